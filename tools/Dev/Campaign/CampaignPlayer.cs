using System.Runtime.CompilerServices;

namespace PellamDev;

/// <summary>
/// Plays a new install as a steady player would who buys nothing and watches no videos: two sittings a day, each until
/// the stamina is gone. It calls the actions that the screens' controls call, so every price is the real one.
/// </summary>
public sealed partial class CampaignPlayer(int seed, bool upgrades, TextWriter log) : IDisposable
{
    const int DefeatsPerSitting = 2;
    const int ReplaysBetweenTries = 4;
    const int StagesBetweenVisits = 3;
    const int DaysOfPatience = 6;

    /// <summary>Each launch takes the next seed, so neighbouring seeds are spread out.</summary>
    const int LaunchesPerSeed = 1000;

    /// <summary>Nothing outside a battle depends on the frame rate, so the menus run on the longest frames there are.</summary>
    const float MenuFrameSeconds = 0.1f;
    const float MenuPatienceSeconds = 120;

    /// <summary>When the sittings begin, counted from the time of the first launch.</summary>
    static readonly TimeSpan[] Sittings = [TimeSpan.Zero, TimeSpan.FromHours(10)];

    readonly Journey game = Journey.Start(seed: seed * LaunchesPerSeed);
    int lastWinDay = 1;

    public CampaignFigures Figures { get; } = new();

    static GameDataManager Hub => GameDataManager.GetInstance();
    static PlayerModel Profile => Hub.playerData;
    static PlayerDataModel Player => Profile._playerdata;
    static MainController Root => MainController.GetInstance();

    /// <summary>Plays until the zone has fallen, or one stage has held out for too long.</summary>
    public void Play(int lastZone)
    {
        var goal = lastZone * GameConstant.StagesPerZone;
        PlayFirstBattle();
        for (var sitting = 0; Figures.stages_won < goal && Figures.longest_stall_days < DaysOfPatience; sitting++)
        {
            Figures.days = 1 + sitting / Sittings.Length;
            Figures.longest_stall_days = Math.Max(Figures.longest_stall_days, Figures.days - lastWinDay);
            if (sitting > 0)
            {
                ComeBackAt(HeadlessRun.FirstLaunch.AddDays(Figures.days - 1) + Sittings[sitting % Sittings.Length]);
            }

            Sit(goal);
            Figures.first_sitting_stages = sitting == 0 ? Figures.stages_won : Figures.first_sitting_stages;
        }
    }

    public void Dispose() => game.Dispose();

    void ComeBackAt(DateTimeOffset time)
    {
        game.Restart(time - game.Host.Calendar.GetUtcNow()).Click("Start");
        ArriveHome();
    }

    void Sit(int goal)
    {
        var (defeats, replaysDue) = (0, 0);
        CollectGifts();
        while (Player.stamina >= Campaign.StaminaCost && Figures.stages_won < goal)
        {
            if (replaysDue-- > 0 || defeats == DefeatsPerSitting)
            {
                Replay();
            }
            else if (!TryNextStage())
            {
                (defeats, replaysDue) = (defeats + 1, ReplaysBetweenTries);
                Sweep();
                CollectRewards();
            }
        }

        Hunt();
        CollectRewards();
    }

    bool TryNextStage()
    {
        var index = Figures.stages_won + 1;
        if (index % StagesBetweenVisits == 1)
        {
            CollectGifts();
        }

        Prepare();
        var (zone, stage) = Campaign.FromIndex(index);
        var team = DescribeTeam();
        var report = PlayStage(index);
        log.WriteLine($"day {Figures.days,2} {zone,2}-{stage,-2} {report} | {team}");
        if (report.Won)
        {
            (Figures.stages_won, lastWinDay) = (index, Figures.days);
        }

        return report.Won;
    }

    void Prepare()
    {
        FieldTheStrongest();
        if (upgrades)
        {
            DrawTalents();
            Craft();
            Train();
            FieldTheStrongest();
            Equip();
        }
    }

    /// <summary>Goes back for the missing stars of an outgrown stage, or else for the best pay that is safe.</summary>
    void Replay()
    {
        const int StagesOutgrown = 4;
        var outgrown = Enumerable.Range(1, Math.Max(Figures.stages_won - StagesOutgrown, 1));
        PlayStage(outgrown.LastOrDefault(index => StarsOf(index) < Campaign.MostStars, outgrown.Last()));
    }

    void Sweep()
    {
        const int SweepsAtOnce = 10;
        var best = Enumerable.Range(1, Figures.stages_won).LastOrDefault(index => StarsOf(index) == Campaign.MostStars);
        if (best > 0 && Player.raidTicket > 0)
        {
            var popup = PickStage(best);
            popup.RaidLevel(SweepsAtOnce);
            popup.Controller().ClosePopup();
            Pass(1);
        }
    }

    static int StarsOf(int index)
    {
        var (zone, stage) = Campaign.FromIndex(index);
        return GameStageManager.GetInstance().GetGameStage(zone, stage).numbStar;
    }

    RaidLevelController PickStage(int index)
    {
        var (zone, stage) = Campaign.FromIndex(index);
        var entry = Campaign.Entry(zone, stage);
        Campaign.Pick(MapManager.GetInstance().GetLevel(entry), entry);
        return game.Get<RaidLevelController>();
    }

    /// <summary>Also waits for the level-up popup, which hands out its rewards one by one.</summary>
    void ArriveHome()
    {
        Arrive(SceneNames.Home);
        if (game.Get<FeatureUnlockManager>().listFeatureUnlock.Count > 0)
        {
            PassUntil(() => Scenes.Find<PopupLevelUpUI>()?.btnClose.Node.ActiveSelf == true);
        }
    }

    void Arrive(string scene) => PassUntil(() => Scenes.Current == scene && !Root.IsCovered);

    /// <summary>False while the tab is locked.</summary>
    bool OpenTab(GameTabbar.Tabbar tab)
    {
        if (Scenes.FindAll<FeatureLock>().Any(gate => gate.isLock && gate.Node.Name == TabbarLayout.ButtonName(tab)))
        {
            return false;
        }

        HomeController.instance!.ShowTab(tab, updateTabbar: true);
        Pass(1);
        return true;
    }

    void Pass(float seconds) => game.Host.Step((int)MathF.Ceiling(seconds / MenuFrameSeconds), MenuFrameSeconds);

    void PassUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition() && waited < MenuPatienceSeconds; waited += MenuFrameSeconds)
        {
            Pass(MenuFrameSeconds);
        }

        game.WaitUntil(condition, seconds: 0, what);
    }
}
