using Core.Ads;
using Core.Framework;
using Core.Logger;
using Core.Network;
using Core.NotificationSystem;
using Core.ResourceSystem;
using Core.SaveData;
using Core.SceneSystem;
using Core.SoundSystem;
using Core.TrackingSystem;
using Game.Scene.Title;
using Middleware.Ads;
using Middleware.CommonPopup;
using Middleware.Network;
using Middleware.NotificationSystem;
using Middleware.ResourceSystem;
using Middleware.SceneSystem;
using Middleware.SoundSystem;
using Middleware.TrackingSystem;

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
        ApiClient.CreateInstance(ApiConfiguration.Instance);

        Checkpoint(8, 9);
        NotificationManager.CreateInstance(NotificationManagerConfig.Instance);
        AdsManager.CreateInstance(AdsManagerConfig.Instance);
        TrackingManager.CreateInstance(TrackingManagerConfig.Instance);

        Checkpoint(10, 11, 12);
        SoundManager.CreateInstance(SoundManagerConfig.Instance);

        Checkpoint(13);
        CommonPopupManager.CreateInstance();

        Checkpoint(14);
        LoadingManagerExtension.OnLoadTitleSceneCallback = GotoTitle;

        Checkpoint(15);
    }

    public override Type StartupSceneType => typeof(TitleSceneController);

    public void GotoTitle(SceneLoadingType type) => LoadingManager.Instance.LoadSceneAsync(type, StartupSceneType);

    public override void Reset()
    {
        // A step of the abandoned initialisation must not finish the next one.
        ApiClient.Instance.OnEndConnectionEvent -= OnLoginFinished;
        ResourceManager.Instance.OnLoadingFinishedEvent -= OnResourceManagerInitializationFinished;

        base.Reset();
        SaveDataManager.InMemoryData.DeleteAll();
        ResourceManager.Instance.Reset();
        ApiClient.Instance.Reset();
        AdsManager.Instance.Reset();
        TrackingManager.Instance.Reset();
    }

    protected override void Initialize()
    {
        NotificationManager.Instance.Initialize();
        AdsManager.Instance.Initialize();
        TrackingManager.Instance.Initialize();

        // Initialisations may overlap. With one subscription to each step for them all, a reset has only one to take back.
        ApiClient.Instance.OnEndConnectionEvent -= OnLoginFinished;
        ApiClient.Instance.OnEndConnectionEvent += OnLoginFinished;
        ApiClient.Instance.Login();
    }

    protected override void OnDestroy()
    {
        CommonPopupManager.DestroyInstance();
        SoundManager.DestroyInstance();
        AdsManager.DestroyInstance();
        TrackingManager.DestroyInstance();
        NotificationManager.DestroyInstance();
        ApiClient.DestroyInstance();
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

    private void OnLoginFinished()
    {
        ApiClient.Instance.OnEndConnectionEvent -= OnLoginFinished;
        if (ApiConfiguration.Instance.IsSignedIn)
        {
            InitializeResourceManager();
        }
        else
        {
            // The player has been shown why. Whoever waits must still be let go, and will find the client signed out.
            FinishInitialization();
        }
    }

    private void InitializeResourceManager()
    {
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
