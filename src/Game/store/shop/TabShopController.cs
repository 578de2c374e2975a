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

    /// <summary>How far down the page the current section began when it was last seen.</summary>
    float sectionTop;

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
        KeepSectionInPlace();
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

    // A purchase can take an offer off the page above, which would slide another price under the pointer.
    void KeepSectionInPlace()
    {
        var shift = TopOf(curTab) - sectionTop;
        if (Math.Abs(shift) >= 1)
        {
            sectionTop += shift;
            settledOffset = scrollRect.Offset = Math.Clamp(scrollRect.Offset + shift, 0, scrollRect.MaxOffset);
        }
    }

    float TopOf(int tab) => tab != FeaturedTab && sections.ElementAtOrDefault(tab) is { } section
        ? sections[FeaturedTab]!.Rect.Max.Y - sections[FeaturedTab]!.ToLocal(section.WorldRect.Max).Y
        : 0;

    void Mark(int tab)
    {
        (curTab, sectionTop) = (tab, TopOf(tab));
        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i]?.SetSilently(i == tab);
        }
    }

    void SnapTo(int tab)
    {
        Layout.Refresh(Node);
        Mark(tab);
        if (sections.ElementAtOrDefault(tab) != null)
        {
            settledOffset = scrollRect.Offset = Math.Clamp(sectionTop, 0, scrollRect.MaxOffset);
        }
    }
}
