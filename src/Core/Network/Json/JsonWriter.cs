namespace Core.Network;

/// <summary>Writes request bodies: compact, in the order given, and in printable ASCII only.</summary>
public static class JsonWriter
{
    /// <param name="members">A value is a string, an integer, a boolean or a sequence of <see cref="IJsonFormatter"/>.</param>
    public static string Object(params (string Name, object Value)[] members) =>
        $"{{{string.Join(',', members.Select(member => $"{Quote(member.Name)}:{Write(member.Value)}"))}}}";

    private static string Write(object value) => value switch
    {
        string text => Quote(text),
        bool flag => flag ? "true" : "false",
        int or long => FormattableString.Invariant($"{value}"),
        IEnumerable<IJsonFormatter> list => $"[{string.Join(',', list.Select(element => element.ToJsonString()))}]",
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be written as JSON.", nameof(value)),
    };

    private static string Quote(string text) => $"\"{string.Concat(text.Select(Escape))}\"";

    private static string Escape(char character) => character switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        >= ' ' and <= '~' => character.ToString(),
        _ => $@"\u{(int)character:x4}",
    };
}
