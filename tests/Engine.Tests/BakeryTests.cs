/*
 * Checks that a baked picture stands in for its source. The test works in a temporary game folder,
 * changes the source or the baked file, and compares the pixels after each step; the bakes must
 * stay in this order, since each comparison builds on the last.
 */
using SkiaSharp;

namespace Vyx.Engine.Tests;

public sealed class BakeryTests : IDisposable
{
    private readonly DirectoryInfo mGame = Directory.CreateTempSubdirectory("vyx-bakery-");

    private string Content => Path.Combine(mGame.FullName, "content");

    [Fact]
    public void ABakedPictureLooksTheSameAndIsUsedUntilItIsDamagedOrBakedAgain()
    {
        var file = Path.Combine(Directory.CreateDirectory(Content).FullName, "Picture.svg");
        File.Copy(Path.Combine(Repository.Root, "content/Backdrop/Town.svg"), file);
        var town = Pixels();
        Bakery.Bake(Content);

        File.WriteAllText(file, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 720 1280"><rect width="720" height="1280" fill="red"/></svg>
            """);
        // The source is red by now, so seeing the town proves that the baked copy was read.
        Assert.Equal(town, Pixels());

        Bakery.Bake(Content);
        Assert.Equal([SKColors.Red], Pixels().Distinct());

        File.WriteAllText(Path.Combine(mGame.FullName, "content.baked/Picture.svg.skp"), "damaged");
        // With the baked file unreadable, red can only come from the source.
        Assert.Equal([SKColors.Red], Pixels().Distinct());
    }

    public void Dispose() => mGame.Delete(recursive: true);

    private SKColor[] Pixels()
    {
        // A new library per call keeps earlier loads from hiding a change on disk.
        using var image = new ContentLibrary(ContentLibrary.FilesIn(Content), []).Load<Sprite>("Picture")!.Rasterize(360, 640);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
