using Vyx.Server.Http;
using Vyx.Server.Rules;
using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Server;

/// <summary>A running game server. Disposing it finishes the requests under way and closes the database.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly Listener mListener;
    private readonly Database mDatabase;
    private readonly SignUpLimit mSignUps;

    private GameServer(Listener listener, Database database, SignUpLimit signUps, Realm realm)
    {
        mListener = listener;
        mDatabase = database;
        mSignUps = signUps;
        Realm = realm;
    }

    /// <summary>The base of every endpoint's path; ends in "/api/".</summary>
    public Uri ApiUrl => new(mListener.Address, ApiHandler.Prefix);

    /// <summary>The rules and accounts that the endpoints act on.</summary>
    public Realm Realm { get; }

    /// <summary>Starts on a worker thread, so the caller can open its window meanwhile.</summary>
    /// <exception cref="ServerStartException">An option, the database or the world's data is unusable.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        Listener.CheckAddress(options.ListenAddress);
        var world = GameWorld.Standard;
        var signUps = new SignUpLimit(options.NewDevicesPerMinute, options.Clock);
        Database? database = null;
        try
        {
            database = Database.Open(options.DataFolder);
            var realm = new Realm(database, world, options.Clock, options.Random);
            var api = new ApiHandler(realm, signUps, options.Log);
            var listener = await Listener.StartAsync(
                options.ListenAddress,
                http => ApiHandler.Serves(http.Request) ? api.HandleAsync(http) : WebPages.HandleAsync(http));
            return new GameServer(listener, database, signUps, realm);
        }
        catch
        {
            database?.Dispose();
            signUps.Dispose();
            throw;
        }
    });

    public async ValueTask DisposeAsync()
    {
        await mListener.DisposeAsync().ConfigureAwait(false);
        mDatabase.Dispose();
        mSignUps.Dispose();
    }
}
