/*
 * Turns the world's heroes, equipment, skills, player skills and rewards into one flat record for
 * the client. The Of overloads each fill the members that fit their kind and leave the others at
 * their defaults. RewardRecord sits on top: it works out what a reward's bare id refers to, reuses
 * the matching form and adds the quantity.
 */
using Vyx.Server.World;

namespace Vyx.Server.Endpoints;

internal enum ItemCategory
{
    Hero = 1,
    Equipment = 2,
    Uni = 10,
    Jewel = 11,
    Box = 12,
    PlayerSkill = 30,
    HeroSkill = 31,
}

/// <summary>The one shape in which the client is told about any kind of thing.</summary>
internal sealed record ItemRecord(
    int Id,
    ItemCategory Category,
    string Name,
    string Description = "",
    int Rarity = 1,
    string ImageId = "",
    int EquipIndex = 0,
    int SellCurrency = 0,
    int? HitPoint = null,
    int? Attack = null,
    int? Defence = null,
    int? Speed = null,
    int? Intelligence = null,
    int? RequireProof = null)
{
    /// <summary>
    /// Of these forms, only the hero's sets the five stat members; elsewhere they stay null. The
    /// hero's id doubles as the image id.
    /// </summary>
    public static ItemRecord Of(Hero hero) =>
        new(hero.Id, ItemCategory.Hero, hero.Name, $"【{hero.Role}】{hero.Description}", hero.Rarity, $"{hero.Id}")
        {
            HitPoint = hero.Stats.HitPoint,
            Attack = hero.Stats.Attack,
            Defence = hero.Stats.Defence,
            Speed = hero.Stats.Speed,
            Intelligence = hero.Stats.Intelligence,
        };

    /// <summary>No screen shows a piece's stats but through its description, so they are its second line.</summary>
    public static ItemRecord Of(GameWorld world, Equipment equipment) => new(
        equipment.Id,
        ItemCategory.Equipment,
        equipment.Name,
        $"{equipment.Flavor}\n{Describe(equipment.Stats)}",
        equipment.Rarity,
        equipment.ImageId,
        (int)equipment.Kind,
        world.Economy.GradeOf(equipment).SellUni);

    public static ItemRecord Of(Skill skill)
    {
        // Turn is an interval unless it equals OpeningTurn: a Turn of 3 reads "3ターンごと", every
        // three turns.
        var timing = skill.Turn == Skill.OpeningTurn ? "戦闘開始時" : $"{skill.Turn}ターンごと";
        return new ItemRecord(skill.Id, ItemCategory.HeroSkill, skill.Name, $"【{timing}】\n{skill.Description}");
    }

    /// <summary>
    /// The level affects only the description. RequireProof is the level 1 figure whatever level is
    /// passed; the price of the next level travels in GrowthRecord.
    /// </summary>
    public static ItemRecord Of(PlayerSkill skill, int level) =>
        new(skill.Id, ItemCategory.PlayerSkill, skill.Name, skill.DescriptionAt(level), RequireProof: skill.At(1).Proofs);

    /// <summary>
    /// Joins the non-zero stats with their signs: HP 10 and speed -2 give "HP+10 素早さ-2". With all
    /// stats at zero the result is empty.
    /// </summary>
    private static string Describe(Stats stats)
    {
        (string Label, int Value)[] bonuses =
        [
            ("HP", stats.HitPoint), ("攻撃", stats.Attack), ("防御", stats.Defence), ("素早さ", stats.Speed), ("知力", stats.Intelligence),
        ];
        return string.Join(' ', bonuses.Where(bonus => bonus.Value != 0).Select(bonus => $"{bonus.Label}{bonus.Value:+0;-0}"));
    }
}

internal sealed record RewardRecord(ItemRecord Item, int Quantity)
{
    public static RewardRecord Of(GameWorld world, Reward reward)
    {
        // Rewards of all kinds share one id space, so the order of the arms decides. The two
        // currencies are tested first, then boxes, and any id left over is looked up as equipment.
        var item = reward.ItemId switch
        {
            Reward.UniId => new ItemRecord(Reward.UniId, ItemCategory.Uni, "ユニ"),
            Reward.JewelId => new ItemRecord(Reward.JewelId, ItemCategory.Jewel, "ジュエル"),
            var id when world.FindBox(id) is { } box => new ItemRecord(id, ItemCategory.Box, box.Name),
            var id => ItemRecord.Of(world, world.Equipment[id]),
        };
        return new RewardRecord(item, reward.Quantity);
    }
}
