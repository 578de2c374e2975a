/*
 * Builds the home scene's node tree in code and fills the controllers' fields along the way. Build
 * makes the HomeController first, because Tabs and Bars store their nodes in it. The tab pages
 * start hidden; each holds a HomeTabUI that fetches its content when shown, while HomeController
 * decides which page is active. The popup hub is a separate canvas whose popups
 * GamePopupController opens.
 */
namespace PellamGame;

/// <summary>The home scene: the wallpaper, the tab containers, the two bars and the popup hub.</summary>
public static class HomeLayout
{
    /// <summary>What the Castle and Talents switch takes from the top of those two pages.</summary>
    public const float SubTabHeight = 120;

    /// <summary>
    /// Shared by the wallpaper and the tab cover, so that a tab switch seems to fade to the bare
    /// background; with two different pictures the cover would show as a flash.
    /// </summary>
    const string WallpaperPath = "title/home";

    public static void Build(Node scene)
    {
        var home = new Node("Home").Add<HomeController>();
        home.sceneObj = new Node("Content").With(Tabs(home), Bars(home));
        scene.With(
            home.With(Canvas.Create("Wallpaper", CanvasOrder.Scene).With(Wallpaper(WallpaperPath)), home.sceneObj),
            new Node("Unlocks").Add<FeatureUnlockManager>(),
            home._questPanel = QuestLayout.Build(),
            PushBonusLayout.Build(),
            HomeTutorialLayout.Guide(),
            PopupHub());
    }

    /// <summary>
    /// The cover starts inactive at alpha 0 because SwitchTo activates it and fades it in from
    /// there.
    /// </summary>
    static Node Tabs(HomeController home) => Canvas.Create("Tabs", CanvasOrder.Content).With(
        home.shopTab = Container(ZombieHomeTab.Shop),
        home.craftTab = Container(ZombieHomeTab.Craft),
        home.fightTab = Container(ZombieHomeTab.Fight),
        home.heroesTab = Container(ZombieHomeTab.Heroes),
        home.upgradeTab = UpgradeTab(),
        home.imgBg = Wallpaper(WallpaperPath).Named("TabCover").Faded(0).Hidden());

    static Node Bars(HomeController home)
    {
        home._tabbar = TabbarLayout.Build();
        // The bar must be built before this, as the badge hangs on one of its buttons. The enum
        // value serves as the list index: Craft is 1, and TabbarLayout adds its button second.
        home.notifiCraftItem = Widgets.Badge().At(-14, 6).Under(home._tabbar._buttonTrans[(int)GameTabbar.Tabbar.Craft]);
        return Canvas.Create("Bars", CanvasOrder.Bars).With(CurrencyBarLayout.Build(), home._tabbar);
    }

    /// <summary>Its content is the template that <see cref="PopupTemplates"/> lists for the tab.</summary>
    static Node Container(ZombieHomeTab tab) => Overlay().Named($"{tab}Page").Hidden().Add(new HomeTabUI { homeTab = tab });

    static Node UpgradeTab()
    {
        var belowSwitch = new Insets(0, SubTabHeight, 0, 0);
        var castle = Container(ZombieHomeTab.Castle).Stretched(belowSwitch);
        var talents = Container(ZombieHomeTab.Talent).Stretched(belowSwitch);
        var toCastle = SubTab("CastleSubTab", "tab_castle", "castle", castle);
        var toTalents = SubTab("TalentsSubTab", "tab_talents", "talents", talents);
        var bar = Box(ScreenWidth, SubTabHeight, toCastle.At(-250, 8), toTalents.At(250, 8)).Pinned(Side.Top, 0, -TopBarHeight);
        toCastle.Group = toTalents.Group = bar.Add<ToggleGroup>();
        // Comes after SubTab has attached the listener that ties a page to its toggle. Both pages
        // start hidden, so this choice makes Castle the first one seen.
        toCastle.IsOn = true;
        return Overlay(Wallpaper(), castle, talents, bar).Named("UpgradePage").Hidden();
    }

    static Toggle SubTab(string name, string key, string icon, Node page)
    {
        var toggle = Toggles.Tab(key, 484, icon).Named(name);
        // TabarToggle looks its children up by name, and under another name the caption would no
        // longer change colour with the toggle.
        toggle.Caption.Named("title").Sized(240, toggle.Caption.Node.Height);
        toggle.Node.Add<TabarToggle>();
        toggle.AddListener(page.SetActive);
        return toggle;
    }

    /// <summary>
    /// Fills the fields that GamePopupController opens popups from. The star bonus, offline coins
    /// and tutorial prompts are only templates here, built when first asked for; the others are
    /// built with the scene and reused. Items and allies each get their own build of the craft
    /// reward layout.
    /// </summary>
    public static Node PopupHub()
    {
        // Just over the bars; each popup lifts itself to its own order, and brings most of the darkness with it.
        var hub = Canvas.Create("PopupHub", CanvasOrder.Bars + 1).Node.Add<GamePopupController>();

        hub.popupStarBonusPrefab = new Template("StarBonus", StarBonusLayout.Build);
        hub.popupOfflineCoinInfoPrefabs = new Template("OfflineCoinsPopup", OfflineCoinsLayout.Build);

        hub.popupTutorialEquipHeroPrefabs = new Template("HomeTutorial", HomeTutorialLayout.Prompts);
        return hub.With(
            hub.blackFilter = Backdrop().Faded(0.3f).Hidden(),
            hub.popupItemDetail = ItemDetailLayout.Host(),
            hub._craftRewardPopup = CraftRewardLayout.Build(),
            hub._alliesReward = CraftRewardLayout.Build(),
            hub.popupSkillDetail = SkillDetailLayout.Build(),
            hub.popupLootBoxInfo = LootBoxLayout.FreeBoxPopup());
    }
}
