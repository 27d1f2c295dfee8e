using Vyx.Server;

namespace Vyx.Desktop;

/// <summary>The game server inside this process. It starts on a worker thread, beside whatever the caller does next.</summary>
internal sealed class OwnServer(ServerOptions options, ILogSink log) : IDisposable
{
    private readonly Task<GameServer> mStart =
        GameServer.StartAsync(options with { Log = message => log.Write(LogLevel.Error, message) });

    public bool HasFailed => mStart.IsFaulted;

    /// <exception cref="ServerStartException">The server could not start.</exception>
    public Uri WaitForApiUrl() => mStart.GetAwaiter().GetResult().ApiUrl;

    /// <returns>Whether the server is running.</returns>
    public bool WaitForStart()
    {
        Task.WaitAny(mStart);
        return !HasFailed;
    }

    /// <summary>Pays for the first requests, at both ends of the connection, before the player makes them.</summary>
    /// <param name="game">The game's own handler, which then keeps the connection open for the first real request.</param>
    public async Task WarmUpAsync(HttpMessageHandler? game = null)
    {
        var server = await mStart;
        using var http = game == null
            ? new HttpClient(new SocketsHttpHandler { UseProxy = false })
            : new HttpClient(game, disposeHandler: false);
        await Task.WhenAll(Task.Run(DryRun.Play), http.PostAsync(new Uri(server.ApiUrl, "home/"), new ByteArrayContent([])));
    }

    public void Dispose()
    {
        if (WaitForStart())
        {
            mStart.Result.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }
}
