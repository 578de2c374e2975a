/*
 * Presents one task and keeps it current while it is on screen. SetEventData fills the cell and
 * picks one of two progress displays: counted tasks are drawn once from their row, while timed
 * tasks are checked at once and then by a repeating routine. When a timed task reaches its target,
 * the cell itself finishes it, shows the claim button and raises the badges; a claim redraws the
 * cell and lowers them.
 */
namespace PellamGame;

/// <summary>One task of the day: its progress, its prize and the button that claims it.</summary>
public sealed partial class EventCell : Component
{
    const float TimeCheckSeconds = 20;

    public Label lblName = null!;
    public Label lblStatus = null!;
    public Button btnClaim = null!;
    public Node progressTime = null!;
    public Label lblProgressTime = null!;
    public Node progressCounter = null!;
    public Label lblProgressOther = null!;
    public Image imgProgress = null!;
    public EventTabUI _eventTabUI = null!;
    public DailyEventModel dailyEventModel = null!;

    Routine? _counterCheckTimer;

    EventDBModel Row => dailyEventModel.eventDBModel;

    public void SetEventData(DailyEventModel _dailyEvent)
    {
        dailyEventModel = _dailyEvent;
        lblName.Key = _dailyEvent.eventTypeModel.name;
        ShowStatus();
        ShowPrize();

        var isTimed = _dailyEvent.Kind == DailyEventType.Time;
        progressTime.SetActive(isTimed);
        progressCounter.SetActive(!isTimed);
        if (isTimed)
        {
            UpdateProgressTime();
        }
        else
        {
            UpdateProgressCounter();
        }
    }

    public void UpdateProgressCounter()
    {
        var countsLevels = dailyEventModel.Kind is DailyEventType.LevelPass or DailyEventType.HardLevelPass;
        lblProgressOther.Say(countsLevels ? "event_levels" : "event_kills", Row.currentValue, Row.eventValue);
        // Filled to 0.75 at 3 of 4 and held at 1 beyond the target. The lower bound of 1 prevents
        // a division by zero.
        imgProgress.Fill = Math.Min((float)Row.currentValue / Math.Max(Row.eventValue, 1), 1);
    }

    public void UpdateProgressTime()
    {
        // SetEventData runs again after a claim, and without this stop a second routine would join
        // the first.
        _counterCheckTimer?.Stop();
        _counterCheckTimer = StartRoutine(CounterTime());
        CheckTime();
    }

    IEnumerator CounterTime()
    {
        // Waits before it checks, since UpdateProgressTime makes the first check itself.
        do
        {
            yield return Wait.Seconds(TimeCheckSeconds);
        }
        while (!CheckTime());
    }

    /// <summary>True when this check finishes the task.</summary>
    bool CheckTime()
    {
        Row.currentValue = MainController.GetInstance().timeOnline;
        var seconds = Row.currentValue;
        lblProgressTime.Compose(() => MPHelper.FormatMinutes(seconds));
        // Only a task still in progress can pass, so the badges rise once for each task. For a
        // finished or claimed one the routine goes on refreshing the time.
        if (dailyEventModel.Status != DailyEventStatus.InProgress || Row.currentValue < Row.eventValue)
        {
            return false;
        }

        // Hides the overshoot of up to one interval in the stored value: a target of 600 is saved
        // as 600 even if the check came at 615.
        Row.currentValue = Row.eventValue;
        dailyEventModel.MoveTo(DailyEventStatus.Finished);
        ShowStatus();
        ChangeBadges(1);
        return true;
    }

    void ShowStatus()
    {
        btnClaim.SetActive(dailyEventModel.Status == DailyEventStatus.Finished);
        (lblStatus.Key, lblStatus.Color) = dailyEventModel.Status switch
        {
            DailyEventStatus.Claimed => ("event_done", Palette.Bad),
            DailyEventStatus.Finished => ("event_finished", Palette.Good),
            _ => ("event_in_progress", Palette.Gold),
        };
    }

    /// <summary>
    /// Keeps the tab's badge and the total on the home screen in step. EventTabUI recounts its own
    /// number after filling its cells, so a task finished during the filling is not counted twice
    /// there.
    /// </summary>
    void ChangeBadges(int by)
    {
        _eventTabUI.UpgradeNotifi(by);
        DailyEventManager.GetInstance().totalNotifi += by;
    }
}
