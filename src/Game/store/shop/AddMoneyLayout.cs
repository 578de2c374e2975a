/*
 * Builds the popup in which PopupAddMoneyUI counts up gains, handing each row and its label to the
 * component's fields while the column is made; the component later hides the rows with nothing
 * gained.
 */
namespace PellamGame;

/// <summary>The panel that counts up the currencies gained. It has no button: it leaves by itself.</summary>
public static class AddMoneyLayout
{
    const float LineWidth = 560;

    public static Node Build() => Popup.Custom<PopupAddMoneyUI>(panel =>
    {
        panel.lblVips = [Texts.Value(LineWidth, 36).Colored(Palette.Gold)];
        var content = Column(16,
            panel.coins = Gain("coin", out panel.lblCoins),
            panel.gems = Gain("gem", out panel.lblGems),
            panel.stamina = Gain("stamina", out panel.lblStamina),
            panel.raidTicket = Gain("raid_ticket", out panel.lblRaidTicket),
            panel.lblVips[0]);
        return Popup.Window("rewards", out _, content, null, 760);
    }).Named("AddMoney");

    /// <summary>
    /// The amount is 560 - 190 = 370 wide and shifted 64 to the right, which keeps it clear of the
    /// icon at the left edge.
    /// </summary>
    static Node Gain(string icon, out Label amount) => Box(LineWidth, 140).On(Surface.Inset).Named("Gain " + icon)
        .With(Icon(icon, 110).Pinned(Side.Left, 24), amount = Texts.Value(LineWidth - 190, 60).At(64, 0));
}
