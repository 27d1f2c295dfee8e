/*
 * Runs a fight as one coroutine, started on entry. TurnLoop_IE fills a queue with the living
 * units, then gives each pass to a waiting player's skill or to the next unit, until one side is
 * dead. UnitSlot_IE plays a unit's phases with commands from BattleActions. At the end the loop
 * itself chooses the next state.
 */
using Core.ResourceSystem;
using Core.SoundSystem;
using Middleware.SoundSystem;

namespace Game.Battle;

/// <summary>
/// A fight. In each turn every unit has one slot, and a player's skill takes a slot of its own. Turn 0 is for opening skills.
/// </summary>
public sealed class BattleState_MainBattle : BattleStateBase
{
    /// <summary>
    /// The first filling of the queue raises this to 0, the turn of opening skills. It is not
    /// reset, which works because a state object serves for one visit.
    /// </summary>
    private int mCurrentTurn = -1;

    public override void OnEnter(BattleManager owner)
    {
        base.OnEnter(owner);
        BattleUi.Instance.InitializeEnemy(Status.Enemies);
        SoundManager.Instance.Play(SoundId.Bgm_Battle_Bgm02);
        owner.StartCoroutine(TurnLoop_IE(owner));
    }

    /// <summary>The living units, slowest first. Of equal speed, two or three are reversed and more keep their order.</summary>
    public static List<BattleUnit> CalculateActionOrder(IEnumerable<BattleUnit> heroes, IEnumerable<BattleUnit> enemies)
    {
        List<BattleUnit> units = [.. heroes.Concat(enemies).Where(unit => !unit.IsDead)];
        switch (units.Count)
        {
            case 2:
                SwapUnlessSlower(0, 1);
                break;
            // The first two steps bring the slowest to the front, and the third orders the rest,
            // so their sequence matters. Speeds A 99, B 0, C 0 go through B A C and C A B to C B
            // A.
            case 3:
                SwapUnlessSlower(0, 1);
                SwapUnlessSlower(0, 2);
                SwapUnlessSlower(1, 2);
                break;
            // Also takes no unit or one, for which the loop does nothing.
            default:
                InsertEach();
                break;
        }

        return units;

        bool IsSlower(int a, int b) => units[a].Spd < units[b].Spd;

        void Swap(int a, int b) => (units[a], units[b]) = (units[b], units[a]);

        void SwapUnlessSlower(int a, int b)
        {
            if (!IsSlower(a, b))
            {
                Swap(a, b);
            }
        }

        void InsertEach()
        {
            for (var next = 1; next < units.Count; next++)
            {
                // Stops at an equal speed, which is what keeps the order of equals.
                for (var i = next; i > 0 && IsSlower(i, i - 1); i--)
                {
                    Swap(i, i - 1);
                }
            }
        }
    }

    private IEnumerator TurnLoop_IE(BattleManager owner)
    {
        yield return ResourceManager.Instance.WaitForLoadingFinished();

        var queue = new Queue<BattleUnit>();
        while (!Status.IsBattleFinished)
        {
            if (queue.Count == 0)
            {
                // The order is fixed for the whole turn; a change of speed counts from the next
                // filling.
                queue = new Queue<BattleUnit>(CalculateActionOrder(Status.Heroes, Status.Enemies));
                mCurrentTurn++;
            }

            // A player's skill leaves the queue untouched, so the unit whose slot it takes is only
            // delayed.
            yield return Status.GetTopPendingPlayerSkill() is { } skill
                ? BattleActions.GetActionCommand(skill).DoCommand()
                : UnitSlot_IE(queue.Dequeue());

            // Bad statuses run down with every slot, whoever had it.
            Status.Heroes.ForEach(hero => hero.DecreaseBadStatusTurns());
            // A status dealt in this slot loses a turn here already: set to 3, it stands at 2 when
            // the next slot begins.
            Status.Enemies.ForEach(enemy => enemy.DecreaseBadStatusTurns());
            yield return null;
        }

        // The same hero objects go on to the next fight, so their stages and statuses must not
        // outlast this one.
        Status.Heroes.ForEach(hero => hero.ClearBuff());
        // Defeat is tested first, so if both sides die together the run is lost and nothing drops.
        owner.CurrentState = Status.IsLose ? new BattleState_Lose()
            : Data.CurrentFloorStep.RewardList.Count > 0 ? new BattleState_ItemDrop()
            : new BattleState_Moving();
    }

    private IEnumerator UnitSlot_IE(BattleUnit unit)
    {
        // The unit may have died since the queue was filled.
        if (unit.IsDead)
        {
            yield break;
        }

        if (mCurrentTurn == 0)
        {
            yield return BattleActions.GetZeroTurnActionCommand(unit).DoCommand();
            yield break;
        }

        foreach (var command in BattleActions.GetPrevActionCommand(unit))
        {
            yield return command.DoCommand();
        }

        // Chosen only after the commands above have ended, so it goes by the statuses that they
        // leave.
        yield return BattleActions.GetActionCommand(unit).DoCommand();
        foreach (var command in BattleActions.GetPostActionCommand(unit))
        {
            yield return command.DoCommand();
        }
    }
}
