using Core.Logger;

namespace Core.Framework;

public static class GameManager
{
    private static readonly AppLocal<GameManagerBase?> sInstance = new();

    /// <summary>Null before the game has started and after it has quit.</summary>
    public static GameManagerBase Instance => sInstance.Value!;

    /// <summary>The framework knows no game, so it looks for the game's manager among the loaded types.</summary>
    public static void CreateInstance()
    {
        Log.DebugLog(Tag.GameManager, "GameManager.CreateInstance: Begin");
        var type = ReflectionExtensions.FindFirstSubClass<GameManagerBase>()
            ?? throw new InvalidOperationException($"No loaded assembly has a {nameof(GameManagerBase)}.");
        sInstance.Value = ReflectionExtensions.ExecuteConstructor<GameManagerBase>(type);
        Log.DebugLog(Tag.GameManager, "GameManager.CreateInstance: End");
    }

    public static void DestoryInstance()
    {
        Log.DebugLog(Tag.GameManager, "GameManager.DestroyInstance: Begin");
        sInstance.Value?.OnDestroy();
        sInstance.Value = null;
        Log.DebugLog(Tag.GameManager, "GameManager.DestroyInstance: End");
    }
}
