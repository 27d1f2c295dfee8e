/*
 * Checks the built-in game data and the floors built from it, without starting a server. The tests
 * look for content that is defined but unused, skills that could not get a turn, and whether
 * fights, jewels and drops come out in the intended proportions. One test feeds GameWorld altered
 * data files to see that its error names the mistake. Random generators have a fixed seed, so the
 * measured shares are the same on each run.
 */
using Vyx.Server.Rules;
using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Server.Tests;

public sealed class WorldTests
{
    private static GameWorld World => GameWorld.Standard;

    [Fact]
    public void TheFightersUseEverythingTheBattleCanShow()
    {
        var areas = World.Tower.Areas;
        var skillIds = World.Heroes.Values.SelectMany(h => h.Skills).Concat(World.Enemies.Values.SelectMany(e => e.Skills));
        var effects = skillIds.SelectMany(id => World.Skills[id].Effects).ToList();
        var unitTypes = World.Heroes.Values.Select(hero => hero.UnitType).Union(World.Enemies.Values.Select(e => e.UnitType));

        // Compared with the full enum, so a target that no fighter's skill uses fails the test.
        // The sets below work the same way for effect kinds, unit types, skills and enemies.
        Assert.Equal(Enum.GetValues<SkillTarget>(), effects.Select(effect => effect.Target).Distinct().Order());
        Assert.Equal(Enum.GetValues<SkillEffectKind>(), effects.Select(effect => effect.Kind).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, 9), unitTypes.Order());
        Assert.Equal(World.Skills.Keys.Order(), skillIds.Distinct().Order());
        Assert.Equal(World.Enemies.Keys.Order(), areas.SelectMany(area => area.Enemies.Concat(area.Bosses)).Distinct().Order());

        // The client has an attack sound for these ids only.
        Assert.All(World.Skills.Keys, id => Assert.True(id is (>= 30035 and <= 30065) or (>= 31001 and <= 31026)));
    }

    [Fact]
    public void NoSkillIsAlwaysPushedAsideByALaterOne()
    {
        foreach (var ids in World.Heroes.Values.Select(hero => hero.Skills).Concat(World.Enemies.Values.Select(e => e.Skills)))
        {
            var turns = ids.Select(id => World.Skills[id].Turn).ToList();
            // A later skill hides an earlier one if it is due whenever the earlier is: turns 4
            // then 2 fail because 4 % 2 is 0, while 2 then 4 pass. Since 0 % n is 0, a turn of 0
            // can only come last, and later > 0 avoids dividing by zero.
            Assert.All(turns, (turn, index) =>
                Assert.DoesNotContain(turns.Skip(index + 1), later => later == turn || (later > 0 && turn % later == 0)));
        }
    }

    [Fact]
    public void EveryFloorHasItsShareOfFights()
    {
        var builder = new FloorBuilder(World, new Random(1), new Prayers());
        var (fight, find, corridor) = World.Balance.StepWeights;
        foreach (var floor in Enumerable.Range(1, 200).Select(builder.Build))
        {
            var onTheWay = floor.Steps.SkipLast(1).ToList();
            // The last step is left out of the count. With weights 3, 2 and 1, seven steps would
            // give a share of 3.5, so 3 or 4 fights pass; a whole share must be met exactly.
            var share = (double)onTheWay.Count * fight / (fight + find + corridor);
            Assert.InRange(onTheWay.Count(step => step.Enemies.Count > 0), Math.Floor(share), Math.Ceiling(share));
        }
    }

    [Fact]
    public void TheBossesJewelsPayForEverySummon() => Assert.True(
        World.Tower.Areas.Sum(area => area.BossJewels) > World.Heroes.Values.Sum(hero => hero.SummonJewels));

    [Theory]
    [InlineData("heroes.json", "[30035,", "[12345,", "hero 405 names the unknown or unfit id 12345")]
    [InlineData("heroes.json", "\"id\": 389", "\"id\": 405", "405 is used twice")]
    [InlineData("heroes.json", "\"role\"", "\"rolle\"", "heroes.json, line 5")]
    [InlineData("enemies.json", "[31001]", "[30037]", "enemy 40001 might never end")]
    [InlineData("tower.json", "[50001]", "[40001]", "area 1 names the unknown or unfit id 40001")]
    [InlineData("tower.json", "\"escorts\": 0", "\"escorts\": 9", "area 1 overfills")]
    public void AMistakeInTheDataIsNamedAtStart(string file, string right, string wrong, string complaint)
    {
        // Only the named file is altered, in memory. If the text to replace were no longer in it,
        // the data would load unharmed and the missing exception would fail the test.
        var error = Assert.Throws<ServerStartException>(() => new GameWorld(name =>
        {
            using var reader = new StreamReader(typeof(GameWorld).Assembly.GetManifestResourceStream(name)!);
            return name == file ? reader.ReadToEnd().Replace(right, wrong) : reader.ReadToEnd();
        }));
        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void EachDropPrayerRaisesOnlyItsOwnDrops()
    {
        var plain = Drops(new Prayers());
        var lucky = Drops(new Prayers(MorePieces: true));
        var rich = Drops(new Prayers(MoreBoxes: true));
        var factor = World.Balance.Altar.DropFactor;

        // The raised kind of drop must grow by about the altar's factor while the other stays near
        // 1. The tolerance allows for chance, as the runs draw different numbers once their drops
        // differ.
        Assert.Equal(factor, lucky.Pieces / plain.Pieces, tolerance: 0.3);
        Assert.Equal(1, lucky.Boxes / plain.Boxes, tolerance: 0.3);
        Assert.Equal(factor, rich.Boxes / plain.Boxes, tolerance: 0.3);
        Assert.Equal(1, rich.Pieces / plain.Pieces, tolerance: 0.3);
    }

    private static (double Pieces, double Boxes) Drops(Prayers prayers)
    {
        var builder = new FloorBuilder(World, new Random(1), prayers);
        // This query is lazy and rolls new floors each time it is read, so the ids are put in a
        // list once and both counts come from the same 5000 floors.
        var rewards = Enumerable.Range(0, 5000).SelectMany(_ => builder.Build(1).Steps).SelectMany(step => step.Rewards);
        var ids = rewards.Select(reward => reward.ItemId).ToList();
        return (ids.Count(World.Equipment.ContainsKey), ids.Count(id => World.FindBox(id) is not null));
    }
}
