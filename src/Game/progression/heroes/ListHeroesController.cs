/*
 * Keeps the strip of owned heroes, the marked cell and the hero on the panel in step.
 * SelectHeroCell starts from a cell, while OnSelectHero starts from an id and can show a hero that
 * has no cell. FillCells rebuilds the strip on enabling, if the number of owned heroes has
 * changed, and after a purchase. The item methods act on whichever hero the panel shows at that
 * moment. Enabling the list also starts the tutorial check and a delayed click on the weapon tab.
 */
namespace PellamGame;

/// <summary>The main-hero sub-tab: the owned heroes, the hall of all heroes, and equipping the selected one.</summary>
public sealed class ListHeroesController : Component
{
    const float WeaponTabDelay = 0.1f;
    const float TutorialDelay = 0.5f;

    public static ListHeroesController? Instance;

    public Node cellParent = null!;
    public Template cellTemplate = null!;
    public List<HeroCellUI> listHeroCell = [];

    /// <summary>One for each main hero, in id order.</summary>
    public SmallHeroUI[] heroSmallIcons = [];

    /// <summary>
    /// When false, the hall hides the icons of heroes the player does not own.
    /// </summary>
    public bool showHeroUnlock = true;
    public HeroUIController _heroUISelect = null!;
    public List<HeroUIController> listHero = [];
    public ListItemTabController listItemTab = null!;
    public Control? _btnWeapon;
    public Node btnAlliesDetail = null!;
    public Node emptyNote = null!;
    public Node? popupTutorial, popupTutorialEquipItems;

    /// <summary>
    /// The number of owned heroes at the last fill. OnEnable compares it with the present number;
    /// it starts at 0, so the first enabling fills the strip once at least one hero is owned.
    /// </summary>
    int numbHero;
    CharacterType curCharacterType = CharacterType.All;
    HeroCellUI? curHeroCellSelect;

    static GameDataManager Hub => GameDataManager.GetInstance();

    public HeroUIController GetCurrentHero() => _heroUISelect;

    public void SelectHeroCell(HeroCellUI cell)
    {
        // A tap on the marked cell does nothing, which spares the panel a full redraw.
        if (cell != curHeroCellSelect)
        {
            Mark(cell);
            _heroUISelect.SetHeroData(cell.curHero);
        }
    }

    public void SelectHeroType(int characterType)
    {
        curCharacterType = (CharacterType)characterType;
        listHeroCell.ForEach(cell => cell.SetActive(HeroDisplay.PassesFilter(cell.curHero!, curCharacterType)));
        // With no cells at all Exists is false, so the note shows for an empty strip as well as
        // for a class without heroes.
        emptyNote.SetActive(!listHeroCell.Exists(cell => cell.Node.ActiveSelf));
    }

    /// <summary>Shows any main hero, owned or not.</summary>
    public void OnSelectHero(int heroSelect)
    {
        Hub.trialTestHero = heroSelect;
        // The player's own record goes first, since it carries the real level and stars; the
        // catalogue entry stands in for a hero not yet owned.
        _heroUISelect.SetHeroData(Hub.playerData.GetMainHeroWithID(heroSelect) ?? Hub.GetMainHeroWithId(heroSelect));
        MarkShownHero();
    }

    public void UpdateHeroUIStates() => listHero.ForEach(panel => panel.UpdateButtonUseState());

    public void ReloadHeroAffterBuy()
    {
        ReloadSmallIcons();
        FillCells();
        MarkShownHero();
    }

    public void ReloadSmallIcons()
    {
        foreach (var (index, icon) in heroSmallIcons.Index())
        {
            // The place in the array gives the id: index 0 is hero 1 and index 4 is hero 5. An
            // icon out of order would show the wrong hero.
            var owned = Hub.playerData.GetMainHeroWithID(index + 1);
            icon.SetActive(owned != null || showHeroUnlock);
            icon.SetHeroData(owned ?? Hub.GetMainHeroWithId(index + 1));
        }
    }

    public void SelectItem(ItemModel item) => OrNull(GamePopupController.instance)?.SelectItem(item, _heroUISelect);

    public void EquipItem(ItemModel item)
    {
        // A catalogue hero cannot take an item. The popup closes only when the item was put on.
        if (_heroUISelect.curHero?.IsOwned() == true)
        {
            _heroUISelect.ChangeEquipment(item.itemType, item, listItemTab);
            OrNull(GamePopupController.instance)?.ClosePopup();
        }
    }

    public void UnEquipItem(ItemModel item)
    {
        // The items of an offer are only shown; taking one off would put it into the inventory.
        if (_heroUISelect.curHero?.IsOwned() == true)
        {
            _heroUISelect.ChangeEquipment(item.itemType, null, listItemTab);
        }
    }

    public void SetTabWeapon() => _btnWeapon?.Click();

    /// <summary>
    /// The first list keeps the place while it exists. A second one, such as that of the upgrade
    /// popup, does not replace it.
    /// </summary>
    protected override void OnCreate() => Instance = OrNull(Instance) ?? this;

    protected override void OnEnable()
    {
        btnAlliesDetail.SetActive(Hub.playerData.listAllyHeroesDB.Count > 0);
        if (numbHero != Hub.playerData.listMainCharacter.listCharacters.Count)
        {
            FillCells();
            listHeroCell.FirstOrDefault()?.SelecHero();
        }

        StartRoutine(OpenArmedTutorials());
        After(WeaponTabDelay, SetTabWeapon);
    }

    /// <summary>
    /// Stops the queued weapon tab click from firing after the list has been left.
    /// </summary>
    protected override void OnDisable() => CancelDelayedCalls();

    void FillCells()
    {
        var heroes = Hub.playerData.listMainCharacter.listCharacters;
        Cells.Fill(listHeroCell, heroes, () => cellTemplate.Create<HeroCellUI>(cellParent),
            (cell, hero) => cell.SetHeroData(hero));
        numbHero = heroes.Count;
        // A refilled cell may now hold a hero of another class, so the current filter is applied
        // again.
        SelectHeroType((int)curCharacterType);
    }

    /// <summary>
    /// Compares ids because the panel may hold a catalogue copy instead of the object in the cell.
    /// A hero without a cell gives null, which simply clears the old mark.
    /// </summary>
    void MarkShownHero() => Mark(listHeroCell.Find(cell => cell.curHero?.charID == _heroUISelect.curHero?.charID));

    void Mark(HeroCellUI? cell)
    {
        curHeroCellSelect?.ShowSelectHero(false);
        curHeroCellSelect = cell;
        cell?.ShowSelectHero(true);
    }

    IEnumerator OpenArmedTutorials()
    {
        yield return Wait.Seconds(TutorialDelay);
        // Checks once a frame, so that no tutorial opens while the cover scene is shown. Without a
        // cover controller the wait ends at once.
        while (SingletonClass<CoverSceneController>.Instance is { isShowCoverScene: true })
        {
            yield return Wait.Frame;
        }

        if (TutorialHelper.UpdateHero_Status())
        {
            TutorialHelper.UpdateHero_Finish();
            popupTutorial?.SetActive(true);
        }

        if (TutorialHelper.EquipItem_Status())
        {
            TutorialHelper.EquipItem_Finish();
            popupTutorialEquipItems?.SetActive(true);
        }
    }
}
