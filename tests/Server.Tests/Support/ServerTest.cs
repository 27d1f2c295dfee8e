/*
 * Base for tests that talk to a running server. xUnit awaits InitializeAsync before the test body
 * and DisposeAsync after it, so Server is set by the time a test uses it. SwitchTo replaces it
 * midway, and phones made earlier follow.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Vyx.Server.World;

namespace Vyx.Server.Tests.Support;

/// <summary>Gives each test its own server, data folder and clock, and fails it if the server logs a failure.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const int Silver = 10004;
    protected const int Gold = 10005;
    protected const int Red = 10006;
    protected const int WoodenSword = 61001;
    protected const int HolySword = 61016;
    protected const int Tunic = 62001;

    public GameServer Server { get; private set; } = null!;

    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    protected static GameWorld World => GameWorld.Standard;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("vyx-server-").FullName;

    protected FakeTimeProvider Clock { get; } = new();

    protected ConcurrentQueue<string> Log { get; } = new();

    /// <summary>
    /// Built anew on each read: another start gets a fresh Random with the same seed, but shares
    /// the folder, clock and log.
    /// </summary>
    protected virtual ServerOptions Options =>
        new() { DataFolder = Folder, Clock = Clock, Random = new Random(1), Log = Log.Enqueue };

    public async ValueTask InitializeAsync() => Server = await GameServer.StartAsync(Options);

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        // Checked last, so that a logged failure does not leave the folder behind.
        Assert.Empty(Log);
        GC.SuppressFinalize(this);
    }

    protected Phone NewPhone() => new(this);

    protected Phone SignedIn()
    {
        var phone = NewPhone();
        phone.SignIn();
        return phone;
    }

    protected async Task SwitchTo(ServerOptions options)
    {
        // Started before the old server is disposed, so if this throws, Server is still a running
        // one that DisposeAsync can close.
        var next = await GameServer.StartAsync(options);
        await Server.DisposeAsync();
        Server = next;
    }
}
