namespace Vyx.Engine;

public sealed class ResourceRequest<T> : AsyncOperation
    where T : class
{
    /// <summary>Null until the load is done, and afterwards if there is no such asset.</summary>
    public T? Asset { get; internal set; }
}

/// <summary>
/// Loads assets and scenes for one application. Asynchronous loads complete in the order in which they were asked.
/// </summary>
public sealed class Resources
{
    private readonly Application mApplication;
    private readonly Queue<(Task Work, Action Deliver)> mPending = new();

    // The library holds assets weakly; this keeps them until they are unloaded.
    private readonly HashSet<object> mKept = [];

    internal Resources(Application application) => mApplication = application;

    /// <summary>Whether an asynchronous load has yet to be delivered.</summary>
    public bool IsLoading => mPending.Count > 0;

    /// <summary>In the order in which they were loaded.</summary>
    internal List<AssetBundle> Bundles { get; } = [];

    private ContentLibrary BuiltIn => mApplication.Host.Content;

    /// <returns>Null when there is no such asset. A faulty file is logged and counts as missing.</returns>
    public T? Load<T>(string path)
        where T : class => Take(() => Read<T>(BuiltIn, path));

    public ResourceRequest<T> LoadAsync<T>(string path)
        where T : class => LoadAsync<T>(BuiltIn, path);

    /// <summary>Replaces the current scene. An unknown name is logged and leaves the stage as it is.</summary>
    public AsyncOperation LoadSceneAsync(string name)
    {
        var operation = new AsyncOperation();
        var library = Bundles.FindLast(bundle => bundle.Contains(name))?.Library ?? BuiltIn;
        Enqueue<Prefab>(library, name, operation, scene =>
        {
            if (scene == null)
            {
                EngineLog.Error($"No scene is named {name}.");
                return;
            }

            mApplication.Stage.Replace(scene);
        });
        return operation;
    }

    /// <summary>Lets go of every asset and bitmap that no object uses any more.</summary>
    public AsyncOperation UnloadUnusedAssetsAsync()
    {
        var operation = new AsyncOperation();
        mPending.Enqueue((Task.CompletedTask, Unload));
        return operation;

        void Unload()
        {
            mKept.Clear();
            mApplication.Screen.ReleaseUnusedBitmaps();
            operation.Complete();
        }
    }

    /// <param name="library">Null for a load that is to find nothing.</param>
    internal ResourceRequest<T> LoadAsync<T>(ContentLibrary? library, string path)
        where T : class
    {
        var request = new ResourceRequest<T>();
        Enqueue<T>(library, path, request, asset => request.Asset = asset);
        return request;
    }

    internal void DeliverFinished()
    {
        // Counted first: a load that a callback starts waits for the next frame.
        for (var waiting = mPending.Count; waiting > 0 && mPending.Peek().Work.IsCompleted; waiting--)
        {
            Application.Guard(mPending.Dequeue().Deliver);
        }
    }

    private void Enqueue<T>(ContentLibrary? library, string path, AsyncOperation operation, Action<T?> use)
        where T : class
    {
        var (ready, read) = Start<T>(library, path);
        mPending.Enqueue((ready, Deliver));

        void Deliver()
        {
            use(Take(read));
            operation.Complete();
        }
    }

    /// <returns>What the load waits for before it is delivered, and what then gives the asset.</returns>
    private (Task Ready, Func<T?> Read) Start<T>(ContentLibrary? library, string path)
        where T : class
    {
        if (!mApplication.Host.LoadsInBackground)
        {
            return (mApplication.Host.LoadTime(), () => Read<T>(library, path));
        }

        // An asset in use has been read and its pictures prepared already, so it only waits for its turn.
        if (library?.Held<T>(path) is { } held)
        {
            mApplication.Ring();
            return (Task.CompletedTask, () => held);
        }

        var work = Task.Run(() => Read<T>(library, path));
        mApplication.RingWhenDone(work);
        return (work, work.GetAwaiter().GetResult);
    }

    private T? Read<T>(ContentLibrary? library, string path)
        where T : class
    {
        var asset = library?.Load<T>(path);
        if (mApplication.Host.LoadsInBackground)
        {
            (asset as Sprite)?.Prepare();

            // A layout does not wait for its pictures: many are hidden at first, and drawing waits for the others.
            foreach (var sprite in (asset as Prefab)?.Sprites ?? [])
            {
                Task.Run(sprite.Prepare);
            }
        }

        return asset;
    }

    private T? Take<T>(Func<T?> read)
        where T : class
    {
        try
        {
            var asset = read();

            // Sounds are large, so each goes as soon as its player forgets it.
            if (asset is not (null or AudioClip))
            {
                mKept.Add(asset);
            }

            return asset;
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            return null;
        }
    }
}
