namespace Vyx.Engine;

/// <summary>A message for the player at a later time. Its icons are pictures in the content's "Notification" folder.</summary>
public sealed record LocalNotification(string ChannelId, string Title, string Text, DateTimeOffset FireTime)
{
    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }
}

public enum NotificationImportance
{
    Low = 2,
    Default = 3,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
