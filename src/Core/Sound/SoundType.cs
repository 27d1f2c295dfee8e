namespace Core.SoundSystem;

/// <summary>Also the index of the pool that plays such sounds.</summary>
public enum SoundType
{
    Bgm,
    Sfx,
    Voice,
}
