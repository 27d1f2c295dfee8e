namespace Vyx.Engine;

/// <summary>Plays one clip at a time. It keeps time by itself, so it behaves the same without an audio device.</summary>
public sealed class AudioSource : Component
{
    private Voice? mVoice;
    private double mEndTime;

    [Authored]
    public AudioClip? Clip { get; set; }

    [Authored]
    public bool Loop { get; set; }

    /// <summary>For whoever shares sources out: a smaller number is more important.</summary>
    [Authored]
    public int Priority { get; set; } = 128;

    /// <summary>A muted source plays on unheard.</summary>
    [Authored]
    public bool Mute
    {
        get;
        set
        {
            field = value;
            mVoice?.Mute = value;
        }
    }

    public bool IsPlaying => Time.UnscaledTime < mEndTime;

    /// <summary>Starts the clip from its beginning, cutting off what was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null && !IsDestroyed)
        {
            mEndTime = Loop ? double.PositiveInfinity : Time.UnscaledTime + Clip.Duration;
            mVoice = Application.Current.Listener?.Hear(this, Clip);
            mVoice?.Mute = Mute;
        }
    }

    public void Stop()
    {
        mVoice?.Stop();
        (mVoice, mEndTime) = (null, 0);
    }

    protected internal override void OnDestroy() => Stop();
}
