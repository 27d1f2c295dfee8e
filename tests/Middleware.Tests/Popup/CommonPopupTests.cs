/*
 * Opens the shared popups directly through their instances, then reads and taps them through a
 * headless player. xUnit builds the class anew for each test, so each has its own device and
 * running game, and the constructor lets that game come to rest before a popup is touched. Tap
 * runs a single frame, so checks that depend on a finished animation or load call WaitUntilIdle
 * first.
 */
using Core.Ui;
using Middleware.CommonPopup;

namespace Vyx.Middleware.Tests;

public sealed class CommonPopupTests : IDisposable
{
    private const string Title = "Text_CmnWindowTitle_Border";

    private readonly Player mPlayer = new(new Device());

    public CommonPopupTests() => mPlayer.WaitUntilIdle();

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void ASecondMessageReplacesTheFirstAndItsButtonsClickAndClose()
    {
        var calls = new List<string>();
        ErrorPopup.Instance.Open("一つ目", () => calls.Add("first"), "OK");
        // No frame runs between Open and this check, so the texts must be set within Open itself.
        // This overload takes no title and still shows one.
        Assert.Equal(["確認", "一つ目", "OK"], mPlayer.ReadAll(mPlayer.Find("Popup_Error")));

        ErrorPopup.Instance.Open("題", "二つ目", () => calls.Add("ok"), () => calls.Add("cancel"), "はい", "いいえ");
        mPlayer.WaitUntilIdle();
        // ReadAll follows the object tree, not the arguments, so the cancel label comes before the
        // OK label.
        Assert.Equal(["題", "二つ目", "いいえ", "はい"], mPlayer.ReadAll(mPlayer.Find("Popup_Error")));

        mPlayer.Tap("Popup_Error/Button_CmnCancel");
        mPlayer.WaitUntilIdle();
        Assert.Equal(["cancel"], calls);
        // Only the last sound is compared, because the main scene runs too and may have started
        // others.
        Assert.Equal("Sound/BattleSe/BattleSe_14", mPlayer.Sounds[^1]);
        Assert.False(mPlayer.Sees("Popup_Error"));
    }

    [Fact]
    public void AMessageOpenedFromTheCallbackClosesWithIt()
    {
        // The callback runs while the first message is being dismissed, so the closing has to win
        // over the new opening.
        ErrorPopup.Instance.Open("一つ目", () => ErrorPopup.Instance.Open("二つ目", "OK"), "OK");
        mPlayer.WaitUntilIdle();

        mPlayer.Tap("Popup_Error/Button_CmnOk");
        mPlayer.WaitUntilIdle();

        Assert.False(mPlayer.Sees("Popup_Error"));
    }

    [Fact]
    public void TheConnectingPopupFadesInPlaceOverAMessageAndBothOutliveTheScene()
    {
        // The load is still to finish when the popups open. WaitUntilIdle below waits for it, so
        // the last check finds the message after the scene change.
        mPlayer.Application.Resources.LoadSceneAsync(Player.MainScene);
        mPlayer.Step();
        ErrorPopup.Instance.Open("下", "OK");
        NetworkConnectingPopup.Instance.Open();
        mPlayer.Step();

        // An X of 0 one frame after opening shows that the popup does not slide in from the side.
        Assert.Equal(0, NetworkConnectingPopup.Instance.TransformInstance.ScreenRect.X);
        Assert.False(mPlayer.CanReach(mPlayer.Find("Popup_Error/Button_CmnOk")));

        NetworkConnectingPopup.Instance.Close();
        mPlayer.WaitUntilIdle();
        Assert.True(mPlayer.CanReach(mPlayer.Find("Popup_Error/Button_CmnOk")));
    }

    [Fact]
    public void HelpTurnsBothWaysAndClosesOnlyAfterItsLastPage()
    {
        var request = HelpPopup.CreateAsync("Popup_HelpHeadQuaters");
        mPlayer.WaitUntil(() => request.IsDone);
        var help = request.asset!;
        help.Initialize();

        // The second round shows that it starts over.
        for (var round = 0; round < 2; round++)
        {
            help.Open(["一", "二"]);
            mPlayer.WaitUntilIdle();
            Assert.Equal(("一", "Help/HeadQuaters", false, "次へ"), Page());
            mPlayer.Tap("Button_CmnOk");
            Assert.Equal(("二", "Help/Proof", true, "OK"), Page());
            mPlayer.Tap("Button_CmnCancel");
            mPlayer.Tap("Button_CmnOk");
            // The taps since opening went to page two, back to one, and to two again. The popup is
            // still open there, and only the next OK closes it.
            Assert.True(help.IsOpen);
            mPlayer.Tap("Button_CmnOk");
            Assert.False(help.IsOpen);
        }

        (string, string?, bool, string) Page() => (
            mPlayer.Read(Title),
            mPlayer.Find("MultiImage_Help").RequireComponent<Image>().Sprite?.Path,
            UiWidgetUtility.FindDeep<ButtonWidget>("Button_CmnCancel", help).Interactable,
            mPlayer.Read("Button_CmnOk/String_Label"));
    }
}
