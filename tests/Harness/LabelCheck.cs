/*
 * Checks labels lazily, as the caller enumerates; one label can yield up to three faults.
 */
namespace Vyx.Harness;

public static class LabelCheck
{
    private const float SmallestFontSize = 20;

    /// <summary>Names each label that overflows, is too small to read, or holds a character that the font lacks.</summary>
    public static IEnumerable<string> FaultsOf(IEnumerable<Label> labels)
    {
        foreach (var label in labels)
        {
            if (label.Overflows)
            {
                yield return $"{label.Owner} overflows with \"{label.Text}\"";
            }

            // A minimum of 0 is ignored: size 24 with minimum 0 passes, with minimum 12 it is
            // reported.
            if (label.FontSize < SmallestFontSize || label.MinFontSize is > 0 and < SmallestFontSize)
            {
                yield return $"{label.Owner} is smaller than {SmallestFontSize}";
            }

            if (MissingGlyphs(label.Text) is [_, ..] missing)
            {
                yield return $"{label.Owner} has no glyph for {missing}";
            }
        }
    }

    /// <summary>
    /// Goes by rune, so a surrogate pair is looked up whole. Control characters below the space,
    /// such as line breaks, need no glyph.
    /// </summary>
    public static string MissingGlyphs(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => rune.Value >= ' ' && !Fonts.HasGlyph(rune.Value)).Distinct());
}
