using Core.SceneSystem;
using Game.Adv;
using Game.PlayerData;
using Game.Scene.TreasureBox;
using Middleware.CommonPopup;
using Middleware.Network;
using Middleware.SceneSystem;

namespace Game.Scene;

/// <summary>The chrome that screens share. Each step binds objects of the scene that has just loaded.</summary>
public static class GameSceneControllerExtension
{
    public static void InitializeHeader(this GameSceneControllerBase screen) =>
        _ = new HeaderWidget(Find<GroupWidget>("Group_Header"));

    public static void InitializeFooter(this GameSceneControllerBase screen) => AdvManager.Instance.ReloadResource();

    public static void InitializeBackButton(this GameSceneControllerBase screen) =>
        screen.InitializeBackButton(DefaultOnCommonBackButtonClicked);

    /// <param name="onBack">Gets the button, or null for the back key, which works in a scene without the button too.</param>
    public static void InitializeBackButton(this GameSceneControllerBase screen, Action<UiWidgetBase?> onBack)
    {
        var button = SceneObject.Find("Button_Return");
        if (button != null)
        {
            GetWidget<ButtonWidget>(button).OnClickedEvent += onBack;
        }

        (button ?? SceneObject.Create("Fake Back Button")).AddComponent<BackButtonBehaviour>().OnClickedCallback = onBack;
    }

    public static void DefaultOnCommonBackButtonClicked(UiWidgetBase? button) =>
        LoadingManager.Instance.LoadLastSceneAsync(SceneLoadingType.None);

    public static void InitializeSubButtonList(this GameSceneControllerBase screen)
    {
        var list = Find<GroupWidget>("Group_SubButtonList");
        Find<ButtonWidget>("Button_Information", list).OnClickedEvent += _ => WebPages.OpenNews();

        var treasureBox = Find<ButtonWidget>("Button_TreasureBox", list);
        treasureBox.OnClickedEvent += screen.OnClickTransitionButton<TreasureBoxSceneController>;
        Find<ImageWidget>("Image_Icon", treasureBox).SetActive(PlayerDataManager.Instance.PlayerInformation.HasOpenTreasure);
    }

    public sealed class BackButtonBehaviour : Component
    {
        public Action<UiWidgetBase?>? OnClickedCallback { get; set; }

        protected override void OnUpdate()
        {
            // Leaving in the middle of a purchase, an advert or the start of a run would lose its reply.
            if (Application.Current.Input.WasBackReleased && !NetworkConnectingPopup.Instance.IsOpen)
            {
                OnClickedCallback?.Invoke(null);
            }
        }
    }
}
