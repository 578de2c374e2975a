namespace PellamGame.DataManager;

public delegate void OneEnemyKill();

/// <summary>
/// The campaign's wave director: it turns a level into waves of enemies and decides the win. Its node starts switched
/// off, until the castle has placed its heroes; the node's children are the cells of the spawn grid, row by row.
/// </summary>
public sealed partial class EnemyWaveManager : Component
{
    public const int GridColumns = 21;

    // The two levels of zone 0.
    const int TutorialLevel = 0;
    const int TrialLevel = 1;

    /// <summary>Never cleared: once its scene has gone it compares equal to null.</summary>
    public static EnemyWaveManager Instance = null!;

    public LevelModel currentLevel = null!;

    /// <summary>The index of the next wave to spawn.</summary>
    public int curWave;

    /// <summary>The last wave is out, so clearing the field wins.</summary>
    public bool checkEndGame;

    public Label lblWaveNumb = null!;
    public Label lblLevelName = null!;
    public PanelWaveStep _panelWaveStep = null!;
    public LevelWaveControl _levelWaveControl = null!;
    public WaveProgressBar _waveProgressBar = null!;
    public WaveBloodBar _waveBlood = null!;

    Routine? _SpawnEnemy;

    static GameDataManager Hub => GameDataManager.GetInstance();

    static GamePlayController Battle => GamePlayController.instance;

    int WaveCount => currentLevel.listWaveLevel.Count;

    public LevelModel GetCurrentLevel() => currentLevel;

    /// <summary>The castle has fallen: no more waves, and those on the field stand still.</summary>
    public void OnGameOver()
    {
        _SpawnEnemy?.Stop();
        foreach (var enemy in listEnemy)
        {
            enemy.Enabled = false;
            enemy._moveObj.Enabled = false;
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => StartRoutine(GameStart());

    IEnumerator GameStart()
    {
        yield return Wait.Seconds(0.2f);
        if (!ChooseLevel())
        {
            yield break;
        }

        AnnounceLevel();
        yield return Wait.Seconds(0.1f);
        CreateEnemyPool();
        yield return Wait.Seconds(0.2f);
        if (WaveCount > 0)
        {
            ScheduleWave();
        }
        _coinGroup.SetText(curMoney);
    }

    /// <summary>Reads the battle's level; a damaged level file is named to the player, and the battle gets no waves.</summary>
    bool ChooseLevel()
    {
        var introLevel = Battle.isTrial ? TrialLevel : TutorialLevel;
        var entry = (Battle.IsCampaign ? Hub.curLevelSelect : Hub.listLevelSave.GetLevel(0, introLevel))
            ?? throw new InvalidOperationException("A battle has started without a stage.");
        if (MapManager.GetInstance().GetLevel(entry) is not { } level)
        {
            MapManager.GetInstance().TellIfDamaged(entry);
            return false;
        }

        currentLevel = level;
        level.bloodFactor = entry.bloodFactor;
        level.totalBlood = (long)entry.totalBlood;
        level.minMaterial = entry.minMaterial;
        (level._1starBonus, level._2starBonus, level._3starBonus) = (entry._1starBonus, entry._2starBonus, entry._3starBonus);
        if (Battle.IsCampaign)
        {
            (level.exp_min, level.exp_1, level.exp_2, level.exp_3) = (entry.exp_min, entry.exp_1, entry.exp_2, entry.exp_3);
            Log.Error($"level blood: {entry.totalBlood}");
        }
        else if (Battle.isTutorial)
        {
            Log.Error($"level blood: {level.totalBlood}");
            Log.Error($"bloodFactor: {level.bloodFactor}");
        }

        return true;
    }

    void AnnounceLevel()
    {
        var (zone, stage) = (currentLevel.zoneId, currentLevel.id);
        GameStageManager.GetInstance().GetGameStage(zone, stage);
        lblLevelName.Text = zone == 0 ? Translation.Get(PanelWaveStep.IntroName) : $"{Translation.Get("stage")} {Campaign.StageName(zone, stage)}";
        FireBaseReportManager.GetInstance().PlayLevel(GameConstant.StageIndex(zone, stage));
        _panelWaveStep.ShowStage(zone, stage, currentLevel.LevelDescription);
        _levelWaveControl.SetupWave(currentLevel, 0);
        _waveProgressBar.SetUp();
    }

    void ScheduleWave()
    {
        _SpawnEnemy?.Stop();
        _SpawnEnemy = StartRoutine(SpawnEnemy());
    }

    IEnumerator SpawnEnemy()
    {
        // A wave that falls due while the battle is held waits its whole delay again.
        do
        {
            yield return Wait.Seconds(currentLevel.listWaveLevel[curWave].delayTime);
        }
        while (Battle.gameStatus != GameStatus.Play);
        SpawnWave();
    }

    void SpawnWave()
    {
        var wave = currentLevel.listWaveLevel[curWave];
        _levelWaveControl.StartSpawmWave(curWave);
        _waveBlood.BookWave(wave.GetTotalBlood(currentLevel), isFirst: curWave == 0);
        _waveProgressBar.UpdateProgress(isNewWave: true, curWave);
        _panelWaveStep.ShowWave(curWave + 1, WaveCount);
        lblWaveNumb.Text = Translation.Format("stage_wave", curWave + 1, WaveCount);

        curSpawmEnemy = wave.listEnemy.Count;
        foreach (var entry in wave.listEnemy)
        {
            StartRoutine(SpawmEnemyRandom(entry));
        }

        if (++curWave < WaveCount)
        {
            ScheduleWave();
        }
        else
        {
            checkEndGame = true;
        }
    }

    void OnFieldCleared()
    {
        if (checkEndGame)
        {
            checkEndGame = false;
            Battle.DoSlowMotion(Win);
        }
        else if (curSpawmEnemy <= 1 && curWave < WaveCount - 1)
        {
            // The last wave alone is never brought forward.
            Log.Error($"skip delayTime: {curSpawmEnemy}");
            SpawnWave();
        }
    }

    void Win()
    {
        if (Battle.gameStatus is not (GameStatus.GameOver or GameStatus.Win))
        {
            GamePopupInGameController.instance.ShowPopupWin();
            _waveBlood.Empty();
        }
    }
}
