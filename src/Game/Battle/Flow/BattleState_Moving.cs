/*
 * Walks from one step to the next, or goes to the floor's end if no step is left. Walk_IE carries
 * out waiting skills one by one until the time is up, then hands over to the switch state. The
 * step index moves on in OnExit, so the next state already sees the new step.
 */
using Core.CoroutineSystem;
using Core.SoundSystem;
using Core.TimerSystem;
using Middleware.SoundSystem;

namespace Game.Battle;

/// <summary>The walk to the next step, during which the player's skills are carried out.</summary>
public sealed class BattleState_Moving : BattleStateBase
{
    private const float WalkSeconds = 1;

    private CoroutinePtr? mMainLoopCoroutine;

    public override void OnEnter(BattleManager owner)
    {
        base.OnEnter(owner);
        if (Data.IsLastStep)
        {
            owner.CurrentState = new BattleState_FloorFinished();
        }
        else
        {
            mMainLoopCoroutine = owner.StartCoroutine(Walk_IE(owner));
        }

        SoundManager.Instance.Play(SoundId.Bgm_Battle_Bgm01);
    }

    public override void OnExit(BattleManager owner)
    {
        Data.CurrentFloorStepIndex++;
        // If the state is left early, as by Finish, a walk still running would later set its own
        // next state.
        TimerManager.Instance.StopCoroutine(mMainLoopCoroutine);
        base.OnExit(owner);
    }

    private static IEnumerator Walk_IE(BattleManager owner)
    {
        yield return null;
        var start = Time.GameTime;
        // Time spent on skills counts as walking. After a skill of 1.5 seconds the walk ends, and
        // skills still queued wait for the next state that takes them.
        while (Time.GameTime - start <= WalkSeconds)
        {
            if (Status.GetTopPendingPlayerSkill() is { } skill)
            {
                yield return BattleActions.GetActionCommand(skill).DoCommand();
            }

            yield return null;
        }

        owner.CurrentState = new BattleState_MainLoopSwitch();
    }
}
