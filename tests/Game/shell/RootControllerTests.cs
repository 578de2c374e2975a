/*
 * Checks the root controller's stamina timer, its interstitial count and its reaction to the login
 * service's reply. The timer tests activate the root, then move game time on with Pass.
 */
namespace Tests.Game.Shell;

public class RootControllerTests : RuleTest
{
    static MainController Root => MainController.GetInstance();

    [Theory]
    [InlineData(25, 25, 120)]
    [InlineData(20, 22, 180)]
    public void The_stamina_timer_starts_only_at_twenty(int stamina, int expected, int secondsOnline)
    {
        Player.stamina = stamina;
        Root.SetActive(true);
        // The 188 seconds hold two spans of 91, which raise 20 to 22 but leave 25 alone.
        Pass(5 + 2 * 91 + 1);
        Assert.Equal((expected, secondsOnline), (Player.stamina, Prefs.GetInt(DailyKeys.TimeOnline)));
    }

    [Fact]
    public void A_running_timer_feeds_the_reloaded_record_up_to_the_maximum()
    {
        Player.stamina = 10;
        Root.SetActive(true);
        Pass(10);

        (GameDataManager.instance, PlayerManager._instance) = (null, null);
        // Four spans would take 48 to 52, so 50 shows the cap, and also that the timer feeds the
        // newly loaded record.
        Player.stamina = 48;
        Pass(4 * 91);
        Assert.Equal((50, 50), (Player.stamina, Store.GetSavePlayerDataModel().stamina));
    }

    [Theory]
    [InlineData(2, 0, new[] { 5, 10 })]
    [InlineData(1, 0, new int[0])]
    [InlineData(2, 1, new int[0])]
    public void Every_fifth_request_gets_an_interstitial(int zone, int removeAds, int[] shownAt)
    {
        (Player.zoneID, Player.removeAds) = (zone, removeAds);
        // Where keeps the numbers of the calls that return true.
        Assert.Equal(shownAt, Enumerable.Range(1, 11).Where(_ => Root.ShowAds()).ToList());
    }

    [Theory]
    [InlineData("""{"status":2}""", false)]
    [InlineData("""{"status":"2"}""", false)]
    [InlineData("""{"status":0}""", true)]
    [InlineData("""{"status":"closed"}""", true)]
    [InlineData("[2]", true)]
    [InlineData("<html>502</html>", true)]
    public void Only_a_refusal_by_the_service_stops_play(string reply, bool mayPlay)
    {
        // Replies that can't be parsed must leave play open.
        LoginChallenge.ChallengeServer_Postback(reply);
        Assert.Equal(mayPlay, SaveGameConfig.GO_AHEAD);
    }

    void Pass(int seconds) => Run.Step(seconds * 10, 0.1f);
}
