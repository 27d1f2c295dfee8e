/*
 * Shows what a run has gathered so far. Initialize builds the row list and must run before Open,
 * which refills everything on each call, so one popup can be shown again and again. The rows come
 * from the drop lists passed in, while the treasure, money and altar figures come from the current
 * BattleData.
 */
using Core.Network;
using Core.ResourceSystem;
using Game.PlayerData;
using Game.Scene;

namespace Game.Battle;

/// <summary>The run's boxes, money and blessings, over a list of the equipment that it found.</summary>
public sealed class ItemCheckPopup(SceneObject root) : PopupWidgetBase(root)
{
    private RowList<ItemWidget> mItemWidgetList = null!;

    public static ReadOnlyResourceRequest<ItemCheckPopup> CreateAsync() =>
        UiWidgetExtensions.CreatePopupAsync("Popup_ItemCheck", created => new ItemCheckPopup(created));

    public override void Initialize() =>
        mItemWidgetList = new(FindDeep<GroupWidget>("Group_EquipmentSelection", this), row => new ItemWidget(row));

    /// <param name="dropLists">The "drop_list" of each floor.</param>
    public void Open(List<JsonNode> dropLists)
    {
        Open();
        // Joins the floors' lists into one, in floor order. Drops of other categories are then
        // left out: floors with 2 and 3 drops, one of them not equipment, give 4 rows.
        var drops = dropLists.SelectMany(list => list);
        var equipment = drops.Where(drop => drop["item"]["category"].Int == (int)ItemCategoryType.Equipment);
        mItemWidgetList.Show(equipment, (row, drop) => row.EquipmentData = drop);
        mItemWidgetList.ScrollToTop();

        var data = BattleStatus.Instance.BattleData;
        SetText("Text_Treasure0", $"<color=#00ffff>{data.SilverTreasureNumber}</color>個");
        SetText("Text_Treasure1", $"<color=#00ffff>{data.GoldTreasureNumber}</color>個");
        SetText("Text_Treasure2", $"<color=#00ffff>{data.RedTreasureNumber}</color>個");
        SetText("Text_Coin", $"<color=#00ffff>{data.Money}</color>");
        SetText("Text_AltarCoin", $"<color=#ff0000>{data.AltarMoneyFactor}</color>倍ボーナス");
        FindDeep<ImageWidget>("Image_AltarCoin", this).SetActive(data.IsAltarMoneyUp);
        FindDeep<ImageWidget>("Image_AltarTreasure", this).SetActive(data.IsAltarTreasureUp);
        FindDeep<ImageWidget>("Image_AltarItem", this).SetActive(data.IsAltarItemUp);
    }

    private void SetText(string name, string text) => FindDeep<TextWidget>(name, this).Text = text;

    /// <summary>
    /// Needs no body, as the base row already takes the drop through EquipmentData.
    /// </summary>
    private sealed class ItemWidget(GroupWidget root) : DescribedEquipmentRow(root);
}
