namespace Vyx.Engine;

/// <summary>A load or a web request. It completes at the start of a later frame, never inside the call that began it.</summary>
public class AsyncOperation
{
    /// <summary>Raised once. A handler added after that is never called; test <see cref="IsDone"/> first.</summary>
    public event Action<AsyncOperation>? Completed;

    public bool IsDone { get; private set; }

    internal void Complete()
    {
        IsDone = true;
        var handlers = Completed;
        Completed = null;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Application.Guard(this, handler);
        }
    }
}
