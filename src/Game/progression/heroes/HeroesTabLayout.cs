/*
 * Builds the node tree of the heroes tab and gives the controllers their references on the way.
 * Build makes the sub-tabs and the inventory first, then MainHeroes and Allies, which take these
 * from the tab and put their popups on one shared layer. Each of the two has its own list and hero
 * panel, but both panels feed the same inventory through HeroShown. The cell templates hold
 * factories, so HeroCell and AllyCell run when a list creates a cell, not while the tab is laid
 * out.
 */
namespace PellamGame;

/// <summary>The heroes tab, from the top: sub-tabs and class filter, the list, the hero panel and the inventory.</summary>
public static class HeroesTabLayout
{
    /// <summary>How far under the top of the page the hero panel begins.</summary>
    public const float PanelTop = 302;

    /// <summary>
    /// The rows are stacked by hand. The tabs start at 10 and are 92 high, so they end at 102; the
    /// list runs from 106 to 106 + 190 = 296; the panel begins at 302. A change to one row means
    /// moving those under it.
    /// </summary>
    const float Margin = 20, TabsTop = 10, ListTop = 106, ListHeight = 190;
    const float InventoryHeight = 456;
    /// <summary>
    /// Also taken off the main heroes' strip: with a gap of 8 it is 184 narrower than the hero
    /// panel, which leaves room for the button beside it.
    /// </summary>
    const float HallButtonWidth = 176;
    const float CellWidth = 164, PortraitSize = 138;

    public static Node Build()
    {
        var tab = TabPage().Named("HeroesTab").Add<HeroHomeTab>();
        var heroesSwitch = Toggles.Tab("heroes", 280, "heroes", 92).Named("HeroesSubTab").OnClick(() => tab.ChangeHeroTab(0));
        tab.btnAlliesDetail = Toggles.Tab("allies", 280, "allies", 92).Named("AlliesSubTab").OnClick(() => tab.ChangeHeroTab(1));
        tab.listItemTab = InventoryLayout.Build(HeroPanelLayout.Width, InventoryHeight);

        // The page is off the screen's middle, and popups must not be.
        var popups = Box(ScreenWidth, ScreenHeight).Named("Popups").At(0, (TopBarHeight - TabBarHeight) / 2);
        // Must come after the inventory and the allies button are set, since MainHeroes copies
        // both from the tab while it builds.
        tab.listHeroes = MainHeroes(tab, popups);
        tab.alliesDetailControl = Allies(tab, popups).Hidden();
        // The inventory is shared, so it follows whichever of the two panels last turned to
        // another hero.
        tab.heroesController.HeroShown += tab.listItemTab.ShowFor;
        tab.alliesDetailControl.heroDetailUI.HeroShown += tab.listItemTab.ShowFor;
        return tab.With(
            Wallpaper(),
            Toggles.Exclusive(8, heroesSwitch, tab.btnAlliesDetail).Pinned(Side.TopLeft, Margin, -TabsTop),
            tab.listItemTab.Pinned(Side.Bottom, 0, 4),
            tab.listHeroes,
            tab.alliesDetailControl,
            popups).Node;
    }

    static ListHeroesController MainHeroes(HeroHomeTab tab, Node popups)
    {
        var list = Overlay().Named("MainHeroes").Add<ListHeroesController>();
        var hall = HallOfHeroesLayout.Build(list).Under(popups);
        // The tab and the list hold the same panel object, so a hero chosen in the list is also
        // the one in the tab's heroesController.
        tab.heroesController = list._heroUISelect = HeroPanelLayout.ForMainHeroes();
        // UpdateHeroUIStates refreshes just the panels in listHero; without this entry the use
        // button would not change after a new main hero is chosen.
        list.listHero.Add(list._heroUISelect);
        // Runs in this order after a purchase: the panel turns from the catalogue copy to the
        // owned record, then the list refills its icons and cells. The first part is bound to the
        // panel held at this moment, so the panel must be set beforehand.
        list._heroUISelect.listBtnBuy!.reloadScreen = (Action)list._heroUISelect.ReloadData + list.ReloadHeroAffterBuy;
        list.listItemTab = tab.listItemTab;
        list._btnWeapon = tab.listItemTab.btnWeaponTab;

        list.btnAlliesDetail = tab.btnAlliesDetail.Node;
        list.cellTemplate = new Template("HeroCell", () => HeroCell(list));

        var hallButton = Buttons.Faced(Tone.Gold, HallButtonWidth, ListHeight, OpenHall,
            Column(0, Icon("crown", 96), Texts.Line("all_heroes", HallButtonWidth - 24, Texts.SmallSize)));
        // Made before the tutorials because the gear tutorial is given the button itself.
        var autoEquip = Buttons.Text(Tone.Green, "auto_equip", tab.AutoEquipItem, 300, 88);
        list.popupTutorial = HomeTutorialLayout.HeroUpgrade(list._heroUISelect).Under(popups);
        list.popupTutorialEquipItems = HomeTutorialLayout.Gear(tab, autoEquip).Under(popups);
        return list.With(
            ClassFilter(list.SelectHeroType),
            Strip(HeroPanelLayout.Width - HallButtonWidth - 8, out list.cellParent, out list.emptyNote),
            hallButton.Named("AllHeroes").Pinned(Side.TopRight, -Margin, -ListTop),
            autoEquip.Pinned(Side.BottomRight, -Margin - 8, InventoryHeight - 88),
            list._heroUISelect.Pinned(Side.Top, 0, -PanelTop));

        void OpenHall()
        {
            // The icons are bound just before each opening, so that the hall shows what the player
            // owns by now.
            list.ReloadSmallIcons();
            HeroDisplay.Open(hall);
        }
    }

    static AlliesDetailControl Allies(HeroHomeTab tab, Node popups)
    {
        var list = Overlay().Named("Allies").Add(new AlliesDetailControl { listItemTab = tab.listItemTab, popups = popups });
        list.heroDetailUI = HeroPanelLayout.ForAllies(list);
        list.cellTemplate = new Template("AllyCell", () => AllyCell(list));
        list.detailPopup = AllyPanelLayout.DetailPopup();
        // Redraws the ally panel after a level bought in the popup. The handler is bound to the
        // panel object, so heroDetailUI has to be set first.
        list.detailPopup.LevelledUp += list.heroDetailUI.ReloadData;
        list.starPreview = AllyPanelLayout.StarPreview();
        popups.With(list.detailPopup, list.starPreview);
        return list.With(
            ClassFilter(list.SelectHeroType),
            Strip(HeroPanelLayout.Width, out list._listAllies, out list.emptyNote),
            list.heroDetailUI.Pinned(Side.Top, 0, -PanelTop));
    }

    static Node ClassFilter(Action<int> select)
    {
        // Sets the order of the buttons and nothing else. Each button passes its own enum value,
        // so moving Archer before Knight would not change what either one filters.
        CharacterType[] classes = [CharacterType.All, CharacterType.Knight, CharacterType.Archer, CharacterType.Magic];
        var tabs = classes.Select(type => Toggles.Tab(null, 106, $"class_{type}".ToLowerInvariant(), 92)
            .OnClick(() => select((int)type)));
        return Toggles.Exclusive(4, [.. tabs]).Pinned(Side.TopRight, -Margin, -TabsTop);
    }

    /// <summary>
    /// The note is placed beside the scrolling row and not inside it, so it is not one of the cells
    /// and can show when the filter hides them all.
    /// </summary>
    static Node Strip(float width, out Node cells, out Node emptyNote)
    {
        cells = Row(10).Padded(new Insets(8, 0));
        emptyNote = HeroWidgets.EmptyNote("none_of_class", width - 80);
        return Box(width, ListHeight, ScrollSideways(width - 12, ListHeight, cells), emptyNote)
            .Named("List").On(Surface.Inset).Pinned(Side.TopLeft, Margin, -ListTop);
    }

    static Node HeroCell(ListHeroesController list)
    {
        var cell = Cell(out var frame, out var portrait, out var name, out var level, out var mark).Add<HeroCellUI>();
        (cell.imgFrame, cell.imgHero, cell.lblName, cell.lblLevel, cell.selectOBj) = (frame, portrait, name, level, mark);
        cell.listHeroUI = list;
        frame.With(
            cell.imgClass = Picture(null, 48).Pinned(Side.TopLeft, -4, 2),
            cell.imgRank = Picture(null, 48).Pinned(Side.TopRight, 4, 2));
        return Buttons.Of(cell, cell.SelecHero);
    }

    static Node AllyCell(AlliesDetailControl list)
    {
        var cell = Cell(out var frame, out var portrait, out var name, out var level, out var mark).Add<AlliesItemUI>();
        (cell.imgFrame, cell.imgHero, cell.lblHeroName, cell.lblLevel, cell.selectHero) = (frame, portrait, name, level, mark);
        cell.heroUIDetail = list.heroDetailUI;
        frame.With(cell.imgNews = HeroWidgets.NewMark().Pinned(Side.TopRight, 10, 6));
        return Buttons.Of(cell, () =>
        {
            cell.OnSelectHero();
            list.SelectAllies(cell);
            list.OnSelectAllies(cell);
        });
    }

    /// <summary>
    /// The frame common to both kinds of cell. The parts come back as out parameters because the
    /// two components name their fields differently: the name label becomes lblName in a hero cell
    /// and lblHeroName in an ally cell.
    /// </summary>
    static Node Cell(out Image frame, out Image portrait, out Label name, out Label level, out Node mark) =>
        Box(CellWidth, ListHeight,
            frame = HeroWidgets.Portrait(PortraitSize, out portrait).Pinned(Side.Top, 0, -8).With(
                mark = Widgets.Selection(),
                Plate("ui/pill", PortraitSize, 36).Pinned(Side.Bottom, 0, -6)
                    .With(level = Texts.Value(PortraitSize - 12, Texts.SmallSize))),
            name = Texts.Value(CellWidth + 2, Texts.SmallSize).Pinned(Side.Bottom, 0, 2));
}
