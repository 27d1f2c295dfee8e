using System.Globalization;

namespace Vyx.Engine.Synthesis;

/// <summary>The words of one line of a sound file, and the indented lines below it.</summary>
internal sealed record Line(string File, int Number, string[] Words)
{
    public List<Line> Body { get; } = [];

    /// <summary>The lines that are not indented. A word that starts with '#' begins a comment.</summary>
    public static List<Line> Split(string file, string text)
    {
        var statements = new List<Line>();
        foreach ((int index, string raw) in text.Split('\n').Index())
        {
            string[] words = raw.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            var line = new Line(file, index + 1, [.. words.TakeWhile(word => word[0] != '#')]);
            if (line.Words.Length == 0)
            {
                continue;
            }

            if (!char.IsWhiteSpace(raw[0]))
            {
                statements.Add(line);
            }
            else
            {
                (statements.LastOrDefault() ?? throw line.Error("an indented line belongs to nothing")).Body.Add(line);
            }
        }

        return statements;
    }

    public ContentException Error(string message) => new(File, Number, message);

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error($"something must follow '{Words[^1]}'");

    public double ParseNumber(string text, double min, double max)
    {
        bool isNumber = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value);
        return isNumber && value >= min && value <= max ? value : throw Error($"'{text}' is not a number from {min} to {max}");
    }

    public T Find<T>(Dictionary<string, T> known, string kind, string name) =>
        known.TryGetValue(name, out T? value) ? value : throw Error($"there is no {kind} '{name}'");

    /// <summary>Files a value under the name that follows the line's keyword.</summary>
    public void Define<T>(Dictionary<string, T> known, T value)
    {
        if (!known.TryAdd(Word(1), value))
        {
            throw Error($"there is already a {Words[0]} '{Words[1]}'");
        }
    }
}
