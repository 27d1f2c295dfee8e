/*
 * Paints its display list whenever it is rasterized, with one painter that is kept between draws
 * and uses the current screen's bitmaps.
 */
using SkiaSharp;

namespace Vyx.Engine;

/// <summary>A live picture of what a camera sees; see <see cref="Camera.TargetTexture"/>.</summary>
public sealed class RenderTexture(int width, int height) : Sprite(nameof(RenderTexture), new Vector2(width, height))
{
    private readonly Painter mPainter = new(Application.Current.Screen.Bitmaps);

    internal DisplayList Content { get; } = new();

    internal override void Prepare()
    {
    }

    private protected override void Draw(SKCanvas surface, Vector2 pixels)
    {
        // CanDrawInParallel stays false, so Rasterize does not run this from several bands at
        // once.
        Content.Sort();
        mPainter.Paint(surface, SKColors.Transparent, Content, new Rect(Vector2.Zero, pixels), Screen.Size);
    }
}
