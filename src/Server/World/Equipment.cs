namespace Vyx.Server.World;

/// <summary>The values are the wire's "equip_index".</summary>
public enum EquipmentKind
{
    Weapon = 1,
    Armor = 2,
    Accessory = 3,
}

/// <param name="Stats">Added to the wearer's.</param>
public sealed record Equipment(int Id, string Name, EquipmentKind Kind, int Rarity, string ImageId, string Flavor, Stats Stats);
