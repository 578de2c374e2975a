using System.Globalization;
using System.Text.Json;

namespace PellamGame;

/// <summary>Queue holds timed notifications back from the platform; the other two say what a start does with earlier ones.</summary>
[Flags]
public enum NotificationMode { None = 0, Queue = 1, ClearOnForegrounding = 2, RescheduleAfterClearing = 4 }

/// <summary>Schedules the game's local notifications, and keeps the list of those of this run.</summary>
public sealed class PushNotificationLocalControl : Component
{
    public const string ChannelId = "game_channel0";
    public const string ReminderChannelId = "reminder_channel1";
    public const string NewsChannelId = "news_channel2";

    /// <summary>Notifications left by an earlier run, as a JSON list.</summary>
    public const string DefaultFilename = "notifications.bin";

    const float DeliveryCheckSeconds = 1;

    static PushNotificationLocalControl? _instance;

    /// <summary>Without the queue flag, since nothing hands held notifications to the platform later.</summary>
    public NotificationMode mode = NotificationMode.ClearOnForegrounding | NotificationMode.RescheduleAfterClearing;

    public event Action<PendingNotification>? LocalNotificationDelivered;

    public bool Initialized { get; private set; }

    public INotificationPlatform Platform { get; init; } =
        new LocalNotificationRecord(Path.Combine(App.DataFolder, LocalNotificationRecord.FileName));

    public List<PendingNotification> PendingNotifications { get; } = [];

    /// <summary>None until one has started.</summary>
    public static PushNotificationLocalControl? GetInstance() => _instance;

    public void Initialize(params NotificationChannel[] channels)
    {
        if (Initialized)
        {
            throw new InvalidOperationException("NotificationsManager already initialized.");
        }

        Initialized = true;
        Platform.DefaultChannelId = channels[0].Id;
        Array.ForEach(channels, Platform.RegisterChannel);
        Platform.NotificationReceived += OnNotificationReceived;
        OnForegrounding();
    }

    /// <summary>The channel only groups the notification; it is delivered on the default one.</summary>
    public void SendNotification(string title, string body, DateTime deliveryTime, int? badgeNumber = null,
        string? channelId = null, string? smallIcon = null, string? largeIcon = null)
    {
        var notification = CreateNotification();
        (notification.Title, notification.Body) = (title, body);
        (notification.DeliveryTime, notification.BadgeNumber) = (deliveryTime, badgeNumber);
        (notification.SmallIcon, notification.LargeIcon) = (smallIcon, largeIcon);
        notification.Group = string.IsNullOrEmpty(channelId) ? ChannelId : channelId;
        ScheduleNotification(notification);
    }

    public GameNotification CreateNotification()
    {
        RequireInitialized();
        return new GameNotification();
    }

    public PendingNotification ScheduleNotification(GameNotification notification, bool reschedule = false)
    {
        RequireInitialized();
        if (mode.HasFlag(NotificationMode.Queue) && notification.DeliveryTime != null)
        {
            notification.Id ??= Clock.Now.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture).GetHashCode() & int.MaxValue;
        }
        else
        {
            Platform.Schedule(notification);
        }

        var pending = new PendingNotification(notification, reschedule);
        PendingNotifications.Add(pending);
        return pending;
    }

    public void CancelNotification(int notificationId)
    {
        RequireInitialized();
        Platform.Cancel(notificationId);
        TakePending(notificationId);
    }

    public void CancelPendingNotificationItem(PendingNotification itemToCancel) => CancelNotification(itemToCancel.Notification.Id!.Value);

    /// <summary>Leaves <see cref="PendingNotifications"/> as it is.</summary>
    public void CancelAllNotification() => Platform.CancelAllScheduled();

    protected override void OnStart()
    {
        _instance = this;
        Initialize(
            new NotificationChannel(ChannelId, "Default Game Channel", "Generic notifications"),
            new NotificationChannel(NewsChannelId, "News Channel", "News feed notifications"),
            new NotificationChannel(ReminderChannelId, "Reminder Channel", "Reminder notifications"));
        Every(DeliveryCheckSeconds, DeliveryCheckSeconds, Platform.OnForeground);
    }

    static List<GameNotification> ReadSaved()
    {
        var path = Path.Combine(App.DataFolder, DefaultFilename);
        try
        {
            return File.Exists(path) ? Json.Read<List<GameNotification>>(File.ReadAllText(path)) : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} is ignored: {error.Message}");
            return [];
        }
    }

    void OnForegrounding()
    {
        Platform.OnForeground();
        var stillToCome = ReadSaved().FindAll(notification => notification?.DeliveryTime > Clock.Now);
        if (!mode.HasFlag(NotificationMode.ClearOnForegrounding))
        {
            PendingNotifications.AddRange(stillToCome.Select(notification => new PendingNotification(notification)));
            return;
        }

        Platform.CancelAllScheduled();
        if (mode.HasFlag(NotificationMode.RescheduleAfterClearing))
        {
            stillToCome.ForEach(notification => ScheduleNotification(notification, reschedule: true));
        }
    }

    void OnNotificationReceived(GameNotification delivered)
    {
        if (TakePending(delivered.Id) is { } pending)
        {
            LocalNotificationDelivered?.Invoke(pending);
        }
    }

    PendingNotification? TakePending(int? id)
    {
        var found = PendingNotifications.Find(pending => pending.Notification.Id == id);
        return found != null && PendingNotifications.Remove(found) ? found : null;
    }

    void RequireInitialized()
    {
        if (!Initialized)
        {
            throw new InvalidOperationException("Must call Initialize() first.");
        }
    }
}
