namespace PellamGame;

/// <summary>What the win and lose screens of a stage share: the figures, the pay, the video and the ways on.</summary>
public abstract class StageResultScreen : Component, IBattleResult
{
    const int StaminaPerBattle = 5;
    const int FirstVipLevel = 2;
    const float VideoRewardDelay = 0.5f;

    public ItemEndGameRewardUI itemCoins = null!, itemGems = null!, itemEXP = null!;
    public Label lblTimePlay = null!, txtKills = null!, lblRank = null!;
    public PlayerLevelBar UserLevelObj = null!;
    public Node iconVip = null!;
    public Button btnHome = null!, btnX2Coins = null!;

    protected int coinBonus;

    PellamRewardedAds? myAds;

    protected static GamePlayController Battle => GamePlayController.instance;

    protected static EnemyWaveManager Director => Battle.enemyWaveManager!;

    protected static GameDataManager Hub => GameDataManager.GetInstance();

    protected static PlayerDataModel Player => Hub.playerData._playerdata;

    protected static PlayerManager Store => PlayerManager.GetInstance();

    protected static GameStageManager Stages => GameStageManager.GetInstance();

    protected static FireBaseReportManager Reports => FireBaseReportManager.GetInstance();

    protected static bool IsVip => Player.vipLevel >= FirstVipLevel;

    protected static LevelModel Level => Director.currentLevel;

    protected static int StageNumber => GameConstant.StageIndex(Level.zoneId, Level.id);

    /// <summary>Where the advertising service files this screen's video.</summary>
    protected abstract string VideoPlacement { get; }

    public abstract void ShowResult();

    public void ReplayAction()
    {
        if (PayForBattle(Level))
        {
            Level.dailyPlay = Campaign.DailyPlays;
            Battle.LeaveFor(SceneNames.Battle);
        }
    }

    public void HomeAction() => Battle.LeaveFor(SceneNames.Home);

    public void ShowTabCraft() => GoHomeTo(GameTabbar.Tabbar.Craft);

    public void UpgradeHEro() => Battle.ShowPopupUpgrade();

    public void X2GoldAction() => myAds?.UserChoseToWatchAd(VideoPlacement);

    /// <summary>Takes a battle's stamina, or says that it is short. A second click on the way out takes nothing.</summary>
    protected static bool PayForBattle(LevelModel level)
    {
        if (Battle.IsLeaving)
        {
            return false;
        }
        level.stamina = StaminaPerBattle;
        if (Player.stamina < level.stamina)
        {
            MainController.GetInstance().ShowAlert("", Translation.Get("alert_no_stamina"));
            return false;
        }
        Player.stamina -= level.stamina;
        Store.SavePlayerData();
        return true;
    }

    protected void GoHomeTo(GameTabbar.Tabbar tab)
    {
        Hub.lastTabSelect = tab;
        HomeAction();
    }

    protected void ShowBattleFigures()
    {
        lblTimePlay.Text = $"{(int)Battle.timePlay}s";
        txtKills.Text = $"{Director.numbEnemyKill}";
        iconVip.SetActive(IsVip);
    }

    /// <summary>Pays the coins collected in the battle, and half as much again to a VIP.</summary>
    protected void PayCoins(int numbStar, CurrencyDestination destination, CurrencySource source)
    {
        coinBonus = Level.GetBonusCoins(numbStar) + Director.curMoney;
        if (IsVip)
        {
            coinBonus = Amounts.Add(coinBonus, coinBonus / 2);
        }
        itemCoins.ShowAmount(coinBonus);
        Player.IncreaseMoney(coinBonus, destination);
        Reports.EarnGold(source, coinBonus);

        var team = CastleManager.GetInstance().curCastleDBModel;
        Reports.LevelEndGame(team.mainHero1, team.mainHero2, team.mainHero3, team.mainHero4, team.mainHero5, coinBonus);
    }

    /// <summary>Pays twice the drawn experience, and at least 1. The cell does not show a VIP's extra share.</summary>
    protected void PayExperience(int drawn, float vipShare)
    {
        var exp = drawn * 2;
        itemEXP.SetActive(exp > 0);
        itemEXP.lblNumb.Text = $"+{exp}";
        exp = Math.Max(exp, 1);
        if (IsVip)
        {
            exp += (int)MathF.Round(exp * vipShare);
        }
        StartRoutine(UserLevelObj.Prepare(Player, exp));
        Player.IncreaseEXP(exp, CurrencyDestination.Others);
    }

    /// <summary>Pays the battle's coins once more, and counts the video under a settings key.</summary>
    protected void PayCoinsAgain(string counterKey)
    {
        Prefs.SetInt(counterKey, Prefs.GetInt(counterKey) + 1);
        Player.IncreaseMoney(coinBonus, CurrencyDestination.UpgradingHero);
        Reports.EarnGold(CurrencySource.AdsEndGame, coinBonus);
        itemCoins.ShowAmount(2L * coinBonus);
        Store.SavePlayerData();
        PlayerController.Refresh();
    }

    protected abstract void ClaimX2Coins();

    protected override void OnStart()
    {
        Battle.ResetSpeed();
        myAds = new PellamRewardedAds(RewardedVideoManagerVideoRewarded);
    }

    protected override void OnDestroy() => myAds?.DestroyAds();

    void RewardedVideoManagerVideoRewarded()
    {
        if (Node.ActiveInScene)
        {
            // The reward is due once, however often the button is pressed before it is paid.
            btnX2Coins.Interactable = false;
            After(VideoRewardDelay, ClaimX2Coins);
        }
    }
}
