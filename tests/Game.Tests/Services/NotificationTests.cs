/*
 * Checks when local notifications appear, what cancels them and what survives a restart. Tests
 * schedule by seconds from now and move time on with Pass, which also runs a frame; the tray of
 * the device then holds what was shown. Where the device has no notification service, the notice
 * appears in the game's own window instead.
 */
using Core.NotificationSystem;
using Middleware.Network;

namespace Vyx.Game.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly Player mPlayer = Player.InGame();

    private static NotificationManager Manager => NotificationManager.Instance;

    private NotificationTray Tray => mPlayer.Device.Notifications;

    private IEnumerable<string> Shown => Tray.Shown.Select(notification => notification.Title);

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void ANotificationIsShownOnceWhenDueEvenWhileFramesArePaused()
    {
        var due = Time.Now.AddHours(3);
        Schedule("箱", seconds: 10_800);
        Pass(10_799);
        Assert.Empty(Shown);

        // The clock moves without a frame, so the delivery called next must work from the time
        // alone.
        mPlayer.Device.Clock.Advance(TimeSpan.FromSeconds(1));
        mPlayer.Application.Notifications.DeliverDue();
        var expected = new LocalNotification("vyx_default_channel_id", "箱", "本文", due);
        Assert.Equal([expected with { SmallIcon = "icon_1", LargeIcon = "icon_0" }], Tray.Shown);

        Pass(1);
        Assert.Equal((1, false), (Tray.Shown.Count, mPlayer.Sees("Notice")));
    }

    [Fact]
    public void TheScheduleOutlivesARestartExceptWhatFellDueMeanwhile()
    {
        Schedule("missed", seconds: 10);
        Schedule("kept", seconds: 100);
        mPlayer.Application.Quit();
        mPlayer.Device.Clock.Advance(TimeSpan.FromSeconds(50));
        mPlayer.Restart();
        // "missed" fell due at 10 seconds while the game was closed. "kept" is due at 100, reached
        // by 50 + 50; the second restart shows that it is not delivered again.
        Pass(50);
        mPlayer.Restart();
        Pass(50);

        Assert.Equal(["kept"], Shown);
    }

    [Fact]
    public void SwitchingOffCancelsEverythingAndIsRemembered()
    {
        Schedule("shown", seconds: 0);
        Schedule("waiting", seconds: 10);
        Pass(0);
        Assert.Equal(["shown"], Shown);

        Manager.IsEnabled = false;
        // The restart proves that the switch is stored. Switching back on revives neither the
        // cancelled nor the refused one, and the tray has lost even what it had shown.
        mPlayer.Restart();
        Schedule("refused", seconds: 10);
        Manager.IsEnabled = true;
        Pass(20);
        Assert.Empty(Shown);
    }

    [Fact]
    public void ClearingTheAccountCancelsItsNotifications()
    {
        Schedule("waiting", seconds: 10);
        ApiConfiguration.Instance.ClearAccount();
        Pass(20);
        Assert.Empty(Shown);
    }

    [Fact]
    public void WithoutAServiceANoticeShowsInTheWindowUntilItLeavesOrIsCleared()
    {
        Tray.IsPresent = false;
        Schedule("箱", seconds: 1);
        // Due after 1 second, the notice is still up at 5 and gone by 9.
        mPlayer.Wait(5);
        Assert.Equal(["箱", "本文"], mPlayer.ReadAll(mPlayer.Find("Notice")));
        mPlayer.Wait(4);
        Assert.False(mPlayer.Sees("Notice"));

        Schedule("again", seconds: 0);
        mPlayer.WaitUntil(() => mPlayer.Sees("Notice"), maxSeconds: 1);
        Manager.ClearAllLocalNotification();
        Assert.False(mPlayer.Sees("Notice"));
    }

    private static void Schedule(string title, int seconds) =>
        Manager.AddLocalNotificationScedule(new() { Title = title, Message = "本文", ElapsedTime = seconds });

    private void Pass(int seconds) => mPlayer.Step(TimeSpan.FromSeconds(seconds));
}
