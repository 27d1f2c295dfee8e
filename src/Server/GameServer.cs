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
    /// <exception cref="ServerStartException">An option, the address, the database or the world's data is unusable.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        Listener.CheckAddress(options.ListenAddress);
        var world = GameWorld.Standard;
        var signUps = new SignUpLimit(options.NewDevicesPerMinute, options.Clock);

        // The address is taken before the database is opened, so that one in use is refused before a file is made. A request
        // that comes meanwhile waits for the database.
        var api = new TaskCompletionSource<ApiHandler>(TaskCreationOptions.RunContinuationsAsynchronously);
        Listener? listener = null;
        Database? database = null;
        try
        {
            listener = await Listener.StartAsync(
                options.ListenAddress,
                async http => await (ApiHandler.Serves(http.Request)
                    ? (await api.Task).HandleAsync(http)
                    : WebPages.HandleAsync(http)));
            database = Database.Open(options.DataFolder);
            var realm = new Realm(database, world, options.Clock, options.Random);
            api.SetResult(new ApiHandler(realm, signUps, options.Log));
            return new GameServer(listener, database, signUps, realm);
        }
        catch (Exception error)
        {
            api.TrySetException(error);
            if (listener != null)
            {
                await listener.DisposeAsync();
            }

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
