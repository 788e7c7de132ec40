namespace Engine;

/// <summary>A group of notifications that the player can silence together.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A notification as the device keeps it until it falls due.</summary>
public sealed record DeviceNotification
{
    public string Title { get; init; } = "";
    public string Text { get; init; } = "";
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public DateTime FireTime { get; init; }
    public TimeSpan? RepeatInterval { get; init; }
    public bool DismissOnTap { get; init; }
}

/// <summary>Reminders that the device shows while the game is in the background.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Answers the id by which the notification can be cancelled.</summary>
    int Send(DeviceNotification notification, string channelId);

    void Cancel(int id);
    void CancelAll();
}
