/*
 * Loads a rewarded video ahead of time, plays it on request and turns the service's reports into
 * the manager's callback slots. Initialize comes first, since it registers the listeners. A
 * request with no video ready sets mIsShowOnLoad, and OnVideoReceived then plays the video as soon
 * as it arrives.
 */
using System.Runtime.CompilerServices;
using Core.Ads.House;

namespace Core.Ads;

/// <summary>Drives the rewarded-video service. There is no time-out: a play waits for as long as its load takes.</summary>
internal sealed class RewardVideoController(AdsManager manager) : IVideoListener, IAdvancedVideoListener
{
    private readonly HouseVideoService mService = new();
    private bool mIsShowOnLoad;

    public void Initialize()
    {
        var config = Config.Instance;
        mService.IsTestMode = config.TestMode;
        mService.IsDebugMode = config.DebugMode;
        mService.Initialize(config.RewardMoviePlacementId);
        // Registered before the first load, whose start is reported at once.
        mService.Listener = this;
        mService.AdvancedListener = this;
        mService.Load();
    }

    public void ShowRewardMovie()
    {
        if (mService.IsReady)
        {
            mService.Show();
        }
        else
        {
            mService.Load();
            // Setting this after Load is early enough, because the answer comes in a later frame.
            // It also claims a load that was already under way.
            mIsShowOnLoad = true;
        }
    }

    public void OnVideoReceived(VideoAd ad)
    {
        LogCall($"{ad}");
        if (mIsShowOnLoad)
        {
            mService.Show();
            mIsShowOnLoad = false;
        }
    }

    public void OnVideoLoadFailed(VideoAd ad, int errorCode)
    {
        LogCall($"{ad}, error code {errorCode}");
        Fail();
    }

    public void OnVideoShowFailed(VideoAd ad, int errorCode)
    {
        LogCall($"{ad}, error code {errorCode}");
        Fail();
    }

    public void OnVideoOpened(VideoAd ad) => LogCall($"{ad}");

    public void OnVideoCompleted(VideoAd ad)
    {
        LogCall($"{ad}");
        // This empties the slots, so the OnVideoClosed that follows finds none to raise: a video
        // watched to its end does not also raise the close slot.
        manager.FinishMovie(manager.OnAdsMovieCompleteCallback);
    }

    public void OnVideoClosed(VideoAd ad, bool isClicked)
    {
        LogCall($"{ad}, clicked {isClicked}");
        manager.FinishMovie(manager.OnAdsMovieCloseCallback);
    }

    public void OnVideoExpired(string placementId)
    {
        LogCall($"placement {placementId}");
        // The replacement loads in advance; Fail then clears mIsShowOnLoad, so the video is kept
        // for the next request.
        mService.Load();
        Fail();
    }

    public void OnVideoLoadStarted(VideoAd ad) => LogCall($"{ad}");

    public void OnVideoLoadResult(VideoAd ad, bool isSuccess, string message) => LogCall($"{ad}, success {isSuccess}, {message}");

    private static void LogCall(string arguments, [CallerMemberName] string call = "") => EngineLog.Info($"{call}: {arguments}");

    private void Fail()
    {
        // The play is over, so the next load must not show a video that nobody asked for.
        mIsShowOnLoad = false;
        manager.FinishMovie(manager.OnAdsMovieErrorCallback);
    }
}
