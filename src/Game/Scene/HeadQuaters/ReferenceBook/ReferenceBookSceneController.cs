/*
 * Shows the equipment dictionary by kind, one page of icons at a time. A single reply is split
 * into mDataDictionary, and a change of tab or page only picks another slice of it without asking
 * the server again. UpdateData is where tab, page and entries meet, and both the pager and
 * OnTabChanged lead to it. A click on a found icon opens the one detail popup that all icons
 * share.
 */
using Core.Network;
using Game.Adv;
using Game.PlayerData;

namespace Game.Scene.HeadQuaters;

/// <summary>The dictionary of all equipment. A piece stays an empty socket until the player has found it.</summary>
public sealed class ReferenceBookSceneController : GameSceneControllerBase
{
    private const int PageSize = 16;

    private Dictionary<int, List<JsonNode>>? mDataDictionary;
    private RowList<EquipmentIconWidget> mIconWidgetList = null!;
    private Pager mPager = null!;
    private TabRow mTabs = null!;
    private EquipmentDetailPopup? mEquipmentDetailPopup;

    public override string SceneName => "ReferenceBook";

    /// <summary>
    /// Tests for null and not for emptiness, so a reply without any equipment still counts as an
    /// answer.
    /// </summary>
    protected override bool HasReplies => mDataDictionary != null;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE();
        mIconWidgetList = new(
            FindDeep<GroupWidget>("Group_Equipment", Pad), root => new(root), icon => icon.OnClickedEvent += OpenDetail);
        mPager = new Pager(Pad, PageSize, UpdateData);
        mTabs = TabRow.ForEquipment(OnTabChanged);
        // Needs the icon list, the pager and the tabs, so it has to follow the creation of all
        // three.
        UpdateData();
        AdvManager.Instance.SetHelpText("調査で獲得した装備品はここで確認できるぞ。");
        PlayTownMusic();
        EquipmentDetailPopup.CreateAsync().OnReady(popup => mEquipmentDetailPopup = popup);
    }

    // The server answers with all three kinds, whichever is named.
    protected override void SendRequests() =>
        new GetItemDictionaryRequest(GetItemDictionaryRequest.UploadData.OwnedEquipment(EquipmentType.Weapon))
            .Send(reply => mDataDictionary = EquipmentByKind.Split(reply["dict_items"]));

    private void OnTabChanged()
    {
        // The page reached in one kind may lie beyond the end of another, so a new tab starts from
        // the first.
        mPager.Page = 0;
        UpdateData();
    }

    private void UpdateData()
    {
        var entries = mDataDictionary![mTabs.ActiveTab];
        // The pager is told the size of the whole kind, not of the slice. If FirstIndex is 32 and
        // the kind has 40 entries, the line below shows the last 8.
        mPager.Show(entries.Count);
        mIconWidgetList.Show(entries.Skip(mPager.FirstIndex).Take(PageSize), (icon, entry) => icon.EquipmentData = entry);
    }

    private void OpenDetail(EquipmentIconWidget icon) => mEquipmentDetailPopup?.Open(icon.EquipmentData!);

    public sealed class EquipmentIconWidget : RowWidget
    {
        private readonly RarityTile mTile;
        private readonly ButtonWidget mButton;
        private readonly ImageWidget mLock;

        public EquipmentIconWidget(GroupWidget root)
            : base(root)
        {
            mTile = new RarityTile(root);
            mLock = FindDeep<ImageWidget>("Image_Lock", root);
            mButton = FindDeep<ButtonWidget>("Button_Equipment", root);
            mButton.OnClickedEvent += _ => OnClickedEvent?.Invoke(this);
        }

        /// <summary>Only a piece that has been found can be clicked.</summary>
        public event Action<EquipmentIconWidget>? OnClickedEvent;

        public JsonNode? EquipmentData
        {
            get;
            set
            {
                field = value;
                UpdateWidget();
            }
        }

        public void UpdateWidget()
        {
            // No entry and an entry not found yet end up alike: no item on the tile, the lock
            // shown and the button disabled. Because isOpen is true only with an entry present,
            // the item can be read without another null test.
            var isOpen = EquipmentData?["is_open"].Bool ?? false;
            mTile.ShowEquipment(isOpen ? EquipmentData!["item"] : null);
            mLock.SetActive(!isOpen);
            mButton.Interactable = isOpen;
        }
    }
}
