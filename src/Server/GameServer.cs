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

    private GameServer(Listener listener, Database database, Realm realm)
    {
        mListener = listener;
        mDatabase = database;
        Realm = realm;
    }

    /// <summary>The base of every endpoint's path; ends in "/api/".</summary>
    public Uri ApiUrl => new(mListener.Address, ApiHandler.Prefix);

    /// <summary>The rules and accounts that the endpoints act on.</summary>
    public Realm Realm { get; }

    /// <summary>Starts on a worker thread, so the caller can open its window meanwhile.</summary>
    /// <exception cref="ServerStartException">The address, the database or the world's data is unusable.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        Listener.CheckAddress(options.ListenAddress);
        var world = GameWorld.Standard;
        var database = Database.Open(options.DataFolder);
        try
        {
            var realm = new Realm(database, world, options.Clock, options.Random);
            var api = new ApiHandler(realm, options.Log);
            var listener = await Listener.StartAsync(
                options.ListenAddress,
                http => ApiHandler.Serves(http.Request) ? api.HandleAsync(http) : WebPages.HandleAsync(http));
            return new GameServer(listener, database, realm);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    });

    public async ValueTask DisposeAsync()
    {
        await mListener.DisposeAsync().ConfigureAwait(false);
        mDatabase.Dispose();
    }
}
