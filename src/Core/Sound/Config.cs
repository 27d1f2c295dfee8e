namespace Core.SoundSystem;

/// <summary>The configuration that the <see cref="SoundManager"/> was created with.</summary>
public static class Config
{
    private static readonly AppLocal<SoundManager.IConfig> sInstance = new();

    public static SoundManager.IConfig Instance
    {
        get => sInstance.Value;
        internal set => sInstance.Value = value;
    }
}
