namespace Game.Scene;

/// <summary>Toggles of which one is on. They are numbered from 1, and the first is on at the start.</summary>
public sealed class TabRow
{
    private readonly Action mOnChanged;

    /// <param name="onChanged">Runs when the player picks another tab. The owner draws the first tab by itself.</param>
    /// <param name="toggleNames">Found by global name, so they must be shown at this moment.</param>
    public TabRow(Action onChanged, params string[] toggleNames)
    {
        mOnChanged = onChanged;
        var toggles = toggleNames.Index().ToDictionary(toggle => Find<ToggleWidget>(toggle.Item), toggle => toggle.Index + 1);
        new ToggleGroup_Radio(toggles, Select, () => ActiveTab).UpdateWidget();
    }

    public int ActiveTab { get; private set; } = 1;

    /// <summary>The layouts' "EquipmentTabs". A tab's number is the "equip_index" of its kind.</summary>
    public static TabRow ForEquipment(Action onChanged) => new(onChanged, "Toggle_Weapon", "Toggle_Armor", "Toggle_Accessory");

    private void Select(int tab)
    {
        if (tab != ActiveTab)
        {
            ActiveTab = tab;
            mOnChanged();
        }
    }
}
