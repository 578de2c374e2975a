namespace PellamGame;

/// <summary>A panel that shows what a purchase adds to each of the five stats.</summary>
public abstract class StatGains : Component
{
    public Label lblIncreaseDamage = null!, lblIncreaseRate = null!, lblIncreaseCrit = null!;
    public Label lblIncreaseArmor = null!, lblIncreaseBlood = null!;

    /// <param name="attackRate">In attacks a second, as the speed row shows it.</param>
    /// <param name="critRate">The crit row shows the chance of a critical hit, in percent, so its gain is one of chance.</param>
    protected void ShowGains(float damage, float attackRate, float critRate, float armor, float blood)
    {
        lblIncreaseDamage.Text = HeroDisplay.GainText(damage);
        lblIncreaseRate.Text = HeroDisplay.GainText(attackRate);
        lblIncreaseCrit.Text = HeroDisplay.GainText(critRate) + "%";
        lblIncreaseArmor.Text = HeroDisplay.GainText(armor);
        lblIncreaseBlood.Text = HeroDisplay.GainText(blood);
    }
}
