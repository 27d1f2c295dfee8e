using System.Reflection;
using System.Xml;

namespace Vyx.Engine;

/// <summary>
/// The content files by asset path, and the assets read from them. It answers only for what it indexed at the start, so
/// no path, wherever it came from, can reach another file. Assets never change, so threads and applications may share it.
/// </summary>
public sealed class ContentLibrary
{
    private const string ThemeFolder = "Theme/";

    private static readonly string[] sFoldersOfBareNames = ["Scenes/", "Popups/"];

    private readonly Dictionary<string, ContentFile> mByName = [];
    private readonly Dictionary<string, ContentFile> mByPath = [];
    private readonly Dictionary<string, WeakReference<object>> mAssets = [];
    private readonly IEnumerable<Assembly> mComponentAssemblies;
    private readonly Lazy<Dictionary<string, Type>> mComponentTypes;
    private readonly Lazy<Theme> mTheme;

    /// <param name="files">Of two files with one asset path, the later one counts.</param>
    /// <param name="componentAssemblies">Where layouts find components besides the engine's own.</param>
    public ContentLibrary(IEnumerable<ContentFile> files, IEnumerable<Assembly> componentAssemblies)
    {
        foreach (var file in files)
        {
            mByName[file.Name] = mByPath[AssetPathOf(file.Name)] = file;
        }

        mComponentAssemblies = componentAssemblies;
        mTheme = new(() => new Theme(mByName.Values.Where(IsTheme)));
        mComponentTypes = new(() => componentAssemblies.Append(typeof(Component).Assembly).Distinct()
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => type is { IsAbstract: false, IsNested: false } && type.IsSubclassOf(typeof(Component)))
            .ToDictionary(type => type.Name, StringComparer.OrdinalIgnoreCase));
    }

    public IEnumerable<string> AssetPaths => mByPath.Where(pair => !IsTheme(pair.Value)).Select(pair => pair.Key);

    internal Theme Theme => mTheme.Value;

    public static IEnumerable<ContentFile> FilesIn(string folder) =>
        from file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        let name = Path.GetRelativePath(folder, file).Replace('\\', '/')
        select new ContentFile(name, () => File.OpenRead(file)) { BakedPath = Bakery.PathFor(folder, name) };

    /// <summary>A file by its whole name, for those that are served as they are.</summary>
    public ContentFile? FindFile(string name) => mByName.GetValueOrDefault(name);

    /// <summary>
    /// A <see cref="Sprite"/>, <see cref="Prefab"/> or <see cref="AudioClip"/>, kept for as long as anything uses it.
    /// </summary>
    /// <returns>Null when there is no such asset, or it is of another type.</returns>
    /// <exception cref="ContentException">The file has a mistake in it.</exception>
    public T? Load<T>(string path)
        where T : class
    {
        if (!mByPath.TryGetValue(path, out var file) || IsTheme(file))
        {
            return null;
        }

        if (Held<object>(path) is { } held)
        {
            return held as T;
        }

        // Read outside the lock, so that one slow file holds up neither the others nor a look at what is held. Should two
        // threads read the same file at once, the first to finish is kept and both get it.
        var read = Read(path, file);
        lock (mAssets)
        {
            if (Held<object>(path) is { } first)
            {
                return first as T;
            }

            if (read != null)
            {
                mAssets[path] = new WeakReference<object>(read);
            }

            return read as T;
        }
    }

    /// <summary>The asset if it has been read and is still in use. Nothing is read.</summary>
    internal T? Held<T>(string path)
        where T : class
    {
        lock (mAssets)
        {
            return mAssets.TryGetValue(path, out var known) && known.TryGetTarget(out var asset) ? asset as T : null;
        }
    }

    internal static string AssetPathOf(string fileName)
    {
        var folder = Array.Find(sFoldersOfBareNames, folder => fileName.StartsWith(folder, StringComparison.Ordinal)) ?? "";
        return Path.ChangeExtension(fileName[folder.Length..], null);
    }

    /// <summary>A library of these files laid over this one's.</summary>
    internal ContentLibrary With(IEnumerable<ContentFile> files) => new(mByName.Values.Concat(files), mComponentAssemblies);

    internal Type? FindComponentType(string name) => mComponentTypes.Value.GetValueOrDefault(name);

    private static bool IsTheme(ContentFile file) => file.Name.StartsWith(ThemeFolder, StringComparison.Ordinal);

    private object? Read(string path, ContentFile file)
    {
        try
        {
            return Path.GetExtension(file.Name) switch
            {
                ".svg" => SvgSprite.Read(path, file, this),
                ".xml" => LayoutReader.Read(path, file, this),
                ".sound" => AudioClip.Parse(file.Name, file.ReadText(), name => mByPath.GetValueOrDefault(name)?.ReadText()),
                ".json" => new TextAsset(file.ReadText()),
                _ => null,
            };
        }
        catch (XmlException exception)
        {
            throw new ContentException(file.Name, exception.LineNumber, exception.Message);
        }
    }
}
