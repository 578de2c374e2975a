/*
 * Runs the title screen from start to exit. OnStart sets the language and frame rate, then runs
 * Load inside StoppingAtBadFiles. Load ends either in BeginFirstBattle, which leaves at once, or
 * in WelcomeBack, which frees the start button so that OnButtonStartClick can leave. Both ways out
 * go through LeaveFor.
 */
namespace PellamGame;

/// <summary>The first scene: sets the device up, loads the game, and leads to the first battle or the home screen.</summary>
public sealed partial class SplashController : BaseGameController
{
    const int SmallMemoryMb = 2048;
    const int NewInstall = -1;
    const int FirstSkippableStep = 3;
    const int TutorialDone = 9;
    const int DaysUntilTutorialLapses = 3;
    const string ReadyTutorialKey = "ReadyTutorial";

    public Button _btnStart = null!;
    public Label _txtLoading = null!;

    DateTime _timeNow;

    static GameDataManager Hub => GameDataManager.GetInstance();

    static PlayerDataModel Player => Hub.playerData._playerdata;

    public void OnButtonStartClick()
    {
        Hub.trialTestHero = 0;
        GameStageManager.GetInstance().curZonePlay = Player.zoneID;
        LeaveFor(Hub.HomeScene);
    }

    protected override void OnCreate()
    {
        SignIn.Start();
        // Stays locked until WelcomeBack, so a failed load never frees it.
        _btnStart.Interactable = false;
    }

    protected override void OnStart()
    {
        // Read once here; the daily check some seconds later still uses this time.
        _timeNow = Clock.Now;
        Translation.Language = LanguageChoice.AtStart();
        _txtLoading.Key = "Loading";
        SoundManager.GetInstance();

        App.TargetFrameRate = FrameRate.High;
        Prefs.SetInt("isIphoneX", 1);
        // Overrides the high rate set above; exactly 2048 MB still counts as small.
        if (App.Device.MemoryMb <= SmallMemoryMb)
        {
            FrameRate.Choose(high: false);
        }

        RemoteSettingSaveGame.GetInstance();
        StartRoutine(StoppingAtBadFiles(Load()));
    }

    static void SettleTutorial()
    {
        // On login day 3, step 5 becomes 9, which is done, but step 2 stays and the tutorial goes
        // on.
        if (Player.loginDay >= DaysUntilTutorialLapses && Player.Tutorial is >= FirstSkippableStep and < TutorialDone)
        {
            Player.Tutorial = TutorialDone;
        }

        if (Player.Tutorial >= TutorialDone)
        {
            Prefs.SetInt(ReadyTutorialKey, 0);
        }
    }

    void BeginFirstBattle()
    {
        DailyLogin.BeginFirstDay(Clock.Now);
        Prefs.SetInt(ReadyTutorialKey, 0);
        Prefs.SetInt("AutoSkill", 0);
        // Has to come first, as the next line looks the map up by it.
        Hub.curLevelSelect = Hub.listLevelSave.GetLevel(1, 1);
        Hub.levelSelect = MapManager.GetInstance().GetLevel(Hub.curLevelSelect);
        LeaveFor(SceneNames.FirstBattle);
    }

    void WelcomeBack()
    {
        _btnStart.Interactable = true;
        _txtLoading.Key = "tap_play";
        _txtLoading.Node.TweenAlpha(0.4f, 0.6f).BackAndForthForever();
        Prefs.SetInt("FirstPlay", 0);
        Prefs.SetInt("player_happy", 0);
        Prefs.SetInt("Show_later", 0);
        SettleTutorial();
        // Zero is a valid balance; only a negative one is replaced.
        if (Player.diamond < 0)
        {
            Player.diamond = GameConstant.startDiamond;
        }
    }

    void LeaveFor(string scene)
    {
        MainController.GetInstance().goToScecen(scene);
        Node.Destroy(1);
    }
}
