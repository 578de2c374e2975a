/*
 * Checks that spending, kills and claims advance quests, with daily counts kept apart from lasting
 * ones. Tests act through Player, Rewards or GameStats and read the counters back from Store,
 * usually after a restart. Daily values have to start over with a new day or a daily reset, while
 * the Complete ones go on.
 */
using static PellamGame.QuestModel;
using static PellamGame.QuestSequenceType;

namespace Tests.Game.Saves;

public class QuestProgressTests : RuleTest
{
    [Fact]
    public void Every_spend_counts_as_used_and_shop_spends_also_as_purchases()
    {
        List<QuestType> reported = [];
        PlayerManager.QuestProgressed += reported.Add;
        Player.DecreaseDiamond(50, CurrencyDestination.Shop);
        Player.DecreaseDiamond(20, CurrencyDestination.UpgradingHero);
        Player.DecreaseMoney(5, CurrencyDestination.Lootbox);
        Restart();

        // A shop or loot box spend reports Using and then Shop; the hero upgrade reports Using
        // alone.
        Assert.Equal([QuestType.Using, QuestType.Shop, QuestType.Using, QuestType.Using, QuestType.Shop], reported);
        Assert.Equal(70, Store.GetCurrentUsingQuest(Complete, UsingQuestTarget.Gem));
        Assert.Equal(50, Store.GetCurrentShopQuest(Daily, ShopQuestTarget.Gem, ShopQuestAction.Buy));
        // This target counts purchases rather than amounts: the shop and the loot box make 2.
        Assert.Equal(2, Store.GetCurrentShopQuest(Complete, ShopQuestTarget.Something, ShopQuestAction.Buy));
    }

    [Fact]
    public void Kills_count_when_the_battle_ends_and_the_day_count_starts_again_next_day()
    {
        // Setting the last play time to today keeps both battles in the same daily count.
        Player.lastTimePlay = StoredTime.Write(Clock.Now);
        Profile.SavePlayerData();
        FightBattle(3, 3, 7);
        FightBattle(7);
        // Target 0 counts kills of any enemy, four here, and 7 only that enemy's two.
        Assert.Equal((4, 2), (Store.GetCurrentKillQuest(Daily, 0), Store.GetCurrentKillQuest(Daily, 7)));

        Restart(TimeSpan.FromDays(1));
        FightBattle(7);
        Assert.Equal((1, 5), (Store.GetCurrentKillQuest(Daily, 0), Store.GetCurrentKillQuest(Complete, 0)));

        // The last-play time still names yesterday, as it does while the device is offline.
        Restart();
        Assert.Equal(1, Store.GetCurrentKillQuest(Daily, 0));
    }

    [Fact]
    public void A_step_pays_once_and_only_daily_claims_end_with_the_day()
    {
        var step = new QuestTypeModel
        {
            Id = 2,
            RewardItems = [new QuestBonusItem { numb = 10, items = new BonusItems { bonusItemTypes = BonusItemType.Gem } }],
        };
        // Quest 3 with step Id 2 is stored as "3.2", and entries are joined by underscores.
        Rewards.ClaimQuestReward(false, step, 3, null, null);
        Store.AddQuestClaimList(5, 1);
        Restart();
        Rewards.ClaimQuestReward(false, step, 3, null, null);
        // The second claim paid nothing: 50 gems at the start plus 10 once make 60.
        Assert.Equal((60, "3.2_5.1"), (Player.diamond, Player.Quest));

        // Daily claims have a list of their own, so the same step pays again here.
        Rewards.ClaimQuestReward(true, step, 3, null, null);
        Store.SaveCurrentLuckySpinQuest(0, 1);
        Assert.Equal((70, "3.2"), (Player.diamond, Player.DailyQuest));

        Store.ResetDailyQuest();
        Assert.Equal((false, true), (Store.CheckQuestClaimState(true, 3, 2), Store.CheckQuestClaimState(false, 3, 2)));
        Assert.Equal((0, 1), (Store.GetCurrentLuckySpinQuest(Daily, 0), Store.GetCurrentLuckySpinQuest(Complete, 0)));
    }

    static void FightBattle(params int[] killed)
    {
        foreach (var enemyId in killed)
        {
            GameStats.Instance.AddNewKillStat(enemyId, 1);
        }

        // Kills only gather in GameStats until this call passes them on to the quests.
        GameStats.Instance.SaveIngameStats();
    }
}
