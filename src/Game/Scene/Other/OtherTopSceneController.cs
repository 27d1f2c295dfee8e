/*
 * Offers a menu whose first button opens the option popup on this screen, while the others hand
 * over to ApiConfiguration and WebPages.
 */
using Game.Adv;
using Middleware.Network;

namespace Game.Scene.Other;

/// <summary>The menu of the options, the support mail and the web pages.</summary>
public sealed class OtherTopSceneController : GameSceneControllerBase
{
    private OptionPopup? mOptionPopup;

    public override string SceneName => "OtherTop";

    protected override bool AsksServer => false;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE();
        this.InitializeSubButtonList();
        InitializeButtonList();
        // Yielded, so the greeting and the music come after the popup has loaded. The buttons are
        // wired before that, which is why the option button tolerates a null popup.
        yield return OptionPopup.CreateAsync().OnReady(popup => mOptionPopup = popup);

        AdvManager.Instance.Play(Speaker.Fego.Right("おう！元気か！\n分からないことがあったらここで聞くといいぜ。"));
        PlayTownMusic();
    }

    private void InitializeButtonList()
    {
        OnMenuButton("Button_Option", _ => mOptionPopup?.Open());
        OnMenuButton("Button_Faq", _ => ApiConfiguration.Instance.OpenContactUs());
        OnMenuButton("Button_PrivacyPolicy", _ => WebPages.OpenPrivacy());
        OnMenuButton("Button_Help", _ => WebPages.OpenHelp());
    }
}
