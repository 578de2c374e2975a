/*
 * Shows one stage of a zone and starts its battle. LevelController fills the cell through
 * SetLevelData, which must run before the other methods because it sets the stage record and the
 * level that they read. The same cell is filled again when another zone is listed, so SetLevelData
 * sets the lock, the stars and the damage mark anew each time. After a sweep ReloadData refreshes
 * what may have changed, while folding is decided by LevelController, which keeps one cell as the
 * current one.
 */
namespace PellamGame;

/// <summary>One stage in a zone's list. It unfolds to show the rewards and the sweep buttons.</summary>
public sealed class LevelCell : Component
{
    /// <summary>
    /// LevelController.SnapTo finds a cell by multiplying ClosedHeight plus the list's gap, which
    /// holds while the cells above it are folded. OpenHeight must hold the details, which end 196 +
    /// 176 = 372 below the top.
    /// </summary>
    public const float ClosedHeight = 210, OpenHeight = 400;

    const float FoldSeconds = 0.3f;
    const float HomeLingers = 1;

    public Label lblLevel = null!;
    public Image[] listStar = [];
    public Label lblDailyPlay = null!;
    public Label lblStamina = null!;
    public Label lblRaidTicket = null!;
    public Button btnRaidX1 = null!;
    public Button btnRaidX10 = null!;

    /// <summary>What only a playable stage shows.</summary>
    public Node playObj = null!;
    public Node lockObj = null!;

    /// <summary>What only an unfolded cell shows.</summary>
    public Node infoPlayObj = null!;
    public ItemEndGameRewardUI itemGems = null!;
    public ItemEndGameRewardUI[] listRecipeItemUI = [];

    GameStageDBModel gameStageDBModel = null!;
    bool isShow;

    public LevelModel Level { get; private set; } = null!;

    public LevelSaveModel Entry { get; private set; } = null!;

    public bool CanPlay { get; private set; } = true;

    /// <summary>The stage's level file cannot be read: the cell keeps its place, and a click on it says why.</summary>
    public bool IsDamaged { get; private set; }

    /// <summary>
    /// A null level marks the stage as damaged. Level is then not assigned, which is why ReloadData
    /// and SelectLevel return early on IsDamaged.
    /// </summary>
    public void SetLevelData(LevelModel? level, LevelSaveModel entry)
    {
        (Entry, IsDamaged) = (entry, level == null);
        gameStageDBModel = GameStageManager.GetInstance().GetGameStage(entry.zoneID, entry.id);
        lblLevel.Say("stage_number", Campaign.StageName(entry.zoneID, entry.id));
        listStar.Light(gameStageDBModel.numbStar);
        CanPlay = Campaign.IsOpen(entry.zoneID, entry.id);
        playObj.SetActive(CanPlay);
        lockObj.SetActive(!CanPlay);
        if (level == null)
        {
            // With no level to read, cost and daily limit come from Campaign.
            lblStamina.Text = $"{Campaign.StaminaCost}";
            lblDailyPlay.Text = $"{gameStageDBModel.dailyPlay}/{Campaign.DailyPlays}";
            return;
        }

        Level = level;
        ShowRewards();
        // Set before ReloadData, which prints it as the limit behind the slash.
        level.dailyPlay = Campaign.DailyPlays;
        ReloadData();
    }

    public void ReloadData()
    {
        if (IsDamaged)
        {
            return;
        }

        // Sweeping is open to a stage with the full number of stars; one star less greys both
        // buttons.
        btnRaidX1.Interactable = btnRaidX10.Interactable = gameStageDBModel.numbStar == Campaign.MostStars;
        lblStamina.Text = $"{Level.stamina}";
        UpdateRaidTicket();
    }

    public void UpdateRaidTicket()
    {
        lblRaidTicket.Text = MPHelper.FormatGameMoney(Campaign.Player.raidTicket);
        lblDailyPlay.Text = $"{gameStageDBModel.dailyPlay}/{Level.dailyPlay}";
    }

    public void SelectLevel()
    {
        if (IsDamaged)
        {
            MapManager.GetInstance().TellIfDamaged(Entry);
            return;
        }

        // A second click while the cover rises would pay for the battle twice.
        if (!CanPlay || MainController.GetInstance().IsCovered)
        {
            return;
        }
        // The price is set before the check, so whatever stamina the level held does not count.
        // Stamina equal to the price is enough.
        Level.stamina = Campaign.StaminaCost;
        if (Campaign.Player.stamina < Level.stamina)
        {
            Campaign.Alert("Not enough stamina to play");
            return;
        }
        Campaign.StartBattle(Level, Entry, gameStageDBModel);
        if (HomeController.instance != null)
        {
            HomeController.instance.sceneObj.Destroy(HomeLingers);
        }
    }

    public void ShowHideLevel() => ShowLevelDetail(!isShow);

    public void ShowLevelDetail(bool show, bool folding = true)
    {
        isShow = show;
        infoPlayObj.SetActive(show);
        // A fold still running from an earlier click would go on changing the height against this
        // one.
        Node.KillTweens();
        var height = show ? OpenHeight : ClosedHeight;
        if (folding)
        {
            Node.TweenHeight(height, FoldSeconds);
        }
        else
        {
            Node.Height = height;
        }
    }

    void ShowRewards()
    {
        itemGems.SetActive(Level.bonusGem3Star > 0);
        itemGems.ShowAmount(Level.bonusGem3Star);
        foreach (var (i, cell) in listRecipeItemUI.Index())
        {
            // Past the end of the list this gives null, so with two recipes and three cells the
            // third is hidden.
            var recipe = Level.listBonusRecipe.ElementAtOrDefault(i);
            cell.SetActive(recipe != null);
            if (recipe != null)
            {
                // Written into the level itself, so the amount shown is the maximum.
                recipe.numbRecipe = recipe.maxNumbRecipe;
                cell.ShowRecipeDetail(recipe);
            }
        }
    }
}
