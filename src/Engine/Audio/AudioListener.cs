namespace Vyx.Engine;

/// <summary>The application's ear. Sources are heard only while one exists.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Raised whenever a source starts a clip, with or without an audio device.</summary>
    public event Action<AudioSource>? SourceStarted;

    internal Voice? Hear(AudioSource source, AudioClip clip)
    {
        SourceStarted?.Invoke(source);
        return Application.Current.Host.Mixer?.Play(clip, source.Loop);
    }

    protected internal override void OnCreate() => Application.Current.Listener = this;

    protected internal override void OnDestroy()
    {
        if (Application.Current.Listener == this)
        {
            Application.Current.Listener = null;
        }
    }
}
