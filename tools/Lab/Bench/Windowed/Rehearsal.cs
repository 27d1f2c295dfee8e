using SkiaSharp;

namespace Vyx.Lab.Bench;

/// <summary>A tap: where it goes, how the button looks when it is due, and the screen that it leads to, if any.</summary>
internal sealed record Cue(string Button, Vector2 Point, Look Ready, string Screen, Look? Arrival);

/// <summary>
/// Plays a route without a window first, to learn where its buttons stand and what each screen looks like. The shipped game
/// can then be played and timed from outside, with nothing in it that knows of the bench.
/// </summary>
internal sealed class Rehearsal : IDisposable
{
    public static readonly Rect WholeWindow = new(Vector2.Zero, Easel.Size);

    private const double SettlingSeconds = 0.5;

    private static readonly float sDensity = Easel.Size.X / Screen.Width;

    private readonly Player mPlayer;

    /// <param name="dataFolder">Gets the saved game as it is before the route.</param>
    public Rehearsal(Progress progress, string dataFolder)
    {
        var device = progress.InstallOn(new Device());
        device.CopyTo(dataFolder);
        mPlayer = new Player(device);
        mPlayer.WaitForScreen<Game.Scene.Title.TitleSceneController>();
        Title = LookAt(WholeWindow);
    }

    public Look Title { get; }

    public List<Cue> Cues { get; } = [];

    public void Tap(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Cues.Add(Rehearse(button));
        }
    }

    public void Wait(double seconds) => mPlayer.Wait(seconds);

    public void Dispose() => mPlayer.Dispose();

    private Cue Rehearse(string button)
    {
        mPlayer.WaitUntil(() => mPlayer.FindAll(button).Exists(mPlayer.CanReach), maxSeconds: 600, button);
        mPlayer.WaitUntilIdle();
        var place = mPlayer.FindAll(button).Find(mPlayer.CanReach)!.Transform.ScreenRect;
        var ready = LookAt(new Rect(place.Position * sDensity, place.Size * sDensity));

        var from = mPlayer.CurrentScreen;
        using var before = mPlayer.Screenshot(sDensity);
        mPlayer.TapAndWait(button);
        var arrival = mPlayer.CurrentScreen != from ? LookAt(WholeWindow, unlike: before) : null;
        return new Cue(button, place.Center, ready, mPlayer.Application.Stage.SceneName, arrival);
    }

    /// <summary>Looks twice, so as to leave out whatever moves.</summary>
    private Look LookAt(Rect part, SKBitmap? unlike = null)
    {
        using var picture = mPlayer.Screenshot(sDensity);
        mPlayer.Wait(SettlingSeconds);
        using var later = mPlayer.Screenshot(sDensity);
        return Look.Of(picture, later, part, unlike);
    }
}
