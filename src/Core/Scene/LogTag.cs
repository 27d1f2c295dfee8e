/*
 * Keeps one registered tag for scene logging, since each registration takes another bit.
 */
using Core.Logger;

namespace Core.SceneSystem;

internal static class LogTag
{
    private static readonly AppLocal<LoggerTag> sSceneSystem = new(() => Log.RegisterTag("SceneSystem", new Color(1, 0, 1)));

    public static LoggerTag SceneSystem => sSceneSystem.Value;
}
