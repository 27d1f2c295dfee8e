/*
 * Starts and cancels routines, and updates the shared queue once in each of four frame phases,
 * with a mode that selects the calls due then.
 */
using System.Diagnostics;
using static Core.CoroutineSystem.DelayedCallManager;

namespace Core.CoroutineSystem;

/// <summary>Drives the routine queue from the phases of the frame.</summary>
public sealed class CoroutineBehaviour : Component
{
    private readonly DelayedCallManager mQueue = DelayedCallManager.Instance;

    /// <summary>
    /// The stack trace skips this method's own frame, so it begins at whoever started the routine.
    /// </summary>
    public CustomCoroutine StartCustomCoroutine(IEnumerator enumerator, CoroutineErrorCallback? onErrorCallback)
    {
        // File names would mean reading the symbols at every start.
        var routine = new CustomCoroutine(enumerator, new StackTrace(skipFrames: 1, fNeedFileInfo: false), onErrorCallback);
        routine.Run();
        return routine;
    }

    public void StopCustomCoroutine(CustomCoroutine routine) => mQueue.CancelCall(routine);

    protected override void OnPhysicsStep() => mQueue.Update(DelayedCallMode.RunFixedFrameRate);

    protected override void OnUpdate() => mQueue.Update(DelayedCallMode.RunDynamicFrameRate);

    /// <summary>
    /// Uses the same mode as OnUpdate, so dynamic-rate calls get a second update in the frame.
    /// </summary>
    protected override void OnLateUpdate() => mQueue.Update(DelayedCallMode.RunDynamicFrameRate);

    protected override void OnEndOfFrame() => mQueue.Update(DelayedCallMode.EndOfFrame);
}
