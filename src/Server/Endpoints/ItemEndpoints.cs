/*
 * Handles what a player does with heroes, equipment and player skills outside battle. Requests
 * name things either by category, for the lists, or by uuid, for a single owned thing. The
 * handlers pick the right part of the player (Roster for heroes, Spellbook for player skills,
 * Inventory for pieces), let it do the work, and describe the outcome with OwnedRecord or
 * ItemRecord. Quote and Enchant take the same request, the first to show a price and the second to
 * carry it out.
 */
using Vyx.Server.Rules;
using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Server.Endpoints;

/// <summary>Listing, learning, levelling, wearing and selling.</summary>
internal static class ItemEndpoints
{
    public const string OwnedPath = "item/";
    public const string DictionaryPath = "item/dict/";
    public const string MasterPath = "item/master/";

    /// <summary>
    /// Filter value that selects all equipment. Owned tests for it before Enum.IsDefined, so it is
    /// accepted whether or not the enum names a kind 0.
    /// </summary>
    public const EquipmentKind EveryKind = 0;

    public static void AddTo(EndpointTable table)
    {
        table.Add<ListRequest>(OwnedPath, (player, request) => new OwnedReply(Owned(player, request)));
        table.Add<ListRequest>(DictionaryPath, Dictionary);
        table.Add<MasterRequest>(MasterPath, PlayerSkills);
        table.AddAction<LearnRequest>("item/learn/", (player, request) => player.Spellbook.Learn(request.ItemId));
        table.Add<LevelRequest>("item/level/confirm/", Quote);
        table.Add<LevelRequest>("item/level/", Enchant);
        table.Add<EquipRequest>("item/equip/", Equip);
        table.AddAction<SellRequest>("item/sell/", (player, sale) => player.Inventory.Sell(sale.ItemUuid, sale.Quantity));
    }

    /// <summary>
    /// Matches the request by position, category first and kind second; heroes and player skills
    /// disregard the kind. An undefined kind is refused rather than answered with an empty list.
    /// The refusal is thrown when this method is called, because only the Where and Select queries
    /// are deferred.
    /// </summary>
    private static IEnumerable<OwnedRecord> Owned(Player player, ListRequest request) => request switch
    {
        (ItemCategory.Hero, _) => player.Account.Heroes.Select(hero => OwnedRecord.Of(player, hero)),
        (ItemCategory.PlayerSkill, _) => player.Account.Skills.Select(skill => OwnedRecord.Of(player, skill)),
        (ItemCategory.Equipment, var kind) when kind == EveryKind || Enum.IsDefined(kind) => player.Inventory.All()
            .Where(piece => kind == EveryKind || player.World.Equipment[piece.ItemId].Kind == kind)
            .Select(piece => OwnedRecord.Of(player, piece)),
        _ => throw Refusal.BadRequest(),
    };

    /// <summary>The client asks for weapons and fills all three tabs from the answer, so the index is ignored.</summary>
    private static DictionaryReply Dictionary(Player player, ListRequest request)
    {
        if (request.ItemCategory != ItemCategory.Equipment)
        {
            throw Refusal.BadRequest();
        }

        // Lists all equipment in the world, found or not; IsOpen tells the client which pieces the
        // player has found.
        return new DictionaryReply(player.World.Equipment.Values.Select(equipment =>
            new DictionaryEntry(player.Account.Found.Contains(equipment.Id), ItemRecord.Of(player.World, equipment))));
    }

    private static MasterReply PlayerSkills(Player player, MasterRequest request)
    {
        if (request.ItemCategory != ItemCategory.PlayerSkill)
        {
            throw Refusal.BadRequest();
        }

        // With IsNotLearn set, skills the player already has are left out; otherwise all are
        // listed. Either way the description is the one for level 1, regardless of the level the
        // player has reached.
        return new MasterReply(player.World.PlayerSkills.Values
            .Where(skill => !(request.IsNotLearn && player.Spellbook.Has(skill.Id)))
            .Select(skill => ItemRecord.Of(skill, level: 1)));
    }

    /// <summary>
    /// The uuid may belong to a hero or to a player skill. Roster.Find yields null when no hero
    /// matches, and only then is the Spellbook asked. Enchant resolves uuids in the same order, so
    /// keep the two alike or a quote could describe something other than what gets levelled.
    /// </summary>
    private static QuoteReply Quote(Player player, LevelRequest request)
    {
        if (player.Roster.Find(request.ItemUuid) is { } hero)
        {
            // The request's Level counts levels to gain, so the growth and the stats are taken at
            // the level Quote returns, not at the requested number.
            var (heroLevel, uni) = player.Roster.Quote(hero, request.Level);
            return new QuoteReply(uni, new GrowthRecord(heroLevel), player.Roster.StatsAt(hero, heroLevel));
        }

        var skill = player.Spellbook.Get(request.ItemUuid);
        var (level, proofs) = player.Spellbook.Quote(skill, request.Level);
        // Player skills have no stats of their own, hence Stats.None; the growth record carries
        // the uses and the next price instead.
        return new QuoteReply(proofs, GrowthRecord.Of(player.World.PlayerSkills[skill.SkillId], level), Stats.None);
    }

    private static LevelReply Enchant(Player player, LevelRequest request)
    {
        if (player.Roster.Find(request.ItemUuid) is { } hero)
        {
            // The reply is built from the same hero object after this call, so it shows the new
            // level only because Enchant changes that object in place. The skill branch below
            // relies on the same.
            player.Roster.Enchant(hero, request.Level);
            return new LevelReply(OwnedRecord.Of(player, hero));
        }

        var skill = player.Spellbook.Get(request.ItemUuid);
        player.Spellbook.Enchant(skill, request.Level);
        return new LevelReply(OwnedRecord.Of(player, skill));
    }

    private static EquipReply Equip(Player player, EquipRequest request)
    {
        var hero = player.Roster.Get(request.BaseItemUuid);
        // When the request names no piece, Inventory is not asked and Roster.Equip receives null,
        // leaving the slot without a piece.
        Piece? piece = request.EquipItemUuid == "" ? null : player.Inventory.Get(request.EquipItemUuid);
        player.Roster.Equip(hero, request.EquipIndex, piece);
        return new EquipReply(OwnedRecord.Of(player, hero));
    }

    internal sealed record ListRequest(ItemCategory ItemCategory, EquipmentKind EquipIndex);

    private sealed record OwnedReply(IEnumerable<OwnedRecord> UserItems);

    private sealed record DictionaryReply(IEnumerable<DictionaryEntry> DictItems);

    private sealed record DictionaryEntry(bool IsOpen, ItemRecord Item);

    internal sealed record MasterRequest(ItemCategory ItemCategory, int EquipIndex, bool IsNotLearn);

    private sealed record MasterReply(IEnumerable<ItemRecord> Items);

    private sealed record LearnRequest(int ItemId);

    /// <param name="Level">How many levels to gain.</param>
    private sealed record LevelRequest(string ItemUuid, int Level);

    /// <summary>
    /// CostCurrency has no unit of its own: it is uni for a hero and proofs for a player skill.
    /// </summary>
    private sealed record QuoteReply(int CostCurrency, GrowthRecord Growth, Stats Parameter);

    private sealed record LevelReply(OwnedRecord LevelUserItem);

    private sealed record EquipRequest(EquipmentKind EquipIndex, string BaseItemUuid, string EquipItemUuid);

    private sealed record EquipReply(OwnedRecord UserItem);

    private sealed record SellRequest(string ItemUuid, int Quantity);
}
