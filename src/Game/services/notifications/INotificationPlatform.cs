namespace PellamGame;

/// <summary>A message for the player. Absent icons are the platform's own.</summary>
public sealed class GameNotification
{
    public int? Id;
    public string Title = "";
    public string Body = "";
    public string Group = "";
    public DateTime? DeliveryTime;
    public string? SmallIcon;
    public string? LargeIcon;
    public int? BadgeNumber;
}

/// <summary>A notification that is scheduled or held in this run.</summary>
public sealed record PendingNotification(GameNotification Notification, bool Reschedule = false);

/// <summary>A kind of notification, and how loudly it announces itself.</summary>
public sealed record NotificationChannel(
    string Id, string Name, string Description, bool HighImportance = true, bool ShowsBadge = true, bool BypassesDoNotDisturb = false,
    bool Lights = false, bool Vibrates = true, bool FullOnLockScreen = true);

/// <summary>The system's local-notification service.</summary>
public interface INotificationPlatform
{
    event Action<GameNotification>? NotificationReceived;

    /// <summary>The channel on which every notification is delivered.</summary>
    string DefaultChannelId { get; set; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Takes the notification for delivery at its time, and gives it an id when it has none.</summary>
    void Schedule(GameNotification notification);

    void Cancel(int notificationId);

    void CancelAllScheduled();

    /// <summary>The game is in the foreground: raises <see cref="NotificationReceived"/> for what has been delivered.</summary>
    void OnForeground();
}
