namespace PellamGame;

/// <summary>Whether a quest is an achievement or starts again every day.</summary>
public enum QuestSequenceType { Complete, Daily }

public enum QuestType { Kill, CompleteStage, Gather, Using, Developement, Upgrade, Evovle, Chest, Shop, CompleteAllDaily, LuckySpin }

/// <summary>The achievements, or the daily quests.</summary>
public class ListQuestModel
{
    public int Version;
    public List<QuestModel> listQuestModel = [];
}

/// <summary>A quest: a chain of steps.</summary>
public class QuestModel
{
    public enum GatherQuestTarget { Heroes, Allies, Stars }

    public enum UsingQuestTarget { Coin, Gem }

    public enum DevEvolveQuestTarget { Heroes, Allies }

    public enum UpgradeQuestTarget { Heroes, Allies, Items, Castle, Skill }

    public enum ShopQuestTarget { Something, Coin, Gem }

    public enum ShopQuestAction { Buy, Sell }

    [RecordId]
    public int id;
    public string name = "";
    public string description = "";
    public QuestSequenceType SequenceType;
    public List<QuestTypeModel> listQuestType = [];

    public int GetUniqueQuestTypeID() => listQuestType is { Count: > 0 } ? listQuestType.Max(step => step.Id) + 1 : 1;
}

/// <summary>One step of a quest: reach the count <see cref="RequestValue1"/> on the target.</summary>
public class QuestTypeModel
{
    [RecordId]
    public int Id;
    public QuestType questType;

    [NeverNegative]
    public int RequestValue1;
    public int RequestValue2;
    public int TargetID;
    public List<QuestBonusItem> RewardItems = [];
}

/// <summary>One reward of a quest step.</summary>
public class QuestBonusItem
{
    public int numb;
    public BonusItems items = new();
    public GameItemsType itemRate = GameItemsType.Common;

    public void CopyFromOther(QuestBonusItem _other)
    {
        numb = _other.numb;
        itemRate = _other.itemRate;
        items.CopyDataFromOther(_other.items);
    }
}
