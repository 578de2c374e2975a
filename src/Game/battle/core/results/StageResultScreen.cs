namespace PellamGame;

/// <summary>What the win and lose screens of a stage share: the figures, the pay and the ways on.</summary>
public abstract class StageResultScreen : BattleResultScreen
{
    const int StaminaPerBattle = 5;

    public Label txtKills = null!;
    public PlayerLevelBar UserLevelObj = null!;
    public Button btnHome = null!;

    protected static EnemyWaveManager Director => Battle.enemyWaveManager!;

    protected static GameStageManager Stages => GameStageManager.GetInstance();

    protected static LevelModel Level => Director.currentLevel;

    protected static int StageNumber => GameConstant.StageIndex(Level.zoneId, Level.id);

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
        lblTimePlay.Text = Translation.Format("seconds_n", (int)Battle.timePlay);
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
    }

    /// <summary>Reports the end of the battle with the team that fought it and the coins that it paid.</summary>
    protected void ReportLevelEnd()
    {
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

    protected override void PayCoinsAgain(string counterKey)
    {
        base.PayCoinsAgain(counterKey);
        Reports.EarnGold(CurrencySource.AdsEndGame, coinBonus);
    }
}
