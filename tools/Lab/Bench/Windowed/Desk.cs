using System.Diagnostics;
using Vyx.Harness.Desktop;

namespace Vyx.Lab.Bench;

/// <summary>A desktop under Xvfb on which real processes are started, tapped with the real pointer, and watched.</summary>
internal sealed class Desk : IDisposable
{
    private static readonly TimeSpan sPatience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan sPauseBeforeTap = TimeSpan.FromSeconds(0.4);

    private readonly Machine mMachine = new();
    private Window? mWindow;
    private Vector2 mOrigin;

    public Desk()
    {
        Shipped.InstallDesktop();
        mMachine.StartDesktop();
    }

    public string DataFolder => mMachine.DataFolder;

    /// <summary>Whether programs that start from now on find GL. Without it, the game draws in software.</summary>
    public bool HasGl
    {
        set => mMachine.Variables["SDL_OPENGL_LIBRARY"] = value ? null : "none";
    }

    /// <summary>Starts a program and finds its window.</summary>
    public Child Open(string[] command)
    {
        var program = mMachine.Start(command);
        mWindow = new Window(mMachine);
        mOrigin = mWindow.FindOrigin();
        return mWindow.Size == Easel.Size ? program : throw new PlayerException($"The window measures {mWindow.Size}.");
    }

    /// <summary>Starts a program whose window comes where the last one stood, and ends it once it shows the picture.</summary>
    /// <returns>The milliseconds until it did.</returns>
    public double TimeStart(string[] command, Look picture)
    {
        WaitUntil(() => !Shows(picture), "the last window to go");
        var clock = Stopwatch.StartNew();
        using var program = new Child(command, mMachine.Variables);
        WaitUntil(() => Shows(picture), "the first picture");
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>Taps when the cue's button has appeared.</summary>
    /// <returns>The milliseconds from letting go until the next screen was on the desktop; null if the cue has none.</returns>
    public double? Play(Cue cue)
    {
        // A button under the pointer looks different.
        mWindow!.Hover(Vector2.Zero);
        WaitUntil(() => Shows(cue.Ready), cue.Button);
        Thread.Sleep(sPauseBeforeTap);
        mWindow.Hold(cue.Point);

        var clock = Stopwatch.StartNew();
        mWindow.BeginRelease();
        if (cue.Arrival == null)
        {
            Thread.Sleep(sPauseBeforeTap);
            return null;
        }

        WaitUntil(() => Shows(cue.Arrival), cue.Screen);
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>Ends a game, which must have had nothing to complain of.</summary>
    public static void Close(Child game)
    {
        game.Signal("TERM");
        if (game.WaitForExit() != 0 || game.Errors.Any(line => line.StartsWith(nameof(LogLevel.Error))))
        {
            throw new PlayerException($"The game failed:\n{string.Join('\n', game.Errors)}");
        }
    }

    public void Dispose() => mMachine.Dispose();

    private static void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > sPatience)
            {
                throw new PlayerException($"Waited in vain for {what}.");
            }
        }
    }

    private bool Shows(Look picture) => picture.IsShown(mMachine.Framebuffer, mOrigin);
}
