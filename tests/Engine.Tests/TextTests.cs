/*
 * Checks how a label strips markup, breaks lines, shrinks, colours and aligns its text. One label
 * of 200 by 200 with font size 40 serves each test, which changes its properties and then reads
 * the lines back or measures pixels on a screenshot. Expected places follow from the full-width
 * characters, each as wide as the font size.
 */
using SkiaSharp;

namespace Vyx.Engine.Tests;

public sealed class TextTests : IDisposable
{
    // Five full-width characters fit a line.
    private readonly Player mPlayer =
        Fixture.OnCanvas("""<Object name="Text" rect="0 0 200 200"><label fontSize="40" wrap="true"/></Object>""");

    private Label Label => mPlayer.Get<Label>("Text");

    public void Dispose() => mPlayer.Dispose();

    /// <summary>
    /// A known tag cut short at the end of the text vanishes, but an unknown tag or colour name
    /// stays as text. The last case holds a character made of two UTF-16 units, which must come out
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("<b>太<color=#00ffff>青</color></b>並", "太青並")]
    [InlineData("<color=red>開いたまま", "開いたまま")]
    [InlineData("余分</color></b>", "余分")]
    [InlineData("途中<color=#00f", "途中")]
    [InlineData("途中</col", "途中")]
    [InlineData("<i>1 < 2</i><color=mauve>", "<i>1 < 2</i><color=mauve>")]
    [InlineData(">_<", ">_<")]
    [InlineData("<b>𠮷</b>", "𠮷")]
    public void OnlyKnownTagsAreMarkup(string text, string shown) => Assert.Equal(shown, Markup.Strip(text));

    /// <summary>
    /// A bar marks each break. In the third case the full stop may not begin a line, so it takes
    /// the character before it along and leaves four. Likewise an opening bracket may not end a
    /// line, and digits stay together. Tags take up no width.
    /// </summary>
    [Theory]
    [InlineData("塔塔塔塔塔", "塔塔塔塔塔")]
    [InlineData("塔塔<b>塔塔</b>塔塔", "塔塔塔塔塔|塔")]
    [InlineData("塔塔塔塔門。", "塔塔塔塔|門。")]
    [InlineData("塔塔塔門！？」塔", "塔塔塔|門！？」塔")]
    [InlineData("塔塔塔塔（門）", "塔塔塔塔|（門）")]
    [InlineData("塔塔塔塔門〜", "塔塔塔塔|門〜")]
    [InlineData("塔塔塔塔1000塔", "塔塔塔塔|1000塔")]
    [InlineData("塔\n\n塔", "塔||塔")]
    public void LinesBreakByJapaneseRules(string text, string lines)
    {
        Label.Text = text;
        Assert.Equal(lines, string.Join('|', Label.Lines));
    }

    [Fact]
    public void AWordLongerThanTheLineIsCutAndNothingIsLost()
    {
        Label.Text = new string('W', 12);
        Assert.Equal(Label.Text, string.Concat(Label.Lines));
        Assert.False(Label.Overflows);
    }

    [Fact]
    public void ATextShrinksToFitButNotBelowItsMinimum()
    {
        (Label.Wrap, Label.Text) = (false, "塔塔塔塔塔塔塔塔");
        // Eight characters of 40 need 320. At 26 they still need 208, and at 25 exactly the 200
        // there is, so a minimum of 10 lets them fit with ink almost as wide as the label.
        Assert.True(Label.Overflows);
        Label.MinFontSize = 26;
        Assert.True(Label.Overflows);
        Label.MinFontSize = 10;
        Assert.False(Label.Overflows);
        Assert.InRange(InkOf(SKColors.White).Width, 190, 200);
    }

    [Theory]
    [InlineData("塔塔塔塔塔1", 1)]
    [InlineData("塔塔塔塔塔塔塔", 2)]
    public void ALineThatIsOnlyALittleTooLongShrinksInsteadOfWrapping(string text, int lines)
    {
        (Label.Wrap, Label.MinFontSize, Label.Text) = (true, 10, text);
        // The label is now 210 wide. Five characters and a digit are slightly over that and shrink
        // onto one line; seven would have to go from 40 down to 30, which is too much, so they
        // wrap.
        Label.Transform.SizeDelta += new Vector2(10, 0);
        Assert.Equal(lines, Label.Lines.Count());
    }

    [Fact]
    public void NestedColoursEndInTurnAndPlainLabelsShowTheirTags()
    {
        Label.Text = "<color=red>■<color=#00ffff>■</color>■</color>■<color=blue>■";
        // Each square is 40 wide, so the samples hit the centres of five. A closing tag brings
        // back the colour around it, and outside all tags the label's own white.
        Assert.Equal("ff0000 00ffff ff0000 ffffff 0000ff", mPlayer.ColorsAt(20, 100, 60, 100, 100, 100, 140, 100, 180, 100));

        (Label.Text, Label.Rich) = ("<b>", false);
        Assert.Equal(["<b>"], Label.Lines);
    }

    [Theory]
    [InlineData(TextAlign.Left, VerticalAlign.Top, 20, 20)]
    [InlineData(TextAlign.Center, VerticalAlign.Middle, 100, 100)]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom, 180, 180)]
    public void AlignmentPlacesTheGlyphsAndTheOutlineSurroundsThem(TextAlign across, VerticalAlign down, int x, int y)
    {
        (Label.Text, Label.Align, Label.VerticalAlign) = ("■", across, down);
        (Label.Outline, Label.OutlineColor) = (2, new Color(1, 0, 0));
        var (glyph, outline) = (InkOf(SKColors.White), InkOf(SKColors.Red));

        // A glyph of 40 in a corner has its centre 20 from both edges, hence 20 and 180.
        Assert.InRange(Vector2.Distance(glyph.Center, new Vector2(x, y)), 0, 2);
        // An outline of 2 on both sides adds 4; one pixel either way is allowed for smoothed
        // edges.
        Assert.InRange(outline.Width - glyph.Width, 3, 5);
    }

    /// <summary>The box around all pixels of exactly this colour.</summary>
    private Rect InkOf(SKColor color)
    {
        using var picture = mPlayer.Screenshot();
        // Numbers the 400 by 200 pixels row by row: 401 is x 1, y 1.
        var ink = Enumerable.Range(0, 400 * 200).Select(i => new Vector2(i % 400, i / 400))
            .Where(point => picture.GetPixel((int)point.X, (int)point.Y) == color).ToList();
        // Aggregate throws on an empty list, so a colour that is nowhere on the picture fails the
        // test here.
        var topLeft = ink.Aggregate(Vector2.Min);
        // The largest point is a pixel's near corner, so one is added: a single pixel gives a box
        // of 1 by 1.
        return new Rect(topLeft, ink.Aggregate(Vector2.Max) + Vector2.One - topLeft);
    }
}
