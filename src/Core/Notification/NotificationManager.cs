namespace Core.NotificationSystem;

/// <summary>Schedules and cancels local notifications, and keeps the player's switch for them.</summary>
public sealed class NotificationManager
{
    private static readonly AppLocal<NotificationManager?> sInstance = new();

    private NotificationManager()
    {
    }

    public interface IConfig
    {
        string LocalChannelId { get; }

        string LocalChannelName { get; }

        string LocalChannelDescription { get; }

        string LocalAndroidSmallIconName { get; }

        string LocalAndroidLargeIconName { get; }
    }

    public static NotificationManager Instance => sInstance.Value!;

    /// <summary>Turning it off cancels every notification.</summary>
    public bool IsEnabled
    {
        get => InternalInstance.IsEnabled;
        set => InternalInstance.IsEnabled = value;
    }

    private INotificationManagerInternal InternalInstance { get; } = new NotificationManagerInternal_Empty();

    private ILocalNotificationInternal LocalNotificationInternalInstance { get; } = new LocalNotificationInternal_Android();

    public static void CreateInstance(IConfig config)
    {
        Config.Instance = config;
        sInstance.Value = new NotificationManager();
    }

    /// <summary>What is scheduled stays scheduled.</summary>
    public static void DestroyInstance()
    {
        sInstance.Value = null;
        Config.Instance = null!;
    }

    public void Initialize() => InternalInstance.Initialize();

    /// <summary>Does nothing while the switch is off.</summary>
    public void AddLocalNotificationScedule(LocalNotificationParameter parameter)
    {
        if (IsEnabled)
        {
            LocalNotificationInternalInstance.SetLocalNotification(parameter);
        }
    }

    /// <summary>Cancels those that are scheduled and removes those that are shown.</summary>
    public void ClearAllLocalNotification() => LocalNotificationInternalInstance.ClearAllLocalNotification();
}
