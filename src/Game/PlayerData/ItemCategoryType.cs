/*
 * Gives the numbers that the item list requests send as "item_category".
 */
namespace Game.PlayerData;

/// <summary>An item's "category".</summary>
public enum ItemCategoryType
{
    Character = 1,
    Equipment = 2,
    Uni = 10,
    Jewel = 11,
    Proof = 20,
    PlayerSkill = 30,
    CharacterSkill = 31,
    Enemy = 40,
}
