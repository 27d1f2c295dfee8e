/*
 * Loads each format through its own AdLoader and holds the scene objects on display. The settings
 * must be filled before the two Initialize methods run, since these copy the placement ids. A
 * load's answer goes through Report, which picks the message name, and then Send, which finds the
 * receiver by the name in the settings at that moment.
 */
namespace Core.Ads.House;

/// <summary>
/// Serves the game's own banner and interstitial. It answers with named messages to the receiver object, each with a
/// text that holds the advert's placement id.
/// </summary>
internal sealed class HouseAdNetwork
{
    private readonly AdLoader mBannerLoader = new(AdFormat.Banner);
    private readonly AdLoader mInterstitialLoader = new(AdFormat.Interstitial);
    private SceneObject? mBanner;
    private SceneObject? mInterstitial;
    private string mBannerId = "";
    private string mInterstitialId = "";
    private bool mIsBannerWanted;

    public AdNetworkSettings Settings { get; } = new();

    public bool CanBeCalled => AdSupply.Current.IsAvailable;

    public void InitializeBanner() => mBannerId = Settings.BannerPlacementId;

    public void InitializeInterstitial() => mInterstitialId = Settings.InterstitialPlacementId;

    /// <summary>The banner appears once it has loaded, unless it was hidden meanwhile.</summary>
    public void ShowBanner()
    {
        mIsBannerWanted = true;
        if (mBanner == null)
        {
            LoadBanner();
        }

        mBanner?.SetActive(true);
    }

    public void HideBanner()
    {
        mIsBannerWanted = false;
        mBanner?.SetActive(false);
    }

    public void LoadBanner() => mBannerLoader.Load(answer =>
    {
        if (mBannerLoader.IsReady)
        {
            // The old banner goes when its successor is ready, so a failed reload leaves it in
            // place.
            mBanner?.Destroy();
            mBanner = mBannerLoader.Show();
            mBanner.SetActive(mIsBannerWanted);
        }

        Report(answer, mBannerId);
    });

    public void LoadInterstitial() => mInterstitialLoader.Load(answer => Report(answer, mInterstitialId));

    public void ShowInterstitial()
    {
        // With nothing loaded, no advert appears and no closing message follows.
        if (mInterstitialLoader.IsReady)
        {
            mInterstitial?.Destroy();
            mInterstitial = mInterstitialLoader.Show();
            mInterstitial.RequireComponent<FullScreenAdvert>().OnClosedEvent +=
                _ => Send("OnInterstitialClosed", $"{mInterstitialId} closed");
        }
    }

    public void EndBanner()
    {
        // Stops a load under way, which would otherwise put up a new banner after the end.
        mBannerLoader.Discard();
        mBanner?.Destroy();
        mBanner = null;
    }

    public void EndInterstitial()
    {
        mInterstitialLoader.Discard();
        mInterstitial?.Destroy();
    }

    private void Report(AdAnswer answer, string placementId)
    {
        // Failed, Expired and Unplayable all become OnAdFailed, upon which the controller loads a
        // banner again. ErrorLimit and Offline make it give up.
        var message = answer switch
        {
            AdAnswer.Filled => "OnAdReceived",
            AdAnswer.ErrorLimit => "OnAdErrorLimit",
            AdAnswer.Offline => "OnAdOffline",
            _ => "OnAdFailed",
        };
        // The controller looks for the placement id in this text, which reads like "banner-1
        // Filled".
        Send(message, $"{placementId} {answer}");
    }

    /// <summary>
    /// Without a receiver the message is dropped.
    /// </summary>
    private void Send(string message, string text) => SceneObject.Find(Settings.ReceiverName)?.SendMessage(message, text);
}
