using Core.Engine;

namespace Core.CoroutineSystem;

/// <summary>Starts and stops routines. They outlive screen changes unless their owners stop them.</summary>
public sealed class CoroutineManager
{
    private static readonly AppLocal<CoroutineManager> sInstance = new(() => new CoroutineManager());

    private CoroutineManager()
    {
    }

    public static CoroutineManager Instance => sInstance.Value;

    public CoroutineBehaviour CoroutineBehaviour { get; } = PersistentObject.Create<CoroutineBehaviour>("Coroutine Manager");

    /// <summary>The first step runs inside this call.</summary>
    /// <param name="onErrorCallback">Hears of an exception in the routine or in one that it waits for.</param>
    public CoroutinePtr StartCoroutine(IEnumerator enumerator, CoroutineErrorCallback? onErrorCallback = null) =>
        new(CoroutineBehaviour.StartCustomCoroutine(enumerator, onErrorCallback));

    public void StopCoroutine(CoroutinePtr? ptr)
    {
        if (ptr != null)
        {
            CoroutineBehaviour.StopCustomCoroutine(ptr.Coroutine);
        }
    }
}
