namespace Vyx.Engine;

/// <summary>The desktop's notification service.</summary>
public interface INotifier
{
    /// <returns>False when no service took the notification.</returns>
    Task<bool> TryShowAsync(LocalNotification notification, NotificationChannel channel, Sprite? icon);

    /// <summary>Takes back everything shown so far, also what is still on its way.</summary>
    void RemoveShown();
}
