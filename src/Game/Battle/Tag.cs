/*
 * Supplies the two log tags, of which Battle also includes Game.
 */
using Core.Logger;

namespace Game.Battle;

internal static class Tag
{
    /// <summary>
    /// Tuple elements are evaluated left to right, so GetTag finds the tag that the line before has
    /// registered.
    /// </summary>
    private static readonly AppLocal<(LoggerTag Game, LoggerTag Battle)> sTags = new(() =>
        (Log.RegisterTag("Vyx", new Color(1, 0.92156863f, 0.015686275f)),
            Log.GetTag("Vyx") | Log.RegisterTag("Battle", new Color(1, 0, 1))));

    public static LoggerTag Game => sTags.Value.Game;

    public static LoggerTag Battle => sTags.Value.Battle;
}
