/*
 * Switches the heroes tab between main heroes and allies, and routes item actions to whichever is
 * in front. ChangeHeroTab sets curTab, which GetCurrentHero, EquipItem and UnEquipItem consult on
 * each call. AutoEquipItem is separate: it starts one delayed routine per item type, and these
 * work on the main hero's panel and list. The isAutoEquip flag keeps a second press from starting
 * them again while they run.
 */
namespace PellamGame;

/// <summary>The heroes tab: hands item actions to the sub-tab in front, and equips the best items with one button.</summary>
public sealed class HeroHomeTab : Component
{
    const float WeaponDelay = 0.1f, ArmorDelay = 0.3f, ArtifactDelay = 0.5f;
    const float AutoEquipRest = 0.5f;

    public static HeroHomeTab? _instance;

    public HeroTabType curTab;
    public ListHeroesController listHeroes = null!;
    public AlliesDetailControl alliesDetailControl = null!;
    public HeroUIController heroesController = null!;
    public ListItemTabController listItemTab = null!;
    public Toggle btnAlliesDetail = null!;

    bool isAutoEquip;

    public enum HeroTabType { MainHero, AlliesHero }

    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    bool ShowsAllies => curTab == HeroTabType.AlliesHero;

    public void ChangeHeroTab(int heroTab)
    {
        // A number other than that of AlliesHero selects the main heroes.
        curTab = heroTab == (int)HeroTabType.AlliesHero ? HeroTabType.AlliesHero : HeroTabType.MainHero;
        listHeroes.SetActive(!ShowsAllies);
        alliesDetailControl.SetActive(ShowsAllies);
        // While the panel in front has no hero yet, the item list keeps what it shows.
        if (GetCurrentHero().curHero is { } hero)
        {
            listItemTab.ShowFor(hero);
        }
    }

    public HeroUIController GetCurrentHero() => ShowsAllies ? alliesDetailControl.heroDetailUI : heroesController;

    public void SelectItem(ItemModel item) => OrNull(GamePopupController.instance)?.SelectItem(item, GetCurrentHero());

    public void EquipItem(ItemModel item)
    {
        if (ShowsAllies)
        {
            alliesDetailControl.EquipItem(item);
        }
        else
        {
            listHeroes.EquipItem(item);
        }
    }

    public void UnEquipItem(ItemModel item)
    {
        if (ShowsAllies)
        {
            alliesDetailControl.UnEquipItem(item);
        }
        else
        {
            listHeroes.UnEquipItem(item);
        }
    }

    public void AutoEquipItem()
    {
        if (!isAutoEquip)
        {
            isAutoEquip = true;
            // The routines compare at 0.1, 0.3 and 0.5 seconds, so the slots fill one after
            // another. The first to end clears the flag at 0.1 + 0.5 = 0.6 seconds, when the last
            // has already made its choice; a longer delay or a shorter rest would upset that.
            StartRoutine(EquipBest(Profile.listItemWeapontModel, ItemType.Weapon, WeaponDelay));
            StartRoutine(EquipBest(Profile.listItemArmorModel, ItemType.Armor, ArmorDelay));
            StartRoutine(EquipBest(Profile.listItemArtifactModel, ItemType.Artifact, ArtifactDelay));
        }
    }

    protected override void OnEnable()
    {
        // Leaving the tab stops the routines that would have cleared it.
        isAutoEquip = false;
        btnAlliesDetail.Interactable = Profile.listAllyHeroesDB.Count > 0;
    }

    protected override void OnStart() => _instance = this;

    IEnumerator EquipBest(ListItemModel items, ItemType type, float delay)
    {
        yield return Wait.Seconds(delay);
        // Without a hero on the panel the class falls back to All.
        var heroClass = heroesController.curHero?.characterTypes ?? CharacterType.All;
        // Candidates are items that nobody wears, of which at least one is owned and which suit
        // the class. With none, best is null and the slot stays as it is.
        var best = items.listItemModel
            .Where(item => item is { equip: 0, numb: > 0 } && item.Suits(heroClass))
            .MaxBy(item => item.Power());
        var worn = heroesController.SlotFor(type)?.itemEquip;
        // The new item must be strictly stronger: at equal power, say 120 against 120, the worn
        // one stays.
        if (best != null && (worn == null || best.Power() > worn.Power()))
        {
            listHeroes.EquipItem(best);
        }

        yield return Wait.Seconds(AutoEquipRest);
        isAutoEquip = false;
    }
}
