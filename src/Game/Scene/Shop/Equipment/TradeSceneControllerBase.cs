using Core.Network;
using Core.SoundSystem;
using Game.Adv;

namespace Game.Scene.Shop;

/// <summary>A counter of the shop: equipment in three tabs, traded for Uni with one tap and no confirmation.</summary>
public abstract class TradeSceneControllerBase : GameSceneControllerBase
{
    private Dictionary<int, List<JsonNode>>? mDataDictionary;
    private RowList<TradeWidget> mIconWidgetList = null!;
    private TabRow mTabs = null!;

    protected override bool HasReplies => mDataDictionary != null;

    /// <summary>The footer's standing line.</summary>
    protected abstract string Prompt { get; }

    private List<JsonNode> CurrentDataList => mDataDictionary![mTabs.ActiveTab];

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE();
        mIconWidgetList = new(
            FindDeep<GroupWidget>("Group_EquipmentSelection", Pad), CreateTile, tile => tile.OnClickedEvent += Trade);
        mTabs = TabRow.ForEquipment(OnTabChanged);
        UpdateData();
        AdvManager.Instance.SetHelpText(Prompt);
        PlayTownMusic();
    }

    protected abstract TradeWidget CreateTile(GroupWidget root);

    protected abstract void Trade(TradeWidget tile);

    protected void KeepEntries(JsonNode list, Func<JsonNode, bool>? isListed = null) =>
        mDataDictionary = EquipmentByKind.Split(list, isListed);

    protected void UpdateData() => mIconWidgetList.Show(CurrentDataList, (tile, entry) => tile.EquipmentData = entry);

    /// <summary>Takes a tile's entry off the counter. The other tiles keep theirs, so a long list is not drawn again.</summary>
    protected void Remove(TradeWidget tile)
    {
        tile.SetActive(false);
        CurrentDataList.Remove(tile.EquipmentData!);
        mIconWidgetList.FitContent();
    }

    protected void FinishTrade(int soundId, string remark)
    {
        SoundManager.Instance.Play(soundId);
        PlayerInformation.Update();
        AdvManager.Instance.SetHelpText(remark, Prompt);
    }

    private void OnTabChanged()
    {
        UpdateData();
        mIconWidgetList.ScrollToTop();
    }
}
