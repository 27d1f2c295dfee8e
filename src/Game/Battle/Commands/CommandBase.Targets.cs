/*
 * Finds the living units that a command acts on. FindTarget looks the type up in a table whose
 * entries start from Opponents or Allies, as the attacker's side decides, and may narrow that list
 * to a row, a random unit or the weakest. Each lookup filters the sides anew, so it leaves out
 * units that have died since the last one. Apart from None, the entries read Attacker, which must
 * be set.
 */
using static Game.Battle.TargetType;

namespace Game.Battle;

public abstract partial class CommandBase
{
    private static readonly Dictionary<TargetType, Func<CommandBase, List<BattleUnit>>> FindTargetMethod = new()
    {
        [None] = _ => [],
        [Self] = command => [command.Attacker],
        [Opponent_Single] = command => command.RandomSingle(command.Opponents()),
        [Ally_Single] = command => command.RandomSingle(command.Allies()),
        [Opponent_All] = command => command.Opponents(),
        [Ally_All] = command => command.Allies(),
        [Opponent_Front_Single] = command => command.RandomSingle(Front(command.Opponents())),
        [Ally_Front_Single] = command => command.RandomSingle(Front(command.Allies())),
        [Opponent_Back_Single] = command => command.RandomSingle(Back(command.Opponents())),
        [Ally_Back_Single] = command => command.RandomSingle(Back(command.Allies())),
        [Opponent_Front_All] = command => Front(command.Opponents()),
        [Ally_Front_All] = command => Front(command.Allies()),
        [Opponent_Back_All] = command => Back(command.Opponents()),
        [Ally_Back_All] = command => Back(command.Allies()),
        [Opponent_LowestHp] = command => LowestHp(command.Opponents()),
        [Ally_LowestHp] = command => LowestHp(command.Allies()),
    };

    /// <summary>A new list, as seen from the attacker. An unknown type finds nobody.</summary>
    public List<BattleUnit> FindTarget(TargetType type) => FindTargetMethod.TryGetValue(type, out var find) ? find(this) : [];

    /// <summary>
    /// Needs no attacker, so a player skill's command can use it.
    /// </summary>
    protected static List<BattleUnit> HeroesAlive() => BattleStatus.Instance.Heroes.FindAll(unit => !unit.IsDead);

    private static List<BattleUnit> EnemiesAlive() => BattleStatus.Instance.Enemies.FindAll(unit => !unit.IsDead);

    private static List<BattleUnit> Front(List<BattleUnit> side) => RowOrAll(side, unit => unit.IsFront);

    private static List<BattleUnit> Back(List<BattleUnit> side) => RowOrAll(side, unit => !unit.IsFront);

    /// <summary>
    /// An empty row falls back to the whole side, so a front attack still finds somebody when only
    /// the back row lives.
    /// </summary>
    private static List<BattleUnit> RowOrAll(List<BattleUnit> side, Predicate<BattleUnit> isInRow) =>
        side.FindAll(isInRow) is { Count: > 0 } row ? row : side;

    /// <summary>
    /// MinBy gives null for an empty list and the first unit of a tie.
    /// </summary>
    private static List<BattleUnit> LowestHp(List<BattleUnit> units) =>
        units.MinBy(unit => unit.Hp) is { } weakest ? [weakest] : [];

    private List<BattleUnit> Opponents() => Attacker.IsEnemy ? HeroesAlive() : EnemiesAlive();

    private List<BattleUnit> Allies() => Attacker.IsEnemy ? EnemiesAlive() : HeroesAlive();

    /// <summary>
    /// While the seed is unchanged, two picks among three units take the same index, so repeated
    /// lookups can agree on one target.
    /// </summary>
    private List<BattleUnit> RandomSingle(List<BattleUnit> units) =>
        units.Count > 0 ? [units[GetRandomRange(0, units.Count)]] : [];
}
