/*
 * Shows titled pictures page by page, driven by Index: the button events change it, and its setter
 * redraws through UpdateData. Stepping past the last page sets mCanClose and calls Close, which
 * ignores requests made without that flag.
 */
using Core.ResourceSystem;
using Core.Ui;

namespace Middleware.CommonPopup;

/// <summary>Pages of help. OK turns forward, Cancel turns back, and only OK on the last page closes it.</summary>
public sealed class HelpPopup : DialogPopupBase
{
    private readonly MultiImageWidget mHelpImage;
    private IReadOnlyList<string> mTitleList = [];
    private int mIndex;
    private bool mCanClose;

    private HelpPopup(SceneObject root)
        : base(root) => mHelpImage = UiWidgetUtility.FindDeep<MultiImageWidget>("MultiImage_Help", root);

    public int Index
    {
        get => mIndex;
        set
        {
            mIndex = value;
            UpdateData();
        }
    }

    public static ReadOnlyResourceRequest<HelpPopup> CreateAsync(string assetName) =>
        UiWidgetExtensions.CreatePopupAsync(assetName, root => new HelpPopup(root));

    public override void Initialize()
    {
        OnOkButtonClickedEvent += _ => Index++;
        OnCancelButtonClickedEvent += _ => Index--;
    }

    /// <param name="titles">One for each picture of the asset.</param>
    public void Open(IReadOnlyList<string> titles)
    {
        Open();
        mCanClose = false;
        mTitleList = titles;
        // Assigned last because the setter draws at once from mTitleList, even if the index was
        // already 0. An empty list closes the popup here, since 0 >= 0.
        Index = 0;
    }

    public override void Close()
    {
        if (mCanClose)
        {
            base.Close();
            mOkButton.Interactable = mCancelButton.Interactable = false;
        }

        // The permission holds for one call, so a further Close is ignored again.
        mCanClose = false;
    }

    private void UpdateData()
    {
        if (mIndex >= mTitleList.Count)
        {
            mCanClose = true;
            Close();
            return;
        }

        // Disabled on the first page, which keeps a click from taking the index to -1.
        mCancelButton.Interactable = mIndex > 0;
        mOkButton.Interactable = true;
        mCancelButtonText.Text = "前へ";
        // With three titles, pages 0 and 1 offer the next page and page 2 shows OK.
        mOkButtonText.Text = mIndex + 1 < mTitleList.Count ? "次へ" : "OK";
        mTitleText.Text = mTitleList[mIndex];
        mHelpImage.SetActiveSprite(mIndex);
    }
}
