namespace PellamGame;

/// <summary>The upgrade screens as one popup, for a player who wants to grow stronger without leaving a lost battle.</summary>
public static class UpgradePopupLayout
{
    const float TabWidth = 340, TabHeight = 124;

    public static Node Build() => Popup.Custom<UpgradePopupControl>(popup =>
    {
        var pages = new List<Node>();
        var back = Buttons.WithIcon(Tone.Blue, "back", null, popup.Closer(), 280).Named("Back").AsWayOut();
        popup.langBack = back.Caption;

        var castlePage = Overlay(
            Widgets.Plaque("castle").Pinned(Side.Top, 0, -TopBarHeight - 24),
            Overlay(CastleTabLayout.Build()).Stretched(new Insets(0, HomeLayout.SubTabHeight, 0, 0)));
        var tabs = Toggles.Exclusive(12,
            Tab("heroes", HeroesTabLayout.Build(), out popup.langHeroes),
            Tab("castle", castlePage, out popup.langCastle).Named("CastlePageTab"));

        // The pages open their own popups through the hub that the home screen would have given them.
        return Overlay(
            Wallpaper(),
            Overlay(pages),
            CurrencyBarLayout.Build(),
            Box(ScreenWidth, TabBarHeight, Row(24, back, tabs)).Pinned(Side.Bottom),
            HomeLayout.PopupHub());

        Toggle Tab(string icon, Node page, out Label caption)
        {
            page.SetActive(pages.Count == 0);
            pages.Add(page);
            var tab = Toggles.Tab(icon, TabWidth, icon, TabHeight)
                .OnClick(() => pages.ForEach(other => other.SetActive(other == page)));
            caption = tab.Caption;
            return tab;
        }
    }, PoopupType.PopupFullScene).Node;
}
