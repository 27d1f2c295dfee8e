/*
 * Sends local notifications through the application's notification service, on the channel that
 * the configuration names. The constructor registers that channel and subscribes to NotShown,
 * whose notifications then appear as a notice in the window. Config.Instance must be set before
 * construction, which NotificationManager.CreateInstance takes care of.
 */
namespace Core.NotificationSystem;

internal interface ILocalNotificationInternal
{
    void ClearAllLocalNotification();

    void SetLocalNotification(LocalNotificationParameter parameter);
}

/// <summary>Speaks to the notification service, which has channels, and stands in for it where the desktop has none.</summary>
internal sealed class LocalNotificationInternal_Android : ILocalNotificationInternal
{
    private readonly Notifications mService = Application.Current.Notifications;
    private SceneObject? mNotice;

    public LocalNotificationInternal_Android()
    {
        RegistChannel();
        mService.NotShown += ShowNotice;
    }

    public void RegistChannel()
    {
        var config = Config.Instance;
        mService.RegisterChannel(
            new(config.LocalChannelId, config.LocalChannelName, config.LocalChannelDescription, NotificationImportance.Default));
    }

    public void ClearAllLocalNotification()
    {
        mService.CancelAllScheduled();
        mService.CancelAllShown();
        // The notice is a scene object of this program, so cancelling at the service does not
        // remove it.
        mNotice?.Destroy();
    }

    public void SetLocalNotification(LocalNotificationParameter parameter)
    {
        // An icon left empty in the configuration goes to the service as null instead of as a
        // name.
        static string? NullIfEmpty(string name) => name == "" ? null : name;

        var config = Config.Instance;
        // The delay becomes a point in time here: an ElapsedTime of 60 means one minute from now.
        mService.Send(new(config.LocalChannelId, parameter.Title, parameter.Message, Time.Now.AddSeconds(parameter.ElapsedTime))
        {
            SmallIcon = NullIfEmpty(config.LocalAndroidSmallIconName),
            LargeIcon = NullIfEmpty(config.LocalAndroidLargeIconName),
        });
    }

    private void ShowNotice(LocalNotification notification) =>
        mNotice = NoticeBehaviour.Show(notification.Title, notification.Text, mService.IconOf(notification));
}
