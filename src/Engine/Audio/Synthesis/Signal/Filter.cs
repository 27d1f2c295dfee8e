/*
 * Filters samples in place around a cutoff that may glide or follow the note. Two state fields
 * carry over between calls, so one instance serves one stream of samples, in order.
 */
namespace Vyx.Engine.Synthesis;

internal enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}

internal sealed record FilterSettings(FilterKind Kind, Curve Cutoff, float Q);

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
internal sealed class Filter(FilterSettings settings, float noteFrequency)
{
    private float mBandState;
    private float mLowState;

    public void Process(float[] samples, double time)
    {
        // The tangent below grows without bound towards half the sample rate, so the cutoff is
        // limited first. It then holds for the whole call.
        float cutoff = Math.Clamp(settings.Cutoff.At(time, noteFrequency), Block.LowestHz, Block.HighestHz);
        float rate = MathF.Tan(MathF.PI * cutoff / Mixer.SampleRate);
        float damping = 1 / settings.Q;
        float scale = 1 / (1 + rate * (rate + damping));
        FilterKind kind = settings.Kind;
        for (int i = 0; i < samples.Length; i++)
        {
            float high = (samples[i] - (rate + damping) * mBandState - mLowState) * scale;
            float band = rate * high + mBandState;
            float low = rate * band + mLowState;
            mBandState = band + rate * high;
            mLowState = low + rate * band;
            // The band output peaks at Q, so multiplying by the damping, 1 / Q, brings its peak
            // back to 1.
            samples[i] = kind == FilterKind.LowPass ? low : kind == FilterKind.BandPass ? band * damping : high;
        }
    }
}
