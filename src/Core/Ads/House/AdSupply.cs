namespace Core.Ads.House;

public enum AdFormat
{
    Banner,
    Interstitial,
    Video,
}

/// <summary>How a load ends. The last two are a video's own ways to fail; for other formats they are plain failures.</summary>
public enum AdAnswer
{
    /// <summary>Not yet: the supply is asked again in the next frame.</summary>
    Pending,
    Filled,
    Failed,
    ErrorLimit,
    Offline,
    Expired,

    /// <summary>Loads, but fails when it is shown.</summary>
    Unplayable,
}

/// <summary>Decides whether an advert is to be had. Unless a host supplies another, one of the game's own always is.</summary>
public class AdSupply
{
    private static readonly AppLocal<AdSupply> sCurrent = new(() => new AdSupply());

    public static AdSupply Current { get => sCurrent.Value; set => sCurrent.Value = value; }

    /// <summary>Whether the network for banners and interstitials takes calls at all.</summary>
    public bool IsAvailable { get; set; } = true;

    public virtual AdAnswer Answer(AdFormat format) => AdAnswer.Filled;
}
