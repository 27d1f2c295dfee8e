namespace Vyx.Engine.Synthesis;

internal enum Source
{
    Wave,
    Saw,
    Pluck,
    Noise,
}

/// <summary>One line of a patch: a source, through an optional filter, shaped by an envelope.</summary>
internal sealed record Layer(Source Source, Curve Pitch, Envelope Envelope)
{
    public float Gain { get; init; }

    public float Pan { get; init; }

    /// <summary>Seconds between the note's start and this layer's.</summary>
    public double Delay { get; init; }

    /// <summary>A factor on the pitch.</summary>
    public float Detune { get; init; }

    /// <summary>Its depth is in semitones.</summary>
    public Wobble Vibrato { get; init; }

    /// <summary>Its depth is the share of the gain that it takes away.</summary>
    public Wobble Tremolo { get; init; }

    public FilterSettings? Filter { get; init; }

    public Wavetable Wavetable { get; init; } = Wavetable.Sine;

    public Modulation? Modulation { get; init; }

    /// <summary>How much noise is in the pluck of a string.</summary>
    public float Brightness { get; init; }
}

/// <summary>A sine at <paramref name="Ratio"/> times the pitch that bends a wave's phase, by a depth in radians.</summary>
internal sealed record Modulation(float Ratio, Curve Depth);

internal readonly record struct Wobble(float Depth, float Rate)
{
    public float At(double time) => Depth * (float)Math.Sin(Math.Tau * Rate * time);
}
