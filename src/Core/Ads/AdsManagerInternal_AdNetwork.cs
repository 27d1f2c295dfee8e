/*
 * Splits the manager's calls between two controllers: banners and interstitials go to one,
 * rewarded videos to the other. Finish drops both, after which every call does nothing, because
 * each goes through a null check.
 */
namespace Core.Ads;

internal interface IAdsManagerInternal
{
    void Initialize();

    void Reset();

    void Finish();

    void ShowInterstitialMovie();

    void ShowRewardMovie();

    void ShowBanner();

    void HideBanner();
}

/// <summary>Two services as one: a network for banners and interstitials, and another for rewarded videos.</summary>
internal sealed class AdsManagerInternal_AdNetwork(AdsManager manager) : IAdsManagerInternal
{
    private AdNetworkController? AdNetworkControllerInstance { get; set; } = new(manager);

    private RewardVideoController? RewardVideoControllerInstance { get; set; } = new(manager);

    public void Initialize()
    {
        AdNetworkControllerInstance?.Initialize();
        // This also begins loading the first video, so that a later play may find it ready.
        RewardVideoControllerInstance?.Initialize();
    }

    /// <summary>
    /// The rewarded videos are left as they are, with any load under way.
    /// </summary>
    public void Reset() => AdNetworkControllerInstance?.Reset();

    public void Finish()
    {
        AdNetworkControllerInstance?.Finish();
        (AdNetworkControllerInstance, RewardVideoControllerInstance) = (null, null);
    }

    public void ShowInterstitialMovie() => AdNetworkControllerInstance?.ShowInterstitialMovie();

    public void ShowRewardMovie() => RewardVideoControllerInstance?.ShowRewardMovie();

    public void ShowBanner() => AdNetworkControllerInstance?.ShowBanner();

    public void HideBanner() => AdNetworkControllerInstance?.HideBanner();
}
