namespace Core.CoroutineSystem;

/// <summary>The queue of routines that wait for a time, a frame or a phase of the frame.</summary>
public sealed class DelayedCallManager
{
    private static readonly AppLocal<DelayedCallManager> sInstance = new(() => new DelayedCallManager());

    private int mTimeStamp;
    private LinkedListNode<CustomCoroutine>? mNextNode;

    private DelayedCallManager()
    {
    }

    [Flags]
    public enum DelayedCallMode
    {
        None = 0,
        RunFixedFrameRate = 1,
        RunDynamicFrameRate = 2,
        WaitForNextFrame = 8,
        EndOfFrame = 32,
    }

    public static DelayedCallManager Instance => sInstance.Value;

    private LinkedList<CustomCoroutine> CoroutineList { get; } = new();

    public void CallDelayed(CustomCoroutine routine, float seconds, DelayedCallMode mode)
    {
        // The physics time never runs ahead of the game time, so it is the earlier of the two.
        var start = (mode & DelayedCallMode.RunFixedFrameRate) != 0 ? Time.PhysicsTime : Time.GameTime;
        routine.time = start + seconds;
        routine.frame = (mode & DelayedCallMode.WaitForNextFrame) != 0 ? Time.FrameCount + 1 : -1;
        routine.mode = mode;
        routine.timeStamp = mTimeStamp;
        CoroutineList.AddLast(routine.Node);
    }

    /// <summary>Runs the routines that are due in one of these modes. Those queued meanwhile wait for a later pass.</summary>
    public void Update(DelayedCallMode modeMask)
    {
        var time = Time.GameTime;
        var frame = Time.FrameCount;
        mTimeStamp++;

        for (var node = CoroutineList.First; node != null; node = mNextNode)
        {
            mNextNode = node.Next;
            var routine = node.Value;
            var isDue = frame >= routine.frame && time >= routine.time;
            if (isDue && (routine.mode & modeMask) != 0 && routine.timeStamp != mTimeStamp)
            {
                RemoveNode(node);
                routine.Run();
            }
        }
    }

    /// <summary>Stops a waiting routine, its queued callee and its callers. Deeper callees run on to their own end.</summary>
    public void CancelCall(CustomCoroutine target)
    {
        for (var node = CoroutineList.First; node != null;)
        {
            var routine = node.Value;
            node = node.Next;
            if (routine == target || routine.Caller == target)
            {
                RemoveNode(routine.Node);
                routine.CleanUp();
            }
        }

        target.AbandonWait();
    }

    private void RemoveNode(LinkedListNode<CustomCoroutine> node)
    {
        if (node == mNextNode)
        {
            mNextNode = node.Next;
        }

        CoroutineList.Remove(node);
    }
}
