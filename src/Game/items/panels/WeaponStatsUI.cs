namespace PellamGame;

/// <summary>A panel with the stars and the four stats of a weapon or of one part.</summary>
public abstract class WeaponStatsUI : Component
{
    public HeroStarUI starUI = null!;
    public Label lblDamage = null!;
    public Label lblAtkSpeed = null!;
    public Label lblCrit = null!;
    public Label lblHP = null!;

    protected static ItemNFTManager Weapons => ItemNFTManager.GetInstance();

    protected void ShowStats(ItemModel record)
    {
        lblDamage.Text = MPHelper.FormatGameMoney(record.GetItemNFTDamage());
        lblAtkSpeed.Text = MPHelper.FormatGameMoney(record.GetItemNFTAtkSpeed());
        lblCrit.Text = MPHelper.FormatGameMoney(record.GetItemNFTCrit());
        lblHP.Text = MPHelper.FormatGameMoney(record.GetItemNFTBlood());
    }
}
