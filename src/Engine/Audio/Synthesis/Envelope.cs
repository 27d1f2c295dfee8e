namespace Vyx.Engine.Synthesis;

/// <summary>
/// A rise, a fall towards the sustained gain and a fall after the note ends. Falls are timed to −60 dB.
/// Without a release a layer rings out like a bell, however short its note.
/// </summary>
internal sealed record Envelope(double Attack, double Decay, float Sustain, double? Release)
{
    public double Length(double held)
    {
        double released = held + Release ?? double.PositiveInfinity;
        return Sustain > 0 ? released : Math.Min(released, Attack + Decay);
    }

    /// <summary>From here on the layer only dies away.</summary>
    public double FadeStart(double held) => Sustain > 0 ? held : Attack;

    public float At(double time, double held)
    {
        if (time <= 0 || time >= Length(held))
        {
            return 0;
        }

        float gain = time < Attack
            ? (float)(0.5 - 0.5 * Math.Cos(Math.PI * time / Attack))
            : Sustain + (1 - Sustain) * Units.Fall(time - Attack, Decay);
        return time > held && Release is { } release ? gain * Units.Fall(time - held, release) : gain;
    }
}
