/*
 * Feeds raw numbers to quest texts, gain texts and screen pieces built by hand, then compares the
 * string that comes out with the expected English wording. One table drives the test: its rows
 * call helpers that set up a model and the controls for it and return the shown text. UpgradeQuest
 * and LevelBar write to the profile that the rows share, so each sets the values it depends on
 * before it reads anything back.
 */
using System.Text.RegularExpressions;

namespace Tests.Game;

/// <summary>Numbers as the player reads them: a count past its goal, a stat with many decimals, a stage's name.</summary>
public sealed partial class ShownNumberTests : RuleTest
{
    static Node Screen() => Canvas.Create("Screen", 0).Under(null);

    [Fact]
    public void Numbers_read_as_the_screens_show_them()
    {
        // The rows are computed while the table is being built, so the texts have to be loaded
        // before it.
        Lang.FeedTranslation();
        (string Case, string Shown, string Expected)[] table =
        [
            ("upgrades past the goal of a daily quest", UpgradeQuest(counted: 7, goal: 2), "Upgrade Heroes 2/2 times"),
            ("upgrades short of the goal", UpgradeQuest(counted: 1, goal: 2), "Upgrade Heroes 1/2 times"),
            ("experience past the next level", LevelBar(exp: 70, gain: 56), "79/79"),
            ("experience short of the next level", LevelBar(exp: 10, gain: 20), "30/79"),
            ("weapon damage", WeaponStats(12.34567f, 1.2566f).Damage, "12.35"),
            ("weapon attack speed", WeaponStats(12.34567f, 1.2566f).Speed, "1.26"),
            ("weapon damage in thousands", WeaponStats(1234.5f, 1).Damage, "1.23K"),
            ("a level's speed gain", HeroDisplay.GainText(0.002), "+0.002"),
            ("a level's crit chance gain", HeroDisplay.GainText(0.04), "+0.04"),
            ("a star's health gain in thousands", HeroDisplay.GainText(1234.5), "+1.23K"),
            ("prize track of stage 1-2", PrizeLabel(zone: 1, stage: 2), "1-2"),
            ("prize track of stage 2-5", PrizeLabel(zone: 2, stage: 5), "2-5"),
            ("quest to reach the fifteenth stage", StageQuest(target: 15, wins: 1), "Reach stage 2-5"),
            ("quest to win the tenth stage thrice", StageQuest(target: 10, wins: 3), "Complete stage 1-10 - 0/3 times"),
        ];

        // Assert.All goes through the whole table before it fails, so one run reports every wrong
        // row by its case.
        Assert.All(table, row => Assert.True(row.Shown == row.Expected, $"{row.Case}: \"{row.Shown}\", not \"{row.Expected}\""));
    }

    string UpgradeQuest(int counted, int goal)
    {
        Store.ResetDailyQuest();
        Store.SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Heroes, counted);
        var step = new QuestTypeModel { questType = QuestType.Upgrade, RequestValue1 = goal, TargetID = (int)QuestModel.UpgradeQuestTarget.Heroes };
        var quest = new QuestModel { SequenceType = QuestSequenceType.Daily, listQuestType = [step] };
        var progress = QuestProgress.Of(quest, step);
        // The cap belongs to the text alone: with 7 counted against a goal of 2 the store still
        // holds 7, although the text reads 2/2.
        Assert.Equal((counted >= goal, counted), (progress.IsMet, Store.GetCurrentUpgradeQuest(QuestSequenceType.Daily, QuestModel.UpgradeQuestTarget.Heroes)));
        return Tags().Replace(progress.Text, "");
    }

    /// <summary>
    /// The target is a running stage number, which the text splits into zones of ten: 10 reads 1-10
    /// and 15 reads 2-5. One win gives the "Reach" wording, three give the "Complete" wording with
    /// its count.
    /// </summary>
    static string StageQuest(int target, int wins)
    {
        var step = new QuestTypeModel { questType = QuestType.CompleteStage, RequestValue1 = wins, TargetID = target };
        var quest = new QuestModel { SequenceType = QuestSequenceType.Daily, listQuestType = [step] };
        return Tags().Replace(QuestProgress.Of(quest, step).Text, "");
    }

    string LevelBar(int exp, int gain)
    {
        var bar = ResultLayout.LevelBar().Under(Screen());
        (Player.level, Player.exp) = (1, exp);
        // Both expected captions rest on this requirement: 70 + 56 = 126 passes 79 and is shown as
        // 79/79, while 10 + 20 stays short at 30/79.
        Assert.Equal(79, GameAssetDataManager.instance.userLevelExp.Userlevel[1].EXP_require);
        bar.StartRoutine(bar.Prepare(Player, gain));
        Run.Wait(2);
        // The slider holds a fraction, which must not pass 1 even when the gain overshoots the
        // level.
        Assert.InRange(bar.sliderProgressExp.Value, 0, 1);
        return bar.sliderProgressExp.Caption.Text;
    }

    static (string Damage, string Speed) WeaponStats(float damage, float speed)
    {
        var panel = new StatsProbe { lblDamage = Texts.Value(100), lblAtkSpeed = Texts.Value(100), lblCrit = Texts.Value(100), lblHP = Texts.Value(100) };
        panel.Show(new ItemModel { itemID = 1, level = 1, damage = damage, atkRate = speed, crit = 10 });
        return (panel.lblDamage.Text, panel.lblAtkSpeed.Text);
    }

    static string PrizeLabel(int zone, int stage)
    {
        var cell = new StagePrizeCellUI { lblLevel = Texts.Value(100), itemBonus = RewardCellLayout.Build(), vipOnlyObj = new Node("Vip") };
        cell.SetStageData(new StagePrizeModel
        {
            zoneID = zone,
            stageID = stage,
            listBonusItem = [new LevelBonusItemModel { bonusItemTypes = BonusItemType.Gem, bonusValue = 10 }],
        });
        return cell.lblLevel.Text;
    }

    /// <summary>
    /// Matches one markup tag, so that colours around a number do not enter the comparison.
    /// </summary>
    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    sealed class StatsProbe : WeaponStatsUI
    {
        public void Show(ItemModel record) => ShowStats(record);
    }
}
