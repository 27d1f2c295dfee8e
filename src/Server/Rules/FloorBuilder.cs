using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Server.Rules;

/// <summary>Draws a floor with its enemies and rewards. The last step is always a fight.</summary>
public sealed class FloorBuilder(GameWorld world, Random random, Prayers prayers)
{
    private const int UniFindsInCorridor = 2;
    private const int UniFindsOfBoss = 10;

    // Places in the order in which they are filled: the middle of a column first, then its ends, then the next column.
    private static readonly int[] sFrontPlaces = [1, 0, 2, 4, 3, 5, 7, 6, 8];
    private static readonly int[] sBackPlaces = [7, 6, 8, 4, 3, 5, 1, 0, 2];

    // A boss is twice the size and stands in the centre, so its escorts take the corners first.
    private static readonly int[] sBossPlaces = [4];
    private static readonly int[] sFrontEscortPlaces = [0, 2, 6, 8, 1, 7, 3, 5];
    private static readonly int[] sBackEscortPlaces = [6, 8, 0, 2, 7, 1, 3, 5];

    private readonly Loot mLoot = new(world, random);

    private Balance Balance => world.Balance;

    public Floor Build(int floor)
    {
        // Dealt, not drawn one by one: a streak of fights or of empty corridors would count for more than the team's strength.
        var (fight, find, corridor) = Balance.StepWeights;
        var kinds = random.Deal([fight, find, corridor], random.Roll(Balance.Steps) - 1);
        var steps = kinds.Select(kind => StepOf(kind, floor)).ToList();
        steps.Add(Tower.IsBossFloor(floor) ? BossFight(floor) : Fight(floor));
        return new Floor(floor, steps);
    }

    public Floor BuildTutorial() =>
        new(1, [.. world.Tower.Tutorial.Steps.Select(step => new Step(Arrange(step.Enemies), step.Rewards))]);

    private Step StepOf(int kind, int floor) => kind switch
    {
        0 => Fight(floor),
        1 => new Step([], Drops(floor, UniFindsInCorridor, Balance.FindDrops)),
        _ => new Step([], []),
    };

    private Step Fight(int floor)
    {
        var area = world.Tower.AreaOf(floor);
        var count = random.Roll(area.Group);
        return new Step(Arrange(DrawEnemies(area, count)), Drops(floor, count, Balance.FightDrops));
    }

    private Step BossFight(int floor)
    {
        var area = world.Tower.AreaOf(floor);
        var boss = area.Bosses[(floor - area.FirstFloor) / Tower.FloorsPerArea % area.Bosses.Count];
        var enemies = Arrange([boss, .. DrawEnemies(area, area.Escorts)]);
        return new Step(enemies, Drops(floor, UniFindsOfBoss, new DropChances(Piece: 1, Box: 1)));
    }

    private List<int> DrawEnemies(Area area, int count) => [.. Enumerable.Range(0, count).Select(_ => random.Pick(area.Enemies))];

    private List<PlacedEnemy> Arrange(IReadOnlyList<int> enemyIds)
    {
        var hasBoss = enemyIds.Any(id => world.Enemies[id].IsBoss);
        var placed = new List<PlacedEnemy>();
        foreach (var id in enemyIds)
        {
            var places = world.Enemies[id] switch
            {
                { IsBoss: true } => sBossPlaces,
                { IsFront: true } => hasBoss ? sFrontEscortPlaces : sFrontPlaces,
                _ => hasBoss ? sBackEscortPlaces : sBackPlaces,
            };
            placed.Add(new PlacedEnemy(id, places.Except(placed.Select(other => other.Position)).First()));
        }

        return placed;
    }

    private List<Reward> Drops(int floor, int uniFinds, DropChances chances)
    {
        var drops = new List<Reward> { mLoot.Uni(floor, uniFinds) };
        if (random.Chance(chances.Piece * Blessing(prayers.MorePieces)))
        {
            drops.Add(mLoot.Piece(floor));
        }

        if (random.Chance(chances.Box * Blessing(prayers.MoreBoxes)))
        {
            drops.Add(mLoot.Box());
        }

        return drops;
    }

    private double Blessing(bool isPrayedFor) => isPrayedFor ? Balance.Altar.DropFactor : 1;
}
