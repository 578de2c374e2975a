/*
 * Holds the day's tasks in memory, backed by one stored row for each. CheckDailyEvent is the way
 * in: it loads the rows when the list is empty, makes a new set when a day has begun or nothing
 * could be loaded, and otherwise refreshes the progress of the tasks it has. It must run before
 * TasksOf can return anything. The prize draw used by AddTask shares dictPrizeCount, which lasts
 * for one set of tasks.
 */
namespace PellamGame;

/// <summary>Makes each day's tasks, keeps them in the save file and brings their progress up to date.</summary>
public sealed partial class DailyEventManager
{
    const int FewestEvents = 3;
    const int WeekendEvents = 5;

    public static DailyEventManager? instance;

    public readonly ListDailyEventModel _listDailyEvent =
        FileUtils.LoadJsonFileWithtextAsset<ListDailyEventModel>(GameTextAssets.instance.dailyEvent);

    /// <summary>Today's tasks, in order.</summary>
    public readonly List<DailyEventModel> listDailyEventModel = [];

    /// <summary>Finished tasks that have not been claimed. The screens keep it right between checks.</summary>
    public int totalNotifi;

    static SaveConnection Db => PlayerManager.GetInstance().ds._connection;

    public static DailyEventManager GetInstance() => instance ??= new DailyEventManager();

    public List<DailyEventModel> TasksOf(DailyEventType kind) => listDailyEventModel.FindAll(task => task.Kind == kind);

    public EventModel? GetEventWithID(int idEvent) => _listDailyEvent.listDailyEventModel.Find(definition => definition.id == idEvent);

    public EventTypeModel? GetEventTypeWithID(int idEvent, EventModel _event) => _event.listEventType.Find(task => task.id == idEvent);

    public void SaveEventDBModel(EventDBModel _eventDBModel) => Log.Guard(() => Db.Save(_eventDBModel));

    public void CheckDailyEvent()
    {
        // The flag stays at 1 until MakeTasks sets it back to 0, so a new set is made once for
        // each time it is raised.
        var isNewDay = Prefs.GetInt(DailyKeys.DailyEvent) == 1;
        if (!isNewDay && listDailyEventModel.Count == 0)
        {
            LoadTasks();
        }

        // The list is counted again because LoadTasks may have found no usable row, as with an
        // empty table.
        if (isNewDay || listDailyEventModel.Count == 0)
        {
            MakeTasks();
        }
        else
        {
            listDailyEventModel.ForEach(task => task.CheckEvent());
        }
        // A full recount, which replaces the steps of one that the cells have added or taken since
        // the last check.
        totalNotifi = listDailyEventModel.Count(task => task.Status == DailyEventStatus.Finished);
    }

    /// <summary>A row that names something the catalogues no longer hold is passed over.</summary>
    void LoadTasks()
    {
        foreach (var row in Db.Table<EventDBModel>())
        {
            if (GetEventWithID(row.eventMainId) is { } definition
                && GetEventTypeWithID(row.eventChildId, definition) is { } task
                && GetPrizeWithID(row.eventPrize) is { } prize)
            {
                listDailyEventModel.Add(new DailyEventModel(row, definition, task, prize));
            }
        }
    }

    void MakeTasks()
    {
        Prefs.SetInt(DailyKeys.DailyEvent, 0);
        // The old rows go before new ones are added, because AddTask numbers from 1 again.
        Db.DeleteAll<EventDBModel>();
        dictPrizeCount.Clear();
        listDailyEventModel.Clear();

        var isWeekend = Clock.Now.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;
        var count = isWeekend ? WeekendEvents : Rng.Range(FewestEvents, WeekendEvents);
        // Shuffles the catalogue list itself. Lookups go by id, so the order does not matter to
        // them.
        _listDailyEvent.listDailyEventModel.ShuffleMe();
        // The count limits definitions, not tasks: three definitions with two tasks each make six
        // rows.
        foreach (var definition in _listDailyEvent.listDailyEventModel.Take(count))
        {
            definition.listEventType.ForEach(task => AddTask(definition, task));
        }
    }

    void AddTask(EventModel definition, EventTypeModel task)
    {
        // The prize is fixed when the task is made and stored by id, so a reload shows the same
        // one.
        var prize = GetPrizeNewEvent(task);
        var row = new EventDBModel
        {
            id = listDailyEventModel.Count + 1,
            eventType = (int)task.eventType,
            eventMainId = definition.id,
            eventChildId = task.id,
            eventValue = task.RequestValue1,
            eventPrize = prize.id,
        };
        listDailyEventModel.Add(new DailyEventModel(row, definition, task, prize));
        SaveEventDBModel(row);
    }
}
