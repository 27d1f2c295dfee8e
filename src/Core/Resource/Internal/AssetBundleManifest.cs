/*
 * Parses the manifest text once into a dictionary keyed by bundle name, and answers every lookup
 * from that. Read is the only way to get an instance, and one malformed entry makes it return null
 * instead of a partial manifest. Looking up an unlisted name does not throw; it gives an empty
 * array or zero.
 */
using System.Globalization;
using System.Text.Json;

namespace Core.ResourceSystem.Internal;

/// <summary>Which bundles there are, and which others each of them needs.</summary>
public sealed class AssetBundleManifest
{
    private readonly Dictionary<string, AssetBundleInfo> mDictionary;

    /// <summary>
    /// Two entries with the same name make ToDictionary throw ArgumentException, which Read turns
    /// into null.
    /// </summary>
    private AssetBundleManifest(IEnumerable<AssetBundleInfo> bundles) => mDictionary = bundles.ToDictionary(info => info.Name);

    /// <summary>Reads a JSON list of objects with "name", "dependencies", "hash" (hexadecimal) and "size".</summary>
    /// <returns>Null for any other text.</returns>
    public static AssetBundleManifest? Read(TextAsset? asset)
    {
        try
        {
            using var document = JsonDocument.Parse(asset?.Text ?? "");
            // The query is lazy, but the constructor runs it to its end, while the document is
            // still open and inside this try.
            return new AssetBundleManifest(document.RootElement.EnumerateArray().Select(ReadInfo));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException
            or FormatException or OverflowException or ArgumentException)
        {
            return null;
        }
    }

    public string[] GetAllAssetBundles() => [.. mDictionary.Keys];

    /// <summary>
    /// Gives the list as written, without following it further: if A lists only B, and B lists C,
    /// then A yields just B.
    /// </summary>
    public string[] GetAllDependencies(string name) => mDictionary.GetValueOrDefault(name)?.DependencyList ?? [];

    /// <summary>Zero for a bundle that is not listed.</summary>
    public UInt128 GetAssetBundleHash(string name) => mDictionary.GetValueOrDefault(name)?.Hash ?? 0;

    public int GetAssetBundleSize(string name) => mDictionary.GetValueOrDefault(name)?.FileSize ?? 0;

    /// <summary>
    /// A hash of "ff" reads as 255. A missing property or a size beyond the int range throws, and
    /// Read catches it.
    /// </summary>
    private static AssetBundleInfo ReadInfo(JsonElement bundle) => new(
        bundle.GetProperty("name").GetString()!,
        [.. bundle.GetProperty("dependencies").EnumerateArray().Select(name => name.ToString())],
        UInt128.Parse(bundle.GetProperty("hash").GetString()!, NumberStyles.HexNumber, CultureInfo.InvariantCulture),
        bundle.GetProperty("size").GetInt32());

    private sealed record AssetBundleInfo(string Name, string[] DependencyList, UInt128 Hash, int FileSize);
}
