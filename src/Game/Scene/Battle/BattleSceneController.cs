/*
 * Creates the battle and its interface from the data the caller handed over, and destroys both on
 * leaving. When the battle reports its end, OnBattleFinished loads the home screen, or plays the
 * named story with GotoHome as its finish callback. CanRetry is on for the life of this screen:
 * OnLoad_IE sets it and BeginUnload clears it.
 */
using Core.SceneSystem;
using Game.Battle;
using Game.Scene.Adventure;
using Game.Scene.Home;
using Middleware.Network;
using Middleware.SceneSystem;

namespace Game.Scene.Battle;

/// <summary>Hosts one run, and afterwards leads home, by way of a story if the server has named one.</summary>
public sealed class BattleSceneController : GameSceneControllerBase
{
    public override string SceneName => "Battle";

    public SceneInitializationData DefaultInitializationData { get; } = new();

    /// <summary>
    /// Without data of its own the screen runs on the test battle that the default data creates.
    /// </summary>
    public new SceneInitializationData InitializationData =>
        base.InitializationData as SceneInitializationData ?? DefaultInitializationData;

    protected override bool AsksServer => false;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadScene_IE();
        ApiConfiguration.Instance.CanRetry = true;
        BattleManager.CreateInstance();
        BattleManager.Instance.Initialize(InitializationData.BattleData);
        // Attached before Start, so the handler is in place however soon the battle ends.
        BattleManager.Instance.OnBattleFinishedEvent += OnBattleFinished;
        BattleUi.CreateInstance();
        BattleManager.Instance.Start();
    }

    public override NextActionType BeginUnload()
    {
        ApiConfiguration.Instance.CanRetry = false;
        BattleUi.DestroyInstance();
        BattleManager.DestroyInstance();
        // The time scale is global, so a value left over from the battle would also govern the
        // next screens.
        Time.Scale = 1;

        // The next screens link back to this one's data for as long as the game runs.
        InitializationData.BattleData = new BattleData();
        return NextActionType.Continue;
    }

    private static void GotoHome() => LoadingManager.Instance.LoadSceneAsync<HomeSceneController>(SceneLoadingType.None);

    private void OnBattleFinished()
    {
        // Has to be read here, since BeginUnload later replaces the battle data with a blank one.
        var storyKey = InitializationData.BattleData.AdventrueKey;
        if (string.IsNullOrEmpty(storyKey))
        {
            GotoHome();
        }
        else
        {
            AdventureSceneController.Play(storyKey, GotoHome);
        }
    }

    public sealed class SceneInitializationData : SceneInitializationData_Default
    {
        public SceneInitializationData() => CanBeLoadedAsLastScene = false;

        public BattleData BattleData { get; set; } = BattleData.CreateTestData();
    }
}
