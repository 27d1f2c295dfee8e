namespace Game.Scene;

/// <summary>Toggles of which one is on. They are numbered from 1, and the first is on at the start.</summary>
public sealed class TabRow
{
    private readonly Action mOnChanged;
    private readonly ToggleGroup_Radio mToggles;

    /// <param name="onChanged">Runs when another tab becomes the active one. The owner draws the first by itself.</param>
    /// <param name="toggleNames">Found by global name, so they must be shown at this moment.</param>
    public TabRow(Action onChanged, params string[] toggleNames)
    {
        mOnChanged = onChanged;
        var toggles = toggleNames.Index().ToDictionary(toggle => Find<ToggleWidget>(toggle.Item), toggle => toggle.Index + 1);
        mToggles = new ToggleGroup_Radio(toggles, tab => ActiveTab = tab, () => ActiveTab);
        mToggles.UpdateWidget();
    }

    public int ActiveTab
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                mToggles.UpdateWidget();
                mOnChanged();
            }
        }
    } = 1;

    /// <summary>The layouts' "EquipmentTabs". A tab's number is the "equip_index" of its kind.</summary>
    public static TabRow ForEquipment(Action onChanged) => new(onChanged, "Toggle_Weapon", "Toggle_Armor", "Toggle_Accessory");
}
