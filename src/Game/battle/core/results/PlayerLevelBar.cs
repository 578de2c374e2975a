namespace PellamGame;

/// <summary>The player's level on a result screen; its bar counts up the experience that the battle gave.</summary>
public sealed class PlayerLevelBar : Component
{
    const int Steps = 20;
    const float StepSeconds = 0.05f;
    const float Delay = 0.1f;

    public Label lblUserLevel = null!;
    public Slider sliderProgressExp = null!;

    int level;

    /// <summary>Shows the record as it is before the grant, and returns the count, which waits for the bar to be shown.</summary>
    public IEnumerator Prepare(PlayerDataModel player, int addExp)
    {
        level = player.level;
        lblUserLevel.Text = $"{player.level}";
        Show(player.exp);
        return ShowProgressLevel(addExp, player.exp);
    }

    IEnumerator ShowProgressLevel(int addExp, long playerExp)
    {
        do
        {
            yield return Wait.Seconds(Delay);
        }
        while (!Node.ActiveSelf);

        for (var step = 1; step <= Steps; step++)
        {
            Show(playerExp + (long)addExp * step / Steps);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    /// <summary>A gain past the next level fills the bar and reads as the goal; the level-up is the home screen's.</summary>
    void Show(long exp)
    {
        var (shown, goal) = PlayerModel.ExperienceBar(level, exp);
        sliderProgressExp.Value = goal > 0 ? (float)shown / goal : 1;
        sliderProgressExp.Caption.Text = $"{shown}/{goal}";
    }
}
