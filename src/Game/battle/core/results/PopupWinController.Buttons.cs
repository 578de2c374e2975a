/*
 * Decides which ways on the win screen offers and carries them out. ShowButtonFooter runs last in
 * Present and reads canClaimAllies and gameStageDBModel, which RecordWin has set. Actions that
 * start another battle go through PayForBattle first and change the selected level or mode only
 * when it returns true; the others set a home tab and leave.
 */
namespace PellamGame;

public sealed partial class PopupWinController
{
    /// <summary>All buttons start hidden.</summary>
    public Button btnNextLevel = null!, btnUpgradeHero = null!, btnUnlockMode = null!;
    public Button btnTutorialHero = null!, btnTutorialCraft = null!;
    public Label lblUnlockMode = null!;

    protected override string VideoPlacement => "stage_win";

    public void NextStageAction()
    {
        // With no stage after this one, the button acts as the home button.
        if (Stages.GetNextLevel(Level.id, Level.zoneId) is not { } entry)
        {
            HomeAction();
            return;
        }
        // The next stage exists in the order of stages but its level did not load: the player
        // stays on this screen and no stamina is taken.
        if (MapManager.GetInstance().GetLevel(entry) is not { } next)
        {
            MapManager.GetInstance().TellIfDamaged(entry);
            return;
        }
        if (PayForBattle(next))
        {
            // Set only after payment, so a refused battle leaves the mode and the selection as
            // they were.
            next.leveMode = LevelMode.Easy;
            next.dailyPlay = Campaign.DailyPlays;
            (Hub.curLevelSelect, Hub.levelSelect) = (entry, next);
            Battle.LeaveFor(SceneNames.Battle);
        }
    }

    /// <summary>Plays the stage again in the first mode that has not been won.</summary>
    public void PlayNewMode()
    {
        if (PayForBattle(Level))
        {
            // RecordWin has already stored this win: after a first win on Easy normalMode is still
            // 0, which gives Normal, and after a win on Normal it gives Hard.
            Level.leveMode = gameStageDBModel.normalMode == 1 ? LevelMode.Hard : LevelMode.Normal;
            Battle.LeaveFor(SceneNames.Battle);
        }
    }

    public void ShowTabHero() => GoHomeTo(GameTabbar.Tabbar.Heroes);

    public void ShowTabFight() => GoHomeTo(GameTabbar.Tabbar.Fight);

    public void ShowTabShop() => GoHomeTo(GameTabbar.Tabbar.Shop);

    protected override void ClaimX2Coins()
    {
        Reports.AdsViewed(AdsSource.End_Campaign_Gold, StageNumber);
        btnX2Coins.SetActive(false);
        Prefs.SetInt("AdsDailyGift", 0);
        PayCoinsAgain("x2CoinsOnWin");
        RewardScreens.FlyCurrency(coinBonus, 0, itemCoins);
    }

    void ShowButtonFooter()
    {
        buttonObj.SetActive(true);
        // Returns before gameStageDBModel is read below, since only a campaign win has that row.
        if (!Battle.IsCampaign)
        {
            btnHome.SetActive(true);
            return;
        }

        // A new player is led from the first stage to the heroes, and from the second straight into the third.
        var toHeroes = canClaimAllies && StageNumber == 1;
        // A first win of stage 1 offers the heroes button without next or home, one of stage 2
        // offers next without home, and any other win offers both next and home.
        var straightOn = canClaimAllies && StageNumber == 2;
        btnTutorialHero.SetActive(toHeroes);
        btnNextLevel.SetActive(!toHeroes);
        btnHome.SetActive(!toHeroes && !straightOn);
        btnX2Coins.SetActive(true);
        btnUnlockMode.SetActive(gameStageDBModel.hardMode != 1);
        lblUnlockMode.Key = gameStageDBModel.normalMode == 1 ? "unlock_hard_mode" : "unlock_normal_mode";
    }
}
