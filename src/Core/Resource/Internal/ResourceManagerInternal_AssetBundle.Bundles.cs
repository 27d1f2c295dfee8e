namespace Core.ResourceSystem.Internal;

public sealed partial class ResourceManagerInternal_AssetBundle
{
    private readonly Dictionary<UInt128, AssetBundleRef> mLoadedAssetBundleList = [];

    private WaitUntil WaitForInitializationFinished() => new(() => IsInitialized);

    /// <summary>Loads the bundle after those it depends on. A failure is dispatched, and leaves the result empty.</summary>
    /// <param name="dependents">The bundles that wait for this one. None of them can be its dependency.</param>
    private IEnumerator LoadAssetBundle_IE(string name, AssetBundleRefPtr result, params string[] dependents)
    {
        yield return WaitForInitializationFinished();
        var manifest = mAssetBundleManifest!;
        foreach (var dependency in manifest.GetAllDependencies(name))
        {
            var needed = new AssetBundleRefPtr();
            if (!dependents.Contains(dependency))
            {
                yield return LoadAssetBundle_IE(dependency, needed, [.. dependents, name]);
            }

            if (needed.abr == null)
            {
                DispatchError($"Fail to load dependeny asset: {dependency}, depended by: {name}");
                yield break;
            }
        }

        var hash = manifest.GetAssetBundleHash(name);
        if (hash == 0)
        {
            DispatchError($"Asset Bundle not exist: {name}.");
            yield break;
        }

        // The record is entered before the request is made, so loads that overlap share one. A failed one stays failed.
        var networkError = "";
        if (!mLoadedAssetBundleList.TryGetValue(hash, out var record))
        {
            var (request, handler) = BundleWebRequest.GetAssetBundle(ResourcePath.Join(AssetBundleBasePath, name), hash, crc: 0);
            mLoadedAssetBundleList[hash] = record = new AssetBundleRef { hash = hash };
            yield return request;

            record.isLoaded = true;
            record.assetBundle = request.Outcome == WebOutcome.Reply ? handler.AssetBundle : null;
            networkError = request.Outcome == WebOutcome.Reply ? "" : $". Network Error: {request.Error}";
        }

        yield return new WaitUntil(() => record.isLoaded);
        if (record.assetBundle == null)
        {
            DispatchError($"Failed to load asset bundle: {name}{networkError}");
            yield break;
        }

        record.refCount++;
        result.abr = record;
    }

    private sealed class AssetBundleRef
    {
        public UInt128 hash { get; init; }

        public AssetBundle? assetBundle { get; set; }

        public int refCount { get; set; }

        /// <summary>The request has ended, with or without a bundle.</summary>
        public bool isLoaded { get; set; }
    }

    /// <summary>Carries a routine's result back to its caller.</summary>
    private sealed class AssetBundleRefPtr
    {
        public AssetBundleRef? abr { get; set; }
    }
}
