namespace Vyx.Engine;

/// <summary>One named motion of an <see cref="Animator"/>.</summary>
public sealed class AnimationState
{
    [Authored]
    public string Name { get; set; } = "";

    /// <summary>Starts over at the end, instead of resting in the last pose.</summary>
    [Authored]
    public bool Loop { get; set; }

    /// <summary>In order of time. The last key's time is the length of the motion.</summary>
    [Authored]
    public IReadOnlyList<AnimationKey> Keys { get; set; } = [];

    /// <summary>In order of time.</summary>
    [Authored]
    public IReadOnlyList<AnimationEvent> Events { get; set; } = [];

    internal float Length => Keys.Count > 0 ? Keys[^1].Time : 0;

    internal Pose PoseAt(float time)
    {
        for (var i = 1; i < Keys.Count; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
            {
                return Pose.Lerp(from.Pose, to.Pose, to.Ease.Evaluate(Math.Max(0, time - from.Time) / (to.Time - from.Time)));
            }
        }

        return Keys.Count > 0 ? Keys[^1].Pose : Pose.Rest;
    }
}

/// <summary>A pose at a moment. Whatever it leaves out is at rest.</summary>
public sealed class AnimationKey
{
    [Authored]
    public float Time { get; set; }

    /// <summary>To the right and downwards.</summary>
    [Authored]
    public Vector2 Offset { get; set; }

    [Authored]
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Clockwise, in degrees.</summary>
    [Authored]
    public float Rotation { get; set; }

    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>How the motion comes from the previous key to this one.</summary>
    [Authored]
    public Ease Ease { get; set; } = Ease.InOutSine;

    internal Pose Pose => new(Offset, Scale, Rotation, Alpha);
}

/// <summary>A message that the motion sends to the components of its object when it passes a moment.</summary>
public sealed class AnimationEvent
{
    [Authored]
    public float Time { get; set; }

    [Authored]
    public string Message { get; set; } = "";
}
