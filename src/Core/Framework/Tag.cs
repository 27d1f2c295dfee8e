/*
 * Holds the log tag that the game manager's debug lines are written under.
 */
using Core.Logger;

namespace Core.Framework;

internal static class Tag
{
    private static readonly AppLocal<LoggerTag> sGameManager = new(() => Log.RegisterTag("GameManager", new Color(0, 1, 0)));

    public static LoggerTag GameManager => sGameManager.Value;
}
