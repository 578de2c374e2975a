namespace PellamGame;

/// <summary>The castle tab's line-up: the selected main hero, five main slots and four ally slots.</summary>
public sealed partial class CastleSlotUI : Component
{
    /// <summary>The last two main slots are filled only on the line-up screen.</summary>
    const int MainSlotsFilledHere = 3;

    public HeroInCastleUI mainHero = null!;
    public HeroInCastleUI mainHero1 = null!, mainHero2 = null!, mainHero3 = null!, mainHero4 = null!, mainHero5 = null!;
    public HeroInCastleUI leftHero1 = null!, rightHero1 = null!, leftHero2 = null!, rightHero2 = null!;
    public ListMainHeroTabCastleUI lisHeroUI = null!;

    /// <summary>The highlights: the selected main hero's, then the four ally slots'.</summary>
    public Node[] heroSelectObjs = [];

    public int selectSlot;

    /// <summary>The hero being dragged.</summary>
    CharacterModel? _selectHero;

    bool isLoaded;

    static GameDataManager Hub => GameDataManager.GetInstance();

    static int OpenAllySlots => LineUp.OpenSlots(
        Hub.alliesSlotLevel, GameConstant.StageIndex(Hub.playerData._playerdata.zoneID, Hub.playerData._playerdata.stageID));

    HeroInCastleUI[] MainViews => [mainHero1, mainHero2, mainHero3, mainHero4, mainHero5];

    HeroInCastleUI[] AllyViews => [leftHero1, rightHero1, leftHero2, rightHero2];

    public void LoadHeroSlotOnCastle()
    {
        isLoaded = true;
        var selected = Hub.GetMainHero();
        selected?.equip = true;
        mainHero.SetHeroData(selected, false);
        Array.ForEach(AllyViews, view => view.SetHeroData(LineUp.Allies.Load(view.slotID), view.slotID > OpenAllySlots));
        LoadListMainHero();
        SelectHeroInLineUp(selectSlot);
        ReloadCP();
    }

    public void LoadListMainHero()
    {
        foreach (var (index, view) in MainViews.Index())
        {
            view.SetHeroData(LineUp.MainHeroes.Load(index + 1), false);
        }
    }

    public void SelectHeroInLineUp(int slot)
    {
        selectSlot = slot;
        foreach (var (index, highlight) in heroSelectObjs.Index())
        {
            highlight.SetActive(index == slot);
        }

        if (slot == 0)
        {
            lisHeroUI.LoadListMainHero();
        }
    }

    public void LineUpMainHero(HeroCellTabCastleUI cell) => Toggle(cell, LineUp.MainHeroes, MainViews, MainSlotsFilledHere);

    public void LineUpAllies(HeroCellTabCastleUI cell) => Toggle(cell, LineUp.Allies, AllyViews, OpenAllySlots);

    public void EquipMainHero(HeroUIController heroUI)
    {
        mainHero.SelectHero(heroUI.curHero!);
        ReloadCP();
    }

    public void EquipAlliesHero(HeroSupportDetailUI heroUI)
    {
        TutorialHelper.EquipAlly_Finish();
        if (heroUI.curHero is not { } ally)
        {
            return;
        }

        if (ally.equip)
        {
            Array.ForEach(AllyViews, view => view.UnEquipHero(ally));
        }
        else
        {
            AllyViews.ElementAtOrDefault(selectSlot - 1)?.SelectHero(ally);
        }

        ReloadCP();
    }

    /// <summary>Writes and saves one ally slot. An ally that stood in another slot leaves that one.</summary>
    public void UpdateAllies(CharacterModel? _newAllies, int slotID)
    {
        if (_newAllies != null && LineUp.Allies.SlotOf(_newAllies) is var oldSlot and not LineUp.NoSlot)
        {
            LineUp.Allies.Put(oldSlot, null);
            AllyViews[oldSlot - 1].Show(null);
        }

        LineUp.Allies.Put(slotID, _newAllies);
        LineUp.Save();
        ReloadLists();
    }

    /// <summary>Arms a drag, and marks the slots that would take this hero.</summary>
    public void OnSelectHero(CharacterModel hero)
    {
        _selectHero = hero;
        Array.ForEach(DropTargets(hero), view => view.OnSelectHero());
    }

    public void EndSelectHero(Vector2 pos)
    {
        if (_selectHero is { } hero)
        {
            _selectHero = null;
            Array.ForEach(DropTargets(hero), view => view.EndSelectHero(pos, hero));
            ReloadCP();
        }
    }

    /// <summary>Refills the tab's lists that are shown; a hidden one refills itself when it is shown.</summary>
    public void ReloadLists()
    {
        Node.GetAllInChildren<ListAlliesUI>().ForEach(list => list.ReloadListAllies());
        Node.GetAllInChildren<ListMainHeroTabCastleUI>().ForEach(list => list.ReloadListHero());
    }

    /// <summary>Shows the line-up screen, and takes over its changes when it closes.</summary>
    public void ShowLineUp(PopupController screen)
    {
        screen._destroy = true;
        HeroDisplay.Open(screen.Node);
        StartRoutine(ReloadWhenClosed(screen));
    }

    // Other tabs change levels, items and the selected hero while this one is hidden.
    protected override void OnEnable()
    {
        if (isLoaded)
        {
            LoadHeroSlotOnCastle();
        }
    }

    static void Toggle(HeroCellTabCastleUI cell, LineUp slots, HeroInCastleUI[] views, int openSlots)
    {
        var slot = slots.Toggle(cell.curHero!, openSlots);
        if (slot != LineUp.NoSlot)
        {
            views[slot - 1].Show(slots.Load(slot));
        }

        cell.ReloadEquip();
    }

    IEnumerator ReloadWhenClosed(PopupController screen)
    {
        yield return Wait.Until(() => screen == null || screen.IsClosing);
        LoadHeroSlotOnCastle();
        ReloadLists();
    }

    HeroInCastleUI[] DropTargets(CharacterModel hero) => hero.isSupport ? AllyViews : [mainHero];
}
