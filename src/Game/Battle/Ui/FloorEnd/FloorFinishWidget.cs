using Core.Network;
using Game.PlayerData;
using Middleware.Network;

namespace Game.Battle;

/// <summary>Reports each floor's outcome. The tutorial and a floor with a story then return by themselves.</summary>
public sealed class FloorFinishWidget
{
    private readonly BattleManager mManager = BattleManager.Instance;
    private readonly BattleData mBattleData = BattleStatus.Instance.BattleData;
    private readonly RunLoot mLoot = new();

    public FloorFinishWidget()
    {
        GoalWidget = new GoalWidget(Find<GroupWidget>("Group_Goal"), mLoot);
        LoseWidget = new LoseWidget(Find<GroupWidget>("Group_Lose"), mLoot);
        mManager.Watch<BattleState_FloorFinished>(() => Report(isWin: true));
        mManager.Watch<BattleState_Lose>(() => Report(isWin: false));
    }

    public GoalWidget GoalWidget { get; }

    public LoseWidget LoseWidget { get; }

    private void Report(bool isWin) => new BattleEndRequest(new() { IsWin = isWin }).Send(OnReported);

    private void OnReported(JsonNode reply)
    {
        mBattleData.AdventureCharacter = reply["adv"]["give_unit_id"].Int;
        mBattleData.AdventrueKey = reply["adv"]["id"].Text;

        // Last, so that the retry of an unreadable reply does not list the drops twice.
        mLoot.DropList.Add(reply["drop_list"]);
        if (mBattleData.IsTutorial)
        {
            new TutorialBattleFinishedRequest().Send(_ => mLoot.Show(FinishTutorial));
        }
        else if (mBattleData.AdventrueKey != "")
        {
            // Even after a defeat. The server goes by the outcome that was reported for the floor.
            new BattleFinishedRequest(new() { IsWin = true }).Send(_ => mLoot.Show(mManager.Finish));
        }
    }

    private void FinishTutorial()
    {
        mManager.Finish();
        ApiConfiguration.Instance.IsTutorialFinished = true;
    }
}
