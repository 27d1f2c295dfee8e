namespace Vyx.Server.World;

/// <summary>The numbers that set the pace of the climb.</summary>
/// <param name="EnemyHitPoints">Factor on an enemy's hit points, by floor.</param>
/// <param name="EnemyStrength">Factor on its attack and defence, by floor.</param>
/// <param name="EnemyIntelligence">Factor on its intelligence, by floor.</param>
/// <param name="UniPerFind">What one enemy leaves, by floor. Finds and boxes pay multiples of it.</param>
/// <param name="LevelCost">Uni for a hero's next level, by the present one.</param>
public sealed record Balance(
    Curve EnemyHitPoints,
    Curve EnemyStrength,
    Curve EnemyIntelligence,
    Curve UniPerFind,
    Curve LevelCost,
    int MaxHeroLevel,
    Interval Steps,
    StepWeights StepWeights,
    DropChances FightDrops,
    DropChances FindDrops,
    AltarOdds Altar)
{
    /// <summary>Speed never grows: a fast enough enemy could not be hit at all.</summary>
    public Stats StatsOn(int floor, Enemy enemy) => new(
        EnemyHitPoints.At(floor, enemy.Stats.HitPoint),
        EnemyStrength.At(floor, enemy.Stats.Attack),
        EnemyStrength.At(floor, enemy.Stats.Defence),
        enemy.Stats.Speed,
        EnemyIntelligence.At(floor, enemy.Stats.Intelligence));
}

/// <summary>start + gain × (n − 1) ^ power, for a floor or level n.</summary>
public sealed record Curve(double Start, double Gain, double Power)
{
    // The tower has no top, and the client counts in 32 bits.
    private const double Ceiling = 10_000_000;

    public int At(int n, double times = 1) => (int)Math.Min(Ceiling, Math.Round(times * (Start + Gain * Math.Pow(n - 1, Power))));
}

/// <summary>Both ends are included.</summary>
public sealed record Interval(int Min, int Max);

public sealed record StepWeights(int Fight, int Find, int Corridor);

public sealed record DropChances(double Piece, double Box);

/// <param name="DropFactor">What a prayer multiplies a drop chance by.</param>
/// <param name="UniFactorWeights">The odds of the gold prayer's factor, from ×1 up.</param>
public sealed record AltarOdds(double DropFactor, IReadOnlyList<int> UniFactorWeights);
