/*
 * Shows one stage and starts its battle, its boss hunt or, through RaidLevel, its sweeps.
 * SetLevelData has to come first, since the other methods read the level, its index entry and the
 * player's row that it stores. UpdateData redraws what depends on that row and on the tickets, and
 * runs again after each paid sweep. Play goes either to PlayBoss or to PlayStage, which checks the
 * stamina and leaves the rest to Campaign.StartBattle.
 */
namespace PellamGame;

/// <summary>The popup that starts a stage: its stars and rewards, the choice of mode, and Play.</summary>
public sealed partial class RaidLevelController : Component
{
    const float HomeLingers = 0.5f;

    /// <summary>The boss hunt's form, which has only a Play button.</summary>
    public bool isPlayBossHunter;

    public Label langStage = null!;
    public Label _txtLevel = null!;
    public Label _txtTicket = null!;
    public Image imgZone = null!;
    public SpriteDataByString mapSprite = null!;
    public Image[] _stars = [];
    public ItemEndGameRewardUI itemCoins = null!;
    public ItemEndGameRewardUI itemGems = null!;
    public ItemEndGameRewardUI[] listBonusRecipeUI = [];

    /// <summary>By <see cref="LevelMode"/>.</summary>
    public List<Node> listLevelModeSelect = [];
    public List<Node> listLevelModeLock = [];

    LevelModel currentLevel = null!;
    LevelSaveModel curLevelModel = null!;
    GameStageDBModel gameStageDBModel = null!;
    /// <summary>
    /// Set once a battle starts and not reset in this class, so a second press of Play does
    /// nothing. A start refused for want of stamina leaves it unset, and the player can try again.
    /// </summary>
    bool isPlay;

    static PlayerDataModel Player => Campaign.Player;

    public void SetLevelData(LevelModel level, LevelSaveModel levelModel)
    {
        (currentLevel, curLevelModel) = (level, levelModel);
        // MapManager gives every caller the same level record, so these figures from the level
        // index stay in it after the popup has closed.
        level.bloodFactor = levelModel.bloodFactor;
        level.minMaterial = levelModel.minMaterial;
        level._1starBonus = levelModel._1starBonus;
        level._2starBonus = levelModel._2starBonus;
        level._3starBonus = levelModel._3starBonus;
        level.exp_min = levelModel.exp_min;
        level.exp_1 = levelModel.exp_1;
        level.exp_2 = levelModel.exp_2;
        level.exp_3 = levelModel.exp_3;
        gameStageDBModel = GameStageManager.GetInstance().GetGameStage(level.zoneId, level.id);

        // RefusalOf reads the stage's row, so the row must be fetched before this call. Easy is
        // not refused, and choosing it replaces a mode that an earlier popup left in the shared
        // record.
        SelectGameMode((int)LevelMode.Easy);
        UpdateData();
        var zone = level.zoneId;
        langStage.Compose(() => $"{Translation.Get("zone")} {zone}");
        imgZone.Sprite = mapSprite.GetSprite(Campaign.ZoneKey(level.zoneId));
    }

    public void UpdateData()
    {
        // The numbers are put into locals that the function below captures, so the text changes
        // its play count only when UpdateData runs again.
        var plays = $"<size=40><color=#FFA800>{gameStageDBModel.dailyPlay}/{currentLevel.dailyPlay}</color></size>";
        var stage = Campaign.StageName(currentLevel.zoneId, currentLevel.id);
        _txtLevel.Compose(() => $"{Translation.Get("level")} {stage} - {Translation.Get("turn")} {plays}");
        _stars.Light(gameStageDBModel.numbStar);
        // A sweep pays as much as a win with three stars, so only a stage that has them can be
        // swept.
        btnRaidX1.Interactable = btnRaidX10.Interactable = gameStageDBModel.numbStar == Campaign.MostStars;
        _txtTicket.Text = $"{Player.raidTicket}";
        foreach (var (mode, padlock) in listLevelModeLock.Index())
        {
            padlock.SetActive(RefusalOf((LevelMode)mode) != null);
        }
        // The drops of a finished sweep have been shown and claimed by now; left in the lists,
        // they would be granted again with the next one.
        listRecipeRaid.Clear();
        listItemsRaid.Clear();
        UpdateListReward();
    }

    public void UpdateListReward()
    {
        itemCoins.SetActive(currentLevel.maxCoinRaid >= 1);
        itemGems.SetActive(currentLevel.gemRaidRate >= 1 && currentLevel.maxGemRaid >= 1);
        foreach (var (i, cell) in listBonusRecipeUI.Index())
        {
            // Cells beyond the level's recipes are hidden, and recipes beyond the last cell are
            // not shown.
            var recipe = currentLevel.listBonusRecipe.ElementAtOrDefault(i);
            cell.SetActive(recipe != null);
            if (recipe != null)
            {
                cell.ShowRecipeDetail(recipe);
            }
        }
    }

    public void SelectGameMode(int gameMode)
    {
        // With easyMode 1 and normalMode 0, Normal is accepted, while Hard ends here with
        // level_hard_alert; the former mode and its marker then stay as they were.
        if (RefusalOf((LevelMode)gameMode) is { } refusal)
        {
            Campaign.Alert(refusal);
            return;
        }
        currentLevel.leveMode = (LevelMode)gameMode;
        foreach (var (mode, marker) in listLevelModeSelect.Index())
        {
            marker.SetActive(mode == gameMode);
        }
    }

    public void OnButtonPlayClick()
    {
        if (isPlayBossHunter)
        {
            PlayBoss();
        }
        else if (SaveGameConfig.GO_AHEAD && !isPlay)
        {
            PlayStage();
        }
    }

    public void ClosePopup() => OrNull(GamePopupController.instance)?.ClosePopup();

    /// <summary>The key of the reason why a mode is not open yet; null when it is.</summary>
    string? RefusalOf(LevelMode mode) => mode switch
    {
        LevelMode.Hard when gameStageDBModel.normalMode == 0 => "level_hard_alert",
        LevelMode.Normal when gameStageDBModel.easyMode == 0 => "level_normal_alert",
        _ => null,
    };

    void PlayStage()
    {
        (currentLevel.dailyPlay, currentLevel.stamina) = (Campaign.DailyPlays, Campaign.StaminaCost);
        // StartBattle subtracts the stamina without checking it, so the check belongs here,
        // against the cost that has just been set.
        if (Player.stamina < currentLevel.stamina)
        {
            Campaign.Alert("alert_no_stamina");
            return;
        }
        isPlay = true;
        SetActive(false);
        Campaign.StartBattle(currentLevel, curLevelModel, gameStageDBModel);
        this.Controller().ClosePopup();
        if (HomeController.instance != null)
        {
            HomeController.instance.sceneObj.Destroy(HomeLingers);
        }
    }

    void PlayBoss()
    {
        // Without a boss scene the press does nothing, and the popup stays open.
        if (SingletonClass<BossSceneControl>.Instance is not { } selection)
        {
            return;
        }

        selection.PlayBossHunter2();
        SetActive(false);
        this.Controller().ClosePopup();
    }
}
