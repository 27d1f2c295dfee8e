using Core.Ads;
using Middleware.Ads;
using Middleware.CommonPopup;

namespace Game.Scene;

public static class RewardedVideo
{
    /// <summary>Plays an advert, and tells the player if it fails.</summary>
    /// <param name="onWatched">Runs only if the advert was watched to its end.</param>
    public static void Play(Action onWatched) => AdsManagerExtensions.AdsMoviePlay(
        AdsMovieType.Reward, onWatched, () => ErrorPopup.Instance.Open("エラー", "広告再生に失敗しました", "閉じる"));
}
