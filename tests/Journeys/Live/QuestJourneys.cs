/*
 * Follows daily quests and achievements from progress to reward in the quest window. The journeys
 * put progress straight into the store, either in the save or while the window is open, then claim
 * on screen and compare the balance, the badges and the order of the list. The last journey
 * measures the progress dots as they are drawn.
 */
using Tests.Engine;

namespace Tests.Journeys.Live;

public class QuestJourneys
{
    static PlayerManager Store => PlayerManager.GetInstance();

    [Fact]
    public void A_met_step_pays_and_shows_the_next_and_go_leads_to_its_tab()
    {
        // The 400 kills serve both lists: they meet the daily patrol and the first step of the
        // monster achievement.
        using var game = Journey.AtHome(Saves.MidGame.With(() => Store.SaveKillQuestData(new Dictionary<int, int> { [1] = 400 })));
        var (coins, gems) = (Saves.Player.money, Saves.Player.diamond);
        Assert.Equal("1", game.WaitFor("Quests > Badge").TextOf("Quests > Badge"));
        game.Click("Quests").Shot("quests-daily");
        Assert.Equal("1", game.TextOf("Quests > Badge"));
        game.Click("Daily Patrol > claim").Step();
        Assert.Equal((gems + 10, false, false), (Saves.Player.diamond, game.CanClick("Daily Patrol > done"), game.Sees("DailyTab > Badge")));
        // A claimed quest moves to the end of the list.
        Assert.Equal("Daily Patrol", game.Get<QuestPanel>()._dailyQuestContent.Children[^1].Name);

        game.Click("AchievementsTab").Shot("quests-achievements").Click("Monster Slayer > claim");
        Assert.True(game.Sees("Monster Slayer > Enemies defeated: 400/1000"));
        // The tuples differ as soon as either coins or gems have changed, so the test does not fix
        // which one the step pays.
        Assert.NotEqual((coins, gems + 10), (Saves.Player.money, Saves.Player.diamond));
        var dots = game.Find("Monster Slayer").GetAllInChildren<QuestProgressionDot>();
        // Kills carry over to the next step: the first dot is full, the second stands at 400 of
        // 1,000, or 0.4, and the rest are empty.
        Assert.Equal([1, 0.4f, 0, 0, 0], dots.Select(dot => dot._imgFill.Fill));
        Assert.True(game.Sees("Evolve Heroes 0/1 times") && game.Sees("Enemies defeated: 0/1 Azuhan"));

        game.Click("Big Spender > go").WaitUntilGone("QuestWindow");
        Assert.Equal(HomeController.HomeTab.Shop, game.Get<HomeController>().curHomeTab);
    }

    [Fact]
    public void The_last_daily_quest_waits_for_all_others_and_the_spin_pays_by_zone()
    {
        const int Spin = 7;
        // Quests 1 to 6 are already claimed, which leaves the spin as the one quest that holds
        // back the last.
        using var game = Journey.AtHome(Saves.MidGame.With(() =>
            Enumerable.Range(1, Spin - 1).ToList().ForEach(quest => Store.AddDailyQuestClaimList(quest, 1))));
        game.Click("Quests").WaitFor("A Good Day's Work > go");
        var coins = Saves.Player.money;

        // Progress is stored behind the open window, which has to pick it up without being
        // reopened.
        Store.SaveCurrentLuckySpinQuest(0, 1);
        game.WaitFor("DailyTab > Badge").Click("Daily Spin > claim").WaitFor("A Good Day's Work > claim");
        Assert.Equal(coins + 40_000, Saves.Player.money);
    }

    [Fact]
    public void A_step_s_dot_is_lit_as_far_as_the_step_is_done_and_looks_whole_only_at_its_target()
    {
        using var game = Journey.AtHome(Saves.MidGame);
        game.Click("Quests").Click("AchievementsTab").WaitFor("Monster Slayer");
        // At 149 of 150 the dot would look full, so it stops at a fixed limit until the target is
        // met. Progress past the target, such as 2, is cut to 1.
        var dot = game.Find("Monster Slayer").GetAllInChildren<QuestProgressionDot>()[0];
        (float Done, float Lit)[] cases = [(1 / 2f, 1 / 2f), (100 / 150f, 100 / 150f), (149 / 150f, QuestProgressionDot.MostShortOfTarget), (1, 1), (2, 1)];
        foreach (var (done, lit) in cases)
        {
            dot.SetState(QuestProgressionDot.State.Doing, done);
            game.Shot($"quest-dot-{done:0.00}", 0);
            var fill = dot._imgFill.Node;
            // Takes the width from the vertices really drawn, since the fill value alone would not
            // show what the player sees.
            var drawn = Drawn.Of(fill).Select(vertex => vertex.Position.X).ToList();
            Assert.Equal(lit, (drawn.Max() - drawn.Min()) / Drawn.Box(fill).Width, 0.02);
        }
    }
}
