/*
 * Joins a stored row to its catalogue entries and moves it through its states. CheckEvent picks
 * the day's figure that fits the kind of task, CheckEventCounter compares it with the target, and
 * MoveTo changes the state and saves the row through DailyEventManager.
 */
namespace PellamGame;

/// <summary>The values of <see cref="EventDBModel.eventStatus"/>.</summary>
public enum DailyEventStatus { InProgress, Finished, Claimed }

/// <summary>One of today's tasks: its stored row with its definition and prize.</summary>
public sealed class DailyEventModel(EventDBModel row, EventModel definition, EventTypeModel task, EventPrizeModel prize)
{
    /// <summary>
    /// Row 3 of definition 12 gives 123.
    /// </summary>
    public int id => row.id + 10 * definition.id;
    public string name => definition.name;
    public string description => definition.description;
    public EventDBModel eventDBModel => row;
    public EventTypeModel eventTypeModel => task;
    public EventPrizeModel eventPrizeModel => prize;

    public DailyEventType Kind => (DailyEventType)row.eventType;
    public DailyEventStatus Status => (DailyEventStatus)row.eventStatus;

    public void CheckEvent()
    {
        if (Kind == DailyEventType.Time)
        {
            CheckEventTime();
            return;
        }

        var today = PlayerManager.GetInstance()._gameStatsDBModel;
        // A kind without a counter here is checked against the value it already has.
        CheckEventCounter(Kind switch
        {
            DailyEventType.LevelPass => today.todayLevelPass,
            DailyEventType.HardLevelPass => today.todayLevelHardPass,
            DailyEventType.KillEnemy => today.todayenemyKill,
            DailyEventType.KillBoss => today.todayBossKill,
            _ => row.currentValue,
        });
    }

    public void CheckEventTime() => CheckEventCounter(MainController.GetInstance().timeOnline);

    /// <summary>
    /// The progress is only set in memory; the row is saved when the target is reached. The check
    /// for InProgress keeps a finished or claimed task from being finished again, however high the
    /// value climbs.
    /// </summary>
    public void CheckEventCounter(int value)
    {
        row.currentValue = value;
        if (Status == DailyEventStatus.InProgress && value >= row.eventValue)
        {
            MoveTo(DailyEventStatus.Finished);
        }
    }

    public void MoveTo(DailyEventStatus status)
    {
        row.eventStatus = (int)status;
        DailyEventManager.GetInstance().SaveEventDBModel(row);
    }
}
