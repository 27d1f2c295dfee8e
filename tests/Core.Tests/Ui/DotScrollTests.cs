/*
 * Drives a three-page DotScrollWidget through its buttons and checks page positions, index changes
 * and dots. The constructor starts content creation, then sets the count and index, and steps one
 * frame before any test begins.
 */
using Core.TimerSystem;
using Core.Ui;

namespace Vyx.Core.Tests;

public sealed class DotScrollTests : IDisposable
{
    private readonly Player mPlayer =
        Player.InScene("""<Object><canvas/><DotScroll name="Pages" rect="0 0 600 400"/></Object>""");
    private readonly List<GroupWidget> mPages = [];
    private readonly DotScrollWidget mScroll;

    public DotScrollTests()
    {
        mScroll = UiWidgetUtility.Find<DotScrollWidget>("Pages");
        TimerManager.Instance.StartCoroutine(mScroll.InitializeContent_IE(page =>
        {
            // Keeps each page the widget hands over, so that a test can see which ones remain
            // active. The returned wait is already fulfilled and stands for content that is ready.
            mPages.Add(page);
            return new WaitUntil(() => true);
        }));
        mScroll.Count = 3;
        mScroll.CurrentIndex = 0;
        mPlayer.Step();
    }

    private string Dots => string.Concat(
        mPlayer.Find("DotBar").Children.Where(dot => dot.IsActive).Select(dot => dot.Name == "DotOn" ? '*' : '.'));

    public void Dispose() => mPlayer.Dispose();

    [Theory]
    [InlineData("Button_Next", 1, ".*.")]
    [InlineData("Button_Prev", -1, "..*")]
    public void TheOtherPageSlidesInFromTheSideOfTheButton(string button, int side, string dots)
    {
        var old = mScroll.CurrentContent;

        mPlayer.Tap(button);
        var arriving = mScroll.CurrentContent.TransformInstance;
        Assert.InRange(arriving.AnchoredPosition.X * side, 300, 600);
        // Both pages move together, exactly one page width of 600 apart. Multiplying by side lets
        // one check serve both directions.
        Assert.Equal(600 * side, arriving.AnchoredPosition.X - old.TransformInstance.AnchoredPosition.X, 0.01);

        mPlayer.Wait(0.3);
        Assert.Equal(Vector2.Zero, arriving.AnchoredPosition);
        Assert.Equal([mScroll.CurrentContent], mPages.Where(page => page.SceneObjectInstance.IsActive));
        Assert.Equal(dots, Dots);
    }

    [Fact]
    public void QuickTapsWrapAroundAndOnePageMakesEveryIndexZero()
    {
        List<int> seen = [];
        mScroll.OnIndexChangedEvent += scroll => seen.Add(scroll.CurrentIndex);

        for (var i = 0; i < 4; i++)
        {
            mPlayer.Tap("Button_Next");
        }

        mScroll.Count = 1;
        mScroll.CurrentIndex = 5;

        // Four taps from index 0 give 1, 2, 0, 1 without waiting for a slide to settle. Reducing
        // the count and asking for index 5 then add just one change, to 0.
        Assert.Equal([1, 2, 0, 1, 0], seen);
        Assert.Equal("*", Dots);
    }
}
