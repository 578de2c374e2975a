/*
 * Records a victory, then presents it in timed steps. ShowPopupWin rates the castle's life, has
 * RecordWin store the stage's row for a campaign win, and starts Present, which lands the stars,
 * grants and reveals the rewards and finally shows the buttons. Battle.rewardsPending covers the
 * time between the stored win and the grant: it is set here, cleared by GrantRewards, and checked
 * when the application quits.
 */
namespace PellamGame;

public enum PopupWinStatus { showPopup = 1, showStar = 2, showReward = 3, showButton = 4 }

/// <summary>The win screen: it records the victory, then reveals the stars, the rewards and the ways on.</summary>
public sealed partial class PopupWinController : StageResultScreen
{
    public const string StarState = "ShowStarEndGame";

    /// <summary>
    /// The upper bound is inclusive and the lower one is not: 90 gives three stars, while exactly
    /// 60 gives one and 60.5 gives two.
    /// </summary>
    const float ThreeStarLife = 90;
    const float TwoStarLife = 60;

    public Animator[] listStar = [];
    public Node rewardObj = null!, buttonObj = null!;
    public Label txtLife = null!;
    public Label langRewared = null!, langUpgrade = null!, langNextLevel = null!, langHome = null!;

    public int numbStar = 1;
    public PopupWinStatus curPopupStatus;

    /// <summary>The stage's row; only a campaign win has one.</summary>
    GameStageDBModel gameStageDBModel = null!;

    /// <summary>The stage had no star before, so its one-time rewards are due.</summary>
    bool canClaimAllies;

    /// <summary>The rating for the castle's remaining hit points, in percent.</summary>
    public static int StarsFor(float life) => life >= ThreeStarLife ? 3 : life > TwoStarLife ? 2 : 1;

    public override void ShowResult() => ShowPopupWin();

    public void ShowPopupWin()
    {
        var life = CastleIngameController.instance!.GetBloodPecent();
        // The tutorial lights every star, whatever life the castle has left.
        numbStar = Battle.isTutorial ? listStar.Length : StarsFor(life);
        txtLife.Text = $"{(int)life}%";
        ShowBattleFigures();
        // Raised before RecordWin stores the stars, so a quit from then on still pays the rewards.
        Battle.rewardsPending = true;
        SaveHold.While(this, () => Battle.rewardsPending);

        if (Battle.isTrial)
        {
            Battle.Node.Require<HeroTrial>().End();
        }
        else if (Battle.isTutorial)
        {
            Player.mainHero = 1;
            Player.Tutorial = 1;
        }
        else
        {
            RecordWin();
            MainController.GetInstance().numbPlay++;
            Stages.UnlockStageAfter(Level.zoneId, Level.id);
        }

        Music.Volume = MusicVolume;
        SoundManager.GetInstance().PlaySound(SoundManager.YouWin);
        StartRoutine(Present());
    }

    /// <summary>
    /// Plays only the landing of the stars, for the current numbStar; nothing is recorded or
    /// granted.
    /// </summary>
    public void ShowStarExample() => StartRoutine(ShowStarEndGame());

    public void LoadLanguage()
    {
        // Upper case has to be applied to the translated string itself, so this label gets a text
        // where the others get a key.
        langRewared.Text = Translation.Get("rewared").ToUpperInvariant();
        langUpgrade.Key = "upgrade";
        langNextLevel.Key = "next_level";
        langHome.Key = "home";
    }

    protected override void OnEnable() => LoadLanguage();

    // The stars are stored already, so a first win's rewards would never come again.
    protected override void OnApplicationQuit()
    {
        if (Battle.rewardsPending)
        {
            GrantRewards();
        }
    }

    void RecordWin()
    {
        var stage = gameStageDBModel = Stages.GetGameStage(Level.zoneId, Level.id);
        // Must be read before numbStar is raised below, or no win would count as the first.
        canClaimAllies = stage.numbStar == 0;
        if (canClaimAllies)
        {
            // The counter goes up only further down, so 1 is added to include this battle.
            Reports.LevelWinFirstTime(StageNumber, stage.dailyPlay + 1, "Campaign");
        }
        Reports.WinCampaignLevel(StageNumber);
        Reports.SetUserCampaignLevelProperty($"{StageNumber}");

        // A win in any mode counts for Easy too, but a win on Hard does not mark Normal as won.
        stage.easyMode = 1;
        if (Level.leveMode == LevelMode.Normal)
        {
            stage.normalMode = 1;
        }
        else if (Level.leveMode == LevelMode.Hard)
        {
            stage.hardMode = 1;
            Store._gameStatsDBModel.todayLevelHardPass++;
        }
        stage.dailyPlay++;
        // Keeps the best rating: a stage with three stars that is won again with one stays at
        // three.
        stage.numbStar = Math.Max(stage.numbStar, numbStar);
        Stages.SaveGameStage(stage);

        Store._gameStatsDBModel.todayLevelPass++;
        Store.SaveGameStats();
    }

    IEnumerator Present()
    {
        // The level bar has to be hidden before the grant, because its count starts as soon as its
        // node is active.
        foreach (var part in new Node[] { rewardObj, buttonObj, UserLevelObj, lblRank })
        {
            part.SetActive(false);
        }
        curPopupStatus = PopupWinStatus.showStar;
        yield return ShowStarEndGame();

        curPopupStatus = PopupWinStatus.showReward;
        // Fills listAnim, which ShowPopupReward then plays, so the two cannot change places.
        GrantRewards();
        yield return ShowPopupReward();

        curPopupStatus = PopupWinStatus.showButton;
        ShowButtonFooter();
        if (Battle.IsCampaign)
        {
            MainController.GetInstance().ShowAds();
            SaveGameZentrovaManager.Instance.CheckData();
        }
        yield return Wait.Seconds(0.2f);
        Battle.DestroyAllPool();
    }

    IEnumerator ShowStarEndGame() => LandStars(listStar.Take(numbStar));
}
