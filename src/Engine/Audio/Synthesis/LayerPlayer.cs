/*
 * Adds one layer's sound to the mix, block by block. Each call to AddTo fills the block's scratch
 * samples from the oscillator, filters them and sums them into the stereo, echo and room buffers.
 * Pitch and gain are worked out once per block, and mGain carries the end of one gain ramp into
 * the next, so blocks must come in order.
 */
namespace Vyx.Engine.Synthesis;

/// <summary>One layer of one sounding note.</summary>
internal sealed class LayerPlayer
{
    /// <summary>Vibrato grows over this many seconds, as a player's does, so short notes stay plain.</summary>
    private const double VibratoOnset = 0.45;

    private readonly Layer mLayer;
    private readonly Note mNote;
    private readonly int mStartFrame;
    private readonly IOscillator mOscillator;
    private readonly Filter? mFilter;
    /// <summary>
    /// The summed pan, held to -1 to 1, becomes an angle from 0 to 90 degrees, so the squares of
    /// both gains add up to 1; the centre gives about 0.707 each.
    /// </summary>
    private readonly float mLeft;
    private readonly float mRight;
    private float mGain;

    public LayerPlayer(Layer layer, Note note, int startFrame, Random random)
    {
        mLayer = layer;
        mNote = note;
        mStartFrame = startFrame;
        mFilter = layer.Filter is { } settings ? new Filter(settings, note.Frequency) : null;
        mOscillator = layer.Source switch
        {
            Source.Wave => new WaveOscillator(layer.Wavetable, layer.Modulation),
            Source.Saw => new SawOscillator(random),
            Source.Pluck => new PluckedString(Frequency(0), layer.Brightness, random),
            _ => new NoiseOscillator(random),
        };
        (mRight, mLeft) = MathF.SinCos((Math.Clamp(layer.Pan + note.Part.Pan, -1, 1) + 1) * MathF.PI / 4);
    }

    public bool IsOver { get; private set; }

    public void AddTo(Block block, int blockStart)
    {
        // Taken at the block's end, where the gain ramp must arrive.
        double time = (double)(blockStart + Block.Frames - mStartFrame) / Mixer.SampleRate;
        if (time <= 0)
        {
            return;
        }

        float[] samples = block.Scratch;
        mOscillator.Fill(samples, Frequency(time), time);
        mFilter?.Process(samples, time);

        float target = Gain(time);
        float step = (target - mGain) / Block.Frames;
        float echo = mNote.Part.Echo;
        float room = mNote.Part.Room;
        for (int i = 0; i < Block.Frames; i++)
        {
            float sample = samples[i] * (mGain + step * i);
            block.Left[i] += sample * mLeft;
            block.Right[i] += sample * mRight;
            block.ToEcho[i] += sample * echo;
            block.ToRoom[i] += sample * room;
        }

        mGain = target;
        // The envelope is zero from its length on, so this block has already ramped down to
        // silence.
        IsOver = time >= mLayer.Envelope.Length(mNote.Held);
    }

    private float Frequency(double time)
    {
        float vibrato = Units.Ratio(mLayer.Vibrato.At(time) * Math.Min(1, time / VibratoOnset));
        return Math.Clamp(mLayer.Pitch.At(time, mNote.Frequency) * mLayer.Detune * vibrato, Block.LowestHz, Block.HighestHz);
    }

    private float Gain(double time)
    {
        // A depth of 0.4 swings the factor between 0.6 and 1, so tremolo only takes gain away.
        float tremolo = 1 - (mLayer.Tremolo.Depth - mLayer.Tremolo.At(time)) / 2;
        return mLayer.Envelope.At(time, mNote.Held) * tremolo * mLayer.Gain * mNote.Gain * mNote.Part.Gain;
    }
}
