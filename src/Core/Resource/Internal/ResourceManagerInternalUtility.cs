using Core.Engine;

namespace Core.ResourceSystem.Internal;

/// <summary>
/// The load scheduler. It runs load routines side by side and tells when none is left, however each of them ended.
/// </summary>
public sealed class ResourceManagerInternalUtility
{
    private static readonly AppLocal<ResourceManagerInternalUtility> sInstance = new(() => new ResourceManagerInternalUtility());

    private readonly ResourceManagerComponent mObjectCompoent =
        PersistentObject.Create<ResourceManagerComponent>("ResourceManager");
    private bool mBlockCoroutineSchedule;

    private ResourceManagerInternalUtility()
    {
    }

    /// <summary>Its handlers are called once and dropped.</summary>
    public event Action? OnLoadingFinishedEvent;

    public event Action? OnBeginLoadEvent;

    public event Action? OnEndLoadEvent;

    public static ResourceManagerInternalUtility Instance => sInstance.Value;

    public Func<byte[], byte[]> PublicToPrivateData { get; set; } = bytes => bytes;

    public Func<byte[], byte[]> PrivateToRawData { get; set; } = bytes => bytes;

    public bool IsLoadingFinished => !HasLoads && !mBlockCoroutineSchedule;

    /// <summary>While set, new loads are only queued.</summary>
    public bool BlockCoroutineSchedule
    {
        get => mBlockCoroutineSchedule;
        set
        {
            mBlockCoroutineSchedule = value;
            ScheduleAllNewCoroutines();
        }
    }

    private List<IEnumerator> CoroutineList { get; } = [];

    private Queue<IEnumerator> NewCoroutineList { get; } = new();

    private bool HasLoads => CoroutineList.Count > 0 || NewCoroutineList.Count > 0;

    public static ResourceManagerInternalUtility Create() => Instance;

    public void ScheduleCoroutine(IEnumerator load)
    {
        ReportIfFirst();
        NewCoroutineList.Enqueue(load);
        ScheduleAllNewCoroutines();
    }

    /// <summary>Runs a routine alone: after the running loads, and before those that are asked for meanwhile.</summary>
    public void ScheduleBlockCoroutine(IEnumerator routine)
    {
        ReportIfFirst();
        mObjectCompoent.StartRoutine(Block_IE(routine), onFailure: Unblock);
    }

    /// <summary>Discards all that runs, without any event. Loads that were only queued start now, and are not counted.</summary>
    public void StopAllCoroutines()
    {
        mObjectCompoent.StopAllRoutines();
        BlockCoroutineSchedule = false;
        CoroutineList.Clear();
    }

    /// <summary>Waits for the loads, but not for a routine that runs alone.</summary>
    public IEnumerator WaitForLoadingFinished()
    {
        yield return new WaitWhile(() => HasLoads);
    }

    private void ScheduleAllNewCoroutines()
    {
        while (!mBlockCoroutineSchedule && NewCoroutineList.TryDequeue(out var load))
        {
            mObjectCompoent.StartRoutine(Count_IE(load), onFailure: () => Discount(load));
        }
    }

    private IEnumerator Count_IE(IEnumerator load)
    {
        CoroutineList.Add(load);
        yield return load;
        Discount(load);
    }

    private void Discount(IEnumerator load)
    {
        CoroutineList.Remove(load);
        ReportIfFinished();
    }

    private IEnumerator Block_IE(IEnumerator routine)
    {
        yield return new WaitWhile(() => mBlockCoroutineSchedule);
        mBlockCoroutineSchedule = true;
        yield return new WaitWhile(() => CoroutineList.Count > 0);
        yield return routine;
        Unblock();
    }

    private void Unblock()
    {
        // If loads were held back, the last of them to end reports it.
        var heldLoadsBack = NewCoroutineList.Count > 0;
        BlockCoroutineSchedule = false;
        if (!heldLoadsBack)
        {
            ReportIfFinished();
        }
    }

    private void ReportIfFirst()
    {
        if (IsLoadingFinished)
        {
            OnBeginLoadEvent.InvokeEach();
        }
    }

    private void ReportIfFinished()
    {
        if (IsLoadingFinished)
        {
            OnEndLoadEvent.InvokeEach();
            var waiting = OnLoadingFinishedEvent;
            OnLoadingFinishedEvent = null;
            waiting.InvokeEach();
        }
    }

    /// <summary>Owns the engine routines of the loads.</summary>
    private sealed class ResourceManagerComponent : Component;
}
