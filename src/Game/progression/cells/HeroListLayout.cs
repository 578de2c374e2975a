/*
 * Builds the hero cell and the scrolling lists that hold copies of it. MainHeroes and Allies each
 * take a Shelf, put the list component on it and hand that component the node for the cells and a
 * template to create them from. No cells are made here; the list components do that when they fill
 * themselves. A tap runs the cell's own SelectHero first and then the handlers joined to the
 * template.
 */
namespace PellamGame;

/// <summary>The hero cell, and the scrolling lists of owned heroes and allies made of it.</summary>
public static class HeroListLayout
{
    public static readonly Vector2 CellSize = new(190, 250);

    /// <summary>The height of a list that scrolls one row sideways.</summary>
    public const float StripHeight = 274;

    const float Gap = 12;

    /// <summary>A cell that only shows.</summary>
    public static HeroCellTabCastleUI Cell()
    {
        // The component is added before the contents, because the expressions below store each
        // label and image in its fields while they build the tree.
        var cell = Box(CellSize.X, CellSize.Y).Named("HeroCell").On(Surface.Card).Add<HeroCellTabCastleUI>();
        cell.imgFrame = HeroWidgets.Portrait(160, out cell.imgHero);
        return cell.With(
            cell.imgFrame.Pinned(Side.Top, 0, -10),
            Plate("ui/pill", 172, 34).Pinned(Side.Top, 0, -140).With(Widgets.Stars(HeroWidgets.MostStars, 26, out cell.heroStar)),
            cell.lblName = Texts.Value(176, Texts.SmallSize).Pinned(Side.Bottom, 0, 42),
            cell._txtCP = Texts.Value(176, Texts.SmallSize).Colored(Palette.Gold).Pinned(Side.Bottom, 0, 10),
            Plate("ui/pill", 66, 46).Pinned(Side.TopLeft, 0, 0).With(cell.lblLevel = Texts.Value(58, Texts.SmallSize)),
            cell.imgRank = Picture(null, 54).Pinned(Side.TopRight),
            cell.imgNews = HeroWidgets.NewMark().Pinned(Side.TopRight),
            cell.checkMarkObj = Picture("ui/tick", 56).Named("Fielded").Pinned(Side.Right, 0, 12).Hidden());
    }

    public static Template CellTemplate(Action<HeroCellTabCastleUI>? onTap) => new("HeroCell", () =>
    {
        var cell = Cell();
        // The handler captures the cell made in the same run of the factory, so a tap reports the
        // cell that was touched.
        return Buttons.Of(cell, () =>
        {
            cell.SelectHero();
            onTap?.Invoke(cell);
        });
    });

    public static ListMainHeroTabCastleUI MainHeroes(
        float width, float height, Action<HeroCellTabCastleUI>? onTap, HeroUIController? panel = null, bool sideways = false)
    {
        // Unlike the allies' list, this one does not join its own SelectHero to the tap; onTap is
        // passed on alone.
        var list = Shelf(width, height, out var cells, sideways).Named("MainHeroList").Add<ListMainHeroTabCastleUI>();
        (list.listHero, list.mainHeroCellPrefabs, list.heroUI) = (cells, CellTemplate(onTap), panel);
        return list;
    }

    public static ListAlliesUI Allies(
        float width, float height, Action<HeroCellTabCastleUI>? onTap, HeroSupportDetailUI? panel = null, bool sideways = false)
    {
        // The list's SelectHero is joined ahead of onTap, so the list has handled the choice when
        // the caller hears of it. With a null onTap the list's handler stands alone.
        var list = Shelf(width, height, out var cells, sideways).Named("AllyList").Add<ListAlliesUI>();
        (list.listAllies, list.alliesCellPrefabs, list.alliesUI) = (cells, CellTemplate(list.SelectHero + onTap), panel);
        return list.With(list.emptyNote = HeroWidgets.EmptyNote("allies_none_yet", width - 80));
    }

    /// <summary>A sunken, scrolling grid with as many columns of cells as fit, or a single row.</summary>
    public static Node Shelf(float width, float height, out Node cells, bool sideways = false)
    {
        if (sideways)
        {
            cells = Row(Gap).Padded(new Insets(6, 0));
            return Box(width, height, ScrollSideways(width - 12, height, cells)).On(Surface.Inset);
        }

        // Each column takes 190 + 12 = 202, and one gap is set aside first. A width of 1040 gives
        // 1028 / 202, cut to 5 columns, and a fixed grid width of 5 * 202 - 12 = 998. One column
        // needs a width of at least 214.
        var columns = (int)((width - Gap) / (CellSize.X + Gap));
        cells = Grid(columns, CellSize, Gap).Padded(new Insets(0, 6)).Aligned(Side.TopLeft).Fixed(columns * (CellSize.X + Gap) - Gap);
        return Box(width, height, Scroll(width - 8, height - 16, cells)).On(Surface.Inset);
    }
}
