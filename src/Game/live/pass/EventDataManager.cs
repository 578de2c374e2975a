namespace PellamGame;

/// <summary>The progress rows of the battle pass, one for each season. The screens change them in place.</summary>
public sealed class EventDataManager
{
    /// <summary>The season whose points are the campaign's stars.</summary>
    public const int StarSeason = 1;
    const int Seasons = 9;

    public static EventDataManager? instance;

    public readonly List<EventBattlePassDBModel> listEventPassDBModel = GetEventData();

    static SaveConnection Db => PlayerManager.GetInstance().ds._connection;

    /// <summary>The first call loads the rows, so no screen can ask too early.</summary>
    public static EventDataManager GetInstance() => instance ??= new EventDataManager();

    public EventBattlePassDBModel? GetEventDataMode(int id) => listEventPassDBModel.Find(row => row.id == id);

    public void SaveEventDataModel(EventBattlePassDBModel row) => Log.Guard(() => Db.Update(row));

    static List<EventBattlePassDBModel> GetEventData()
    {
        var rows = Db.Table<EventBattlePassDBModel>();
        if (rows.Count == 0)
        {
            rows.AddRange(Enumerable.Range(1, Seasons).Select(id => new EventBattlePassDBModel { id = id }));
            rows.ForEach(row => Db.Insert(row));
        }
        return rows;
    }
}
