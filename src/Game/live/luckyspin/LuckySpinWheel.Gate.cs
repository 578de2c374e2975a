/*
 * Decides whether the normal wheel offers a video, a ticket or a countdown. OpenGate runs when the
 * screen is enabled and StartWait after each finished spin; both end in CheckCounterLuckySpin,
 * which picks the countdown or the buttons. Either way of paying leads to SpinLuckySpin. The day's
 * count and the time of the last spin are in Prefs, so a wait goes on while the screen is closed.
 */
namespace PellamGame;

// When the player may spin, and the two ways to pay. Once the day's quick spins are used, each spin starts a wait.
public sealed partial class LuckySpinWheel
{
    public const string TotalSpinsKey = "luckySpinNumb";
    public const string LastSpinKey = "LuckyspinDate";

    const string VideoPlacement = "lucky_spin";
    const int UncappedSpins = 10000;

    public Button btnSpin = null!;
    public Button btnFreeSpin = null!;
    public Node timeCounterSpin = null!;
    public Label lblTime = null!;
    public Label lblTicket = null!;

    bool lucky_spin_cap;
    int lucky_spin_time_Wait = 120;
    int lucky_spin_numb = 3;

    /// <summary>Seconds still to wait.</summary>
    int _timeCounterReset = -1;

    Routine? _counterTimer;
    PellamRewardedAds? myAds;

    public void SpinAction()
    {
        if (!isWheel)
        {
            myAds?.UserChoseToWatchAd(VideoPlacement);
        }
    }

    public void SpinFreeAction()
    {
        if (isWheel)
        {
            return;
        }

        if (Counters.GetSpinTicket() < 1)
        {
            ShowSpinButtons();
        }
        else
        {
            // The isWheel check above matters here: SpinLuckySpin returns at once while the wheel
            // turns, and the ticket would be gone without a spin.
            Counters.AddSpinTicket(-1);
            SpinLuckySpin();
            btnFreeSpin.Caption.Key = "FREE";
            lblTicket.Text = $"{Counters.GetSpinTicket()}";
        }

        HomeController.instance?.ShowNotifiLuckySpin(Counters.GetSpinTicket() > 0);
    }

    public void CheckRemoteConfig()
    {
        lucky_spin_cap = RemoteConfig.GetBool(GameConstant.Lucky_Spin_Cap);
        lucky_spin_time_Wait = (int)RemoteConfig.GetDouble(GameConstant.Lucky_Spin_Wait_Time);
        lucky_spin_numb = (int)RemoteConfig.GetDouble(GameConstant.Lucky_Spin_Numb);
    }

    public void CheckCounterLuckySpin()
    {
        UserDetailManager.GetInstance().GetUserDetail();
        // Two countdowns at once would both lower _timeCounterReset and run it down too fast.
        _counterTimer?.Stop();
        // With the cap on and a limit of 3, the third spin of the day is already counted here and
        // starts the first wait.
        var capped = Prefs.GetInt(DailyKeys.SpinsToday) >= (lucky_spin_cap ? lucky_spin_numb : UncappedSpins);
        // A stored spin 50 seconds ahead of the clock gives 120 + 50 = 170, more than a full wait,
        // so the buttons show instead.
        if (capped && _timeCounterReset >= 1 && _timeCounterReset <= lucky_spin_time_Wait)
        {
            _counterTimer = StartRoutine(CounterTimerReset());
        }
        else
        {
            ShowSpinButtons();
        }
    }

    /// <summary>Spins of both wheels count.</summary>
    static void CountSpin()
    {
        Prefs.SetInt(TotalSpinsKey, Prefs.GetInt(TotalSpinsKey, 1) + 1);
        Prefs.SetInt(DailyKeys.SpinsToday, Prefs.GetInt(DailyKeys.SpinsToday) + 1);
    }

    void OpenGate()
    {
        myAds = new PellamRewardedAds(SpinLuckySpin);
        lblTicket.Text = MPHelper.FormatGameMoney(Counters.GetSpinTicket());
        CheckRemoteConfig();
        // Must follow CheckRemoteConfig, whose wait time it uses.
        _timeCounterReset = WaitLeft();
        CheckCounterLuckySpin();
    }

    /// <summary>The wait after a spin runs from its start, when the spin was paid and counted.</summary>
    static void StampSpin() => Prefs.SetString(LastSpinKey, StoredTime.Write(Clock.Now));

    void StartWait()
    {
        if (lucky_spin_cap)
        {
            _timeCounterReset = WaitLeft();
        }

        CheckCounterLuckySpin();
    }

    /// <summary>
    /// With a wait of 120 and a spin 45.9 seconds ago, the cast drops the fraction and 75 are left.
    /// Without a stored time there is no wait. The subtraction is done in long, as the seconds
    /// since a very old date can exceed an int.
    /// </summary>
    int WaitLeft() => StoredTime.Read(Prefs.GetString(LastSpinKey)) is { } lastSpin
        ? Amounts.Narrow(lucky_spin_time_Wait - (long)(Clock.Now - lastSpin).TotalSeconds)
        : 0;

    void ShowSpinButtons()
    {
        // A ticket goes before a video: the video button shows when there are no tickets.
        var hasTicket = Counters.GetSpinTicket() > 0;
        timeCounterSpin.SetActive(false);
        btnSpin.SetActive(!hasTicket);
        btnFreeSpin.SetActive(hasTicket);
        var spins = Prefs.GetInt(DailyKeys.FreeSpins);
        btnFreeSpin.Caption.Compose(() => $"{Translation.Get("FREE")}    X{spins}");
    }

    IEnumerator CounterTimerReset()
    {
        btnSpin.SetActive(false);
        btnFreeSpin.SetActive(false);
        timeCounterSpin.SetActive(true);
        // From 3 it shows 3 and 2, then stops as the count reaches 1. The caller makes sure it
        // starts at 1 or more.
        do
        {
            lblTime.Text = MPHelper.ForMatTimeCounter(_timeCounterReset);
            yield return Wait.Seconds(1);
        }
        while (--_timeCounterReset > 1);

        // Zero makes the next check show the buttons and not another countdown.
        _timeCounterReset = 0;
        timeCounterSpin.SetActive(false);
        btnSpin.SetActive(true);
    }
}
