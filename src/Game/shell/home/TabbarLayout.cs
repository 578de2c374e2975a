/*
 * Builds the tab bar from a table, one button per row, and routes each click through a FeatureLock
 * before it reaches GameTabbar. TabButton appends to four parallel lists that GameTabbar reads
 * with a single index, the tab's enum value. The rows must therefore stand in the order of the
 * Tabbar enum.
 */
using static PellamGame.GameTabbar;

namespace PellamGame;

/// <summary>The bar of five tabs along the bottom of the home screen.</summary>
public static class TabbarLayout
{
    const float ButtonHeight = TabBarHeight - 16;
    const float RiseSeconds = 0.25f;

    /// <summary>Each tab's icon and the stage of zone 1 that opens it. The tutorials need Heroes by 1-2 and Craft by 1-3.</summary>
    static readonly (Tabbar Tab, string Icon, int OpensAt)[] Tabs =
    [
        (Tabbar.Shop, "shop", 1),
        (Tabbar.Craft, "craft", 3),
        (Tabbar.Fight, "fight", 1),
        (Tabbar.Heroes, "heroes", 2),
        (Tabbar.Upgrade, "castle", 2),
    ];

    public static string ButtonName(Tabbar tab) => $"{tab}Tab";

    public static GameTabbar Build()
    {
        var bar = Plate("ui/tabbar", ScreenWidth, TabBarHeight).Named("Tabbar").Pinned(Side.Bottom).CatchingClicks().Node
            .Add(new GameTabbar { _inactiveColor = Color.Hex("#F2F4FF") });
        // Select is lazy: the buttons are made, and the bar's lists filled, only as Row goes
        // through the sequence. Going through it twice would add every button twice.
        return bar.With(Row(0, Tabs.Select(entry => TabButton(bar, entry.Tab, entry.Icon, entry.OpensAt))).Pinned(Side.Bottom));
    }

    static Node TabButton(GameTabbar bar, Tabbar tab, string iconName, int opensAt)
    {
        var icon = Icon(iconName, 132);
        var title = Texts.Line($"tab_{tab.ToString().ToLowerInvariant()}", 240, 40).Pinned(Side.Bottom, 0, 12).Hidden();
        var cursor = Cursor(iconName);
        var padlock = Icon("lock", 60).At(56, -50);
        // An even share of the width until GameTabbar first chooses a tab: on a bar 1000 wide, 200
        // each becomes 250 for the chosen one and 187.5 for the other four.
        var button = Box(ScreenWidth / Tabs.Length, ButtonHeight,
            Plate("ui/tabbar_off", 0, 0).Stretched(), icon, cursor, title, padlock).Named(ButtonName(tab));
        // The zone keeps its default of 1, so 3 means stage 1-3, and 1 is open from the start.
        var gate = button.Add(new FeatureLock { _gameTabBar = bar, stageID = opensAt, imgLock = padlock });

        bar._buttonTrans.Add(button);
        bar._arrayIcons.Add(icon);
        bar._arrayTitle.Add(title);
        bar._Cursors.Add(cursor);
        return Buttons.Of(button, () => gate.OnTabButtonClicked((int)tab));
    }

    static TabbarCursor Cursor(string iconName)
    {
        var icon = Icon(iconName, 150);
        // The highlight is opaque after a third of the rise, while its icon climbs on to 34,
        // briefly overshooting as OutBack does.
        var rise = new AnimatorState(TabbarCursor.ShowTrigger, RiseSeconds, (node, share) =>
        {
            node.Alpha = Math.Min(share * 3, 1);
            icon.At(0, 34 * Ease.OutBack.At(share));
        });
        var cursor = Plate("ui/tabbar_on", 0, 0).Stretched(new Insets(0, -16, 0, 0)).Hidden().With(icon).Node;
        return cursor.Add(new TabbarCursor { _anim = cursor.Add(new Animator(rise) { Unscaled = true }) });
    }
}
