/*
 * Runs the treasure box screen from a single state, mData, which holds the latest reply. OnLoad_IE
 * starts the popups, builds the pile rows and the slot list and then draws them with UpdateData.
 * Taps send requests whose replies reach ReplaceData, which stores the new state and calls
 * UpdateData again. That method redraws the piles, the pager and the current page of slots, and
 * reschedules the notification.
 */
using Core.Network;
using Core.NotificationSystem;
using Game.Adv;
using Game.PlayerData;

namespace Game.Scene.TreasureBox;

/// <summary>
/// The vault, where boxes are placed in slots, waited for and opened. Every reply describes the whole of it, and the screen
/// redraws from that. Nothing ticks in between.
/// </summary>
public sealed partial class TreasureBoxSceneController : GameSceneControllerBase
{
    private const int KindCount = 3;
    private const int SlotsPerPage = 6;
    /// <summary>
    /// The value of expand_hc that means no slot is for sale, so it must not be taken for a price.
    /// </summary>
    private const int NoFurtherSlot = -1;

    private readonly List<PendingTreasureBoxWidget> mPendingTreasureBoxWidgetList = [];
    /// <summary>
    /// The properties below read from this node at each call, so replacing it changes slots, total
    /// and price together.
    /// </summary>
    private JsonNode mData = JsonNode.Empty;
    private RowList<TreasureSlotWidget> mTreasureSlotWidgetList = null!;
    private Pager mPager = null!;

    // Null until they have been created. A tap that needs one before then is ignored.
    private TreasureOpenResultPopup? mTreasureOpenResultPopup;
    private TreasurePlayAdsConfirmPopup? mTreasurePlayAdsConfirmPopup;
    private TreasurePlayAdsResultPopup? mTreasurePlayAdsResultPopup;
    private TreasureOpenNowConfirmPopup? mTreasureOpenNowConfirmPopup;

    public override string SceneName => "TreasureBox";

    protected override bool HasReplies => !SlotData.IsEmpty;

    private JsonNode SlotData => mData["slots"];

    private JsonNode SlotList => SlotData["treasures"];

    private int SlotNumber => SlotData["total"].Int;

    private int SlotExpandHc => SlotData["expand_hc"].Int;

    /// <summary>
    /// Counts the slot for sale as one more position: a total of 4 gives 5 while there is a price,
    /// and 4 when expand_hc is -1.
    /// </summary>
    private int SlotNumberWithExpand => SlotExpandHc == NoFurtherSlot ? SlotNumber : SlotNumber + 1;

    public override IEnumerator OnLoad_IE()
    {
        yield return LoadMenuScene_IE();
        InitializePopups();
        ScreenHelp.InitializeHelpPopup(
            "Popup_HelpTreasure", "Help.Treasure", "宝箱について", "宝箱のアンロックについて", "スロット拡張について");
        InitializeTreasureList();
        InitializeSlotList();
        // Has to follow both list initializers, because it uses the pile rows, the pager and the
        // slot list.
        UpdateData();
        AdvManager.Instance.SetHelpText("解錠したい宝箱を選択してください");
        PlayTownMusic();
    }

    protected override void SendRequests() => new GetTreasureListRequest().Send(reply => mData = reply);

    private void InitializePopups()
    {
        TreasureOpenResultPopup.CreateAsync().OnReady(popup => mTreasureOpenResultPopup = popup);
        TreasurePlayAdsConfirmPopup.CreateAsync().OnReady(popup =>
        {
            mTreasurePlayAdsConfirmPopup = popup;
            // The popup's SlotData is read at the tap on OK, not here, so the handler gets the box
            // for which the popup was last opened.
            popup.OnOkButtonClickedEvent += _ => OnPlayAds(popup.SlotData);
        });
        TreasurePlayAdsResultPopup.CreateAsync().OnReady(popup => mTreasurePlayAdsResultPopup = popup);
        TreasureOpenNowConfirmPopup.CreateAsync().OnReady(popup =>
        {
            mTreasureOpenNowConfirmPopup = popup;
            popup.OnOkButtonClickedEvent += _ => OnOpenNowConfirmed(popup.SlotData);
        });
    }

    private void InitializeTreasureList()
    {
        var group = Find<GroupWidget>("Group_PendingTreasureBoxGroup");
        for (var kind = 0; kind < KindCount; kind++)
        {
            // A row's place in the list must equal its kind index, because UpdateData looks rows
            // up by BoxData.KindIndex.
            var row = new PendingTreasureBoxWidget(FindDeep<ButtonWidget>($"Button_TreasureBox{kind}", group));
            row.OnClickedEvent += OnPendingBoxClicked;
            mPendingTreasureBoxWidgetList.Add(row);
        }
    }

    private void InitializeSlotList()
    {
        // The pager gets UpdateData as its callback, so a redraw that it asks for uses the stored
        // reply and sends no request.
        mPager = new Pager(Pad, SlotsPerPage, UpdateData);
        mTreasureSlotWidgetList = new(FindDeep<GroupWidget>("Group_TreasureBoxSlot", Pad), root => new(root), slot =>
        {
            slot.OnOpenClickedEvent += OnOpenClicked;
            slot.OnOpenNowClickedEvent += OnOpenNowClicked;
            slot.OnOpenSlotClickedEvent += OnOpenSlotClicked;
            slot.OnPlayAdsClickedEvent += OnPlayAdsClicked;
        });
    }

    private void ReplaceData(JsonNode reply)
    {
        mData = reply;
        UpdateData();
    }

    private void UpdateData()
    {
        foreach (var pile in mData["treasures"])
        {
            // A kind that this client does not know has no row.
            mPendingTreasureBoxWidgetList.ElementAtOrDefault(BoxData.KindIndex(pile["id"]))?.Show(pile);
        }

        // The pager learns the new count before its FirstIndex is read for the page below.
        mPager.Show(SlotNumberWithExpand);
        // With 7 slots and one for sale there are 8 positions. A FirstIndex of 6 then leaves
        // positions 6 and 7, and 7, being equal to SlotNumber, is the one for sale.
        var page = Enumerable.Range(0, SlotNumberWithExpand).Skip(mPager.FirstIndex).Take(SlotsPerPage);
        mTreasureSlotWidgetList.Show(page, (slot, index) => slot.Show(SlotList[index], isExpandSlot: index == SlotNumber));
        UpdateNotifications();
    }

    /// <summary>One notification stands for all boxes, and comes when the last of them unlocks.</summary>
    private void UpdateNotifications()
    {
        // This runs at each redraw, so the earlier notification is cleared first; otherwise they
        // would pile up.
        NotificationManager.Instance.ClearAllLocalNotification();
        // DefaultIfEmpty supplies a zero wait when no slot holds a box, as Max would throw on an
        // empty sequence. Waits of 10 minutes and 3 hours give one notification after 10800
        // seconds; when all boxes are ready, none is scheduled.
        var longestWait = SlotList.Select(BoxData.RemainingTime).DefaultIfEmpty().Max();
        if (longestWait > TimeSpan.Zero)
        {
            NotificationManager.Instance.AddLocalNotificationScedule(new()
            {
                Title = "宝箱のアンロック成功",
                Message = "今すぐたくさんの報酬を獲得しましょう！",
                ElapsedTime = (int)longestWait.TotalSeconds,
            });
        }
    }
}
