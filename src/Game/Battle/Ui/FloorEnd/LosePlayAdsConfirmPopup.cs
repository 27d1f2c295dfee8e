/*
 * Adds an item check button to a popup with OK and Cancel, and only passes the tap on with itself
 * as argument, so that the subscriber can open it again after the check.
 */
using Core.ResourceSystem;

namespace Game.Battle;

/// <summary>OK asks for the advert, and Cancel gives the loot up.</summary>
public sealed class LosePlayAdsConfirmPopup(SceneObject root) : PopupWidgetBase(root)
{
    public event Action<LosePlayAdsConfirmPopup>? OnButtonItemCheckClickedEvent;

    public static ReadOnlyResourceRequest<LosePlayAdsConfirmPopup> CreateAsync() =>
        UiWidgetExtensions.CreatePopupAsync("Popup_LosePlayAdsConfirm", created => new LosePlayAdsConfirmPopup(created));

    public override void Initialize() =>
        FindDeep<ButtonWidget>("Button_ItemCheck", this).OnClickedEvent += _ => OnButtonItemCheckClickedEvent?.Invoke(this);
}
