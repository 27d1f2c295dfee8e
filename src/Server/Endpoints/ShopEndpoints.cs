/*
 * Serves the shop's two lineups, equipment for sale and heroes to summon, and passes purchases and
 * summons on to the player's Shop. Both lineups are built afresh from the Shop on each call and
 * described with the item records used elsewhere.
 */
using Vyx.Server.Rules;

namespace Vyx.Server.Endpoints;

internal static class ShopEndpoints
{
    public const string PreparePath = "shop/pre/";
    public const string WaresPath = "shop/";
    public const string SummonsPath = "shop/summon_lineup/";

    public static void AddTo(EndpointTable table)
    {
        // The last step of the client's sign-in. Nothing is sold for money, so there is nothing to prepare.
        table.Add<PrepareRequest>(PreparePath, (_, _) => new Nothing());
        table.Add(WaresPath, Wares);
        // The id sent back here is the one Wares gave as the ware's Id, which is the equipment's
        // own id.
        table.AddAction<PurchaseRequest>("shop/purchase/", (player, request) => player.Shop.Buy(request.ShopLineupId));
        table.Add(SummonsPath, Summons);
        // Summons runs after the act, so the reply lists the heroes as the Shop offers them
        // afterwards.
        table.AddAction<SummonRequest>("shop/summon/", (player, request) => player.Shop.Summon(request.UnitItemId), Summons);
    }

    private static ShopsReply Wares(Player player)
    {
        // The price goes out as text here, whereas a summon's price is a number.
        var lineup =
            from ware in player.Shop.Wares
            let item = ItemRecord.Of(player.World, ware.Equipment)
            select new Ware(item.Id, item.Name, item.Description, $"{ware.Price}", item);
        // All wares stand in one counter, though the reply's shape allows several.
        return new ShopsReply([new Counter(lineup)]);
    }

    /// <summary>
    /// Shows a hero's skills before the player owns the hero, since SkillsOf works from the hero's
    /// definition.
    /// </summary>
    private static SummonsReply Summons(Player player) => new(player.Shop.Summons.Select(summon =>
        new Summon(ItemRecord.Of(summon.Hero), new Price(summon.Price), SlotRecord.SkillsOf(player.World, summon.Hero))));

    internal sealed record PrepareRequest(int DeviceType);

    private sealed record ShopsReply(IEnumerable<Counter> Shops);

    private sealed record Counter(IEnumerable<Ware> ShopLineup);

    private sealed record Ware(int Id, string Name, string Description, string Price, ItemRecord Item);

    private sealed record PurchaseRequest(int ShopLineupId, string TokenText);

    private sealed record SummonsReply(IEnumerable<Summon> Units);

    private sealed record Summon(ItemRecord Item, Price NeedCurrency, IEnumerable<SlotRecord> Equips);

    private sealed record Price(int Amount);

    private sealed record SummonRequest(int UnitItemId);
}
