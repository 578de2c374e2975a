namespace PellamGame;

/// <summary>One line of an item's stat list: its name, its value and what a level adds.</summary>
public sealed class ItemLineUI : Component
{
    public Label lblName = null!;
    public Label lblIndex = null!;
    public Label lblLvUp = null!;

    public void SetItemLineData(string nameKey, float value, float increase)
    {
        lblName.Key = nameKey;
        lblIndex.Text = MPHelper.FormatGameMoney(value);
        lblLvUp.Text = increase > 0 ? FormattableString.Invariant($"▲{increase:0.##}") : "0";
        lblLvUp.Node.Parent!.SetActive(increase > 0);
    }
}
