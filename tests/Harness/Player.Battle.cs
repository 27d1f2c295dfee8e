using Core.SceneSystem;
using Game.Battle;
using Game.PlayerData;
using Game.Scene.Battle;
using Middleware.SceneSystem;

namespace Vyx.Harness;

public sealed partial class Player
{
    /// <summary>The run on the battle screen.</summary>
    public BattleData Run
    {
        get
        {
            Application.MakeCurrent();
            return BattleStatus.Instance.BattleData;
        }
    }

    /// <summary>Asks the server for a run, without the taps and without showing it yet.</summary>
    public BattleData RequestRun(int areaId = 1)
    {
        BattleData? run = null;
        WaitUntilIdle();
        new BattleStartRequest(new() { AreaId = areaId }).Send(reply => run = new BattleData(reply));
        WaitUntil(() => run != null);
        return run!;
    }

    /// <summary>Loads the battle screen with a run, and returns while its start banner shows.</summary>
    public void JumpToBattle(BattleData run)
    {
        WaitUntilIdle();
        var data = new BattleSceneController.SceneInitializationData { BattleData = run };
        LoadingManager.Instance.LoadSceneAsync<BattleSceneController>(SceneLoadingType.None, data);
        WaitForScreen<BattleSceneController>();
    }

    public void WaitForBattleState<T>(double maxSeconds = 600)
        where T : BattleStateBase => WaitUntil(() => BattleManager.Instance?.CurrentState is T, maxSeconds, typeof(T).Name);

    /// <summary>Lets the heroes fight until the floor has ended and the server has heard of it.</summary>
    /// <returns>Whether they won.</returns>
    public bool PlayFloor(double maxSeconds = 1200)
    {
        WaitUntil(() => BattleManager.Instance?.CurrentState is BattleState_FloorFinished or BattleState_Lose, maxSeconds);
        WaitUntilIdle();
        return BattleManager.Instance.CurrentState is BattleState_FloorFinished;
    }

    /// <summary>Closes a full-screen advert as soon as it allows that.</summary>
    public void CloseAdvert()
    {
        WaitUntil(() => FindAll("Button_AdClose").Exists(CanReach));
        Tap("Button_AdClose");
    }
}
