/*
 * Supplies the notification manager with the id, name and description of one Android channel and
 * two icon names, all fixed values handed out through a single shared instance.
 */
using Core.NotificationSystem;

namespace Middleware.NotificationSystem;

public sealed class NotificationManagerConfig : NotificationManager.IConfig
{
    private NotificationManagerConfig()
    {
    }

    public static NotificationManagerConfig Instance { get; } = new();

    public string LocalChannelId => "vyx_default_channel_id";

    public string LocalChannelName => "VyxNotificationChannel";

    public string LocalChannelDescription => "Vyxの通知です";

    public string LocalAndroidSmallIconName => "icon_1";

    public string LocalAndroidLargeIconName => "icon_0";
}
