namespace Game.PlayerData;

/// <summary>What the client remembers of the player. A reset of the game manager leaves it as it is.</summary>
public sealed class PlayerDataManager
{
    private static readonly AppLocal<PlayerDataManager> sInstance = new(() => new PlayerDataManager());

    public static PlayerDataManager Instance => sInstance.Value;

    public PlayerInformation PlayerInformation { get; } = new();
}
