namespace PellamGame;

/// <summary>The ally picker of the castle tab and the line-up screen, with an optional panel for the chosen ally.</summary>
public sealed class ListAlliesUI : Component
{
    public Node listAllies = null!;
    public Node emptyNote = null!;
    public Template alliesCellPrefabs = null!;
    public HeroSupportDetailUI? alliesUI;
    public List<HeroCellTabCastleUI> listAlliesCell = [];
    public HeroCellTabCastleUI? currentCell;

    /// <summary>The chosen ally, which stays chosen through refills.</summary>
    public CharacterModel? curHero;

    /// <summary>Lists the allies on the wall first, then the rarest.</summary>
    public void ReloadListAllies()
    {
        var allies = Roster.Allies().OrderByDescending(ally => ally.equip).ThenByDescending(ally => ally.gameItemType).ToList();
        Cells.Fill(listAlliesCell, allies, MakeCell, (cell, ally) => cell.SetHeroData(ally));
        emptyNote.SetActive(allies.Count == 0);
        (currentCell, var chosen) = (null, allies.FindIndex(ally => ally.index == curHero?.index));
        if (allies.Count > 0)
        {
            SelectHero(listAlliesCell[Math.Max(chosen, 0)]);
        }
    }

    public void LoadListAllies()
    {
        if (listAlliesCell.Count == 0)
        {
            ReloadListAllies();
        }
    }

    public void SelectHero(HeroCellTabCastleUI cellSelect)
    {
        if (cellSelect != currentCell)
        {
            (currentCell, curHero) = (cellSelect, cellSelect.curHero);
            alliesUI?.SetHeroData(curHero!, 0);
        }
    }

    /// <summary>Opens the picker on the ally of a castle slot.</summary>
    public void SellectAllies(CharacterModel? ally)
    {
        curHero = ally;
        SetActive(true);
        if (UnSelectAllies(ally) is { } cell)
        {
            SelectHero(cell);
        }
    }

    /// <summary>The cell that holds this very record.</summary>
    public HeroCellTabCastleUI? UnSelectAllies(CharacterModel? unSelectAllies) =>
        listAlliesCell.Find(cell => cell.curHero == unSelectAllies);

    protected override void OnEnable()
    {
        ReloadListAllies();
        alliesUI?.SetActive(currentCell != null);
    }

    protected override void OnDisable() => OrNull(alliesUI)?.SetActive(false);

    HeroCellTabCastleUI MakeCell() => alliesCellPrefabs.Create<HeroCellTabCastleUI>(listAllies);
}
