using Core.Network;

namespace Middleware.Network.Internal;

/// <summary>The envelope of every reply: {"res_code": 0, "data": {...}}. A refusal's data is {"code", "detail"}.</summary>
internal sealed record DownloadPackage<D>(int StatusCode, string? ErrorMessage, string? ErrorMessageDetail, D Data)
    : IDownloadPackage<D>
    where D : IJsonParser, new()
{
    private const string ParseFailure = "Failed to parse response data.";

    public static DownloadPackage<D> ParseJsonString(string text)
    {
        try
        {
            var envelope = JsonNode.Parse(text);
            return Open(envelope["res_code"].Int, envelope["data"]);
        }
        catch (Exception)
        {
            // Not logged: the parser's message quotes from the reply, which may hold a secret.
            return new(NetworkErrorType.JsonParseError, ParseFailure, ParseFailure, new D());
        }
    }

    private static DownloadPackage<D> Open(int code, JsonNode node)
    {
        var data = new D();
        if (code != NetworkErrorType.Success)
        {
            return new(code, node["code"].String, node["detail"].String, data);
        }

        data.ParseJsonNode(node);
        return new(code, "", "", data);
    }
}
