namespace Core.CoroutineSystem;

/// <summary>A started routine, to stop or to wait for by yielding it. Only one routine at a time may wait for it.</summary>
public sealed class CoroutinePtr(CustomCoroutine coroutine)
{
    public CustomCoroutine Coroutine => coroutine;
}
