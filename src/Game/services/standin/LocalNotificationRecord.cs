/*
 * Keeps waiting notifications in a list in memory and appends a log line for each one scheduled or
 * cancelled. Nothing is delivered by a timer: OnForeground takes the due ones out of the list and
 * raises the event for each. The log is only written here, so a new instance starts with an empty
 * list.
 */
namespace PellamGame;

/// <summary>Stands in for the system's notifications: it shows nothing, and records what is scheduled and cancelled.</summary>
public sealed class LocalNotificationRecord(string path) : INotificationPlatform
{
    public const string FileName = "notifications.log";

    readonly JsonLineLog log = new(path);
    int lastId;

    public event Action<GameNotification>? NotificationReceived;

    public string DefaultChannelId { get; set; } = "";

    public List<NotificationChannel> Channels { get; } = [];

    public List<GameNotification> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    public void Schedule(GameNotification notification)
    {
        // An id set by the caller is kept; otherwise the counter gives 1, 2, 3 and so on, written
        // back onto the caller's object.
        notification.Id ??= ++lastId;
        Scheduled.Add(notification);
        Note("schedule", new { channel = DefaultChannelId, notification });
    }

    public void Cancel(int notificationId)
    {
        Scheduled.RemoveAll(notification => notification.Id == notificationId);
        Note("cancel", notificationId);
    }

    public void CancelAllScheduled()
    {
        Scheduled.Clear();
        Note("cancel", "all");
    }

    public void OnForeground()
    {
        // Searches afresh on each pass, since a handler may schedule or cancel meanwhile. Removing
        // before raising keeps one from being delivered twice. A time equal to now counts as due.
        while (Scheduled.Find(static notification => !(notification.DeliveryTime > Clock.Now)) is { } due)
        {
            Scheduled.Remove(due);
            NotificationReceived?.Invoke(due);
        }
    }

    void Note(string action, object what)
    {
        // The list has changed before this runs, so a failed write loses only the log line.
        try
        {
            log.Append(new { time = StoredTime.Write(Clock.Now), action, what });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be written: {error.Message}");
        }
    }
}
