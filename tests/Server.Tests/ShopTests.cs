/*
 * Tests buying, selling, summoning and the item dictionary, with prices and stats taken from the
 * server's own lists or from World. A test usually reads the offer first, uses Arrange to set an
 * exact balance, makes the request and compares what the phone then owns. Successes repeats a
 * request from several threads at once to show that one thing cannot be sold or paid for twice.
 */
using System.Text.Json.Nodes;
using Vyx.Server.Tests.Support;

namespace Vyx.Server.Tests;

public sealed class ShopTests : ServerTest
{
    [Fact]
    public void APieceIsBoughtAndSoldAtTheListedPrices()
    {
        var phone = SignedIn();
        var ware = Wares(phone)[0];
        var price = int.Parse(ware.Text("price"));
        var purchase = new { shop_lineup_id = ware.Int("id"), token_text = "" };
        Assert.Equal(("木の剣", "w01", 1), (ware.Text("name"), ware.Text("item.image_id"), ware.Int("item.equip_index")));
        Assert.EndsWith($"\n攻撃+{World.Equipment[WoodenSword].Stats.Attack}", ware.Text("description"));

        // Enough for one purchase and one Uni short of a second: the first leaves price - 1.
        phone.Arrange(player => player.Account.Uni = 2 * price - 1);
        phone.Post("shop/purchase/", purchase);
        phone.IsRefused("not_enough_uni", "shop/purchase/", purchase);

        var piece = Assert.Single(phone.Pieces);
        var uuid = piece.Text("uuid");
        // A piece is a single item, so 1 is the only quantity that can be sold.
        Assert.All([0, -1, 2], quantity => phone.IsRefused("bad_amount", "item/sell/", new { item_uuid = uuid, quantity }));
        phone.IsRefused("not_sellable", "item/sell/", new { item_uuid = phone.Heroes[0].Text("uuid"), quantity = 1 });
        phone.Post("item/sell/", new { item_uuid = uuid, quantity = 1 });
        Assert.Equal(price - 1 + piece.Int("item.sell_currency"), phone.Uni);
        Assert.Empty(phone.Pieces);
    }

    [Fact]
    public void BetterWaresComeWithTheClimbAndTheBestNever()
    {
        var phone = SignedIn();
        // Plenty of money, so the refusals below can come only from what is on offer. Ware 61005
        // is missing at the start of the climb, and the sword is missing even after floor 50.
        phone.Arrange(player => player.Account.Uni = 1_000_000);
        phone.IsRefused("not_offered", "shop/purchase/", new { shop_lineup_id = 61005, token_text = "" });
        phone.Arrange(player => player.Account.HighestFloor = 50);
        Assert.Equal(45, Wares(phone).Length);
        phone.IsRefused("not_offered", "shop/purchase/", new { shop_lineup_id = HolySword, token_text = "" });
    }

    [Fact]
    public void ASummonedHeroIsAsAdvertisedAndLeavesTheLineup()
    {
        var phone = SignedIn();
        // The offer is kept from before the summon, because the hero then leaves the lineup and
        // could no longer be compared.
        var unit = phone.Post("shop/summon_lineup/").List("units").Single(entry => entry.Int("item.id") == 1102);
        var summon = new { unit_item_id = 1102 };
        phone.IsRefused("not_enough_jewels", "shop/summon/", summon);
        phone.Arrange(player => player.Account.Jewels = 1000);

        Assert.Equal([640, 214, 527, 918], phone.Post("shop/summon/", summon).List("units").Select(left => left.Int("item.id")));
        Assert.Equal(1000 - unit.Int("need_currency.amount"), phone.Jewels);
        // The newest hero is last in the list. Its stats and equipment must match what the lineup
        // promised.
        Assert.Equal(unit.Stats("item"), phone.Heroes[^1].Stats("parameter"));
        Assert.Equal(unit.At("equips").ToJsonString(), phone.Heroes[^1].At("equips").ToJsonString());
        phone.IsRefused("not_offered", "shop/summon/", summon);
        phone.IsRefused("not_offered", "shop/summon/", new { unit_item_id = 361 });
    }

    [Fact]
    public void AFindEntersTheDictionaryForGoodAndEarnsProofsOnce()
    {
        var phone = SignedIn();
        // The sword is sold before the dictionary is read, so an open entry shows that finds are
        // remembered after the piece is gone.
        phone.Post("item/sell/", new { item_uuid = phone.Give(HolySword), quantity = 1 });
        var entries = phone.Post("item/dict/", new { item_category = 2, equip_index = 1 }).List("dict_items");
        // All three kinds are listed with 18 entries each, although the request names equip_index
        // 1.
        Assert.Equal([18, 18, 18], entries.CountBy(entry => entry.Int("item.equip_index")).Select(kind => kind.Value));
        Assert.Equal("w16", entries.Single(entry => entry.Flag("is_open")).Text("item.image_id"));

        var proofs = World.Economy.Rarities[^1].Proofs;
        // The visit reports the proofs newly earned. A second sword is no new find, so the next
        // visit reports 0 and the total stays the same.
        Assert.Equal(proofs, phone.Post("headquarter/").Int("proof_count"));
        phone.Give(HolySword);
        Assert.Equal(0, phone.Post("headquarter/").Int("proof_count"));
        Assert.Equal(proofs, phone.Proofs);

        Assert.Equal(1, phone.Post("home/").Int("user.extra_parameter.dict_rank"));
        // ToList is needed: Select is lazy, and without it no piece would be added. With the whole
        // catalogue found, the rank goes from 1 to the highest.
        phone.Arrange(player => World.Equipment.Keys.Select(id => player.Inventory.Add(id)).ToList());
        Assert.Equal(World.Economy.DictionaryRanks.Count, phone.Post("home/").Int("user.extra_parameter.dict_rank"));
    }

    [Fact]
    public void RequestsSentAtOnceCannotSellOrSpendOneThingTwice()
    {
        var phone = SignedIn();
        var sale = new { item_uuid = phone.Give(WoodenSword), quantity = 1 };
        Assert.Equal(1, Successes(() => phone.Send("item/sell/", sale)));

        // Exactly the price of one piece of the lowest rarity, so a second purchase would have to
        // overspend.
        phone.Arrange(player => player.Account.Uni = World.Economy.Rarities[0].Offer!.Uni);
        Assert.Equal(1, Successes(() => phone.Send("shop/purchase/", new { shop_lineup_id = Tunic, token_text = "" })));
        // The sword is gone and one tunic was bought, so a single piece and no Uni remain.
        Assert.Equal((0, 1), (phone.Uni, phone.Pieces.Length));
    }

    private static JsonNode[] Wares(Phone phone) => phone.Post("shop/").List("shops.0.shop_lineup");

    /// <summary>
    /// Sends the same request from eight threads and counts the replies with res_code 0.
    /// LongRunning asks for a thread per sender, because send blocks and pool threads might start
    /// one after another. ToList starts them all before the first Result is awaited.
    /// </summary>
    private static int Successes(Func<JsonNode> send)
    {
        var senders = Enumerable.Range(0, 8).Select(_ => Task.Factory.StartNew(send, TaskCreationOptions.LongRunning)).ToList();
        return senders.Count(sender => sender.Result.Int("res_code") == 0);
    }
}
