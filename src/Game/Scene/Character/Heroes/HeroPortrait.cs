/*
 * Turns the id of a hero's item into a portrait path and shows that picture in the panel's image.
 */
using Core.Network;

namespace Game.Scene.Character;

/// <summary>A hero's whole figure: the layouts' "HeroStage".</summary>
public sealed class HeroPortrait(UiWidgetBase root)
{
    private readonly PictureSlot mCharacterImage = new(FindDeep<ImageWidget>("Image_Character", root));

    public void Show(JsonNode hero) => mCharacterImage.Show(PicturePaths.Portrait(hero["item"]["id"].Int));
}
