using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vyx.Harness;

/// <summary>What becomes of a request in place of its ordinary answer. The server never hears of it, unless said.</summary>
public sealed class Fault
{
    private Fault(Answering answer) => Answer = answer;

    /// <param name="askServer">Lets the real server act on the request.</param>
    public delegate Task<HttpResponseMessage> Answering(Func<HttpResponseMessage> askServer, CancellationToken cancellation);

    public static Fault Refuse { get; } = new((_, _) => throw new HttpRequestException("Connection refused"));

    /// <summary>No answer until the game gives up, which it does after 30 seconds.</summary>
    public static Fault Hang { get; } = new((_, cancellation) =>
    {
        var never = new TaskCompletionSource<HttpResponseMessage>();
        cancellation.Register(() => never.SetCanceled(cancellation));
        return never.Task;
    });

    /// <summary>The server acts, and its reply is lost on the way back.</summary>
    public static Fault DropReply { get; } = new((askServer, _) =>
    {
        askServer().Dispose();
        throw new HttpRequestException("Connection reset");
    });

    public static Fault Junk { get; } = Body("<html>Please sign in to this network.</html>");

    public Answering Answer { get; }

    public static Fault HttpStatus(int status) => new((_, _) => Task.FromResult(new HttpResponseMessage((HttpStatusCode)status)));

    /// <summary>The server's way of refusing: 2 is maintenance, 3 an old client, 4 a moved account.</summary>
    public static Fault ResultCode(int code, string? detail = null) =>
        Body(JsonSerializer.Serialize(new { res_code = code, data = new { code = "scripted", detail } }));

    /// <summary>A success with this JSON as its "data".</summary>
    public static Fault Data(string json) => Body($$"""{"res_code":0,"data":{{json}}}""");

    /// <summary>The server acts, and the "data" of its reply is changed on the way back.</summary>
    public static Fault EditData(Action<JsonObject> edit) => new((askServer, _) =>
    {
        using var response = askServer();
        var envelope = JsonNode.Parse(response.Content.ReadAsStream())!;
        edit(envelope["data"]!.AsObject());
        return Reply(envelope.ToJsonString());
    });

    public static Fault Body(string text) => new((_, _) => Reply(text));

    private static Task<HttpResponseMessage> Reply(string text) =>
        Task.FromResult(new HttpResponseMessage { Content = new StringContent(text) });
}
