/*
 * Switches off the device's ability to open addresses, taps a button that needs it, and reads the
 * notice and the logged warning. NoticeOf waits for the first notice on screen; a test that
 * expects a second one has to wait for its text instead.
 */
using Game.Scene.Other;
using Game.Scene.Title;

namespace Vyx.Game.Tests;

/// <summary>On a desktop without a program for web or mail addresses, the window tells the player where to go.</summary>
public sealed class UnopenedAddressTests
{
    private const string Notice = "Notice";

    /// <summary>
    /// Too long for the notice, so it must be cut and end in "…".
    /// </summary>
    private const string LongAddress = "https://news.vyx.example/topics/2030/04/01/the-survey-corps-reaches-the-fiftieth-floor";

    [Fact]
    public void AConsentPageThatCannotOpenIsShownInTheWindowAndLogged()
    {
        using var player = Player.InGame();
        player.Device.CanOpenUrls = false;
        player.WaitForScreen<TitleSceneController>();
        player.TapAndWait("Button_Start");
        player.Tap("Popup_PrivacyPolicy/Button_Button1");

        var term = new Uri(player.Device.Server.ApiUrl, "../term/").AbsoluteUri;
        Assert.Equal(["ページを開けませんでした", term], player.ReadAll(NoticeOf(player)));
        // The log names only the kind of address, while the window shows it in full.
        Assert.Contains((LogLevel.Warning, "No program could be started for a http address"), player.Log.Lines);
        Assert.Empty(player.Device.OpenedUrls);
    }

    [Fact]
    public void TheSupportMailShowsItsRecipientAndTheNextNoticeTakesItsPlace()
    {
        using var player = Player.InTown();
        player.Device.CanOpenUrls = false;
        player.TapInto<OtherTopSceneController>("Button_MenuOther");
        player.Tap("Button_Faq");

        var recipient = player.Device.Settings["SupportAddress"];
        Assert.Equal(["メールアプリを開けませんでした", $"宛先：{recipient}"], player.ReadAll(NoticeOf(player)));
        Assert.Contains((LogLevel.Warning, "No program could be started for a mailto address"), player.Log.Lines);

        player.Tap("Button_Help");
        var help = new Uri(player.Device.Server.ApiUrl, "../help/").AbsoluteUri;
        // The mail notice is still on screen, so NoticeOf could return that one. Waiting for the
        // help address makes sure that the new notice has come before Assert.Single checks that it
        // is alone.
        player.WaitUntil(() => player.FindAll(Notice).Any(notice => player.ReadAll(notice).Contains(help)));
        Assert.Equal(["ページを開けませんでした", help], player.ReadAll(Assert.Single(player.FindAll(Notice))));
    }

    [Theory]
    [InlineData(LongAddress, @"^https://news\.vyx\.example/topics/.+…$", "No program could be started for a https address")]
    [InlineData("news.vyx.example", @"^news\.vyx\.example$", "Refused to open news.vyx.example")]
    public void TheAddressIsShownAsFarAsItFits(string setting, string shown, string logged)
    {
        using var player = Player.InGame();
        player.Device.CanOpenUrls = false;
        player.Device.Settings["NewsUrl"] = setting;
        player.WaitForScreen<TitleSceneController>();
        player.Tap("Button_Information");

        var notice = NoticeOf(player);
        Assert.Matches(shown, player.Read("String_Text", notice));
        Assert.Empty(LabelCheck.FaultsOf(player.ShownLabels(notice)));
        Assert.Contains((LogLevel.Warning, logged), player.Log.Lines);
    }

    /// <summary>The notice comes a frame or more after the tap, once the desktop has answered.</summary>
    private static SceneObject NoticeOf(Player player)
    {
        player.WaitUntil(() => player.FindAll(Notice).Count > 0);
        return player.Find(Notice);
    }
}
