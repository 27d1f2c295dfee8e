using Core.Engine;
using Core.Logger;
using Core.SceneSystem;

namespace Core.Framework;

/// <summary>The root of a client. Its constructor makes the managers; the services start only when a screen needs them.</summary>
public abstract class GameManagerBase
{
    protected GameManagerBase()
    {
        PrivateAutoDestructorBehaviour.Create();
        Application.Current.TargetFrameRate = 60;
        Application.Current.RunInBackground = false;
        Application.Current.KeepsScreenAwake = true;
    }

    /// <summary>Its handlers are called once and dropped. <see cref="Reset"/> drops them uncalled.</summary>
    public event Action? OnInitializationFinishedEvent;

    public bool IsInitialzied { get; private set; }

    /// <summary>The controller of the first screen.</summary>
    public abstract Type StartupSceneType { get; }

    public void StartGame() => LoadingManager.Instance.LoadSceneAsync(new LoadingEffect_None(), StartupSceneType);

    /// <summary>
    /// Calls back at once if the services are ready. Otherwise it starts them, even if an earlier call already has.
    /// </summary>
    public void EnsureInitialized(Action? callback = null)
    {
        if (IsInitialzied)
        {
            callback?.Invoke();
            return;
        }

        OnInitializationFinishedEvent += callback;
        Log.DebugLog(Tag.GameManager, "<color=cyan>Initialize manager!</color>");
        Initialize();
    }

    public virtual void Reset()
    {
        IsInitialzied = false;
        OnInitializationFinishedEvent = null;
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>
    /// Starts the services, and sees to it that <see cref="FinishInitialization"/> is called when they are ready.
    /// </summary>
    protected abstract void Initialize();

    protected void FinishInitialization()
    {
        IsInitialzied = true;
        OnInitializationFinishedEvent.InvokeEach();
        OnInitializationFinishedEvent = null;
    }

    private sealed class PrivateAutoDestructorBehaviour : Component
    {
        public static void Create() => PersistentObject.Create<PrivateAutoDestructorBehaviour>("Game Manager");

        protected override void OnQuit() => GameManager.DestoryInstance();
    }
}
