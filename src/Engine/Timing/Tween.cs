namespace Vyx.Engine;

/// <summary>Eases a number from one value to another over game time. See <see cref="Component.StartTween"/>.</summary>
public sealed class Tween : Job
{
    private readonly float mSeconds;
    private readonly Action<float> mShowProgress;
    private readonly Action? mOnComplete;
    private float mElapsed;

    internal Tween(Component owner, float seconds, Action<float> showProgress, Action? onComplete)
        : base(owner)
    {
        mSeconds = seconds;
        mShowProgress = showProgress;
        mOnComplete = onComplete;
    }

    /// <param name="complete">Jump to the end value and run the completion now, instead of stopping where it stands.</param>
    public void Kill(bool complete = false)
    {
        if (!IsRunning)
        {
            return;
        }

        End();
        if (complete)
        {
            mShowProgress(1);
            mOnComplete?.Invoke();
        }
    }

    internal override void Advance()
    {
        mElapsed += Time.DeltaTime;
        if (mElapsed >= mSeconds)
        {
            Kill(complete: true);
        }
        else
        {
            mShowProgress(mElapsed / mSeconds);
        }
    }
}
