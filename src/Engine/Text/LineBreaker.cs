namespace Vyx.Engine;

/// <summary>Japanese line breaking: between any two characters, except inside a Latin word and around punctuation.</summary>
internal static class LineBreaker
{
    private const string NeverStartsLine =
        "、。，．・：；？！゛゜ー～〜…‥々ゝゞヽヾ）］｝」』】〕〉》’”％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ♪｡､｣,.:;?!)]}% ";

    private const string NeverEndsLine = "（［｛「『【〔〈《‘“｢([{";

    /// <param name="advances">The width of each character.</param>
    /// <returns>The characters of each line, without the line feed that may end it.</returns>
    public static List<Range> Break(List<StyledCharacter> text, float[] advances, float maxWidth)
    {
        var lines = new List<Range>();
        var start = 0;
        var width = 0f;
        for (var i = 0; i < text.Count; i++)
        {
            width += advances[i];
            if (text[i].Code == '\n')
            {
                lines.Add(start..i);
                (start, width) = (i + 1, 0);
            }
            else if (width > maxWidth && i > start)
            {
                var next = LastBreak(text, start, i);
                lines.Add(start..next);
                (start, width, i) = (next, 0, next - 1);
            }
        }

        lines.Add(start..text.Count);
        return lines;
    }

    /// <summary>Where the next line starts. A line without any allowed break is cut where it overflows.</summary>
    private static int LastBreak(List<StyledCharacter> text, int start, int overflowing)
    {
        for (var i = overflowing; i > start; i--)
        {
            var (before, after) = ((char)text[i - 1].Code, (char)text[i].Code);
            var splitsWord = char.IsAsciiLetterOrDigit(before) && char.IsAsciiLetterOrDigit(after);
            if (!splitsWord && !NeverStartsLine.Contains(after) && !NeverEndsLine.Contains(before))
            {
                return i;
            }
        }

        return overflowing;
    }
}
