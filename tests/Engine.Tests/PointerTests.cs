/*
 * Checks which control a press reaches and when it counts as a click, through taps and drags on a
 * canvas with a button, a cover and a toggle. The constructor counts the button's clicks in
 * mClicks, which most tests compare at the end. Tap goes to a named object and throws if something
 * else would get the pointer, while TapAt presses a point whatever lies there.
 */
namespace Vyx.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 sOnButton = new(50, 50);

    /// <summary>
    /// Later siblings lie on top: Cover is above the button but takes no input at first, and Toggle
    /// is above Cover. The button has no graphic of its own and is pressed through its child Face.
    /// </summary>
    private readonly Player mPlayer = Fixture.OnCanvas("""
        <Object name="Button" rect="0 0 200 100">
          <button/>
          <Object name="Face"><image takesInput="true"/></Object>
        </Object>
        <Object name="Cover"><image solid="true"/><canvasGroup/></Object>
        <Object name="Toggle" rect="0 200 200 100">
          <image takesInput="true"/><toggle/><Object name="On"/><Object name="Off"/>
        </Object>
        """);

    private int mClicks;

    public PointerTests() => mPlayer.Get<Button>("Button").Clicked += () => mClicks++;

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void TheTopmostGraphicThatTakesInputGetsThePointerEvenWhenInvisible()
    {
        mPlayer.Tap("Button");
        Assert.Equal(1, mClicks);

        mPlayer.Get<Image>("Cover").TakesInput = true;
        // A fully transparent cover still takes the pointer, so hiding something by alpha does not
        // free what lies below.
        mPlayer.Get<CanvasGroup>("Cover").Alpha = 0;
        mPlayer.TapAt(sOnButton);
        Assert.Equal(1, mClicks);
        Assert.Contains("would land on Canvas/Cover", Assert.Throws<PlayerException>(() => mPlayer.Tap("Button")).Message);

        // The higher order lifts the button and its Face above Cover without changing the
        // hierarchy.
        mPlayer.Find("Button").AddComponent<SortingGroup>().Order = 1;
        mPlayer.TapAt(sOnButton);
        Assert.Equal(2, mClicks);
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnTheControl()
    {
        // The first drag leaves the button before release and the second only arrives for it, so
        // neither is a click. The third moves but stays within the 200 by 100 button.
        mPlayer.Drag(sOnButton, new Vector2(500, 50));
        mPlayer.Drag(new Vector2(500, 50), sOnButton);
        Assert.Equal(0, mClicks);

        mPlayer.Drag(sOnButton, new Vector2(150, 90));
        Assert.Equal(1, mClicks);
    }

    [Fact]
    public void APressedControlDoesNotSinkAwayFromAPointerOnItsEdge()
    {
        // If the pressed look shrank the area that is hit, the corner would slip away from (1, 1)
        // and the release would miss.
        mPlayer.Drag(Vector2.One, Vector2.One);
        Assert.Equal(1, mClicks);
    }

    [Fact]
    public void ADisabledDeafenedOrVanishedControlIsNotClicked()
    {
        var button = mPlayer.Get<Button>("Button");
        button.Interactable = false;
        mPlayer.TapAt(sOnButton);

        button.Interactable = true;
        // A group on an ancestor switches off the controls below it, although the button itself is
        // interactable again.
        var group = mPlayer.Find("Canvas").AddComponent<CanvasGroup>();
        group.Interactable = false;
        mPlayer.TapAt(sOnButton);

        group.Interactable = true;
        mPlayer.Application.Input.PressPointer(sOnButton);
        // The step delivers the press first, so the button is destroyed while it is held down.
        mPlayer.Step();
        button.Owner.Destroy();
        mPlayer.Application.Input.ReleasePointer(sOnButton);
        mPlayer.Step();

        Assert.Equal(0, mClicks);
    }

    [Fact]
    public void HitTestingFollowsScaleAndANestedCanvasStandsAgainstTheScreen()
    {
        var button = mPlayer.Find("Button");
        button.Transform.Scale = new Vector2(2);
        // At double size the button reaches (400, 200), so this point hits it only if scale
        // counts.
        mPlayer.TapAt(new Vector2(390, 190));

        button.SetParent(mPlayer.Find("Toggle"));
        // With its own canvas the button is placed against the screen and no longer within Toggle.
        button.AddComponent<Canvas>();
        mPlayer.Tap("Button");

        Assert.Equal(2, mClicks);
    }

    [Fact]
    public void AToggleNotifiesAtOnceWhoeverChangesIt()
    {
        var toggle = mPlayer.Get<Toggle>("Toggle");
        var heard = new List<(bool Value, bool ShowsOn, bool ShowsOff)>();
        // On and Off are read inside the handler, so they must have switched before the event is
        // raised.
        toggle.ValueChanged += value => heard.Add((value, mPlayer.Sees("On"), mPlayer.Sees("Off")));

        mPlayer.Tap("Toggle");
        // The tap has already switched it on, so this changes nothing and is not announced.
        toggle.IsOn = true;
        toggle.IsOn = false;

        Assert.Equal([(true, true, false), (false, false, true)], heard);
    }

    [Fact]
    public void TheBackKeyCountsForOneFrame()
    {
        mPlayer.PressBack();
        Assert.True(mPlayer.Application.Input.WasBackReleased);
        // The release is visible to one frame only; the next step clears it even though nothing
        // has read it in between.
        mPlayer.Step();
        Assert.False(mPlayer.Application.Input.WasBackReleased);
    }
}
