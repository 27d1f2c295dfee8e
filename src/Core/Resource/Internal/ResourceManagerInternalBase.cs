/*
 * Sets what ResourceManager asks of a back end: starting, dropping its loads, loading assets and
 * scenes, and unloading. A back end reports a failure through DispatchError, which raises
 * OnErrorCallback and does nothing while no handler is attached.
 */
namespace Core.ResourceSystem.Internal;

/// <summary>A back end of the <see cref="ResourceManager"/>.</summary>
public abstract class ResourceManagerInternalBase
{
    public event Action<string>? OnErrorCallback;

    public abstract bool IsInitialized { get; }

    public abstract void Initialize(string basePath, string manifestName);

    public abstract void Reset();

    public abstract void LoadAssetAsync<T>(string bundlePath, string assetPath, Action<T?, object?> callback, object? userData)
        where T : class;

    public abstract IEnumerator LoadSceneAsync(string bundlePath, string sceneName, LoadSceneMode mode);

    public abstract void UnloadAllUnusedAssetsAsync();

    protected void DispatchError(string message) => OnErrorCallback?.Invoke(message);
}
