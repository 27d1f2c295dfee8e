using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Vyx.Engine;

/// <summary>
/// Paints the screen. A surface in memory is painted in horizontal bands, each on a thread of its own, the main thread taking
/// the first: software drawing spends its time on pixels, so a frame full of effects takes little more than its busiest
/// band. Any other surface is painted in one piece.
/// </summary>
/// <remarks>
/// Every band goes through the whole list, in order, with its own painter; what lies outside it costs a quick rejection.
/// The threads wait between frames, and a frame allocates nothing.
/// </remarks>
internal sealed class BandPainting : IDisposable
{
    private const int MostBands = 4;

    // Below this a frame costs less than the handing over.
    private const int LeastPixels = 256 * 256;

    private readonly BitmapCache mBitmaps;
    private readonly Painter[] mPainters;
    private readonly ManualResetEventSlim[] mStarts;
    private readonly CountdownEvent mDone;
    private readonly SKSurface?[] mBands;
    private readonly HashSet<BitmapKey> mMissing = [];
    private SKCanvas? mTarget;
    private SKCanvas? mRefused;
    private bool mHasThreads;

    // What the frame being painted asks for.
    private SKColor mGround;
    private DisplayList? mList;
    private Rect mViewport;
    private Vector2 mSize;
    private ExceptionDispatchInfo? mFault;
    private bool mIsDisposed;

    public BandPainting(BitmapCache bitmaps)
    {
        mBitmaps = bitmaps;
        var count = Math.Clamp(Environment.ProcessorCount, 1, MostBands);
        mPainters = [.. Enumerable.Range(0, count).Select(band => new Painter(bitmaps, isOnMainThread: band == 0))];
        // Waiting threads do not spin, as a spinning one would slow the main thread's next frame down.
        mStarts = [.. Enumerable.Range(0, count).Select(_ => new ManualResetEventSlim(false, spinCount: 0))];
        mDone = new CountdownEvent(count - 1);
        mBands = new SKSurface?[count];
    }

    /// <inheritdoc cref="Painter.Paint"/>
    public void Paint(SKCanvas surface, SKColor ground, DisplayList list, Rect viewport, Vector2 size)
    {
        if (mPainters.Length == 1 || mIsDisposed || surface == mRefused || !Split(surface))
        {
            mPainters[0].Paint(surface, ground, list, viewport, size);
            return;
        }

        (mGround, mList, mViewport, mSize) = (ground, list, viewport, size);
        mBitmaps.Paint(this, static painting => painting.PaintAll());
        mList = null;
    }

    public void Dispose()
    {
        mIsDisposed = true;
        Array.ForEach(mStarts, start => start.Set());
        Array.ForEach(mBands, band => band?.Dispose());
    }

    private void StartThreads()
    {
        for (var band = 1; band < mPainters.Length && !mHasThreads; band++)
        {
            var served = band;
            new Thread(() => Serve(served)) { IsBackground = true, Name = $"Painter {band}" }.Start();
        }

        mHasThreads = true;
    }

    /// <returns>The bitmaps that any band left out.</returns>
    private HashSet<BitmapKey> PaintAll()
    {
        mFault = null;
        mDone.Reset();
        for (var band = 1; band < mPainters.Length; band++)
        {
            mStarts[band].Set();
        }

        PaintBand(0);
        mDone.Wait();
        mFault?.Throw();

        mMissing.Clear();
        foreach (var painter in mPainters)
        {
            if (painter.Missing.Count > 0)
            {
                mMissing.UnionWith(painter.Missing);
            }
        }

        return mMissing;
    }

    private void Serve(int band)
    {
        while (true)
        {
            // Reset before the band is done, and so before the next frame can set it again.
            mStarts[band].Wait();
            mStarts[band].Reset();
            if (mIsDisposed)
            {
                return;
            }

            PaintBand(band);
            mDone.Signal();
        }
    }

    private void PaintBand(int band)
    {
        try
        {
            mPainters[band].PaintOnce(mBands[band]!.Canvas, mGround, mList!, mViewport, mSize);
        }
        catch (Exception exception)
        {
            mFault = ExceptionDispatchInfo.Capture(exception);
        }
    }

    /// <summary>Lays a surface over each band of the canvas's pixels, once for each canvas.</summary>
    /// <returns>False if the canvas is not one of pixels in memory, or too small to share out.</returns>
    private bool Split(SKCanvas surface)
    {
        if (surface == mTarget)
        {
            return true;
        }

        using var pixels = surface.Surface?.PeekPixels();
        if (pixels == null || pixels.Width * pixels.Height < LeastPixels)
        {
            mRefused = surface;
            return false;
        }

        StartThreads();
        // Each band's surface covers all the pixels, so that every band computes with the same matrices and differs from
        // a painting in one only by its clip. The clips touch no pixel of another band.
        Array.ForEach(mBands, band => band?.Dispose());
        var count = mPainters.Length;
        for (var band = 0; band < count; band++)
        {
            mBands[band] = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
            var (top, bottom) = (pixels.Height * band / count, pixels.Height * (band + 1) / count);
            mBands[band]!.Canvas.ClipRect(new SKRect(0, top, pixels.Width, bottom));
        }

        mTarget = surface;
        return true;
    }
}
