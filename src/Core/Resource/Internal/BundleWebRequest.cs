using static Core.ResourceSystem.Internal.ResourceManagerInternal_AssetBundle;

namespace Core.ResourceSystem.Internal;

public readonly record struct BundleDownload(WebRequest Request, DownloadHandlerAssetBundle Handler);

public static class BundleWebRequest
{
    /// <summary>For a bundle that has a version number in place of a hash.</summary>
    public static BundleDownload GetAssetBundle(string uri, uint version, uint crc) => GetAssetBundle(uri, (UInt128)version, crc);

    public static BundleDownload GetAssetBundle(string uri, UInt128 hash, uint crc) => GetAssetBundleInternal(uri, "", hash, crc);

    /// <summary>For a cached bundle a blank file is requested instead, so that callers wait in the same way for both.</summary>
    private static BundleDownload GetAssetBundleInternal(string uri, string name, UInt128 hash, uint crc)
    {
        var handler = new DownloadHandlerAssetBundle(uri, name, hash, crc);
        var address = handler.IsCacheLoaded ? ResourceManager.Config.Instance.BlankWebRequestPath : uri;
        return new BundleDownload(Application.Current.Web.Get(address), handler);
    }
}
