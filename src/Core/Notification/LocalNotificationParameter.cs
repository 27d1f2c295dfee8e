namespace Core.NotificationSystem;

public sealed class LocalNotificationParameter
{
    public string Title { get; set; } = "";

    public string Message { get; set; } = "";

    /// <summary>No back end shows it.</summary>
    public int BadgeCount { get; set; }

    /// <summary>Seconds from now until the notification is shown.</summary>
    public int ElapsedTime { get; set; }
}
