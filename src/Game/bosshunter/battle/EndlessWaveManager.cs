namespace PellamGame;

/// <summary>
/// The boss hunt's director: it sends waves until the boss dies or the castle falls. Its node starts switched off, until
/// the castle has placed its heroes; the node's children are the cells of the spawn grid, row by row.
/// </summary>
public sealed partial class EndlessWaveManager : Component
{
    public const int BossColumn = 12, BossRow = 12, FireballRow = 14;

    const float BossSpeed = 5;
    const float GrowthPerWin = 0.1f;
    const float GoalDamageShare = 0.25f;
    const float PoolSecondsAfterWin = 5, PoolSecondsAfterLoss = 3;

    public Label lblWaveNumb = null!, lblLevelName = null!;

    /// <summary>The boss writes its hit points here, and nothing but the number.</summary>
    public Label lblBossBlood = null!;

    public Image imgBossProgess = null!;
    public Node bossbloodObj = null!;
    public Node[] bossPos = [];
    public EnemyDataByID listEnemyAssets = new();

    /// <summary>The enemies that the boss's field skills reach; the boss and what hatches from eggs are not among them.</summary>
    public readonly List<Enemy> listEnemy = [];

    /// <summary>Null until the boss has arrived.</summary>
    public EnemyModel? bossModel;

    public EnemyBossHunter? enemyBoss;
    public bool isEndGame;

    Pool _spawnPool = null!;
    LevelModel currentLevel = null!;
    BossHunterModel curBossHunter = null!;
    BossModel _curbossLevel = null!;
    BossHunterDBModel _bossDBModel = null!;
    BossHunterDetailModel _bossDetailModel = null!;

    /// <summary>Never cleared: once its scene has gone it compares equal to null.</summary>
    public static EndlessWaveManager Instance { get; private set; } = null!;

    static GamePlayController Battle => GamePlayController.instance;

    /// <summary>The hit points that the boss's label shows; 0 while it shows no number.</summary>
    public double GetCurrentBossBlood() => long.TryParse(lblBossBlood.Text, out var blood) ? blood : 0;

    public Node Cell(int column, int row) => Node.Children[row * EnemyWaveManager.GridColumns + column];

    /// <summary>The castle has fallen.</summary>
    public void OnGameOver()
    {
        Battle.gameStatus = GameStatus.GameOver;
        StopField(PoolSecondsAfterLoss);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        _spawnPool = BattlePools.Enemies;
        currentLevel = FileUtils.LoadTextEncodeFile<LevelModel>("Level/MiniWave_1_0");
        curBossHunter = BossHunterManager.GetInstance().curBossHunter;
        curBossHunter.ChooseStar(curBossHunter.curLevel);
        (_curbossLevel, _bossDBModel, _bossDetailModel) = (curBossHunter.Star, curBossHunter.Tally, curBossHunter.Progress);
        var (boss, level) = (curBossHunter, curBossHunter.curLevel);
        lblLevelName.Compose(() => $"{boss.ShownName()} {level}");
        StartRoutine(SendOpeningWaves());
    }

    IEnumerator BringBoss()
    {
        var model = bossModel = BossRecord();
        var template = listEnemyAssets.GetBossHunterByID(model.charID)!;
        var boss = enemyBoss = _spawnPool.Spawn<EnemyBossHunter>(template, Cell(BossColumn, BossRow).Position);
        SetAnger(0);
        bossbloodObj.SetActive(true);

        boss.OnEnemyDieing += OnBossDieing;
        boss._curEnemy = model;
        boss.SetBossData(lblBossBlood, imgBossProgess);
        boss.SetBossPos(bossPos);
        boss.SetBossHunterModel(curBossHunter);
        boss.SetEnemy(model);
        boss.blood = (float)_bossDetailModel.curBossBlood;
        boss.ReloadBlood();

        yield return WaveDirectors.BreakStep(boss);
        StartRoutine(SendLaterWaves());
    }

    EnemyModel BossRecord()
    {
        var model = WaveDirectors.CopyOfKind(curBossHunter.bossID);
        model.speed = BossSpeed;
        model.blood = model.trueBlood = _curbossLevel.blood;
        model.damage = _curbossLevel.damage * (1 + _bossDBModel.win * GrowthPerWin);
        model.armor = _curbossLevel.armor;
        if (currentLevel.GetEnemyGoal(model.charID) is { } goal)
        {
            model.blood *= goal.enemyZoneValue;
            model.damage = model.trueDamage * goal.enemyZoneValue * GoalDamageShare;
            model.moneyZoneValue = goal.moneyZoneValue;
        }

        return model;
    }

    void OnBossDieing(Enemy boss)
    {
        isEndGame = true;
        StopField(PoolSecondsAfterWin);
        WaveDirectors.CountKill(boss._curEnemy);
        Battle.DoSlowMotion(ShowWin);
    }

    // The castle may still fall during the slow motion, and that is a loss.
    static void ShowWin()
    {
        if (Battle.gameStatus != GameStatus.GameOver)
        {
            GamePopupInGameController.instance.ShowPopupWinBoss();
        }
    }

    void StopField(float poolSeconds)
    {
        StopAllRoutines();
        ShowSkillMessage(false);
        foreach (var enemy in EnemiesOnField)
        {
            enemy.Enabled = enemy._moveObj.Enabled = false;
        }

        OrNull(_spawnPool)?.Node.Destroy(poolSeconds);
    }
}
