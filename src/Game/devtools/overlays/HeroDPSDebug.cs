namespace PellamGame.UI;

/// <summary>A battle's damage figures: a hero's last estimate, the total dealt, and the seconds since the first hit.</summary>
public sealed class HeroDPSDebug : Component
{
    public static HeroDPSDebug? _instance;

    public Label lblDPS = null!, lblTime = null!, lbTotalDamage = null!;
    public int couterTime;
    public bool isStartCounter;

    /// <summary>None unless the running battle has the overlay.</summary>
    public static HeroDPSDebug? GetInstance() => OrNull(_instance);

    public void UpgradeHeroDps(long dps) => lblDPS.Text = $"{dps}";

    // Heroes report their estimates as they start, which may be before this does.
    protected override void OnCreate() => _instance = this;

    protected override void OnStart() => HeroStatManager.GetInstance().totolDamage = 0;

    protected override void OnUpdate()
    {
        var total = HeroStatManager.GetInstance().totolDamage;
        lbTotalDamage.Text = $"{total}";
        if (total > 0 && !isStartCounter)
        {
            isStartCounter = true;
            StartRoutine(CountSeconds());
        }
    }

    IEnumerator CountSeconds()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            lblTime.Text = $"{++couterTime}s";
        }
    }
}
