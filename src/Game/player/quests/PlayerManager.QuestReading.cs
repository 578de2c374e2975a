/*
 * Answers how far the player has got with each kind of quest. Counter readings pick rows with
 * Counters, by kind and keys, then pass them to FirstCount when one row holds the answer or to
 * TotalCount when several must be added up. Both get their numbers from Counts, which chooses
 * between today's value and the all-time one. The gather, development and stage position readings
 * use the profile or the player record instead, so they take no daily or all-time choice.
 */
using static PellamGame.QuestModel;

namespace PellamGame;

// A daily reading gives today's count, any other the all-time total.
public partial class PlayerManager
{
    /// <summary>Kills of one enemy, or of all when the id is 0 or less.</summary>
    public int GetCurrentKillQuest(QuestSequenceType type, int targetID) =>
        targetID > 0 ? FirstCount(type, Counters(QuestType.Kill, targetID)) : TotalCount(type, Counters(QuestType.Kill, null));

    /// <summary>
    /// Spending has a separate row for each destination, so a target's rows are added up: 30 in one
    /// and 20 in another read as 50.
    /// </summary>
    public int GetCurrentUsingQuest(QuestSequenceType type, UsingQuestTarget target) =>
        TotalCount(type, Counters(QuestType.Using, (int)target));

    public int GetCurrentUpgradeQuest(QuestSequenceType type, UpgradeQuestTarget target) =>
        FirstCount(type, Counters(QuestType.Upgrade, (int)target));

    public int GetCurrentEvovleQuest(QuestSequenceType type, DevEvolveQuestTarget target) =>
        FirstCount(type, Counters(QuestType.Evovle, (int)target));

    public int GetCurrentChestQuest(QuestSequenceType type, int targetId) => FirstCount(type, Counters(QuestType.Chest, targetId));

    public int GetCurrentLuckySpinQuest(QuestSequenceType type, int targetId) =>
        FirstCount(type, Counters(QuestType.LuckySpin, targetId));

    public int GetCurrentShopQuest(QuestSequenceType type, ShopQuestTarget target, ShopQuestAction action) =>
        FirstCount(type, Counters(QuestType.Shop, (int)target, (int)action));

    /// <summary>With <paramref name="moreTimes"/> the wins of that stage, else the player's stage within its zone.</summary>
    public int GetCurrentCompleteStage(int stageId, bool moreTimes) =>
        moreTimes ? FirstCount(QuestSequenceType.Complete, Counters(QuestType.CompleteStage, stageId)) : Record.stageID;

    /// <summary>The index of the player's stage, 1 to 100.</summary>
    public int GetCurrentStageId() => GameConstant.StageIndex(Record.zoneID, Record.stageID);

    public int GetCurrentGatherQuest(GatherQuestTarget target) => target switch
    {
        GatherQuestTarget.Heroes => Profile.listMainCharacter.listCharacters.Count,
        GatherQuestTarget.Allies => Profile.listSupportCharacter.listCharacters.Count,
        GatherQuestTarget.Stars => GameStageManager.GetInstance().TotalStar,
        _ => 0,
    };

    /// <summary>How many owned heroes or allies have at least <paramref name="rank"/> stars.</summary>
    public int GetCurrentDevelopmentQuest(DevEvolveQuestTarget target, int rank)
    {
        // Any target other than Heroes is answered from the allies.
        var owned = target == DevEvolveQuestTarget.Heroes ? Profile.listMainCharacter : Profile.listSupportCharacter;
        return owned.listCharacters.Count(hero => hero.evolutionLevel >= rank);
    }

    /// <summary>
    /// With no matching row the sequence is empty and its default, 0, is the right count.
    /// </summary>
    int FirstCount(QuestSequenceType type, IEnumerable<PlayerQuestData> counters) => Counts(type, counters).FirstOrDefault();

    /// <summary>
    /// Sums as long because LINQ's int Sum throws on overflow; only the finished total is narrowed.
    /// </summary>
    int TotalCount(QuestSequenceType type, IEnumerable<PlayerQuestData> counters) =>
        Amounts.Narrow(Counts(type, counters).Sum(count => (long)count));

    IEnumerable<int> Counts(QuestSequenceType type, IEnumerable<PlayerQuestData> counters)
    {
        // A row stamped on an earlier day still holds that day's count, so the date filter drops
        // it and the daily reading becomes 0.
        var today = GetCurrentDate();
        return type == QuestSequenceType.Daily
            ? counters.Where(counter => counter.DailyDate == today).Select(counter => counter.DailyCurrentValue)
            : counters.Select(counter => counter.Value1);
    }
}
