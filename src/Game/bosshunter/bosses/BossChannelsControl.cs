namespace PellamGame.UI;

public delegate void OnChannelsSucces();

public delegate void OnChannelsFail();

/// <summary>The bar over a channelling boss. It starts half full and fills by itself, while the heroes' hits drain it.</summary>
public sealed class BossChannelsControl : Component
{
    const int TicksPerSecond = 10;
    const int MostTicks = 20 * TicksPerSecond;
    const float DrainAbove = 0.5f;

    public Node progressObj = null!, particleChanels = null!;
    public SpriteRenderer sprProgress = null!;
    public float curDefence, totalDefence;

    /// <summary>Hits can drain the bar.</summary>
    public bool isProgressing;

    float progressStart;
    Routine? progressSkill;

    public event OnChannelsSucces OnChannelsSuccesDelegate = delegate { };

    /// <summary>The bar was drained, or did not fill in time.</summary>
    public event OnChannelsFail OnChannelsFailDelegate = delegate { };

    /// <summary>Starts a channel in place of any that runs. The skill gives the seconds from empty to full.</summary>
    public void SetChannelsData(SkillModel skillModel, float totalDefence)
    {
        (curDefence, this.totalDefence) = (totalDefence / 2, totalDefence);
        progressSkill?.Stop();
        Show(true);
        progressSkill = StartRoutine(Fill(totalDefence / (skillModel.timeProgress * TicksPerSecond)));
    }

    public void OnHitDamage(float damage)
    {
        if (!isProgressing || Rng.Value <= DrainAbove)
        {
            return;
        }

        SetDefence(curDefence - damage);
        if (curDefence <= 0)
        {
            Fail();
        }
    }

    public void ShowBossParticle(bool show) => particleChanels.SetActive(show);

    /// <summary>Ends the channel with neither outcome.</summary>
    public void Cancel()
    {
        progressSkill?.Stop();
        isProgressing = false;
        Show(false);
    }

    protected override void OnCreate() => progressStart = sprProgress.Width;

    IEnumerator Fill(float step)
    {
        for (var tick = 1; curDefence < totalDefence; tick++)
        {
            isProgressing = curDefence + step <= totalDefence;
            SetDefence(curDefence + step);
            yield return Wait.Seconds(1f / TicksPerSecond);
            if (tick == MostTicks)
            {
                Fail();
                yield break;
            }
        }

        Cancel();
        OnChannelsSuccesDelegate();
    }

    void Fail()
    {
        SetDefence(0);
        Cancel();
        OnChannelsFailDelegate();
    }

    void SetDefence(float defence)
    {
        curDefence = Math.Clamp(defence, 0, totalDefence);
        sprProgress.Width = progressStart * curDefence / totalDefence;
    }

    void Show(bool shown)
    {
        progressObj.SetActive(shown);
        ShowBossParticle(shown);
    }
}
