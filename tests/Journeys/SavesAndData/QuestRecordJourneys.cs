/*
 * Spends gems on a ten-draw box, claims a daily quest and an achievement, then restarts twice: at
 * once, when both claims must stand, and a day later, when the daily quests are back at zero and
 * the achievement is not.
 */
using static Tests.Journeys.Live.BoxSteps;

namespace Tests.Journeys.SavesAndData;

public class QuestRecordJourneys
{
    [Fact]
    public void Spent_gems_advance_quests_whose_claims_last_and_only_the_daily_ones_start_again()
    {
        using var game = Journey.AtHome(Saves.MidGame).OpenBoxShop();
        game.Click("LootBox2 > open_x10_box").Click("Confirm > Open").WaitFor(Opening + " > close", 40).CloseOpening();
        // The count goes on past the goal; the step reads no more than its goal.
        const string spent = "Gem Lover > Spend 300/300 Gems";

        game.OpenTab(GameTabbar.Tabbar.Fight).Click("Quests").Click("Market Day > claim");
        // Read after the Market Day claim, so the 1500 checked below comes from the Gem Lover
        // claim alone.
        var coins = Saves.Player.money;
        game.Click("AchievementsTab").Click("Gem Lover > claim").WaitFor(spent).Shot("quest-claimed", 2);

        game.Restart().GoHome().Click("Quests").WaitFor("Market Day > done").Click("AchievementsTab").WaitFor(spent);
        Assert.Equal(coins + 1500, Saves.Player.money);
        // The stored count is the box's full price, though the screen stops at 300.
        Assert.Equal(BoxOf(2).x10Gem, PlayerManager.GetInstance().GetCurrentUsingQuest(QuestSequenceType.Complete, QuestModel.UsingQuestTarget.Gem));

        game.Restart(TimeSpan.FromDays(1)).GoHome().Click("GiftPopup > Close").Click("Quests").WaitFor("Market Day > go");
        game.Shot("quests-next-day");
        Assert.True(game.Sees("Market Day > Buy in the shop: 0/1") && game.Sees("Daily Treasure > Open 0/1 chests"));
        Assert.True(game.Click("AchievementsTab").Step().Sees(spent));
    }
}
