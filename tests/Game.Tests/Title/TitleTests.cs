/*
 * Takes the title screen from a fresh install or a prepared account to the prologue or the home
 * screen. A new player must tick both boxes of the privacy popup before the first request goes
 * out; an existing account goes on from the start button. The tests watch the recorded requests,
 * the opened pages and the scene that is reached.
 */
using Core.SceneSystem;
using Game.Scene.Adventure;
using Game.Scene.Home;
using Game.Scene.Title;

namespace Vyx.Game.Tests;

public sealed class TitleTests
{
    private const string Consent = "Popup_PrivacyPolicy/Button_CmnOk";

    [Fact]
    public void AFreshInstallSendsNothingUntilBothBoxesAreTickedAndThenSignsUp()
    {
        using var player = Player.InGame();
        player.WaitForScreen<TitleSceneController>();
        Assert.Equal("", player.Read("Text_DisplayId"));
        Assert.False(player.Sees("Button_QAndA"));
        Assert.Equal(["Sound/BattleBgm/BattleBgm_3"], player.Sounds);

        player.TapAndWait("Button_Start");
        player.Tap("Toggle_Toggle1");
        // One ticked box is not enough, so confirming has no effect and the popup can still be
        // cancelled.
        player.TapAndWait(Consent);
        player.TapAndWait("Popup_PrivacyPolicy/Button_CmnCancel");

        // The first tick does not outlast the popup.
        player.TapAndWait("Button_Start");
        player.Tap("Toggle_Toggle2");
        player.TapAndWait(Consent);
        Assert.Empty(player.Device.Network.Paths);

        player.Tap("Toggle_Toggle1");
        player.Tap(Consent);
        player.WaitForScreen<PrologueSceneController>();
        // The list is exact and ordered, and it also shows that nothing else went out before
        // consent.
        Assert.Equal(["user/nonce/", "user/auth/", "shop/pre/"], player.Device.Network.Paths);

        player.Restart();
        player.WaitForScreen<TitleSceneController>();
        Assert.Equal($"問い合わせ番号:{player.OnServer(me => me.Account.InquiryNumber)}", player.Read("Text_DisplayId"));
        // The account is known now, so the start button leads on without the popup.
        player.Tap("Button_Start");
        player.WaitForScreen<PrologueSceneController>();
    }

    [Fact]
    public void TheLinksOpenTheirPages()
    {
        using var fresh = Player.InGame();
        fresh.WaitForScreen<TitleSceneController>();
        fresh.Tap("Button_Information");
        fresh.TapAndWait("Button_Start");
        fresh.Tap("Button_Button1");
        fresh.Tap("Button_Button2");
        Assert.Equal(["/news/", "/term/", "/privacy/"], fresh.Device.OpenedUrls.Select(url => url.AbsolutePath));

        using var known = Player.InGame(new Progress());
        known.WaitForScreen<TitleSceneController>();
        known.Tap("Button_QAndA");
        // The opened address carries the inquiry number of the account. Assert.Single returns the
        // one page it found.
        Assert.Contains(known.OnServer(me => me.Account.InquiryNumber), Assert.Single(known.Device.OpenedUrls).OriginalString);
    }

    [Fact]
    public void AFailedSignInLeavesTheTitleReadyForAnotherTry()
    {
        using var player = Player.InGame(new Progress());
        player.Spoil("user/auth/");
        player.PassTitle();
        player.CancelMessage();
        // The back key, pressed after the message is closed, must not leave the title.
        player.PressBack();
        player.WaitForScreen<TitleSceneController>();

        // Nothing undoes the spoiling, so it applies to a single sign-in and the second goes
        // through.
        player.Tap("Button_Start");
        player.WaitForScreen<HomeSceneController>();
    }

    [Fact]
    public void StartIsDeafUntilThePopupsExistAndTappingItInEveryFrameLeadsHome()
    {
        using var player = Player.InGame(new Progress());
        player.WaitUntil(() => player.Sees("Button_Start"));
        var start = player.Find("Button_Start");
        // Tapping is what runs the frames in this loop, so it ends when loading does.
        while (!LoadingManager.Instance.IsIdle)
        {
            player.TapAt(start.Transform.ScreenRect.Center);
            Assert.Empty(player.Device.Network.Paths);
        }

        // Taps go on until the button is destroyed, with 300 frames as a bound against an endless
        // loop.
        for (var frame = 0; frame < 300 && !start.IsDestroyed; frame++)
        {
            player.TapAt(start.Transform.ScreenRect.Center);
        }

        player.WaitForScreen<HomeSceneController>(maxSeconds: 5);
    }

    [Fact]
    public void TheSplashGivesWayToTheTitleAndCannotBeReturnedTo()
    {
        using var player = Player.InGame();
        player.WaitForScreen<TitleSceneController>();
        // The splash moves on to the title by itself. The title's data then names the splash as
        // the scene before it, marked as one that cannot be gone back to.
        LoadingManager.Instance.LoadSceneAsync<SplashSceneController>(new LoadingEffect_None());
        player.WaitUntil(() => player.Sees("Group_Logo"));

        var before = player.WaitForScreen<TitleSceneController>().InitializationData.LastSceneInitializationData!;
        Assert.Equal((typeof(SplashSceneController), false), (before.SceneControllerType, before.CanBeLoadedAsLastScene));
    }
}
