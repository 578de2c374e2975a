namespace PellamGame;

/// <summary>How far the player is with one step of a quest, and the sentence that says so.</summary>
/// <param name="Share">The way made, where 1 is the target.</param>
public readonly record struct QuestProgress(bool IsMet, float Share, string Text)
{
    const string Mark = "<color=yellow>";
    const string EndMark = "</color>";
    const int FirstBossId = 21;

    static readonly string[] Gathered = ["heroes", "allies", "stars"];
    static readonly string[] Spent = ["coin", "gem"];
    static readonly string[] Evolved = ["heroes", "allies"];
    static readonly string[] Upgraded = ["heroes", "allies", "items", "castle", "skills"];

    static PlayerManager Store => PlayerManager.GetInstance();

    public static QuestProgress Of(QuestModel quest, QuestTypeModel step) => step.questType switch
    {
        QuestType.CompleteStage => OfStage(step),
        QuestType.CompleteAllDaily =>
            new(QuestPanel.Instance?.CheckAllDailyIsCompleted() ?? false, 0, Translation.Get("quest_des_complete_quest")),
        _ => OfCount(quest, step, Count(quest.SequenceType, step)),
    };

    static QuestProgress Towards(int current, int target, string text) =>
        new(current >= target, (float)current / Math.Max(target, 1), text);

    static QuestProgress OfStage(QuestTypeModel step)
    {
        var reached = Store.GetCurrentStageId();
        if (step.RequestValue1 <= 1)
        {
            return Towards(reached, step.TargetID, Translation.Format("quest_des_complete_stage", Mark, Campaign.StageName(step.TargetID), EndMark));
        }

        var wins = Store.GetCurrentCompleteStage(step.TargetID, true);
        var text = Translation.Format("quest_des_repeat_stage", Campaign.StageName(step.TargetID), Shown(wins, step.RequestValue1), step.RequestValue1);
        var progress = Towards(wins, step.RequestValue1, text);
        return progress with { IsMet = progress.IsMet && reached >= step.TargetID };
    }

    /// <summary>A count beyond its goal reads as the goal; the counter itself keeps counting.</summary>
    static int Shown(int counted, int goal) => Math.Min(counted, Math.Max(goal, 0));

    static int Count(QuestSequenceType sequence, QuestTypeModel step) => step.questType switch
    {
        QuestType.Kill => Store.GetCurrentKillQuest(sequence, step.TargetID),
        QuestType.Gather => Store.GetCurrentGatherQuest((GatherQuestTarget)step.TargetID),
        QuestType.Using => Store.GetCurrentUsingQuest(sequence, (UsingQuestTarget)step.TargetID),
        QuestType.Developement => Store.GetCurrentDevelopmentQuest((DevEvolveQuestTarget)step.TargetID, step.RequestValue2),
        QuestType.Upgrade => Store.GetCurrentUpgradeQuest(sequence, (UpgradeQuestTarget)step.TargetID),
        QuestType.Evovle => Store.GetCurrentEvovleQuest(sequence, (DevEvolveQuestTarget)step.TargetID),
        QuestType.Chest => Store.GetCurrentChestQuest(sequence, step.TargetID),
        QuestType.Shop => Store.GetCurrentShopQuest(sequence, (ShopQuestTarget)step.TargetID, (ShopQuestAction)step.RequestValue2),
        QuestType.LuckySpin => Store.GetCurrentLuckySpinQuest(sequence, step.TargetID),
        _ => throw new ArgumentOutOfRangeException(nameof(step), step.questType, "A quest step is of no known kind."),
    };

    static QuestProgress OfCount(QuestModel quest, QuestTypeModel step, int counted)
    {
        var (goal, target) = (step.RequestValue1, step.TargetID);
        var current = Shown(counted, goal);
        return Towards(counted, goal, step.questType switch
        {
            QuestType.Kill => Counted("quest_des_kill") + (target >= 1 ? $" {Mark}{EnemyName(target)}{EndMark}" : ""),
            QuestType.Gather => Counted("quest_des_gather", Word(Gathered)),
            QuestType.Using => Counted("quest_des_using", Word(Spent)),
            QuestType.Developement => Counted("quest_des_development", Word(Evolved), step.RequestValue2),
            QuestType.Upgrade => Translation.Format("quest_des_upgrade", Mark, Word(Upgraded) + " ", current, goal, EndMark),
            QuestType.Evovle => Translation.Format("quest_des_evolve", Mark, Word(Evolved), current, goal, EndMark),
            QuestType.Chest => Counted("quest_des_chest", Translation.Get(quest.description)),
            QuestType.LuckySpin => Counted("quest_des_lucky_spin", Translation.Get(quest.description)),
            _ => ShopText(step, current),
        });

        string Counted(string key, params object[] more) => Translation.Format(key, [Mark, current, goal, EndMark, .. more]);

        string Word(string[] keys) => keys.ElementAtOrDefault(target) is { } key ? Translation.Get(key) : "???";
    }

    // A key for each kind of goods, so that each language words its noun to read right beside any count.
    static string ShopText(QuestTypeModel step, int current)
    {
        var action = Translation.Get((ShopQuestAction)step.RequestValue2 == ShopQuestAction.Buy ? "buy" : "sell");
        var key = (ShopQuestTarget)step.TargetID switch
        {
            ShopQuestTarget.Something => "quest_des_shop",
            ShopQuestTarget.Coin => "quest_des_shop_coin",
            _ => "quest_des_shop_gem",
        };
        return Translation.Format(key, action, Mark, current, step.RequestValue1, EndMark);
    }

    /// <summary>Only the three later bosses go by their names.</summary>
    static string EnemyName(int id) => id is >= 22 and <= 24 ? GameConstant.BossName[id - FirstBossId] : $"{id}";
}
