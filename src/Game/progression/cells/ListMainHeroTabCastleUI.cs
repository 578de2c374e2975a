namespace PellamGame.BaseController;

/// <summary>The list of the player's main heroes, with an optional panel that shows the current one.</summary>
public sealed class ListMainHeroTabCastleUI : Component
{
    const float RebuildDelay = 0.1f;

    public Node listHero = null!;
    public Template mainHeroCellPrefabs = null!;
    public HeroUIController? heroUI;
    public List<HeroCellTabCastleUI> listMainHeroCell = [];
    public HeroCellTabCastleUI? currentCell;

    static GameDataManager Hub => GameDataManager.GetInstance();

    /// <summary>Rebuilds the list shortly. A hidden list does so when it is shown.</summary>
    public void ReloadListHero()
    {
        if (IsActiveAndEnabled)
        {
            StartRoutine(RebuildShortly());
        }
    }

    /// <summary>Rebuilds the list at once; the current cell is chosen only for a list that has a panel.</summary>
    public void LoadListMainHero()
    {
        FillCells();
        if (heroUI != null)
        {
            ChooseSelectedHero();
        }
    }

    public void SelectHero(HeroCellTabCastleUI cell)
    {
        if (cell != currentCell)
        {
            currentCell = cell;
            heroUI?.SetHeroData(cell.curHero);
        }
    }

    /// <summary>The cell, hidden or not, that holds this very record.</summary>
    public HeroCellTabCastleUI? UnSelectAllies(CharacterModel? hero) => listMainHeroCell.Find(cell => cell.curHero == hero);

    protected override void OnEnable()
    {
        heroUI?.SetActive(true);
        heroUI?.SetHeroData(Hub.GetMainHero() ?? Hub.GetListMainCharacter().listCharacters[0]);
        ReloadListHero();
    }

    protected override void OnDisable() => OrNull(heroUI)?.SetActive(false);

    IEnumerator RebuildShortly()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(RebuildDelay);
        FillCells();
        ChooseSelectedHero();
    }

    void FillCells() => Cells.Fill(listMainHeroCell, Hub.playerData.listMainCharacter.listCharacters,
        () => mainHeroCellPrefabs.Create<HeroCellTabCastleUI>(listHero), (cell, hero) => cell.SetMainHeroData(hero));

    void ChooseSelectedHero()
    {
        var selected = Hub.GetMainHero();
        if (listMainHeroCell.Find(cell => cell.Node.ActiveSelf && cell.curHero?.charID == selected?.charID) is { } match)
        {
            SelectHero(match);
            heroUI?.SetHeroData(selected);
        }
        else if (currentCell == null && listMainHeroCell.Count > 0)
        {
            SelectHero(listMainHeroCell[0]);
        }
    }
}
