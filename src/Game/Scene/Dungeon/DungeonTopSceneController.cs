using Core.Network;
using Core.SceneSystem;
using Core.SoundSystem;
using Core.TimerSystem;
using Game.Adv;
using Game.Battle;
using Game.PlayerData;
using Game.Scene.Battle;
using Middleware.CommonPopup;
using Middleware.SceneSystem;
using Middleware.SoundSystem;

namespace Game.Scene.Dungeon;

/// <summary>The tower's gate: the areas, stacked as they are in the tower, and the start of a run.</summary>
public sealed partial class DungeonTopSceneController : GameSceneControllerBase
{
    private const float DepartureSeconds = 1.5f;

    private JsonNode mRegionData = JsonNode.Empty;

    public override string SceneName => "DungeonTop";

    protected override bool HasReplies => !mRegionData.IsEmpty;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE();
        InitializeWidgetList(mRegionData);
        AdvManager.Instance.SetHelpText("探索する階層を選択してください");
        PlayTownMusic();
    }

    protected override void SendRequests() => new GetBattleListRequest().Send(reply => mRegionData = reply["regions"][0]);

    private static void InitializeWidgetList(JsonNode region)
    {
        FindDeep<TextWidget>("String_Title", Pad).Text = region["region"]["name"].Text;

        var rows = new RowList<FloorItemWidget>(
            FindDeep<GroupWidget>("Group_FloorItem", Pad), root => new(root), row => row.OnClickedEvent += OnFloorClicked);
        rows.Show(region["areas"].Reverse(), (row, floor) => row.Show(floor));

        // From the top, a beginner would see nothing but locks.
        rows.ScrollTo(rows.TakeWhile(row => !row.IsOpen).Count());
    }

    private static void OnFloorClicked(JsonNode floor)
    {
        var area = floor["area"];
        var question = $"<color=#00ffff>{area["name"].Text}</color>の探索を開始しますか？";
        ErrorPopup.Instance.Open("ダンジョン探索", question, () => StartRun(area["id"].Long), () => { }, "OK", "キャンセル");
    }

    // The reply is read in the handler, where an unreadable one still counts as the request's failure.
    private static void StartRun(long areaId) => new BattleStartRequest(new() { AreaId = areaId })
        .Send(reply => TimerManager.Instance.StartCoroutine(Depart_IE(new BattleData(reply))));

    private static IEnumerator Depart_IE(BattleData run)
    {
        // The request closes the connecting popup as it ends, so this has to come after.
        yield return null;
        NetworkConnectingPopup.Instance.Open();
        SoundManager.Instance.Play(SoundId.Sfx_Story_1);
        yield return new WaitForSeconds(DepartureSeconds);

        var data = new BattleSceneController.SceneInitializationData { BattleData = run };
        LoadingManager.Instance.LoadSceneAsync<BattleSceneController>(SceneLoadingType.None, data);
        NetworkConnectingPopup.Instance.Close();
    }
}
