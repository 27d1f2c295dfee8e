using Core.Network;
using Core.ResourceSystem;

namespace Game.Scene.TreasureBox;

/// <summary>Asks before an advert is played, and shows what it would take off the wait.</summary>
public sealed class TreasurePlayAdsConfirmPopup(SceneObject root) : TreasureWaitPopupBase(root)
{
    private static readonly TimeSpan sTimeSaved = TimeSpan.FromHours(1);

    public static ReadOnlyResourceRequest<TreasurePlayAdsConfirmPopup> CreateAsync() =>
        UiWidgetExtensions.CreatePopupAsync("Popup_TresurePlayAdsConfirm", root => new TreasurePlayAdsConfirmPopup(root));

    public void Open(JsonNode slotData)
    {
        Open();
        SlotData = slotData;
        var rest = BoxData.RemainingTime(slotData);
        ShowWaits(rest, rest - sTimeSaved);
    }
}
