/*
 * Finds a typeface that can show Japanese and hands out glyph ids and widths from it. Each weight
 * is looked up once, on first use, and a failed search is remembered like a successful one. Text
 * layout asks for the face of a weight, measures characters through that face's cache and has it
 * create fonts of the size to be drawn.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Vyx.Engine;

/// <summary>The system's Japanese typeface, regular and bold.</summary>
public static class Fonts
{
    private const string PreferredFamily = "BIZ UDPGothic";

    private static readonly Lazy<Face?> sRegular = new(() => Find(SKFontStyle.Normal));
    private static readonly Lazy<Face?> sBold = new(() => Find(SKFontStyle.Bold));

    /// <summary>Whether any installed face has kana and kanji. Without one, no label can be drawn.</summary>
    public static bool IsJapaneseAvailable => sRegular.Value != null;

    public static bool HasGlyph(int character) => Get(bold: false).Glyph(character).Id != 0;

    /// <summary>
    /// If no bold face qualifies, the regular one stands in.
    /// </summary>
    internal static Face Get(bool bold) =>
        (bold ? sBold.Value : null) ?? sRegular.Value ?? throw new InvalidOperationException("No Japanese font is installed.");

    private static Face? Find(SKFontStyle style)
    {
        // A matched typeface may still lack Japanese, so one kana and one kanji are looked up;
        // glyph id 0 means missing.
        static Face? IfJapanese(SKTypeface? typeface) =>
            typeface != null && new Face(typeface) is var face && "あ塔".All(sample => face.Glyph(sample).Id != 0) ? face : null;

        return IfJapanese(SKFontManager.Default.MatchFamily(PreferredFamily, style))
            ?? IfJapanese(SKFontManager.Default.MatchCharacter(null, style, ["ja"], 'あ'));
    }

    internal sealed class Face(SKTypeface typeface)
    {
        /// <summary>
        /// Widths are measured at this size and divided by it, so callers multiply by their own
        /// font size: 256 is kept as 1.
        /// </summary>
        private const float MeasuringSize = 256;

        private readonly ConcurrentDictionary<int, (ushort Id, float Advance)> mGlyphs = new();

        /// <returns>The glyph, 0 if the face has none, and its width at size 1.</returns>
        public (ushort Id, float Advance) Glyph(int character) =>
            mGlyphs.GetOrAdd(character, static (character, face) => face.Measure(character), this);

        public SKFont CreateFont(float size) =>
            new(typeface, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };

        private (ushort, float) Measure(int character)
        {
            using var font = CreateFont(MeasuringSize);
            var id = font.GetGlyph(character);
            return (id, font.GetGlyphWidths([id])[0] / MeasuringSize);
        }
    }
}
