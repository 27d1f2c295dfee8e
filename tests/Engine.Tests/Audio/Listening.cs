namespace Vyx.Engine.Tests.Audio;

/// <summary>Makes clips and measures what they sound like. Samples are interleaved stereo, with full scale at 1.</summary>
internal static class Listening
{
    public const int SamplesPerSecond = Mixer.SampleRate * 2;

    public static AudioClip Clip(string text) => AudioClip.Parse("test.sound", text, _ => null);

    public static float[] Samples(AudioClip clip) => Array.ConvertAll(clip.Render().ToArray(), sample => sample / 32767f);

    /// <summary>Plays a clip that is synthesised to its end, so that what is mixed does not depend on timing.</summary>
    public static Voice PlayRendered(this Mixer mixer, AudioClip clip, bool loop)
    {
        clip.Render();
        return mixer.Play(clip, loop);
    }

    /// <summary>Mixes in buffers of an awkward size, as a device might ask for.</summary>
    public static float[] Listen(this Mixer mixer, double seconds)
    {
        const int BufferLength = 2 * 479;
        var samples = new float[Index(seconds)];
        for (int start = 0; start < samples.Length; start += BufferLength)
        {
            mixer.Mix(samples.AsSpan(start, Math.Min(BufferLength, samples.Length - start)));
        }

        return samples;
    }

    public static int Index(double seconds) => 2 * (int)Math.Round(seconds * Mixer.SampleRate);

    public static double Peak(float[] samples) => 20 * Math.Log10(Math.Max(samples.Max(), -samples.Min()));

    /// <summary>The mean power in dBFS.</summary>
    public static double Level(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        foreach (float sample in samples)
        {
            energy += sample * sample;
        }

        return 10 * Math.Log10(energy / samples.Length);
    }

    /// <summary>The largest jump from one sample to the next of its channel: what is heard as a click.</summary>
    public static float LargestStep(float[] samples) =>
        Enumerable.Range(2, samples.Length - 2).Max(i => Math.Abs(samples[i] - samples[i - 2]));
}
