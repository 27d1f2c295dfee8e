using Core.Network;

namespace Game.Scene.Character;

/// <summary>A hero's three pieces of equipment and three skills, in its record and in the layouts. Slots count from 0.</summary>
public static class HeroSlots
{
    private const int Count = 3;
    private const int FirstEquipmentIndex = 1;
    private const int FirstSkillIndex = 11;

    /// <summary>The "equip_index" of an equipment slot.</summary>
    public static int EquipIndexOf(int slot) => FirstEquipmentIndex + slot;

    /// <summary>The element of the hero's "equips", or null for an empty slot.</summary>
    public static JsonNode? EquipmentOf(JsonNode hero, int slot) => CarriedAt(hero, EquipIndexOf(slot));

    /// <inheritdoc cref="EquipmentOf"/>
    public static JsonNode? SkillOf(JsonNode hero, int slot) => CarriedAt(hero, FirstSkillIndex + slot);

    /// <summary>The line of each slot in a panel or popup. Lines of skills have the same names as those of equipment.</summary>
    public static IEnumerable<GroupWidget> LinesIn(UiWidgetBase root) =>
        Enumerable.Range(0, Count).Select(slot => FindDeep<GroupWidget>($"Group_Equipment{slot}", root));

    private static JsonNode? CarriedAt(JsonNode hero, int equipIndex) =>
        hero["equips"].FirstOrDefault(carried => carried["equip_index"].Int == equipIndex);
}
