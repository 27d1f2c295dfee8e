using Core.Network;

namespace Game.Scene;

/// <summary>A piece of equipment that the player has just found, in a box or in the tower.</summary>
public sealed class LootRow(GroupWidget root) : RowWidget(root)
{
    private readonly TextWidget mName = FindDeep<TextWidget>("String_Name", root);
    private readonly TextWidget mDetail = FindDeep<TextWidget>("String_Detail", root);
    private readonly RarityTile mTile = new(root);

    public void Show(JsonNode item)
    {
        mName.Text = item["name"].Text;
        mDetail.Text = item["description"].Text;
        mTile.ShowEquipment(item);
    }
}
