/*
 * Draws a piece of equipment for the buying and the selling counter. Assigning EquipmentData calls
 * UpdateWidget, which asks the subclass through TermsOf for the texts, rarity, price and whether a
 * trade is possible. A tap raises OnClickedEvent with the tile, and the scene answers it with
 * Trade.
 */
using Core.Network;

namespace Game.Scene.Shop;

/// <summary>A piece with its price and the button that trades it: the row of the layouts' "TradeScreen".</summary>
public abstract class TradeWidget : RowWidget
{
    private readonly TextWidget mName;
    private readonly TextWidget mUni;
    private readonly TextWidget mDetail;
    private readonly RarityTile mTile;
    private readonly ButtonWidget mButton;

    /// <summary>
    /// The subclass names its button, Button_Buy or Button_Sell; the other widgets have the same
    /// names in both layouts.
    /// </summary>
    protected TradeWidget(GroupWidget root, string buttonName)
        : base(root)
    {
        mName = FindDeep<TextWidget>("String_Name", root);
        mUni = FindDeep<TextWidget>("String_Uni", root);
        mDetail = FindDeep<TextWidget>("String_Detail", root);
        mTile = new RarityTile(root);
        mButton = FindDeep<ButtonWidget>(buttonName, root);
        mButton.OnClickedEvent += _ => OnClickedEvent?.Invoke(this);
    }

    public event Action<TradeWidget>? OnClickedEvent;

    public JsonNode? EquipmentData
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
        // Without an entry the button is disabled, which is why Trade can read EquipmentData
        // without a null check.
        if (EquipmentData is not { } entry)
        {
            mName.Text = mDetail.Text = mUni.Text = Blank;
            mTile.Clear();
            mButton.Interactable = false;
            return;
        }

        var terms = TermsOf(entry);
        mName.Text = terms.Texts["name"].Text;
        mDetail.Text = terms.Texts["description"].Text;
        mUni.Text = terms.Price;
        // The picture comes from the entry's own item node, not from Texts, so lineup entries need
        // an item with an image_id too.
        mTile.Show(terms.Rarity, PicturePaths.Equipment(entry["item"]["image_id"].Text));
        mButton.Interactable = terms.CanTrade;
    }

    protected abstract Terms TermsOf(JsonNode entry);

    /// <param name="Texts">The node that holds the name and the description.</param>
    protected readonly record struct Terms(JsonNode Texts, int Rarity, string Price, bool CanTrade);
}
