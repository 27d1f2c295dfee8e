namespace Core.TrackingSystem;

/// <summary>What is known about where this install came from. Unless a host supplies another source, that is nothing.</summary>
public class AttributionSource
{
    private static readonly AppLocal<AttributionSource> sCurrent = new(() => new AttributionSource());

    public static AttributionSource Current { get => sCurrent.Value; set => sCurrent.Value = value; }

    /// <summary>Values by <see cref="DeepLinkKeys"/>.</summary>
    public Dictionary<string, string> DeepLinkData { get; } = [];

    public virtual void Connect(string apiKey)
    {
    }
}

public static class DeepLinkKeys
{
    public const string WasClicked = "WasClicked";
    public const string IsFirstLaunch = "IsFirstLaunch";
    public const string AdNetwork = "AdNetwork";
    public const string CampaignId = "CampaignId";
    public const string AdvertisingId = "AdvertisingId";
    public const string Address = "Address";
}
