namespace Core.NotificationSystem;

/// <summary>The configuration that the <see cref="NotificationManager"/> was created with, for as long as it exists.</summary>
public static class Config
{
    private static readonly AppLocal<NotificationManager.IConfig> sInstance = new();

    public static NotificationManager.IConfig Instance
    {
        get => sInstance.Value;
        internal set => sInstance.Value = value;
    }
}
