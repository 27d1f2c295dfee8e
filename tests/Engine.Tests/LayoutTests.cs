/*
 * Checks how layout files become objects: placement attributes, templates, styles, error messages
 * and the grid. Start builds a running scene with the test theme and suits checks of the finished
 * objects. Load only reads a prefab from a faulty layout, without a player, for checks of the
 * exception.
 */
namespace Vyx.Engine.Tests;

public sealed class LayoutTests
{
    private const string Theme = """
        <Theme>
          <Color name="testInk" value="#ff0000"/>
          <Style name="testBase" fontSize="30" color="testInk/0.5"/>
          <Style name="testHeading" style="testBase" fontSize="40" bold="true"/>
          <Style name="testLoop" style="testLoop"/>
          <Template name="TestNote" title="無題" badge="">
            <Object rect="0 0 200 100" pivot="bottom">
              <label text="［{title}］"/>
              <Object name="Badge" if="{badge}"/>
              <Object name="Body"><Slot/></Object>
            </Object>
          </Template>
          <Template name="TestRule"><Object rect="0 0 * 4"/></Template>
          <Template name="TestBroken"><Object colour="red"/></Template>
          <Template name="TestLoop"><Object><TestLoop/></Object></Template>
        </Theme>
        """;

    /// <summary>
    /// The parent covers x 100 to 500 and y 100 to 700. An anchor also sets the default pivot: at
    /// bottom-right the right edge lies at 500 - 10 = 490, so x is 490 - 30 = 460. A "*" leaves the
    /// offset free on both sides, 400 - 2 × 10 = 380. Scaling keeps the pivot still: TestNote's
    /// bottom middle stays at (210, 220), so half size starts at (160, 170).
    /// </summary>
    [Theory]
    [InlineData("Object", 100, 100, 400, 600)]
    [InlineData("Object rect='10 20 30 40'", 110, 120, 30, 40)]
    [InlineData("Object rect='-10 -20 30 40' anchor='bottom-right'", 460, 640, 30, 40)]
    [InlineData("Object rect='0 10 30 40' anchor='center'", 285, 390, 30, 40)]
    [InlineData("Object rect='10 20 * 40'", 110, 120, 380, 40)]
    [InlineData("Object inset='1 2 3 4'", 101, 102, 396, 594)]
    [InlineData("Object inset='10 20' pivot='top-left'", 110, 120, 380, 560)]
    [InlineData("Object rect='10 20 30 40' pivot='center' scale='2'", 95, 100, 60, 80)]
    [InlineData("TestNote at='10 20'", 110, 120, 200, 100)]
    [InlineData("TestNote at='10 20' scale='0.5'", 160, 170, 100, 50)]
    [InlineData("TestRule at='10 20'", 110, 120, 380, 4)]
    public void AttributesPlaceAnObjectInItsParent(string element, float x, float y, float width, float height)
    {
        using var player = Start($"""<Object rect="100 100 400 600"><{element} name="It"/></Object>""");
        Assert.Equal(new Rect(x, y, width, height), player.Find("It").Transform.ScreenRect);
    }

    /// <summary>
    /// Components written inside a template's element land on its root, while objects go to the
    /// slot. The raw string passes \n as two characters, which the layout turns into a line break.
    /// </summary>
    [Fact]
    public void ATemplateTakesArgumentsContentComponentsAndStyles()
    {
        using var player = Start("""
            <Template name="Loud"><TestNote style="testHeading" badge="true"><Slot/></TestNote></Template>
            <TestNote name="Plain" title="一\n二"><probe number="3"/><Object name="Inside"/></TestNote>
            <Loud name="Loud" bold="false"><Loud name="Inner"/></Loud>
            """);
        var (plain, loud) = (player.Find("Plain"), player.Find("Loud"));
        var label = loud.RequireComponent<Label>();

        // The empty badge argument keeps the Badge object from being created, and Slot leaves no
        // object of its own.
        Assert.Equal(["Plain", "Plain/Body", "Plain/Body/Inside"], plain.Subtree().Select(node => node.Path));
        Assert.Equal(("［一\n二］", 3), (player.Read("Plain"), plain.RequireComponent<Probe>().Number));
        // Inner passes through two slots, Loud's and then TestNote's, to arrive in Body.
        Assert.NotNull(loud.FindChild("Body/Inner/Badge"));
        // The size comes from testHeading, the half-transparent colour from the testBase it builds
        // on, and bold from the element, which overrides the style.
        Assert.Equal(("［無題］", 40, false, new Color(1, 0, 0, 0.5f)), (label.Text, label.FontSize, label.Bold, label.Color));
    }

    [Theory]
    [InlineData("<Missing/>", "no template Missing")]
    [InlineData("<missing/>", "no component missing")]
    [InlineData("<Object text='a'/>", "Nothing here takes \"text\"")]
    [InlineData("<Object rect='1 2 3'/>", "is not x, y, width and height")]
    [InlineData("<Object active='no'/>", "'no'")]
    [InlineData("<Object style='missing'/>", "no style missing")]
    [InlineData("<label color='mauve'/>", "no colour mauve")]
    [InlineData("<label><key/></label>", "takes no <key>")]
    [InlineData("<image sprite='Missing'/>", "no picture Missing")]
    [InlineData("<Object a=/>", "token")]
    [InlineData("<TestBroken/>", "In <TestBroken>: Theme/Test.xml:14:")]
    [InlineData("<TestLoop/>", "TestLoop uses itself")]
    public void AMistakeNamesItsFileAndLine(string line, string complaint)
    {
        // The faulty line is the second one of the layout, hence the 2 in the expected prefix. A
        // mistake inside a template is reported at the place of use, with the template's own
        // position in the message.
        var error = Assert.Throws<ContentException>(() => Load($"<Object>\n{line}\n</Object>"));
        Assert.StartsWith("Popups/Faulty.xml:2: ", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void AStyleThatUsesItselfIsAMistake()
    {
        var error = Assert.Throws<ContentException>(() => Load("<Object style='testLoop'/>"));
        // The loop is blamed on the style's definition, not on the layout that uses it.
        Assert.StartsWith("Theme/Test.xml:5: ", error.Message);
    }

    [Fact]
    public void AGridFollowsItsShownChildrenAndItsSettings()
    {
        using var player = Fixture.OnCanvas("""
            <Object name="Grid" rect="0 0 400 0">
              <gridLayout cellSize="100 50" spacing="10" columns="2" align="center" fitHeight="true"/>
              <Object name="Cell"/>
            </Object>
            """);
        var (grid, prototype) = (player.Find("Grid"), player.Find("Cell"));
        // ToList makes the clones once, now, while the prototype is still shown; a lazy query
        // would clone again at each reading.
        var cells = Enumerable.Range(0, 3).Select(_ => prototype.Clone(grid)).ToList();
        prototype.SetActive(false);
        player.Step();
        // Two columns take 2 × 100 + 10 = 210, so centring leaves (400 - 210) / 2 = 95 on the
        // left. The third cell starts a second row at 50 + 10 = 60 and keeps the first column. The
        // hidden prototype takes no place.
        Assert.Equal([new(95, 0), new(205, 0), new(95, 60)], cells.Select(cell => cell.Transform.ScreenRect.Position));
        Assert.Equal(110, grid.Transform.Size.Y);

        // The new setting alone must bring about a new layout. Three columns take 320 and start at
        // 40, which puts the third cell at 40 + 2 × 110 = 260.
        grid.RequireComponent<GridLayout>().Columns = 3;
        player.Step();
        Assert.Equal(new Rect(260, 0, 100, 50), cells[2].Transform.ScreenRect);
        Assert.Equal(50, grid.Transform.Size.Y);
    }

    private static Player Start(string objects) => Player.InScene(objects, new() { ["Theme/Test.xml"] = Theme });

    private static Prefab? Load(string layout) =>
        Repository.ContentWith(new() { ["Theme/Test.xml"] = Theme, ["Popups/Faulty.xml"] = layout }).Load<Prefab>("Faulty");
}
