/*
 * Finds the title, the two buttons and their labels once, in the constructor, and leaves it to
 * derived popups to fill them. The lookups go by object name, so the prefab of each derived popup
 * must contain these names.
 */
using Core.Ui;
using static Core.Ui.UiWidgetUtility;

namespace Middleware.CommonPopup;

/// <summary>A popup whose title and two button labels are set by code.</summary>
public abstract class DialogPopupBase : PopupWidgetBase
{
    private protected readonly TextWidget mTitleText;
    private protected readonly ButtonWidget mOkButton;
    private protected readonly ButtonWidget mCancelButton;
    private protected readonly TextWidget mOkButtonText;
    private protected readonly TextWidget mCancelButtonText;

    private protected DialogPopupBase(SceneObject root)
        : base(root)
    {
        mTitleText = FindDeep<TextWidget>("Text_CmnWindowTitle_Border", root);
        mOkButton = FindDeep<ButtonWidget>("Button_CmnOk", root);
        mCancelButton = FindDeep<ButtonWidget>("Button_CmnCancel", root);
        // Each label is taken as its button's first child, so the order of children in the prefab
        // matters.
        mOkButtonText = GetWidget<TextWidget>(mOkButton.SceneObjectInstance.Children[0]);
        mCancelButtonText = GetWidget<TextWidget>(mCancelButton.SceneObjectInstance.Children[0]);
    }
}
