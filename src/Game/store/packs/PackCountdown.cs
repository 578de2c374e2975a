namespace PellamGame;

/// <summary>Counts down a timed pack window. When one runs out the next begins at once, and the row counts it.</summary>
public abstract class PackCountdown : Component
{
    protected const float FirstStarterSeconds = 72 * 3600;
    protected const float StarterSeconds = 5 * 3600;
    protected const float BonusSeconds = 30 * 60;

    public Label lblTime = null!;
    public BonusPackDBModel? curBonusPack;

    /// <summary>Seconds left in the window.</summary>
    public float _timeCounterReset = -1;

    Routine? _counterTimer;

    protected static BonusPackManager Windows => BonusPackManager.GetInstance();

    protected abstract bool FollowsStarter { get; }

    /// <summary>The length of every window after the first.</summary>
    protected abstract float LaterSeconds { get; }

    /// <summary>Ends the window at the next tick.</summary>
    public void FinishBuyItem() => _timeCounterReset = 1;

    /// <summary>Takes up the stored window. However long the game was away, only one window rolls over.</summary>
    public void CounterTimeReset()
    {
        var row = curBonusPack!;
        if (string.IsNullOrEmpty(row.timeOpen))
        {
            (row.timeOpen, row.numbOpen) = (StoredTime.Write(Clock.Now), 0);
            Windows.SaveBonusPackDBModel(row);
        }

        var length = row.numbOpen != 0 ? LaterSeconds : FollowsStarter ? FirstStarterSeconds : BonusSeconds;
        _timeCounterReset = StoredTime.Read(row.timeOpen) is { } opened ? length - (float)(Clock.Now - opened).TotalSeconds : 0;
        if (_timeCounterReset <= 0)
        {
            RollOver();
            Windows.SaveBonusPackDBModel(row);
            OnFoundRunOut();
        }

        ShowTime();
        _counterTimer?.Stop();
        _counterTimer = StartRoutine(CounterTimerReset());
    }

    protected void TakeRow() => curBonusPack = FollowsStarter ? Windows.startPack : Windows.bonusPack;

    /// <summary>The window had run out while nothing was counting.</summary>
    protected virtual void OnFoundRunOut() { }

    /// <summary>The countdown itself has rolled the window over; the row has not been saved.</summary>
    protected virtual void OnCountedOut() { }

    protected override void OnEnable()
    {
        if (curBonusPack != null)
        {
            CounterTimeReset();
        }
    }

    protected override void OnDisable() => _counterTimer?.Stop();

    void RollOver()
    {
        curBonusPack!.timeOpen = StoredTime.Write(Clock.Now);
        curBonusPack.numbOpen++;
        _timeCounterReset = LaterSeconds;
    }

    void ShowTime() => lblTime.Text = MPHelper.ForMatTimeCounter((int)_timeCounterReset);

    IEnumerator CounterTimerReset()
    {
        while (_timeCounterReset > 0)
        {
            yield return Wait.Seconds(1);
            _timeCounterReset--;
            ShowTime();
            if (_timeCounterReset <= 1)
            {
                RollOver();
                OnCountedOut();
            }
        }
    }
}
