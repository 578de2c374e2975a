namespace PellamGame;

// The team's combat power and its count-up.
public sealed partial class CastleSlotUI
{
    const int CountSteps = 10;
    const int CountOvershoot = 10;

    public Label txtTotalCP = null!;

    /// <summary>Where the count-up ends.</summary>
    public long totalCp;

    Routine? ChangeCP;

    /// <summary>The values shown on the way, a tenth of the change apart. A small change or a fall is shown at once.</summary>
    public static IEnumerable<long> CountUp(long cur, long next)
    {
        var step = (next - cur) / CountSteps;
        for (var shown = cur; shown != next;)
        {
            shown = step != 0 && Math.Abs(shown + step) < Math.Abs(next) + CountOvershoot ? shown + step : next;
            yield return shown;
        }
    }

    /// <summary>Counts the selected main hero and the allies; the five main slots add nothing.</summary>
    public void ReloadCP()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        var total = mainHero.GetHeroCp() + AllyViews.Sum(view => view.GetHeroCp());
        ShowPower(totalCp);
        if (total != totalCp)
        {
            ChangeCP?.Stop();
            ChangeCP = StartRoutine(ChangeCPText(totalCp, total));
            totalCp = total;
        }

        TopUserManager.GetInstance().CheckTopCP(total);
        var store = PlayerManager.GetInstance();
        store._gameStatsDBModel?.totalCP = MPHelper.FormatGameMoney(total);
        store.SaveGameStats();
    }

    IEnumerator ChangeCPText(long cur, long next)
    {
        foreach (var shown in CountUp(cur, next))
        {
            // In real time, since the tab also opens over a battle that has stopped.
            yield return Wait.RealSeconds(Time.PhysicsStep);
            ShowPower(shown);
        }
    }

    void ShowPower(long power)
    {
        var shown = MPHelper.FormatGameMoney(power);
        txtTotalCP.Compose(() => $"{Translation.Get("txt_team_cp")} {shown}");
    }
}
