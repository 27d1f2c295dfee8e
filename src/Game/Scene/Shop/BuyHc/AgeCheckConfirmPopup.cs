/*
 * Shows the age bracket just chosen as a sprite, a monthly limit and a notice. Open(bracket)
 * overwrites the sprite and both texts, so one instance built by CreateAsync serves repeated
 * choices.
 */
using Core.ResourceSystem;

namespace Game.Scene.Shop;

/// <summary>Shows the chosen age bracket with its monthly limit.</summary>
public sealed class AgeCheckConfirmPopup(SceneObject root) : PopupWidgetBase(root)
{
    private const string Notice = "年齢設定は翌月に変更できます。";
    private const string NoticeForMinors = "未成年の方は保護者の方から同意を得て\n購入してください\n" + Notice;

    private readonly MultiImageWidget mAgeWidget = FindDeep<MultiImageWidget>("MultiImage_Age", root);
    private readonly TextWidget mText1 = FindDeep<TextWidget>("String_Text1", root);
    private readonly TextWidget mText3 = FindDeep<TextWidget>("String_Text3", root);

    public static ReadOnlyResourceRequest<AgeCheckConfirmPopup> CreateAsync() =>
        UiWidgetExtensions.CreatePopupAsync("Popup_AgeCheckConfirm", root => new AgeCheckConfirmPopup(root));

    public void Open(int bracket)
    {
        Open();
        // The bracket doubles as the sprite index and selects the texts below. Bracket 0, for
        // example, gives the 5,000 yen limit with the guardian's consent lines placed before the
        // notice.
        mAgeWidget.SetActiveSprite(bracket);
        (mText1.Text, mText3.Text) = bracket switch
        {
            0 => ("月額5,000円まで", NoticeForMinors),
            1 => ("月額20,000円まで", NoticeForMinors),
            2 => ("制限なし", Notice),
            _ => (mText1.Text, mText3.Text),
        };
    }
}
