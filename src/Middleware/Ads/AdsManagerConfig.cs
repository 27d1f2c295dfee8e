/*
 * Hands the advert service its settings through one shared instance, and forwards all but the two
 * mode flags to a platform object, here the Android one.
 */
using Core.Ads;

namespace Middleware.Ads;

public sealed class AdsManagerConfig : AdsManager.IConfig
{
    private readonly IAdsManagerConfigInternal mPlatform = new AdsManagerConfigInternal_Android();

    private AdsManagerConfig()
    {
    }

    public static AdsManagerConfig Instance { get; } = new();

    public bool TestMode => false;

    public bool DebugMode => true;

    public AdNetworkBannerParameter BannerParameter => mPlatform.BannerParameter;

    public AdNetworkInterstitialParameter InterstitialParameter => mPlatform.InterstitialParameter;

    /// <summary>
    /// The property's own name is the key in the host settings, so renaming the property changes
    /// which setting is read.
    /// </summary>
    public string RewardMoviePlacementId => mPlatform.PlacementId(nameof(RewardMoviePlacementId));

    public string InterstitialMoviePlacementId => mPlatform.PlacementId(nameof(InterstitialMoviePlacementId));

    public string BannerPlacementId => mPlatform.PlacementId(nameof(BannerPlacementId));

    public BannerPositionHorizontal BannerPositionHorizontal => mPlatform.BannerPositionHorizontal;

    public BannerPositionVertical BannerPositionVertical => mPlatform.BannerPositionVertical;
}
