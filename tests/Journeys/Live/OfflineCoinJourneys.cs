/*
 * Checks the coins earned while the game is closed. BackAfterEightHours starts a save at a given
 * stage, then restarts it eight hours later, so the absence lies between two sessions, and the
 * journeys claim the coins plainly or with a video.
 */
namespace Tests.Journeys.Live;

public class OfflineCoinJourneys
{
    [Fact]
    public void Eight_hours_away_pay_for_six_once()
    {
        using var game = BackAfterEightHours(zone: 2, stage: 1);
        var coins = Saves.Player.money;
        game.WaitFor("OfflineCoins").Shot("offline-home").Click("OfflineCoins").Shot("offline-popup");
        // The time is capped at six hours: 360 minutes at 37 coins make the 13,320 paid below.
        Assert.True(game.Sees("37/Min") && game.Sees("06:00:00"));

        game.Click("claim").WaitUntilGone("OfflineCoins").Restart().GoHome().WaitFor("Quests").Wait(1);
        Assert.Equal((coins + 13_320, false), (Saves.Player.money, game.Sees("OfflineCoins")));
    }

    [Theory]
    [InlineData(false, 26_640, 1)]
    [InlineData(true, 13_320, 0)]
    public void A_video_doubles_them_also_on_a_second_look_but_never_adds_to_a_plain_claim(bool claimsPlainly, int paid, int doubled)
    {
        using var game = BackAfterEightHours(zone: 2, stage: 1);
        var coins = Saves.Player.money;
        game.Click("OfflineCoins").Click("OfflineCoinsPopup > Close").Wait(1);
        game.Click("OfflineCoins").Click("offline_double").WaitFor("AdCard").WaitUntilGone("AdCard");
        if (claimsPlainly)
        {
            // The plain claim comes first and settles the payment, so the watched video has
            // nothing left to double.
            game.Click("claim");
        }
        // Leaves time for a late second payment to arrive, which the exact sum would reveal.
        game.Wait(2);
        Assert.Equal((coins + paid, doubled), (Saves.Player.money, Prefs.GetInt(OfflineCoinsClaim.DoubledClaimsKey)));
    }

    [Fact]
    public void Nothing_is_earned_before_the_last_stage_of_the_first_zone()
    {
        using var game = BackAfterEightHours(zone: 1, stage: 9);
        Assert.False(game.WaitFor("Quests").Wait(1).Sees("OfflineCoins"));
    }

    static Journey BackAfterEightHours(int zone, int stage) =>
        Journey.Start(Saves.AtStage(zone, stage)).Restart(TimeSpan.FromHours(8)).GoHome();
}
