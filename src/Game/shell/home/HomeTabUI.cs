namespace PellamGame;

public enum ZombieHomeTab { Heroes, Craft, Fight, Castle, Shop, Talent }

/// <summary>The container of one tab's content, which it takes from the popup registry when it is first shown.</summary>
public sealed class HomeTabUI : Component
{
    const float FightDelay = 0.25f;

    public ZombieHomeTab homeTab;
    public Node? tabOBj;

    /// <summary>The content is made anew each time the container is shown.</summary>
    public bool destroyTab;

    public void CreateFightTab() => Fill<PopupSystemsHomeFight>();

    protected override void OnEnable()
    {
        Action fill = homeTab switch
        {
            ZombieHomeTab.Heroes => Fill<PopupSystemsHomeHeroes>,
            ZombieHomeTab.Craft => Fill<PopupSystemTabCraft>,
            ZombieHomeTab.Castle => Fill<PopupSystemTabCastle>,
            ZombieHomeTab.Shop => Fill<PopupSystemsHomeShop>,
            ZombieHomeTab.Talent => Fill<PopupSystemTalent>,
            _ => () => After(FightDelay, CreateFightTab),
        };
        fill();
    }

    protected override void OnDisable()
    {
        if (destroyTab && tabOBj != null)
        {
            tabOBj.Destroy();
            tabOBj = null;
        }
    }

    void Fill<T>() where T : BasePopup
    {
        if (tabOBj == null)
        {
            tabOBj = PopupManager.Instance.CreateNewInstance<T>().Under(Node).Scaled(1).Node;
        }
    }
}
