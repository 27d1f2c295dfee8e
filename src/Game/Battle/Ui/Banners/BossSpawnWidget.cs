/*
 * Shows the boss banner for three seconds when its state begins, then starts the main battle.
 */
namespace Game.Battle;

public sealed class BossSpawnWidget(GroupWidget root) : StateBanner<BattleState_BossSpawn>(root)
{
    private const float Seconds = 3;

    protected override void OnEnter()
    {
        base.OnEnter();
        mManager.After(Seconds, () => mManager.CurrentState = new BattleState_MainBattle());
    }
}
