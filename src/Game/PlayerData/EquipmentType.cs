namespace Game.PlayerData;

/// <summary>A piece's "equip_index": its kind, and the hero's slot that takes it.</summary>
public enum EquipmentType
{
    Weapon = 1,
    Armor = 2,
    Accessory = 3,
}
