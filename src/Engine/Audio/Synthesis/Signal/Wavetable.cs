/*
 * Builds a waveform table by adding sines, the first strength being the fundamental's, and keeps
 * it for whoever reads Samples later.
 */
namespace Vyx.Engine.Synthesis;

/// <summary>One period of a sum of harmonics, worked out when it is first played.</summary>
internal sealed class Wavetable(float[] harmonics)
{
    /// <summary>
    /// Gives 8192 samples. WaveOscillator derives its shift from this, so the length must remain a
    /// power of two.
    /// </summary>
    public const int Bits = 13;

    private readonly Lazy<float[]> mSamples = new(() => Sum(harmonics));

    public static Wavetable Sine { get; } = new([1]);

    public float[] Samples => mSamples.Value;

    private static float[] Sum(float[] harmonics)
    {
        var samples = new float[1 << Bits];
        for (int harmonic = 1; harmonic <= harmonics.Length; harmonic++)
        {
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] += harmonics[harmonic - 1] * MathF.Sin(MathF.Tau * harmonic * i / samples.Length);
            }
        }

        return samples;
    }
}
