namespace PellamGame;

// The countdown to the season's end, and then through its time of grace.
public sealed partial class BattlePassDetailUI
{
    const int SecondsPerDay = 86_400;

    /// <summary>An end further off than this is no news to the player, and is not shown.</summary>
    const int LongestShownSeconds = 365 * SecondsPerDay;

    // The grace is short for a player who saw the season end, and long for one who came later.
    const int WitnessedGraceSeconds = 7_200;
    const int LateGraceSeconds = 5 * SecondsPerDay;

    // The values of the row's eventStatus after 0, which is a running season.
    const int InGrace = 1;
    const int GraceOver = 2;

    /// <summary>The caption of the countdown.</summary>
    public Label lblTitle = null!;
    public Label lblSeasonTime = null!;
    public Node countdownObj = null!;
    public Node endObj = null!;

    bool isOffSale;

    IEnumerator LoadSeasonTime()
    {
        var end = StoredTime.Read(battlePassSeasonModel.endDate) ?? Clock.Now;
        var remaining = Amounts.Narrow((long)(end - Clock.Now).TotalSeconds);
        var wasRunning = remaining >= 1;
        if (wasRunning)
        {
            yield return CountDown(remaining);
            lblSeasonTime.Key = "EVENT_END";
        }
        else
        {
            lblSeasonTime.Text = "<color=red> OO:OO";
            eventPassDBModel.eventStatus = Math.Max(eventPassDBModel.eventStatus, InGrace);
        }

        endObj.SetActive(true);
        lblTitle.Key = "event_remove_in";
        yield return CountDown(wasRunning ? WitnessedGraceSeconds : remaining + LateGraceSeconds);
        eventPassDBModel.eventStatus = GraceOver;
        if (!wasRunning)
        {
            yield return Wait.PhysicsStep;
            isOffSale = true;
            btnBuyBattlePass.SetActive(false);
        }
    }

    IEnumerator CountDown(int seconds)
    {
        while (seconds >= 1)
        {
            countdownObj.SetActive(seconds <= LongestShownSeconds);
            var left = seconds;
            lblSeasonTime.Compose(() => MPHelper.ForMatTimeCounterPVPSeason(left));
            var step = seconds > SecondsPerDay ? 60 : 1;
            yield return Wait.Seconds(step);
            seconds -= step;
        }
    }
}
