using SkiaSharp;

namespace Vyx.Engine;

/// <summary>Draws a display list on a Skia surface, and gives each graphic the few strokes it needs, in its own space.</summary>
/// <param name="isOnMainThread">Whether it paints on the main thread, where every kind of sprite may be drawn.</param>
internal sealed class Painter(BitmapCache bitmaps, bool isOnMainThread = true)
{
    private const int MostPixelsMadeAtOnce = 48 * 48;
    private const int MostMadeAtOnce = 8;

    private static readonly SKSamplingOptions sExact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions sSmooth = new(SKFilterMode.Linear);

    private readonly SKPaint mPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint mImagePaint = new();
    private readonly TintFilters mFilters = new();
    private readonly HashSet<BitmapKey> mMissing = [];
    private int mMadeAtOnce;
    private Matrix3x2 mToSurface;
    private DrawState mState;

    public SKCanvas Surface { get; private set; } = null!;

    /// <summary>What the last <see cref="PaintOnce(SKCanvas, SKColor, DisplayList, Rect, Vector2)"/> left out.</summary>
    public IReadOnlySet<BitmapKey> Missing => mMissing;

    /// <summary>Surface pixels to a unit of the screen.</summary>
    public float Density { get; private set; }

    /// <summary>Maps the space of the graphic being drawn to the surface. A graphic may change it for its own strokes.</summary>
    public Matrix3x2 Matrix
    {
        get;
        set
        {
            field = value;
            SetSurfaceMatrix(value);
        }
    }

    /// <summary>Draws a list that was laid out for <paramref name="size"/> into a part of the surface.</summary>
    /// <param name="ground">What the whole surface is cleared to.</param>
    public void Paint(SKCanvas surface, SKColor ground, DisplayList list, Rect viewport, Vector2 size) => bitmaps.Paint(
        (Painter: this, surface, ground, list, viewport, size),
        static frame => frame.Painter.PaintOnce(frame.surface, frame.ground, frame.list, frame.viewport, frame.size));

    /// <summary>Like <see cref="Paint"/>, but leaves out what lacks its bitmap.</summary>
    /// <returns>The bitmaps that were left out, until the next call.</returns>
    public IReadOnlySet<BitmapKey> PaintOnce(SKCanvas surface, SKColor ground, DisplayList list, Rect viewport, Vector2 size)
    {
        Surface = surface;
        Density = viewport.Width / size.X;
        mToSurface = Matrix3x2.CreateScale(viewport.Size / size) * Matrix3x2.CreateTranslation(viewport.Position);
        mMissing.Clear();
        mMadeAtOnce = 0;
        PaintOnce(ground, list);
        return mMissing;
    }

    /// <summary>A paint of this colour as the ancestors tint it. It is valid until the next call.</summary>
    /// <param name="strokeWidth">The width of an outline, or 0 to fill.</param>
    public SKPaint Brush(Color color, float strokeWidth = 0)
    {
        mPaint.Color = (mState.IsGreyed ? TintFilters.Grey(color) * mState.Tint : color * mState.Tint).ToSkia();
        mPaint.IsStroke = strokeWidth > 0;
        mPaint.StrokeWidth = strokeWidth;
        return mPaint;
    }

    /// <summary>Stretches a sprite over a box. The corners of a sliced sprite keep their size.</summary>
    public void DrawSprite(Sprite sprite, Rect box, Color color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        if (box.IsEmpty)
        {
            return;
        }

        var key = KeyOf(sprite, sprite.IsSliced ? sprite.Size : box.Size);
        if (!bitmaps.Has(key) && !MakesAtOnce(sprite, key))
        {
            mMissing.Add(key);
            return;
        }

        var image = bitmaps.Get(key);
        var paint = ImagePaint(color, blend);
        if (sprite.IsSliced)
        {
            DrawSliced(sprite, image, box, paint);
        }
        else if (IsUntransformed)
        {
            // On whole pixels the bitmap is copied as it is: sharp, and the fastest thing software drawing can do.
            var corner = Vector2.Round(Vector2.Transform(box.Position, Matrix));
            Surface.ResetMatrix();
            Surface.DrawImage(image, corner.X, corner.Y, sExact, paint);
        }
        else
        {
            Surface.DrawImage(image, box.ToSkia(), sSmooth, paint);
        }

        SetSurfaceMatrix(Matrix);
    }

    /// <summary>The sprite as a bitmap that is sharp when it is shown at this size.</summary>
    public SKImage Bitmap(Sprite sprite, Vector2 size) => bitmaps.Get(KeyOf(sprite, size));

    /// <summary>A paint that tints a bitmap by this colour and by the ancestors. It is valid until the next call.</summary>
    public SKPaint ImagePaint(Color color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var tint = color * mState.Tint;
        mImagePaint.Color = (Color.White with { A = tint.A }).ToSkia();
        mImagePaint.ColorFilter = mFilters.Get(tint, mState.IsGreyed);
        mImagePaint.BlendMode = blend;
        return mImagePaint;
    }

    /// <summary>
    /// A status icon that first shows in the middle of a fight is made on the spot: painting the whole frame again would
    /// take longer than making a few small bitmaps one by one.
    /// </summary>
    /// <remarks>A sprite that must be drawn on the main thread is made there at once, and only there.</remarks>
    private bool MakesAtOnce(Sprite sprite, BitmapKey key) => sprite.CanDrawInParallel
        ? key.Width * key.Height <= MostPixelsMadeAtOnce && mMadeAtOnce++ < MostMadeAtOnce
        : isOnMainThread;

    private bool IsUntransformed => (Matrix.M11, Matrix.M12, Matrix.M21, Matrix.M22) == (mToSurface.M11, 0, 0, mToSurface.M22);

    private void PaintOnce(SKColor ground, DisplayList list)
    {
        Surface.Clear(ground);
        foreach (ref readonly var item in list.Items)
        {
            if (item.State.Tint.A * item.Graphic.Color.A <= 0)
            {
                continue;
            }

            mState = item.State;
            var saved = Surface.Save();
            try
            {
                Surface.ClipRect(mState.Clip.Transformed(mToSurface).ToSkia());
                Matrix = mState.Matrix * Matrix3x2.CreateTranslation(0, mState.Sink) * mToSurface;
                item.Graphic.Draw(this, mState.Box);
            }
            finally
            {
                Surface.RestoreToCount(saved);
            }
        }
    }

    private BitmapKey KeyOf(Sprite sprite, Vector2 size)
    {
        // Rounded up, so that neighbours which start on whole pixels leave no gap.
        static int Pixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));
        return new BitmapKey(sprite, Pixels(size.X * Density), Pixels(size.Y * Density));
    }

    private void DrawSliced(Sprite sprite, SKImage image, Rect box, SKPaint paint)
    {
        var borders = Vector4.Round(sprite.Slice * Density);
        var middle = new SKRectI((int)borders.X, (int)borders.Y, image.Width - (int)borders.Z, image.Height - (int)borders.W);
        if (IsUntransformed)
        {
            Surface.ResetMatrix();
            var pixels = SKRectI.Round(box.Transformed(Matrix).ToSkia());
            Surface.DrawImageNinePatch(image, middle, pixels, SKFilterMode.Nearest, paint);
        }
        else
        {
            SetSurfaceMatrix(Matrix3x2.CreateScale(1 / Density) * Matrix);
            var pixels = new Rect(box.Position * Density, box.Size * Density);
            Surface.DrawImageNinePatch(image, middle, pixels.ToSkia(), SKFilterMode.Linear, paint);
        }
    }

    private void SetSurfaceMatrix(in Matrix3x2 m) =>
        Surface.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
