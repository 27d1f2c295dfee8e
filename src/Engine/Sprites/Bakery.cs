using SkiaSharp;

namespace Vyx.Engine;

/// <summary>
/// Decodes a published game's pictures ahead of time, into a folder beside its content. Skia reads its own recording far
/// faster than an SVG file can be parsed, and the parser is then never loaded. A picture without one is decoded as usual.
/// </summary>
public static class Bakery
{
    public static void Bake(string contentFolder)
    {
        if (Directory.Exists(FolderFor(contentFolder)))
        {
            Directory.Delete(FolderFor(contentFolder), recursive: true);
        }

        var files = ContentLibrary.FilesIn(contentFolder).ToList();
        var library = new ContentLibrary(files.Select(file => file with { BakedPath = null }), []);
        Parallel.ForEach(files.Where(file => Path.GetExtension(file.Name) == ".svg"), file =>
        {
            using var recording = library.Load<SvgSprite>(ContentLibrary.AssetPathOf(file.Name))!.Drawing.Serialize();
            Directory.CreateDirectory(Path.GetDirectoryName(file.BakedPath)!);
            File.WriteAllBytes(file.BakedPath!, recording.AsSpan());
        });
    }

    internal static string PathFor(string contentFolder, string fileName) =>
        Path.Combine(FolderFor(contentFolder), fileName + ".skp");

    /// <returns>Null if there is no readable recording of the file.</returns>
    internal static SKPicture? Read(ContentFile file)
    {
        using var recording = File.Exists(file.BakedPath) ? SKData.Create(file.BakedPath) : null;
        return recording == null ? null : SKPicture.Deserialize(recording);
    }

    private static string FolderFor(string contentFolder) => Path.TrimEndingDirectorySeparator(contentFolder) + ".baked";
}
