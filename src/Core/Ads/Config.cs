namespace Core.Ads;

/// <summary>The configuration that the <see cref="AdsManager"/> was created with, for as long as it exists.</summary>
public static class Config
{
    private static readonly AppLocal<AdsManager.IConfig> sInstance = new();

    public static AdsManager.IConfig Instance
    {
        get => sInstance.Value;
        internal set => sInstance.Value = value;
    }
}
