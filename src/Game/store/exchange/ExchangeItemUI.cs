namespace PellamGame;

/// <summary>The amount and the gem price of one exchange.</summary>
public sealed class ExchangeItemUI : Component
{
    public Label lblAmount = null!;
    public Label lblGem = null!;

    public void SetExchangeData(long amount, long gem)
    {
        lblAmount.Text = "+" + MPHelper.FormatGameMoney(amount);
        lblGem.Text = MPHelper.FormatGameMoney(gem);
    }
}
