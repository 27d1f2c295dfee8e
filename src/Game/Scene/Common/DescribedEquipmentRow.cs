namespace Game.Scene;

/// <summary>A piece with its description: the layouts' "DescribedEquipment".</summary>
public abstract class DescribedEquipmentRow(GroupWidget root) : EquipmentRow(root)
{
    private readonly TextWidget mDetail = FindDeep<TextWidget>("String_Detail", root);

    public override void UpdateWidget()
    {
        base.UpdateWidget();
        mDetail.Text = EquipmentData?["item"]["description"].Text ?? Blank;
    }
}
