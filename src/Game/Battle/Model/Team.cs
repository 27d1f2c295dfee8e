/*
 * Wraps a list of units, whose contents can change later.
 */
namespace Game.Battle;

public sealed class Team
{
    public List<BattleUnit> UnitList { get; init; } = [];
}
