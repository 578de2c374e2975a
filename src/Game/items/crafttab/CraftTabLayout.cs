/*
 * Builds the craft tab's node tree and wires its components to one another. Build creates the
 * CraftTabController first, then the counters, the bench and the grid, each of which takes the
 * controller or fills its fields. Bench joins the workbench, the ingredient ring and the upgrade
 * controller on one node, and Stage, ItemPanel and Odds make its parts. Grid and Filters make the
 * lower half, where the filters call straight into the grid.
 */
namespace PellamGame;

/// <summary>The craft tab: stone counters, the workbench, the filters and the grid.</summary>
public static class CraftTabLayout
{
    const float Width = 1040;
    const float BenchHeight = 860;
    /// <summary>
    /// Holds the stage and the text column side by side: 500 + 456 = 956, which leaves a gap of 10.
    /// </summary>
    const float ViewWidth = 966;
    const float ViewHeight = 610;
    const float ColumnWidth = 456;
    const float StageSize = 500;
    /// <summary>
    /// Five filters and the four gaps of 8 between them take 5 × 201 + 4 × 8 = 1037, just inside
    /// Width.
    /// </summary>
    const float FilterWidth = 201;

    public static Node Build()
    {
        var tab = TabPage().Named("CraftTab").Add<CraftTabController>();
        var counters = Row(30,
            Counter(GameConstant.weaponMaterialID, out tab.lblSteel),
            Counter(GameConstant.armorMaterialID, out tab.lblCloth),
            Counter(GameConstant.artifactMaterialID, out tab.lblArtifact),
            Buttons.Square(Tone.Green, "plus", tab.BuyMaterialAction, 92).Named("BuyMaterial"));
        // The idle hint sits in the same box as the overlay stored in itemInfo, so it is seen once
        // the controller hides that overlay.
        var idle = Column(10, Icon("craft", 260), Texts.Paragraph("craft_idle", 760, 120).Colored(Palette.Muted));
        var bench = Box(Width, BenchHeight, idle, tab.itemInfo = Overlay(tab.detailCraftUI = Bench(tab))).On(Surface.Panel);
        // The grid must exist before Filters is called, because the filters' click handlers hold
        // on to it.
        var grid = tab.listItemRecipeUI = Grid(tab);

        // Half the difference between the two bars shifts the centre of the tab to the centre of
        // the whole screen.
        tab.tutorialCraft = HomeTutorialLayout.Craft(tab).At(0, (TopBarHeight - TabBarHeight) / 2).Under(tab);
        return tab.With(
            Wallpaper().Set(paper => paper.Node.CatchesClicks = false),
            Column(8, counters, bench, Filters(grid), grid).Pinned(Side.Top, 0, -4),
            tab.detailCraftUI.materialCraftUI.bgLockAction);
    }

    /// <summary>
    /// Takes the stock coin counter and swaps its icon for the picture of the given item; the
    /// caller keeps the label to write the amount into.
    /// </summary>
    static Node Counter(int itemID, out Label amount) => Widgets.Counter("coin", out amount, 270).Named($"Stones {itemID}")
        .Set(counter => counter.Find("Icon")!.Require<Image>().Sprite = Art($"items/{itemID}"));

    static DetailCraftUI Bench(CraftTabController tab)
    {
        // Starts hidden; the controller switches it on with the first choice of a cell.
        var bench = Box(Width, BenchHeight).On(Surface.Panel).Named("Bench").Hidden().Add<DetailCraftUI>();
        var ring = bench.materialCraftUI = bench.Node.Add(new ListMaterialCraftUI { _craftTab = tab });
        // As large as the screen and catching clicks, so that nothing under it can be pressed
        // while it is shown. Its own canvas lies one step below the alerts, which can thus still
        // appear above it and be answered.
        ring.bgLockAction = Box(ScreenWidth, ScreenHeight).Named("CraftBlocker").At(0, -35).CatchingClicks().Hidden();
        ring.bgLockAction.Add(new Canvas { Order = CanvasOrder.Alerts - 1 });

        // The upgrade row is made before the item panel, which needs a reference to it, but is
        // placed among the buttons at the bottom of the bench.
        var upgrade = bench.Node.Add(new ItemUpgradeController { craftTabController = tab });
        var upgradeRow = ItemDetailLayout.UpgradeRow(upgrade);
        var column = Column(6,
            bench.lblName = Texts.Value(ColumnWidth, 46).Named("Name"),
            bench.lblType = Texts.Note(null, ColumnWidth),
            bench.popupDetailItem = ItemPanel(upgrade, upgradeRow),
            bench.recipeCraftDetailUI = Odds());
        var actions = Row(30,
            ring.btnFillMaterial = Buttons.Priced(Tone.Blue, "craft_fill", "gem", ring.FillAllMaterial, out ring.lblNumbFillgems)
                .Named("Fill"),
            bench.btnCraft = Buttons.Priced(Tone.Green, "craft", "gem", bench.CraftItemAction, out bench.lblPrice, 420)
                .Named("CraftButton"),
            upgradeRow);
        bench.lblPrice.Named("Price");
        ring.lblNumbFillgems.Named("Price");
        // The plain view and the weapon card have the same size and share one box;
        // DetailCraftUI.Show switches on one and switches off the other.
        bench.plainView = Box(ViewWidth, ViewHeight, Stage(bench, ring).Pinned(Side.Left), column.Pinned(Side.TopRight));
        bench.itemNFTUI = WeaponCardLayout.Showcase(ViewWidth, ViewHeight, ColumnWidth);
        return bench.With(
            Box(ViewWidth, ViewHeight, bench.plainView, bench.itemNFTUI).Pinned(Side.Top, 0, -44),
            actions.Pinned(Side.Bottom, 0, 46),
            upgrade.upgradeParticle = HeroWidgets.Burst(Fx.Gold, 4).At(-235, 165));
    }

    static Node Stage(DetailCraftUI bench, ListMaterialCraftUI ring)
    {
        var tile = Picture("frames/rarity_0", 210).With(bench.imgItem = Picture(null, 140));
        // The component gets the tile itself as its picture, so setting the item type changes the
        // frame around the product and not the product.
        bench.frame = tile.Node.Add(new GameItemTypeUI { imgCenter = tile });
        // The six cells get no position here. The ring receives them along with six anchors, three
        // above the centre and three below, at which they can be put.
        ring.materials = [.. Enumerable.Range(1, 6).Select(Ingredient)];
        ring.recipeUI = RecipeBadge().At(0, -128);
        // Both effect groups have no size of their own and start hidden, so they take no room on
        // the stage until the ring shows them.
        ring.particleCraft = Box(0, 0, Fx.Burning(3), Fx.Sparkle(Fx.Gold, 4),
            Icon("craft", 150).At(0, 170).Node.Pulsing(0.25f, 0.5f)).Hidden();
        ring.particleEnd = Box(0, 0, Fx.RingPulse(Fx.Gold, 6), Fx.Confetti(6), Fx.TurningRays(Fx.Gold)).Hidden();
        return Box(StageSize, ViewHeight,
        [
            Picture("effects/rune_circle", 440).Set(runes => runes.Color = Fx.Ice.WithAlpha(0.45f)).Node.Spinning(40),
            ring.posUp = Anchor(0, 215), ring.posUpLeft = Anchor(-182, 115), ring.posUpRight = Anchor(182, 115),
            ring.posBottom = Anchor(0, -232), ring.posBottomLeft = Anchor(-182, -115), ring.posBottomRight = Anchor(182, -115),
            tile, ring.recipeUI, .. ring.materials, ring.particleCraft, ring.particleEnd,
        ]);
    }

    static Node Anchor(float x, float y) => Picture("effects/glow", 200).Set(glow => glow.Color = Fx.Ice.WithAlpha(0.6f)).At(x, y);

    static MaterialRecipeItemUI Ingredient(int number)
    {
        const float size = 124;
        var frame = Picture("frames/rarity_0", size).Named($"Ingredient {number}");
        // The component sits on the frame's own node, which makes the whole frame the button that
        // opens the ingredient's details.
        var cell = frame.Node.Add(new MaterialRecipeItemUI { imgFrame = frame });
        Buttons.Of(cell, cell.ShowItemDetail);
        return cell.With(
            cell.imgMaterial = Picture(null, 92),
            Box(size + 12, 46, cell.lblNumb = Texts.Value(size, 32)).On(Surface.Pill).Pinned(Side.Bottom, 0, -24));
    }

    /// <summary>
    /// Uses the same component as the ingredients but fills only its picture and its number: it has
    /// no frame and no button.
    /// </summary>
    static MaterialRecipeItemUI RecipeBadge()
    {
        var cell = Box(200, 54).On(Surface.Pill).Named("RecipeCount").Add<MaterialRecipeItemUI>();
        return cell.With(cell.imgMaterial = Picture(null, 72).Pinned(Side.Left, -8), cell.lblNumb = Texts.Value(116, 32).At(34, 0));
    }

    /// <summary>
    /// Some fields share a widget on purpose: materialDetail and lvlLevel are one label, detailObj
    /// and gameItemDetail one stat list. Hiding or changing it through one field shows through the
    /// other.
    /// </summary>
    static ItemDetailUIController ItemPanel(ItemUpgradeController upgrade, Node upgradeRow)
    {
        var panel = Column(8).Named("ItemPanel").Node.Add(new ItemDetailUIController { _itemUpgrade = upgrade, btnUpgrade = upgradeRow });
        return panel.With(
            Row(24, panel.lblRare = Texts.Snug(),
                panel.materialDetail = panel.lvlLevel = Texts.Snug().Named("Level").Colored(Palette.Gold)),
            ItemDetailLayout.ClassRow(panel),
            panel.detailObj = panel.gameItemDetail = ItemDetailLayout.StatList(ColumnWidth),
            panel.lblMaterialDes = Texts.Paragraph(null, ColumnWidth, size: 34));
    }

    static RecipeCraftDetailUI Odds()
    {
        var panel = Column(6).Named("Odds").Node.Add<RecipeCraftDetailUI>();
        // One row for each rarity, in the order of the enum's values, so lblPercent needs at least
        // as many places. Select is lazy: the rows are made and lblPercent is filled only when
        // Column goes through them below, and a second pass would make new labels. The width
        // leaves room for the inset: 456 - 2 × 24 = 408.
        var rows = Enum.GetValues<GameItemsType>().Select((rarity, index) => Box(ColumnWidth - 48, 48,
            Texts.Line(Rarity.NameKey(rarity), 260, 32).Colored(Rarity.TextColor(rarity)).Aligned(Side.Left).Pinned(Side.Left),
            panel.lblPercent[index] = Texts.Value(150, 34).Named("Chance").Aligned(Side.Right).Pinned(Side.Right)));
        return panel.With(
            Row(10, panel.imgItem = Picture(null, 60), panel.lblLevel = Texts.Snug(36).Colored(Palette.Gold)),
            panel.lblDes = Texts.Paragraph(null, ColumnWidth, 80, Texts.SmallSize),
            Column(0, rows).On(Surface.Inset, new Insets(24, 12)));
    }

    static ListItemRecipeUI Grid(CraftTabController tab)
    {
        var grid = ItemCellLayout.Scroller(Width, 506, false, "craft_empty", out var cells, out var note).Add<ListItemRecipeUI>();
        (grid.listItemUI, grid.emptyNote, grid.craftTabController) = (cells, note, tab);
        // Each new cell is given the tab, so that a click on it goes to the controller and not to
        // a popup.
        grid.recipePrefab = new Template("Recipe", () => ItemCellLayout.Recipe().Set(cell => cell.craftTab = tab));
        grid.itemEquipPrefabs = new Template("Item", () => ItemCellLayout.Item().Set(cell => cell.craftTab = tab));
        return grid.Named("CraftGrid");
    }

    static Node Filters(ListItemRecipeUI grid)
    {
        // The places in this array are a contract with ListItemRecipeUI.ApplyFilters, which lights
        // them by index: 0 all, 1 archer, 2 knight, 3 magic, 4 recipes. Moving a filter here means
        // changing the numbers there too.
        var lit = grid.selectFilterImg = new Node[5];
        var row = Row(8,
            OfClass("all_items", null, CharacterType.All, out lit[0]),
            OfClass(null, "icons/class_archer", CharacterType.Archer, out lit[1]),
            OfClass(null, "icons/class_knight", CharacterType.Knight, out lit[2]),
            OfClass(null, "icons/class_magic", CharacterType.Magic, out lit[3]),
            ItemCellLayout.Tab("recipe", null, FilterWidth, () => grid.SelectRecipeType((int)ItemType.Recipe), out lit[4])
                .Named("RecipeFilter"));
        // Agrees with the grid's starting filter, CharacterType.All. It has to be set by hand
        // because the grid touches the highlights only when a filter changes.
        lit[0].SetActive(true);
        return row;

        // A class filter shows either a text or a picture, and the other argument is null. The
        // class travels as an int, which is what the grid's method takes.
        Node OfClass(string? key, string? picture, CharacterType heroClass, out Node highlight) =>
            ItemCellLayout.Tab(key, picture, FilterWidth, () => grid.SelectRecipeCharacterType((int)heroClass), out highlight)
                .Named($"{heroClass}Filter");
    }
}
