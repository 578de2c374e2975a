namespace PellamGame;

/// <summary>One zone's stages as a list, with the zone's stars and the three chests that they earn.</summary>
public sealed class LevelController : Component
{
    /// <summary>The stars for the silver, the gold and the diamond chest.</summary>
    public static readonly int[] ChestStars = [15, 20, 30];

    public const int FirstChestBox = 2;

    public Label lblZoneName = null!;
    public ScrollView scroll = null!;
    public Template levelCell = null!;
    public Image imgProgress = null!;
    public Label lblZoneStar = null!;

    /// <summary>In the order of <see cref="ChestStars"/>.</summary>
    public List<Button> btnTreasures = [];
    public List<Node> claimedMarks = [];
    public RaidLevelController popupRaidLevel = null!;

    readonly List<LevelCell> listLevelCell = [];
    LevelCell? _curLevelCell;
    ZoneDBModel curZoneDBModel = null!;
    int totalStar;
    bool canClaimTreasure;

    public int ZoneID { get; private set; } = 1;

    public void SetZoneID(int zoneid)
    {
        if (ZoneID != zoneid)
        {
            ZoneID = zoneid;
            LoadListLevel();
        }
    }

    public void LoadListLevel()
    {
        var stages = GameStageManager.GetInstance();
        curZoneDBModel = stages.GetZone(ZoneID);
        lblZoneName.Key = Campaign.ZoneKey(ZoneID);
        var entries = GameDataManager.GetInstance().listLevelSave.listLevelSaveModel.FindAll(entry => entry.zoneID == ZoneID);
        foreach (var (i, entry) in entries.Index())
        {
            if (i == listLevelCell.Count)
            {
                listLevelCell.Add(levelCell.Create<LevelCell>(scroll.Content).Named($"Level {i + 1}"));
            }
            listLevelCell[i].SetLevelData(MapManager.GetInstance().GetLevel(entry), entry);
            if (ZoneID == Campaign.Player.zoneID && entry.id == Campaign.Player.stageID + 1)
            {
                _curLevelCell = listLevelCell[i];
            }
        }
        // Folded at once, so that the list's length is known where it is scrolled to.
        listLevelCell.ForEach(cell => cell.ShowLevelDetail(cell == _curLevelCell && cell.CanPlay && !cell.IsDamaged, folding: false));
        SnapTo(_curLevelCell == null ? 0 : listLevelCell.IndexOf(_curLevelCell));

        totalStar = stages.GetStarOnZone(ZoneID);
        imgProgress.Fill = (float)totalStar / Campaign.StarsPerZone;
        lblZoneStar.Text = Campaign.StarTotal(totalStar);
        CheckTreasureClaim();
    }

    /// <summary>
    /// Puts the cell at the list's top, whole. Near the end the list stops where a cell still stands whole at the top,
    /// or, where the cell would then be cut at the bottom, at its end.
    /// </summary>
    public void SnapTo(int target)
    {
        Layout.Refresh(scroll.Node);
        var pitch = LevelCell.ClosedHeight + scroll.Content.Require<StackLayout>().Gap;
        var offset = Math.Min(pitch * target, MathF.Floor(scroll.MaxOffset / pitch) * pitch);
        var bottom = target < listLevelCell.Count ? pitch * target + listLevelCell[target].Node.Height : 0;
        scroll.Offset = bottom > offset + scroll.Node.Height ? scroll.MaxOffset : offset;
    }

    /// <summary>The chests are claimed in their order, so at most one is on offer.</summary>
    public void CheckTreasureClaim()
    {
        var next = Math.Max(curZoneDBModel.treasureClaim, 0);
        canClaimTreasure = next < ChestStars.Length && totalStar >= ChestStars[next];
        for (var chest = 0; chest < ChestStars.Length; chest++)
        {
            btnTreasures[chest].Interactable = canClaimTreasure && chest == next;
            claimedMarks[chest].SetActive(chest < next);
        }
    }

    public void ClaimTreasureBonusStar()
    {
        if (!canClaimTreasure)
        {
            return;
        }
        canClaimTreasure = false;
        var box = LootBoxManager.GetInstance().GetTreaSureModelWithID(FirstChestBox + curZoneDBModel.treasureClaim++)!;
        MainController.GetInstance().OpenLootBox(box, 1);
        CheckTreasureClaim();
        GameStageManager.GetInstance().SaveZoneDbModel(curZoneDBModel);
    }

    public void SelectCell(LevelCell cell)
    {
        if (cell.IsDamaged)
        {
            MapManager.GetInstance().TellIfDamaged(cell.Entry);
            return;
        }

        if (cell == _curLevelCell)
        {
            cell.ShowHideLevel();
        }
        else
        {
            _curLevelCell?.ShowLevelDetail(false);
            _curLevelCell = cell;
            cell.ShowLevelDetail(true);
        }
        Layout.Refresh(scroll.Node);
    }

    /// <summary>Opens the current cell's start popup, in which the sweeps are made.</summary>
    public void RaidLevel()
    {
        if (_curLevelCell is { } cell)
        {
            popupRaidLevel.OpenCentred();
            popupRaidLevel.SetLevelData(cell.Level, cell.Entry);
        }
    }

    protected override void OnCreate()
    {
        var hub = GameDataManager.GetInstance();
        if (hub.GetMainHero() is { } hero)
        {
            hub.playerData._mainHeroData.SetHeroModel(hero);
        }
        popupRaidLevel.Swept += () => listLevelCell.ForEach(cell => cell.ReloadData());
    }

    // Tickets, plays and stars may all have changed while the list was closed.
    protected override void OnEnable() => LoadListLevel();
}
