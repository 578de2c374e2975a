namespace PellamGame;

/// <summary>Moves the shop's long page to its sections, and keeps the tabs in step with the scrolling.</summary>
public sealed class TabShopController : Component
{
    public const int FeaturedTab = 0, LootBoxTab = 1, GemTab = 2, CoinTab = 3, MaterialTab = 4, BlackMarketTab = 5;

    public ScrollView scrollRect = null!;

    /// <summary>By tab; null where the page has no such section.</summary>
    public Node?[] sections = [];

    public Toggle?[] tabs = [];
    public int curTab;

    float settledOffset;

    public void SelectTab(int tab)
    {
        if (tab != curTab)
        {
            SnapTo(tab);
        }
    }

    public void ScrollToBlackMarket() => SnapTo(BlackMarketTab);

    public void ScrollToGem() => SnapTo(GemTab);

    public void ScrollToLootBox() => SnapTo(LootBoxTab);

    protected override void OnEnable() => BlackMarketManager.GetInstance();

    protected override void OnLateUpdate()
    {
        if (scrollRect.Offset == settledOffset)
        {
            return;
        }

        settledOffset = scrollRect.Offset;
        var middle = scrollRect.Node.WorldRect.Centre.Y;
        var tab = sections.Length - 1;
        while (tab > FeaturedTab && !(sections[tab]?.WorldRect.Max.Y > middle))
        {
            tab--;
        }

        Mark(tab);
    }

    void Mark(int tab)
    {
        curTab = tab;
        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i]?.SetSilently(i == tab);
        }
    }

    void SnapTo(int tab)
    {
        Mark(tab);
        if (sections.ElementAtOrDefault(tab) is { } section)
        {
            Layout.Refresh(Node);
            var content = scrollRect.Content;
            var fromTop = content.Rect.Max.Y - content.ToLocal(section.WorldRect.Max).Y - content.Require<Layout>().Padding.Top;
            settledOffset = scrollRect.Offset = Math.Clamp(fromTop, 0, scrollRect.MaxOffset);
        }
    }
}
