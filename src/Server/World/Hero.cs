namespace Vyx.Server.World;

/// <param name="Stats">At level 1.</param>
/// <param name="Growth">Gained over every ten levels.</param>
/// <param name="SummonJewels">Null for a hero who cannot be summoned.</param>
public sealed record Hero(
    int Id,
    string Name,
    string Role,
    int Rarity,
    int UnitType,
    string Description,
    string HomeLine,
    Stats Stats,
    Stats Growth,
    IReadOnlyList<int> Skills,
    int? SummonJewels = null)
{
    public const int MaxSkills = 3;

    public Stats StatsAt(int level) => Stats + Growth.Select(gain => gain * (level - 1) / 10);
}
