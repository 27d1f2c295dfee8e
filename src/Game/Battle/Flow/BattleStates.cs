/*
 * Holds the base of the battle states and the short states between walks and fights. After each
 * walk BattleState_MainLoopSwitch reads the step and picks a boss entrance, a fight, a drop or
 * another walk. Start, BossSpawn, FloorFinished and Lose set no next state, so the run rests there
 * until one is assigned from outside.
 */
using Core.DataStructure;
using Core.Logger;
using Core.SoundSystem;
using Middleware.SoundSystem;

namespace Game.Battle;

/// <summary>A state object serves for one visit.</summary>
public abstract class BattleStateBase : StateMachine<BattleManager, BattleStateBase>.StateBase
{
    /// <summary>
    /// Looked up at each use, so it works only between the creation and the destruction of the
    /// BattleStatus instance.
    /// </summary>
    protected static BattleStatus Status => BattleStatus.Instance;

    protected static BattleData Data => Status.BattleData;

    public override void OnEnter(BattleManager owner) => LogState();

    public override void OnExit(BattleManager owner) => LogState();

    private void LogState() => Log.DebugLog(Tag.Battle, $"EnterState: {GetType().FullName}");
}

public sealed class BattleState_Empty : BattleStateBase;

public sealed class BattleState_Start : BattleStateBase
{
    public override void OnEnter(BattleManager owner)
    {
        base.OnEnter(owner);
        SoundManager.Instance.Play(SoundId.Bgm_Battle_Bgm01);
        // The walk adds 1 as it ends, so the first one arrives at step 0. Until then
        // CurrentFloorStep must not be read, as -1 is no index of the list.
        Data.CurrentFloorStepIndex = -1;
    }
}

/// <summary>Looks at the step just reached, and passes on at once.</summary>
public sealed class BattleState_MainLoopSwitch : BattleStateBase
{
    public override void OnEnter(BattleManager owner)
    {
        base.OnEnter(owner);
        // The order of the cases counts. A step with units and rewards starts with the fight,
        // which leads to the drop after a victory. The boss flag has no effect on a step without
        // units.
        owner.CurrentState = Data.CurrentFloorStep switch
        {
            { UnitList.Count: > 0, IsBossStep: true } => new BattleState_BossSpawn(),
            { UnitList.Count: > 0 } => new BattleState_MainBattle(),
            { RewardList.Count: > 0 } => new BattleState_ItemDrop(),
            _ => new BattleState_Moving(),
        };
    }
}

public sealed class BattleState_BossSpawn : BattleStateBase;

public sealed class BattleState_FloorFinished : BattleStateBase
{
    public override void OnExit(BattleManager owner)
    {
        Data.CurrentFloorStepIndex = -1;
        // Counts on the floor that is current at this moment, which is the new one if SetFloorData
        // has replaced it meanwhile.
        Data.CurrentFloor.FloorCount++;
        base.OnExit(owner);
    }
}

public sealed class BattleState_Lose : BattleStateBase
{
    public override void OnEnter(BattleManager owner)
    {
        base.OnEnter(owner);
        SoundManager.Instance.Play(SoundId.Sfx_BattleSe_31);
    }
}

/// <summary>The end of the run. Nothing leaves it.</summary>
public sealed class BattleState_Finish : BattleStateBase
{
    public override void OnEnter(BattleManager owner)
    {
        base.OnEnter(owner);
        // Normal speed is back before the listeners to the finish hear of it.
        Time.Scale = 1;
        owner.TriggerBattleFinish();
    }
}
