namespace Vyx.Harness;

/// <summary>
/// The device's connection. Real HTTP is answered before the sending call returns, so that a reply always arrives in the
/// next frame and a run repeats exactly.
/// </summary>
public sealed class Network : HttpMessageHandler
{
    private readonly HttpClient mClient = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>Answers in the server's place; by returning null it lets the request through.</summary>
    public Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>?>? Script { get; set; }

    /// <summary>Sends the request to the real server, for a script that tampers only with the reply.</summary>
    public HttpResponseMessage Forward(HttpRequestMessage request) => mClient.Send(request);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Script?.Invoke(request, cancellationToken) ?? Task.FromResult(Forward(request));

    protected override void Dispose(bool disposing)
    {
        mClient.Dispose();
        base.Dispose(disposing);
    }
}
