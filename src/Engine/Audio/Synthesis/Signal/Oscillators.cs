/*
 * Sound sources that fill a buffer at one frequency per call: a wavetable with optional phase
 * modulation, a sawtooth and noise. The first two keep their phase between calls, so the wave runs
 * on across blocks even when the frequency changes.
 */
namespace Vyx.Engine.Synthesis;

internal interface IOscillator
{
    /// <summary>Writes the next samples, <paramref name="time"/> seconds into the note.</summary>
    void Fill(float[] samples, float frequency, double time);
}

/// <summary>Reads a wavetable. A phase is a whole turn of an unsigned integer, so it wraps by itself.</summary>
internal sealed class WaveOscillator(Wavetable wavetable, Modulation? modulation) : IOscillator
{
    private const double Turn = 1L << 32;
    /// <summary>
    /// Shifting by 32 - 13 = 19 leaves the top 13 bits of a phase, an index from 0 to 8191.
    /// </summary>
    private const int ToIndex = 32 - Wavetable.Bits;

    private readonly float[] mWave = wavetable.Samples;
    private readonly float[] mSine = Wavetable.Sine.Samples;
    private uint mPhase;
    private uint mModulatorPhase;

    public void Fill(float[] samples, float frequency, double time)
    {
        uint step = (uint)(frequency / Mixer.SampleRate * Turn);
        // Derived from the truncated carrier step, so a whole ratio stays locked to the carrier:
        // at 2 the modulator makes exactly two turns to its one.
        uint modulatorStep = (uint)(long)(step * (double)(modulation?.Ratio ?? 0));
        float depth = (float)((modulation?.Depth.At(time, 1) ?? 0) / Math.Tau * Turn);
        for (int i = 0; i < samples.Length; i++)
        {
            // The product can be negative or exceed a turn. Going through long wraps it round the
            // circle, which a direct cast from float to uint does not guarantee.
            uint bend = (uint)(long)(mSine[mModulatorPhase >> ToIndex] * depth);
            samples[i] = mWave[(mPhase + bend) >> ToIndex];
            mPhase += step;
            mModulatorPhase += modulatorStep;
        }
    }
}

/// <summary>A sawtooth whose jump is rounded over two samples, against aliasing.</summary>
internal sealed class SawOscillator(Random random) : IOscillator
{
    private float mPhase = random.NextSingle();

    public void Fill(float[] samples, float frequency, double time)
    {
        float step = frequency / Mixer.SampleRate;
        for (int i = 0; i < samples.Length; i++)
        {
            // Each correction reaches 1 at the jump and 0 one step away from it. Just after the
            // jump -1 + 1 gives 0, and just before it 1 - 1 gives 0, so both sides meet.
            float afterJump = mPhase < step ? 1 - mPhase / step : 0;
            float beforeJump = mPhase > 1 - step ? 1 - (1 - mPhase) / step : 0;
            samples[i] = 2 * mPhase - 1 + afterJump * afterJump - beforeJump * beforeJump;
            mPhase += mPhase + step < 1 ? step : step - 1;
        }
    }
}

internal sealed class NoiseOscillator(Random random) : IOscillator
{
    public void Fill(float[] samples, float frequency, double time)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = random.NextSingle() * 2 - 1;
        }
    }
}
