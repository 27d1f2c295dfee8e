/*
 * Fills a popup with the jewel price of the box in a slot, and lets the player confirm only when
 * the jewels held cover it.
 */
using Core.Network;
using Core.ResourceSystem;
using Game.PlayerData;

namespace Game.Scene.TreasureBox;

/// <summary>Asks before a locked box is opened for jewels.</summary>
public sealed class TreasureOpenNowConfirmPopup(SceneObject root) : TreasureSlotPopupBase(root)
{
    private readonly TextWidget mTextWidget = FindDeep<TextWidget>("String_Text", root);
    private readonly ButtonWidget mOkButton = FindDeep<ButtonWidget>("Button_CmnOk", root);

    public static ReadOnlyResourceRequest<TreasureOpenNowConfirmPopup> CreateAsync() =>
        UiWidgetExtensions.CreatePopupAsync("Popup_TresureOpenNowConfirm", root => new TreasureOpenNowConfirmPopup(root));

    public void Open(JsonNode slotData)
    {
        Open();
        SlotData = slotData;
        var price = slotData["open_hc"].Int;
        mTextWidget.Text = $"<color=#00ffff>{price}</color>個ジュエルを使って\n今すぐ宝箱を開放しますか？";
        // Equality is enough: at a price of 12, a player holding 12 jewels can press the button
        // and one holding 11 cannot.
        mOkButton.Interactable = PlayerDataManager.Instance.PlayerInformation.HcCount >= price;
    }
}
