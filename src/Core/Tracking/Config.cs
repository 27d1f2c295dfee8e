namespace Core.TrackingSystem;

/// <summary>The configuration that the <see cref="TrackingManager"/> was created with, for as long as it exists.</summary>
public static class Config
{
    private static readonly AppLocal<TrackingManager.IConfig> sInstance = new();

    public static TrackingManager.IConfig Instance
    {
        get => sInstance.Value;
        internal set => sInstance.Value = value;
    }
}
