using Core.CoroutineSystem;
using Core.Engine;

namespace Core.TimerSystem;

/// <summary>The entry for everything that happens later: every frame, once in a later frame, or as a routine.</summary>
public sealed class TimerManager
{
    private static readonly AppLocal<TimerManager> sInstance = new(() => new TimerManager());

    private TimerManager()
    {
    }

    public event Action OnUpdateEvent
    {
        add => TimerBehaviour.OnUpdateEvent += value;
        remove => TimerBehaviour.OnUpdateEvent -= value;
    }

    /// <summary>
    /// A handler runs once: in the next frame, or in the one after if this frame's timer update is already over.
    /// It can be removed only until the end of the first timer update after it was added.
    /// </summary>
    public event Action OnLateExecuteOnceEvent
    {
        add => TimerBehaviour.OnDelayCallBuffer.FrontBuffer += value;
        remove => TimerBehaviour.OnDelayCallBuffer.FrontBuffer -= value;
    }

    public static TimerManager Instance => sInstance.Value;

    public TimerManagerBehaviour TimerBehaviour { get; } = PersistentObject.Create<TimerManagerBehaviour>("Timer Manager");

    /// <inheritdoc cref="CoroutineManager.StartCoroutine"/>
    public CoroutinePtr StartCoroutine(IEnumerator enumerator, CoroutineErrorCallback? onErrorCallback = null) =>
        CoroutineManager.Instance.StartCoroutine(enumerator, onErrorCallback);

    public void StopCoroutine(CoroutinePtr? ptr) => CoroutineManager.Instance.StopCoroutine(ptr);
}
