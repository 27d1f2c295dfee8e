namespace Core.SceneSystem;

/// <summary>
/// One visit to one screen. The <see cref="LoadingManager"/> asks the leaving and the arriving controller in this order: may the
/// one unload, may the other load, unload now, load now.
/// </summary>
public abstract partial class SceneControllerBase
{
    private static readonly AppLocal<SceneControllerEmpty> sEmptySceneController = new(() => new SceneControllerEmpty());

    public event Action<NextActionType>? OnFinishLoadCheckEvent;

    public event Action<NextActionType>? OnFinishUnloadCheckEvent;

    public event Action? OnEndLoadEvent;

    public event Action? OnEndUnloadEvent;

    /// <summary>A controller's answer to a question.</summary>
    public enum NextActionType
    {
        /// <summary>Yes, or done.</summary>
        Continue,

        /// <summary>Refuses a check. Loading and unloading cannot be refused, and count as done.</summary>
        Cancel,

        /// <summary>The controller will report by itself.</summary>
        Pending,

        /// <summary>
        /// Run the matching routine. That of a check must report its answer; the others are done when they end.
        /// </summary>
        CallCoroutine,
    }

    /// <summary>Stands as the current screen until the first one loads.</summary>
    public static SceneControllerEmpty EmptySceneController => sEmptySceneController.Value;

    public virtual ISceneInitializationData InitializationData { get; set; } = null!;

    public static ISceneInitializationData CreateDefaultInitializationData() => new SceneInitializationData_Default();

    public virtual NextActionType OnWillLoadScene() => NextActionType.Continue;

    public virtual IEnumerator OnWillLoadScene_IE()
    {
        EnableLoad();
        yield break;
    }

    public virtual NextActionType OnWillUnloadCurrentScene() => NextActionType.Continue;

    public virtual IEnumerator OnWillUnloadCurrentScene_IE()
    {
        EnableUnload();
        yield break;
    }

    public virtual NextActionType BeginLoad() => NextActionType.Continue;

    public virtual IEnumerator OnLoad_IE()
    {
        yield break;
    }

    /// <summary>The load has thrown. The change goes on all the same, so the screen stays as far as it got.</summary>
    public virtual void OnLoadFailed()
    {
    }

    public virtual NextActionType BeginUnload() => NextActionType.Continue;

    public virtual IEnumerator OnUnload_IE()
    {
        yield break;
    }

    /// <summary>Takes a back request when the screen before this one cannot be loaded again.</summary>
    public virtual void OnLoadDefaultLastScene() =>
        EngineLog.Error($"{GetType().Name}.OnLoadDefaultLastScene is not implemented.");

    public void EnableLoad() => OnFinishLoadCheckEvent?.Invoke(NextActionType.Continue);

    public void DisableLoad() => OnFinishLoadCheckEvent?.Invoke(NextActionType.Cancel);

    public void EnableUnload() => OnFinishUnloadCheckEvent?.Invoke(NextActionType.Continue);

    public void DisableUnload() => OnFinishUnloadCheckEvent?.Invoke(NextActionType.Cancel);

    public void EndLoad() => OnEndLoadEvent?.Invoke();

    public void EndUnload() => OnEndUnloadEvent?.Invoke();
}
