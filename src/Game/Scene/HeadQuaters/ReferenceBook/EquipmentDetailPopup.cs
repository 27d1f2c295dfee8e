/*
 * Copies the name and description of one dictionary entry into the widgets, hands its item to the
 * tile, and then opens the popup.
 */
using Core.Network;
using Core.ResourceSystem;

namespace Game.Scene.HeadQuaters;

/// <summary>A page of the dictionary: one piece, large, with its description.</summary>
public sealed class EquipmentDetailPopup(SceneObject root) : PopupWidgetBase(root)
{
    private readonly TextWidget mName = FindDeep<TextWidget>("Text_CmnWindowTitle_Border", root);
    private readonly TextWidget mDescription = FindDeep<TextWidget>("String_Description", root);
    private readonly TextWidget mDetail = FindDeep<TextWidget>("String_Detail", root);
    private readonly RarityTile mTile = new(FindDeep<GroupWidget>("Group_Equipment", root));

    public static ReadOnlyResourceRequest<EquipmentDetailPopup> CreateAsync() =>
        UiWidgetExtensions.CreatePopupAsync("Popup_EquipmentDetail", root => new EquipmentDetailPopup(root));

    public void Open(JsonNode entry)
    {
        // The entry's is_open flag is not tested here, so it is up to the caller to pass only
        // pieces the player has found.
        var item = entry["item"];
        mName.Text = item["name"].Text;
        mDescription.Text = item["description"].Text;
        // Emptied at each opening, so that text placed in the layout does not show.
        mDetail.Text = "";
        mTile.ShowEquipment(item);
        Open();
    }
}
