/*
 * Splits the words of a line, from a given position on, into name=value pairs and hands each value
 * out once, converted as the caller asks. Taking a value removes it, so a caller asks for every
 * name it knows and then calls RejectLeftovers, which turns a misspelt or inapplicable name into
 * an error. A missing name gives null or a default Wobble, and the caller picks the fallback.
 */
namespace Vyx.Engine.Synthesis;

/// <summary>The name=value words of a line. Each is taken once; what is left over is a mistake.</summary>
internal sealed class Options
{
    private readonly Line mLine;
    private readonly Dictionary<string, string> mValues = [];

    public Options(Line line, int firstWord)
    {
        mLine = line;
        foreach (string word in line.Words.Skip(firstWord))
        {
            // The pattern needs exactly one '=', so "pan" and "pan=1=2" both fail, and TryAdd
            // refuses a name that is already there.
            if (word.Split('=') is not [string name, string value] || !mValues.TryAdd(name, value))
            {
                throw line.Error($"'{word}' is not a new name=value");
            }
        }
    }

    public string? Text(string name) => mValues.Remove(name, out string? value) ? value : null;

    public float? Number(string name, double min, double max) =>
        Text(name) is { } text ? (float)mLine.ParseNumber(text, min, max) : null;

    /// <summary>Written in decibels.</summary>
    public float? Gain(string name) => Number(name, -80, 40) is { } decibels ? Units.Gain(decibels) : null;

    /// <summary>Written "depth@rate".</summary>
    public Wobble Wobble(string name, double maxDepth) => Text(name)?.Split('@') switch
    {
        null => default,
        [string depth, string rate] => new((float)mLine.ParseNumber(depth, 0, maxDepth), (float)mLine.ParseNumber(rate, 0, 100)),
        _ => throw mLine.Error($"'{name}' is written depth@rate"),
    };

    /// <summary>Written "440", or "400>3000>800/0.3" for a glide; points that end in 'x' follow the note.</summary>
    public Curve? Curve(string name)
    {
        if (Text(name)?.Split('/', 2) is not { } halves)
        {
            return null;
        }

        string[] points = halves[0].Split('>');
        bool followsNote = points[0].EndsWith('x');
        // A glide needs both several points and a time, a fixed value neither, so "400>800" and
        // "400/0.3" are both refused. Either all points end in 'x' or none does, because the Curve
        // has a single flag for it.
        if (points.Length > 1 != halves.Length > 1 || points.Any(point => point.EndsWith('x') != followsNote))
        {
            throw mLine.Error($"'{name}' is written like 440, 2x, 400>800/0.3 or 1x>2x/0.3");
        }

        float[] values = [.. points.Select(point => (float)mLine.ParseNumber(point.TrimEnd('x'), 0.001, 20000))];
        return new Curve(values, halves.Length > 1 ? mLine.ParseNumber(halves[1], 0, 30) : 0, followsNote);
    }

    public void RejectLeftovers()
    {
        if (mValues.Count > 0)
        {
            throw mLine.Error($"'{mValues.Keys.First()}' means nothing here");
        }
    }
}
