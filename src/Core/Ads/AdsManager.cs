namespace Core.Ads;

/// <summary>
/// Shows the banner, interstitials and rewarded videos. A movie's outcome is passed on through callback slots, which are
/// filled before each play and emptied by its final outcome.
/// </summary>
public sealed class AdsManager : IDisposable
{
    private static readonly AppLocal<AdsManager?> sInstance = new();

    private AdsManager() => InternalInstance = new AdsManagerInternal_AdNetwork(this);

    public interface IConfig
    {
        bool TestMode { get; }

        bool DebugMode { get; }

        AdNetworkBannerParameter BannerParameter { get; }

        AdNetworkInterstitialParameter InterstitialParameter { get; }

        string RewardMoviePlacementId { get; }

        string InterstitialMoviePlacementId { get; }

        string BannerPlacementId { get; }

        BannerPositionHorizontal BannerPositionHorizontal { get; }

        BannerPositionVertical BannerPositionVertical { get; }
    }

    public static AdsManager Instance => sInstance.Value!;

    /// <summary>A banner load failed.</summary>
    public Action? OnAdsBannerReloadCallback { get; set; }

    /// <summary>A rewarded video was watched to its end.</summary>
    public Action? OnAdsMovieCompleteCallback { get; set; }

    public Action? OnAdsMovieCloseCallback { get; set; }

    /// <summary>An interstitial load failed; the outcome is still open.</summary>
    public Action? OnAdsMovieReloadCallback { get; set; }

    /// <summary>The movie cannot be shown.</summary>
    public Action? OnAdsMovieErrorCallback { get; set; }

    private IAdsManagerInternal InternalInstance { get; }

    public static void CreateInstance(IConfig config)
    {
        Config.Instance = config;
        sInstance.Value = new AdsManager();
    }

    public static void DestroyInstance() => sInstance.Value?.Dispose();

    public void Initialize()
    {
        Forward("Call AdsManager Initialize", InternalInstance.Initialize);
        ResetAllCallback();
    }

    public void Reset()
    {
        Forward("Call AdsManager Reset", InternalInstance.Reset);
        ResetAllCallback();
    }

    public void ShowInterstitialMovie() => Forward("Show Interstitial Movie", InternalInstance.ShowInterstitialMovie);

    public void ShowRewardMovie() => Forward("Show Reward Movie", InternalInstance.ShowRewardMovie);

    public void ShowBanner() => Forward("Show Banner", InternalInstance.ShowBanner);

    public void HideBanner() => Forward("Hide Banner", InternalInstance.HideBanner);

    public void ResetBannerCallback() => OnAdsBannerReloadCallback = null;

    public void ResetMovieCallback() =>
        OnAdsMovieCompleteCallback = OnAdsMovieCloseCallback = OnAdsMovieReloadCallback = OnAdsMovieErrorCallback = null;

    public void ResetAllCallback()
    {
        ResetBannerCallback();
        ResetMovieCallback();
    }

    public void Dispose()
    {
        InternalInstance.Finish();
        sInstance.Value = null;
        Config.Instance = null!;
    }

    /// <summary>Raises the slot of a movie's final outcome, and empties them all so that no second outcome follows.</summary>
    internal void FinishMovie(Action? slot)
    {
        slot?.Invoke();
        ResetMovieCallback();
    }

    private static void Forward(string what, Action operation)
    {
        EngineLog.Info($"[Ads] {what}");
        operation();
    }
}
