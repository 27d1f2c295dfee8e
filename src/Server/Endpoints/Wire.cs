using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;
using Vyx.Server.Rules;

namespace Vyx.Server.Endpoints;

/// <summary>A body or a reply without members.</summary>
internal sealed record Nothing;

/// <summary>The JSON on the wire. Members are the records' properties in snake case; a request must have them all.</summary>
internal static class Wire
{
    private static readonly JsonSerializerOptions sFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    public static T Read<T>(ReadOnlyMemory<byte> body)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body.Span, sFormat) ?? throw Refusal.BadRequest();
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest();
        }
    }

    /// <summary>A request's body as a client sends it, for calls that the server makes of itself.</summary>
    public static byte[] Body(object request) => JsonSerializer.SerializeToUtf8Bytes(request, sFormat);

    public static byte[] Success(object data) => Write(0, data);

    public static byte[] Failure(string path, Refusal refusal)
    {
        // The client cannot read any sign-in reply without this flag, and would miss the result code.
        bool? isTutorialCompleted = path == UserEndpoints.SignInPath ? false : null;
        return Write(refusal.ResultCode, new Error(refusal.Code, refusal.Message, isTutorialCompleted));
    }

    private static byte[] Write(int resultCode, object data) =>
        JsonSerializer.SerializeToUtf8Bytes(new Envelope(resultCode, data), sFormat);

    private sealed record Envelope(int ResCode, object Data);

    private sealed record Error(string Code, string Detail, bool? IsTutorialCompleted);
}
