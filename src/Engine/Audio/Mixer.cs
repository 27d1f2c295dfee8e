namespace Vyx.Engine;

/// <summary>Sums the playing voices. The main thread starts them and the audio device's thread mixes; neither waits.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 64;

    // The main thread writes only to empty slots and the audio thread only empties them, so no lock is needed.
    private readonly Voice?[] mSlots = new Voice?[MaxVoices];
    private readonly Limiter mLimiter = new();

    /// <summary>Starts the clip as soon as its beginning is synthesised. With every slot taken, the voice stays silent.</summary>
    public Voice Play(AudioClip clip, bool loop)
    {
        var voice = new Voice(clip.Use(), loop);
        int slot = Array.IndexOf(mSlots, null);
        if (slot >= 0)
        {
            Volatile.Write(ref mSlots[slot], voice);
        }
        else
        {
            voice.LetGo();
        }

        return voice;
    }

    /// <summary>Overwrites the buffer with the next frames. Allocates nothing.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        for (int slot = 0; slot < mSlots.Length; slot++)
        {
            if (Volatile.Read(ref mSlots[slot]) is { } voice && !voice.AddTo(interleavedStereo))
            {
                Volatile.Write(ref mSlots[slot], null);
                voice.LetGo();
            }
        }

        mLimiter.Process(interleavedStereo);
    }
}
