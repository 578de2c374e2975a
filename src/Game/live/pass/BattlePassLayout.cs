/*
 * Builds the battle pass screen and the popup that sells the golden pass, and wires each label,
 * bar and button into the components that fill them later. Only one tier row, with one reward cell
 * in each track, is made here; BattlePassDetailUI and BattlePassCell copy them as the data needs.
 * Whatever a row must have therefore belongs in TierRow or Track.
 */
namespace PellamGame;

/// <summary>The battle pass: a header over two tracks of rewards, with the tiers' numbers on a line between them.</summary>
public static class BattlePassLayout
{
    const float Width = 1020;
    const float TrackWidth = 400;
    /// <summary>
    /// A track spans 90 to 490 from the middle, which leaves 180 between the two for the tier's
    /// number and stays within the half width of 510.
    /// </summary>
    const float TrackX = 290;

    public static Node Build() => Popup.FullScreen<BattlePassDetailUI>("star_rewards", screen =>
    {
        screen.popupBuyBattlePass = new Template("BuyPass", () => BuyPopup(screen));
        // LoadBattlePass clones this row until there is one for each tier, so the list must not
        // start empty.
        screen.listBattlePassCell = [TierRow(screen)];
        screen.scrollRect = Scroll(Width, 1170, Column(0, screen.listBattlePassCell[0]).Padded(new Insets(0, 10)));
        screen.scrollRect.Node.On(Surface.Inset);
        var tracks = Box(Width, 84,
            Widgets.Plaque("pass_free", TrackWidth).At(-TrackX, 0),
            Widgets.Plaque("pass_golden", TrackWidth).At(TrackX, 0)
                .With(screen.vipBattlePassCover = Icon("lock", 76).Pinned(Side.Left, -14)));
        return Column(14, Header(screen), tracks, screen.scrollRect).Pinned(Side.Top, 0, -6);
    });

    /// <summary>
    /// The end mark starts hidden and LoadSeasonTime shows it when the season is over, changing the
    /// countdown's caption as well. The buy button and the active mark share one place, because
    /// LoadBattlePass never shows both.
    /// </summary>
    static Node Header(BattlePassDetailUI screen) => Box(Width, 420,
        Picture("ui/sunburst", 280).At(-360, 60).Node.Spinning(),
        Icon("battle_pass", 220).At(-360, 60),
        screen.lblSeasonName = Texts.Value(680, 56).Colored(Palette.Gold).Aligned(Side.Left).At(140, 150),
        Texts.Paragraph("pass_note", 680, 90, 36).Aligned(Side.Left).At(140, 62),
        screen.countdownObj = Row(10,
            Icon("clock", 44),
            screen.lblTitle = Texts.Snug(Texts.SmallSize).Colored(Palette.Muted).Set(label => label.Key = "pass_ends_in"),
            screen.lblSeasonTime = Texts.Snug(Texts.SmallSize)).Pinned(Side.Left, 310, -14),
        screen.endObj = Box(260, 56, Texts.Line("EVENT_END", 230, Texts.SmallSize).Colored(Palette.Bad))
            .On(Surface.Pill).At(-360, -30).Hidden(),
        Widgets.Counter("star", out screen.lblPoint, 190).Named("Points").At(-375, -120),
        screen.imgProgress = Widgets.Bar(Tone.Gold, 300).At(-110, -120),
        Medallion(96, out screen.lblCurrentLevel).Named("Level").At(60, -120),
        screen.btnBuyBattlePass = BuyButton(screen.ShowPopupBuyPass, out screen.lblPrice, 350).Named("BuyPass").At(310, -116),
        screen.btnActiveBattlePass = Row(8, Picture("ui/tick", 72), Texts.Line("pass_active", 260, 40).Colored(Palette.Gold))
            .At(310, -120))
        .On(Surface.PurpleCard);

    static Button BuyButton(Action onClick, out Label price, float width) => Buttons.Faced(Tone.Gold, width, 136, onClick,
        Column(-6, Texts.Line("pass_golden", width - 44, 34), price = Texts.Value(width - 44, 44)));

    static Node Medallion(float size, out Label number) =>
        Picture("ui/medallion", size).With(number = Texts.Value(size * 0.7f, size * 0.42f));

    static BattlePassCellUI TierRow(BattlePassDetailUI screen)
    {
        const float Middle = BattlePassCellUI.Height / 2;
        var row = Box(Width, BattlePassCellUI.Height).Named("Tier").Add<BattlePassCellUI>();

        // The bar lies on its side, so that it fills downwards to the next tier.
        row._slProgreess = Widgets.Bar(Tone.Gold, 190, 36).Turned(-90).At(0, -Middle - 30);
        // The bar runs from 85 to 275 below the row's middle, so 125 of it hangs over the row's
        // lower edge towards the next number.
        var top = Box(Width, BattlePassCellUI.Height,
            row._slProgreess,
            row.freePassCell = Track(Surface.Card).At(-TrackX, 0),
            row.goldenPassCell = Track(Surface.GoldCard).At(TrackX, 0),
            Medallion(116, out row.lblPoint).At(0, 16),
            Widgets.PriceTag("star", out row.lblNeeded, 32).At(0, -64));
        // The button claims for the whole screen, not for its row: ClaimListItem goes through the
        // tiers up to curGiftID, and CheckItemPrize offers the button on the highest one reached.
        row.canClaimOBj = Buttons.Confirm("pass_claim_all", screen.ClaimListItem, 560).Named("ClaimAll").Pinned(Side.Bottom, 0, 26);
        // Pinned to the top, the tracks stay in place when ShowClaimAll makes the row taller, and
        // the button takes the new room below.
        return row.With(top.Pinned(Side.Top), row.canClaimOBj);
    }

    static BattlePassCell Track(Surface surface)
    {
        var cell = Box(TrackWidth, 260).On(surface).Add<BattlePassCell>();
        cell.listBonusItem = [RewardCellLayout.Build(BattlePassCell.FullSize)];
        cell._gridLayout = Grid(1, new Vector2(BattlePassCell.FullSize), 0, cell.listBonusItem[0]).Scaled(1.35f);
        // ShowMarks switches these three. A cell is locked, claimed or claimable, so just one of
        // them is on once SetData has run.
        return cell.With(
            cell._gridLayout,
            cell.lockObj = Overlay(Shade().Faded(0.5f), Icon("lock", 72).Pinned(Side.TopRight, -16, -16)).Named("Lock"),
            cell.claimedObj = Widgets.Claimed(120),
            cell.canClaimOBj = Widgets.Selection());
    }

    static Node BuyPopup(BattlePassDetailUI screen) => Popup.Create<Offer>("pass_golden", offer =>
    {
        offer.Controller()._destroy = true;
        // Combined delegates run in order, so the popup's closer is called before the purchase
        // starts.
        var buy = BuyButton(offer.Closer() + screen.BuyIAPPack, out var price, 460).Named("ConfirmPass");
        // The price is copied once, as the popup is built, so the screen's OnStart must have
        // filled its label by then.
        price.Text = screen.lblPrice.Text;
        return Column(28,
            Box(Popup.InnerWidth, 380,
                Picture("ui/sunburst", 400).Node.Spinning(),
                Picture("packs/gems_5", 230).At(-260, -50),
                Picture("boxes/closed_2", 230).At(260, -50),
                Icon("battle_pass", 320)),
            Column(0, Texts.Paragraph("pass_offer", 780)).On(Surface.Inset, 36),
            buy);
    });

    /// <summary>The content of the popup that offers the golden pass.</summary>
    sealed class Offer : Component;
}
