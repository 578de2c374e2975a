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

    /// <summary>Says what stars are for. The preview stays hidden until it is asked for, since nothing pays it.</summary>
    public static Node Build() => Popup.Create<BonusStarUI>("star_collect", popup => Column(28,
        Box(Popup.InnerWidth, 340, Picture("ui/sunburst", 380).Node.Spinning(), Icon("battle_pass", 290)),
        Widgets.PriceTag("star", out popup.lblNumbStar, 84).Named("StarTotal"),
        Column(0, Texts.Paragraph("pass_note", 780)).On(Surface.Inset, 36),
        popup.prizeObj = Column(20,
            Widgets.Plaque(null, out popup.langPrize),
            Row(24,
                popup.itemBonusCoins = RewardCellLayout.Money(MoneyType.Coin),
                popup.itemBonusGem = RewardCellLayout.Money(MoneyType.Gem))).Hidden(),
        Buttons.Confirm("star_rewards", popup.Closer() + popup.ClaimStarBonus, 460).Named("ToStarPass")));
}
