/*
 * Reads the gift, quest, event, pass and wheel popups, closing one before the next is opened from
 * the home screen.
 */
namespace Tests.Journeys.Languages;

public sealed class RewardTour : Tour
{
    protected override void Walk(Journey game)
    {
        Read(game.GoHome().Click("DailyGift"), "gifts");
        Close(Read(game.Click("SevenDayTab"), "gifts-week"));
        Read(game.Click("Quests"), "quests");
        Close(Read(game.Click("AchievementsTab"), "achievements"));
        Visit(game, "Events", "events");
        Read(game.Click("StarRewards"), "pass");
        Visit(game, "BuyPass", "pass-offer");
        // Visit closed only the offer, so the pass beneath it is closed here.
        Read(Close(game).Click("LuckySpin"), "wheel");
        Read(game.Click("ToGoldenWheel"), "golden-wheel");
    }
}
