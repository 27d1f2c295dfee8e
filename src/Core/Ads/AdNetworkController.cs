/*
 * Copies the configuration into the network's settings, then starts, shows and ends its banner and
 * interstitial. Initialize comes first, because it makes the receiver object through which the
 * network answers and on which the time-out runs. ShowInterstitialMovie starts the time-out and
 * the load together. An advert that arrives in time stops the time-out and is shown; otherwise the
 * time-out fails the movie, and both paths end in FinishInterstitial.
 */
using Core.Ads.House;
using Core.Engine;

namespace Core.Ads;

/// <summary>Drives the network for banners and interstitials, and gives up on an interstitial that takes too long.</summary>
internal sealed partial class AdNetworkController(AdsManager manager)
{
    private const string ReceiverName = "AdNetworkEventReciever";
    private const string Banner = "[Ads] Banner : ";
    private const string Interstitial = "[Ads] Interstitial : ";
    private const string CannotCall = "Can't call the advert network";

    private static readonly Dictionary<BannerPositionHorizontal, string> sHorizontalWords = new()
    {
        [BannerPositionHorizontal.Left] = "LEFT",
        [BannerPositionHorizontal.Center] = "CENTER",
        [BannerPositionHorizontal.Right] = "RIGHT",
    };

    private static readonly Dictionary<BannerPositionVertical, string> sVerticalWords = new()
    {
        [BannerPositionVertical.Top] = "TOP",
        [BannerPositionVertical.Center] = "CENTER",
        [BannerPositionVertical.Bottom] = "BOTTOM",
    };

    private readonly AdsManager mManager = manager;
    private readonly HouseAdNetwork mNetwork = new();
    /// <summary>
    /// Null before Initialize and after Reset; interstitials are refused then.
    /// </summary>
    private PrivateBehaviour? mReceiver;
    private Routine? mLoadTimeOut;
    /// <summary>
    /// Set by the time-out and cleared by the next request, so that OnReceived can tell a late
    /// answer.
    /// </summary>
    private bool mIsLoadTimeOver;

    public void Initialize()
    {
        var config = Config.Instance;
        mNetwork.Settings.IsTest = config.TestMode;
        mNetwork.Settings.BannerPlacementId = config.BannerPlacementId;
        mNetwork.Settings.InterstitialPlacementId = config.InterstitialMoviePlacementId;
        // The network copies the placement ids when it initialises, so they must be in the
        // settings by now.
        InitializeBanner(config, mNetwork.Settings);
        InitializeInterstitial(config.InterstitialParameter, mNetwork.Settings);
    }

    public void Reset()
    {
        mReceiver?.Owner.Destroy();
        mReceiver = null;
    }

    public void Finish()
    {
        Reset();
        mNetwork.EndBanner();
        mNetwork.EndInterstitial();
    }

    public void ShowBanner()
    {
        if (mNetwork.CanBeCalled)
        {
            mNetwork.ShowBanner();
        }
        else
        {
            EngineLog.Error(Banner + CannotCall);
            // This call starts no load, so the reload slot has nothing to wait for.
            mManager.ResetBannerCallback();
        }
    }

    public void HideBanner()
    {
        if (mNetwork.CanBeCalled)
        {
            mNetwork.HideBanner();
        }
        else
        {
            EngineLog.Error(Banner + CannotCall);
        }
    }

    public void ShowInterstitialMovie()
    {
        // Without a receiver no answer could arrive, and no time-out run.
        if (!mNetwork.CanBeCalled || mReceiver == null)
        {
            FailInterstitial(CannotCall);
            return;
        }

        // The old time-out must not cut the new wait short. A load still under way is joined: with
        // a wait of 5 seconds and a load of 7, a second request at second 6 shows the advert at
        // second 7.
        mLoadTimeOut?.Stop();
        mIsLoadTimeOver = false;
        mLoadTimeOut = mReceiver.StartRoutine(LoadTimeOut_IE());
        mNetwork.LoadInterstitial();
    }

    private void InitializeBanner(AdsManager.IConfig config, AdNetworkSettings settings)
    {
        var banner = config.BannerParameter;
        settings.BannerSizeType = banner.SizeType;
        // Other size types leave the settings' size as it was. The casts drop fractions, so 320.9
        // becomes 320.
        if (banner.SizeType == "FREE")
        {
            settings.BannerSize = ((int)banner.Size.X, (int)banner.Size.Y);
        }

        settings.BannerPosition = banner.Position;
        settings.IsEasyPosition = true;
        // A position missing from the table keeps the word that the settings already hold.
        settings.Horizontal = sHorizontalWords.GetValueOrDefault(config.BannerPositionHorizontal, settings.Horizontal);
        settings.Vertical = sVerticalWords.GetValueOrDefault(config.BannerPositionVertical, settings.Vertical);
        settings.Margins = banner.Margin;
        mNetwork.InitializeBanner();
    }

    private void InitializeInterstitial(AdNetworkInterstitialParameter parameter, AdNetworkSettings settings)
    {
        // Initialisations may overlap, and the network finds its receiver by name.
        Reset();
        mReceiver = PersistentObject.Create<PrivateBehaviour>(ReceiverName);
        mReceiver.Controller = this;

        settings.Interstitial = parameter;
        settings.ReceiverName = ReceiverName;
        mNetwork.InitializeInterstitial();
    }

    private IEnumerator LoadTimeOut_IE()
    {
        yield return new WaitForSeconds(Config.Instance.InterstitialParameter.LoadWaitTime);
        // Set before the failure is reported, since a handler may request another interstitial,
        // which clears the flag.
        mIsLoadTimeOver = true;
        FailInterstitial("Load time over");
    }

    private void FailInterstitial(string message)
    {
        EngineLog.Error(Interstitial + message);
        FinishInterstitial(mManager.OnAdsMovieErrorCallback);
    }

    private void FinishInterstitial(Action? slot)
    {
        // Left running, the time-out would fail whichever movie fills the slots next.
        mLoadTimeOut?.Stop();
        mManager.FinishMovie(slot);
    }
}
