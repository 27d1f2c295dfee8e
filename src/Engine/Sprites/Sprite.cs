using SkiaSharp;

namespace Vyx.Engine;

/// <summary>A picture that can be drawn sharply at any size.</summary>
public abstract class Sprite
{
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

    public SKImage Rasterize(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        Draw(surface.Canvas, new Vector2(width, height));
        return surface.Snapshot();
    }

    public override string ToString() => Path;

    /// <summary>Does the slow part of the first draw ahead of time. Any thread may call this.</summary>
    internal abstract void Prepare();

    /// <summary>Fills a surface of that many pixels.</summary>
    private protected abstract void Draw(SKCanvas surface, Vector2 pixels);
}
