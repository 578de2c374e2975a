/*
 * Builds the node trees of the black market and connects them to the components that run it. Build
 * makes the shop section around a BlackMarket and one cell, and Detail makes the popup around a
 * DetailBlackMarketItem. The helpers store the labels, images and groups they create in the
 * component's fields, which the component later fills or switches on and off. Buttons are bound to
 * component methods, so what a click buys is decided by the component's state at that moment.
 */
namespace PellamGame;

/// <summary>The black market's section of the shop, and the popup of one offer.</summary>
public static class BlackMarketLayout
{
    const float ButtonWidth = 280, ButtonHeight = 104;

    static readonly Vector2 CellSize = new(330, 460);

    public static Node Build()
    {
        var market = new BlackMarket();
        // The list starts with this one cell. ShowOffers passes it to Cells.Fill with an entry for
        // each offer, plus one for a slot still on sale.
        market.listItemBlackMarketUI = [Cell(market)];
        var header = Box(StoreParts.PageWidth, 176).On(Surface.Inset).With(
            Icon("black_market", 140).Pinned(Side.Left, 20),
            market.lblResetTime = Texts.Value(520, 40).Named("ResetTime").Aligned(Side.Left).Pinned(Side.Left, 176),
            Buttons.Priced(Tone.Blue, "market_redraw", "gem", market.ResetBlackMarketAction, out market.lblResetCost, 290)
                .Pinned(Side.Right, -18));
        // The market joins the tree last, when its labels and cell exist, because its OnEnable
        // leads to code that writes to them.
        return Column(16, header, Grid(3, CellSize, 15, market.listItemBlackMarketUI[0])).Node.Add(market);
    }

    public static Node Detail()
    {
        var detail = new DetailBlackMarketItem();
        // BuyButton adds to the lists in detail on each call, so ShowGameItemDetail can update the
        // button of every pane without knowing which pane is open.
        detail.panes = ItemDetailLayout.Router(() => BuyButton(detail));
        return detail.panes.Named("MarketOffer").Node.Add(detail);
    }

    static ItemBlackMarketUI Cell(BlackMarket market)
    {
        var cell = Box(CellSize.X, CellSize.Y).Named("MarketCell").Add(new ItemBlackMarketUI { market = market });
        // Both faces are built into the cell and the slot face starts hidden; SetBlackMarketItem
        // and SetAddSlot then keep exactly one of them active.
        return cell.With(cell.infoObj = Offer(cell), cell.exPandObj = AddSlot(cell).Hidden());
    }

    static Node Offer(ItemBlackMarketUI cell)
    {
        cell.imgCenter = Widgets.Tile(210, out cell.imgItem, out cell.lblNumb);
        cell.gemObj = Widgets.PriceTag("gem", out cell.lblGems, 42);
        cell.coinObj = Widgets.PriceTag("coin", out cell.lblCoins, 42);
        return Overlay().On(Surface.Card).Named("Offer").With(
            Buttons.Of(cell.imgCenter, cell.ShowItemInfo).Named("Details").Pinned(Side.Top, 0, -30),
            cell.lblName = Texts.Paragraph(null, CellSize.X - 36, 84, 32).Set(name => name.Heavy = true).Pinned(Side.Bottom, 0, 132),
            PriceButton(Tone.Green, cell.BuyItem, cell.gemObj, cell.coinObj).Named("BuyOffer"),
            cell.saleObj = StoreParts.SaleTag(out cell.lblSale, 150).Pinned(Side.TopLeft, 0, -16),
            cell.vipSale = Icon("vip", 84).Pinned(Side.TopRight, -8, -8));
    }

    static Node AddSlot(ItemBlackMarketUI cell)
    {
        cell.gemExpand = Widgets.PriceTag("gem", out cell.lblGemsExpand, 42);
        cell.coinExpand = Widgets.PriceTag("coin", out cell.lblCoinsExpand, 42);
        return Overlay().On(Surface.Inset).Named("AddSlot").With(
            Icon("black_market", 190).Pinned(Side.Top, 0, -40).With(Icon("plus", 84).Pinned(Side.BottomRight, 16, -10)),
            Texts.Line("market_add_slot", CellSize.X - 36, 36).Pinned(Side.Bottom, 0, 150),
            PriceButton(Tone.Gold, cell.UnlockSlot, cell.gemExpand, cell.coinExpand).Named("BuySlot"));
    }

    /// <summary>
    /// Takes both price tags, since the currency is not known until the cell is filled; the cell's
    /// setters leave just one of the two active.
    /// </summary>
    static Button PriceButton(Tone tone, Action buy, Node gems, Node coins) =>
        Buttons.Faced(tone, ButtonWidth, ButtonHeight, buy, Row(0, gems, coins)).Pinned(Side.Bottom, 0, 24);

    static Node BuyButton(DetailBlackMarketItem detail)
    {
        Node gems = Widgets.PriceTag("gem", out var gemPrice), coins = Widgets.PriceTag("coin", out var coinPrice);
        Node sale = StoreParts.SaleTag(out var percent, 150).Pinned(Side.TopRight, 70, 20);
        detail.gemObj.Add(gems);
        detail.coinObj.Add(coins);
        detail.saleObj.Add(sale);
        detail.lblGems.Add(gemPrice);
        detail.lblCoins.Add(coinPrice);
        detail.lblSale.Add(percent);
        return Buttons.Faced(Tone.Green, 420, 144, detail.BuyItem, Column(-4, Texts.Line("buy", 360, 34), gems, coins))
            .Named("BuyOffer").With(sale);
    }
}
