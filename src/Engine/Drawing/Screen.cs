using SkiaSharp;

namespace Vyx.Engine;

/// <summary>The picture that the canvases make together. It is always 720 by 1280, whatever the window's size.</summary>
public sealed class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    private readonly DisplayList mDisplayList = new();
    private readonly BitmapCache mBitmaps = new();
    private readonly BandPainting mPainting;
    private bool mNeedsLayout;

    internal Screen() => mPainting = new BandPainting(mBitmaps);

    public static Vector2 Size => new(Width, Height);

    /// <summary>Whether anything has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDrawing { get; private set; } = true;

    /// <summary>In the order of their creation, which settles ties in sorting.</summary>
    internal List<Canvas> Canvases { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal BitmapCache Bitmaps => mBitmaps;

    /// <summary>Where the screen stands on a surface of that size: as large as fits, in the middle, on whole pixels.</summary>
    public static Rect Viewport(Vector2 surfaceSize)
    {
        var fitted = new Rect(Vector2.Zero, surfaceSize).Fit(Size);
        return new Rect(Vector2.Round(fitted.Position), fitted.Size);
    }

    /// <summary>Draws a scrap of text over a picture, on any thread, so that the first real frame finds its code ready.</summary>
    public static void WarmUp(Sprite picture)
    {
        var scrap = SceneObject.CreateDormant(nameof(WarmUp), null);
        scrap.Add(new Image { Sprite = picture, Color = new Color(0.5f, 0.5f, 0.5f) });
        scrap.Add(new Label { Text = "塔", Bold = true, Outline = 2 });
        scrap.Transform.SizeDelta = new Vector2(64);
        scrap.Transform.AnchorMax = Vector2.Zero;
        new LayoutSprite(scrap.Name, new Prefab(scrap.Name, [scrap], [picture])).Rasterize(64, 64).Dispose();
    }

    /// <summary>Asks for a redraw. Objects do so by themselves; a host does when its surface was resized or lost.</summary>
    public void Invalidate() => mNeedsLayout = NeedsDrawing = true;

    /// <summary>Fills a surface of that many pixels with the screen and the black bars beside it.</summary>
    public void Draw(SKCanvas surface, Vector2 surfaceSize)
    {
        LayOut();
        NeedsDrawing = false;
        mPainting.Paint(surface, SKColors.Black, mDisplayList, Viewport(surfaceSize), Size);
        mBitmaps.Trim();
    }

    /// <summary>The object of the topmost graphic that takes input at this point, however transparent it is.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        LayOut();
        return mDisplayList.HitTest(point)?.Owner;
    }

    /// <summary>Arranges the layouts and lists what is to be drawn, if anything has changed.</summary>
    public void LayOut()
    {
        if (!mNeedsLayout)
        {
            return;
        }

        mDisplayList.Clear();
        foreach (var camera in Cameras)
        {
            if (camera.TargetTexture is { } texture)
            {
                texture.Content.Clear();
                mBitmaps.Forget(texture);
            }
        }

        PutCanvasesInOrder();
        foreach (var canvas in Canvases)
        {
            if (canvas.IsActiveAndEnabled)
            {
                (canvas.WorldCamera?.TargetTexture?.Content ?? mDisplayList).Add(canvas.Owner, canvas.RootState);
            }
        }

        mDisplayList.Sort();
        mNeedsLayout = false;
    }

    /// <summary>Sorts the canvases by rank, so that the display list is filled nearly in order.</summary>
    private void PutCanvasesInOrder()
    {
        // They are nearly always in order already, and a rank can change at any time, so this is an insertion sort.
        for (var i = 1; i < Canvases.Count; i++)
        {
            var canvas = Canvases[i];
            var rank = canvas.Rank;
            var j = i - 1;
            for (; j >= 0 && Canvases[j].Rank.CompareTo(rank) > 0; j--)
            {
                Canvases[j + 1] = Canvases[j];
            }

            Canvases[j + 1] = canvas;
        }
    }

    internal void ReleaseBitmaps()
    {
        mBitmaps.Clear();
        mPainting.Dispose();
    }

    internal void ReleaseUnusedBitmaps() => mBitmaps.ReleaseUnused();
}
