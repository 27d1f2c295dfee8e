/*
 * Buys and sells equipment at the two trade counters and checks balance, tiles and buttons. Enter
 * walks from the town through the shop menu to a counter; tests that alter the offer or start
 * elsewhere jump to the screen. Purchases lower the Uni and sales raise it, so the balance also
 * tells how many trades went through. The sums rest on fixed prices: the purchases cost 150 and
 * the 木の剣 sells for 15.
 */
using Core.Ui;
using Game.Scene.Shop;
using Vyx.Server.World;

namespace Vyx.Game.Tests;

public sealed class TradeTests
{
    private const string Tile = "Group_EquipmentSelection";
    private const string Balance = "Group_Header/String_Uni";

    // The second click comes well after the reply, when the next tile has moved up under the pointer.
    private const double SlowDoubleClick = 0.25;

    [Fact]
    public void APieceIsBoughtAndSoldAgainAndADoubleClickTradesOnce()
    {
        using var player = Enter("Button_BuyEquipment", new Progress { Uni = 400 });
        player.DoubleClick("Button_Buy", SlowDoubleClick);
        // 400 - 150 = 250; a second purchase from the double click would leave 100. After the next
        // purchase and one sale the balance is 250 - 150 + 15 = 115.
        Assert.Equal(("250", "頑張ってください！"), (player.Read(Balance), player.ReadDialogue()));
        Assert.Contains("Sound/BattleSe/BattleSe_27", player.Sounds);
        player.Tap("Button_NextText");
        Assert.Equal("購入したい装備を選択してください。", player.ReadDialogue());
        player.TapAndWait("Button_Buy");

        player.Restart();
        player.JumpTo<SellEquipmentSceneController>();
        Assert.Equal(["木の剣", "木の剣"], player.ReadColumn(Tile));
        player.DoubleClick("Button_Sell", SlowDoubleClick);
        Assert.Equal(("115", "買い取りました！"), (player.Read(Balance), player.ReadDialogue()));
        Assert.Single(player.FindAll(Tile));

        player.TapAndWait("Button_Sell");
        Assert.True(player.Sees("String_Empty"));
    }

    [Theory]
    [InlineData(300, true)]
    [InlineData(299, false)]
    public void TheButtonsFollowTheUniThatIsLeft(int uni, bool canBuyAnother)
    {
        using var player = Enter("Button_BuyEquipment", new Progress { Uni = uni });
        player.TapAndWait("Button_Buy");
        // 300 - 150 leaves exactly the price of another piece, 299 - 150 leaves 149. Distinct
        // reduces the tiles to one value, so they must agree.
        Assert.Equal([canBuyAnother], Buyable(player).Distinct());
    }

    [Fact]
    public void AnOfferWithoutAPriceCannotBeBoughtAndOneOfAnUnknownKindIsNotListed()
    {
        using var player = Player.InTown(new Progress { Uni = 1500 });
        player.Device.Network.FailNext("shop/", Fault.EditData(data =>
        {
            // A price that is no number shows as -- and blocks the button. 1500.0 is just covered
            // by 1500 Uni, 1500.5 is not. The fourth offer gets an equipment kind the list does
            // not know.
            var lineup = data["shops"]![0]!["shop_lineup"]!;
            (lineup[0]!["price"], lineup[1]!["price"], lineup[2]!["price"]) = ("無料", "1500.0", "1500.5");
            lineup[3]!["item"]!["equip_index"] = 4;
        }));
        player.JumpTo<BuyEquipmentSceneController>();

        Assert.Equal(["--", "1500", "1500.5"], player.ReadColumn(Tile, "String_Uni"));
        Assert.Equal([false, true, false], Buyable(player));
    }

    [Fact]
    public void TheSaleLeavesOutWhatIsWornAndWhatWasSold()
    {
        using var player = Enter("Button_SellEquipment", new Progress
        {
            Pieces = [61001, 61005, 61009, 62001],
            Then = me => me.Roster.Equip(me.Formations.Leader, EquipmentKind.Weapon, me.Inventory.Add(61016)[0]),
        });
        // The highest price comes first, without the weapon the leader wears and without the
        // armour, which has its own tab. Index 1 is therefore the piece at 60.
        Assert.Equal(["180", "60", "15"], player.ReadColumn(Tile, "String_Uni"));

        player.TapAndWait(player.FindAll("Button_Sell")[1]);
        player.TapAndWait("Toggle_Armor");
        Assert.Equal(["布の服"], player.ReadColumn(Tile));
        player.TapAndWait("Toggle_Weapon");
        Assert.Equal(["騎士の長剣", "木の剣"], player.ReadColumn(Tile));
    }

    [Theory]
    [InlineData("Buy", "shop/purchase/")]
    [InlineData("Sell", "item/sell/")]
    public void AFailedTradeChangesNothing(string verb, string path)
    {
        using var player = Enter($"Button_{verb}Equipment", new Progress { Uni = 500, Pieces = [61001] });
        player.Spoil(path);
        player.ReadDialogue();
        var before = player.ReadAll();
        player.TapAndWait($"Button_{verb}");
        player.CancelMessage();
        // The whole text of the screen is compared, so balance, tiles and dialogue must be as
        // before the failed trade.
        Assert.Equal(before, player.ReadAll());
    }

    [Fact]
    public void ATileWithoutAnEntryIsBlankAndCannotBeTraded()
    {
        using var player = Enter("Button_BuyEquipment", new Progress { Uni = 500 });
        var row = player.Find(Tile);

        // A widget laid over an existing row without an entry must overwrite what the row showed;
        // the label of the button stays.
        new BuyEquipmentSceneController.EquipmentItemWidget(UiWidgetUtility.GetWidget<GroupWidget>(row)).UpdateWidget();

        Assert.Equal(["--", "--", "--", "購入"], player.ReadAll(row));
        Assert.False(player.Sees("Image_Icon", row) || player.IsEnabled("Button_Buy", row));
    }

    [Fact]
    public void TheLastOfAThousandPiecesCanBeSold()
    {
        int[] pieces = [61001, .. Enumerable.Repeat(61005, 999)];
        using var player = Enter("Button_SellEquipment", new Progress { Uni = 0, Pieces = pieces });
        // The single 61001 was added first but sells for less than the others, so it ends up last,
        // at index 999.
        var last = player.FindAll("Button_Sell")[999];
        player.ScrollTo(last);
        player.TapAndWait(last);

        Assert.Equal(("15", 999), (player.Read(Balance), player.FindAll(Tile).Count));
    }

    [Fact]
    public void NothingIsBoughtAtACounterThatIsOnlyStillInViewWhileTheNextScreenLoads()
    {
        using var player = Player.InTown(new Progress { Uni = 5000 });
        player.JumpTo<ShopTopSceneController>();
        player.TapInto<BuyEquipmentSceneController>("Button_BuyEquipment");
        var disk = new TaskCompletionSource();
        // Loading waits on this task until SetResult, which keeps the counter in view while the
        // next screen is pending. With 5000 Uni the purchase cannot fail for lack of money.
        player.Device.LoadTime = () => disk.Task;
        player.Tap("Button_Return");
        player.Wait(1);

        player.Tap("Button_Buy");
        disk.SetResult();

        player.WaitForScreen<ShopTopSceneController>();
        Assert.Empty(player.Device.Network.RequestsTo("shop/purchase/"));
        // Entering again shows that the ignored tap has left the shop usable.
        player.TapInto<BuyEquipmentSceneController>("Button_BuyEquipment");
    }

    private static Player Enter(string button, Progress progress)
    {
        var player = Player.InTown(progress);
        player.TapInto<ShopTopSceneController>("Button_MenuShop");
        // The shared base class lets one helper serve both counters. Disposing the player is left
        // to the caller.
        player.TapInto<TradeSceneControllerBase>(button);
        return player;
    }

    private static IEnumerable<bool> Buyable(Player player) =>
        player.FindAll(Tile).Select(tile => player.IsEnabled("Button_Buy", tile));
}
