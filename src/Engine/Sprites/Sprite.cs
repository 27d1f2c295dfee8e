using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vyx.Engine;

/// <summary>A picture that can be drawn sharply at any size.</summary>
public abstract class Sprite
{
    private const int PixelsPerBand = 1 << 16;
    private const int MostBands = 8;

    private protected Sprite(string path, Vector2 size, Vector4 slice = default)
    {
        Path = path;
        Size = size;
        Slice = slice;
    }

    /// <summary>The asset path that it was loaded by.</summary>
    public string Path { get; }

    /// <summary>The size that it was designed at.</summary>
    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom borders, which keep their size when the sprite is stretched.</summary>
    internal Vector4 Slice { get; }

    internal bool IsSliced => Slice != Vector4.Zero;

    /// <summary>Whether other threads than the main one may draw it, several at once.</summary>
    internal virtual bool CanDrawInParallel => false;

    public SKImage Rasterize(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Transparent);

        // A backdrop would hold up its screen for several frames, so each core draws a band of it.
        var bands = CanDrawInParallel ? Math.Clamp(width * height / PixelsPerBand, 1, MostBands) : 1;
        Parallel.For(0, bands, band =>
        {
            using var surface = new SKCanvas(bitmap);
            surface.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            Draw(surface, new Vector2(width, height));
        });

        // Software drawing copies an opaque bitmap, such as a backdrop, instead of blending each of its pixels.
        if (IsOpaque(bitmap))
        {
            using var pixels = bitmap.PeekPixels();
            return SKImage.FromPixelCopy(pixels.WithAlphaType(SKAlphaType.Opaque));
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static bool IsOpaque(SKBitmap bitmap)
    {
        // Alpha is the highest byte of a pixel in either byte order of the platform's colour type.
        const uint Alpha = 0xFF000000;
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
        {
            if ((pixel & Alpha) != Alpha)
            {
                return false;
            }
        }

        return true;
    }

    public override string ToString() => Path;

    /// <summary>Does the slow part of the first draw ahead of time. Any thread may call this.</summary>
    internal abstract void Prepare();

    /// <summary>Fills a surface of that many pixels.</summary>
    private protected abstract void Draw(SKCanvas surface, Vector2 pixels);
}
