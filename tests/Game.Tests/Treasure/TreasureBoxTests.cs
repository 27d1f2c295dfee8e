/*
 * Takes treasure boxes through the vault screen: placing them in slots, shortening the wait with
 * an advert, opening them by time or for jewels, and buying slots. InVault starts a player and
 * enters the screen from home, optionally with an altered reply to its list request, and
 * WithPlaced makes progress whose boxes already lie in slots. Pass moves the time on, while Piles,
 * SlotButtons and Waits turn the screen into plain values to compare. Taps go through the game's
 * own buttons, and the recorded requests show what reached the server.
 */
using System.Text.Json.Nodes;
using Core.Ads.House;
using Game.Scene.Home;
using Game.Scene.TreasureBox;

namespace Vyx.Game.Tests;

public sealed class TreasureBoxTests
{
    /// <summary>
    /// The piles and the Button_TreasureBox numbers follow this order: Silver is 0, Gold 1 and Red
    /// 2.
    /// </summary>
    private const int Silver = 10004;
    private const int Gold = 10005;
    private const int Red = 10006;
    private const string List = "item/treasures/";
    private const string Slots = "Group_TreasureBoxSlot";

    [Fact]
    public void ABoxIsPlacedShortenedAnnouncedAndOpened()
    {
        // With both currencies at 0, the totals after opening equal what the box held, so popup
        // and header can be compared with the same server values.
        using var player = InVault(new Progress { Uni = 0, Jewels = 0, Boxes = [Gold] });
        Assert.Equal("解錠したい宝箱を選択してください", player.ReadDialogue());
        Assert.Equal(["0", "1", "0"], Piles(player));
        player.TapAndWait("Button_TreasureBox1");
        Assert.Equal(["0", "0", "0"], Piles(player));
        // One slot holds the box, one is free and shows no button, and the last is for sale.
        Assert.Equal(["OpenNow PlayAds", "", "OpenSlot"], SlotButtons(player));
        // Gold takes 180 minutes and the text drops the seconds, so 2時間59分 appears as soon as any
        // time has passed.
        Assert.Equal(("2時間59分", "30"), (player.Read("String_RemainTime"), player.Read("String_OpenNowRequireHc")));

        player.TapAndWait("Button_PlayAds");
        Assert.Equal(("2時間59分", "1時間59分"), Waits(player));
        player.Tap("Button_CmnOk");
        player.WaitUntil(() => player.Sees("Popup_TresurePlayAdsResult"));
        player.WaitUntilIdle();
        // The result repeats the times of the offer, an hour apart; the slot itself shows the new
        // wait only after the popup is closed.
        Assert.Equal(("2時間59分", "1時間59分"), Waits(player));
        player.TapAndWait("Button_CmnClose");
        Assert.Equal("1時間59分", player.Read("String_RemainTime"));

        player.TapInto<HomeSceneController>("Button_Return");
        Assert.False(player.Sees("Button_TreasureBox/Image_Icon"));
        // A little under two hours were left, so 120 minutes are enough to unlock the box while
        // the player is at home.
        Pass(player, minutes: 120);
        Assert.Equal("宝箱のアンロック成功", Assert.Single(player.Device.Notifications.Shown).Title);
        player.JumpTo<HomeSceneController>();
        Assert.True(player.Sees("Button_TreasureBox/Image_Icon"));

        player.TapInto<TreasureBoxSceneController>("Button_TreasureBox");
        Assert.Equal(["Open", "", "OpenSlot"], SlotButtons(player));
        // The second click must not open the box again, hence the single request expected below.
        player.DoubleClick("Button_Open");
        Assert.Single(player.Device.Network.RequestsTo(List + "open/"));
        var (uni, jewels) = player.OnServer(me => ($"{me.Account.Uni}", $"{me.Account.Jewels}"));
        Assert.Equal((uni, jewels), (player.Read("Text_Coin"), player.Read("Text_Hc")));
        Assert.Equal((uni, jewels), (player.Read("String_Uni"), player.Read("String_Eth")));
        Assert.Equal(2, player.FindAll("Group_EquipmentSelection").Count);
        player.TapAndWait("Button_CmnClose");
        Assert.Equal(["", "", "OpenSlot"], SlotButtons(player));

        player.TapInto<HomeSceneController>("Button_Return");
        Assert.False(player.Sees("Button_TreasureBox/Image_Icon"));
    }

    [Fact]
    public void ABoxNeedsAFreeSlotAndOnlyTheLastToUnlockIsAnnounced()
    {
        using var player = InVault(new Progress { Boxes = [Gold, Silver, Silver] });
        // There is no Red box, so the first tap does nothing. Gold and one Silver then fill the
        // two free slots, and the last tap finds none left, which leaves two requests.
        foreach (var kind in new[] { 2, 1, 0, 0 })
        {
            player.TapAndWait($"Button_TreasureBox{kind}");
        }

        var placings = player.Device.Network.RequestsTo(List + "register/");
        Assert.Equal([Gold, Silver], placings.Select(sent => sent.Json["item_id"].Int));
        Pass(player, minutes: 179);
        // Silver takes far less than 179 minutes, yet its unlocking is not announced; the only
        // notice comes with Gold at minute 180.
        Assert.Empty(player.Device.Notifications.Shown);
        Pass(player, minutes: 1);
        Assert.Single(player.Device.Notifications.Shown);
    }

    [Fact]
    public void JewelsOpenALockedBoxAndItsAnnouncementIsWithdrawn()
    {
        // The jewels match the price of 30 exactly, and Gold is already in a slot on the server
        // when the game starts.
        using var player = InVault(new Progress { Jewels = 30, Boxes = [Red, Gold], Then = me => me.Vault.Place(Gold) });
        player.TapAndWait("Button_OpenNow");
        Assert.Equal("30個ジュエルを使って\n今すぐ宝箱を開放しますか？", player.Read("Popup_TresureOpenNowConfirm/String_Text"));
        player.DoubleClick("Button_CmnOk");

        Assert.Equal(30, Assert.Single(player.Device.Network.RequestsTo(List + "open_hc/")).Json["hc"].Int);
        Assert.Equal(player.Read("Text_Hc"), player.Read("String_Eth"));
        // 180 minutes is Gold's full wait, so a notice still scheduled would have appeared by now.
        Pass(player, minutes: 180);
        Assert.Empty(player.Device.Notifications.Shown);
    }

    /// <summary>
    /// Each row has one jewel less than the price: 30 for opening the box and 20 for the slot.
    /// </summary>
    [Theory]
    [InlineData("Button_OpenNow", 29)]
    [InlineData("Button_OpenSlot", 19)]
    public void OneJewelTooFewBuysNothing(string button, int jewels)
    {
        using var player = InVault(WithPlaced(Gold) with { Jewels = jewels });
        player.TapAndWait(button);
        // Counted with the question already on screen, so that only the confirming tap is
        // measured.
        var sent = player.Device.Network.Requests.Count;
        player.TapAndWait("Button_CmnOk");
        player.TapAndWait("Button_CmnCancel");
        Assert.Equal(sent, player.Device.Network.Requests.Count);
    }

    [Fact]
    public void ASlotIsBoughtOnTheSecondPageWhichStays()
    {
        // Two slots come free and four are bought, which fills the first page of six. The slot for
        // sale is therefore the seventh, alone on page two.
        using var player = InVault(new Progress { Jewels = 60, Then = me => me.Account.BoughtSlots = 4 });
        Assert.Equal(("1/2", false), (player.Read("String_Page"), player.Sees("Button_Prev")));
        player.TapAndWait("Button_Next");
        Assert.Equal(["OpenSlot"], SlotButtons(player));

        player.TapAndWait("Button_OpenSlot");
        Assert.Equal("ジュエルを60個使用して\nスロットを拡張しますか？", player.ReadMessage());
        player.DoubleClick("Button_CmnOk");
        Assert.Equal(("スロットを拡張しました！", "0"), (player.ReadMessage(), player.Read("String_Eth")));
        // The bought slot is now free and the next one for sale stands beside it; eight entries
        // still fit on two pages, and the view has not jumped back to the first.
        Assert.Equal(["", "OpenSlot"], SlotButtons(player));
        Assert.Equal(("2/2", false), (player.Read("String_Page"), player.Sees("Button_Next")));
    }

    /// <summary>
    /// Without a slot for sale the pages hold the owned slots alone: 12 make two pages of six, and
    /// 0 still counts as one page.
    /// </summary>
    [Theory]
    [InlineData(0, "1/1", 0)]
    [InlineData(6, "1/1", 6)]
    [InlineData(12, "1/2", 6)]
    public void NoSlotIsOfferedOnceNoneCanBeBought(int total, string page, int shown)
    {
        // Only the reply is edited, not the server's state; a price of -1 tells the screen that
        // nothing is for sale.
        using var player = InVault(new Progress(), Fault.EditData(data =>
            (data["slots"]!["total"], data["slots"]!["expand_hc"]) = (total, -1)));
        Assert.Equal(page, player.Read("String_Page"));
        Assert.Equal(Enumerable.Repeat("", shown), SlotButtons(player));
    }

    [Fact]
    public void ABoxThatUnlocksOnScreenStaysLockedAndItsWaitIsZeroNotNegative()
    {
        using var player = InVault(WithPlaced(Silver));
        Pass(player, minutes: 125);
        // The slot still shows the wait from when the screen was entered, although 125 minutes
        // have passed. The popup works out the time afresh and stops at zero, both before and
        // after the advert's hour.
        Assert.Equal("0時間29分", player.Read("String_RemainTime"));
        player.TapAndWait("Button_PlayAds");
        Assert.Equal(("0時間0分", "0時間0分"), Waits(player));
    }

    /// <summary>
    /// A filled advert is closed by its own button before it ends; an unplayable one brings up an
    /// error to dismiss.
    /// </summary>
    [Theory]
    [InlineData(AdAnswer.Filled, "Button_AdClose")]
    [InlineData(AdAnswer.Unplayable, "Popup_Error/Button_CmnOk")]
    public void AnAdvertClosedEarlyOrFailingShortensNothing(AdAnswer video, string wayOut)
    {
        // InVault cannot be used, as the advert's answer has to be on the device before the player
        // starts.
        using var player = new Player(WithPlaced(Gold).InstallOn(new Device { Adverts = { Video = video } }));
        player.JumpTo<TreasureBoxSceneController>();
        player.TapAndWait("Button_PlayAds");
        player.TapAndWait("Button_CmnOk");
        player.Wait(1);
        player.TapAndWait(wayOut);
        player.Wait(10);

        Assert.Empty(player.Device.Network.RequestsTo(List + "shorten_time/"));
        player.TapAndWait("Button_PlayAds");
        // The offer is the same as at first, so the failed advert has taken nothing off the wait.
        Assert.Equal(("2時間59分", "1時間59分"), Waits(player));
    }

    [Fact]
    public void TheContentsAreSummedByKindAndASmallerHaulHidesTheSurplusRows()
    {
        using var player = InVault(WithPlaced(Red, Silver));
        Pass(player, minutes: 480);
        // A slot does not turn to Open while the screen stays up, so the screen is loaded again
        // once both waits are over.
        player.JumpTo<TreasureBoxSceneController>();
        player.TapAndWait("Button_Open");
        Assert.Equal(3, player.FindAll("Group_EquipmentSelection").Count);
        player.TapAndWait("Button_CmnClose");

        // The real box filled three rows; this reply has one piece of equipment, so two rows must
        // vanish. The two entries of category 11 add up to 20 + 30 = 50 jewels, and the one of
        // category 20 shows up in neither total nor rows.
        player.Device.Network.FailNext(List + "open/", Fault.EditData(data => data["items"] = JsonNode.Parse("""
            [{"quantity":20,"item":{"category":11}}, {"quantity":7,"item":{"category":20}},
             {"quantity":30,"item":{"category":11}},
             {"quantity":1,"item":{"category":2,"rarity":1,"name":"木の剣","description":"軽い。","image_id":"w01"}}]
            """)));
        player.TapAndWait("Button_Open");
        Assert.Equal(("50", "0"), (player.Read("Text_Hc"), player.Read("Text_Coin")));
        Assert.Equal(["木の剣", "軽い。"], player.ReadAll(Assert.Single(player.FindAll("Group_EquipmentSelection"))));
    }

    [Fact]
    public void ABoxOfAnUnknownKindIsIgnored()
    {
        // Of the three piles in the reply only Red's is known, so its 2 is the only count shown.
        // The box in the slot gets an unknown kind too, and its picture must be off.
        using var player = InVault(WithPlaced(Gold), Fault.EditData(data =>
        {
            data["treasures"] = JsonNode.Parse(
                """[{"id":10003,"quantity":8},{"id":10007,"quantity":9},{"id":10006,"quantity":2}]""");
            data["slots"]!["treasures"]![0]!["item_id"] = 10007;
        }));
        Assert.Equal(["0", "0", "2"], Piles(player));
        Assert.False(player.Find("MultiImage_TreasureBox").RequireComponent<Image>().Enabled);
        player.TapAndWait("Button_TreasureBox0");
        Assert.Empty(player.Device.Network.RequestsTo(List + "register/"));
    }

    [Fact]
    public void AFailedActionChangesNothing()
    {
        using var player = InVault(new Progress { Boxes = [Silver] });
        player.Spoil(List + "register/");
        player.TapAndWait("Button_TreasureBox0");
        player.CancelMessage();
        Assert.Equal(["1", "0", "0"], Piles(player));
        // The fault served only the first request, so the same tap now succeeds with the box that
        // stayed on its pile.
        player.TapAndWait("Button_TreasureBox0");
        Assert.Equal("OpenNow PlayAds", SlotButtons(player)[0]);
    }

    /// <summary>
    /// 93,959 seconds are 26 hours, 5 minutes and 59 seconds: hours run past 24 and seconds are
    /// dropped. A negative time keeps its sign here, so whoever shows a wait must stop it at zero
    /// beforehand.
    /// </summary>
    [Theory]
    [InlineData(93_959, "26時間5分")]
    [InlineData(59, "0時間0分")]
    [InlineData(-1800, "0時間-30分")]
    public void AWaitIsWrittenInWholeHoursAndMinutes(int seconds, string text) =>
        Assert.Equal(text, TimeSpan.FromSeconds(seconds).ToTimeString());

    /// <summary>
    /// The same ids serve as the boxes owned and as those to place, and they take slots in the
    /// order given.
    /// </summary>
    private static Progress WithPlaced(params int[] boxes) =>
        new() { Boxes = boxes, Then = me => Array.ForEach(boxes, box => me.Vault.Place(box)) };

    private static Player InVault(Progress progress, Fault? list = null)
    {
        var player = Player.InTown(progress);
        if (list != null)
        {
            // Set once the player is in town and before the tap, so that the fault meets the
            // request made on entering the vault.
            player.Device.Network.FailNext(List, list);
        }

        player.TapInto<TreasureBoxSceneController>("Button_TreasureBox");
        return player;
    }

    private static void Pass(Player player, int minutes) => player.Step(TimeSpan.FromMinutes(minutes));

    private static List<string> Piles(Player player) =>
        player.FindAll("String_Amount").ConvertAll(amount => player.ReadAll(amount)[0]);

    private static (string Before, string After) Waits(Player player) =>
        (player.Read("String_TimeBefore"), player.Read("String_TimeAfter"));

    /// <summary>For each slot on the page, the buttons that it shows.</summary>
    private static List<string> SlotButtons(Player player)
    {
        // The order here decides the order in the result, for example OpenNow before PlayAds. A
        // slot without any of these buttons gives an empty string.
        string[] buttons = ["Open", "OpenNow", "PlayAds", "OpenSlot"];
        return player.FindAll(Slots)
            .ConvertAll(slot => string.Join(' ', buttons.Where(name => player.Sees($"Button_{name}", slot))));
    }
}
