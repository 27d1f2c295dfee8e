using Core.ResourceSystem.Internal;

namespace Core.ResourceSystem;

/// <summary>
/// Loads assets and scenes, always asynchronously. An empty bundle path means what is built into the application.
/// </summary>
public sealed class ResourceManager
{
    private static readonly AppLocal<ResourceManager?> sInstance = new();

    private readonly ResourceManagerInternalUtility mScheduler = ResourceManagerInternalUtility.Create();

    private ResourceManager() => OnErrorCallback += EngineLog.Error;

    public event Action<string> OnErrorCallback
    {
        add => InternalInstance.OnErrorCallback += value;
        remove => InternalInstance.OnErrorCallback -= value;
    }

    /// <summary>Calls a handler once, when no load is pending; at once if none is now.</summary>
    public event Action OnLoadingFinishedEvent
    {
        add
        {
            if (mScheduler.IsLoadingFinished)
            {
                value();
            }
            else
            {
                mScheduler.OnLoadingFinishedEvent += value;
            }
        }
        remove => mScheduler.OnLoadingFinishedEvent -= value;
    }

    public interface IConfig
    {
        string AssetBundleServerPath { get; }

        string AssetBundleManifestName { get; }

        /// <summary>An empty file, requested in place of a bundle that is already cached.</summary>
        string BlankWebRequestPath { get; }

        int TargetResourceVersion { get; }

        int TargetResourceVersion_Default { get; }

        void OnCreated();
    }

    public static ResourceManager Instance => sInstance.Value!;

    public ResourceManagerInternalBase InternalInstance { get; } = new ResourceManagerInternal_AssetBundle();

    /// <summary>Whether there is a bundle manifest. Built-in assets need none.</summary>
    public bool IsInitialized => InternalInstance.IsInitialized;

    public Func<byte[], byte[]> PublicToPrivateData
    {
        set => mScheduler.PublicToPrivateData = value;
    }

    public Func<byte[], byte[]> PrivateToRawData
    {
        set => mScheduler.PrivateToRawData = value;
    }

    public static void CreateInstance(IConfig config)
    {
        Config.Instance = config;
        sInstance.Value = new ResourceManager();
        config.OnCreated();
    }

    public static void DestroyInstance()
    {
        sInstance.Value = null;
        Config.Instance = null!;
    }

    public void Initialize() => Initialize(Config.Instance.AssetBundleServerPath, Config.Instance.AssetBundleManifestName);

    public void Initialize(string basePath, string manifestName) => InternalInstance.Initialize(basePath, manifestName);

    /// <summary>Drops the running loads, whose callbacks are then never called, and unloads what nothing uses.</summary>
    public void Reset() => InternalInstance.Reset();

    public IEnumerator WaitForLoadingFinished() => mScheduler.WaitForLoadingFinished();

    /// <summary>A routine for the caller to yield. The scene replaces the current one, whatever the mode.</summary>
    public IEnumerator LoadSceneAsync(string bundlePath, string sceneName, LoadSceneMode mode = LoadSceneMode.Single) =>
        InternalInstance.LoadSceneAsync(bundlePath, sceneName, mode);

    /// <param name="callback">Receives null for an asset that is missing or of another type, and the user data.</param>
    public void LoadAssetAsync<T>(string bundlePath, string assetPath, Action<T?, object?> callback, object? userData = null)
        where T : class => InternalInstance.LoadAssetAsync(bundlePath, assetPath, callback, userData);

    public ReadOnlyResourceRequest<T> LoadAssetAsync<T>(string bundlePath, string assetPath)
        where T : class
    {
        var request = new ResourceLoadingRequest<T>();
        LoadAssetAsync<T>(bundlePath, assetPath, request.OnCompleted);
        return request;
    }

    public static class Config
    {
        private static readonly AppLocal<IConfig> sConfig = new();

        public static IConfig Instance
        {
            get => sConfig.Value;
            internal set => sConfig.Value = value;
        }
    }
}
