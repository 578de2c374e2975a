namespace PellamGame;

/// <summary>The two displays of the player's stars.</summary>
public static class StarBonusLayout
{
    /// <summary>The count on the button of the star pass.</summary>
    public static BonusStarUI Widget()
    {
        var widget = Box(104, 42).On(Surface.Pill).Named("StarCount").Pinned(Side.Bottom, 6, 36).Add<BonusStarUI>();
        return widget.With(Icon("star", 44).Pinned(Side.Left, -10), widget.lblNumbStar = Texts.Value(70, Texts.SmallSize).At(16, 0));
    }

    public static Node Build() => Popup.Create<BonusStarUI>("star_rewards", popup =>
    {
        var prizes = Row(24,
            popup.itemBonusCoins = RewardCellLayout.Money(MoneyType.Coin),
            popup.itemBonusGem = RewardCellLayout.Money(MoneyType.Gem));
        popup.LoadListPrize();
        return Column(28,
            Widgets.PriceTag("star", out popup.lblNumbStar, 84),
            Widgets.Plaque(null, out popup.langPrize),
            prizes,
            Buttons.Confirm("claim", popup.ClaimStarBonus));
    });
}
