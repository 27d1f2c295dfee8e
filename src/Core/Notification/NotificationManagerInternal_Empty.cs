/*
 * Keeps the switch in the game's save data, so there is no field to hold in step with it and
 * nothing to initialize.
 */
using Core.SaveData;

namespace Core.NotificationSystem;

internal interface INotificationManagerInternal
{
    void Initialize();

    bool IsEnabled { get; set; }
}

/// <summary>The player's switch, with no push service behind it.</summary>
internal sealed class NotificationManagerInternal_Empty : INotificationManagerInternal
{
    private const string Key_IsEnabled = "Notification.IsEnabled";

    public bool IsEnabled
    {
        // A save without this key counts as switched on.
        get => SaveDataManager.GameData.GetBool(Key_IsEnabled, true);
        set
        {
            SaveDataManager.GameData.SetBool(Key_IsEnabled, value);
            if (!value)
            {
                // Goes through the singleton, so switching off needs CreateInstance to have
                // finished.
                NotificationManager.Instance.ClearAllLocalNotification();
            }
        }
    }

    public void Initialize()
    {
    }
}
