/*
 * Draws one hero entry as a shop tile. Assigning Data redraws the price and the picture, and a tap
 * on the icon raises OnIconClickedEvent with the tile itself.
 */
using Core.Network;

namespace Game.Scene.Shop;

/// <summary>One tile of the jewel shop. A hero's level stands in for its price, and the rarity picks its picture.</summary>
public sealed class HcSelectionWidget : RowWidget
{
    private readonly TextWidget mPrice;
    private readonly TextWidget mNumber;
    private readonly MultiImageWidget mImage;

    public HcSelectionWidget(GroupWidget root)
        : base(root)
    {
        mPrice = FindDeep<TextWidget>("String_Money", root);
        mNumber = FindDeep<TextWidget>("String_Number", root);
        mImage = FindDeep<MultiImageWidget>("MultiImage_Icon", root);
        FindDeep<ButtonWidget>("Button_Icon", root).OnClickedEvent += _ => OnIconClickedEvent?.Invoke(this);
        // Data is still null here, so the tile starts with a blank price and sprite 0.
        UpdateWidget();
    }

    public event Action<HcSelectionWidget>? OnIconClickedEvent;

    public JsonNode? Data
    {
        get;
        set
        {
            field = value;
            UpdateWidget();
        }
    }

    public void UpdateWidget()
    {
        mPrice.Text = Data != null ? $"{Data["level"].Int}" : Blank;
        mNumber.Text = Blank;
        // A null Data skips the whole chain and yields 0; otherwise the rarity is the sprite index
        // itself.
        mImage.SetActiveSprite(Data?["item"]["rarity"].Int ?? 0);
    }
}
