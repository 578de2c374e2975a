namespace PellamGame;

/// <summary>The lose screen: it pays the collected coins and a little experience, all at once.</summary>
public sealed class PopupLoseController : StageResultScreen
{
    const float VipExperienceShare = 0.5f;

    /// <summary>A player who cannot win this stage is sent to craft a better weapon.</summary>
    const int CraftLessonStage = 3;

    public Label lblMode = null!;
    public Button btnReplay = null!, btnCraft = null!;

    protected override string VideoPlacement => "stage_lose";

    public override void ShowResult() => ShowPopupLose();

    // The mode's own word in the player's language, as on the stage popup's mode buttons.
    static string ModeKey(LevelMode mode) => mode switch
    {
        LevelMode.Hard => "hard",
        LevelMode.Normal => "normal",
        _ => "easy",
    };

    public void ShowPopupLose()
    {
        Store.SaveGameStats();
        ShowBattleFigures();
        lblMode.Key = ModeKey(Level.leveMode);
        var life = CastleIngameController.instance!.GetBloodPecent();
        lblRank.Text = TopUserManager.GetInstance().CheckTopOnLose(Level, Battle.timePlay, life);

        var stage = Stages.GetGameStage(Level.zoneId, Level.id);
        stage.dailyPlay++;
        Stages.SaveGameStage(stage);

        CheckExp();
        PayCoins(0, CurrencyDestination.Ingame, CurrencySource.LoseCampaign);
        Reports.LoseCampaignLevel(StageNumber);
        ReportLevelEnd();
        itemGems.SetActive(false);
        Store.SavePlayerData();
        PlayerController.Refresh();

        SoundManager.GetInstance().PlaySound(SoundManager.YouLose);
        MainController.GetInstance().numbPlay++;
        Battle.DestroyAllPool();
        MainController.GetInstance().ShowAds();

        var mustCraft = StageNumber == CraftLessonStage && stage.numbStar == 0;
        btnCraft.SetActive(mustCraft);
        btnHome.SetActive(!mustCraft);
        btnReplay.SetActive(!mustCraft);
        btnX2Coins.SetActive(false);
    }

    protected override void ClaimX2Coins()
    {
        Log.Info("The ad was successfully shown.");
        PayCoinsAgain("x2CoinsOnLose");
    }

    void CheckExp() => PayExperience(Rng.Range(0, Level.exp_1 / 2), VipExperienceShare);
}
