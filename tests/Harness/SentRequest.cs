/*
 * Copies an HTTP request into plain strings, which stay readable after the message and its content
 * are disposed of.
 */
using System.Text;
using Core.Network;

namespace Vyx.Harness;

/// <param name="Path">Below the API's base, such as "home/"; the whole address of any other request.</param>
public sealed record SentRequest(string Path, IReadOnlyDictionary<string, string> Headers, string Body)
{
    private const string ApiBase = "/api/";

    public JsonNode Json => JsonNode.Parse(Body);

    internal static SentRequest Of(HttpRequestMessage request)
    {
        var content = request.Content;
        var headers = request.Headers.NonValidated.Concat(content != null ? content.Headers.NonValidated : []);
        // Splitting once turns "x/api/home/" into "home/"; an address without "/api/" stays one
        // piece, so the last piece is all of it. The body is read synchronously, and no content
        // gives an empty one.
        return new SentRequest(
            request.RequestUri!.OriginalString.Split(ApiBase, 2)[^1],
            headers.ToDictionary(header => header.Key, header => header.Value.ToString()),
            Encoding.UTF8.GetString(content?.ReadAsByteArrayAsync().GetAwaiter().GetResult() ?? []));
    }
}
