/*
 * Announces a summoned hero by tile and name. Initialize finds the widgets, so it must have run
 * before Open is given a hero.
 */
using Core.Network;
using Core.ResourceSystem;

namespace Game.Scene.Shop;

public sealed class BuyCharacterResultPopup(SceneObject root) : PopupWidgetBase(root)
{
    private RarityTile mTile = null!;
    private TextWidget mTextWidget = null!;

    public static ReadOnlyResourceRequest<BuyCharacterResultPopup> CreateAsync() =>
        UiWidgetExtensions.CreatePopupAsync("Popup_BuyCharacterResult", root => new BuyCharacterResultPopup(root));

    public override void Initialize()
    {
        mTile = new RarityTile(this);
        mTextWidget = FindDeep<TextWidget>("String_Text", this);
    }

    public void Open(JsonNode unit)
    {
        // Calls the parameterless Open of the base. The tile and the text are filled right after
        // it, in the same call.
        Open();
        mTile.ShowHero(unit["item"]);
        mTextWidget.Text = $"<color=#00ffff>{unit["item"]["name"].Text}</color>を召喚しました！";
    }
}
