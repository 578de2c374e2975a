/*
 * Checks how wins, stored stage rows and restarts decide the player's zone and stage. Win saves a
 * row with stars and then unlocks the following stage, while UnlockStage alone stores a row
 * without a win. Most asserts follow a restart, so they cover what loading works out from the
 * rows.
 */
namespace Tests.Game.Saves;

public class StageProgressTests : RuleTest
{
    [Fact]
    public void A_win_opens_the_next_stage_and_a_replay_takes_nothing_back()
    {
        Win(1, 1, stars: 3);
        Win(1, 2, stars: 2);
        Win(1, 1, stars: 3);
        Assert.Equal(3, Player.stageID);
        Restart();

        Assert.Equal((1, 3), (Player.zoneID, Player.stageID));
        // The replay replaces its earlier result: 3 + 2 = 5 stars, not 8.
        Assert.Equal((5, 5, 5), (Stages.TotalStar, Stages.GetStarOnZone(1), Stages.GetTotalStar(1)));
        Assert.Equal(2, Stages.listZoneID[1].stageID);
    }

    [Fact]
    public void A_row_stored_for_a_battle_that_was_then_lost_does_not_advance_the_player()
    {
        Win(1, 1, stars: 1);
        // Stage 3 has a row but stage 2 was not won, so the player stays at 2.
        Stages.UnlockStage(1, 3);
        Restart();

        Assert.Equal(2, Player.stageID);
    }

    [Theory]
    [InlineData(3, 4, 1)]
    [InlineData(10, 10, 10)]
    public void The_last_stage_of_a_zone_leads_to_the_next_zone_if_there_is_one(int zone, int nextZone, int nextStage)
    {
        Win(zone, 10, stars: 1);
        Assert.Equal((nextZone, nextStage), (Player.zoneID, Player.stageID));
        Assert.Equal(zone < 10 ? nextZone : null, Stages.GetNextLevel(10, zone)?.zoneID);

        // There is no zone 11, so its row must not move the player.
        Stages.UnlockStage(11, 1);
        Restart();
        Assert.Equal((nextZone, nextStage), (Player.zoneID, Player.stageID));
    }

    [Fact]
    public void A_stage_stored_twice_counts_once_with_its_best_result()
    {
        Db.Insert(new GameStageDBModel { zoneID = 1, stageID = 1, numbStar = 3, dailyPlay = 4 });
        Db.Insert(new GameStageDBModel { zoneID = 1, stageID = 1, numbStar = 1 });
        Restart();
        Stages.ResetDailyPlay();

        // The two rows become one with the higher star count, 3, and the reset clears its four
        // daily plays.
        Assert.Equal([(3, 0)], Db.Table<GameStageDBModel>().Select(row => (row.numbStar, row.dailyPlay)));
    }

    static void Win(int zone, int stage, int stars)
    {
        var row = Stages.GetGameStage(zone, stage);
        row.numbStar = stars;
        Stages.SaveGameStage(row);
        Stages.UnlockStageAfter(zone, stage);
    }
}
