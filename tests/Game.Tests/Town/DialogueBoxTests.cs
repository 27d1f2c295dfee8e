/*
 * Feeds lines to the shared AdvManager and reads from the scene what the dialogue box makes of
 * them: the typed text, the effect of taps and the portraits' colours. The test framework builds a
 * new instance for each test, so each has its own player, moved to the options screen by the
 * constructor and disposed at the end.
 */
using Game.Adv;
using Game.Scene.Other;

namespace Vyx.Game.Tests;

public sealed class DialogueBoxTests : IDisposable
{
    private readonly Player mPlayer = Player.InTown();

    public DialogueBoxTests() => mPlayer.JumpTo<OptionSceneController>();

    private string Shown => mPlayer.Find("Group_Footer").RequireChild("Group_Text/String_Text").RequireComponent<Label>().Text;

    public void Dispose() => mPlayer.Dispose();

    /// <summary>
    /// In the second row the opening tag arrives with あ and the closing tag with い, so two ticks
    /// suffice. A lone &lt; is typed like any other character.
    /// </summary>
    [Theory]
    [InlineData("あいう", "あ|あい|あいう")]
    [InlineData("<color=red>あ</color>い", "<color=red>あ|<color=red>あ</color>い")]
    [InlineData("1<2だ", "1|1<|1<2|1<2だ")]
    [InlineData("", "")]
    public void EachTickTypesOneCharacterAndATagComesWithTheNext(string text, string ticks)
    {
        AdvManager.Instance.SetHelpText(text);
        var seen = new List<string>();
        while (!mPlayer.Sees("Image_Next"))
        {
            // Each step must cover exactly one typing tick, or the list would miss or repeat an
            // entry.
            mPlayer.Step(TimeSpan.FromSeconds(0.11));
            seen.Add(Shown);
        }

        // Splitting an empty string gives one empty entry, so empty text still takes one tick.
        Assert.Equal(ticks.Split('|'), seen);
    }

    [Fact]
    public void ATapCompletesThenAdvancesAndSkipEndsOnce()
    {
        var ends = 0;
        AdvManager.Instance.OnPlayFinishedEvent += () => ends++;
        AdvManager.Instance.IsSkipButtonEnabled = true;
        AdvManager.Instance.SetHelpText("一行目の長い文", "二行目の長い文", "三行目");

        mPlayer.Tap("Button_NextText");
        Assert.Equal("一行目の長い文", Shown);
        // The first tap only completed the line being typed; this one starts the second, which the
        // skip completes without showing the third.
        mPlayer.Tap("Button_NextText");
        mPlayer.Tap("Button_Skip");

        Assert.Equal(("二行目の長い文", 1), (Shown, ends));
    }

    [Fact]
    public void TheListenerIsDimmedAndStaysAwayAfterNarrationUntilItSpeaks()
    {
        AdvManager.Instance.Play(new Line(Text: "語り"), Speaker.Luna.Left("左"), Speaker.Fego.Right("右"));
        Assert.False(mPlayer.Sees("Group_Title") || mPlayer.Sees("Image_CharacterLeft"));

        // The alpha of 0 keeps the right portrait invisible until its own line, after which the
        // left one is dimmed but stays visible.
        Assert.Equal((Color.White, new Color(0.5f, 0.5f, 0.5f, 0)), ColoursOfNextLine());
        Assert.Equal((new Color(0.5f, 0.5f, 0.5f), Color.White), ColoursOfNextLine());

        (Color, Color) ColoursOfNextLine()
        {
            AdvManager.Instance.PlayNext();
            mPlayer.WaitUntilIdle();
            return (ColourOf("Image_CharacterLeft"), ColourOf("Image_CharacterRight"));
        }

        Color ColourOf(string portrait) => mPlayer.Find(portrait).RequireComponent<Image>().Color;
    }
}
