/*
 * Drives a scroll view by drag, flick, wheel, thumb and code, then checks its offset, the clicks
 * on its rows and the pixels drawn. The constructor clones one row from the markup twenty times
 * and hides that row, so the content is 2000 high and the offset runs from 0 to 1600. Each click
 * adds the row's index to a list, which shows what a gesture really hit.
 */
namespace Vyx.Engine.Tests;

/// <summary>Twenty rows of 100 in a view of 400 that starts at y 100.</summary>
public sealed class ScrollViewTests : IDisposable
{
    private readonly Player mPlayer = Fixture.OnCanvas("""
        <Object name="View" rect="0 100 400 400">
          <scrollView/>
          <Object name="Content" rect="0 0 * 0">
            <gridLayout cellSize="380 100" fitHeight="true"/>
            <Object name="Row"><image solid="true" takesInput="true"/><button/></Object>
          </Object>
          <Object name="ScrollBar" anchor="top-right" rect="0 0 20 400">
            <Object name="Thumb" rect="0 0 20 0"><image takesInput="true"/></Object>
          </Object>
        </Object>
        """);

    private readonly List<SceneObject> mRows;
    private readonly List<int> mClicked = [];

    public ScrollViewTests()
    {
        var prototype = mPlayer.Find("Row");
        mRows = [.. Enumerable.Range(0, 20).Select(_ => prototype.Clone(prototype.Parent))];
        // Handlers are not cloned, so each row gets its own.
        mRows.ForEach(row => row.RequireComponent<Button>().Clicked += () => mClicked.Add(mRows.IndexOf(row)));
        // Hidden after the cloning, because clones take over the active state. The step then lays
        // out the rows without it, which puts row 0 at the top of the view.
        prototype.SetActive(false);
        mPlayer.Step();
    }

    private ScrollView View => mPlayer.Get<ScrollView>("View");

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void ADragThatScrollsIsNoClickButAShakyTapIs()
    {
        // Five units each way is still a tap. It starts at y 250, 150 below the view's top, and so
        // clicks row 1.
        mPlayer.Drag(new Vector2(50, 250), new Vector2(55, 245));
        Assert.Equal(0, View.Offset);

        mPlayer.Drag(new Vector2(50, 450), new Vector2(50, 300));
        // The drag covers 150; the rest leaves room for coasting after the release. The list still
        // holds just the first click.
        Assert.InRange(View.Offset, 150, 170);
        Assert.Equal([1], mClicked);
    }

    [Fact]
    public void AFlickCoastsToRestAndAPointerThatRestedThrowsNothing()
    {
        var input = mPlayer.Application.Input;
        input.PressPointer(new Vector2(50, 450));
        input.MovePointer(new Vector2(50, 350));
        // The pointer rests before it is released, so its earlier speed must not count and the
        // offset stays at the 100 it moved.
        mPlayer.Wait(0.5);
        input.ReleasePointer(new Vector2(50, 350));
        mPlayer.Wait(1);
        Assert.Equal(100, View.Offset, 0.5);

        mPlayer.Drag(new Vector2(50, 450), new Vector2(50, 300));
        mPlayer.Wait(3);
        var rest = View.Offset;
        mPlayer.Wait(1);
        Assert.InRange(rest, 400, 800);
        Assert.Equal(rest, View.Offset);
    }

    [Fact]
    public void WheelAndThumbScrollWithinTheContent()
    {
        mPlayer.Application.Input.TurnWheel(new Vector2(50, 200), 3);
        // The first turn pushes against the top and must be lost there. Were it remembered, the
        // two steps back would not give exactly two.
        mPlayer.Application.Input.TurnWheel(new Vector2(50, 200), -2);
        mPlayer.Step();
        Assert.Equal(2 * ScrollView.WheelStep, View.Offset);

        // The target lies far below the view, so the offset stops at 2000 - 400 = 1600. The thumb
        // is 400 * 400 / 2000 = 80 high and ends at the view's bottom, 500 - 80 = 420.
        mPlayer.Drag(mPlayer.Find("Thumb").Transform.ScreenRect.Center, new Vector2(390, 900));
        Assert.Equal(1600, View.Offset);
        Assert.Equal(new Rect(380, 420, 20, 80), mPlayer.Find("Thumb").Transform.ScreenRect);
    }

    [Fact]
    public void RowsAreClippedForDrawingAndInput()
    {
        View.Offset = 50;
        // Samples the points just outside and just inside the top and bottom edges, with rows cut
        // by both.
        Assert.Equal("000000 ffffff ffffff 000000", mPlayer.ColorsAt(50, 99, 50, 100, 50, 499, 50, 500));

        // Unclipped, row 0 would reach from y 50 to 150 and take this tap.
        mPlayer.TapAt(new Vector2(50, 90));
        mPlayer.ScrollTo(mRows[15]);
        mPlayer.Tap(mRows[15]);
        Assert.Equal([15], mClicked);
    }

    [Fact]
    public void OnlyRowsInViewAreDrawn()
    {
        // This child reaches into the view from a row below it, so it shows only when that row is drawn.
        var marker = SceneObject.Create("Marker", mRows[4]);
        marker.Transform.AnchoredPosition = new Vector2(0, 200);
        var image = marker.AddComponent<Image>();
        (image.Solid, image.Color) = (true, new Color(1, 0, 0));

        Assert.Equal("ffffff", mPlayer.ColorsAt(50, 350));
        // At offset 0 row 4 begins exactly at the view's lower edge, y 500. One unit brings its
        // first line into view, and the marker with it.
        View.Offset = 1;
        Assert.Equal("ff0000", mPlayer.ColorsAt(50, 350));
    }

    [Fact]
    public void AListThatShrinksComesBackIntoViewAndLosesItsBar()
    {
        View.Offset = 1600;
        mRows[3..].ForEach(row => row.Destroy());
        mPlayer.Step();

        // Three rows take 300 of the view's 400, so there is nothing left to scroll.
        Assert.Equal(0, View.Offset);
        Assert.False(mPlayer.Sees("ScrollBar"));
    }
}
