namespace PellamGame;

// The timer that counts the time played and refills stamina, in real time whatever the battle's speed.
public sealed partial class MainController
{
    /// <summary>The refill starts when stamina first falls to this, and then goes on for the rest of the run.</summary>
    const int RefillStartsAt = 20;

    const int IdleStepSeconds = 120;

    /// <summary>Seconds played today.</summary>
    public int timeOnline;

    /// <summary>Shows the countdown to the next point; its parent is the countdown's frame.</summary>
    public Label? lblCounterStamina;

    // Asked afresh each time: a new game or a restored save replaces the record, and there is none while the splash loads.
    static PlayerDataModel? LoadedPlayer => PlayerManager._instance?._playerdata;

    public void SetCounterStaminaText(Label? label) => lblCounterStamina = label;

    static void GrantStaminaPoint()
    {
        if (LoadedPlayer is { stamina: < GameConstant.maxStamina } player)
        {
            player.stamina++;
            PlayerController.Refresh();
            PlayerManager.GetInstance().SavePlayerData();
        }
    }

    IEnumerator IncreaseStamina()
    {
        yield return Wait.RealSeconds(5);
        var refilling = false;
        while (true)
        {
            if (LoadedPlayer is { } player)
            {
                refilling |= player.stamina <= RefillStartsAt;
                yield return refilling ? CountDownToPoint() : CountIdleTime();
            }

            yield return Wait.RealSeconds(1);
        }
    }

    IEnumerator CountIdleTime()
    {
        yield return Wait.RealSeconds(IdleStepSeconds);
        AddTimeOnline(IdleStepSeconds);
    }

    IEnumerator CountDownToPoint()
    {
        for (var left = GameConstant.timeRecoverStamina - 1; left >= 0; left--)
        {
            yield return Wait.RealSeconds(1);
            if (lblCounterStamina != null)
            {
                lblCounterStamina.Text = MPHelper.ForMatTimeCounter(left);
                lblCounterStamina.Node.Parent!.SetActive(LoadedPlayer?.stamina < GameConstant.maxStamina);
            }
        }

        Log.Guard(GrantStaminaPoint);
        AddTimeOnline(GameConstant.timeRecoverStamina);
    }

    void AddTimeOnline(int seconds)
    {
        timeOnline += seconds;
        Prefs.SetString(PlayerDataModel.LastOnlineTimeKey, StoredTime.Write(Clock.Now));
        Prefs.SetInt(DailyKeys.TimeOnline, timeOnline);
    }
}
