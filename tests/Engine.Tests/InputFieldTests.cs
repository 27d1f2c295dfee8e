/*
 * Drives a text field through the player as a user would: tapping, typing, composing and pressing
 * keys. Input is handed to the application first and takes effect in the next frame, so tests step
 * before they read the field, its label or its caret. Every test gets its own player and field,
 * since xUnit creates the class anew for each case.
 */
namespace Vyx.Engine.Tests;

public sealed class InputFieldTests : IDisposable
{
    private readonly Player mPlayer = Fixture.OnCanvas("""
        <Object name="Field" rect="0 0 400 80">
          <image takesInput="true"/><inputField characterLimit="6"/>
          <Object name="Placeholder"><label text="名前"/></Object>
          <Object name="Text"><label fontSize="30"/><Object name="Caret" rect="0 0 2 80"/></Object>
        </Object>
        """);

    private InputField Field => mPlayer.Get<InputField>("Field");

    private Input Input => mPlayer.Application.Input;

    public void Dispose() => mPlayer.Dispose();

    /// <summary>
    /// Control characters are dropped, and the limit of six counts UTF-16 units. "12345𠮷" would
    /// need 5 + 2 = 7, so the last character is refused whole rather than split. The label must
    /// show "&lt;b&gt;" as typed, not read it as markup.
    /// </summary>
    [Theory]
    [InlineData("隊長", "隊長")]
    [InlineData("a\r\n\tb", "ab")]
    [InlineData("12345678", "123456")]
    [InlineData("12345𠮷", "12345")]
    [InlineData("<b>太", "<b>太")]
    public void TypingTakesPrintableTextUpToTheLimit(string typed, string kept)
    {
        mPlayer.Type("Field", typed);
        Assert.Equal(kept, Field.Text);
        Assert.Equal([kept], mPlayer.Get<Label>("Text").Lines);
        Assert.False(mPlayer.Sees("Placeholder"));
    }

    /// <summary>
    /// The typed "|" marks where the caret ended up. For example, Left puts the caret before b and
    /// Backspace then removes both units of 𠮷, leaving "a|b". Keys that would pass either end do
    /// nothing. The text is four units long, so the mark still fits the limit of six.
    /// </summary>
    [Theory]
    [InlineData("a𠮷b|", EditKey.Right, EditKey.Delete)]
    [InlineData("a|b", EditKey.Left, EditKey.Backspace)]
    [InlineData("|a𠮷b", EditKey.Home, EditKey.Left, EditKey.Backspace)]
    [InlineData("a|b", EditKey.Home, EditKey.Right, EditKey.Delete)]
    [InlineData("a𠮷|", EditKey.Home, EditKey.End, EditKey.Backspace)]
    public void KeysMoveAndDeleteByWholeCharacters(string expected, params EditKey[] keys)
    {
        mPlayer.Type("Field", "a𠮷b");
        Array.ForEach(keys, Input.PressKey);
        Input.TypeText("|");
        mPlayer.Step();
        Assert.Equal(expected, Field.Text);
    }

    [Fact]
    public void ACompositionIsShownButOnlyChangesAreAnnounced()
    {
        var heard = new List<string>();
        Field.ValueChanged += heard.Add;
        Field.Text = "古";
        // Setting the same text again must not announce a change.
        Field.Text = "古";
        Assert.Equal(["古"], heard);

        mPlayer.Tap("Field");
        Input.ComposeText("仮名");
        mPlayer.Step();
        Assert.Equal(("古仮名", "古"), (mPlayer.Read("Text"), Field.Text));
        // Three full-width characters at font size 30 put the caret at 3 × 30 = 90, so it stands
        // after the composition, not after the committed text.
        Assert.Equal(90, mPlayer.Find("Caret").Transform.ScreenRect.X, 0.5);

        // Typed text replaces the composition instead of following it.
        Input.TypeText("塔");
        mPlayer.Step();
        Assert.Equal("古塔", mPlayer.Read("Text"));
        Assert.Equal(["古", "古塔"], heard);
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("tap elsewhere")]
    [InlineData("hide")]
    public void TheFieldGivesUpTheKeyboard(string how)
    {
        var field = Field;
        mPlayer.Tap("Field");
        Assert.True(mPlayer.Device.IsTextInputActive);

        Action leave = how switch
        {
            "enter" => () => Input.PressKey(EditKey.Enter),
            "hide" => () => field.Owner.SetActive(false),
            _ => () => mPlayer.TapAt(new Vector2(600, 600)),
        };
        // With Enter, the key and the "a" are both handed over before the next frame, so the field
        // must let go in time to miss text from that same frame.
        leave();
        Input.TypeText("a");
        mPlayer.Step();

        Assert.Equal(("", false, false), (field.Text, mPlayer.Device.IsTextInputActive, mPlayer.Sees("Caret")));
    }
}
