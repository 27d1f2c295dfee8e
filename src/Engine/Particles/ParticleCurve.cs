namespace Vyx.Engine;

/// <summary>A particle's value: a constant drawn between two bounds or, where there are keys, a line through them.</summary>
public sealed record ParticleCurve(float ConstantMin, float ConstantMax)
{
    public static ParticleCurve Zero { get; } = new(0, 0);

    public static ParticleCurve One { get; } = new(1, 1);

    /// <summary>None, or at least two, evenly spaced from the start to the end.</summary>
    public IReadOnlyList<float> Keys { get; private init; } = [];

    /// <summary>Scales the keys.</summary>
    public float Multiplier { get; init; } = 1;

    /// <summary>Reads a constant ("5"), a range ("3..8") or keys ("0 100 80").</summary>
    public static ParticleCurve Parse(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var word] when word.Split("..") is { Length: <= 2 } bounds =>
            new(ValueParser.NumberOf(bounds[0]), ValueParser.NumberOf(bounds[^1])),
        [_, _, ..] keys => Zero with { Keys = Array.ConvertAll(keys, ValueParser.NumberOf) },
        _ => throw new FormatException($"\"{text}\" is not a number, a range or a row of keys."),
    };

    public ParticleCurve Times(float factor) =>
        this with { ConstantMin = ConstantMin * factor, ConstantMax = ConstantMax * factor, Multiplier = Multiplier * factor };

    /// <param name="progress">Where along the keys, in 0..1.</param>
    /// <param name="chance">Where between the bounds, in 0..1.</param>
    public float Evaluate(float progress, float chance)
    {
        if (Keys.Count == 0)
        {
            return float.Lerp(ConstantMin, ConstantMax, chance);
        }

        var (index, blend) = Locate(progress, Keys.Count);
        return float.Lerp(Keys[index], Keys[index + 1], blend) * Multiplier;
    }

    /// <summary>Which of two or more evenly spaced keys lies before this point, and how far it is to the next.</summary>
    internal static (int Index, float Blend) Locate(float progress, int keyCount)
    {
        var position = progress * (keyCount - 1);
        var index = Math.Min((int)position, keyCount - 2);
        return (index, position - index);
    }
}
