/*
 * Drives the widgets, toggle groups, scroll sizing and canvas behaviours of the UI library through
 * a player that runs small scenes written as markup. A test builds its scene with Start or
 * Player.InScene, looks widgets up by name, then taps, drags or sets properties and compares what
 * the widgets report. Time and input move forward on the player's calls (Tap, Wait, Step), so
 * holding times are given in the test and not measured. The sound event and default sound of
 * ButtonWidget are static, unlike the handlers that hang on a single button.
 */
using Core.Ui;
using static Core.Ui.UiWidgetUtility;

namespace Vyx.Core.Tests;

public sealed class WidgetTests
{
    /// <summary>
    /// The button sits two levels below the pad and under an inactive group, so the lookups that
    /// succeed here must also pass through inactive objects.
    /// </summary>
    [Fact]
    public void LookupsFollowTheirScopeAndTheLastWidgetBuilt()
    {
        using var player = Start("""
            <Group name="Group_Pad"><Group name="Inner" active="false"><Button name="Button_Go"/></Group></Group>
            """);
        var pad = Find<GroupWidget>("Group_Pad");

        // Asking for the base type ImageWidget still yields the very ButtonWidget that the exact
        // lookup returns below.
        var button = FindDeep<ImageWidget>("Button_Go", pad);
        Assert.IsType<ButtonWidget>(button);
        Assert.Same(button, Find<ButtonWidget>("Inner/Button_Go", pad));
        // A name that exists with another widget type gives null from FindDeep, whereas Find
        // throws when its path leads nowhere.
        Assert.Null(FindDeep<TextWidget>("Button_Go", pad));
        // Find takes a path and does not search deeper: from the pad the button is at
        // "Inner/Button_Go", so its bare name fails, with or without a parent.
        Assert.Throws<InvalidOperationException>(() => Find<ButtonWidget>("Button_Go", pad));
        Assert.Throws<InvalidOperationException>(() => Find<ButtonWidget>("Button_Go"));

        // Destroying the pad's scene object must reach the widgets nested under it.
        pad.SceneObjectInstance.Destroy();
        Assert.True(button.IsDestroyed);
    }

    [Fact]
    public void AClickPlaysItsSoundFirstAndADisabledButtonDoesNeither()
    {
        using var player = Start("""<Button name="Button_Go"/>""");
        var button = Find<ButtonWidget>("Button_Go");
        var heard = new List<string>();
        ButtonWidget.OnPlaySfxEvent += id => heard.Add($"sound {id}");
        button.OnClickedEvent += _ => heard.Add("click");

        // The button has no sound of its own yet, so the first tap plays the default, 7. Once
        // SfxId is 9, that one wins.
        ButtonWidget.DefaultButtonSfxId = 7;
        player.Tap("Button_Go");
        button.SfxId = 9;
        player.Tap("Button_Go");
        // The third tap must add neither a sound nor a click, which is why the expected list ends
        // after four entries.
        button.Interactable = false;
        player.Tap("Button_Go");

        Assert.Equal(["sound 7", "click", "sound 9", "click"], heard);
    }

    /// <summary>
    /// The limit for a long tap lies between 0.4 and 0.6 seconds. Subscribing to OnLongTappedEvent
    /// is what makes a button want long taps; without a subscriber a press of 0.6 seconds is still
    /// a click.
    /// </summary>
    [Theory]
    [InlineData(true, 0.4, false, "click")]
    [InlineData(true, 0.6, false, "long")]
    [InlineData(true, 0.6, true, "click")]
    [InlineData(false, 0.6, false, "click")]
    public void AHeldPressIsALongTapOnlyWhereOneIsWanted(bool wantsLongTaps, double seconds, bool strays, string expected)
    {
        using var player = Start("""<Button name="Button_Go"/>""");
        var button = Find<ButtonWidget>("Button_Go");
        var heard = new List<string>();
        button.OnClickedEvent += _ => heard.Add("click");
        if (wantsLongTaps)
        {
            button.OnLongTappedEvent += _ => heard.Add("long");
        }

        var onButton = new Vector2(40);
        player.Application.Input.PressPointer(onButton);
        // The move comes before the wait, so a straying pointer spends the holding time at (600,
        // 600), off the button. That cancels the long tap, but letting go back on the button still
        // counts as a click.
        player.Application.Input.MovePointer(strays ? new Vector2(600) : onButton);
        player.Wait(seconds);
        player.Application.Input.ReleasePointer(onButton);
        player.Step();

        // Exactly one entry is expected, so a long tap must also suppress the click that its
        // release would otherwise give.
        Assert.Equal([expected], heard);
    }

    /// <summary>
    /// The tabs stand for 1, 2 and 3, and the value starts at 1. A radio group takes the tapped
    /// tab's number; a checkbox group treats it as bits. Tapping B gives 1 | 2 = 3, which also
    /// lights Both. Tapping Both and then A goes 1, 3, 2 and leaves B alone; tapping Both twice
    /// goes 1, 3, 0.
    /// </summary>
    [Theory]
    [InlineData(true, "B", 2, "B")]
    [InlineData(true, "A", 1, "A")]
    [InlineData(false, "B", 3, "A B Both")]
    [InlineData(false, "Both A", 2, "B")]
    [InlineData(false, "Both Both", 0, "")]
    public void ToggleGroupsKeepTheirValueAndTogglesInStep(bool isRadio, string taps, int expectedValue, string expectedOn)
    {
        using var player = Start("""<Tab name="A"/><Tab name="B" at="0 100"/><Tab name="Both" at="0 200"/>""");
        var toggles = new[] { "A", "B", "Both" }.Index().ToDictionary(tab => Find<ToggleWidget>(tab.Item), tab => tab.Index + 1);
        var value = 1;
        // The group reads and writes the value through these two delegates, so the captured local
        // shows what it stored.
        ToggleGroupBase group = isRadio
            ? new ToggleGroup_Radio(toggles, next => value = next, () => value)
            : new ToggleGroup_CheckBox(toggles, next => value = next, () => value);
        group.UpdateWidget();

        Array.ForEach(taps.Split(' '), name => player.Tap(name));

        Assert.Equal(expectedValue, value);
        var on = toggles.Keys.Where(tab => tab.IsOn).Select(tab => tab.SceneObjectInstance.Name);
        Assert.Equal(expectedOn, string.Join(' ', on));
    }

    [Fact]
    public void AProgressBarClampsAndReportsOnlyRealChanges()
    {
        using var player = Start("""<Bar rect="0 0 206 20" fillName="Fill" length="200" progress="0.25"/>""");
        var bar = Find<ProgressBarWidget>("Fill");
        var changes = 0;
        bar.SceneObjectInstance.RequireComponent<ProgressBarBehaviour>().OnProgressChangedEvent += _ => changes++;
        // A quarter of the length of 200 gives a width of 50.
        Assert.Equal(50, bar.TransformInstance.Size.X);

        // 1.7 is clamped to 1, which is one change from 0.25. Setting 1 afterwards changes nothing
        // and must stay silent, hence a count of 1.
        bar.Progress = 1.7f;
        bar.Progress = 1;

        Assert.Equal((1, 200, 1), (bar.Progress, bar.TransformInstance.Size.X, changes));
    }

    [Fact]
    public void SpriteListsHideOutsideTheirRangeAndClonesGrowApart()
    {
        using var player = Start("""
            <MultiImage name="Many" spriteList="Icon/Uni Icon/Jewel"/>
            <Object name="Quad"><meshRenderer/><multiRendererBehaviour spriteList="Icon/Uni Icon/Jewel"/></Object>
            """);
        var original = Find<MultiImageWidget>("Many");
        var clone = original.Clone();
        // The clone gets a third sprite after copying. Index 2 must then show it on the clone
        // while it is still out of range on the original.
        clone.AddSprite(player.Application.Resources.Load<Sprite>("Icon/Proof"));

        Assert.Equal(
            [null, "Icon/Jewel", null, "Icon/Proof"], [Show(original, -1), Show(original, 1), Show(original, 2), Show(clone, 2)]);

        Find<MultiRendererWidget>("Quad").SetActiveSprite<MeshRenderer>(1);
        Assert.Equal("Icon/Jewel", player.Find("Quad").RequireComponent<MeshRenderer>().MainTexture?.Path);

        // Sets the index and reads the result in one go, so one widget can be asked about several
        // indexes in a row. Null means that no enabled image is left.
        static string? Show(MultiImageWidget widget, int index)
        {
            widget.SetActiveSprite(index);
            return widget.SceneObjectInstance.GetComponent<Image>() is { Enabled: true } image ? image.Sprite?.Path : null;
        }
    }

    /// <summary>
    /// The height is lines × 100 plus 10 between lines. Five rows, two to a line, make three lines:
    /// 3 × 100 + 2 × 10 = 320. No rows at one per line make zero lines and thus -10, which also
    /// shows that the inactive row is not counted. The last two cases come out as a single line of
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 320)]
    [InlineData(0, 1, -10)]
    [InlineData(0, 2, 100)]
    [InlineData(5, 0, 100)]
    public void ScrollContentIsSizedForItsShownRows(int rows, int lineNumber, float height)
    {
        var cells = string.Concat(Enumerable.Repeat("<Row/>", rows));
        using var player = Start($"""<Grid name="Rows" cellSize="100" spacing="10"><Row active="false"/>{cells}</Grid>""");
        var grid = player.Find("Rows").RequireComponent<GridLayout>();

        grid.SetupScrollContentHeight(lineNumber);

        Assert.Equal(new Vector2(0, height), grid.Transform.SizeDelta);
    }

    /// <summary>
    /// The first canvas has the screen's shape and fills it. One half as wide gets half the
    /// viewport, with (1 - 0.5) / 2 = 0.25 left free on either side; one half as high gets the same
    /// above and below.
    /// </summary>
    [Theory]
    [InlineData("720 1280", 0, 0, 1, 1)]
    [InlineData("360 1280", 0.25f, 0, 0.5f, 1)]
    [InlineData("720 640", 0, 0.25f, 1, 0.5f)]
    public void TheCameraIsFittedToItsCanvasWithBars(string reference, float x, float y, float width, float height)
    {
        using var player = Player.InScene($"""
            <Object><camera isMain="true"/></Object>
            <Object><canvas referenceResolution="{reference}"/><uiCameraBehaviour/></Object>
            """);

        Assert.Equal(new Rect(x, y, width, height), Camera.Main!.Viewport);
    }

    [Fact]
    public void ABackgroundMovesOntoItsOwnCanvasBehindTheScreen()
    {
        using var player = Player.InScene("""
            <Object name="CameraBackground"><camera depth="-1"/></Object>
            <Screen backdrop="Backdrop/Town"><Image solid="true" color="red" rect="0 0 10 10"/></Screen>
            """);
        var background = Find<BackgroundWidget>("Image_Backdrop");
        using var picture = player.Screenshot();

        // The path shows that the backdrop has left the screen's object for a canvas of its own.
        Assert.Equal("BackgroundCanvas/Image_Backdrop", background.SceneObjectInstance.Path);
        Assert.Equal(new Rect(Vector2.Zero, Screen.Size), background.TransformInstance.ScreenRect);
        // The red image lies in the screen's top corner, so a red pixel there proves that the
        // full-size backdrop is drawn behind it.
        Assert.Equal(SkiaSharp.SKColors.Red, picture.GetPixel(5, 5));
    }

    /// <summary>
    /// Puts the widgets under a single canvas object. Tests that need cameras or several root
    /// objects call Player.InScene themselves.
    /// </summary>
    private static Player Start(string objects) => Player.InScene($"<Object><canvas/>{objects}</Object>");
}
