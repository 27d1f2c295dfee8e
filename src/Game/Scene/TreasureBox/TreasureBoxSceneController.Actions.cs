/*
 * Turns taps on piles, slots and popups into requests. Each reply goes to ReplaceData, which swaps
 * the whole state and redraws the screen, so no handler edits a slot itself. Both ways of opening
 * a box end in OnOpened, and a watched video ends in OnShortened. Requests about a box in a slot
 * name it by item id and uuid.
 */
using Core.Network;
using Core.SoundSystem;
using Core.TimerSystem;
using Game.PlayerData;
using Middleware.CommonPopup;
using Middleware.SoundSystem;

namespace Game.Scene.TreasureBox;

// What each button does.
public sealed partial class TreasureBoxSceneController
{
    private const string ExpandTitle = "スロットを拡張";

    private void OnPendingBoxClicked(PendingTreasureBoxWidget row)
    {
        // An empty pile or full slots make the tap do nothing. SlotNumber leaves out the slot for
        // sale: with 4 slots and 4 boxes the tap is ignored, even though a fifth position is
        // shown.
        if (row.Quantity <= 0 || SlotList.Count >= SlotNumber)
        {
            return;
        }

        new RegisterTreasureRequest(new() { ItemId = row.SlotData["id"].Int }).Send(reply =>
        {
            SoundManager.Instance.Play(SoundId.Sfx_BattleSe_14);
            ReplaceData(reply);
        });
    }

    private void OnOpenClicked(TreasureSlotWidget slot)
    {
        var box = slot.SlotData;
        SoundManager.Instance.Play(SoundId.Sfx_BattleSe_14);
        new TreasureOpenRequest(new() { ItemId = box["item_id"].Int, Uuid = box["uuid"].Text }).Send(OnOpened);
    }

    private void OnOpenNowClicked(TreasureSlotWidget slot) => mTreasureOpenNowConfirmPopup?.Open(slot.SlotData);

    private void OnOpenNowConfirmed(JsonNode box)
    {
        SoundManager.Instance.Play(SoundId.Sfx_BattleSe_14);
        // Sends along the jewel price held in the box's node, the same one the slot shows.
        new TreasureOpenNowRequest(new() { ItemId = box["item_id"].Int, Uuid = box["uuid"].Text, Hc = box["open_hc"].Int })
            .Send(OnOpened);
    }

    private void OnOpened(JsonNode reply)
    {
        // Redraws the slots before the result popup opens over them.
        ReplaceData(reply);
        PlayerInformation.Update();
        mTreasureOpenResultPopup?.Open(reply["items"]);
    }

    private void OnOpenSlotClicked(TreasureSlotWidget slot)
    {
        // The OK handler only queues OnOpenSlotResult for the late event, because that method
        // opens this same ErrorPopup instance again once the reply is in.
        ErrorPopup.Instance.Open(
            ExpandTitle,
            $"ジュエルを<color=#00ffff>{SlotExpandHc}</color>個使用して\nスロットを拡張しますか？",
            onOk: () => TimerManager.Instance.OnLateExecuteOnceEvent += OnOpenSlotResult,
            onCancel: () => { },
            "はい",
            "いいえ");
        // At a cost of 100, for example, 99 jewels leave the OK button disabled and 100 enable it.
        ErrorPopup.Instance.OkButtonInteractable = PlayerInformation.HcCount >= SlotExpandHc;
    }

    private void OnOpenSlotResult() => new TreasureExpandSlotRequest().Send(reply =>
    {
        ReplaceData(reply);
        ErrorPopup.Instance.Open(ExpandTitle, "スロットを拡張しました！", "閉じる");
        PlayerInformation.Update();
    });

    private void OnPlayAdsClicked(TreasureSlotWidget slot) => mTreasurePlayAdsConfirmPopup?.Open(slot.SlotData);

    /// <summary>
    /// The request is sent from the video's callback, so the wait is not shortened before that has
    /// run.
    /// </summary>
    private void OnPlayAds(JsonNode box) => RewardedVideo.Play(() =>
        new TreasureShortenTimeRequest(new() { ItemId = box["item_id"].Int, Uuid = box["uuid"].Text })
            .Send(reply => OnShortened(box, reply)));

    private void OnShortened(JsonNode box, JsonNode reply)
    {
        ReplaceData(reply);
        var unlock = reply["time_info"];
        // This is the box as it was when confirmed; the unlock moments before and after come from
        // the reply's time_info, in Unix seconds.
        mTreasurePlayAdsResultPopup?.SlotData = box;
        mTreasurePlayAdsResultPopup?.Open(BoxData.Moment(unlock["before"]), BoxData.Moment(unlock["after"]));
    }
}
