using System.Diagnostics;
using Core.Logger;
using static Core.CoroutineSystem.DelayedCallManager;

namespace Core.CoroutineSystem;

public delegate void CoroutineErrorCallback(Exception exception, string coroutineTrace, string entryPointTrace);

/// <summary>
/// One running routine. Between its steps it is queued, waits for its callee, waits for an engine operation, or has ended.
/// </summary>
public sealed class CustomCoroutine
{
    private const DelayedCallMode NextFrame = DelayedCallMode.RunDynamicFrameRate | DelayedCallMode.WaitForNextFrame;

    private readonly IEnumerator mEnumerator;
    private readonly StackTrace? mEntryPointStackTrace;
    private CustomCoroutine? mCallerCoroutine;
    private CustomCoroutine? mCalleeCoroutine;
    private AsyncOperation? mWaitForAsyncOperation;
    private bool mIsDone;

    internal CustomCoroutine(IEnumerator enumerator, StackTrace? entryPoint = null, CoroutineErrorCallback? onError = null)
    {
        mEnumerator = enumerator;
        mEntryPointStackTrace = entryPoint;
        OnErrorCallback = onError;
        Node = new LinkedListNode<CustomCoroutine>(this);
    }

    public bool IsDone => mIsDone;

    public CoroutineErrorCallback? OnErrorCallback { get; }

    /// <summary>The routine's place in the queue. It is reused, so that queueing allocates nothing.</summary>
    internal LinkedListNode<CustomCoroutine> Node { get; }

    /// <summary>While queued, the routine resumes no earlier than this game time and <see cref="frame"/>.</summary>
    internal float time { get; set; }

    internal int frame { get; set; }

    internal DelayedCallMode mode { get; set; }

    /// <summary>The pass in which the routine was queued.</summary>
    internal int timeStamp { get; set; }

    internal CustomCoroutine? Caller => mCallerCoroutine;

    public string GenerateCoroutineTrace() => string.Join('\n', Chain().Select(routine => routine.mEnumerator.GetType().Name));

    public string GetEntryPointStackTrace() => Chain()[^1].mEntryPointStackTrace?.ToString() ?? "";

    /// <summary>Runs the next step, and then every step of its callees and callers that can follow without a wait.</summary>
    internal void Run()
    {
        // A loop instead of recursion: a long series of children that end at once must not exhaust the stack.
        for (var routine = this; routine != null;)
        {
            try
            {
                routine = routine.Step();
            }
            catch (Exception exception)
            {
                routine!.Fail(exception);
                return;
            }
        }
    }

    /// <summary>Ends this routine if it waits for a callee or for an operation.</summary>
    internal void AbandonWait()
    {
        if (mCalleeCoroutine != null || mWaitForAsyncOperation != null)
        {
            CleanUp();
        }
    }

    /// <summary>Ends this routine and all that wait for it. Its callee is let go and runs on.</summary>
    internal void CleanUp()
    {
        mIsDone = true;
        mCallerCoroutine?.CleanUp();
        mCallerCoroutine = null;
        mCalleeCoroutine?.mCallerCoroutine = null;
        mCalleeCoroutine = null;
        ForgetOperation();
    }

    /// <returns>The routine whose step follows at once, if any.</returns>
    private CustomCoroutine? Step() => !mEnumerator.MoveNext() ? End() : mEnumerator.Current switch
    {
        WaitForSeconds wait => Queue(wait.Seconds, NextFrame),
        WaitForPhysicsStep => Queue(0, DelayedCallMode.RunFixedFrameRate),
        WaitForEndOfFrame => Queue(0, DelayedCallMode.EndOfFrame),
        IEnumerator nested => Call(new CustomCoroutine(nested)),
        CustomCoroutine other => WaitFor(other),
        Routine => throw new NotImplementedException("A custom routine cannot wait for an engine routine."),
        CoroutinePtr handle => WaitFor(handle.Coroutine),
        AsyncOperation { IsDone: false } operation => WaitFor(operation),
        _ => Queue(0, NextFrame),
    };

    private CustomCoroutine? End()
    {
        var caller = mCallerCoroutine;
        mIsDone = true;
        mCallerCoroutine = null;
        caller?.mCalleeCoroutine = null;
        return caller;
    }

    private CustomCoroutine? Queue(float seconds, DelayedCallMode when)
    {
        DelayedCallManager.Instance.CallDelayed(this, seconds, when);
        return null;
    }

    private CustomCoroutine Call(CustomCoroutine callee)
    {
        mCalleeCoroutine = callee;
        callee.mCallerCoroutine = this;
        return callee;
    }

    private CustomCoroutine? WaitFor(CustomCoroutine other)
    {
        if (other.mIsDone)
        {
            return this;
        }

        Call(other);
        return null;
    }

    private CustomCoroutine? WaitFor(AsyncOperation operation)
    {
        mWaitForAsyncOperation = operation;
        operation.Completed += OnOperationCompleted;
        return null;
    }

    private void OnOperationCompleted(AsyncOperation operation)
    {
        // An earlier handler of the same operation may have stopped this routine.
        if (mWaitForAsyncOperation == operation)
        {
            ForgetOperation();
            Run();
        }
    }

    private void ForgetOperation()
    {
        mWaitForAsyncOperation?.Completed -= OnOperationCompleted;
        mWaitForAsyncOperation = null;
    }

    private void Fail(Exception exception)
    {
        var chain = Chain();
        var coroutineTrace = GenerateCoroutineTrace();
        var entryPointTrace = GetEntryPointStackTrace();
        Log.DebugError(LogTag.CustomCoroutine, exception);
        Log.DebugError(LogTag.CustomCoroutine, $"CoroutineTrace:\n{coroutineTrace}");
        Log.DebugError(LogTag.CustomCoroutine, $"EntryPointTrace:\n{entryPointTrace}");

        CleanUp();
        foreach (var routine in chain)
        {
            routine.OnErrorCallback?.Invoke(exception, coroutineTrace, entryPointTrace);
        }
    }

    /// <summary>This routine and its callers, innermost first.</summary>
    private List<CustomCoroutine> Chain()
    {
        var chain = new List<CustomCoroutine>();
        for (var routine = this; routine != null; routine = routine.mCallerCoroutine)
        {
            chain.Add(routine);
        }

        return chain;
    }
}
