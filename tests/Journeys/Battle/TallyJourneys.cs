/*
 * Each journey takes a snapshot of the counters during the battle, ends the battle, restarts the
 * game and compares a second snapshot with the first plus the expected gains. The restart makes
 * the comparison cover what was saved as well as what was counted. Tally asks for the manager anew
 * on each call, so the later snapshot reads the state loaded after the restart.
 */
namespace Tests.Journeys.Battle;

/// <summary>What the end of a battle adds to the quests and to the day's and the lifetime's tallies, and keeps.</summary>
public sealed class TallyJourneys : BattleJourney
{
    static PlayerManager Store => PlayerManager.GetInstance();

    [Fact]
    public void A_win_counts_its_kills_its_bosses_its_stage_and_one_pass_of_the_day()
    {
        using var game = InBattle(1, 10);
        var before = Tally(10);
        game.WinBattle();
        var kills = Director.numbEnemyKill;
        // The expected bosses come from the level's wave list, independently of the counter under
        // test. The range check demands at least one, or the boss tallies would be compared
        // without any gain.
        var bosses = Director.currentLevel.listWaveLevel.SelectMany(wave => wave.listEnemy)
            .Count(entry => Hub.GetEnemyWithID(entry.enemyID)!.enemyType == EnemyType.Boss);
        Assert.InRange(bosses, 1, kills);

        game.Restart().GoHome();
        Assert.Equal(before with
        {
            Kills = before.Kills + kills,
            KillsToday = before.KillsToday + kills,
            Bosses = before.Bosses + bosses,
            BossesToday = before.BossesToday + bosses,
            PassesToday = before.PassesToday + 1,
            KillQuest = before.KillQuest + kills,
            StageWins = before.StageWins + 1,
        }, Tally(10));
    }

    [Fact]
    public void A_loss_keeps_its_kills_but_counts_no_stage_and_no_pass()
    {
        using var game = InBattle(1, 4);
        var before = Tally(4);
        // An enemy must be on the scene before the strike, or the battle could end with no kill
        // and the test would show nothing about keeping them.
        game.WaitUntil(() => Director.listEnemy.Exists(enemy => enemy._isShowOnScene), seconds: 30);
        Journey.StrikeDownEnemies();
        game.LoseBattle();
        var kills = Director.numbEnemyKill;
        Assert.InRange(kills, 1, int.MaxValue);

        game.Restart().GoHome();
        // Fields not named in the "with" keep their old values, so this also demands unchanged
        // bosses, passes and stage wins.
        Assert.Equal(before with
        {
            Kills = before.Kills + kills,
            KillsToday = before.KillsToday + kills,
            KillQuest = before.KillQuest + kills,
        }, Tally(4));
        Assert.Equal(1, Stage(1, 4).dailyPlay);
    }

    static Tallies Tally(int stageIndex)
    {
        var stats = Store._gameStatsDBModel;
        return new(stats.enemyKill, stats.todayenemyKill, stats.bossKill, stats.todayBossKill, stats.todayLevelPass,
            Store.GetCurrentKillQuest(QuestSequenceType.Complete, 0), Store.GetCurrentCompleteStage(stageIndex, moreTimes: true));
    }

    record struct Tallies(int Kills, int KillsToday, int Bosses, int BossesToday, int PassesToday, int KillQuest, int StageWins);
}
