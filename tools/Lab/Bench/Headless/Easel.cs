using System.Diagnostics;
using SkiaSharp;

namespace Vyx.Lab.Bench;

/// <summary>Runs a headless player's frames as a window would, drawing in software whenever something has changed.</summary>
internal sealed class Easel : IDisposable
{
    public static readonly Vector2 Size = new(540, 960);

    private readonly SKSurface mSurface = SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y));
    private readonly Player mPlayer;
    private readonly Action mDraw;
    private TimeSpan mDrawing;

    public Easel(Player player)
    {
        mPlayer = player;
        mDraw = Draw;
    }

    /// <returns>The milliseconds of the whole frame, and of all in it but the drawing.</returns>
    public (double Whole, double Logic) Step()
    {
        mDrawing = TimeSpan.Zero;
        mPlayer.Device.Clock.Advance(Player.FrameTime);
        var start = Stopwatch.GetTimestamp();
        mPlayer.Application.RunFrame(mDraw);
        var whole = Stopwatch.GetElapsedTime(start);
        mPlayer.Log.ThrowOnUnexpectedErrors();
        return (whole.TotalMilliseconds, (whole - mDrawing).TotalMilliseconds);
    }

    public void Dispose() => mSurface.Dispose();

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        mPlayer.Application.Screen.Draw(mSurface.Canvas, Size);
        mDrawing = Stopwatch.GetElapsedTime(start);
    }
}
