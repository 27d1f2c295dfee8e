using System.Collections;

namespace Vyx.Engine;

/// <summary>
/// An enumerator that the engine steps for a component. It may yield another enumerator, an <see cref="AsyncOperation"/>
/// or <see cref="WaitForSeconds"/>; anything else waits one frame. An exception is logged and ends the routine.
/// </summary>
public sealed class Routine : Job
{
    private readonly Stack<IEnumerator> mNesting = new();
    private readonly Action? mOnFailure;
    private bool mAwaitsOperation;
    private int mLastFrame;
    private float mDueTime;

    internal Routine(Component owner, IEnumerator body, Action? onFailure)
        : base(owner)
    {
        mNesting.Push(body);
        mOnFailure = onFailure;
    }

    public void Stop() => End();

    internal override void Advance()
    {
        if (!mAwaitsOperation && Time.FrameCount > mLastFrame && Time.GameTime >= mDueTime)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        mAwaitsOperation = false;
        mLastFrame = Time.FrameCount;
        try
        {
            while (IsRunning && Step())
            {
            }
        }
        catch (Exception exception)
        {
            End();
            EngineLog.Exception(exception);
            mOnFailure?.Invoke();
        }
    }

    /// <returns>Whether the next step can follow at once.</returns>
    private bool Step()
    {
        var body = mNesting.Peek();
        if (!body.MoveNext())
        {
            mNesting.Pop();
            if (mNesting.Count == 0)
            {
                End();
            }

            return true;
        }

        switch (body.Current)
        {
            case IEnumerator nested:
                mNesting.Push(nested);
                return true;
            case AsyncOperation { IsDone: true }:
                return true;
            case AsyncOperation operation:
                mAwaitsOperation = true;
                operation.Completed += _ => Resume();
                return false;
            case WaitForSeconds wait:
                mDueTime = Time.GameTime + wait.Seconds;
                return false;
            default:
                return false;
        }
    }
}
