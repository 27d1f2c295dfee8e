namespace Core.Engine;

/// <summary>
/// For events whose raiser must go on whatever a handler does: one that throws is logged, and the rest still run.
/// </summary>
public static class EventExtensions
{
    public static void InvokeEach(this Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Application.Guard(handler);
        }
    }

    public static void InvokeEach<T>(this Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Application.Guard(argument, handler);
        }
    }
}
