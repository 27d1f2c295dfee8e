namespace Core.ResourceSystem.Internal;

public sealed class ResourceManagerInternal_AssetBundle : ResourceManagerInternalBase
{
    public override bool IsInitialized => false;

    private static ResourceManagerInternalUtility Scheduler => ResourceManagerInternalUtility.Instance;

    private static Resources BuiltIn => Application.Current.Resources;

    public override void Initialize(string basePath, string manifestName) =>
        Scheduler.ScheduleCoroutine(InitializeAssetBundleManifest_IE(basePath, manifestName));

    public override void Reset()
    {
        Scheduler.StopAllCoroutines();
        UnloadAllUnusedAssetsAsync();
    }

    public override void LoadAssetAsync<T>(string bundlePath, string assetPath, Action<T?, object?> callback, object? userData)
        where T : class => Scheduler.ScheduleCoroutine(LoadAsset_IE(assetPath, callback, userData));

    public override IEnumerator LoadSceneAsync(string bundlePath, string sceneName, LoadSceneMode mode)
    {
        yield return BuiltIn.LoadSceneAsync(sceneName);
    }

    public override void UnloadAllUnusedAssetsAsync() => Scheduler.ScheduleBlockCoroutine(UnloadAllUnusedAssets_IE());

    private static IEnumerator LoadAsset_IE<T>(string assetPath, Action<T?, object?> callback, object? userData)
        where T : class
    {
        var request = BuiltIn.LoadAsync<T>(assetPath);
        yield return request;
        callback(request.Asset, userData);
    }

    private static IEnumerator UnloadAllUnusedAssets_IE()
    {
        yield return null;
        yield return BuiltIn.UnloadUnusedAssetsAsync();
    }

    private IEnumerator InitializeAssetBundleManifest_IE(string basePath, string manifestName)
    {
        var request = Application.Current.Web.Get(ResourcePath.Join(basePath, manifestName));
        yield return request;
        if (request.Outcome != WebOutcome.Reply)
        {
            DispatchError($"request error: {request.Error}");
        }
    }
}
