/*
 * Drives the star pass screen by clicks on a prepared save, then checks its labels, the purse and
 * the stored pass row. The stage in the save sets the stars, three for each stage passed, so 1-7
 * gives 18. Progress, SeasonEnd and Purse look their values up anew at each use, so a tuple taken
 * before a claim can be compared with the same property after it.
 */
namespace Tests.Journeys.Live;

public class StarPassJourneys
{
    static EventBattlePassDBModel Progress => EventDataManager.GetInstance().GetEventDataMode(EventDataManager.StarSeason)!;
    static DateTime SeasonEnd =>
        StoredTime.Read(BattlePassAssetData.Load().GetBattlePassSeasonWithID(EventDataManager.StarSeason)!.endDate)!.Value;
    static (int Coins, int Gems) Purse => (Saves.Player.money, Saves.Player.diamond);

    [Fact]
    public void Stars_pay_the_free_tiers_and_the_bought_pass_only_the_golden_ones()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 7));
        var (coins, gems) = Purse;
        game.Click("StarRewards").WaitFor("ClaimAll").Shot("pass");
        Assert.Equal(("18", "2"), (game.TextOf("Points"), game.TextOf("BattlePassDetailUI > Level")));
        game.Click("ClaimAll").Click("collect_rewards");
        // Gems must not move here: without the bought pass a claim pays the free tiers alone.
        Assert.Equal((coins + 1500, gems), Purse);
        Assert.Equal(("3", false), (game.TextOf("BattlePassDetailUI > Level"), game.Sees("ClaimAll")));

        game.Click("BuyPass").Shot("pass-offer").Click("ConfirmPass").Click("StoreDialog > Confirm").WaitFor("ClaimAll");
        game.Restart().GoHome().Click("StarRewards").Click("ClaimAll").Click("collect_rewards").Shot("pass-claimed");
        // Coins stand where the first claim left them, so the free tiers are not paid twice, even
        // across the restart.
        Assert.Equal((coins + 1500, gems + 65), Purse);
        Assert.False(game.Sees("ClaimAll") || game.Sees("BuyPass"));
    }

    /// <summary>Each tier is one step of nine stars further: the medallion names the tier that the bar fills towards.</summary>
    [Theory]
    [InlineData(1, 0, "1", 0)]
    [InlineData(2, 3, "1", 3)]
    [InlineData(6, 15, "2", 6)]
    [InlineData(7, 18, "2", 9)]
    public void The_medallion_names_the_tier_that_the_stars_fill(int stage, int stars, string tier, int filled)
    {
        using var game = Journey.AtHome(Saves.AtStage(1, stage)).Click("StarRewards").Shot($"pass-{stars}-stars");
        var screen = game.Get<BattlePassDetailUI>();
        Assert.Equal(($"{stars}", tier), (game.TextOf("Points"), game.TextOf("BattlePassDetailUI > Level")));
        // Fifteen stars fill 15 - 9 = 6 of the second tier. Eighteen read as 9 of 9 on tier 2 and
        // not 0 of 9 on tier 3, because the medallion moves on when the tier is claimed.
        Assert.Equal((filled, 9), ((int)screen.imgProgress.Value, (int)screen.imgProgress.MaxValue));
        Assert.Equal(9, screen.battlePassSeasonModel.listBtPassAssetModels[0].battlePoint);
    }

    [Fact]
    public void A_zone_s_stars_lead_to_the_pass_whose_countdown_shows_only_when_the_end_is_near()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 7)).Click("Zone 1 > Stars").Shot("star-bonus");
        Assert.Equal("18", game.TextOf("StarTotal"));
        Assert.False(game.Click("ToStarPass").WaitFor("ClaimAll").Sees("Ends in"));

        game.Click("BattlePassDetailUI > Close").WaitUntilGone("BattlePassDetailUI");
        // The extra 30 seconds keep the countdown at three whole days while the screen opens;
        // without them it could already read two days and 23 hours.
        game.Host.Calendar.Advance(SeasonEnd.AddDays(-3).AddSeconds(-30) - Clock.Now);
        game.Click("StarRewards").WaitFor("03day 00h 00m").Shot("pass-ending");
    }

    [Fact]
    public void Claim_marks_do_not_fall_with_the_stars()
    {
        using var game = Journey.AtHome(Saves.AtStage(2, 7).With(() =>
        {
            (Progress.eventPoint, Progress.freeID, Progress.battlePass) = (90, 10, 1);
            EventDataManager.GetInstance().SaveEventDataModel(Progress);
        }));
        game.Click("StarRewards").Shot("pass-scrolled", 0.8f);
        Assert.True(game.CanClick("ClaimAll"));
        game.Click("ClaimAll");
        // The stored 90 points give way to the 48 stars of stage 2-7. The free mark stays at 10
        // although 48 stars fill just five tiers (5 * 9 = 45), and the golden mark stops at those
        // five.
        Assert.Equal((48, 10, 5), (Progress.eventPoint, Progress.freeID, Progress.goldenPassID));
    }

    [Theory]
    [InlineData(3, 1, true)]
    [InlineData(6, 2, false)]
    public void The_pass_stays_on_sale_for_five_days_after_the_season(int daysLate, int status, bool onSale)
    {
        using var game = Journey.AtHome(Saves.MidGame);
        // Three and six days fall on either side of the five-day limit, so the two cases differ in
        // both status and sale.
        game.Host.Calendar.Advance(SeasonEnd.AddDays(daysLate) - Clock.Now);
        game.Click("StarRewards").Shot($"pass-ended-{daysLate}");
        Assert.Equal((status, onSale), (Progress.eventStatus, game.Sees("BuyPass")));
    }
}
