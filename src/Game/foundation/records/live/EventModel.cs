namespace PellamGame;

public enum DailyEventType { Time, LevelPass, HardLevelPass, KillEnemy, KillBoss }

/// <summary>The catalogue of daily events.</summary>
public class ListDailyEventModel
{
    public List<EventModel> listDailyEventModel = [];
}

/// <summary>A daily event and its tasks.</summary>
public class EventModel
{
    [RecordId]
    public int id;
    public string name = "";
    public string description = "";
    public List<EventTypeModel> listEventType = [];
}

/// <summary>One task of a daily event, with the chances in percent of each rarity of prize.</summary>
public class EventTypeModel
{
    [RecordId]
    public int id;
    public string name = "";
    public DailyEventType eventType;

    [NeverNegative]
    public int RequestValue1;
    public int RequestValue2;
    public int TargetID;
    public float commonPrizeRate, rarePrizeRate, epicPrizeRate, legendDaryPrizeRate;
}
