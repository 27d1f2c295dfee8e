/*
 * Turns the network's named messages into the next step for a banner or an interstitial.
 * PrivateBehaviour, the component on the receiver object, passes each one to the controller, which
 * tells the two formats apart by looking for the banner's placement id in the text. A received
 * interstitial is shown, a failed banner is loaded again, and an interstitial's final outcome goes
 * through FinishInterstitial.
 */
namespace Core.Ads;

internal sealed partial class AdNetworkController
{
    private static bool IsAboutBanner(string message) => message.Contains(Config.Instance.BannerPlacementId);

    private void OnReceived(string message)
    {
        if (IsAboutBanner(message))
        {
            EngineLog.Info(Banner + message);
            mManager.ResetBannerCallback();
            return;
        }

        EngineLog.Info(Interstitial + message);
        // After a time-out the error slot has already been raised, so a late interstitial stays
        // unshown.
        if (!mIsLoadTimeOver)
        {
            mLoadTimeOut?.Stop();
            mNetwork.ShowInterstitial();
        }
    }

    private void OnFailed(string message)
    {
        if (IsAboutBanner(message))
        {
            EngineLog.Warning(Banner + message);
            mNetwork.LoadBanner();
            mManager.OnAdsBannerReloadCallback?.Invoke();
        }
        else
        {
            EngineLog.Warning(Interstitial + message);
            // The time-out runs on: with a wait of 5 seconds and a failure after 2, the error slot
            // follows 3 seconds later unless a new request restarts the wait.
            mManager.OnAdsMovieReloadCallback?.Invoke();
        }
    }

    private void OnGivenUp(string message)
    {
        if (IsAboutBanner(message))
        {
            EngineLog.Error(Banner + message);
        }
        else
        {
            FailInterstitial(message);
        }
    }

    private void OnClosed(string message)
    {
        EngineLog.Info(Interstitial + message);
        FinishInterstitial(mManager.OnAdsMovieCloseCallback);
    }

    /// <summary>Takes the network's messages, which arrive by name.</summary>
    private sealed class PrivateBehaviour : Component
    {
        public AdNetworkController Controller { get; set; } = null!;

        /// <summary>
        /// These method names must match the strings that HouseAdNetwork sends.
        /// </summary>
        public void OnAdReceived(string message) => Controller.OnReceived(message);

        public void OnAdFailed(string message) => Controller.OnFailed(message);

        public void OnAdErrorLimit(string message) => Controller.OnGivenUp(message);

        public void OnAdOffline(string message) => Controller.OnGivenUp(message);

        public void OnInterstitialClosed(string message) => Controller.OnClosed(message);
    }
}
