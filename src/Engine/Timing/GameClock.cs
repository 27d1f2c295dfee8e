namespace Vyx.Engine;

/// <summary>
/// Turns the host's clock into frames, game time and physics steps. Clients read it through <see cref="Time"/>.
/// </summary>
internal sealed class GameClock(TimeProvider source)
{
    public const double PhysicsStepSeconds = 0.02;

    // After a stall or a pause the game goes on from where it stood instead of leaping ahead.
    private const double LongestFrameSeconds = 1.0 / 3;

    private long mLastFrame = source.GetTimestamp();

    public int FrameCount { get; private set; }

    public float Scale { get; set; } = 1;

    public float UnscaledDelta { get; private set; }

    public float Delta { get; private set; }

    public double UnscaledTime { get; private set; }

    public double GameTime { get; private set; }

    public double PhysicsTime { get; private set; }

    public void BeginFrame()
    {
        var now = source.GetTimestamp();
        var elapsed = Math.Min(source.GetElapsedTime(mLastFrame, now).TotalSeconds, LongestFrameSeconds);
        mLastFrame = now;

        FrameCount++;
        UnscaledDelta = (float)elapsed;
        Delta = UnscaledDelta * Scale;
        UnscaledTime += elapsed;
        GameTime += elapsed * Scale;
    }

    public bool TryBeginPhysicsStep()
    {
        if (PhysicsTime + PhysicsStepSeconds > GameTime)
        {
            return false;
        }

        PhysicsTime += PhysicsStepSeconds;
        return true;
    }
}
