/*
 * Checks how popups slide, take clicks and stack above one another. Two dialogs lie over a canvas
 * with a button, and the constructor finds both popups and steps once before the tests open them.
 * Time moves only through the player, so positions halfway through a slide can be compared
 * exactly.
 */
using Core.Ui;

namespace Vyx.Core.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly Player mPlayer = Player.InScene("""
        <Object><canvas/><Button name="Button_Under"/></Object>
        <Dialog name="First" ok="OK" cancel="No"/>
        <Dialog name="Second" close="Close"/>
        """);

    private readonly PopupWidget mFirst;
    private readonly PopupWidget mSecond;

    public PopupTests()
    {
        mFirst = UiWidgetUtility.Find<PopupWidget>("First/AnimationTransform/First");
        mSecond = UiWidgetUtility.Find<PopupWidget>("Second/AnimationTransform/Second");
        mPlayer.Step();
    }

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void APopupSlidesInFromTheRightAndOutToTheLeft()
    {
        Assert.False(mPlayer.Sees("First"));

        mFirst.Open();
        Assert.Equal((100, 0), Pose());
        mPlayer.Step(TimeSpan.FromSeconds(0.15));
        // Halfway, an eighth of the way is left: 0.5 cubed is 0.125, giving 12.5 of 100 and an
        // alpha of 0.875. Closing mirrors this to the left.
        Assert.Equal((12.5, 0.875), Pose());

        mFirst.Close();
        // Closing starts from the fully open pose, even though the slide in was only half done.
        Assert.Equal((0, 1), Pose());
        mPlayer.Step(TimeSpan.FromSeconds(0.15));
        Assert.Equal((-12.5, 0.875), Pose());
        mPlayer.Wait(0.16);
        Assert.False(mPlayer.Sees("First"));

        (double X, double Alpha) Pose() => (
            Math.Round(mFirst.TransformInstance.ScreenRect.X, 3),
            Math.Round(mFirst.SceneObjectInstance.Root.RequireComponent<CanvasGroup>().Alpha, 3));
    }

    [Fact]
    public void ADoubleClickActsOnceAndNeverReachesWhatLiesUnder()
    {
        var heard = new List<string>();
        mFirst.OnOkButtonClickedEvent += _ => heard.Add("ok");
        mFirst.OnCloseEvent += _ => heard.Add("close");
        var under = mPlayer.Find("Button_Under");

        mFirst.Open();
        Assert.False(mPlayer.CanReach(under));
        mPlayer.Tap("Button_CmnOk");
        mPlayer.Wait(0.4);
        // A tap made while the popup is still sliding in is lost and not kept for later.
        Assert.Empty(heard);
        mPlayer.Tap("Button_CmnOk");
        mPlayer.Tap("Button_CmnOk");
        mPlayer.Wait(0.2);
        // The closing popup still covers the button until its slide has ended.
        Assert.False(mPlayer.CanReach(under));
        mPlayer.Wait(0.2);

        Assert.True(mPlayer.CanReach(under));
        Assert.Equal(["ok", "close"], heard);
    }

    [Fact]
    public void ThePopupOpenedLastIsOnTopUntilTheCounterWraps()
    {
        Assert.Equal("Second", TopAfterOpening(mFirst, mSecond));
        Assert.Equal("First", TopAfterOpening(mFirst));
        // Three openings came before, so these bring the total to 0x7FFF, and the one of mSecond
        // is the first beyond it. After the wrap it ends up below mFirst although it was opened
        // last.
        Assert.Equal("First", TopAfterOpening([.. Enumerable.Repeat(mFirst, 0x7FFF - 3), mSecond]));

        string TopAfterOpening(params PopupWidget[] popups)
        {
            Array.ForEach(popups, popup => popup.Open());
            return mPlayer.Application.Screen.HitTest(Vector2.One)!.Root.Name;
        }
    }
}
