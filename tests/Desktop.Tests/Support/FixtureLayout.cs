/*
 * Holds the points to click and the areas to look at in the fixture's scene, in scene units and
 * not in window pixels, so they stay valid at any window size. They must be kept in step with the
 * scene's layout.
 */
using SkiaSharp;

namespace Vyx.Desktop.Tests;

/// <summary>Where things stand in the fixture's scene.</summary>
internal static class FixtureLayout
{
    public static readonly Vector2 Hello = new(102, 368);
    public static readonly Vector2 Link = new(274, 368);
    public static readonly Vector2 Server = new(446, 368);
    public static readonly Vector2 Music = new(618, 368);
    public static readonly Vector2 Field = new(360, 472);
    public static readonly Vector2 TopRow = new(360, 580);
    public static readonly Vector2 Thumb = new(688, 560);
    public static readonly Rect Picture = new(24, 24, 280, 280);
    public static readonly Rect Greeting = new(328, 24, 368, 280);
    /// <summary>
    /// Ends at x = 22, two units short of the picture, so it holds plain background.
    /// </summary>
    public static readonly Rect LeftMargin = new(2, 24, 20, 280);

    public static readonly SKColor Night = SKColor.Parse("#161a33");
    public static readonly SKColor Gold = SKColor.Parse("#e2b857");
}
