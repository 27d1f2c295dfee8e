/*
 * Smears the ToRoom bus through three diffusers in series, then sends it round eight delay lines,
 * the even ones heard on the left and the odd ones on the right. Every line is read before any is
 * written, because each is written from another's output and from a feed that needs all of them.
 * ToRoom and Scratch are overwritten on the way.
 */
namespace Vyx.Engine.Synthesis;

/// <summary>Reverberation: eight delay lines of unrelated lengths, each fed with a reflection of them all.</summary>
internal sealed class Room(double fallTime)
{
    private const float Clarity = 0.6f;
    private const float OutputGain = 0.19f;
    private const float Diffusion = 0.6f;

    private static readonly int[] sLengths = [1031, 1327, 1523, 1871, 2053, 2311, 2657, 2999];

    private readonly DelayLine[] mDiffusers = [new(149, 1, 1), new(379, 1, 1), new(587, 1, 1)];
    /// <summary>
    /// Each gain matches the line's own delay, so sound falls at the same rate whichever lines it
    /// passes through.
    /// </summary>
    private readonly DelayLine[] mLines =
        [.. sLengths.Select(frames => new DelayLine(frames, Units.Fall((double)frames / Mixer.SampleRate, fallTime), Clarity))];

    public void Process(Block block)
    {
        float[] feed = block.ToRoom;
        foreach (DelayLine diffuser in mDiffusers)
        {
            Diffuse(diffuser, feed, block.Scratch);
        }

        // Taking 2/8 of the sum of all outputs from each one is a Householder reflection. It keeps
        // the total energy, so only the gains and the dulling make the sound die away; another
        // factor would upset that balance.
        float reflection = 2f / mLines.Length;
        for (int line = 0; line < mLines.Length; line++)
        {
            mLines[line].Read();
            float[] output = mLines[line].Output;
            float[] side = line % 2 == 0 ? block.Left : block.Right;
            for (int i = 0; i < Block.Frames; i++)
            {
                side[i] += output[i] * OutputGain;
                feed[i] -= output[i] * reflection;
            }
        }

        for (int line = 0; line < mLines.Length; line++)
        {
            float[] neighbour = mLines[(line + 3) % mLines.Length].Output;
            for (int i = 0; i < Block.Frames; i++)
            {
                block.Scratch[i] = neighbour[i] + feed[i];
            }

            mLines[line].Write(block.Scratch);
        }
    }

    /// <summary>An all-pass filter: it smears a sharp attack, which would otherwise come back as a flutter.</summary>
    private static void Diffuse(DelayLine line, float[] samples, float[] scratch)
    {
        line.Read();
        float[] delayed = line.Output;
        for (int i = 0; i < Block.Frames; i++)
        {
            scratch[i] = samples[i] + Diffusion * delayed[i];
            // The same factor with opposite signs is what makes the gain equal at all frequencies.
            samples[i] = delayed[i] - Diffusion * scratch[i];
        }

        line.Write(scratch);
    }
}
