using Core.Network;

namespace Game.Scene;

/// <summary>A picture on the colour of its rarity, with frame and stars: the layouts' "RarityTile".</summary>
/// <param name="root">The tile, or an object that holds no other.</param>
public sealed class RarityTile(UiWidgetBase root)
{
    private readonly MultiImageWidget mRarity = FindDeep<MultiImageWidget>("MultiImage_Rarity", root);
    private readonly MultiImageWidget mBackground = FindDeep<MultiImageWidget>("MultiImage_Background", root);
    private readonly MultiImageWidget mFrame = FindDeep<MultiImageWidget>("MultiImage_Frame", root);
    private readonly PictureSlot mIcon = new(FindDeep<ImageWidget>("Image_Icon", root));

    public void Show(int rarity, string picturePath)
    {
        SetRarity(rarity);
        mIcon.Show(picturePath);
    }

    /// <param name="item">A reply's "item", or null for the empty socket.</param>
    public void ShowEquipment(JsonNode? item) => ShowOrClear(item, item => PicturePaths.Equipment(item["image_id"].Text));

    /// <inheritdoc cref="ShowEquipment"/>
    public void ShowHero(JsonNode? item) => ShowOrClear(item, item => PicturePaths.HeroIcon(item["id"].Int));

    public void Clear()
    {
        SetRarity(0);
        mIcon.Hide();
    }

    private void ShowOrClear(JsonNode? item, Func<JsonNode, string> pictureOf)
    {
        if (item == null)
        {
            Clear();
        }
        else
        {
            Show(item["rarity"].Int, pictureOf(item));
        }
    }

    private void SetRarity(int rarity)
    {
        mRarity.SetActiveSprite(rarity);
        mBackground.SetActiveSprite(rarity);
        mFrame.SetActiveSprite(rarity);
    }
}
