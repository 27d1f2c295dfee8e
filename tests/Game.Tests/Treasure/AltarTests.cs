/*
 * Follows a prayer at the altar from the advert that pays for it to the bonus in the next dungeon
 * run, and checks the cases where the advert or the request fails. WatchAdvert plays an advert up
 * to the message that follows it, and Offered lists the prayers whose buttons are enabled. A
 * prayer once granted is off offer until the player is back from the dungeon; one that failed
 * stays on offer.
 */
using Core.Ads.House;
using Game.Scene.Altar;
using Game.Scene.Battle;
using Game.Scene.Dungeon;
using Game.Scene.Home;

namespace Vyx.Game.Tests;

public sealed class AltarTests
{
    /// <summary>
    /// Offered keeps this order, and the assertions compare whole sequences.
    /// </summary>
    private static readonly string[] sPrayers = ["Button_GoldAltar", "Button_TreasureAltar", "Button_LuckAltar"];

    [Theory]
    [InlineData("Button_GoldAltar", "黄金の祈りでユニドロップ量UP", "ユニドロップ量{0}倍", "Image_Money")]
    [InlineData("Button_TreasureAltar", "宝の祈りで宝箱ドロップ率UP", "宝箱ドロップ率", "Image_Treasure")]
    [InlineData("Button_LuckAltar", "幸運の祈りで装備ドロップ率UP", "装備ドロップ率", "Image_Item")]
    public void APrayerShowsInTheNextRunAndIsOfferedAgainAfterIt(string prayer, string title, string bonus, string mark)
    {
        using var player = Player.InTown(new Progress { HeroLevel = 30 });
        player.TapInto<AltarTopSceneController>("Button_MenuAltar");
        player.TapAndWait(prayer);
        Assert.Equal(title, player.Read("Text_CmnWindowTitle_Border"));
        WatchAdvert(player);

        // The factor is read after the advert, once the server has granted it. Only the gold row
        // contains {0}; the replacement leaves the other texts as they are.
        bonus = bonus.Replace("{0}", $"{player.OnServer(me => me.Account.Prayers.UniFactor)}");
        Assert.Equal($"{bonus}ボーナス\nを獲得しました！\nダンジョンから帰還後に\n再度視聴可能になります\n", player.ReadMessage());
        player.TapAndWait("Button_CmnOk");
        Assert.Equal("無事に戻ってきてね...！", player.ReadDialogue());
        Assert.Equal(sPrayers.Except([prayer]), Offered(player));

        player.TapInto<HomeSceneController>("Button_Return");
        player.TapInto<DungeonTopSceneController>("Button_MenuDungeon");
        player.TapAndWait(player.FindAll("Button_Floor")[^1]);
        player.TapInto<BattleSceneController>("Button_CmnOk");
        Assert.Equal([mark], player.Find("Group_Altar").Children.Where(child => child.IsActive).Select(child => child.Name));

        Assert.True(player.PlayFloor());
        player.Tap("Button_Return");
        // The server must hear that the run is over before the restart, or the prayers might not
        // be on offer again.
        player.WaitUntil(() => player.Device.Network.Paths.Contains("battle/secession/"));
        player.Restart();
        player.JumpTo<AltarTopSceneController>();
        Assert.Equal(sPrayers, Offered(player));
    }

    [Fact]
    public void AnAdvertClosedEarlyGivesNothingAndTheNextPrayerIsItsOwn()
    {
        using var player = Player.InTown();
        player.TapInto<AltarTopSceneController>("Button_MenuAltar");
        player.TapAndWait("Button_GoldAltar");
        player.TapAndWait("Button_CmnOk");
        player.Wait(1);
        player.TapAndWait("Button_AdClose");
        // The long wait gives a late reward or error time to appear before the check that there is
        // none.
        player.Wait(10);
        Assert.False(player.Sees("Popup_Error"));

        player.TapAndWait("Button_LuckAltar");
        WatchAdvert(player);
        // Only the second prayer's request may be there: a reward left over from the closed advert
        // would add another path.
        Assert.Equal(["item/battle_bonus/pray_item/"], player.Device.Network.Paths.Where(path => path.Contains("pray")));
    }

    [Theory]
    [InlineData(AdAnswer.Unplayable, "広告再生に失敗しました", "Button_CmnOk")]
    [InlineData(AdAnswer.Filled, "通信エラー", "Button_CmnCancel")]
    public void AFailedAdvertOrPrayerLeavesItOnOffer(AdAnswer video, string message, string wayOut)
    {
        // The advert's answer is set on the device before the player starts, because the first
        // video is loaded during start-up.
        using var player = new Player(new Progress().InstallOn(new Device { Adverts = { Video = video } }));
        // Here the video plays to its end, so the failure has to come from the prayer's own
        // request.
        if (video == AdAnswer.Filled)
        {
            player.Spoil("item/battle_bonus/pray_coin/");
        }

        player.JumpTo<AltarTopSceneController>();
        player.TapAndWait("Button_GoldAltar");
        WatchAdvert(player);
        Assert.Contains(message, player.ReadMessage());
        player.TapAndWait($"Popup_Error/{wayOut}");

        // A factor of 1 leaves the drop amount unchanged, so no prayer was granted.
        Assert.Equal(1, player.OnServer(me => me.Account.Prayers.UniFactor));
        player.TapAndWait("Button_GoldAltar");
        Assert.True(player.Sees("Popup_AltarConfirm"));
    }

    private static void WatchAdvert(Player player)
    {
        player.Tap("Button_CmnOk");
        // Popup_Error also carries the message of success, so its appearance ends the wait
        // whichever way the advert went.
        player.WaitUntil(() => player.Sees("Popup_Error"));
        player.WaitUntilIdle();
    }

    private static IEnumerable<string> Offered(Player player) => sPrayers.Where(prayer => player.IsEnabled(prayer));
}
