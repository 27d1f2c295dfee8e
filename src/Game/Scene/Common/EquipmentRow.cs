using Core.Network;

namespace Game.Scene;

/// <summary>A piece of equipment on one line: its tile and its name.</summary>
public abstract class EquipmentRow(GroupWidget root) : RowWidget(root)
{
    private readonly TextWidget mName = FindDeep<TextWidget>("String_Name", root);
    private readonly RarityTile mTile = new(root);

    /// <summary>A record that holds the piece as its "item", or null for an empty slot.</summary>
    public JsonNode? EquipmentData
    {
        get;
        set
        {
            field = value;
            UpdateWidget();
        }
    }

    public virtual void UpdateWidget()
    {
        mName.Text = EquipmentData?["item"]["name"].Text ?? Blank;
        mTile.ShowEquipment(EquipmentData?["item"]);
    }
}
