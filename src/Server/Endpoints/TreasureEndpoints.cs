/*
 * Runs the player's treasure boxes: placing them in slots, waiting out, shortening or skipping
 * their timers, and buying more slots. Each handler first lets the Vault act and then calls View,
 * so the reply describes the state after the change. Opening and shortening add their own results
 * to that view through a with expression.
 */
using Vyx.Server.Rules;
using Vyx.Server.World;

namespace Vyx.Server.Endpoints;

/// <summary>Every one of these replies with the whole vault, from which the client redraws its screen.</summary>
internal static class TreasureEndpoints
{
    public const string ViewPath = "item/treasures/";

    /// <summary>
    /// Sent as the slot price when there is none to buy.
    /// </summary>
    private const int NoFurtherSlot = -1;

    public static void AddTo(EndpointTable table)
    {
        table.Add(ViewPath, View);
        table.AddAction<PlaceRequest>("item/treasures/register/", (player, request) => player.Vault.Place(request.ItemId), View);
        table.Add<BoxRequest>("item/treasures/open/", Open);
        table.Add<OpenNowRequest>("item/treasures/open_hc/", OpenNow);
        table.Add<BoxRequest>("item/treasures/shorten_time/", Shorten);
        table.AddAction("item/treasures/expand_slot/", player => player.Vault.BuySlot(), View);
    }

    private static VaultReply View(Player player)
    {
        var vault = player.Vault;
        // One pile for each box the economy defines, so a box the player has none of is listed as
        // well.
        var unplaced = player.World.Economy.Vault.Boxes.Select(box => new Pile(box.Id, vault.Unplaced(box.Id)));
        var placed = player.Account.PlacedBoxes
            .Select(box => new Slot(box.BoxId, box.Uuid, box.UnlocksAt, vault.PriceToOpen(box)));
        // NextSlotPrice is null when no slot can be bought; the wire's member is a plain int, so
        // -1 takes its place.
        return new VaultReply(unplaced, new Slots(vault.SlotCount, vault.NextSlotPrice ?? NoFurtherSlot, placed));
    }

    /// <summary>
    /// The box is opened while the arguments are evaluated, before Opened calls View. A refusal
    /// thrown by Get or Open therefore ends the call before any reply is built.
    /// </summary>
    private static VaultReply Open(Player player, BoxRequest request) =>
        Opened(player, player.Vault.Open(player.Vault.Get(request.ItemId, request.Uuid)));

    /// <summary>
    /// Hc, an amount named by the client, is passed to the Vault along with the box and is not
    /// examined here.
    /// </summary>
    private static VaultReply OpenNow(Player player, OpenNowRequest request) =>
        Opened(player, player.Vault.OpenNow(player.Vault.Get(request.ItemId, request.Uuid), request.Hc));

    private static VaultReply Opened(Player player, IEnumerable<Reward> contents) =>
        View(player) with { Items = contents.Select(reward => RewardRecord.Of(player.World, reward)) };

    /// <summary>
    /// Both times are read after Shorten has run. The reply is right only as long as Shorten
    /// returns a new box and leaves the one it was given untouched; changing it in place would make
    /// Before equal After.
    /// </summary>
    private static VaultReply Shorten(Player player, BoxRequest request)
    {
        var before = player.Vault.Get(request.ItemId, request.Uuid);
        var after = player.Vault.Shorten(before);
        return View(player) with { TimeInfo = new TimeInfo(before.UnlocksAt, after.UnlocksAt) };
    }

    private sealed record PlaceRequest(int ItemId);

    private sealed record BoxRequest(int ItemId, string Uuid);

    private sealed record OpenNowRequest(int ItemId, string Uuid, int Hc);

    /// <summary>
    /// Items is filled only by the two ways of opening and TimeInfo only by shortening; other
    /// replies leave them null.
    /// </summary>
    private sealed record VaultReply(
        IEnumerable<Pile> Treasures, Slots Slots, IEnumerable<RewardRecord>? Items = null, TimeInfo? TimeInfo = null);

    private sealed record Pile(int Id, int Quantity);

    private sealed record Slots(int Total, int ExpandHc, IEnumerable<Slot> Treasures);

    private sealed record Slot(int ItemId, string Uuid, long Finished, int OpenHc);

    private sealed record TimeInfo(long Before, long After);
}
