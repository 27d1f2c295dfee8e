/*
 * Describes a thing the player owns by joining the stored object, which knows its uuid and level,
 * with the world's definition of it. Three Of overloads give heroes, pieces and player skills the
 * same shape, and GrowthRecord and SlotRecord supply the level and slot parts. IsEquip depends on
 * the kind: a hero is in the team, a piece has a wearer, a player skill is in the skill set.
 */
using Vyx.Server.Rules;
using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Server.Endpoints;

/// <summary>A hero, a piece or a player skill that the player has.</summary>
internal sealed record OwnedRecord(
    string Uuid,
    ItemRecord Item,
    Stats Parameter,
    GrowthRecord Growth,
    bool IsMaxLevel,
    bool IsEquip,
    IEnumerable<SlotRecord> Equips)
{
    /// <summary>
    /// Repeats the level beside Growth; being derived, it cannot disagree with it.
    /// </summary>
    public int Level => Growth.Level;

    public static OwnedRecord Of(Player player, OwnedHero owned)
    {
        var world = player.World;
        var hero = world.Heroes[owned.HeroId];
        // Worn is keyed by equipment kind, and sorting by that key gives the client a steady slot
        // order. The hero's skills are appended after these.
        var worn = owned.Worn.OrderBy(slot => slot.Key).Select(slot =>
            new SlotRecord((int)slot.Key, slot.Value.Uuid, ItemRecord.Of(world, world.Equipment[slot.Value.ItemId])));
        return new OwnedRecord(
            owned.Uuid,
            ItemRecord.Of(hero),
            player.Roster.StatsAt(owned, owned.Level),
            new GrowthRecord(owned.Level),
            IsMaxLevel: owned.Level >= world.Balance.MaxHeroLevel,
            IsEquip: player.Account.Team.Any(slot => slot.Uuid == owned.Uuid),
            worn.Concat(SlotRecord.SkillsOf(world, hero)));
    }

    public static OwnedRecord Of(Player player, Piece piece)
    {
        var equipment = player.World.Equipment[piece.ItemId];
        // A piece does not grow: it is reported as level 1 and already at its maximum, with its
        // stats straight from the definition.
        return new OwnedRecord(
            piece.Uuid,
            ItemRecord.Of(player.World, equipment),
            equipment.Stats,
            new GrowthRecord(Level: 1),
            IsMaxLevel: true,
            IsEquip: player.Roster.WearerOf(piece) is not null,
            Equips: []);
    }

    public static OwnedRecord Of(Player player, LearnedSkill learned)
    {
        var skill = player.World.PlayerSkills[learned.SkillId];
        return new OwnedRecord(
            learned.Uuid,
            ItemRecord.Of(skill, learned.Level),
            Stats.None,
            GrowthRecord.Of(skill, learned.Level),
            IsMaxLevel: learned.Level >= skill.MaxLevel,
            IsEquip: player.Account.SkillSet.Any(slot => slot.Uuid == learned.Uuid),
            Equips: []);
    }
}

internal sealed record GrowthRecord(int Level, int Uses = 0, int NextLevelRequireProof = 0)
{
    /// <summary>
    /// The next price is the Proofs figure of the level above. With a MaxLevel of 5, level 4
    /// reports the figure of level 5, while level 5 reports 0, as there is no level 6 to look up.
    /// </summary>
    public static GrowthRecord Of(PlayerSkill skill, int level) =>
        new(level, skill.At(level).Uses, level < skill.MaxLevel ? skill.At(level + 1).Proofs : 0);
}

/// <summary>What a hero carries: equipment in slots 1 to 3, skills from slot 11.</summary>
internal sealed record SlotRecord(int EquipIndex, string EquipUuid, ItemRecord Item)
{
    private const int FirstSkillSlot = 11;

    /// <summary>
    /// Numbers skills by their place in the hero's list, so the first two take slots 11 and 12. It
    /// needs just the hero's definition, not an owned hero, which lets the summon list use it too.
    /// </summary>
    public static IEnumerable<SlotRecord> SkillsOf(GameWorld world, Hero hero) =>
        hero.Skills.Select((id, index) => new SlotRecord(FirstSkillSlot + index, "", ItemRecord.Of(world.Skills[id])));
}
