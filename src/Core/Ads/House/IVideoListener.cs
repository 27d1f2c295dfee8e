/*
 * Describes a video and the reports on its loads and plays. HouseVideoService raises them, and
 * RewardVideoController implements both interfaces.
 */
namespace Core.Ads.House;

/// <param name="SequenceId">Counts the loads.</param>
internal sealed record VideoAd(string PlacementId, string AdNetworkName, int SequenceId)
{
    public override string ToString() => $"placement {PlacementId}, network {AdNetworkName}, sequence {SequenceId}";
}

internal interface IVideoListener
{
    void OnVideoReceived(VideoAd ad);

    /// <summary>
    /// The code is the number of the AdAnswer, such as 4 for Offline.
    /// </summary>
    void OnVideoLoadFailed(VideoAd ad, int errorCode);

    void OnVideoShowFailed(VideoAd ad, int errorCode);

    void OnVideoOpened(VideoAd ad);

    /// <summary>The video was watched to its end. <see cref="OnVideoClosed"/> follows.</summary>
    void OnVideoCompleted(VideoAd ad);

    void OnVideoClosed(VideoAd ad, bool isClicked);

    void OnVideoExpired(string placementId);
}

/// <summary>
/// Its load result comes before the matching report to IVideoListener.
/// </summary>
internal interface IAdvancedVideoListener
{
    void OnVideoLoadStarted(VideoAd ad);

    void OnVideoLoadResult(VideoAd ad, bool isSuccess, string message);
}
