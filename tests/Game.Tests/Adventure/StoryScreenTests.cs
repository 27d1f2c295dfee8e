/*
 * Drives the prologue and story screens through a simulated player and checks what they show, play
 * and request. The prologue is watched through a delegate that reads its images afresh at each
 * call, so a test can take readings before and after a wait or a change of screen. The story tests
 * then follow what comes after: the request for the tutorial battle, or the callback handed to
 * Play.
 */
using Game.Scene.Adventure;
using Game.Scene.Battle;
using Game.Scene.Home;

namespace Vyx.Game.Tests;

public sealed class StoryScreenTests
{
    private const string TutorialStart = "battle/tutorial/start/";

    [Fact]
    public void ThePrologueShowsItsHeadingThenItsTextThenItsButton()
    {
        using var player = Player.InGame();
        player.PassTitle();
        var shown = WatchPrologue(player);

        // The readings fall at about 0, 3.7 and 7.3 seconds: the heading is still faint, then the
        // text is half revealed, then all three have reached 1.
        Assert.True(shown() is ( < 0.5f, 0, 0));
        player.Wait(3.7);
        Assert.True(shown() is (1, > 0.4f and < 0.6f, 0));
        player.Wait(3.6);
        Assert.Equal((1, 1, 1), shown());
    }

    [Fact]
    public void LeavingThePrologueStopsItsAnimation()
    {
        using var player = Player.InGame();
        player.PassTitle();
        var shown = WatchPrologue(player);
        // After 0.6 seconds the heading is caught partway. The 8 seconds waited later outlast the
        // whole animation, so one still running would have changed the reading.
        player.Wait(0.6);
        player.TapInto<AdventureSceneController>("Button_Next");

        var left = shown();
        Assert.True(left is ( > 0 and < 1, 0, 0));
        player.Wait(8);
        Assert.Equal(left, shown());
    }

    [Fact]
    public void AnEarlyTapStartsTheStoryWhoseEndAsksForTheTutorialUntilItComes()
    {
        using var player = Player.InGame();
        player.PassTitle();
        player.TapInto<AdventureSceneController>("Button_Next");
        Assert.Contains("百日目の朝", player.ReadDialogue());

        player.Log.ExpectError($"Url:{TutorialStart}");
        // One refusal is queued, so the skip's request fails and the next tap sends the second,
        // which is answered.
        player.Device.Network.FailNext(TutorialStart, Fault.Refuse);
        player.TapAndWait("Button_Skip");
        player.CancelMessage();
        Assert.Single(player.Device.Network.RequestsTo(TutorialStart));

        player.TapInto<BattleSceneController>("Button_NextText");
        Assert.Equal(2, player.Device.Network.RequestsTo(TutorialStart).Count);
        Assert.True(player.Run.IsTutorial);
    }

    [Theory]
    [InlineData("adv_50", "星喰らいの竜", "Sound/StoryBgm/StoryBgm_2")]
    [InlineData("adv_60", "百日目の朝", "Sound/StoryBgm/StoryBgm_0")]
    public void AStoryPlaysWithItsMusicAndCallsBackOnlyWhileItIsShown(string key, string opening, string music)
    {
        using var player = Player.InTown();
        var calls = 0;
        AdventureSceneController.Play(key, () => calls++);
        player.WaitForScreen<AdventureSceneController>();
        Assert.Contains(opening, player.ReadDialogue());
        Assert.Equal(music, player.Sounds[^1]);

        // Back and skip together must make one call, not two.
        player.PressBack();
        player.TapAndWait("Button_Skip");
        Assert.Equal(1, calls);

        // With the story gone, a tap on the same button name must leave the count at 1.
        player.JumpTo<HomeSceneController>();
        player.ReadDialogue();
        player.Tap("Button_NextText");
        Assert.Equal(1, calls);
    }

    /// <summary>The heading's alpha, the text's reveal and the button's alpha, read from the prologue's own images.</summary>
    private static Func<(float Heading, float Text, float Button)> WatchPrologue(Player player)
    {
        var (title, text, next) = (ImageOf("Image_Title"), ImageOf("Image_Text"), ImageOf("Button_Next"));
        return () => (title.Color.A, text.Material!.GetFloat("_Progress"), next.Color.A);

        Image ImageOf(string name) => player.Find(name).RequireComponent<Image>();
    }
}
