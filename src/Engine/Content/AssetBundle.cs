using System.IO.Compression;

namespace Vyx.Engine;

/// <summary>
/// A zip archive of content files. Its layouts may use the built-in content and that of the bundles loaded before it,
/// and while it is loaded its scenes can be loaded by name.
/// </summary>
public sealed class AssetBundle
{
    private readonly Resources mResources = Application.Current.Resources;
    private readonly List<ContentFile> mFiles;
    private readonly HashSet<string> mAssetPaths;

    private AssetBundle(List<ContentFile> files)
    {
        mFiles = files;
        mAssetPaths = [.. files.Select(file => ContentLibrary.AssetPathOf(file.Name))];
        mResources.Bundles.Add(this);
        Library = Application.Current.Host.Content.With(mResources.Bundles.SelectMany(bundle => bundle.mFiles));
    }

    internal ContentLibrary Library { get; }

    /// <returns>Null for a damaged archive.</returns>
    public static AssetBundle? LoadFromMemory(byte[] bytes)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            return new AssetBundle([.. archive.Entries.Select(Unpack)]);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            return null;
        }
    }

    public static void UnloadAll() => Application.Current.Resources.Bundles.Clear();

    /// <summary>Answers only for the bundle's own files.</summary>
    public ResourceRequest<T> LoadAssetAsync<T>(string path)
        where T : class => mResources.LoadAsync<T>(Contains(path) ? Library : null, path);

    /// <summary>Assets that were already taken from the bundle stay usable.</summary>
    public void Unload() => mResources.Bundles.Remove(this);

    internal bool Contains(string assetPath) => mAssetPaths.Contains(assetPath);

    private static ContentFile Unpack(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        using var unpacked = new MemoryStream();
        packed.CopyTo(unpacked);
        var bytes = unpacked.ToArray();
        return new ContentFile(entry.FullName, () => new MemoryStream(bytes));
    }
}
