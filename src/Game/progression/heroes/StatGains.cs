namespace PellamGame;

/// <summary>A panel that shows what a purchase adds to each of the five stats.</summary>
public abstract class StatGains : Component
{
    public Label lblIncreaseDamage = null!, lblIncreaseRate = null!, lblIncreaseCrit = null!;
    public Label lblIncreaseArmor = null!, lblIncreaseBlood = null!;

    protected void ShowGains(float damage, float attackRate, float crit, float armor, float blood)
    {
        lblIncreaseDamage.Text = HeroDisplay.GainText(damage);
        lblIncreaseRate.Text = HeroDisplay.GainText(attackRate * 100);
        lblIncreaseCrit.Text = HeroDisplay.GainText(crit);
        lblIncreaseArmor.Text = HeroDisplay.GainText(armor);
        lblIncreaseBlood.Text = HeroDisplay.GainText(blood);
    }
}
