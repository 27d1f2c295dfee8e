/*
 * Shows one prayer's pictures, title and text and waits for the player's answer. A single popup
 * can serve all prayers, because Open overwrites the four widgets each time.
 */
using Core.ResourceSystem;

namespace Game.Scene.Altar;

/// <summary>Explains a prayer and asks before its advert is played. The screen keeps the prayer in the user data.</summary>
public sealed class AltarConfirmPopup(SceneObject root) : PopupWidgetBase(root)
{
    private readonly MultiImageWidget mItemWidget = FindDeep<MultiImageWidget>("MultiImage_Item", root);
    private readonly MultiImageWidget mMultiImageTextWidget = FindDeep<MultiImageWidget>("MultiImage_Text", root);
    private readonly TextWidget mTitleWidget = FindDeep<TextWidget>("Text_CmnWindowTitle_Border", root);
    private readonly TextWidget mTextWidget = FindDeep<TextWidget>("String_Text", root);

    public static ReadOnlyResourceRequest<AltarConfirmPopup> CreateAsync() =>
        UiWidgetExtensions.CreatePopupAsync("Popup_AltarConfirm", root => new AltarConfirmPopup(root));

    /// <summary>
    /// One index selects the sprite in both image widgets, so their sprites must be in the same
    /// order. The altar screen passes its AltarType as the number: Gold gives 1.
    /// </summary>
    public void Open(int spriteIndex, string title, string text)
    {
        Open();
        mItemWidget.SetActiveSprite(spriteIndex);
        mMultiImageTextWidget.SetActiveSprite(spriteIndex);
        mTitleWidget.Text = title;
        mTextWidget.Text = text;
    }
}
