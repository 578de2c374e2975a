/*
 * Builds item and recipe cells, the scrolling grids that hold them and the tab strips that switch
 * between pages. ItemGrid wraps Scroller and gives its controller a template, from which
 * ListItemUIController makes cells as items need them. Cell, caption and price sizes are shared
 * constants, so a cell and the grid row that holds it must be changed together.
 */
namespace PellamGame;

/// <summary>The cells of items and recipes, and the scrolling grid that holds them.</summary>
public static class ItemCellLayout
{
    public const float TileSize = 160;
    const float CellWidth = 192;
    const float CellHeight = 236;
    const float CaptionHeight = 72;
    const float PriceHeight = 46;
    const float Gap = 8;

    public static ItemUI Item()
    {
        var cell = Box(CellWidth, CellHeight).Add<ItemUI>();
        Buttons.Of(cell, cell.SelectItem);
        cell._imgBg = Widgets.Tile(TileSize, out cell.imgItem, out cell.lblLevel).Pinned(Side.Top, 0, -4);
        cell._imgBg.With(
            cell.itemNFTUI = WeaponCardLayout.Bare(TileSize * 0.86f),
            cell.selectObj = Widgets.Selection(),
            cell.imgEquiped = Icon("heroes", 58).Named("Worn").Pinned(Side.TopLeft, 4, -4),
            cell.imgNews = NewMark());
        // The weapon card and the marks were added after the level label, so it is raised above
        // them.
        cell.lblLevel.Node.MoveToFront();
        return cell.With(cell._imgBg, cell.lblNumb = Caption());
    }

    public static ItemRecipeUI Recipe()
    {
        var cell = Box(CellWidth, CellHeight).Add<ItemRecipeUI>();
        Buttons.Of(cell, cell.SelectRecipe);
        // The tile's level label, which Item() uses for a level, becomes the recipe's lblNumb
        // here.
        cell.imgCenter = Widgets.Tile(TileSize, out cell.imgRecipe, out cell.lblNumb).Pinned(Side.Top, 0, -4);
        cell.imgCenter.With(
            cell.selectObj = Widgets.Selection(),
            cell.canCraftObj = Picture("ui/tick", 52).Named("Craftable").Pinned(Side.TopLeft, 2, -2).Node.Pulsing(),
            cell.imgNews = NewMark());
        return cell.With(cell.imgCenter, cell.lblName = Caption());
    }

    /// <summary>Adds a price and a tick to a cell.</summary>
    public static SellItemUI SaleEntry(Node cell, Node tile)
    {
        // The cell grows from 236 to 282 high. Its grid must be built with priced set to true,
        // which makes the rows 282 high as well.
        var entry = cell.Sized(CellWidth, CellHeight + PriceHeight).Add<SellItemUI>();
        tile.With(entry.imgSelect = Widgets.Claimed().Named("Chosen"));
        return entry.With(Widgets.PriceTag("coin", out entry.lblMoneySell, 32).Named("Price").Pinned(Side.Bottom, 0, 4));
    }

    public static ListItemUIController ItemGrid(
        ItemType type, float width, float height, Action<ItemUI>? fitOut = null, bool priced = false)
    {
        var emptyKey = type == ItemType.Material ? "no_materials" : "no_items";
        var grid = Scroller(width, height, priced, emptyKey, out var cells, out var note).Add<ListItemUIController>();
        (grid.itemType, grid.listItemUI, grid.emptyNote) = (type, cells, note);
        // fitOut runs while the cell is being built, so links such as popupItemEquip are set
        // before ListItemUIController fills the cell with an item.
        grid.itemPrefabs = new Template("Item", () => Item().Set(cell => fitOut?.Invoke(cell)));
        return grid.Named($"{type}Grid");
    }

    public static Node Scroller(float width, float height, bool priced, string emptyKey, out Node cells, out Node emptyNote)
    {
        // Each column counts as 200 with its gap, and the cast drops the remainder: a width of
        // 1000 gives 984 / 200, so 4 columns, fixed at 4 * 200 - 8 = 792. A width under 216 gives
        // no column.
        var columns = (int)((width - 16) / (CellWidth + Gap));
        cells = Grid(columns, new Vector2(CellWidth, CellHeight + (priced ? PriceHeight : 0)), Gap)
            .Padded(new Insets(0, 12)).Aligned(Side.TopLeft).Fixed(columns * (CellWidth + Gap) - Gap);
        emptyNote = Column(8, Icon("inventory", 110).Faded(0.6f), Texts.Paragraph(emptyKey, width - 160, 100, 34).Colored(Palette.Muted))
            .Named("Empty").Hidden();
        return Box(width, height, Scroll(width - 8, height - 14, cells), emptyNote).On(Surface.Inset);
    }

    /// <summary>A tab whose highlight a controller switches.</summary>
    public static Button Tab(string? key, string? picture, float width, Action onClick, out Node highlight)
    {
        const float height = 92;
        highlight = Plate("ui/tab_on", width, height).Hidden();
        // A tab 194 wide leaves its caption 170 when alone and 90 beside a picture.
        var caption = key == null ? null : Texts.Line(key, width - (picture == null ? 24 : 104), 34);
        var face = Plate("ui/tab_off", width, height).With(highlight, Row(6, picture == null ? null : Picture(picture, 68), caption));
        return Buttons.Of(face, onClick);
    }

    /// <summary>Makes <paramref name="host"/> switch between pages, and returns its tabs. The first page is open.</summary>
    public static Node[] Tabs(Node host, float tabWidth, Action<int>? onSelect, params (string? Key, string? Picture, Node Page)[] pages)
    {
        // The highlight array must exist at full length first, since each Tab call below writes
        // its highlight straight into an element of it.
        var strip = host.Add(new ListItemTab { listITemTabSelect = new Node[pages.Length] });
        strip.listITemTabContent = [.. pages.Select(page => page.Page)];
        return [.. pages.Select((page, index) =>
        {
            var tab = Tab(page.Key, page.Picture, tabWidth, () => strip.OnSelectTab(index), out strip.listITemTabSelect[index]);
            // This also runs for a click on the tab that is already open, where OnSelectTab
            // returns early.
            tab.AddListener(() => onSelect?.Invoke(index));
            // Index 0 agrees with the initial curTabSelect of the new strip.
            strip.listITemTabSelect[index].SetActive(index == 0);
            page.Page.SetActive(index == 0);
            return tab.Named(page.Page.Name + "Tab").Node;
        })];
    }

    /// <summary>
    /// The caption starts 164 below the cell's top, where the tile ends (4 + 160), and its 72 fill
    /// the rest of the 236.
    /// </summary>
    static Label Caption() => Texts.Paragraph(null, CellWidth, CaptionHeight, Texts.SmallSize)
        .Named("Name").Aligned(Side.Top).Pinned(Side.Top, 0, -TileSize - 4);

    static Node NewMark() => Plate("ui/badge", 52, 52).Named("New").Pinned(Side.TopRight, 8, 6).Hidden()
        .With(Texts.Value(44, Texts.SmallSize).Saying("!"));
}
