/*
 * Tests a freshly loaded world and throws a ServerStartException at the first rule that fails, so
 * one start reports one problem. Fighters, economy and tower are checked in turn, mostly for ids
 * that must exist in another table and for numbers that other code indexes or draws by. Every rule
 * ends in Require, directly or through RequireAll, which applies one test to a list of ids.
 */
namespace Vyx.Server.World;

/// <summary>Finds at start the mistakes in the data files that would otherwise surface in the middle of a run.</summary>
internal static class WorldCheck
{
    // Tripled by buffs, such an enemy can still be hit by a hero whose intelligence has been lowered to nothing.
    private const int MaxEnemySpeed = 50;

    public static void Run(GameWorld world)
    {
        CheckFighters(world);
        CheckEconomy(world);
        CheckTower(world);
    }

    private static void CheckFighters(GameWorld world)
    {
        foreach (var skill in world.Skills.Values)
        {
            // Turn 0 fails: a skill needs the opening marker, -1, or a positive interval.
            Require(skill.Turn is Skill.OpeningTurn or > 0 && skill.Effects.Count > 0, $"skill {skill.Id} never does anything");
        }

        foreach (var hero in world.Heroes.Values)
        {
            CheckFighter(world, $"hero {hero.Id}", hero.UnitType, hero.Stats, hero.Skills);
            Require(hero.Skills.Count <= Hero.MaxSkills, $"hero {hero.Id} has too many skills");
        }

        foreach (var enemy in world.Enemies.Values)
        {
            // Has to come before the next line, which looks skills up by index and would throw a
            // KeyNotFoundException for an unknown id.
            CheckFighter(world, $"enemy {enemy.Id}", enemy.UnitType, enemy.Stats, enemy.Skills);
            // One Recover effect in any skill is enough to reject the enemy, whatever its target
            // or power.
            var heals = enemy.Skills.SelectMany(id => world.Skills[id].Effects).Any(e => e.Kind == SkillEffectKind.Recover);
            Require(!heals && enemy.Stats.Speed <= MaxEnemySpeed, $"a fight with enemy {enemy.Id} might never end");
        }
    }

    private static void CheckFighter(GameWorld world, string who, int unitType, Stats stats, IReadOnlyList<int> skills)
    {
        Require(unitType is >= 1 and <= 9, $"{who} has an unknown unit type");
        Require(stats.HitPoint > 0, $"{who} has no hit points");
        RequireAll(skills, world.Skills.ContainsKey, who);
    }

    private static void CheckEconomy(GameWorld world)
    {
        var (start, rarities, _, vault) = world.Economy;
        Require(start.Team.Count > 0, "the starting team is empty");
        RequireAll(start.Team.Select(member => member.Hero), world.Heroes.ContainsKey, "the starting team");
        RequireAll(start.PlayerSkills, world.PlayerSkills.ContainsKey, "the starting kit");
        Require(vault.MinutesPerJewel > 0 && vault.Boxes.Sum(box => box.Weight) > 0, "the vault's terms are incomplete");

        var rarityNumbers = rarities.Select(grade => grade.Rarity);
        var raritiesInUse = world.Equipment.Values.Select(equipment => equipment.Rarity).ToHashSet();
        // Economy.GradeOf takes a grade by position, so rarity 3 must stand at index 2. A gap or a
        // different order would return the wrong grade.
        Require(rarityNumbers.SequenceEqual(Enumerable.Range(1, rarities.Count)), "the rarities do not count up from 1");
        // Works both ways: equipment of an unlisted rarity fails, and so does a listed rarity
        // without any equipment.
        Require(raritiesInUse.SetEquals(rarityNumbers), "the equipment does not have exactly the listed rarities");
        foreach (var grade in rarities)
        {
            // Equal prices fail too: a piece bought for 100 Uni must sell for 99 or less.
            Require(grade.Offer is null || grade.Offer.Uni > grade.SellUni, $"rarity {grade.Rarity} can be resold at no loss");
        }

        foreach (var skill in world.PlayerSkills.Values)
        {
            // At least one level is needed because PlayerSkill.At(1) reads the first entry.
            Require(skill.MaxLevel > 0 && skill.Levels.All(level => level.Proofs > 0), $"player skill {skill.Id} lacks a price");
        }
    }

    private static void CheckTower(GameWorld world)
    {
        // Beyond is checked as one more area after the last. With four areas its id must be 5.
        foreach (var (index, area) in world.Tower.Areas.Append(world.Tower.Beyond).Index())
        {
            var who = $"area {area.Id}";
            // Tower.AreaOf goes by position, but an area's first and last floor come from its id.
            // Floor 6 leads to index 1, and id 2 gives floors 6 to 10; the two agree only while
            // the ids count up from 1.
            Require(area.Id == index + 1, $"{who} is out of order");
            Require(area.Enemies.Count > 0 && area.Bosses.Count > 0, $"{who} lacks enemies or a boss");
            // An unknown id gives null, which does not match the pattern, so a missing enemy and a
            // boss in the wrong list fail alike.
            RequireAll(area.Enemies, id => world.Enemies.GetValueOrDefault(id) is { IsBoss: false }, who);
            RequireAll(area.Bosses, id => world.Enemies.GetValueOrDefault(id) is { IsBoss: true }, who);
            Require(area.Group.Min > 0 && area.Group.Min <= area.Group.Max, $"{who} has an impossible group size");
            // The boss takes a place as well: 8 escorts fill the nine places, 9 are too many.
            Require(Math.Max(area.Group.Max, area.Escorts + 1) <= Tower.MaxEnemies, $"{who} overfills the battlefield");
            // The weights are matched to rarities by position, the first being for rarity 1.
            Require(area.RarityWeights.Count == world.Economy.Rarities.Count, $"{who} needs a weight for each rarity");
            Require(area.RarityWeights.Sum() > 0, $"{who} drops no rarity");
            Require(area.Story is null || world.Heroes.ContainsKey(area.Story.Hero), $"{who} gives an unknown hero");
        }

        foreach (var step in world.Tower.Tutorial.Steps)
        {
            // Only existence is required here, so the tutorial may use bosses among its enemies.
            RequireAll(step.Enemies, world.Enemies.ContainsKey, "the tutorial");
            RequireAll(step.Rewards.Select(reward => reward.ItemId), IsFloorReward, "the tutorial");
        }

        // Jewels are not on this list, so a tutorial step that pays them is refused.
        bool IsFloorReward(int id) => id == Reward.UniId || world.FindBox(id) is not null || world.Equipment.ContainsKey(id);
    }

    /// <summary>
    /// An empty list passes; where at least one id is needed, the caller checks the count itself.
    /// </summary>
    private static void RequireAll(IEnumerable<int> ids, Func<int, bool> fits, string who)
    {
        foreach (var id in ids)
        {
            Require(fits(id), $"{who} names the unknown or unfit id {id}");
        }
    }

    private static void Require(bool holds, string problem)
    {
        if (!holds)
        {
            throw new ServerStartException($"The world's data is wrong: {problem}.");
        }
    }
}
