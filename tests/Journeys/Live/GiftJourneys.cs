/*
 * Claims the two login gifts, the monthly calendar and the seven-day series, along with the rare
 * sets and the thirty-day view of developer mode. Waiting prepares the save: it puts the player on
 * a given day of both gifts, marks both as unclaimed and returns once the popup is open. The
 * journeys then claim through the popup and compare money, items and the two day counters, which
 * move on by one with each paid claim.
 */
namespace Tests.Journeys.Live;

public class GiftJourneys
{
    static PlayerDataModel Player => Saves.Player;
    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    [Fact]
    public void Each_day_pays_its_two_gifts_once()
    {
        using var game = Waiting(loginDay: 1, gift7day: 0);
        var (coins, gems) = (Player.money, Player.diamond);
        // The second click lands on the same spot while the popup closes. The exact sum below
        // shows that it does not pay again.
        game.Shot("gifts-calendar").Click("ClaimGift").ClickAt(Input.Position).WaitUntilGone("GiftPopup");
        Assert.Equal(coins + 2000, Player.money);

        game.Click("DailyGift").WaitFor("SevenDays").Shot("gifts-seven-days").Click("ClaimGift").WaitUntilGone("GiftPopup");
        // Both gifts are taken by now, so these two visits press the same button and only close
        // the popup. The total stays at 2,000 from the calendar and 5,000 from the series.
        game.Click("DailyGift").WaitFor("Calendar").Click("ClaimGift").WaitUntilGone("GiftPopup");
        game.Click("DailyGift").Click("SevenDayTab").Click("ClaimGift").WaitUntilGone("GiftPopup");
        Assert.Equal((coins + 7000, gems), (Player.money, Player.diamond));

        var recipes = LevelThreeRecipes();
        game.Restart(TimeSpan.FromDays(1)).GoHome().Click("SevenDayTab").Click("ClaimGift").WaitUntilGone("GiftPopup");
        game.Click("DailyGift").Click("ClaimGift").Shot("gifts-recipe");
        Assert.Equal((recipes + 1, gems + 100, 3, 2), (LevelThreeRecipes(), Player.diamond, Player.loginDay, Player.gift7day));

        // Sums three recipe ids, so the result does not depend on which of them was given.
        static int LevelThreeRecipes() => Profile.listCraftModel.Where(row => row.craftID is 3 or 12 or 21).Sum(row => row.craftNumb);
    }

    /// <summary>
    /// Days 1, 15 and 29 each begin a week, yet day 15 pays 42,000 coins and the other two 2,000. A
    /// zero for item or ally means that the row expects none, and skips its check.
    /// </summary>
    [Theory]
    [InlineData(15, 42_000, 0, 0, 0)]
    [InlineData(29, 2000, 0, 0, 0)]
    [InlineData(6, 0, 200, 0, 0)]
    [InlineData(12, 0, 0, 204, 0)]
    [InlineData(28, 0, 0, 0, 6)]
    public void The_calendar_pays_by_week_and_day(int loginDay, int coins, int gems, int item, int ally)
    {
        // A count of 7 means the series is over, so the calendar is the one gift left to claim.
        using var game = Waiting(loginDay, gift7day: 7);
        var before = (Player.money, Player.diamond);
        game.Click("ClaimGift").Shot($"gifts-day-{loginDay}");
        Assert.Equal((before.money + coins, before.diamond + gems, loginDay + 1), (Player.money, Player.diamond, Player.loginDay));
        Assert.True(item == 0 || Profile.GetItemModelWithID(item) != null);
        Assert.True(ally == 0 || Profile.GetAlliesHeroWithID(ally) != null);
        Assert.True(ally == 0 || game.Get<PopupCraftReward>()._alliesUI.Data == RigData.Find("allies/ent_front"));
    }

    [Fact]
    public void A_rare_set_takes_the_place_of_the_recipe_and_another_week_cannot_be_claimed()
    {
        using var game = Waiting(loginDay: 9, gift7day: 2);
        // Day 9 lies in the second week. Pressing the button on the past week must close the popup
        // without paying or moving the day.
        game.Click("PrevWeek").Shot("gifts-past-week").Click("ClaimGift").WaitUntilGone("GiftPopup");
        game.Click("DailyGift").Click("RareSets").Click("ClaimSet");
        Assert.Equal(9, Player.loginDay);

        // The list counts from zero, so index 1 is the set labelled "Set 2".
        var sword = LoginGifts.RareSets[1][0];
        var swords = BoxSteps.Held(sword);
        game.Click("Set 2").Shot("gifts-rare-sets").Click("ClaimSet").Click("collect_rewards");
        Assert.Equal(swords + 1, BoxSteps.Held(sword));
        game.Click("SevenDayTab").Click("ClaimGift").Shot("gifts-items");
        Assert.All([203, 408, 209, 202, 217], id => Assert.NotNull(Profile.GetItemModelWithID(id)));
        // The set used up the calendar's gift: the day moved from 9 to 10 and nothing waits there
        // any more.
        Assert.Equal((10, false), (Player.loginDay, LoginGifts.CalendarWaits));
    }

    [Theory]
    [InlineData(29, 30, false)]
    [InlineData(30, 1, true)]
    public void A_developer_walks_the_thirty_days_and_starts_again(int day, int next, bool givesBox)
    {
        using var game = Waiting(day, gift7day: 0, developerMode: true);
        game.Click("ThirtyDayTab").Shot("gifts-thirty-days").Click("ClaimGift");
        Assert.Equal((next, false), (Player.loginDay, LoginGifts.CalendarWaits));
        game.Wait(3);
        // After day 30 the box opens over the gift popup, so both are in sight; after day 29
        // neither is.
        Assert.Equal((givesBox, givesBox), (game.Sees("GiftPopup"), game.Sees(BoxSteps.BoxPopup)));
    }

    [Fact]
    public void The_seventh_gift_shows_its_hero_and_ends_the_series()
    {
        using var game = Waiting(loginDay: 7, gift7day: 6);
        game.Click("SevenDayTab").Click("ClaimGift").Shot("gifts-hero");
        Assert.Same(RigData.Find("heroes/ice_priest_front"), game.Get<PopupCraftReward>()._alliesUI.Data);
        Assert.False(game.Restart(TimeSpan.FromDays(1)).GoHome().WaitFor("CalendarTab").Sees("SevenDayTab"));
    }

    static Journey Waiting(int loginDay, int gift7day, bool developerMode = false) => Journey.AtHome(Saves.MidGame.With(() =>
    {
        (Player.loginDay, Player.gift7day) = (loginDay, gift7day);
        Prefs.SetInt(DailyKeys.LoginGift, 1);
        Prefs.SetInt(DailyKeys.SevenDayGift, 1);
    }), developerMode: developerMode).WaitFor("GiftPopup");
}
