using Core.Ads;
using Core.TimerSystem;
using Middleware.CommonPopup;

namespace Middleware.Ads;

/// <summary>How screens show adverts. The connecting popup is open during a play, and callbacks run in a later frame.</summary>
public static class AdsManagerExtensions
{
    private static readonly AppLocal<bool> sIsInterstisialMovieSkip = new();

    /// <summary>When set, an interstitial completes at once, without an advert.</summary>
    public static bool IsInterstisialMovieSkip
    {
        get => sIsInterstisialMovieSkip.Value;
        set => sIsInterstisialMovieSkip.Value = value;
    }

    private static AdsManager Manager => AdsManager.Instance;

    /// <summary>
    /// An interstitial always ends in the completion, also when it fails. A rewarded video ends in the completion when it
    /// was watched to its end, in the error callback when it cannot be shown, and in neither when it is closed early.
    /// </summary>
    public static void AdsMoviePlay(AdsMovieType type, Action onCompleteCallback, Action? onErrorCallback = null)
    {
        NetworkConnectingPopup.Instance.Open();
        Action close = NetworkConnectingPopup.Instance.Close;
        var complete = close + onCompleteCallback;
        switch (type)
        {
            case AdsMovieType.Interstital when IsInterstisialMovieSkip:
                complete();
                break;
            case AdsMovieType.Interstital:
                FillSlots(onClose: complete, onError: complete);
                Manager.ShowInterstitialMovie();
                break;
            case AdsMovieType.Reward:
                Manager.OnAdsMovieCompleteCallback += Deferred(nameof(Manager.OnAdsMovieCompleteCallback), complete);
                FillSlots(onClose: close, onError: onErrorCallback + close);
                Manager.ShowRewardMovie();
                break;
        }
    }

    /// <summary>Keeps asking for the banner until one has arrived.</summary>
    public static void ShowBanner()
    {
        Manager.OnAdsBannerReloadCallback -= OnBannerReload;
        Manager.OnAdsBannerReloadCallback += OnBannerReload;
        Manager.ShowBanner();
    }

    public static void HideBanner()
    {
        Manager.OnAdsBannerReloadCallback -= OnBannerReload;
        Manager.HideBanner();
    }

    /// <summary>Runs the action on the timer's next late-execute pass, clear of the advert service's own call.</summary>
    /// <param name="state">Not used.</param>
    public static void InvokeCallback(Action action, object? state = null)
    {
        EngineLog.Info("##### InvokeCallback");
        TimerManager.Instance.OnLateExecuteOnceEvent += action;
    }

    private static void OnBannerReload() => Manager.ShowBanner();

    private static void FillSlots(Action onClose, Action? onError)
    {
        Manager.OnAdsMovieCloseCallback += Deferred(nameof(Manager.OnAdsMovieCloseCallback), onClose);
        Manager.OnAdsMovieErrorCallback += Deferred(nameof(Manager.OnAdsMovieErrorCallback), onError);
        Manager.OnAdsMovieReloadCallback += Deferred(nameof(Manager.OnAdsMovieReloadCallback), null);
    }

    private static Action Deferred(string slotName, Action? reaction) => () => InvokeCallback(() =>
    {
        EngineLog.Info($"##### {slotName}");
        reaction?.Invoke();
    });
}
