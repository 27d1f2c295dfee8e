using Core.Network;

namespace Game.Scene.TreasureBox;

/// <summary>A popup about the box in one slot, which it pictures: the layouts' "ShiningBox".</summary>
public abstract class TreasureSlotPopupBase(SceneObject root) : PopupWidgetBase(root)
{
    private readonly MultiImageWidget mTreasureBox = FindDeep<MultiImageWidget>("MultiImage_TreasureBox", root);

    /// <summary>The box that the popup was last opened for.</summary>
    public JsonNode SlotData
    {
        get;
        set
        {
            field = value;
            mTreasureBox.SetActiveSprite(BoxData.KindIndex(value["item_id"]));
        }
    } = JsonNode.Empty;
}
