/*
 * Walks through the town's home, help, options, other menu and headquarters as a player would, by
 * tapping buttons and reading what the scene shows. Each test starts its own player in town and
 * compares the scene with the server's state, the recorded requests or the device's opened pages.
 * Where a setting or a seen help page must persist, the player is restarted and jumps back to home
 * before the second look.
 */
using Core.NotificationSystem;
using Core.SoundSystem;
using Game.Scene;
using Game.Scene.HeadQuaters;
using Game.Scene.Home;
using Game.Scene.Other;
using Middleware.CommonPopup;

namespace Vyx.Game.Tests;

public sealed class TownTests
{
    private const string TownMusic = "Sound/StoryBgm/StoryBgm_0";

    [Fact]
    public void HomeShowsCurrenciesGreetingMusicAndBannerAndHasNoWayBack()
    {
        using var player = Player.InTown(new Progress { Uni = 1234, Jewels = 56, Proofs = 7 });

        Assert.Equal(
            ["1234", "56", "7"], [player.Read("String_Uni"), player.Read("String_Eth"), player.Read("String_Achievement")]);
        // The greeting on show identifies the host, so exactly one hero may have that home line;
        // name and portrait must then belong to the same hero.
        var host = Assert.Single(Server.World.GameWorld.Standard.Heroes.Values, hero => hero.HomeLine == player.ReadDialogue());
        Assert.Equal(host.Name, player.Read("Group_Title/String_Text"));
        Assert.Equal($"Character/Image/u{host.Id}", player.PictureOf("Image_CharacterRight"));
        Assert.Contains(TownMusic, player.Sounds);
        Assert.True(player.Sees("Ad_Banner"));

        var home = player.CurrentScreen;
        player.PressBack();
        player.WaitUntilIdle();
        // The same instance must remain, which also rules out that the back key merely reloaded
        // home.
        Assert.Same(home, player.CurrentScreen);
    }

    [Theory]
    [InlineData("Button_MenuTrainingCenter", "訓練所について")]
    [InlineData("Button_MenuHeadQuaters", "本部について")]
    [InlineData("Button_MenuAltar", "祭壇について")]
    [InlineData("Button_TreasureBox", "宝箱について")]
    public void TheEndOfTheTutorialAndAScreensHelpShowOnceForEachInstallation(string button, string firstPage)
    {
        const string Title = "Text_CmnWindowTitle_Border";
        using var player = Player.InTown(new Progress { HasSeenHelp = false });
        Assert.Equal("チュートリアル終了！", player.Read(Title));
        player.AcceptMessage();
        player.TapAndWait(button);
        Assert.Equal(firstPage, player.Read(Title));

        player.Restart();
        player.JumpTo<HomeSceneController>();
        player.TapAndWait(button);
        // The restart kept the record that this help was seen, so it no longer opens by itself,
        // only through its button.
        Assert.False(player.Sees(Title));
        player.Tap("Button_Help");
        Assert.Equal(firstPage, player.Read(Title));
    }

    [Fact]
    public void OptionsTakeEffectAtOnceAndSurviveScreenChangesAndARestart()
    {
        using var player = Player.InTown();
        OpenOptions();
        player.Tap("Toggle_BGM");
        player.Tap("Toggle_Notification");
        player.Tap("Toggle_SE");
        Assert.True(IsMusicMute());

        player.Restart();
        player.JumpTo<HomeSceneController>();
        Assert.True(IsMusicMute());
        OpenOptions();
        // Checked on home and again here, because setting up the option toggles must not switch
        // the music back on.
        Assert.True(IsMusicMute());
        // A knob at -30 is off and one at 30 is on.
        Assert.Equal([-30, -30, -30], [Knob("Image_Notification"), Knob("Image_BGM"), Knob("Image_SE")]);

        player.Tap("Toggle_BGM");
        Assert.Equal((false, 30), (IsMusicMute(), Knob("Image_BGM")));
        // Only the music was switched back, so the other two settings must still be off.
        Assert.Equal((true, false), (SoundManager.Instance.IsSfxMute, NotificationManager.Instance.IsEnabled));

        void OpenOptions()
        {
            player.TapInto<OtherTopSceneController>("Button_MenuOther");
            player.TapAndWait("Button_Option");
        }

        // The source must be playing as well as mute: music that has stopped gives false, so
        // muting may not end playback.
        bool IsMusicMute() =>
            player.Find("SoundManager/BGM/AudioSource_0").RequireComponent<AudioSource>() is { IsPlaying: true, Mute: true };

        float Knob(string name) => player.Find(name).Transform.AnchoredPosition.X;
    }

    [Fact]
    public void TheOtherMenuAsksTheServerNothingAndOpensItsPages()
    {
        using var player = Player.InTown();
        // Requests recorded on the way into town are dropped, so that the check below covers the
        // menu alone.
        player.Device.Network.Requests.Clear();
        player.TapInto<OtherTopSceneController>("Button_MenuOther");

        Array.ForEach(["Button_Information", "Button_Help", "Button_PrivacyPolicy", "Button_Faq"], button => player.Tap(button));

        Assert.Empty(player.Device.Network.Requests);
        // Web pages are compared by path and in tapping order, whatever their host; an address of
        // another kind is reduced to its scheme.
        Assert.Equal(
            ["/news/", "/help/", "/privacy/", "mailto"],
            player.Device.OpenedUrls.Select(url => url.Scheme == "http" ? url.AbsolutePath : url.Scheme));
    }

    [Fact]
    public void TheBackKeyWaitsForTheConnectingPopupButNotForOthers()
    {
        using var player = Player.InTown();
        player.TapInto<OtherTopSceneController>("Button_MenuOther");
        player.Tap("Button_Option");

        NetworkConnectingPopup.Instance.Open();
        // This press comes while the connecting popup is open. It has to end at the menu, one step
        // back, and the next press at home.
        player.PressBack();
        NetworkConnectingPopup.Instance.Close();
        player.WaitForScreen<OtherTopSceneController>();

        player.PressBack();
        player.WaitForScreen<HomeSceneController>();
    }

    [Fact]
    public void TheBackKeyWorksOnAScreenWithoutTheButton()
    {
        using var player = Player.InTown();
        // Home has no back button and normally ignores the key, so a handler of the test's own
        // shows whether the press arrives.
        var presses = 0;
        ((HomeSceneController)player.CurrentScreen).InitializeBackButton(_ => presses++);

        player.PressBack();
        player.WaitUntilIdle();

        Assert.Equal(1, presses);
    }

    [Fact]
    public void HeadquartersAnnouncesNewProofsOnceAndLoadsEvenWhenThatRequestFails()
    {
        const string StandingLine = "この塔の魔物は強い。準備を怠るなよ。";
        using var player = Player.InTown(new Progress { Proofs = 0, Pieces = [61009, 62009] });

        player.TapInto<HeadQuatersTopSceneController>("Button_MenuHeadQuaters");
        // The amount granted is read from the server, so the speech and the currency display are
        // checked against it instead of a fixed number. Starting from 0 proofs makes the total
        // equal to the grant.
        var proofs = player.OnServer(me => me.Account.Proofs);
        Assert.Contains($"証を{proofs}個授けよう", player.ReadDialogue());
        Assert.Equal($"{proofs}", player.Read("String_Achievement"));
        player.Tap("Button_NextText");
        Assert.Equal(StandingLine, player.ReadDialogue());

        // A second visit has no new proofs to announce, so the standing line comes first, without
        // a tap.
        player.JumpTo<HeadQuatersTopSceneController>();
        Assert.Equal(StandingLine, player.ReadDialogue());

        player.Spoil("headquarter/");
        var before = player.CurrentScreen;
        // A new instance shows that the screen loaded in spite of the failed request, with the
        // error popup on top of it.
        Assert.NotSame(before, player.JumpTo<HeadQuatersTopSceneController>());
        Assert.True(player.Sees("Popup_Error"));
    }
}
