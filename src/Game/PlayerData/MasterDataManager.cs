namespace Game.PlayerData;

/// <summary>The place for the client's own tables. It has none: every reply brings what a screen shows.</summary>
public sealed class MasterDataManager
{
    private static readonly AppLocal<MasterDataManager?> sInstance = new();

    public static MasterDataManager? Instance => sInstance.Value;

    public void Initialize() => sInstance.Value = this;

    public void Reset() => sInstance.Value = null;
}
