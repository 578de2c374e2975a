/*
 * Fills one cell per owned ally and keeps one of them marked and shown in heroDetailUI, whose
 * curHero is what the equipment and popup methods act on. OnEnable and the AlliesChanged event of
 * the evolution screen opened here both lead to Refill, which rebuilds the list, applies the class
 * filter again and restores the selection. Cell i of listITemAllies stands for ally i of
 * listAlliesHero, and the filter hides cells without removing them, so the indexes stay in step.
 */
namespace PellamGame;

/// <summary>The ally sub-tab: the owned allies, equipping the selected one, and the ways to its other screens.</summary>
public sealed class AlliesDetailControl : Component
{
    const float FillDelay = 0.2f;

    public Node _listAllies = null!;
    public Node popups = null!;
    public Node emptyNote = null!;
    public Template cellTemplate = null!;
    public List<AlliesItemUI> listITemAllies = [];
    public HeroUIController heroDetailUI = null!;
    public ListItemTabController listItemTab = null!;
    public HeroSupportDetailUI detailPopup = null!;
    public PopupAlliesDetailControl starPreview = null!;
    public AlliesItemUI? curAllies;

    List<CharacterModel> listAlliesHero = [];
    CharacterType curCharacterType = CharacterType.All;
    AlliesItemUI? curAlliesItem;

    public IEnumerator ReloadListAllies()
    {
        yield return Wait.Seconds(FillDelay);
        Refill();
    }

    /// <summary>Lists the allies afresh. The shown one stays, unless it has been used up in an evolution.</summary>
    public void Refill()
    {
        listAlliesHero = [.. Roster.Allies().OrderByDescending(ally => ally.charID)];
        Cells.Fill(listITemAllies, listAlliesHero,
            () => cellTemplate.Create<AlliesItemUI>(_listAllies), (cell, ally) => cell.SetHeroData(ally));
        SelectHeroType((int)curCharacterType);
        if (listAlliesHero.Count > 0)
        {
            // IndexOf gives -1 for no ally or for one no longer listed, and Max turns that into 0,
            // the ally with the highest charID. The filter plays no part here.
            var shown = listITemAllies[Math.Max(listAlliesHero.IndexOf(heroDetailUI.curHero!), 0)];
            SelectAllies(shown);
            heroDetailUI.SetHeroData(shown.curHero);
        }
    }

    public void SelectHeroType(int _characterType)
    {
        curCharacterType = (CharacterType)_characterType;
        foreach (var (index, ally) in listAlliesHero.Index())
        {
            listITemAllies[index].SetActive(HeroDisplay.PassesFilter(ally, curCharacterType));
        }

        // Judged by the cells, so the note also appears when the player has allies but none of the
        // chosen class.
        emptyNote.SetActive(!listITemAllies.Exists(cell => cell.Node.ActiveSelf));
    }

    /// <summary>
    /// Moves the mark only; Refill sets what heroDetailUI shows in a step of its own.
    /// </summary>
    public void SelectAllies(AlliesItemUI alliesItemUI)
    {
        curAlliesItem?.SetSelectAliies(false);
        curAlliesItem = alliesItemUI;
        alliesItemUI.SetSelectAliies(true);
    }

    public void OnSelectAllies(AlliesItemUI allies) => curAllies = allies;

    public void SelectItem(ItemModel _item) => OrNull(GamePopupController.instance)?.SelectItem(_item, heroDetailUI);

    public void EquipItem(ItemModel _item)
    {
        heroDetailUI.ChangeEquipment(_item.itemType, _item, listItemTab);
        OrNull(GamePopupController.instance)?.ClosePopup();
    }

    public void UnEquipItem(ItemModel _item) => heroDetailUI.ChangeEquipment(_item.itemType, null, listItemTab);

    public void GotoScene(string scene) => MainController.GetInstance().goToScecen(scene, true);

    public void ShowDetail()
    {
        HeroDisplay.Open(detailPopup.Node);
        detailPopup.SetHeroData(heroDetailUI.curHero!, 0);
    }

    public void ShowStarPreview()
    {
        HeroDisplay.Open(starPreview.Node);
        starPreview.SetAlliesData(heroDetailUI.curHero!);
    }

    public void ShowEvolution()
    {
        var screen = AllyEvolutionLayout.Build().Under(popups);
        // Without this the tab would go on listing allies that an attempt has used up, until it is
        // next enabled.
        screen.AlliesChanged += Refill;
        HeroDisplay.Open(screen.Node);
    }

    protected override void OnEnable()
    {
        // At once, so that the panel is never seen without an ally.
        if (heroDetailUI.curHero == null)
        {
            Refill();
        }

        // Runs even after the fill above or when an ally is already shown, so that changes made
        // while the tab was closed appear too.
        StartRoutine(ReloadListAllies());
    }
}
