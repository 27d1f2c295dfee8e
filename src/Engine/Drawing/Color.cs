/*
 * Keeps colour channels as floats with no limits, so that tints can multiply past full intensity.
 * Only the way out, to Skia or to hex text, clamps them and rounds them to bytes. Parsing turns a
 * name into hex text first, so names and digits share one path.
 */
using System.Globalization;
using SkiaSharp;

namespace Vyx.Engine;

/// <summary>A colour whose full intensity is 1. As a tint it multiplies, so larger values brighten until they saturate.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    private static readonly Dictionary<string, string> sNamed = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["blue"] = "#0000ff",
        ["cyan"] = "#00ffff",
        ["green"] = "#008000",
        ["grey"] = "#808080",
        ["magenta"] = "#ff00ff",
        ["orange"] = "#ffa500",
        ["purple"] = "#800080",
        ["red"] = "#ff0000",
        ["white"] = "#ffffff",
        ["yellow"] = "#ffff00",
    };

    public static Color White => new(1, 1, 1);

    /// <summary>
    /// Alpha is 0 here too, as default bypasses the constructor and its alpha of 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or one of the common HTML colour names.</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        // Text that is no known name stands for itself, and fails here unless it starts with '#'.
        if (sNamed.GetValueOrDefault(text, text) is not ['#', .. var digits])
        {
            return false;
        }

        // Short forms double each digit: "f80" becomes "ff8800", then gains "ff" below to be
        // opaque.
        digits = digits.Length is 3 or 4 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits;
        digits = digits.Length == 6 ? digits + "ff" : digits;
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
        {
            return false;
        }

        float Channel(int shift) => ((rgba >> shift) & 0xff) / 255f;
        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;
    }

    /// <summary>Six upper-case digits, RRGGBB.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamping comes before the cast, so 1.5 gives 255; rounding returns a parsed channel to its
    /// own byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
