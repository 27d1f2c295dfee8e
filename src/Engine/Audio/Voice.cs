namespace Vyx.Engine;

/// <summary>One playing of a clip. Muting and stopping fade over a few milliseconds, so neither clicks.</summary>
public sealed class Voice
{
    private const float FadeStep = 1 / (0.015f * Mixer.SampleRate);
    private const int HeadStartFrames = Mixer.SampleRate / 4;

    private readonly Recording mRecording;
    private readonly bool mLoop;
    private volatile bool mMute;
    private volatile bool mStopped;

    // Only the audio thread touches these.
    private long mPosition;
    private float mGain;

    /// <param name="recording">The voice is one of its users until it lets go.</param>
    internal Voice(Recording recording, bool loop)
    {
        mRecording = recording;
        mLoop = loop;
    }

    /// <summary>A muted voice keeps time in silence.</summary>
    public bool Mute
    {
        get => mMute;
        set => mMute = value;
    }

    public void Stop() => mStopped = true;

    /// <summary>Called once, by whoever stops mixing it; the samples may be gone afterwards.</summary>
    internal void LetGo() => mRecording.RemoveUser();

    /// <summary>Adds the next frames to the output. Returns false once the voice will never sound again.</summary>
    internal bool AddTo(Span<float> output)
    {
        bool stopped = mStopped;
        float target = stopped || mMute ? 0 : 1;
        if (mPosition == 0)
        {
            mGain = target;
        }

        if (!IsReady(output.Length / 2))
        {
            return !stopped;
        }

        ReadOnlySpan<short> samples = mRecording.Samples;
        for (int i = 0; i + 1 < output.Length; i += 2, mPosition++)
        {
            mGain += Math.Clamp(target - mGain, -FadeStep, FadeStep);
            Vector2 frame = CurrentFrame(samples) * (mGain / short.MaxValue);
            output[i] += frame.X;
            output[i + 1] += frame.Y;
        }

        bool fadedOut = stopped && mGain == 0;
        return !fadedOut && (mLoop || mPosition < mRecording.Frames);
    }

    /// <summary>The synthesiser gets a head start, so that a pause of its thread is not heard.</summary>
    private bool IsReady(int frames)
    {
        long needed = Math.Max(mPosition + frames, HeadStartFrames);
        return mRecording.ReadyFrames >= Math.Min(needed, mRecording.Frames);
    }

    /// <summary>In a loop, what still rings of earlier rounds lies over the current one, which leaves no seam.</summary>
    private Vector2 CurrentFrame(ReadOnlySpan<short> samples)
    {
        long newest = mLoop ? mPosition % mRecording.LoopFrames : mPosition;
        long oldest = Math.Min(mPosition, mRecording.Frames - 1);
        Vector2 sum = Vector2.Zero;
        for (long frame = newest; frame <= oldest; frame += mRecording.LoopFrames)
        {
            // No later than the last frame, so within an int.
            int index = (int)frame * 2;
            sum += new Vector2(samples[index], samples[index + 1]);
        }

        return sum;
    }
}
