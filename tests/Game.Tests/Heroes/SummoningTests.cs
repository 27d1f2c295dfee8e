/*
 * Checks the shop screen that summons heroes for jewels. Each test enters through Open with a
 * chosen number of jewels, then opens the purchase panel or the detail panel of a row. The tests
 * cover the price, the hero that is bought, how the panels close and a failed request, comparing
 * the screen with the requests sent and the server's account.
 */
using Game.Scene.Character;
using Game.Scene.Shop;

namespace Vyx.Game.Tests;

public sealed class SummoningTests
{
    private const string Summon = "shop/summon/";
    private const string Rows = "Group_CharacterSelection";
    private const string HelpText = "召喚したい英雄を選択してください。";

    [Fact]
    public void ASummonedHeroIsPaidOnceLeavesTheLineupAndCanJoinTheTeam()
    {
        using var player = Open(jewels: 500);
        var lineup = player.ReadColumn(Rows);
        // Without a row given, the tap goes to the first hero, メイリン, whose row is then the one to
        // leave the lineup.
        player.Tap("Button_Buy");
        Assert.Equal("ジュエルを100個使用して英雄を召喚しますか？", player.ReadDialogue());

        player.DoubleClick("Button_Ok");

        Assert.Equal("メイリンを召喚しました！", player.Read("Popup_BuyCharacterResult/String_Text"));
        Assert.Contains("Sound/MyPageSe/Gacha/gacha_recall", player.Sounds);
        // 500 less one price of 100, although OK was clicked twice.
        Assert.Equal("400", player.Read("String_Eth"));
        Assert.Equal(lineup[1..], player.ReadColumn(Rows));
        Assert.Single(player.Device.Network.RequestsTo(Summon));
        player.TapAndWait("Button_CmnClose");
        player.TapInto<ShopTopSceneController>("Button_Return");

        player.JumpTo<TeamEditSceneController>();
        // Index 2 is the third slot, which is why her id, 640, comes last in the team.
        player.Tap("Button_Icon", player.FindAll("Group_Slot")[2]);
        player.TapHero("メイリン");
        player.TapInto<ShopTopSceneController>("Button_Return");
        Assert.Equal([405, 389, 640], player.TeamAfterRestart().Select(hero => hero["id"].Int));
    }

    [Theory]
    [InlineData(100, "<color=white>0</color>", 1)]
    [InlineData(99, "<color=red>-1</color>", 0)]
    public void OkWorksOnlyWithEnoughJewels(int jewels, string balance, int requests)
    {
        using var player = Open(jewels);
        player.Tap("Button_Buy");
        Assert.Equal(($"{jewels}", "100"), (player.Read("String_HcBefore"), player.Read("String_HcRequire")));
        // The label's own text is compared, so that the colour tag counts.
        Assert.Equal(balance, player.Find("String_HcAfter").RequireComponent<Label>().Text);

        player.TapAndWait("Button_Ok");

        Assert.Equal(requests, player.Device.Network.RequestsTo(Summon).Count);
    }

    [Fact]
    public void OkSummonsTheHeroOnThePanelThoughAnotherWasTappedSince()
    {
        using var player = Open(jewels: 500);
        player.Tap("Button_Buy", player.FindRow(Rows, "カグラ"));
        // Opens the details of another hero while the purchase of カグラ is still pending.
        player.TapRow(Rows, "メイリン", "Button_Detail");
        Assert.Equal("メイリン", player.Read("Group_CharacterDetail/String_Name"));

        player.TapAndWait("Button_Ok");

        // 1102 is カグラ, and a new hero is added at the end of the account's list.
        Assert.Equal(1102, player.OnServer(me => me.Account.Heroes[^1].HeroId));
        Assert.Equal("カグラを召喚しました！", player.Read("Popup_BuyCharacterResult/String_Text"));
        Assert.Equal("Character/Icon/u1102", player.PictureOf("Popup_BuyCharacterResult/Image_Icon"));
    }

    [Theory]
    [InlineData("Button_Buy", "Button_Cancel")]
    [InlineData("Button_Buy", "Button_Return")]
    [InlineData("Button_Detail", "Button_Return")]
    public void APanelClosesWithOneTapAndTheNextBackLeaves(string open, string close)
    {
        using var player = Open(jewels: 500);
        player.Tap(open);

        player.TapAndWait(close);

        Assert.False(player.Sees("Group_Confirm") || player.Sees("Group_CharacterDetail"));
        Assert.Equal(5, player.ReadColumn(Rows).Count);
        Assert.Equal(HelpText, player.ReadDialogue());
        player.TapInto<ShopTopSceneController>("Button_Return");
        Assert.Empty(player.Device.Network.RequestsTo(Summon));
    }

    [Fact]
    public void TheDetailPanelShowsTheHeroAtLevelOne()
    {
        // Looking at a hero needs no jewels.
        using var player = Open(jewels: 0);
        var stats = player.OnServer(me => me.World.Heroes[640].Stats);

        player.Tap("Button_Detail");

        Assert.Equal("1", player.Read("String_LevelBefore"));
        // The order has to match that of ReadStats: Hp, Atk, Def, Spd, Int.
        Assert.Equal(
            [stats.HitPoint, stats.Attack, stats.Defence, stats.Speed, stats.Intelligence],
            player.ReadStats("Group_CharacterDetail", "Before"));
    }

    [Fact]
    public void AFailedSummonLeavesThePanelOpenForAnotherTry()
    {
        // The jewels cover one summon exactly, so the second try could not succeed if the failed
        // one had been charged.
        using var player = Open(jewels: 100);
        player.Tap("Button_Buy");
        player.Spoil(Summon);

        player.TapAndWait("Button_Ok");
        player.CancelMessage();
        // The lineup still has its five heroes, as nobody was summoned.
        Assert.Equal(5, player.ReadColumn(Rows).Count);
        player.TapAndWait("Button_Ok");

        Assert.True(player.Sees("Popup_BuyCharacterResult"));
    }

    /// <summary>
    /// Goes by way of the shop's top screen, so that the return button leads back there.
    /// </summary>
    private static Player Open(int jewels)
    {
        var player = Player.InTown(new Progress { Jewels = jewels });
        player.JumpTo<ShopTopSceneController>();
        player.TapInto<BuyCharacterSceneController>("Button_BuyCharacter");
        return player;
    }
}
