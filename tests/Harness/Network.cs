namespace Vyx.Harness;

/// <summary>
/// The device's connection. Real HTTP is answered before the sending call returns, so that a reply always arrives in the
/// next frame and a run repeats exactly.
/// </summary>
public sealed class Network : HttpMessageHandler
{
    private readonly HttpClient mClient = new(new SocketsHttpHandler { UseProxy = false });
    private readonly List<(string Path, Fault Fault)> mFaults = [];

    /// <summary>Every request that left the game, in order, whatever became of it.</summary>
    public List<SentRequest> Requests { get; } = [];

    public IEnumerable<string> Paths => Requests.Select(request => request.Path);

    /// <summary>Answers in the server's place; by returning null it lets the request through.</summary>
    public Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>?>? Script { get; set; }

    /// <summary>Spoils the next request to a path such as "home/". Several faults for one path take their turns.</summary>
    public void FailNext(string path, Fault fault) => mFaults.Add((path, fault));

    public List<SentRequest> RequestsTo(string path) => Requests.FindAll(request => request.Path == path);

    /// <summary>Sends the request to the real server, for a script that tampers only with the reply.</summary>
    public HttpResponseMessage Forward(HttpRequestMessage request) => mClient.Send(request);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var sent = SentRequest.Of(request);
        Requests.Add(sent);
        return TakeFault(sent.Path)?.Answer(() => Forward(request), cancellationToken)
            ?? Script?.Invoke(request, cancellationToken)
            ?? Task.FromResult(Forward(request));
    }

    protected override void Dispose(bool disposing)
    {
        mClient.Dispose();
        base.Dispose(disposing);
    }

    private Fault? TakeFault(string path)
    {
        var next = mFaults.Find(waiting => waiting.Path == path);
        mFaults.Remove(next);
        return next.Fault;
    }
}
