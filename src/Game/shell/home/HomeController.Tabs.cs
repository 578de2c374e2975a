using static PellamGame.GameTabbar;

namespace PellamGame;

// The five tabs, and the fade from one to another.
public sealed partial class HomeController
{
    const float FadeSeconds = 0.3f;

    /// <summary>A tab's first frames, in which it starts and asks for its pictures, pass under the cover.</summary>
    const int HeldFrames = 2;

    public Node heroesTab = null!;
    public Node craftTab = null!;
    public Node fightTab = null!;
    public Node shopTab = null!;
    public Node upgradeTab = null!;
    public Node imgBg = null!;
    public GameTabbar _tabbar = null!;

    public Node? curTab;
    public HomeTab curHomeTab = HomeTab.Nothing;

    readonly HashSet<Node> builtTabs = [];
    Routine? uncovering;

    public enum HomeTab { Heroes, Craft, Fight, Shop, Upgrade, Nothing }

    /// <summary>The tab bar's call: shows the tab and remembers it for the next visit.</summary>
    public void ShowTab(Tabbar index)
    {
        if (Enum.IsDefined(index))
        {
            ShowTab(index, updateTabbar: false);
            Hub.lastTabSelect = index;
        }
    }

    public void ShowTab(Tabbar tab, bool updateTabbar)
    {
        Action? select = tab switch
        {
            Tabbar.Shop => SelectTabShop,
            Tabbar.Craft => SelectTabCraft,
            Tabbar.Fight => SelectTabFight,
            Tabbar.Heroes => SelectTabHeroes,
            Tabbar.Upgrade => SelectTabUpgrade,
            _ => null,
        };
        select?.Invoke();
        if (updateTabbar)
        {
            _tabbar.ChangeTab(tab);
        }
    }

    public void SelectTabShop() => SwitchTo(HomeTab.Shop, shopTab);

    public void SelectTabCraft() => SwitchTo(HomeTab.Craft, craftTab);

    public void SelectTabFight() => SwitchTo(HomeTab.Fight, fightTab);

    public void SelectTabHeroes() => SwitchTo(HomeTab.Heroes, heroesTab);

    public void SelectTabUpgrade() => SwitchTo(HomeTab.Upgrade, upgradeTab);

    public void ShowLastTab()
    {
        if (Player.Tutorial >= TutorialDone && Enum.IsDefined(Hub.lastTabSelect))
        {
            ShowTab(Hub.lastTabSelect, updateTabbar: true);
        }
    }

    void SwitchTo(HomeTab tab, Node content)
    {
        if (tab == curHomeTab)
        {
            return;
        }

        curHomeTab = tab;
        SoundManager.GetInstance().PlayButtonClick();
        if (content != curTab)
        {
            // Shown for an instant, so that it is built before the cover lifts.
            Build(content);
        }

        // A switch that is still fading gives way to this one.
        uncovering?.Stop();
        imgBg.KillTweens();
        imgBg.SetActive(true);
        imgBg.TweenAlpha(1, FadeSeconds).Then(() => Uncover(content));
    }

    /// <summary>
    /// Builds, one a frame, the tabs that the arrival has not built, and has their pictures made, while the scene's cover
    /// still hides the screen: the first build of a tab takes longer than a frame, and its pictures longer still, which
    /// would otherwise hold up its first opening.
    /// </summary>
    IEnumerator BuildTabsUnderCover()
    {
        foreach (var content in new[] { shopTab, craftTab, heroesTab, upgradeTab })
        {
            yield return Wait.Frame;
            if (!MainController.GetInstance().IsCovered)
            {
                yield break;
            }

            if (!content.ActiveSelf)
            {
                if (!builtTabs.Contains(content))
                {
                    Build(content);
                }

                content.PreparePictures();
            }
        }
    }

    void Build(Node content)
    {
        builtTabs.Add(content);
        content.SetActive(true);
        content.SetActive(false);
    }

    void Uncover(Node content)
    {
        if (content != curTab)
        {
            curTab?.SetActive(false);
            curTab = content;
            content.SetActive(true);
        }

        uncovering = StartRoutine(LiftCover());
    }

    IEnumerator LiftCover()
    {
        for (var frame = 0; frame < HeldFrames; frame++)
        {
            yield return Wait.Frame;
        }

        imgBg.TweenAlpha(0, FadeSeconds).Then(() => imgBg.SetActive(false));
    }
}
