/*
 * Looks bundles up in a folder below the persistent data path and keeps the opened ones in a
 * table, one per address. A lookup tries the table, then compares the stored hash, and only then
 * reads the data, passes it through the scheduler's PrivateToRawData and opens it. BaseUrl must be
 * set before any lookup, since folder names depend on it. UnloadAllAssetBundles closes the opened
 * bundles and empties the table.
 */
using System.Globalization;
using System.IO.Hashing;
using System.Text;

namespace Core.ResourceSystem.Internal;

public sealed partial class ResourceManagerInternal_AssetBundle
{
    /// <summary>
    /// Reads the bundles on disk; the client never writes any. Each has a folder, named by the hash of its address below
    /// <see cref="BaseUrl"/>, with its bytes in one file and its own hash in another.
    /// </summary>
    public sealed class Caching
    {
        public const string DataFileName = "__data";
        public const string InfoFileName = "__info";

        private static readonly AppLocal<Caching> sInstance = new(() => new Caching());

        private readonly Dictionary<string, (UInt128 Hash, AssetBundle Bundle)> mLoadedAssetBundleList = [];
        private string mBaseUrl = "";

        private Caching()
        {
            EngineLog.Info($"Cache Path: {CachePathBase}");
            Reset();
        }

        public static string CachePathBase => Application.Current.PersistentDataPath + "/Cache/";

        public static bool ready => true;

        public static string BaseUrl
        {
            get => sInstance.Value.mBaseUrl;
            set => sInstance.Value.mBaseUrl = value;
        }

        public static void Reset() => Directory.CreateDirectory(CachePathBase);

        /// <summary>
        /// The info file holds the hash as hexadecimal text. A missing file, or text that does not
        /// parse, counts as not cached.
        /// </summary>
        public static bool IsVersionCached(string path, UInt128 hash) =>
            ReadFile(path, InfoFileName) is { } info
            && UInt128.TryParse(info, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var cached)
            && cached == hash;

        /// <returns>Null when the bundle is not cached with this hash, or is damaged.</returns>
        public static AssetBundle? TryLoadAssetBundle(string path, UInt128 hash)
        {
            var loaded = sInstance.Value.mLoadedAssetBundleList;
            if (loaded.TryGetValue(path, out var known))
            {
                // An address that is open under another hash gives null without a look at the
                // disk, until the table is emptied.
                return known.Hash == hash ? known.Bundle : null;
            }

            var stored = IsVersionCached(path, hash) ? ReadFile(path, DataFileName) : null;
            if (stored == null || AssetBundle.LoadFromMemory(Scheduler.PrivateToRawData(stored)) is not { } bundle)
            {
                return null;
            }

            loaded[path] = (hash, bundle);
            return bundle;
        }

        public static void UnloadAllAssetBundles()
        {
            var loaded = sInstance.Value.mLoadedAssetBundleList;
            foreach (var (_, bundle) in loaded.Values)
            {
                bundle.Unload();
            }

            loaded.Clear();
        }

        private static byte[]? ReadFile(string path, string fileName)
        {
            // With the base "root/7", the path "root/7/ui/menu" becomes "ui/menu", so the folder
            // stays the same when the base changes. The empty base is handled apart because
            // Replace throws on an empty search text.
            var name = (BaseUrl == "" ? path : path.Replace(BaseUrl, "")).TrimStart('/', '\\');
            var file = Path.Combine(CachePathBase, $"{XxHash128.HashToUInt128(Encoding.UTF8.GetBytes(name)):x32}", fileName);
            return File.Exists(file) ? File.ReadAllBytes(file) : null;
        }
    }
}
