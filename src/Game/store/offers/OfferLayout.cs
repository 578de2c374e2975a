/*
 * Builds the daily offers' panel: a grid that starts with a single cell, a sold-out notice that
 * starts hidden, and a clock row for the time left. The controller's list is seeded with that cell
 * and is later filled from the drawn offers.
 */
namespace PellamGame;

/// <summary>The daily offers' panel.</summary>
public static class OfferLayout
{
    static readonly Vector2 CellSize = new(328, 500);

    public static Node Panel()
    {
        var panel = new SpecialOfferController { listSpecialOfflerUI = [Cell()] };
        panel.soldOut = Box(StoreParts.PageWidth, 160, Texts.Paragraph("offers_sold_out", 900, 120)).On(Surface.Inset).Hidden();
        return Column(14,
            Grid(3, CellSize, 18, panel.listSpecialOfflerUI[0]),
            panel.soldOut,
            Box(460, 72, Row(12, Icon("clock", 52), panel.lblResetTime = Texts.Value(340, 36))).On(Surface.Pill)).Node.Add(panel);
    }

    static SpecialOfferItemUI Cell()
    {
        // The component is attached before its children are made, because the buttons are wired to
        // its methods and the pictures and labels go into its fields.
        var cell = Box(CellSize.X, CellSize.Y).On(Surface.Card).Named("Offer").Add<SpecialOfferItemUI>();
        cell.imgCenter = Widgets.Tile(200, out cell.imgItem, out cell.lblNumb);
        // Both currency icons share the row; SetSpecialOfferData turns on exactly one.
        var price = Row(8, cell.gemObj = Icon("gem", 56), cell.coinObj = Icon("coin", 56), cell.lblPrice = Texts.Snug(42));
        return cell.With(
            Buttons.Of(cell.imgCenter, cell.ShowItemInfo).Named("Info").Pinned(Side.Top, 0, -30),
            cell.lblName = Texts.Paragraph(null, CellSize.X - 30, 84, 32).Set(label => label.Heavy = true).Pinned(Side.Top, 0, -232),
            cell.lblFullPrice = Texts.Value(240, 32).Colored(Palette.Muted).Pinned(Side.Bottom, 0, 140),
            Buttons.Faced(Tone.Blue, 284, Buttons.Height, cell.BuyItem, price).Named("Buy").Pinned(Side.Bottom, 0, 18),
            cell.saleObj = StoreParts.SaleTag(out cell.lblSale, 124).Pinned(Side.TopRight, 4, 10));
    }
}
