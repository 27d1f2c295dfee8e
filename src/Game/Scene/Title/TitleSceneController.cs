/*
 * Runs the title screen and the way from it into the game. With a display id, the start button
 * signs in at once; without one it opens the privacy policy, whose OK button signs in. SignIn
 * resets and initializes the game, then GotoNextScene picks the next scene. The account button
 * opens the popups of mAccountUiManager, which OnLoad_IE has to initialize before any button is
 * connected.
 */
using Core.Framework;
using Core.SceneSystem;
using Core.SoundSystem;
using Game.Scene.Account;
using Game.Scene.Adventure;
using Game.Scene.Home;
using Middleware.Ads;
using Middleware.Network;
using Middleware.SceneSystem;
using Middleware.SoundSystem;

namespace Game.Scene.Title;

/// <summary>The first screen, and the one to which the game falls back. Nobody is signed in while it waits.</summary>
public sealed class TitleSceneController : GameSceneControllerBase
{
    private readonly AccountUiManager mAccountUiManager = new();

    public override string SceneName => "Title";

    private static ApiConfiguration Configuration => ApiConfiguration.Instance;

    /// <summary>
    /// Evaluated at each use, so the start button goes by the id at the time of the tap, not the
    /// one at loading.
    /// </summary>
    private static bool HasAccount => !string.IsNullOrEmpty(Configuration.DisplayId);

    public override NextActionType OnWillLoadScene()
    {
        AdsManagerExtensions.HideBanner();
        return NextActionType.Continue;
    }

    public override IEnumerator OnLoad_IE()
    {
        // Precedes the loading, because a reset drops loads that are under way.
        GameManager.Instance.Reset();
        yield return LoadScene_IE();

        var contact = Find<ButtonWidget>("Button_QAndA");
        contact.SetActive(HasAccount);
        Find<TextWidget>("Text_DisplayId").Text = HasAccount ? $"問い合わせ番号:{Configuration.DisplayId}" : "";

        yield return null;
        // Creates the popups, including the privacy policy popup whose OK button is connected
        // below.
        yield return mAccountUiManager.InitializeAsync();

        // Not before the popups exist: starting resets the resource manager, which would drop the load awaited above.
        Find<ButtonWidget>("Button_Start").OnClickedEvent += OnNextSceneButtonClicked;
        Find<ButtonWidget>("Button_DataTransfer").OnClickedEvent += OnAccountButtonClicked;
        Find<ButtonWidget>("Button_Information").OnClickedEvent += _ => WebPages.OpenNews();
        contact.OnClickedEvent += _ => Configuration.OpenContactUs();
        mAccountUiManager.PrivacyPolicyPopupInstance.OnOkButtonClickedEvent += _ => SignIn();
        SoundManager.Instance.Play(SoundId.Bgm_Common_Title);
    }

    private static void SignIn()
    {
        GameManager.Instance.Reset();
        // GotoNextScene is the callback of the initialization, since it reads the sign-in state
        // and the tutorial state.
        GameManager.Instance.EnsureInitialized(GotoNextScene);
    }

    private static void GotoNextScene()
    {
        AdsManagerExtensions.HideBanner();
        // Without a sign-in no scene is loaded and the title stays. Otherwise a finished tutorial
        // leads to the home scene and an unfinished one to the prologue.
        if (Configuration.IsSignedIn)
        {
            var next = Configuration.IsTutorialFinished ? typeof(HomeSceneController) : typeof(PrologueSceneController);
            LoadingManager.Instance.LoadSceneAsync(SceneLoadingType.None, next);
        }
    }

    private void OnNextSceneButtonClicked(UiWidgetBase button)
    {
        if (HasAccount)
        {
            SignIn();
        }
        else
        {
            mAccountUiManager.PrivacyPolicyPopupInstance.Open();
        }
    }

    private void OnAccountButtonClicked(UiWidgetBase button) => mAccountUiManager.Open();
}
