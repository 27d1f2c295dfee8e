using Core.Logger;
using static Core.SceneSystem.SceneControllerBase;

namespace Core.SceneSystem;

/// <summary>Changes screens, one change at a time. A request made during another is dropped with a warning.</summary>
public sealed partial class LoadingManager
{
    private static readonly AppLocal<LoadingManager?> sInstance = new();

    private readonly LoadingStateMachine mStateMachine;

    private LoadingManager()
    {
        mStateMachine = new LoadingStateMachine(this);
        mStateMachine.Initialize();

        // The old screen stays in view after it has unloaded, and the new one comes into view before all its parts exist.
        OnBeginLoadingEvent += () => Application.Current.Input.IsPointerShielded = true;
        OnEndLoadingEvent += () => Application.Current.Input.IsPointerShielded = false;
    }

    /// <summary>Both screens have agreed to the change, and the old one is about to unload.</summary>
    public event Action? OnBeginLoadingEvent;

    /// <summary>The new screen is in view. The change still counts as under way, so a request from here is dropped.</summary>
    public event Action? OnEndLoadingEvent;

    public static LoadingManager Instance => sInstance.Value!;

    /// <summary>Whether a request would be taken now.</summary>
    public bool IsIdle => mStateMachine.IsIdle;

    public static void CreateInstance() => sInstance.Value = new LoadingManager();

    public static void DestroyInstance() => sInstance.Value = null;

    public void LoadSceneAsync(ILoadingEffect effect, Type controllerType)
    {
        var data = CreateDefaultInitializationData();
        data.SceneControllerType = controllerType;
        LoadSceneAsync(effect, data);
    }

    /// <summary>Loads <typeparamref name="T"/>, whatever controller the data named before.</summary>
    public void LoadSceneAsync<T>(ILoadingEffect effect, ISceneInitializationData? data = null)
        where T : SceneControllerBase
    {
        data ??= CreateDefaultInitializationData();
        data.SceneControllerType = typeof(T);
        LoadSceneAsync(effect, data);
    }

    public void LoadSceneAsync(ILoadingEffect effect, ISceneInitializationData data)
    {
        LogStep("Request Load Scene", data.SceneControllerType);
        data.LastSceneInitializationData ??= SceneManager.CurrentSceneController.InitializationData;
        mStateMachine.LoadSceneAsync(effect, data);
    }

    /// <summary>Goes back to the screen from which the current one was entered.</summary>
    public void LoadLastSceneAsync(ILoadingEffect effect)
    {
        var current = SceneManager.CurrentSceneController;
        if (current.InitializationData.LastSceneInitializationData is { CanBeLoadedAsLastScene: true } last)
        {
            mStateMachine.LoadSceneAsync(effect, last);
        }
        else if (IsIdle)
        {
            // Not during a change: the request then comes from the screen that is still in view, not from the current one.
            current.OnLoadDefaultLastScene();
        }
    }

    /// <summary>
    /// A back request goes no further than the first link that cannot be loaded, and that one's screen has been left, so
    /// what it links to is let go. Otherwise a run of battles and returns would keep every screen's data since the start.
    /// </summary>
    private static void ForgetWhatBackCannotReach(ISceneInitializationData data)
    {
        var seen = new HashSet<ISceneInitializationData>(ReferenceEqualityComparer.Instance) { data };
        var link = data.LastSceneInitializationData;
        while (link is not null && seen.Add(link))
        {
            if (!link.CanBeLoadedAsLastScene)
            {
                link.LastSceneInitializationData = null;
                return;
            }

            link = link.LastSceneInitializationData;
        }
    }

    private static void LogStep(string step, Type? controllerType) =>
        Log.DebugLog(LogTag.SceneSystem, $"<color=purple>{step}</color>: {controllerType}");
}
