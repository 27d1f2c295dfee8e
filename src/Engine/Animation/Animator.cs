namespace Vyx.Engine;

/// <summary>
/// Plays one of its named states, at first the first one. It moves the sprite of a <see cref="SpriteRenderer"/> on its
/// object, and where there is none, the look of the whole subtree. It stands still while the object is hidden.
/// </summary>
public sealed class Animator : Component
{
    private Pose mPose = Pose.Rest;
    private float mTime;
    private int mNextEvent;
    private int mTimesPlayed;

    [Authored]
    public IReadOnlyList<AnimationState> States { get; set; } = [];

    /// <summary>Runs in real time, whatever the time scale.</summary>
    [Authored]
    public bool Unscaled { get; set; }

    public AnimationState? CurrentState { get; private set; }

    internal Pose Pose => mPose;

    /// <summary>Starts the state from its beginning. Events that the previous state had not reached are never sent.</summary>
    public void Play(string stateName)
    {
        CurrentState = States.FirstOrDefault(state => state.Name == stateName)
            ?? throw new ArgumentException($"{Owner.Path} has no animation state {stateName}.");
        (mTime, mNextEvent) = (0, 0);
        mTimesPlayed++;
        Set(ref mPose, CurrentState.PoseAt(0));
    }

    protected internal override void OnCreate()
    {
        // An earlier creation hook may have chosen a state already.
        if (CurrentState == null && States.Count > 0)
        {
            Play(States[0].Name);
        }
    }

    protected internal override void OnAnimate()
    {
        if (CurrentState is not { } state)
        {
            return;
        }

        mTime += Unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
        while (SendDueEvents(state))
        {
            if (!state.Loop || state.Length <= 0 || mTime < state.Length)
            {
                Set(ref mPose, state.PoseAt(mTime));
                return;
            }

            (mTime, mNextEvent) = (mTime - state.Length, 0);
        }
    }

    internal override void Affect(ref DrawState state)
    {
        if (GetComponent<SpriteRenderer>() == null)
        {
            state.Matrix = mPose.About(Transform.PivotPoint(state.Size)) * state.Matrix;
            state.Tint *= mPose.Tint;
        }
    }

    /// <returns>False when a receiver has started another state.</returns>
    private bool SendDueEvents(AnimationState state)
    {
        var playing = mTimesPlayed;
        while (playing == mTimesPlayed && mNextEvent < state.Events.Count && state.Events[mNextEvent].Time <= mTime)
        {
            Owner.SendMessage(state.Events[mNextEvent++].Message);
        }

        return playing == mTimesPlayed;
    }
}
