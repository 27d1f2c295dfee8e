namespace Vyx.Harness;

/// <summary>The device's notification service.</summary>
public sealed class NotificationTray : INotifier
{
    /// <summary>When false, the device is a desktop without such a service.</summary>
    public bool IsPresent { get; set; } = true;

    public List<LocalNotification> Shown { get; } = [];

    Task<bool> INotifier.TryShowAsync(LocalNotification notification, NotificationChannel channel, Sprite? icon)
    {
        if (IsPresent)
        {
            Shown.Add(notification);
        }

        return Task.FromResult(IsPresent);
    }

    void INotifier.RemoveShown() => Shown.Clear();
}
