/*
 * Checks the adventure scripts against fixed figures, against the stories of the tower and on the
 * real screen. The first test reads the script data alone, the second compares it with the
 * server's world, and the third plays every script line by line in a running player. A change to a
 * script's text or cast therefore usually means changing the expected figures here too.
 */
using Game.Adv;
using Game.Scene.Adventure;
using Middleware.SoundSystem;

namespace Vyx.Game.Tests;

public sealed class ScriptTests
{
    /// <param name="cast">Each portrait with the sides from which it speaks.</param>
    [Theory]
    [InlineData("Prologue", 21, 1, 0, "389R 405R 20001R 20002L 20006R")]
    [InlineData("adv_10", 20, 2, 2, "405L 1288R 20001LR 20002LR 20003LR")]
    [InlineData("adv_20", 16, 2, 2, "113R 20001LR 20002LR 20003L 20004R")]
    [InlineData("adv_30", 14, 3, 2, "289R 405LR 20001R 20002L 20003R")]
    [InlineData("adv_40", 18, 2, 2, "373R 389R 1102R 20002LR 20003L")]
    [InlineData("adv_50", 23, 3, 2, "361R 389LR 405R 20001L 20002LR 20003LR 20004L")]
    public void EachScriptHasItsLengthCastAndMusic(string key, int lines, int narrations, int background, string cast)
    {
        var script = AdventureSceneController.AdvDataList[key];
        Assert.Equal(lines, script.PlayList.Count);
        // Narration is a line without name, side and sprite; a line that lacks just one of them is
        // not counted.
        Assert.Equal(narrations, script.PlayList.Count(line => line is { Name: "", Side: ImageSide.None, SpriteId: 0 }));
        Assert.Equal("", script.PlayList[0].Name);
        Assert.Equal(background, script.BackgroundId);
        Assert.Equal(key == "adv_50" ? SoundId.Bgm_Story_2 : SoundId.Bgm_Common_Home, script.BgmId);

        // Takes the first letter of the side's name, L or R. A named line without a side would
        // give N and so fail the comparison.
        var speakers = script.PlayList.Where(line => line.Name != "").GroupBy(line => line.SpriteId, line => $"{line.Side}"[0]);
        // Sorted by sprite number, then by letter, so that a speaker seen on both sides reads LR
        // whichever came first.
        var sides = speakers.OrderBy(speaker => speaker.Key)
            .Select(speaker => speaker.Key + string.Concat(speaker.Distinct().Order()));
        Assert.Equal(cast, string.Join(' ', sides));
    }

    [Fact]
    public void EveryStoryOfTheTowerHasAScriptInWhichItsHeroSpeaks()
    {
        using var player = Player.InGame(new Progress());
        var world = player.OnServer(me => me.World);
        var stories = world.Tower.Areas.Where(area => area.Story != null).Select(area => area.Story!).ToList();

        // The first key is left out because no area of the tower tells that script. The others
        // must come in the order of the areas.
        Assert.Equal(AdventureSceneController.AdvDataList.Keys.Skip(1), stories.Select(story => story.Id));
        // The hero has to appear in one line under both his own name and his own number as the
        // sprite.
        Assert.All(stories, story => Assert.Contains(
            (world.Heroes[story.Hero].Name, story.Hero),
            AdventureSceneController.FindAdvData(story.Id).PlayList.Select(line => (line.Name, line.SpriteId))));
    }

    [Fact]
    public void EveryLineFitsTheBoxAsWrittenAndNobodyStandsOnBothSides()
    {
        using var player = Player.InTown();
        foreach (var (key, script) in AdventureSceneController.AdvDataList)
        {
            AdventureSceneController.Play(key, () => { });
            player.WaitForScreen<AdventureSceneController>();

            // A line that had to shrink or wrap would jump about while it is typed.
            var box = player.Find("Group_Text").RequireChild("String_Text").RequireComponent<Label>();
            // With shrinking ruled out, a line that is too wide has to wrap and then differs from
            // the text as written.
            box.MinFontSize = box.FontSize;
            foreach (var line in script.PlayList)
            {
                // Each line takes two taps: after this one the whole text must be standing, and
                // the one after the checks goes on to the next line.
                player.TapAndWait("Button_NextText");
                Assert.Equal(Markup.Strip(line.Text).Split('\n'), box.Lines);
                Assert.Empty(LabelCheck.FaultsOf(player.ShownLabels()));

                // Both portraits are on the screen throughout, so transparent ones are left out.
                // Fewer distinct sprites than portraits means that the same picture stands on both
                // sides.
                var portraits = player.FindAll("Image_CharacterLeft").Concat(player.FindAll("Image_CharacterRight"))
                    .Select(portrait => portrait.RequireComponent<Image>()).Where(image => image.Color.A > 0).ToList();
                Assert.True(portraits.DistinctBy(image => image.Sprite).Count() == portraits.Count, line.Text);
                player.Tap("Button_NextText");
            }
        }
    }
}
