/*
 * Supplies the advert values that depend on the platform, with interface defaults for the banner's
 * parameters and position. The Android class reads a placement id from the host settings under the
 * given name, the iOS class reuses that lookup with a prefix, and the default class gives empty
 * ids.
 */
using Core.Ads;

namespace Middleware.Ads;

/// <summary>The advert values that may differ between platforms.</summary>
internal interface IAdsManagerConfigInternal
{
    /// <summary>
    /// Makes a new object at each read, so a change made to one result does not reach the next.
    /// </summary>
    AdNetworkBannerParameter BannerParameter => new();

    AdNetworkInterstitialParameter InterstitialParameter { get; }

    BannerPositionHorizontal BannerPositionHorizontal => BannerPositionHorizontal.Center;

    BannerPositionVertical BannerPositionVertical => BannerPositionVertical.Bottom;

    string PlacementId(string settingName);
}

internal class AdsManagerConfigInternal_Android : IAdsManagerConfigInternal
{
    public AdNetworkInterstitialParameter InterstitialParameter { get; } = new() { LoadWaitTime = 10 };

    public virtual string PlacementId(string settingName) => Application.Current.Host.Settings[settingName];
}

/// <summary>The same parameters, with placement ids of its own.</summary>
internal sealed class AdsManagerConfigInternal_IOS : AdsManagerConfigInternal_Android
{
    /// <summary>
    /// RewardMoviePlacementId, for example, is looked up as IOS.RewardMoviePlacementId.
    /// </summary>
    public override string PlacementId(string settingName) => base.PlacementId($"IOS.{settingName}");
}

/// <summary>For a platform without adverts.</summary>
internal sealed class AdsManagerConfigInternal_Default : IAdsManagerConfigInternal
{
    public AdNetworkInterstitialParameter InterstitialParameter => new();

    public string PlacementId(string settingName) => "";
}
