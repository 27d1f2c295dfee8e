/*
 * Sorts the rewards of an opened box by item category and shows them in one popup. Open groups the
 * rewards once, fills a row for each equipment reward, fits the window to the number of rows, and
 * writes the jewel and Uni groups as sums. Rewards of other categories are not shown.
 */
using Core.Network;
using Core.ResourceSystem;
using Core.SoundSystem;
using Game.PlayerData;
using Middleware.SoundSystem;

namespace Game.Scene.TreasureBox;

/// <summary>What a box held: its jewels and Uni as totals, and a row for each piece of equipment.</summary>
public sealed class TreasureOpenResultPopup(SceneObject root) : PopupWidgetBase(root)
{
    private const int MaxRowsInView = 3;
    private const float RowPitch = 144;
    private const float HeightWithoutRows = 424;

    private readonly Transform mWindow = FindDeep<ImageWidget>("Window", root).TransformInstance;
    private readonly TextWidget mHcText = FindDeep<TextWidget>("Text_Hc", root);
    private readonly TextWidget mMoneyText = FindDeep<TextWidget>("Text_Coin", root);
    private readonly RowList<ItemWidget> mItemWidgetList =
        new(FindDeep<GroupWidget>("Group_EquipmentSelection", root), row => new ItemWidget(row));

    public static ReadOnlyResourceRequest<TreasureOpenResultPopup> CreateAsync() =>
        UiWidgetExtensions.CreatePopupAsync("Popup_TreasureOpenResult", root => new TreasureOpenResultPopup(root));

    public void Open(JsonNode items)
    {
        Open();
        SoundManager.Instance.Play(SoundId.Sfx_StepUp_3);
        // A lookup gives an empty group for a missing category, so a box without equipment shows
        // no rows and one without jewels shows 0.
        var rewards = items.ToLookup(reward => (ItemCategoryType)reward["item"]["category"].Int);
        mItemWidgetList.Show(rewards[ItemCategoryType.Equipment], (row, reward) => row.EquipmentData = reward);
        mItemWidgetList.ScrollToTop();
        FitWindow(rewards[ItemCategoryType.Equipment].Count());
        mHcText.Text = TotalOf(rewards[ItemCategoryType.Jewel]);
        mMoneyText.Text = TotalOf(rewards[ItemCategoryType.Uni]);
    }

    private static string TotalOf(IEnumerable<JsonNode> rewards) =>
        $"<color=#00ffff>{rewards.Sum(reward => reward["quantity"].Int)}</color>";

    /// <summary>
    /// The height counts one to three rows: 0 or 1 gives 424 + 144 = 568, and 3 or more give 424 +
    /// 432 = 856.
    /// </summary>
    private void FitWindow(int rows) =>
        mWindow.SizeDelta = mWindow.SizeDelta with { Y = HeightWithoutRows + (RowPitch * Math.Clamp(rows, 1, MaxRowsInView)) };

    public sealed class ItemWidget(GroupWidget root) : DescribedEquipmentRow(root);
}
