namespace PellamGame;

/// <summary>The bar of the hit points booked for the enemies on the field. It changes at spawns and deaths, not at hits.</summary>
public sealed class WaveBloodBar : Component
{
    const int RefillSteps = 20;
    const float RefillStepSeconds = 0.05f;

    public Image imgWaveBlood = null!;
    public Label lblWaveBlood = null!;

    double curWaveBlood;
    double totalWaveBlood;

    float Share => totalWaveBlood > 0 ? (float)(curWaveBlood / totalWaveBlood) : 0;

    /// <summary>A new wave makes the bar full again: the first at once, a later one gradually.</summary>
    public void BookWave(double blood, bool isFirst)
    {
        totalWaveBlood = curWaveBlood += blood;
        if (isFirst)
        {
            Refresh();
            return;
        }
        ShowNumber();
        StartRoutine(EnemyWaveBlood());
    }

    public void Book(double blood)
    {
        curWaveBlood += blood;
        totalWaveBlood += blood;
        Refresh();
    }

    public void Deduct(double blood)
    {
        curWaveBlood = Math.Max(curWaveBlood - blood, 0);
        Refresh();
    }

    public void Empty() => Deduct(curWaveBlood);

    void Refresh()
    {
        ShowNumber();
        imgWaveBlood.Fill = Share;
    }

    void ShowNumber() => lblWaveBlood.Text = MPHelper.FormatGameMoney(Math.Round(curWaveBlood));

    IEnumerator EnemyWaveBlood()
    {
        var step = (Share - imgWaveBlood.Fill) / RefillSteps;
        for (var i = 0; i < RefillSteps; i++)
        {
            imgWaveBlood.Fill += step;
            yield return Wait.Seconds(RefillStepSeconds);
        }
        yield return null;
        imgWaveBlood.Fill = Share;
    }
}
