namespace Vyx.Engine;

/// <summary>The running application's time, in seconds. All but <see cref="Now"/> stand still during a frame.</summary>
public static class Time
{
    public static int FrameCount => Clock.FrameCount;

    /// <summary>How much faster than real time the game time runs.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    public static float GameTime => (float)Clock.GameTime;

    /// <summary>The game time of the latest physics step.</summary>
    public static float PhysicsTime => (float)Clock.PhysicsTime;

    public static float DeltaTime => Clock.Delta;

    public static double UnscaledTime => Clock.UnscaledTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDelta;

    /// <summary>The wall time in the user's time zone.</summary>
    public static DateTimeOffset Now => Application.Current.Host.Clock.GetLocalNow();

    private static GameClock Clock => Application.Current.Clock;
}
