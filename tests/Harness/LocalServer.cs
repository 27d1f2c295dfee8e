using System.Collections.Concurrent;
using Vyx.Server;
using ServerPlayer = Vyx.Server.Rules.Player;

namespace Vyx.Harness;

/// <summary>The real server inside this process, on a free port and an empty database of its own.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly string mFolder = Directory.CreateTempSubdirectory("vyx-server-").FullName;
    private readonly ConcurrentQueue<string> mFailures = new();
    private readonly GameServer mServer;

    public LocalServer(TimeProvider clock, Random random)
    {
        var options = new ServerOptions { DataFolder = mFolder, Clock = clock, Random = random, Log = mFailures.Enqueue };
        mServer = GameServer.StartAsync(options).GetAwaiter().GetResult();
    }

    public Uri ApiUrl => mServer.ApiUrl;

    /// <summary>Reads or changes a device's account in one transaction. A device without an account is given one.</summary>
    public T WithAccount<T>(string deviceId, Func<ServerPlayer, T> work) =>
        mServer.Realm.Transact(transaction => work(transaction.SignIn.Enrol(deviceId)));

    /// <summary>Copies the database as it stands between two requests, for a real process to start on.</summary>
    public void CopyTo(string folder)
    {
        foreach (var file in Directory.GetFiles(mFolder))
        {
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }
    }

    /// <exception cref="PlayerException">The server failed on a request.</exception>
    public void Dispose()
    {
        mServer.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Directory.Delete(mFolder, recursive: true);
        if (!mFailures.IsEmpty)
        {
            throw new PlayerException($"The server logged an error:\n{string.Join('\n', mFailures)}");
        }
    }
}
