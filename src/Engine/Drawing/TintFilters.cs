using SkiaSharp;

namespace Vyx.Engine;

/// <summary>The colour filters that tint and grey bitmaps, kept so that a steady frame makes none.</summary>
internal sealed class TintFilters
{
    private const int MostKept = 512;
    private const float Shades = 64;

    private static readonly Vector3 sLuminance = new(0.3f, 0.59f, 0.11f);

    private readonly Dictionary<(Vector3 Tint, bool IsGreyed), SKColorFilter> mFilters = [];

    public static Color Grey(Color color)
    {
        var level = Vector3.Dot(new Vector3(color.R, color.G, color.B), sLuminance);
        return new Color(level, level, level, color.A);
    }

    /// <returns>Null when the bitmap is to keep its colours.</returns>
    public SKColorFilter? Get(Color color, bool isGreyed)
    {
        // Rounded, so that a fading colour comes back to the same few filters.
        var tint = Vector3.Round(new Vector3(color.R, color.G, color.B) * Shades) / Shades;
        if (tint == Vector3.One && !isGreyed)
        {
            return null;
        }

        if (!mFilters.TryGetValue((tint, isGreyed), out var filter))
        {
            if (mFilters.Count == MostKept)
            {
                mFilters.Clear();
            }

            mFilters[(tint, isGreyed)] = filter = Create(tint, isGreyed);
        }

        return filter;
    }

    private static SKColorFilter Create(Vector3 tint, bool isGreyed)
    {
        // In software a blend costs a fraction of a matrix, but it can only darken.
        if (!isGreyed && Vector3.LessThanOrEqualAll(tint, Vector3.One))
        {
            return SKColorFilter.CreateBlendMode(new Color(tint.X, tint.Y, tint.Z).ToSkia(), SKBlendMode.Modulate);
        }

        var r = (isGreyed ? sLuminance : Vector3.UnitX) * tint.X;
        var g = (isGreyed ? sLuminance : Vector3.UnitY) * tint.Y;
        var b = (isGreyed ? sLuminance : Vector3.UnitZ) * tint.Z;
        return SKColorFilter.CreateColorMatrix([r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0]);
    }
}
