/*
 * Pictures the adverts in one town session, in the order banner with notice, interstitial,
 * rewarded video. Each is started through its manager and given time to appear, and the
 * interstitial is closed before the video starts.
 */
using Core.Ads;
using Core.NotificationSystem;
using Middleware.Ads;

namespace Vyx.Lab.Gallery;

/// <summary>The banner, the notice in the window, the interstitial, and each scene of the rewarded video.</summary>
internal sealed class AdvertExhibit : IExhibit
{
    public void Show(Album album)
    {
        using var player = Player.InTown();
        player.Device.Notifications.IsPresent = false;
        NotificationManager.Instance.AddLocalNotificationScedule(
            new() { Title = "宝箱のアンロック成功", Message = "今すぐたくさんの報酬を獲得しましょう！" });
        player.Wait(1);
        album.Snap(player, "Ad_Banner_And_Notice");
        NotificationManager.Instance.ClearAllLocalNotification();

        AdsManagerExtensions.AdsMoviePlay(AdsMovieType.Interstital, () => { });
        player.Wait(1);
        album.Snap(player, "Ad_Interstitial");
        player.Tap("Button_AdClose");
        player.Wait(1);

        AdsManagerExtensions.AdsMoviePlay(AdsMovieType.Reward, () => { });
        // The waits add up, so the pictures fall about 1.45, 2.9 and 4.35 s after the video is
        // asked for.
        for (var scene = 1; scene <= 3; scene++)
        {
            player.Wait(1.45);
            album.Snap(player, $"Ad_Video_{scene}");
        }
    }
}
