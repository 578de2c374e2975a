/*
 * Builds the node trees of the pack screens and hands each screen's component the labels,
 * pictures, cells and buttons it writes to later. Fields are assigned inside the layout
 * expressions, so a control that a layout leaves out stays null in its component, which has to
 * allow for that. Card serves the starter popup and the bonus list, while Contents and Paging
 * serve the pack window and the feature card. Those layouts come back without a pack in them;
 * ShowClaimList instead builds, fills and shows its popup in one call.
 */
namespace PellamGame;

/// <summary>The pack cards and windows, and the popups that hold them.</summary>
public static class PackLayout
{
    /// <summary>
    /// Five cells of 150 with gaps of 12 take 5 * 150 + 4 * 12 = 798, which has to fit in
    /// Popup.InnerWidth together with the inset.
    /// </summary>
    const int WindowColumns = 5;

    public static Node StarterPopup() => Popup.Custom<ListBonusPackUI>(list =>
    {
        // The cards are created before the column, which places them by index. BonusType keeps its
        // default here, unlike in BonusList.
        list.listItemBonus = [Card(Popup.InnerWidth, Surface.GreenCard), Card(Popup.InnerWidth, Surface.PurpleCard)];
        var content = Column(26,
            Texts.Paragraph("notes_starter_pack", Popup.InnerWidth).Colored(Palette.Muted),
            list.listItemBonus[0].Named("StarterCard1"),
            list.listItemBonus[1].Named("StarterCard2"),
            StoreParts.Countdown(out list.lblTime));
        return Popup.Window("starter_pack", out _, content, list.ClosePopup + list.Closer());
    }).Named("StarterPopup");

    /// <summary>The rotating bonus pack and its countdown.</summary>
    public static Node BonusList(float width)
    {
        // The component is made on its own and added to the node last, when its card, type and
        // time label are all set; the countdown writes to lblTime without a null check.
        var list = new ListBonusPackUI { bonusType = BonusPackType.SpecialPack, listItemBonus = [Card(width, Surface.PurpleCard)] };
        return Column(14, list.listItemBonus[0], StoreParts.Countdown(out list.lblTime)).Named("BonusList").Node.Add(list);
    }

    public static Node WindowPopup() => Popup.Custom<PopupBonusPackUI>(window =>
    {
        var showcase = Box(Popup.InnerWidth, 520,
            Fx.TurningRays(Fx.Gold, 5),
            (window.imgPack = Picture(null, 400)).Node.Bobbing(),
            StoreParts.SaleTag(out window.lblSale, 200).Pinned(Side.TopRight, -20, -24)).On(Surface.PurpleCard);
        var content = Column(24,
            showcase.With(Paging(window)),
            window.lblDes = Texts.Paragraph(null, Popup.InnerWidth, 110),
            Contents(window, WindowColumns, 150).On(Surface.Inset, 22).Fixed(Popup.InnerWidth),
            window.lblRealPrice = Texts.Value(400, 42).Colored(Palette.Muted),
            window.btnBuy = StoreParts.BuyButton(window.BuyPackBonus, out window.langBuy, out window.lblPrice));
        // No title is passed. The title label becomes lblName, and SetBonusPackData writes the
        // pack's name there.
        return Popup.Window(null, out window.lblName, content, window.Closer());
    }).Named("PackWindow");

    /// <summary>The pack window as one of the two tall cards of the shop's feature box.</summary>
    public static PopupBonusPackUI FeatureCard(float width, Surface surface)
    {
        // Without a description or a buy caption, lblDes and langBuy stay null. SetBonusPackData
        // and ShowOnButton skip them, so once the pack is sold only the price label changes, to
        // "pack_bought".
        var window = new PopupBonusPackUI();
        var showcase = Box(width - 30, 250,
            Fx.Glow(Fx.Gold, 3.2f),
            window.imgPack = Picture(null, 240),
            StoreParts.SaleTag(out window.lblSale, 140).Pinned(Side.TopRight, 0, -8));
        var buy = window.btnBuy = StoreParts.PriceButton(window.BuyPackBonus, out window.lblPrice, width - 70);
        return Column(8,
                window.lblName = Texts.Value(width - 50, 40),
                showcase.With(Paging(window)),
                Contents(window, 3, 132).Fixed(height: 280),
                window.lblRealPrice = Texts.Value(300, 34),
                buy)
            .On(surface, new Insets(0, 22, 0, 28)).Fixed(width).Node.Add(window);
    }

    public static void ShowClaimList(InAppModel pack)
    {
        // Built anew for each purchase from the pack that was bought, so it doesn't depend on what
        // the selling screen shows by now.
        var list = Popup.Custom<PopupClaimIAPUI>(claim =>
        {
            var button = Buttons.Confirm("claim", claim.Closer()).AsWayOut();
            claim.langClaim = button.Caption;
            claim.listItemBonusClaim = [RewardCellLayout.Build(160, named: true)];
            var content = Column(26,
                Box(420, 340, Fx.TurningRays(Fx.Gold, 4), Picture(null, 300).Showing(pack)),
                Texts.Heading(pack.packName),
                Grid(4, new Vector2(190, 236), 12, claim.listItemBonusClaim[0]).On(Surface.Inset, 24).Fixed(Popup.InnerWidth),
                button);
            // Window gets no close action here; the claim button carries the closer and is marked
            // as the way out.
            return Popup.Window("rewards", out _, content, null);
        });
        // ShowBonusPack writes to langClaim and fills listItemBonusClaim, so both must have been
        // set in the builder above.
        list.Named("PackClaimList").Under(PopupManager.Instance.parent).ShowBonusPack(pack);
        list.Controller().Set(popup => popup._destroy = true).ShowPopup();
    }

    static BonusPackUI Card(float width, Surface surface)
    {
        var card = Box(width, 500).On(surface).Add<BonusPackUI>().Hidden();
        card.listItemBonus = [RewardCellLayout.Build(124, opensDetail: true)];
        // The texts start at 346, and taking 380 off the width leaves 34 free at the right. The
        // name is 130 narrower still, because the sale tag sits in that corner. A card 900 wide
        // gives the description 520 and the name 390.
        var textWidth = width - 380;
        // On a card the button's own label is lblPriceSale, and lblPrice is a separate text above
        // the button. In the pack window lblPrice is the button's label, so the two must not be
        // mixed up.
        return card.With(
            Box(300, 300, Fx.Glow(Fx.Gold, 3.6f), card.imgPack = Picture(null, 280)).Pinned(Side.TopLeft, 24, -24),
            card.lblName = Texts.Value(textWidth - 130, 46).Aligned(Side.Left).Pinned(Side.TopLeft, 346, -34),
            card.lblDes = Texts.Paragraph(null, textWidth, 170).Aligned(Side.Left).Pinned(Side.TopLeft, 346, -108),
            Row(6, card.listItemBonus[0]).Pinned(Side.BottomLeft, 26, 34),
            StoreParts.SaleTag(out card.lblSales, 180).Pinned(Side.TopRight, 8, 10),
            card.lblPrice = Texts.Value(280, 36).Pinned(Side.BottomRight, -24, 148),
            (card.btnBuy = StoreParts.PriceButton(card.BuyPackBonus, out card.lblPriceSale, 280)).Pinned(Side.BottomRight, -24, 34));
    }

    static GridLayout Contents(PackDisplay display, int columns, float size)
    {
        // One cell has to be there from the start: ShowContents skips the pack's items when the
        // list is empty. The gem and coin cells stay out of the list, as ShowContents hides each
        // of them by itself when its amount is 0.
        display.listItemBonus = [RewardCellLayout.Build(size, opensDetail: true)];
        return Grid(columns, new Vector2(size), 12,
            display.itemBonusGem = RewardCellLayout.Money(MoneyType.Gem, size),
            display.itemBonusCoins = RewardCellLayout.Money(MoneyType.Coin, size),
            display.listItemBonus[0]);
    }

    /// <summary>
    /// Both buttons start hidden. The window shows them when it pages through a list and hides them
    /// for a pack shown alone.
    /// </summary>
    static Node Paging(PopupBonusPackUI window) => Overlay(
        window.btnPrev = PageButton("Previous", "arrow_left", window.PrevPackAction).Pinned(Side.Left, 8, -30),
        window.btnNext = PageButton("Next", "arrow_right", window.NextPackAction).Pinned(Side.Right, -8, -30));

    static Node PageButton(string name, string icon, Action turn) => Buttons.Square(Tone.Blue, icon, turn, 92).Named(name).Hidden();
}
