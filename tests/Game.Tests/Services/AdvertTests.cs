/*
 * Drives the advert code against a scripted advert network and checks when the caller hears of the
 * outcome and what can be seen or tapped meanwhile. The constructor starts the player and
 * initialises the manager; a test then sets the network's answers through Script, starts an advert
 * with Play and moves time on with Wait or Step. Play records the callbacks in mOutcomes, so
 * comparing that list also reveals a callback that is missing or comes twice.
 */
using Core.Ads;
using Core.Ads.House;
using Middleware.Ads;
using Middleware.CommonPopup;

namespace Vyx.Game.Tests;

public sealed class AdvertTests : IDisposable
{
    private const string Receiver = "AdNetworkEventReciever";

    private readonly Player mPlayer = Player.InGame();
    private readonly List<string> mOutcomes = [];

    public AdvertTests()
    {
        mPlayer.WaitUntilIdle();
        AdsManager.Instance.Initialize();
    }

    private AdvertScript Script => mPlayer.Device.Adverts;

    private static bool IsWaiting => NetworkConnectingPopup.Instance.IsOpen;

    public void Dispose() => mPlayer.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AVideoRewardsOnceAfterFiveRealSeconds(float timeScale)
    {
        Time.Scale = timeScale;
        mPlayer.Step(2);

        // The first video was loaded ahead, the second is loaded on demand.
        foreach (var play in new[] { 1, 2 })
        {
            Play(AdsMovieType.Reward);
            // At 2.5 of 5 seconds the countdown rounds up to 3. The next wait ends at 4.9 seconds,
            // still without a new outcome, and the last at 5.2. The same numbers hold at time
            // scale 2, since the video does not follow game time.
            mPlayer.Wait(2.5);
            Assert.Equal("3", mPlayer.Read("String_Countdown"));
            mPlayer.Wait(2.4);
            Assert.Equal((play - 1, true), (mOutcomes.Count, IsWaiting));

            mPlayer.Wait(0.3);
            Assert.Equal(Enumerable.Repeat("Reward complete", play), mOutcomes);
            Assert.False(mPlayer.Sees("Ad_Video"));
        }

        Assert.Equal(0, mPlayer.Log.Count("##### OnAdsMovieCloseCallback"));
    }

    [Theory]
    [InlineData(AdsMovieType.Reward, false, "")]
    [InlineData(AdsMovieType.Reward, true, "")]
    [InlineData(AdsMovieType.Interstital, false, "Interstital complete")]
    [InlineData(AdsMovieType.Interstital, true, "Interstital complete")]
    public void AnAdvertStandsOverPopupsUntilItIsClosed(AdsMovieType type, bool byBackKey, string outcome)
    {
        Play(type);
        mPlayer.Wait(1);
        // The popup opens later than the advert, yet its button must stay out of reach beneath it.
        ErrorPopup.Instance.Open("later", "OK");
        mPlayer.Wait(1);
        Assert.False(mPlayer.CanReach(mPlayer.Find("Popup_Error/Button_CmnOk")));

        if (byBackKey)
        {
            mPlayer.PressBack();
            // The advert uses up the back key, so the game below sees no release until the advert
            // is gone.
            Assert.False(mPlayer.Application.Input.WasBackReleased);
        }
        else
        {
            mPlayer.Tap("Button_AdClose");
        }

        Assert.Empty(mOutcomes);
        // Twelve seconds outlast the five of a video and the ten allowed for loading, so a late
        // outcome has time to show itself. A reward video closed early reports neither completion
        // nor error.
        mPlayer.Wait(12);
        Assert.Equal((outcome, false, false), (string.Join(',', mOutcomes), IsWaiting, mPlayer.Sees("Button_AdClose")));
        mPlayer.PressBack();
        Assert.True(mPlayer.Application.Input.WasBackReleased);
    }

    [Theory]
    [InlineData(AdAnswer.Failed)]
    [InlineData(AdAnswer.Expired)]
    [InlineData(AdAnswer.Unplayable)]
    public void AFailedVideoEndsInTheErrorAndNoLaterLoadPlaysUnasked(AdAnswer answer)
    {
        Script.Video = answer;
        Play(AdsMovieType.Reward);
        mPlayer.WaitUntil(() => !IsWaiting);

        // From here on a load would succeed, yet the request that failed is over and must not
        // start a video.
        Script.Video = AdAnswer.Filled;
        AdsManager.Instance.Initialize();
        mPlayer.Wait(1);
        Assert.Equal(["Reward error while waiting"], mOutcomes);
        Assert.False(mPlayer.Sees("Ad_Video"));
    }

    [Theory]
    [InlineData(AdAnswer.Pending, 0)]
    [InlineData(AdAnswer.Failed, 1)]
    public void AnInterstitialIsGivenUpAfterTenSecondsOfGameTimeAndALateOneDropped(AdAnswer answer, int reloads)
    {
        mPlayer.Log.ExpectError("[Ads] Interstitial : Load time over");
        (Script.Interstitial, Time.Scale) = (answer, 2);
        Play(AdsMovieType.Interstital);
        // At scale 2 these 4.9 seconds are 9.8 of game time, just short of the limit; the next 0.2
        // bring it to 10.2. In that span a failed load is tried once more, a pending one is not.
        mPlayer.Wait(4.9);
        Assert.Equal((0, reloads), (mOutcomes.Count, mPlayer.Log.Count("##### OnAdsMovieReloadCallback")));

        mPlayer.Wait(0.2);
        Script.Interstitial = AdAnswer.Filled;
        mPlayer.Step(3);
        Assert.Equal(["Interstital complete"], mOutcomes);
        Assert.False(mPlayer.Sees("Ad_Interstitial"));

        Play(AdsMovieType.Interstital);
        mPlayer.WaitUntil(() => mPlayer.Sees("Ad_Interstitial"), maxSeconds: 1);
    }

    [Theory]
    [InlineData(AdAnswer.ErrorLimit)]
    [InlineData(AdAnswer.Offline)]
    public void ARefusedInterstitialCompletesAndItsTimeOutSparesTheNextVideo(AdAnswer answer)
    {
        mPlayer.Log.ExpectError($"{answer}");
        Script.Interstitial = answer;
        Play(AdsMovieType.Interstital);
        // The interstitial's ten seconds would run out three seconds into the video, which must
        // neither be cut off nor reported as failed.
        mPlayer.Wait(7);
        Play(AdsMovieType.Reward);
        mPlayer.Wait(6);

        Assert.Equal(["Interstital complete", "Reward complete"], mOutcomes);
    }

    [Fact]
    public void WithoutTheNetworkOrAfterAResetAnInterstitialCompletesInALaterFrame()
    {
        mPlayer.Log.ExpectError("Can't call the advert network");
        Script.IsAvailable = false;
        AdsManagerExtensions.ShowBanner();
        Play(AdsMovieType.Interstital);
        // The callback does not run inside the call, so a caller must not count on it having run
        // when the call returns.
        Assert.Empty(mOutcomes);
        mPlayer.Step(3);

        Script.IsAvailable = true;
        AdsManager.Instance.Reset();
        Play(AdsMovieType.Interstital);
        mPlayer.Step(3);

        Assert.Equal(["Interstital complete", "Interstital complete"], mOutcomes);
        Assert.Equal((3, false), (mPlayer.Log.Count("Can't call"), mPlayer.Sees("Ad_Banner")));
    }

    [Fact]
    public void ASkippedInterstitialCompletesAtOnce()
    {
        AdsManagerExtensions.IsInterstisialMovieSkip = true;
        Play(AdsMovieType.Interstital);
        Assert.Equal(["Interstital complete"], mOutcomes);
    }

    [Fact]
    public void TheBannerIsAskedForUntilItComesAndThenStandsUnderPopups()
    {
        Script.Banner = AdAnswer.Failed;
        AdsManagerExtensions.ShowBanner();
        AdsManagerExtensions.ShowBanner();
        mPlayer.Step(3);
        // Two calls and one retry in each of three frames give five lines. The loading text
        // appears just three times, so the second call starts no round of loading of its own.
        Assert.Equal((3, 2 + 3), (mPlayer.Log.Count("[Ads] Banner : "), mPlayer.Log.Count("[Ads] Show Banner")));

        Script.Banner = AdAnswer.Filled;
        mPlayer.Step();
        var banner = mPlayer.Find("Ad_Banner");
        Assert.Equal(new Rect(0, 1180, 720, 100), banner.Transform.ScreenRect);
        Assert.Null(AdsManager.Instance.OnAdsBannerReloadCallback);
        Assert.True(mPlayer.CanReach(banner));

        ErrorPopup.Instance.Open("over", "OK");
        Assert.False(mPlayer.CanReach(banner));
    }

    [Fact]
    public void ABannerHiddenWhileItLoadsStaysHiddenUntilShownAgain()
    {
        AdsManagerExtensions.ShowBanner();
        AdsManagerExtensions.HideBanner();
        mPlayer.Step(3);
        Assert.False(mPlayer.Sees("Ad_Banner"));

        AdsManagerExtensions.ShowBanner();
        mPlayer.Step(3);
        Assert.Single(mPlayer.FindAll("Ad_Banner"));
    }

    [Fact]
    public void ThereIsNeverMoreThanOneReceiver()
    {
        AdsManager.Instance.Initialize();
        Assert.Single(mPlayer.FindAll(Receiver));
        AdsManager.Instance.Reset();
        Assert.False(mPlayer.Sees(Receiver));
    }

    [Fact]
    public void NoPlacementIdContainsAnother()
    {
        var config = AdsManagerConfig.Instance;
        string[] ids = [config.RewardMoviePlacementId, config.InterstitialMoviePlacementId, config.BannerPlacementId];
        // An id contains itself, so exactly one match is allowed; two equal ids fail too.
        Assert.All(ids, id => Assert.Single(ids, other => other.Contains(id)));
    }

    private void Play(AdsMovieType type)
    {
        // IsWaiting is read when the callback runs, so the text tells whether the connecting popup
        // was still open at that moment, as in "Reward error while waiting".
        void Note(string outcome) => mOutcomes.Add($"{type} {outcome}{(IsWaiting ? " while waiting" : "")}");
        AdsManagerExtensions.AdsMoviePlay(type, () => Note("complete"), () => Note("error"));
    }
}
