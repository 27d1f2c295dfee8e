/*
 * Registers the altar's paths: one to view the bonuses and three to pray for coins, pieces or
 * boxes. All four use View for the reply, so the client gets the same record back from each.
 */
using Vyx.Server.Rules;
using Vyx.Server.Storage;

namespace Vyx.Server.Endpoints;

internal static class AltarEndpoints
{
    public const string ViewPath = "item/battle_bonus/";

    public static void AddTo(EndpointTable table)
    {
        table.Add(ViewPath, View);
        table.AddAction("item/battle_bonus/pray_coin/", player => player.Altar.PrayForUni(), View);
        table.AddAction("item/battle_bonus/pray_item/", player => player.Altar.PrayForPieces(), View);
        table.AddAction("item/battle_bonus/pray_treasure/", player => player.Altar.PrayForBoxes(), View);
    }

    private static AltarReply View(Player player) => new(BonusRecord.Of(player.Account.Prayers));

    private sealed record AltarReply(BonusRecord Bonus);
}

internal sealed record BonusRecord(bool Coin, bool Item, bool Treasure, int CoinMagnification)
{
    /// <summary>
    /// Coin is derived from the factor: a UniFactor of 1 gives false and a magnification of 1,
    /// while 3 gives true and 3.
    /// </summary>
    public static BonusRecord Of(Prayers prayers) =>
        new(prayers.UniFactor > 1, prayers.MorePieces, prayers.MoreBoxes, prayers.UniFactor);
}
