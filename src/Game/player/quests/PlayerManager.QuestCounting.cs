using System.Globalization;
using static PellamGame.QuestModel;

namespace PellamGame;

// Each kind of deed has counter rows, found by one or two keys. They are written at once.
public partial class PlayerManager
{
    const int NoSecondKey = -1;

    public List<PlayerQuestData> _questData = [];

    /// <summary>Raised when quests of a kind may have become claimable.</summary>
    public static event Action<QuestType>? QuestProgressed;

    PlayerDataModel Record => _playerdata ?? Profile._playerdata;

    public static void ReportQuestProgress(QuestType type) => QuestProgressed?.Invoke(type);

    public string GetCurrentDate() => _currentDate.ToString(DATE_FORMAT, CultureInfo.InvariantCulture);

    /// <summary>Counts kills, given by enemy id.</summary>
    public void SaveKillQuestData(IReadOnlyDictionary<int, int> data)
    {
        foreach (var (enemyId, kills) in data)
        {
            AddToCounter(QuestType.Kill, enemyId, null, kills);
        }

        ReportQuestProgress(QuestType.Kill);
    }

    /// <summary>Counts a win of the stage with this index, 1 to 100.</summary>
    public void SaveCompleteStage(int stageId) => Count(QuestType.CompleteStage, stageId, null, 1);

    public void SaveCurrentUsingQuest(UsingQuestTarget target, CurrencyDestination destination, int value) =>
        Count(QuestType.Using, (int)target, (int)destination, value);

    /// <summary>Counts the amount under its currency, and the purchase itself once.</summary>
    public void SaveCurrentShopQuest(ShopQuestTarget target, ShopQuestAction action, int value1)
    {
        AddToCounter(QuestType.Shop, (int)target, (int)action, value1);
        Count(QuestType.Shop, (int)ShopQuestTarget.Something, (int)action, 1);
    }

    public void SaveCurrentUpgradeQuest(UpgradeQuestTarget target, int times)
    {
        try
        {
            Count(QuestType.Upgrade, (int)target, null, times);
        }
        catch (Exception error)
        {
            // An upgrade is never blocked by its counter.
            Log.Error($"An upgrade could not be counted: {error}");
        }
    }

    public void SaveCurrentEvovleQuest(DevEvolveQuestTarget target, int times) => Count(QuestType.Evovle, (int)target, null, times);

    public void SaveCurrentChestQuest(int targetId, int times) => Count(QuestType.Chest, targetId, null, times);

    public void SaveCurrentLuckySpinQuest(int targetId, int times) => Count(QuestType.LuckySpin, targetId, null, times);

    public void SaveQuestData(PlayerQuestData? quest) => Queue(() => UpdateIfLoaded(quest));

    /// <summary>Loads the counters, and clears the day's counts when the game was last played before today.</summary>
    public void UpdateQuestDatabase()
    {
        _questData = Db.Table<PlayerQuestData>();
        if (StoredTime.Read(Record.lastTimePlay) < _currentDate)
        {
            // Offline the last-play time stands still, so counts already stamped with today's date must survive.
            ClearDailyCounts(_questData.Where(counter => counter.DailyDate != GetCurrentDate()));
        }
    }

    /// <summary>Starts a new day. The caller empties the record's text of claimed daily quests.</summary>
    public void ResetDailyQuest()
    {
        _dailyQuestClaimedData.Clear();
        ClearDailyCounts(_questData);
        _gameStatsDBModel ??= GetGameStatsDBModel();
        _gameStatsDBModel.todayBossKill = 0;
        _gameStatsDBModel.todayenemyKill = 0;
        _gameStatsDBModel.todayLevelPass = 0;
        _gameStatsDBModel.todayLevelHardPass = 0;
        SaveGameStats();
    }

    void ClearDailyCounts(IEnumerable<PlayerQuestData> counters)
    {
        foreach (var counter in counters)
        {
            counter.ResetDaily(GetCurrentDate());
            SaveQuestData(counter);
        }
    }

    void Count(QuestType type, int target, int? secondKey, int amount)
    {
        AddToCounter(type, target, secondKey, amount);
        ReportQuestProgress(type);
    }

    void AddToCounter(QuestType type, int target, int? secondKey, int amount)
    {
        var counter = Counters(type, target, secondKey).FirstOrDefault();
        if (counter is null)
        {
            var filler = type == QuestType.CompleteStage ? 0 : NoSecondKey;
            counter = new PlayerQuestData(type, 0, secondKey ?? filler, target);
            _questData.Add(counter);
        }

        counter.Value1 = Amounts.Add(counter.Value1, amount);
        counter.DailyDate = GetCurrentDate();
        counter.AddDaily(amount);
        Db.Save(counter);
        MarkChanged<PlayerQuestData>();
    }

    /// <summary>The counters of a kind; a null key matches any.</summary>
    IEnumerable<PlayerQuestData> Counters(QuestType type, int? target, int? secondKey = null)
    {
        var name = type.ToString();
        return _questData.Where(counter =>
            counter.Type == name
            && (target is null || counter.TargetID == target)
            && (secondKey is null || counter.Value2 == secondKey));
    }
}
