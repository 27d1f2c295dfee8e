using Core.Framework;
using Core.Network;
using Core.ResourceSystem;
using Core.SceneSystem;
using Core.SoundSystem;
using Game.PlayerData;
using Middleware.CommonPopup;
using Middleware.SceneSystem;
using Middleware.SoundSystem;

namespace Game.Scene;

/// <summary>
/// A screen of the game. Before it loads, the client signs in, asks the server what the screen needs, and waits for the
/// answers; if one is missing, the previous screen stays. A screen states its requests here and its widgets in its load routine.
/// </summary>
public abstract class GameSceneControllerBase : SceneControllerBase
{
    /// <summary>The layout in the content's "Scenes" folder.</summary>
    public abstract string SceneName { get; }

    protected static PlayerInformation PlayerInformation => PlayerDataManager.Instance.PlayerInformation;

    /// <summary>The panel that holds the screen's own part.</summary>
    protected static GroupWidget Pad => Find<GroupWidget>("Group_Pad");

    /// <summary>False for a screen that sends nothing before it loads, not even the refresh of the header.</summary>
    protected virtual bool AsksServer => true;

    /// <summary>Whether every reply that the screen cannot do without has arrived, and holds what the screen reads.</summary>
    protected virtual bool HasReplies => true;

    public override NextActionType OnWillLoadScene() => NextActionType.CallCoroutine;

    public override NextActionType BeginLoad() => NextActionType.CallCoroutine;

    public override IEnumerator OnWillLoadScene_IE()
    {
        GameManager.Instance.EnsureInitialized();
        if (AsksServer)
        {
            // The refresh comes last, so that the header counts what a request has just granted.
            SendRequests();
            PlayerInformation.Update();
        }

        yield return new WaitUntil(() => GameManager.Instance.IsInitialzied);
        yield return new WaitWhile(() => AsksServer && ApiClient.Instance.IsInProgress);
        if (HasReplies)
        {
            EnableLoad();
        }
        else
        {
            DisableLoad();
        }
    }

    public override NextActionType BeginUnload()
    {
        PlayerInformation.OnInformationUpdatedEvent -= OnPlayerInformationChanged;
        return NextActionType.Continue;
    }

    /// <summary>Most likely a reply lacked something. A half-built screen must not be played on.</summary>
    public override void OnLoadFailed() => ErrorPopup.Instance.Open(
        "画面を表示できませんでした", () => LoadingManager.Instance.LoadTitleScene(SceneLoadingType.None), "タイトルに戻る");

    /// <summary>The handler of every button that leads to another screen.</summary>
    public void OnClickTransitionButton<T>(UiWidgetBase button)
        where T : SceneControllerBase =>
        LoadingManager.Instance.LoadSceneAsync<T>(SceneLoadingType.None, button.UserData as ISceneInitializationData);

    /// <summary>Sends the screen's list requests, with success handlers that keep the replies in its fields.</summary>
    protected virtual void SendRequests()
    {
    }

    /// <summary>Has <see cref="OnPlayerInformationChanged"/> called from now until the screen is unloaded.</summary>
    protected void FollowPlayerInformation() => PlayerInformation.OnInformationUpdatedEvent += OnPlayerInformationChanged;

    protected virtual void OnPlayerInformationChanged(PlayerInformation information)
    {
    }

    /// <summary>Replaces the previous scene with this screen's.</summary>
    protected IEnumerator LoadScene_IE() => ResourceManager.Instance.LoadSceneAsync("", SceneName, LoadSceneMode.Single);

    /// <summary>Loads the scene and builds its header, footer and back button.</summary>
    /// <param name="onBack">Replaces the return to the previous screen.</param>
    protected IEnumerator LoadMenuScene_IE(Action<UiWidgetBase?>? onBack = null)
    {
        yield return LoadScene_IE();
        this.InitializeHeader();
        this.InitializeFooter();
        this.InitializeBackButton(onBack ?? GameSceneControllerExtension.DefaultOnCommonBackButtonClicked);
    }

    /// <summary>Makes a button of "Group_MenuList" lead to a screen.</summary>
    protected ButtonWidget LinkMenuButton<T>(string buttonName)
        where T : SceneControllerBase => OnMenuButton(buttonName, OnClickTransitionButton<T>);

    protected static ButtonWidget OnMenuButton(string buttonName, Action<UiWidgetBase> onClicked)
    {
        var button = Find<ButtonWidget>(buttonName, Find<GroupWidget>("Group_MenuList"));
        button.OnClickedEvent += onClicked;
        return button;
    }

    protected static void PlayTownMusic() => SoundManager.Instance.Play(SoundId.Bgm_Common_Home);
}
