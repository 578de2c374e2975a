/*
 * Runs the work of an arrival: OnStart does the immediate part, and a one-second delay and three
 * routines do the rest. A granted ally waits as an id in Prefs and is handed over either by the
 * delayed load or by the poll, both through UnlockAllies. The daily play reset works through a
 * queue stage by stage, and disabling the screen writes whatever is left in it.
 */
namespace PellamGame;

// What happens at every arrival on the home screen.
public sealed partial class HomeController
{
    /// <summary>Holds the id of an ally that a message has granted, until it is handed over.</summary>
    public const string PushedAllyKey = "UnlockHeroFromPushMsg";

    const int DailyGiftOpensAt = 3;
    const float PushPollSeconds = 30;

    /// <summary>
    /// A field and not a local of the routine, so that FinishDailyPlayReset can take over the
    /// stages the routine has not reached.
    /// </summary>
    readonly Queue<GameStageDBModel> stagesToReset = new();

    static bool IsAllyPushed => Prefs.GetInt(PushedAllyKey) > 0;

    protected override void OnStart()
    {
        CastleManager.GetInstance().GetCastleData();
        SoundManager.GetInstance().PlayBackgroundMusicOutGame();
        GameUIManager.GetInstance().inGamePlay = false;
        Prefs.SetString("curLanguage", App.Device.Language);
        if (Prefs.GetInt("FirstPlay") == 0)
        {
            GameStageManager.GetInstance().curZonePlay = Player.zoneID;
        }

        After(1, LoadDataOnStart);
        StartRoutine(CheckPushData());
        CraftManager.GetInstance().CheckCanCraftItem();
        CheckNotifiCraftITem();
        StartRoutine(LoginChallenge.ChallengeServer());
        StartRoutine(BuildTabsUnderCover());
    }

    /// <summary>
    /// Waits before its first look, which leaves an id already present at arrival to
    /// LoadDataOnStart. The loop ends at the first id it finds, so it hands over one ally at most
    /// per arrival.
    /// </summary>
    static IEnumerator CheckPushData()
    {
        do
        {
            yield return Wait.Seconds(PushPollSeconds);
        }
        while (!IsAllyPushed);

        UnlockAllies();
    }

    static void UnlockAllies()
    {
        var id = Prefs.GetInt(PushedAllyKey);
        // Cleared before the checks below, so an id that is unknown or already owned is dropped
        // and not tried again at the next arrival.
        Prefs.SetInt(PushedAllyKey, 0);
        var profile = Hub.playerData;
        if (profile.GetAlliesHeroWithID(id) != null || Hub.GetAlliesHeroWithID(id) is not { } ally)
        {
            return;
        }

        Roster.AddAlly(id);
        GamePopupController.instance?.ShowPopupAlliesReward(ally, true);
    }

    static void ClearDailyPlays(GameStageDBModel stage)
    {
        stage.dailyPlay = 0;
        PlayerManager.GetInstance().ds._connection.Update(stage);
    }

    void LoadDataOnStart()
    {
        // The daily reset has already counted the day.
        Prefs.SetInt(DailyKeys.ReportActiveUser, 0);
        ShowNotifiVipUser(IsVipGiftWaiting);
        if (IsAllyPushed)
        {
            UnlockAllies();
        }

        if (Prefs.GetInt(DailyKeys.LoginGift) == 1 && TutorialHelper.Finish_Status() && StageIndex >= DailyGiftOpensAt)
        {
            ShowPopupDailyGift();
            StartRoutine(ResetDailyPlay());
        }
    }

    /// <summary>Spreads the writes over time.</summary>
    IEnumerator ResetDailyPlay()
    {
        GameStageManager.GetInstance().AllStages.ToList().ForEach(stagesToReset.Enqueue);
        // Each stage leaves the queue before it is written, so the routine and the final flush
        // never write the same entry twice. At 0.1 seconds a stage, 50 stages take about 5
        // seconds.
        while (stagesToReset.TryDequeue(out var stage))
        {
            ClearDailyPlays(stage);
            yield return Wait.Seconds(0.1f);
        }
    }

    void FinishDailyPlayReset()
    {
        while (stagesToReset.TryDequeue(out var stage))
        {
            ClearDailyPlays(stage);
        }
    }
}
