/*
 * Builds the node trees for both ways of selling and hands the controls to the components that
 * drive them. Build makes the sale screen with three grids behind tabs, and Single makes the popup
 * for one stack. Many fields are assigned inside the layout expressions, so moving or dropping a
 * control can leave a component's field null. ItemGrid and RecipeGrid attach a sale entry to the
 * cells, which is what lets a cell be chosen and priced.
 */
namespace PellamGame;

/// <summary>The sale screen, and the popup that sells from one stack.</summary>
public static class SellLayout
{
    const float GridWidth = 1032;
    const float GridHeight = 1280;

    public static void Build(Node scene)
    {
        // The component is made before its controls because the buttons below bind to its methods
        // and the grids are stored in its fields.
        var screen = new Node("Sale").Add<SellItemController>();
        screen._listItemUI = ItemGrid(ItemType.All);
        screen._listItemMaterial = ItemGrid(ItemType.Material);
        screen._listItemRecipe = RecipeGrid();
        // The three grids share one box of their own size, so the tabs below refer to grids that
        // occupy the same area.
        var pages = Box(GridWidth, GridHeight, screen._listItemUI, screen._listItemMaterial, screen._listItemRecipe);
        var tabs = ItemCellLayout.Tabs(pages, 338, null,
            ("equipment", "items/203", screen._listItemUI),
            ("material", "items/603", screen._listItemMaterial),
            ("recipe", "recipes/5", screen._listItemRecipe));
        // The out argument fills lblTotalCoins, and the footer fills btnSell. The controller
        // writes to both when it starts, so both must be set by then.
        var total = Column(0, Texts.Note("sell_total"), Widgets.PriceTag("coin", out screen.lblTotalCoins, 52).Named("SaleTotal"));
        var footer = Row(20,
            Buttons.WithIcon(Tone.Blue, "back", "back", screen.BackAction, 300).Named("Back").AsWayOut(),
            Box(350, 144, total).On(Surface.Inset),
            screen.btnSell = Buttons.WithIcon(Tone.Green, "sell", "sell", screen.SellItemAction, 340).Named("Sell"));
        // The page is pinned to the top and moved down by the height of the top bar plus 10, which
        // keeps it clear of the currency bar on the other canvas.
        var page = Column(10, Widgets.Ribbon("sell_title", out _), Row(8, tabs), pages, Texts.Note("sell_hint", GridWidth), footer);
        scene.With(screen.With(
            Canvas.Create("Page", CanvasOrder.Scene).With(Wallpaper(), page.Pinned(Side.Top, 0, -TopBarHeight - 10)),
            Canvas.Create("Bars", CanvasOrder.Bars).With(CurrencyBarLayout.Build())));
    }

    public static PopupSellItem Single() => Popup.Create<PopupSellItem>("sell", sale =>
    {
        // Built ahead of the column because its caption doubles as lblMaxAmount, which the popup
        // needs as a field of its own.
        var most = Buttons.Text(Tone.Blue, null, sale.MaxItemSellAction, 240, 104).Named("Max");
        sale.lblMaxAmount = most.Caption;
        return Column(20,
            Row(24,
                sale.imgCenter = Picture("frames/rarity_0", 220).With(sale.imgItems = Picture(null, 170)),
                Column(0,
                    sale.lblName = Texts.Value(560, 48), sale.lblRare = Texts.Value(560),
                    sale.lblHeroType = Texts.Note(null, 560), sale.lvlLevel = Texts.Value(560).Colored(Palette.Gold))),
            Widgets.Plaque("amount"),
            Row(20,
                Buttons.Square(Tone.Red, "minus", () => sale.ChangeAmount(-1)),
                Box(220, 104, sale.lblAmount = Texts.Value(190, 48).Named("Pieces")).On(Surface.Inset),
                Buttons.Square(Tone.Green, "plus", () => sale.ChangeAmount(1)),
                most),
            Row(12, sale.titleMoney = Texts.Snug().Colored(Palette.Muted),
                sale.imgCoinsGems = Picture(null, 68), sale.lblMoney = Texts.Snug(52)),
            Texts.Note("sell_notes", Popup.InnerWidth),
            Buttons.Confirm("sell", sale.SellItem).Named("SellPieces"));
    });

    /// <summary>
    /// The callback stores a sale entry in the cell's _sellItemUI, laid over the cell's background.
    /// </summary>
    static ListItemUIController ItemGrid(ItemType type) =>
        ItemCellLayout.ItemGrid(type, GridWidth, GridHeight,
            cell => cell._sellItemUI = ItemCellLayout.SaleEntry(cell, cell._imgBg), priced: true);

    static ListItemRecipeUI RecipeGrid()
    {
        var grid = ItemCellLayout.Scroller(GridWidth, GridHeight, true, "no_recipes", out var cells, out var note)
            .Add<ListItemRecipeUI>();
        (grid.listItemUI, grid.emptyNote, grid.itemType) = (cells, note, ItemType.Recipe);
        // The template holds a function that builds a cell, not a finished one, so the sale entry
        // is attached inside it. Here it sits on imgCenter, where item cells use _imgBg.
        grid.recipePrefab = new Template("Recipe", () =>
            ItemCellLayout.Recipe().Set(cell => cell._sellItemUI = ItemCellLayout.SaleEntry(cell, cell.imgCenter)));
        return grid.Named("RecipeGrid");
    }
}
