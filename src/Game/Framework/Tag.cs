/*
 * Holds the game's log tags, each kept in an AppLocal and read through a property.
 */
using Core.Logger;

namespace Game.Framework;

internal static class Tag
{
    private static readonly AppLocal<LoggerTag> sGame =
        new(() => Log.RegisterTag("Vyx", new Color(1, 0.92156863f, 0.015686275f)));
    /// <summary>
    /// Reads sGame through Game, then joins the two tags with |.
    /// </summary>
    private static readonly AppLocal<LoggerTag> sGameManager = new(() => Game | Log.GetTag("GameManager"));

    public static LoggerTag Game => sGame.Value;

    public static LoggerTag GameManager => sGameManager.Value;
}
