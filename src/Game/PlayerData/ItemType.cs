namespace Game.PlayerData;

/// <summary>The item ids that have a fixed meaning.</summary>
public enum ItemType
{
    Money = 10002,
    SilverTreasure = 10004,
    GoldTreasure = 10005,
    RedTreasure = 10006,
}
