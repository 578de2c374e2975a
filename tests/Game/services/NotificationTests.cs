/*
 * Covers how the local notification control treats notifications saved from an earlier run and
 * those sent while it runs. Both tests bring the control to life through Started, which adds it to
 * the scene and steps once, since the control refuses work before that. Results are read from its
 * pending list, its platform's schedule and its delivery event.
 */
namespace Tests.Game.Services;

public class NotificationTests : RuleTest
{
    [Theory]
    [InlineData(NotificationMode.None, 1, 0)]
    [InlineData(NotificationMode.ClearOnForegrounding, 0, 0)]
    [InlineData(NotificationMode.ClearOnForegrounding | NotificationMode.RescheduleAfterClearing, 1, 1)]
    [InlineData(NotificationMode.ClearOnForegrounding | NotificationMode.RescheduleAfterClearing | NotificationMode.Queue, 1, 0)]
    public void The_mode_decides_what_becomes_of_a_saved_notification_that_is_still_to_come(NotificationMode mode, int pending, int scheduled)
    {
        // One is an hour overdue and one an hour ahead, so a pending count of 1 means that the
        // overdue one was dropped.
        GameNotification[] saved = [new() { DeliveryTime = Clock.Now.AddHours(-1) }, new() { DeliveryTime = Clock.Now.AddHours(1) }];
        File.WriteAllText(Path.Combine(App.DataFolder, PushNotificationLocalControl.DefaultFilename), Json.Write(saved));
        var control = Started(new PushNotificationLocalControl { mode = mode });
        Assert.Equal((pending, scheduled), (control.PendingNotifications.Count, ((LocalNotificationRecord)control.Platform).Scheduled.Count));
    }

    [Fact]
    public void A_notification_is_delivered_once_at_its_time_unless_it_was_cancelled()
    {
        var control = new PushNotificationLocalControl();
        // Must come before Started: creating a notification throws until the control is running.
        Assert.Throws<InvalidOperationException>(control.CreateNotification);
        List<string> delivered = [];
        Started(control).LocalNotificationDelivered += pending => delivered.Add(pending.Notification.Title);
        control.SendNotification("cancelled", "", Clock.Now.AddSeconds(3));
        control.SendNotification("kept", "", Clock.Now.AddSeconds(3));
        control.CancelPendingNotificationItem(control.PendingNotifications[0]);

        Run.Wait(2);
        Assert.Empty(delivered);
        // Brings the total to six seconds, past the due time of three.
        Run.Wait(4);
        Assert.Equal(["kept"], delivered);
        Assert.Empty(control.PendingNotifications);
    }

    PushNotificationLocalControl Started(PushNotificationLocalControl control)
    {
        new Node().Under(Scenes.PersistentRoot).Add(control);
        Run.Step();
        return control;
    }
}
