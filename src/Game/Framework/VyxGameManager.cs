using Core.Framework;
using Core.Logger;
using Core.ResourceSystem;
using Core.SaveData;
using Core.SceneSystem;
using Core.SoundSystem;
using Middleware.CommonPopup;
using Middleware.ResourceSystem;
using Middleware.SceneSystem;
using Middleware.SoundSystem;

namespace Game.Framework;

/// <summary>Puts the client together: which managers there are, and in which order they come, start, start over and go.</summary>
public sealed class VyxGameManager : GameManagerBase
{
    public VyxGameManager()
    {
        Checkpoint(1);
        Application.Current.Resources.Load<Prefab>("Boot/BootContext")!.Instantiate();

        // First of the managers: the configurations of the others read their preferences at once.
        Checkpoint(2, 3);
        SaveDataManager.CreateInstance();

        Checkpoint(4);
        LoadingManager.CreateInstance();

        Checkpoint(5, 6);
        ResourceManager.CreateInstance(ResourceManagerConfig.Instance);

        Checkpoint(7);

        Checkpoint(8, 9);

        Checkpoint(10, 11, 12);
        SoundManager.CreateInstance(SoundManagerConfig.Instance);

        Checkpoint(13);
        CommonPopupManager.CreateInstance();

        Checkpoint(14);
        LoadingManagerExtension.OnLoadTitleSceneCallback = GotoTitle;

        Checkpoint(15);
    }

    public override Type StartupSceneType => typeof(SceneControllerBase.SceneControllerEmpty);

    public void GotoTitle(SceneLoadingType type) => LoadingManager.Instance.LoadSceneAsync(type, StartupSceneType);

    public override void Reset()
    {
        // A step of the abandoned initialisation must not finish the next one.
        ResourceManager.Instance.OnLoadingFinishedEvent -= OnResourceManagerInitializationFinished;

        base.Reset();
        SaveDataManager.InMemoryData.DeleteAll();
        ResourceManager.Instance.Reset();
    }

    protected override void Initialize()
    {
        InitializeResourceManager();
    }

    protected override void OnDestroy()
    {
        CommonPopupManager.DestroyInstance();
        SoundManager.DestroyInstance();
        ResourceManager.DestroyInstance();
        LoadingManager.DestroyInstance();
        SaveDataManager.DestroyInstance();
        base.OnDestroy();
    }

    private static void Checkpoint(params ReadOnlySpan<int> numbers)
    {
        foreach (var number in numbers)
        {
            Log.DebugLog(Tag.GameManager, $"{nameof(VyxGameManager)}.ctor: {number}");
        }
    }

    private void InitializeResourceManager()
    {
        // Initialisations may overlap. With one subscription for them all, a reset has only one to take back.
        ResourceManager.Instance.OnLoadingFinishedEvent -= OnResourceManagerInitializationFinished;
        ResourceManager.Instance.OnLoadingFinishedEvent += OnResourceManagerInitializationFinished;
        ResourceManager.Instance.Initialize();
    }

    private void OnResourceManagerInitializationFinished()
    {
        ResourceManager.Instance.OnLoadingFinishedEvent -= OnResourceManagerInitializationFinished;
        FinishInitialization();
    }
}
