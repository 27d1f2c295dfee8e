using System.Text.Json;

namespace Vyx.Engine;

/// <summary>
/// Keeps local notifications until they fall due and hands them to the desktop. The schedule outlives the run, but what
/// fell due while the application was closed is dropped.
/// </summary>
public sealed class Notifications
{
    private const string ScheduleKey = "Engine.ScheduledNotifications";

    private readonly Application mApplication;
    private readonly Dictionary<string, NotificationChannel> mChannels = [];
    private readonly List<LocalNotification> mScheduled;
    private readonly Queue<(LocalNotification Notification, Task<bool> IsShown)> mHandedOver = new();

    internal Notifications(Application application)
    {
        mApplication = application;
        mScheduled = ReadSchedule().FindAll(notification => notification?.FireTime > Now);
    }

    /// <summary>A notification fell due and the desktop has no service to show it, so the client should.</summary>
    public event Action<LocalNotification>? NotShown;

    public IReadOnlyList<LocalNotification> Scheduled => mScheduled;

    private DateTimeOffset Now => mApplication.Host.Clock.GetUtcNow();

    public void RegisterChannel(NotificationChannel channel) => mChannels[channel.Id] = channel;

    /// <summary>A notification whose channel is not registered by its fire time is dropped.</summary>
    public void Send(LocalNotification notification)
    {
        mScheduled.Add(notification);
        SaveSchedule();
    }

    public void CancelAllScheduled()
    {
        if (mScheduled.Count > 0)
        {
            mScheduled.Clear();
            SaveSchedule();
        }
    }

    public void CancelAllShown()
    {
        mHandedOver.Clear();
        mApplication.Host.Notifier?.RemoveShown();
    }

    public Sprite? IconOf(LocalNotification notification) => (notification.LargeIcon ?? notification.SmallIcon) is { } name
        ? mApplication.Resources.Load<Sprite>($"Notification/{name}")
        : null;

    /// <summary>Every frame does this. A host that has paused the frames calls it instead.</summary>
    public void DeliverDue()
    {
        for (var i = 0; i < mScheduled.Count; i++)
        {
            if (mScheduled[i] is var due && due.FireTime <= Now)
            {
                mScheduled.RemoveAt(i--);
                SaveSchedule();
                Application.Guard(due, HandOver);
            }
        }

        while (mHandedOver.TryPeek(out var oldest) && oldest.IsShown.IsCompleted)
        {
            mHandedOver.Dequeue();
            if (oldest.IsShown is not { IsCompletedSuccessfully: true, Result: true } && NotShown != null)
            {
                Application.Guard(oldest.Notification, NotShown);
            }
        }
    }

    private void HandOver(LocalNotification notification)
    {
        if (mChannels.TryGetValue(notification.ChannelId, out var channel))
        {
            var isShown = mApplication.Host.Notifier?.TryShowAsync(notification, channel, IconOf(notification));
            mHandedOver.Enqueue((notification, isShown ?? Task.FromResult(false)));
        }
    }

    private List<LocalNotification> ReadSchedule()
    {
        try
        {
            var stored = mApplication.Preferences.GetString(ScheduleKey);
            return stored == "" ? [] : JsonSerializer.Deserialize<List<LocalNotification>>(stored) ?? [];
        }
        catch (JsonException exception)
        {
            EngineLog.Warning($"The scheduled notifications could not be read: {exception.Message}");
            return [];
        }
    }

    private void SaveSchedule() =>
        mApplication.Preferences.SetString(ScheduleKey, mScheduled.Count == 0 ? "" : JsonSerializer.Serialize(mScheduled));
}
