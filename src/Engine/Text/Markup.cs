using System.Text;

namespace Vyx.Engine;

/// <param name="Color">Null where the label's own colour applies.</param>
internal readonly record struct StyledCharacter(int Code, Color? Color, bool IsBold);

/// <summary>
/// The colour and bold tags of labels and log lines. Tags nest, and one left open holds to the end, so a line can be
/// typed out piece by piece. Anything else in angle brackets is ordinary text.
/// </summary>
public static class Markup
{
    private const string ColorTag = "<color=";

    public static string Strip(string text)
    {
        if (!text.Contains('<'))
        {
            return text;
        }

        // Every character stands for at least as many units of the text as it takes, so the text's length is enough.
        var stripped = new char[text.Length];
        var length = 0;
        foreach (var character in Parse(text))
        {
            length += new Rune(character.Code).EncodeToUtf16(stripped.AsSpan(length));
        }

        return new string(stripped, 0, length);
    }

    internal static List<StyledCharacter> Parse(string text, bool readTags = true)
    {
        var characters = new List<StyledCharacter>(text.Length);
        var colors = new Stack<Color>();
        var boldDepth = 0;
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (readTags && rest[0] == '<')
            {
                var length = rest.IndexOf('>') + 1;
                if (length == 0 && IsTagCutShort(rest))
                {
                    break;
                }

                if (length > 0 && ApplyTag(rest[..length], colors, ref boldDepth))
                {
                    rest = rest[length..];
                    continue;
                }
            }

            Rune.DecodeFromUtf16(rest, out var rune, out var consumed);
            characters.Add(new StyledCharacter(rune.Value, colors.Count > 0 ? colors.Peek() : null, boldDepth > 0));
            rest = rest[consumed..];
        }

        return characters;
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, Stack<Color> colors, ref int boldDepth)
    {
        switch (tag)
        {
            case "<b>":
                boldDepth++;
                return true;
            case "</b>":
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "</color>":
                colors.TryPop(out _);
                return true;
            case var _ when tag.StartsWith(ColorTag)
                && Color.TryParse(tag[ColorTag.Length..^1].Trim('"').ToString(), out var color):
                colors.Push(color);
                return true;
            default:
                return false;
        }
    }

    // A bracket on its own is text, as in an arrow or a face.
    private static bool IsTagCutShort(ReadOnlySpan<char> end) =>
        end.Length > 1
        && (end.StartsWith(ColorTag) || ColorTag.StartsWith(end) || "</color>".StartsWith(end) || end is "<b" or "</b");
}
