/*
 * Appends a line indented by four spaces per level, so level 2 gives eight.
 */
using System.Text;

namespace Core;

public static class StringBuilderExtensions
{
    private const int SpacesPerLevel = 4;

    public static StringBuilder AppendLineWithIndent(this StringBuilder builder, int indentLevel, string text) =>
        builder.Append(' ', indentLevel * SpacesPerLevel).AppendLine(text);
}
