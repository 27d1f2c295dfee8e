namespace Core.ResourceSystem.Internal;

public sealed partial class ResourceManagerInternal_AssetBundle
{
    /// <summary>The receiving end of a bundle request. Only the cache fills it: downloaded bytes are not used.</summary>
    public sealed class DownloadHandlerAssetBundle(string url, string name, UInt128 hash, uint crc)
    {
        public string Url { get; } = url;

        public string Name { get; } = name;

        public UInt128 Hash { get; } = hash;

        public uint Crc { get; } = crc;

        public AssetBundle? AssetBundle { get; } = Caching.TryLoadAssetBundle(url, hash);

        public bool IsCacheLoaded => AssetBundle != null;

        public byte[] GetData() => throw new NotSupportedException("Raw data access is not supported for asset bundles");
    }
}
