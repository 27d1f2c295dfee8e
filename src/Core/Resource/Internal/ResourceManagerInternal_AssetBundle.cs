/*
 * Turns requests for assets and scenes into routines that the shared scheduler runs. Initialize
 * fetches the manifest. A load that names a bundle waits for the manifest, loads the bundle after
 * its dependencies and then asks it for the asset, while an empty bundle path goes straight to the
 * built-in content. Unloading is scheduled to run alone, so it meets no scheduled load halfway.
 */
namespace Core.ResourceSystem.Internal;

/// <summary>Loads from the built-in content, or from the bundle that a load names.</summary>
public sealed partial class ResourceManagerInternal_AssetBundle : ResourceManagerInternalBase
{
    private const string ManifestAssetPath = "assetbundlemanifest";

    private AssetBundleManifest? mAssetBundleManifest;

    public override bool IsInitialized => mAssetBundleManifest != null;

    public string AssetBundleBasePath { get; private set; } = "";

    private static ResourceManagerInternalUtility Scheduler => ResourceManagerInternalUtility.Instance;

    private static Resources BuiltIn => Application.Current.Resources;

    public override void Initialize(string basePath, string manifestName) =>
        Scheduler.ScheduleCoroutine(InitializeAssetBundleManifest_IE(basePath, manifestName));

    public override void Reset()
    {
        // Must come before the unload is scheduled, or it would stop that too. With the manifest
        // gone, bundle loads wait until a later Initialize brings a new one.
        Scheduler.StopAllCoroutines();
        mAssetBundleManifest = null;
        UnloadAllUnusedAssetsAsync();
    }

    public override void LoadAssetAsync<T>(string bundlePath, string assetPath, Action<T?, object?> callback, object? userData)
        where T : class => Scheduler.ScheduleCoroutine(LoadAsset_IE(bundlePath, assetPath, callback, userData));

    public override IEnumerator LoadSceneAsync(string bundlePath, string sceneName, LoadSceneMode mode)
    {
        if (!string.IsNullOrEmpty(bundlePath))
        {
            Scheduler.ScheduleCoroutine(LoadAssetBundle_IE(bundlePath, new AssetBundleRefPtr()));
            // Waits until no load is left at all, not just for this bundle.
            yield return Scheduler.WaitForLoadingFinished();
        }

        yield return BuiltIn.LoadSceneAsync(sceneName);
    }

    public override void UnloadAllUnusedAssetsAsync() => Scheduler.ScheduleBlockCoroutine(UnloadAllUnusedAssets_IE());

    private IEnumerator LoadAsset_IE<T>(string bundlePath, string assetPath, Action<T?, object?> callback, object? userData)
        where T : class
    {
        ResourceRequest<T>? request;
        if (string.IsNullOrEmpty(bundlePath))
        {
            request = BuiltIn.LoadAsync<T>(assetPath);
        }
        else
        {
            var loaded = new AssetBundleRefPtr();
            yield return LoadAssetBundle_IE(bundlePath, loaded);
            // A failed bundle load leaves abr null, so the request stays null and the callback
            // receives null.
            request = loaded.abr?.assetBundle!.LoadAssetAsync<T>(assetPath);
        }

        // Without a request this waits one frame, so even a failure never arrives inside the call that asked.
        yield return request;
        callback(request?.Asset, userData);
    }

    private IEnumerator UnloadAllUnusedAssets_IE()
    {
        yield return null;
        // The records go whatever their refCount, so the next load of a bundle makes a new request
        // instead of finding one that is closed below.
        mLoadedAssetBundleList.Clear();
        yield return BuiltIn.UnloadUnusedAssetsAsync();
        Caching.UnloadAllAssetBundles();
        AssetBundle.UnloadAll();
    }

    private IEnumerator InitializeAssetBundleManifest_IE(string basePath, string manifestName)
    {
        var config = ResourceManager.Config.Instance;
        var version = config.TargetResourceVersion;
        var isVersioned = version != config.TargetResourceVersion_Default;
        // Version 7 turns "root" into "root/7"; the default version leaves "root". The cache gets
        // the same base, since it strips it from addresses.
        Caching.BaseUrl = AssetBundleBasePath = isVersioned ? ResourcePath.Join(basePath, $"{version}") : basePath;
        EngineLog.Info(AssetBundleBasePath);

        var address = ResourcePath.Join(AssetBundleBasePath, manifestName);
        // No manifest can supply a hash for the manifest's own bundle, so the version takes its
        // place.
        var (request, handler) = BundleWebRequest.GetAssetBundle(address, (uint)version, crc: 0);
        yield return request;

        if (request.Outcome != WebOutcome.Reply)
        {
            // The other loads go on: built-in assets do not depend on the manifest.
            DispatchError($"request error: {request.Error}");
        }
        else if (handler.AssetBundle is { } bundle)
        {
            var text = bundle.LoadAssetAsync<TextAsset>(ManifestAssetPath);
            yield return text;
            // If the text cannot be read as a manifest, the one already held stays.
            mAssetBundleManifest = AssetBundleManifest.Read(text.Asset) ?? mAssetBundleManifest;
        }
    }
}
