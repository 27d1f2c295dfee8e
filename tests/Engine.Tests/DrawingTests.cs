/*
 * Checks what reaches the screen, from single images to the order of canvases and the choice of
 * frames to draw. Most tests describe a small scene in markup, show it on a canvas together with
 * the shared test pictures, and read back colours at chosen points. Points are in layout units of
 * a 720 by 1280 screen, and black means that nothing was drawn there. The later tests draw onto
 * surfaces of other sizes, or run single frames to see whether drawing happens at all.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vyx.Engine.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// Keys carry the file extension while sprites are asked for without it. Right.svg refers to
    /// Quarters relative to its own folder and shows only its right half, and the commas in Frame's
    /// viewBox are a valid way to write it.
    /// </summary>
    private static readonly Dictionary<string, string> sPictures = new()
    {
        // Red and green above blue and white.
        ["Test/Quarters.svg"] = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20">
              <rect width="20" height="20" fill="#fff"/><rect width="10" height="10" fill="#f00"/>
              <rect x="10" width="10" height="10" fill="#0f0"/><rect y="10" width="10" height="10" fill="#00f"/>
            </svg>
            """,
        ["Test/Crops/Right.svg"] = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="10 0 10 20"><image href="../Quarters.svg"/></svg>
            """,
        ["Test/Frame.svg"] = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0,0, 30,30" data-slice="10 10 10 10">
              <rect width="30" height="30" fill="#f00"/><rect x="10" y="10" width="10" height="10" fill="#00f"/>
            </svg>
            """,
        ["Test/Page.xml"] = """
            <Picture size="100 50">
              <Object rect="0 0 50 50"><image sprite="Test/Quarters"/></Object>
              <Object rect="50 0 50 50"><label text="■" fontSize="50" color="#ff0"/></Object>
            </Picture>
            """,
    };

    /// <summary>
    /// Corners are listed top left, top right, bottom left, bottom right. A tint multiplies, so
    /// yellow turns blue to black and white to yellow; alpha 0x33 is a fifth, which leaves 255 at
    /// 51, or 0x33. Right.svg is half as wide as high, so unstretched it covers only x 25 to 75 and
    /// misses all four points.
    /// </summary>
    [Theory]
    [InlineData("", "sprite='Test/Quarters'", "ff0000 00ff00 0000ff ffffff")]
    [InlineData("", "sprite='Test/Quarters' color='#ff0'", "ff0000 00ff00 000000 ffff00")]
    [InlineData("", "sprite='Test/Quarters' color='#ffffff33'", "330000 003300 000033 333333")]
    [InlineData("pivot='center' scale='-1 1'", "sprite='Test/Quarters'", "00ff00 ff0000 ffffff 0000ff")]
    [InlineData("pivot='center' rotation='90'", "sprite='Test/Quarters'", "0000ff ff0000 ffffff 00ff00")]
    [InlineData("", "sprite='Test/Crops/Right' stretch='true'", "00ff00 00ff00 ffffff ffffff")]
    [InlineData("", "sprite='Test/Crops/Right'", "000000 000000 000000 000000")]
    [InlineData("", "solid='true' color='#123456'", "123456 123456 123456 123456")]
    [InlineData("", "color='#123456'", "000000 000000 000000 000000")]
    public void AnImageShowsItsSpriteTintedTurnedAndFitted(string placement, string image, string corners)
    {
        using var player = Show($"<Object rect='0 0 100 100' {placement}><image {image}/></Object>");
        Assert.Equal(corners, player.ColorsAt(10, 10, 90, 10, 10, 90, 90, 90));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ASlicedSpriteKeepsItsBorders(int scale)
    {
        using var player = Show($"<Object rect='0 0 300 100' scale='{scale}'><image sprite='Test/Frame'/></Object>");
        // Borders stay 10 units wide, so x 8 is red and 12 is blue. Stretched as a whole, the left
        // border would be 100 wide and 12 would be red. The object's scale does enlarge the
        // borders, which is why the points are multiplied by it.
        int[] points = [8, 50, 12, 50, 288, 88, 292, 88, 150, 92];
        Assert.Equal("ff0000 0000ff 0000ff ff0000 ff0000", player.ColorsAt([.. points.Select(value => value * scale)]));
    }

    /// <summary>
    /// Quarters has a white square under its colours and so covers all of its area, while Page
    /// draws a glyph over nothing and has to keep its alpha.
    /// </summary>
    [Theory]
    [InlineData("Test/Quarters", SKAlphaType.Opaque)]
    [InlineData("Test/Page", SKAlphaType.Premul)]
    public void APictureWithoutTransparencyBecomesAnOpaqueBitmap(string path, SKAlphaType expected)
    {
        using var player = Show("");
        using var image = player.Application.Resources.Load<Sprite>(path)!.Rasterize(40, 20);
        Assert.Equal(expected, image.AlphaType);
    }

    [Fact]
    public void ALayoutServesAsAPictureWithText()
    {
        using var player = Show("<Object rect='0 0 400 200'><image sprite='Test/Page'/></Object>");
        // The 100 by 50 page is enlarged 4 times, so the points fall on 12.5 12.5 and 37.5 37.5 in
        // the quarters and on 75 25, inside the yellow glyph.
        Assert.Equal("ff0000 ffffff ffff00", player.ColorsAt(50, 50, 150, 150, 300, 100));
    }

    [Fact]
    public void MaterialsScrollAndRevealByTheirParameters()
    {
        using var player = Show("""
            <Object name="Scroll" rect="0 0 100 100"><image sprite="Test/Quarters" material="Scroll"/></Object>
            <Object name="Reveal" rect="200 0 400 400"><image sprite="Test/Quarters" material="Reveal"/></Object>
            """);
        var reveal = player.Get<Image>("Reveal").Material!;
        Assert.Equal("000000 000000", player.ColorsAt(250, 5, 250, 395));

        // Whole widths wrap round, so 3.25 acts as 0.25: x 10 shows the picture at 0.35 (red), x
        // 40 at 0.65 (green), and x 90 at 1.15, which is 0.15 (red again). The image's own
        // rectangle stays put, so x 110 is empty.
        player.Get<Image>("Scroll").Material!.SetVector("_Offset", new Vector4(3.25f, 0, 0, 0));
        reveal.SetFloat("_Progress", 0.5f);
        Assert.True(player.Application.Screen.NeedsDrawing);
        Assert.Equal("ff0000 00ff00 ff0000 000000", player.ColorsAt(10, 10, 40, 10, 90, 10, 110, 10));
        // The picture is revealed from the top down: at one half the upper edge shows and the
        // lower does not.
        Assert.Equal("ff0000 000000", player.ColorsAt(250, 5, 250, 395));

        reveal.SetFloat("_Progress", 1);
        Assert.Equal("ff0000 0000ff", player.ColorsAt(250, 5, 250, 399));
    }

    [Fact]
    public void CanvasesSortByCameraThenLayerThenOrderThenAge()
    {
        // The white image has no canvas above it and must not appear, though it comes last.
        using var player = Player.InScene("""
            <Object name="Camera"><camera depth="1"/></Object>
            <Object name="Red"><canvas/><image solid="true" color="#f00"/></Object>
            <Object name="Blue"><canvas/><image solid="true" color="#00f"/></Object>
            <Object><image solid="true"/></Object>
            """);
        var (red, blue) = (player.Get<Canvas>("Red"), player.Get<Canvas>("Blue"));
        Assert.Equal("0000ff", player.ColorsAt(0, 0));
        // The changes pile up. Each one gives its canvas the lead by a stronger rule while the
        // other keeps its advantage under the weaker ones: order beats age, layer beats order,
        // camera depth beats layer.
        red.SortingOrder = 1;
        Assert.Equal("ff0000", player.ColorsAt(0, 0));
        blue.SortingLayer = Layer.Popup;
        Assert.Equal("0000ff", player.ColorsAt(0, 0));
        red.WorldCamera = player.Get<Camera>("Camera");
        Assert.Equal("ff0000", player.ColorsAt(0, 0));
    }

    /// <summary>
    /// The second value is the index of the square that ends on top: the highest order wins, and
    /// the later of equals. The row of 26 is there because .NET's sorts handle up to 16 elements by
    /// simple insertion, so a short row could hide a sort that does not keep ties in order.
    /// </summary>
    [Theory]
    [InlineData("0 0", 1)]
    [InlineData("1 0", 0)]
    [InlineData("1 0 1", 2)]
    [InlineData("1 1 0 -1", 1)]
    [InlineData("-1 0 -1 0 -1", 3)]
    [InlineData("2 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 2 0", 24)]
    public void SortingGroupsRaiseTheirSubtreeAndTiesKeepTheTreeOrder(string groups, int topmost)
    {
        // Squares on one spot, each with its own colour, and each square's picture one level below its group.
        var squares = groups.Split(' ').Select((group, index) => $"""
            <Object name="{index}" rect="0 0 50 50"><sortingGroup order="{group}"/>
              <Object><image solid="true" color="#{index * 9:x2}{255 - index * 9:x2}00"/></Object>
            </Object>
            """);
        // The white square beside the pile has no group and must still be drawn. Multiplying the
        // index by 9 gives distinct colours and fits a byte up to index 28.
        using var player = Show(string.Concat(squares) + """<Object rect="50 0 50 50"><image solid="true"/></Object>""");
        Assert.Equal($"{topmost * 9:x2}{255 - topmost * 9:x2}00 ffffff", player.ColorsAt(25, 25, 75, 25));
    }

    [Fact]
    public void GroupsFadeAndDisabledControlsGreyTheirSubtree()
    {
        using var player = Show("""
            <Object rect="0 0 100 100">
              <canvasGroup alpha="0.5"/>
              <Object><canvasGroup alpha="0.4"/><image solid="true"/></Object>
            </Object>
            <Object rect="100 0 100 100"><button interactable="false"/><Object><image sprite="Test/Quarters"/></Object></Object>
            """);
        using var picture = player.Screenshot();
        var greyedRed = picture.GetPixel(110, 10);

        // Nested alphas multiply: 0.5 times 0.4 is 0.2, and a fifth of 255 is 51, or 0x33.
        Assert.Equal(new SKColor(0x33, 0x33, 0x33), picture.GetPixel(50, 50));
        // Red turned grey has nearly equal red and green; the range leaves the exact weighting
        // open.
        Assert.InRange(greyedRed.Red, 30, 80);
        Assert.InRange(greyedRed.Green - greyedRed.Red, -10, 10);
    }

    [Fact]
    public void AWideDenseSurfaceGetsBarsAndSharpPictures()
    {
        using var player = Show("""
            <Object><image solid="true"/></Object>
            <Object rect="0 0 20 20"><image sprite="Test/Quarters"/></Object>
            """);
        using var picture = new SKBitmap(1640, 2560);
        using var surface = new SKCanvas(picture);
        player.Application.Screen.Draw(surface, new Vector2(1640, 2560));

        // The layout is drawn at twice its size, 1440 wide, which leaves bars of 100 on either
        // side. The 20 unit picture takes 40 pixels, so red must end at 119 and green begin at 120
        // without a blurred pixel between them.
        int[] columns = [99, 100, 119, 120, 1539, 1540];
        SKColor[] expected = [SKColors.Black, SKColors.Red, SKColors.Red, SKColors.Lime, SKColors.White, SKColors.Black];
        Assert.Equal(expected, columns.Select(x => picture.GetPixel(x, 5)));
    }

    [Fact]
    public void ASurfaceInMemoryIsPaintedInBandsAsInOne()
    {
        // Everything here crosses the borders of the bands, which lie at every quarter of the height.
        using var player = Show("""
            <Object rect="0 0 720 1280" pivot="center" rotation="17"><image sprite="Test/Quarters" color="#ffffffc0"/></Object>
            <Object rect="40 280 640 90"><image sprite="Test/Frame"/></Object>
            <Object rect="0 600 720 80"><label text="帯の境 Bands" fontSize="70" outline="3" color="#fe8"/></Object>
            <Object rect="100 900 500 120" pivot="center" rotation="-8" scale="1.3 0.7"><image sprite="Test/Page"/></Object>
            """);
        // At three quarters of the layout's size the band borders fall at 320, 640 and 960 layout
        // units, which the three smaller objects straddle.
        var size = new Vector2(540, 960);
        using var banded = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var whole = new SKBitmap(new SKImageInfo((int)size.X, (int)size.Y));
        using var canvas = new SKCanvas(whole);

        player.Application.Screen.Draw(canvas, size);
        player.Application.Screen.Draw(banded.Canvas, size);

        // Where an edge passes through the very middle of a pixel, a band may take it or leave it: a few pixels may differ.
        using var pixels = banded.PeekPixels();
        uint[] expected = [.. MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan())];
        uint[] actual = [.. MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan())];
        // The limit comes to 51 of 518,400 pixels.
        Assert.InRange(expected.Zip(actual).Count(pair => pair.First != pair.Second), 0, expected.Length / 10_000);
        // Two empty pictures would also match, so this makes sure that something was painted.
        Assert.Contains(whole.Pixels, pixel => pixel == SKColors.Red);
    }

    [Fact]
    public void OnlyAFrameInWhichSomethingShownChangedIsDrawn()
    {
        // The resting animator and the scroll view with its fitted grid are updated without
        // changing anything, and must not cause a drawing by themselves.
        using var player = Show("""
            <Object name="Text"><label text="同"/><animator><state name="Rest"><key time="0"/></state></animator></Object>
            <Object><scrollView/><Object rect="0 0 * 0"><gridLayout fitHeight="true"/><Object/></Object></Object>
            """);
        var label = player.Get<Label>("Text");

        bool IsDrawnAfter(Action change)
        {
            var isDrawn = false;
            // Taking a screenshot first lets layout and earlier changes settle, so the frame below
            // can only be drawn because of the change.
            player.Screenshot(0.1f).Dispose();
            change();
            player.Device.Clock.Advance(Player.FrameTime);
            player.Application.RunFrame(() => isDrawn = true);
            return isDrawn;
        }

        Assert.False(IsDrawnAfter(() => label.Text = "同"));
        Assert.True(IsDrawnAfter(() => label.Text = "別"));
        Assert.True(IsDrawnAfter(() => label.Transform.AnchoredPosition = Vector2.One));
        Assert.True(IsDrawnAfter(() => label.Owner.SetActive(false)));
        // The label is still inactive from the step before, so its new text is not visible. The
        // order of these lines matters.
        Assert.False(IsDrawnAfter(() => label.Text = "隠"));
        Assert.True(IsDrawnAfter(() => label.Owner.SetActive(true)));
        Assert.True(IsDrawnAfter(label.Owner.Destroy));
    }

    [Fact]
    public void AFigureIsPosedAndMirroredAboutItsFeet()
    {
        using var player = Show("""
            <Object name="Figure" rect="200 0 100 100" pivot="bottom">
              <spriteRenderer sprite="Test/Quarters"/>
              <animator><state name="Lunge"><key time="0" offset="100 0"/></state></animator>
            </Object>
            """);
        // The pose moves the figure from x 200 to 300, so it covers 300 to 400.
        Assert.Equal("000000 ff0000 00ff00", player.ColorsAt(290, 10, 310, 10, 390, 10));

        // Flipping mirrors the offset along with the picture. The feet are at x 250, so a centre
        // 100 to their right moves to 100 left of them, and the figure covers 100 to 200 with
        // green on the left.
        player.Get<SpriteRenderer>("Figure").FlipX = true;
        Assert.Equal("00ff00 ff0000 000000", player.ColorsAt(110, 10, 190, 10, 210, 10));
    }

    private static Player Show(string objects) => Fixture.OnCanvas(objects, sPictures);
}
