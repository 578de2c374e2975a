using SQLite;

namespace PellamGame;

/// <summary>One quest counter: an all-time total and one day's count.</summary>
public class PlayerQuestData : IKeepsRange
{
    [PrimaryKey, Unique, AutoIncrement]
    public int questID { get; set; }

    /// <summary>The name of a quest type.</summary>
    public string Type { get; set; } = "";

    /// <summary>The all-time total.</summary>
    public int Value1 { get; set; }

    /// <summary>The counter's second key, or a filler where it has only one.</summary>
    public int Value2 { get; set; }

    /// <summary>The counter's first key.</summary>
    public int TargetID { get; set; }

    /// <summary>The day that DailyCurrentValue counts.</summary>
    public string DailyDate { get; set; } = "";

    public int DailyCurrentValue { get; set; }

    public PlayerQuestData()
    {
    }

    public PlayerQuestData(QuestType type, int value1, int value2, int target, string date = "")
    {
        Type = type.ToString();
        Value1 = value1;
        Value2 = value2;
        TargetID = target;
        DailyDate = date;
    }

    public void ResetDaily(string date)
    {
        DailyDate = date;
        DailyCurrentValue = 0;
    }

    public void AddDaily(int value) => DailyCurrentValue = Amounts.Add(DailyCurrentValue, value);

    public void KeepInRange() => (Value1, DailyCurrentValue) = (Math.Max(Value1, 0), Math.Max(DailyCurrentValue, 0));
}
