/*
 * Keeps at most one video loaded and reports its course to two listeners. Load does nothing while
 * a load is running or a video is ready; otherwise it starts one under the next sequence number,
 * beginning at 1. OnLoaded passes on the answer. Show uses the video up, so each play needs a load
 * before it.
 */
namespace Core.Ads.House;

/// <summary>Serves the game's own rewarded video, and tells its listeners how each load and play goes.</summary>
internal sealed class HouseVideoService
{
    private readonly AdLoader mLoader = new(AdFormat.Video);
    private VideoAd mAd = new("", "House", 0);
    private AdAnswer mAnswer;

    /// <summary>The game's own video plays alike in every mode.</summary>
    public bool IsTestMode { get; set; }

    /// <inheritdoc cref="IsTestMode"/>
    public bool IsDebugMode { get; set; }

    public IVideoListener? Listener { get; set; }

    public IAdvancedVideoListener? AdvancedListener { get; set; }

    public bool IsReady => mLoader.IsReady;

    public void Initialize(string placementId) => mAd = mAd with { PlacementId = placementId };

    public void Load()
    {
        if (!mLoader.IsLoading && !IsReady)
        {
            mAd = mAd with { SequenceId = mAd.SequenceId + 1 };
            AdvancedListener?.OnVideoLoadStarted(mAd);
            mLoader.Load(OnLoaded);
        }
    }

    public void Show()
    {
        // Kept for the later reports, since another load may change mAd before the advert closes.
        var ad = mAd;
        // An unplayable video counts as ready up to this point, so the answer has to be checked
        // too.
        if (!IsReady || mAnswer == AdAnswer.Unplayable)
        {
            mLoader.Discard();
            // Posted rather than raised from within Show. The error code is 6, the number of
            // Unplayable.
            Application.Current.Post(() => Listener?.OnVideoShowFailed(ad, (int)AdAnswer.Unplayable));
            return;
        }

        mLoader.Show().RequireComponent<FullScreenAdvert>().OnClosedEvent += hasRunOut =>
        {
            if (hasRunOut)
            {
                Listener?.OnVideoCompleted(ad);
            }

            Listener?.OnVideoClosed(ad, isClicked: false);
        };
        Listener?.OnVideoOpened(ad);
    }

    private void OnLoaded(AdAnswer answer)
    {
        mAnswer = answer;
        AdvancedListener?.OnVideoLoadResult(mAd, IsReady, $"{answer}");
        if (IsReady)
        {
            Listener?.OnVideoReceived(mAd);
        }
        else if (answer == AdAnswer.Expired)
        {
            Listener?.OnVideoExpired(mAd.PlacementId);
        }
        else
        {
            Listener?.OnVideoLoadFailed(mAd, (int)answer);
        }
    }
}
