using SkiaSharp;
using Vyx.Harness.Desktop;

namespace Vyx.Lab.Bench;

/// <summary>Points of the window and their colours, by which a picture is recognised from outside the process.</summary>
internal sealed class Look(List<(int X, int Y, SKColor Color)> points)
{
    private const int Pitch = 7;
    private const int Tolerance = 8;

    // Some of a screen is left to chance, such as who speaks on the square and which advert the banner shows.
    private const double ShareThatMustMatch = 0.9;

    /// <summary>The points of a part of the window that both pictures agree on.</summary>
    /// <param name="unlike">A picture to tell it from: points that look the same there are left out.</param>
    public static Look Of(SKBitmap picture, SKBitmap later, Rect part, SKBitmap? unlike = null) => new(
    [
        .. from y in Steps(part.Y, part.Height)
           from x in Steps(part.X, part.Width)
           let color = picture.GetPixel(x, y)
           where AreAlike(color, later.GetPixel(x, y)) && (unlike == null || !AreAlike(color, unlike.GetPixel(x, y)))
           select (x, y, color),
    ]);

    public static Look Plain(SKColor color, Rect part) =>
        new([.. from y in Steps(part.Y, part.Height) from x in Steps(part.X, part.Width) select (x, y, color)]);

    public bool IsShown(Framebuffer desktop, Vector2 origin)
    {
        var missesLeft = (int)(points.Count * (1 - ShareThatMustMatch));
        foreach (var (x, y, color) in points)
        {
            if (!AreAlike(color, desktop[(int)origin.X + x, (int)origin.Y + y]) && --missesLeft < 0)
            {
                return false;
            }
        }

        return points.Count > 0;
    }

    private static IEnumerable<int> Steps(float start, float length) =>
        Enumerable.Range(0, (int)length / Pitch).Select(step => (int)start + (step * Pitch));

    private static bool AreAlike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= Tolerance
        && Math.Abs(a.Green - b.Green) <= Tolerance
        && Math.Abs(a.Blue - b.Blue) <= Tolerance;
}
