using Core.Engine;

namespace Core.ResourceSystem;

/// <summary>Work that a routine can wait for by yielding it.</summary>
public abstract class CustomAsyncOperation : CustomWait
{
    public abstract bool IsDone { get; protected set; }

    public override bool KeepWaiting => !IsDone;
}

public abstract class ReadOnlyResourceRequest : CustomAsyncOperation
{
    public object? UserData { get; set; }

    public object? obj { get; protected set; }
}

public class ReadOnlyResourceRequest<T> : ReadOnlyResourceRequest
    where T : class
{
    private Action<ReadOnlyResourceRequest<T>>? mOnCompletedEvent;
    private bool mIsDone;

    /// <summary>Calls a handler once; at once if the request is done.</summary>
    public event Action<ReadOnlyResourceRequest<T>> OnCompletedEvent
    {
        add
        {
            if (mIsDone)
            {
                value(this);
            }
            else
            {
                mOnCompletedEvent += value;
            }
        }
        remove => mOnCompletedEvent -= value;
    }

    /// <summary>Null until the load completes, and afterwards if there is no such asset.</summary>
    public T? asset => (T?)obj;

    /// <summary>Still false while the completion handlers run.</summary>
    public override bool IsDone
    {
        get => mIsDone;
        protected set
        {
            if (value && !mIsDone)
            {
                mOnCompletedEvent.InvokeEach(this);
                mOnCompletedEvent = null;
            }

            mIsDone = value;
        }
    }
}
