/*
 * Checks the screen that raises heroes' levels for Uni. Tapping a hero fetches a quote and opens a
 * panel; OK then buys that level and shows the result. The tests compare the quote with the result
 * and with the server's state, and make each of the two requests fail in turn.
 */
using Game.Scene.Character;

namespace Vyx.Game.Tests;

public sealed class HeroEnchantTests
{
    private const string Enchant = "item/level/";
    private const string Result = "Popup_CharacterEnchantResult";
    /// <summary>
    /// The price from level 1 to level 2, as in the dialogue that asks for 50.
    /// </summary>
    private const int FirstLevelCost = 50;

    [Theory]
    [InlineData(0)]
    [InlineData(0.13)]
    public void ADoubleClickBuysTheOneQuotedLevelWhichShowsInTheNextBattle(double pauseSeconds)
    {
        using var player = Open(new Progress { Uni = 1000 });
        player.TapHero("アルト");
        // The second tap moves the panel to リーゼ, so the quote and the purchase must be hers.
        player.TapHero("リーゼ");
        Assert.Equal("50ユニを使って英雄を強化しますか？", player.ReadDialogue());
        var before = player.ReadStats("Group_Confirm", "Before");
        var quoted = player.ReadStats("Group_Confirm", "After");
        // Index 0 is Hp.
        Assert.True(quoted[0] > before[0]);

        player.DoubleClick("Button_Ok", pauseSeconds);

        Assert.Equal(("Lv.1", "2"), (player.Read($"{Result}/String_LevelBefore"), player.Read($"{Result}/String_LevelAfter")));
        Assert.Equal(before, player.ReadStats(Result, "Before"));
        Assert.Equal(quoted, player.ReadStats(Result, "After"));
        Assert.Contains("Sound/MyPageSe/Step_Up/step_up_3", player.Sounds);
        // 1000 less one price of 50; a second purchase would have taken more.
        Assert.Equal("950", player.Read("String_Uni"));
        Assert.Equal("2", player.Read("String_Level", player.FindRow("Group_Character", "リーゼ")));
        Assert.Equal("強化する英雄を選択して。", player.ReadDialogue());
        // リーゼ is second in the team, hence index 1.
        Assert.Equal(quoted, HeroScreens.StatsOf(player.TeamAfterRestart()[1]));
    }

    [Theory]
    [InlineData(FirstLevelCost, 1)]
    [InlineData(FirstLevelCost - 1, 0)]
    public void OkWorksOnlyWithEnoughUni(int uni, int requests)
    {
        using var player = Open(new Progress { Uni = uni });
        player.TapHero("アルト");

        player.TapAndWait("Button_Ok");

        // The quote has a path of its own, item/level/confirm/, and is not counted here.
        Assert.Equal(requests, player.Device.Network.RequestsTo(Enchant).Count);
    }

    [Fact]
    public void HeroesAtTheHighestLevelLeaveTheGrid()
    {
        // Every hero is at 99 except the second at 98, so only リーゼ is listed, one level short of
        // leaving too.
        using var player = Open(new Progress { Uni = 100_000, HeroLevel = 99, Then = me => me.Account.Heroes[1].Level = 98 });
        Assert.Equal(["リーゼ"], player.ReadColumn("Group_Character"));

        player.TapHero("リーゼ");
        player.TapAndWait("Button_Ok");

        Assert.Equal("99", player.Read($"{Result}/String_LevelAfter"));
        Assert.Empty(player.ReadColumn("Group_Character"));
        Assert.True(player.Sees("String_Empty"));
    }

    [Fact]
    public void AFailedQuoteOrLevelUpLeavesThePanelOnItsHero()
    {
        using var player = Open(new Progress());
        player.TapHero("アルト");

        // The failed quote leaves the panel on アルト. The first OK then fails and the second
        // succeeds, so he alone reaches level 2.
        player.Spoil("item/level/confirm/");
        player.TapHero("リーゼ");
        player.CancelMessage();
        player.Spoil(Enchant);
        player.TapAndWait("Button_Ok");
        player.CancelMessage();
        player.TapAndWait("Button_Ok");

        Assert.Equal([2, 1], player.OnServer(me => me.Account.Heroes.ConvertAll(hero => hero.Level)));
    }

    [Fact]
    public void CancelClosesThePanelAndSendsNothing()
    {
        using var player = Open(new Progress());
        player.TapHero("アルト");

        player.TapAndWait("Button_Cancel");

        Assert.False(player.Sees("Group_Confirm"));
        Assert.Equal("強化する英雄を選択して。", player.ReadDialogue());
        Assert.Empty(player.Device.Network.RequestsTo(Enchant));
    }

    private static Player Open(Progress progress) =>
        HeroScreens.Train<CharacterEnchantSceneController>("Button_CharacterEnchant", progress);
}
