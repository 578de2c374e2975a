/*
 * Measures one quest step against the player's counters and words the result. Of sends stage steps
 * to OfStage, answers the all-dailies step from the quest panel, and has Count read a counter for
 * the other kinds. Towards then turns count and goal into the met flag and the share. The numbers
 * are fixed at that moment, but the sentence is a function that looks up its translation whenever
 * it runs.
 */
namespace PellamGame;

/// <summary>How far the player is with one step of a quest, and the sentence that says so.</summary>
/// <param name="Share">The way made, where 1 is the target.</param>
/// <param name="Wording">The sentence in the current language, with the counts as they were read.</param>
public readonly record struct QuestProgress(bool IsMet, float Share, Func<string> Wording)
{
    const string Mark = "<color=yellow>";
    const string EndMark = "</color>";
    /// <summary>
    /// Subtracted to index BossName: id 22 reads entry 1 and id 24 entry 3. Id 21 itself is shown
    /// as a number.
    /// </summary>
    const int FirstBossId = 21;

    /// <summary>
    /// A step's TargetID indexes these four tables, so their order must follow the target values.
    /// </summary>
    static readonly string[] Gathered = ["heroes", "allies", "stars"];
    static readonly string[] Spent = ["coin", "gem"];
    static readonly string[] Evolved = ["heroes", "allies"];
    static readonly string[] Upgraded = ["heroes", "allies", "items", "castle", "skills"];

    static PlayerManager Store => PlayerManager.GetInstance();

    public string Text => Wording();

    /// <summary>
    /// The all-dailies step is answered here because Count would throw on it. It is unmet while no
    /// panel exists, and its share is 0 even when met.
    /// </summary>
    public static QuestProgress Of(QuestModel quest, QuestTypeModel step) => step.questType switch
    {
        QuestType.CompleteStage => OfStage(step),
        QuestType.CompleteAllDaily =>
            new(QuestPanel.Instance?.CheckAllDailyIsCompleted() ?? false, 0, () => Translation.Get("quest_des_complete_quest")),
        _ => OfCount(quest, step, Count(quest.SequenceType, step)),
    };

    /// <summary>
    /// The share may pass 1, as 15 of 10 gives 1.5; the dots cap it. A target of 0 is met at once,
    /// and the divisor of at least 1 avoids dividing by zero.
    /// </summary>
    static QuestProgress Towards(int current, int target, Func<string> text) =>
        new(current >= target, (float)current / Math.Max(target, 1), text);

    static QuestProgress OfStage(QuestTypeModel step)
    {
        var (reached, stage, goal) = (Store.GetCurrentStageId(), Campaign.StageName(step.TargetID), step.RequestValue1);
        // With a goal of 1 or less, reaching the stage is enough and the stage ids themselves are
        // compared: 20 reached of target 40 gives 0.5.
        if (goal <= 1)
        {
            return Towards(reached, step.TargetID, () => Translation.Format("quest_des_complete_stage", Mark, stage, EndMark));
        }

        var wins = Store.GetCurrentCompleteStage(step.TargetID, true);
        var progress = Towards(wins, goal, () => Translation.Format("quest_des_repeat_stage", stage, Shown(wins, goal), goal));
        // Enough wins alone do not meet the step; the player must also have reached that stage.
        return progress with { IsMet = progress.IsMet && reached >= step.TargetID };
    }

    /// <summary>A count beyond its goal reads as the goal; the counter itself keeps counting.</summary>
    static int Shown(int counted, int goal) => Math.Min(counted, Math.Max(goal, 0));

    /// <summary>
    /// RequestValue2 depends on the kind: a shop step reads it as buy or sell, while a development
    /// step passes it on as a plain number. Gather and development counters take no sequence, so
    /// daily quests and achievements read the same count.
    /// </summary>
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
        // Copied to locals, so the sentence keeps these values even if the step changes later.
        var (goal, target, kind, extra, description) = (step.RequestValue1, step.TargetID, step.questType, step.RequestValue2, quest.description);
        var current = Shown(counted, goal);
        // The met flag and share use the raw count, the sentence the capped one: 15 of 10 reads as
        // 10 of 10. The last arm can only be a shop step, since Count has already thrown on
        // unknown kinds.
        return Towards(counted, goal, () => kind switch
        {
            QuestType.Kill => Counted("quest_des_kill") + (target >= 1 ? $" {Mark}{EnemyName(target)}{EndMark}" : ""),
            QuestType.Gather => Counted("quest_des_gather", Word(Gathered)),
            QuestType.Using => Counted("quest_des_using", Word(Spent)),
            QuestType.Developement => Counted("quest_des_development", Word(Evolved), extra),
            QuestType.Upgrade => Translation.Format("quest_des_upgrade", Mark, Word(Upgraded) + " ", current, goal, EndMark),
            QuestType.Evovle => Translation.Format("quest_des_evolve", Mark, Word(Evolved), current, goal, EndMark),
            QuestType.Chest => Counted("quest_des_chest", Translation.Get(description)),
            QuestType.LuckySpin => Counted("quest_des_lucky_spin", Translation.Get(description)),
            _ => ShopText((ShopQuestAction)extra, (ShopQuestTarget)target, current, goal),
        });

        // Extra arguments follow the four fixed ones, so the first is placeholder {4}. Upgrade and
        // evolve texts put the noun second and call Format directly.
        string Counted(string key, params object[] more) => Translation.Format(key, [Mark, current, goal, EndMark, .. more]);

        // A target outside the table reads as "???" instead of throwing.
        string Word(string[] keys) => keys.ElementAtOrDefault(target) is { } key ? Translation.Get(key) : "???";
    }

    // A key for each kind of goods, so that each language words its noun to read right beside any count.
    static string ShopText(ShopQuestAction deal, ShopQuestTarget goods, int current, int goal)
    {
        // Any action other than Buy reads as a sale.
        var action = Translation.Get(deal == ShopQuestAction.Buy ? "buy" : "sell");
        var key = goods switch
        {
            ShopQuestTarget.Something => "quest_des_shop",
            ShopQuestTarget.Coin => "quest_des_shop_coin",
            _ => "quest_des_shop_gem",
        };
        return Translation.Format(key, action, Mark, current, goal, EndMark);
    }

    /// <summary>Only the three later bosses go by their names.</summary>
    static string EnemyName(int id) => id is >= 22 and <= 24 ? GameConstant.BossName[id - FirstBossId] : $"{id}";
}
