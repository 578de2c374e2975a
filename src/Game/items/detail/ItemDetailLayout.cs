/*
 * Builds the item detail panels in code and stores each control in its controller's field while
 * nesting it. Frame makes the common heading, Panel adds stats, description and the sources
 * button, and WithActions adds recycle, upgrade and equip. Host puts three such panels in one
 * popup together with the upgrade popup, Router uses the plain Panel beside other kinds of detail,
 * and Brief puts a row of chips on Frame. Controls that a variant does not build stay null in its
 * controller.
 */
namespace PellamGame;

/// <summary>The item detail panel in its variants, and the popups that hold it.</summary>
public static class ItemDetailLayout
{
    const float Width = Popup.InnerWidth;
    const int StatLines = 7;

    public static PopupItemsController Host()
    {
        var host = Popup.Create<PopupItemsController>("item_detail", popup => Column(26,
            popup.itemDetail = WithActions("ItemPanel"),
            popup.itemDetailSelect = WithActions("ChosenPanel"),
            popup.itemDetailEquip = WithActions("WornPanel", marksWorn: true)));
        return host.With(host.itemUpgradeController = Upgrade());
    }

    /// <param name="footer">Makes a control to stand under each panel.</param>
    public static DetailGameItemController Router(Func<Node>? footer = null) => Popup.Custom<DetailGameItemController>(router =>
    {
        // The footer is a function because each window needs a node of its own; it runs once per
        // window, five times here. The windows start hidden, and the router's Open reveals the one
        // that is wanted.
        return Overlay(router.windows =
        [
            Framed("item_detail", router.itemDetailObj = Panel("ItemPanel")),
            Framed("recipe", router.recipeDetail = CraftRewardLayout.Recipe()),
            Framed("hero_detail", router.heroDetailObj = HeroPanelLayout.Summary()),
            Framed("ally_detail", router.alliesDetailObj = AllyPanelLayout.Summary()),
            Overlay(router.lootBoxDetail = LootBoxLayout.Pane(footer?.Invoke())).Hidden(),
        ]);

        Node Framed(string title, Node panel) => Window(router, title, Column(26, panel, footer?.Invoke()));
    });

    /// <summary>The basic stats in one row, and the equip button.</summary>
    public static ItemDetailUIController Brief()
    {
        // Chips go into the plain view that Frame hands out, so they disappear with it when the
        // weapon card takes its place.
        var panel = Frame("BriefPanel", out var view);
        view.With(panel.detailObj = Row(28,
            panel.damageObj = Chip("damage", out panel.lblDamage),
            panel.armorObj = Chip("armor", out panel.lblAmor),
            panel.bloodObj = Chip("blood", out panel.lblBlood),
            panel.atkSpeedObj = Chip("rate", out panel.lblAttachSpeed),
            panel.critObj = Chip("crit", out panel.lblCrit)).On(Surface.Inset, 16).Fixed(Width));
        return panel.With(panel.btnEquip = Buttons.Confirm("equip", panel.EquipAction).Named("Equip"));
    }

    /// <summary>
    /// Builds a fixed seven lines, which is therefore the most stats an item can show. The 44 taken
    /// off the width is the inset of 22 on both sides.
    /// </summary>
    public static GameItemDetail StatList(float width)
    {
        ItemLineUI[] lines = [.. Enumerable.Range(0, StatLines).Select(_ => StatLine(width - 44))];
        return Column(0, lines.Select(line => line.Node)).On(Surface.Inset, new Insets(22, 12)).Named("Stats")
            .Node.Add(new GameItemDetail { listItemLineUI = lines });
    }

    /// <summary>The upgrade button with its cost, and what stands in its place at the highest level.</summary>
    public static Node UpgradeRow(ItemUpgradeController upgrade)
    {
        upgrade.btnUpgrade = Buttons.Priced(Tone.Green, "upgrade", "coin", upgrade.UpgradeAction, out upgrade.lblNumbMaterialRecycle, 420)
            .Named("LevelUp");
        upgrade.lblNumbMaterialRecycle.Named("Cost");
        upgrade.imgMaterial = CurrencyOf(upgrade.btnUpgrade);
        // Button and plaque share one box and overlap, so whoever shows one has to hide the other.
        return Box(440, 144, upgrade.btnUpgrade, upgrade.maxLevel = Widgets.Plaque("max_level", 420).Named("MaxLevel"));
    }

    public static Node ClassRow(ItemDetailUIController panel) =>
        Row(8, panel.imgClassInfo = Picture(null, 56), panel.lblHeroType = Texts.Snug(34).Colored(Palette.Muted));

    static Node Window(Component popup, string title, Node content) => Popup.Window(title, out _, content, popup.Closer()).Hidden();

    static ItemUpgradeController Upgrade() => Popup.Create<ItemUpgradeController>("upgrade", upgrade => Column(24,
        upgrade.summary = Panel("Summary"),
        UpgradeRow(upgrade),
        upgrade.upgradeParticle = HeroWidgets.Burst(Fx.Gold, 3).Pinned(Side.TopLeft, 115, -115)));

    static ItemDetailUIController WithActions(string name, bool marksWorn = false)
    {
        // Made before the panel because it goes in as the heading, above everything else. Without
        // marksWorn it is null and the panel has no heading.
        var ribbon = marksWorn ? Widgets.Plaque("item_worn").Named("WornRibbon") : null;
        var panel = Panel(name, ribbon);
        panel.wornRibbon = ribbon;
        panel.btnRecycle = Buttons.Priced(Tone.Red, "recycle", "coin", panel.SellItemAction, out panel.lblNumbMaterialRecycle, 272);
        panel.imgMaterial = CurrencyOf(panel.btnRecycle);
        panel.lblNumbMaterialRecycle.Named("Yield");
        // The three buttons sit in one row held by btnObj, so hiding that hides them all, whatever
        // their own state.
        return panel.With(panel.btnObj = Row(18,
            panel.btnRecycle.Named("Recycle"),
            panel.btnUpgrade = Buttons.Text(Tone.Blue, "upgrade", panel.UpgradeAction, 272, 144).Named("Upgrade"),
            panel.btnEquip = Buttons.Text(Tone.Green, "equip", panel.EquipAction, 272, 144).Named("Equip")));
    }

    /// <summary>The panel without its buttons.</summary>
    public static ItemDetailUIController Panel(string name, Node? heading = null)
    {
        var panel = Frame(name, out var view, heading);
        // detailObj and gameItemDetail refer to the same stat list, one to switch it and one to
        // fill it.
        view.With(
            panel.detailObj = panel.gameItemDetail = StatList(Width),
            panel.lblMaterialDes = Texts.Paragraph(null, Width - 40).Named("Description"),
            panel.btnSources = Buttons.WithIcon(Tone.Blue, "map", "find_material", panel.ShowSources, 460));
        return panel;
    }

    /// <summary>A weapon card and, as its alternative, a plain item's heading; the caller adds the stats to that.</summary>
    static ItemDetailUIController Frame(string name, out Node plainView, Node? heading = null)
    {
        var panel = Column(16, heading).Named(name).Node.Add<ItemDetailUIController>();
        // The info object is the panel itself, so switching it off takes the heading and any
        // action buttons with it.
        panel.infoObj = panel;
        panel.imgCenter = Picture("frames/rarity_0", 230).With(panel.imgItems = Picture(null, 180));
        // materialDetail and lvlLevel are the same label in this layout, so hiding either hides
        // the level.
        var identity = Box(610, 230,
            panel.lblItemName = Texts.Value(610, 48).Named("Name").Aligned(Side.Left).Pinned(Side.TopLeft, 0, -10),
            panel.lblRare = Texts.Value(400, 40).Aligned(Side.Left).Pinned(Side.TopLeft, 0, -82),
            ClassRow(panel).Pinned(Side.BottomLeft, 0, 20),
            panel.materialDetail = panel.lvlLevel = Texts.Value(200, 44).Named("Level").Colored(Palette.Gold).Aligned(Side.Right)
                .Pinned(Side.BottomRight, 0, 20));
        plainView = panel.normalItemUI = Column(14, Row(20, panel.imgCenter, identity));
        // The weapon card and the plain view are both children of the panel, and the controller is
        // given both so that it can show one or the other.
        return panel.With(panel.itemNFTUI = WeaponCardLayout.Wide(), plainView);
    }

    static ItemLineUI StatLine(float width)
    {
        const float badgeWidth = 124;
        var line = Box(width, 54).Add<ItemLineUI>();
        // The three parts fill the line exactly. At a width of 600 the name gets 366, the value
        // 110 and the badge 124. The value is pinned 124 from the right to leave room for the
        // badge.
        return line.With(
            line.lblName = Texts.Value(width - badgeWidth - 110, 34).Colored(Palette.Muted).Aligned(Side.Left).Pinned(Side.Left),
            line.lblIndex = Texts.Value(110, 36).Named("Value").Aligned(Side.Right).Pinned(Side.Right, -badgeWidth),
            Box(badgeWidth, 54, line.lblLvUp = Texts.Value(badgeWidth - 10, Texts.SmallSize).Colored(Palette.Good).Aligned(Side.Right))
                .Pinned(Side.Right));
    }

    static Node Chip(string icon, out Label value) => Widgets.PriceTag(icon, out value);

    /// <summary>
    /// Finds the icon by its node name, so a priced button without a "Currency" node throws here,
    /// while the layout is being built.
    /// </summary>
    static Image CurrencyOf(Node pricedButton) => pricedButton.Descendants(true).First(node => node.Name == "Currency").Require<Image>();
}
