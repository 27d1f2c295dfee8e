namespace Core.SaveData;

/// <summary>Holds the little that the client keeps for itself. The game's state belongs to the server.</summary>
public class SaveDataManager : IDisposable
{
    private static readonly AppLocal<SaveDataManager?> sInstance = new();

    private readonly ISaveData mGameData = new SaveData_Game();
    private readonly ISaveData mInMemoryData = new SaveData_InMemory();

    public static SaveDataManager Instance => sInstance.Value!;

    /// <summary>Outlives the run.</summary>
    public static ISaveData GameData => Instance.mGameData;

    /// <summary>Emptied whenever the game starts over from the title.</summary>
    public static ISaveData InMemoryData => Instance.mInMemoryData;

    public static void CreateInstance() => sInstance.Value = new SaveDataManager();

    public static void DestroyInstance() => sInstance.Value?.Dispose();

    public virtual void Dispose()
    {
        mGameData.Dispose();
        mInMemoryData.Dispose();
        sInstance.Value = null;
    }
}
