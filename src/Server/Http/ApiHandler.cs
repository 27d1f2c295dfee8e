/*
 * Answers posts below the prefix: the rest of the path picks an endpoint, the request becomes a
 * Call, and the endpoint runs inside a Realm transaction. Serves must have accepted a request
 * before HandleAsync gets it. An unknown path or wrong method ends in a bare HTTP status; refusals
 * and errors from the endpoint travel in the JSON envelope, with the status left at 200.
 */
using Microsoft.AspNetCore.Http;
using Vyx.Server.Endpoints;
using Vyx.Server.Rules;

namespace Vyx.Server.Http;

/// <summary>Turns a post below "/api/" into one transaction, and its outcome into the reply envelope.</summary>
internal sealed class ApiHandler(Realm realm, SignUpLimit signUps, Action<string> log)
{
    public const string Prefix = "/api/";

    private const int MaxBodyBytes = 16 * 1024;
    private const string BearerPrefix = "Bearer ";

    public static bool Serves(HttpRequest request) => request.Path.Value?.StartsWith(Prefix, StringComparison.Ordinal) == true;

    public async Task HandleAsync(HttpContext http)
    {
        var path = http.Request.Path.Value![Prefix.Length..];
        if (EndpointTable.All.Find(path) is not { } endpoint)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        if (!HttpMethods.IsPost(http.Request.Method))
        {
            http.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            http.Response.Headers.Allow = HttpMethods.Post;
            return;
        }

        var body = await ReadBodyAsync(http.Request);
        var call = new Call(body, TokenOf(http.Request), http.Request.Headers["DeviceId"].ToString());
        // Passed as a delegate because Admits uses up a sign-up each time it succeeds: only an
        // endpoint that asks spends one.
        var reply = Answer(path, endpoint, call, () => signUps.Admits(http.Connection.RemoteIpAddress));
        http.Response.ContentType = "application/json; charset=utf-8";
        http.Response.ContentLength = reply.Length;
        await http.Response.Body.WriteAsync(reply);
    }

    /// <summary>
    /// A missing header or another scheme gives an empty token; it is not refused here.
    /// </summary>
    private static string TokenOf(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith(BearerPrefix, StringComparison.OrdinalIgnoreCase) ? header[BearerPrefix.Length..] : "";
    }

    /// <summary>An oversized body reads as none, which no endpoint accepts.</summary>
    private static async Task<ReadOnlyMemory<byte>> ReadBodyAsync(HttpRequest request)
    {
        if (request.ContentLength > MaxBodyBytes)
        {
            return default;
        }

        // The extra byte exposes an oversized body that declares no length: once 16385 bytes are
        // read it is past the 16384 allowed, and the rest need not be read.
        var buffer = new byte[(request.ContentLength ?? MaxBodyBytes) + 1];
        var length = await request.Body.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false);
        return length > MaxBodyBytes ? default : buffer.AsMemory(0, length);
    }

    private byte[] Answer(string path, Endpoints.Endpoint endpoint, Call call, Func<bool> admitsNewDevice)
    {
        try
        {
            // The reply is serialised inside the transaction, so a failure to write it leaves
            // through Transact like one from the endpoint.
            return realm.Transact(transaction =>
                Wire.Success(endpoint(transaction with { AdmitsNewDevice = admitsNewDevice }, call)));
        }
        catch (Refusal refusal)
        {
            return Wire.Failure(path, refusal);
        }
        catch (Exception error)
        {
            // The details go to the log only; the client gets a general code and message.
            log($"{path} failed: {error}");
            return Wire.Failure(path, new Refusal("server_error", "サーバーでエラーが発生しました。"));
        }
    }
}
