namespace PellamGame.DataManager;

public sealed partial class EnemyWaveManager
{
    // A boss has the level's hit points divided by one of these.
    const float FirstZoneBossDivisor = 8;
    const float BossDivisor = 10;

    /// <summary>The enemies that hold back the win; those that a boss calls are not among them.</summary>
    public readonly List<Enemy> listEnemy = [];

    /// <summary>By enemy id − 1.</summary>
    public IReadOnlyList<Template> listEnemyAssets = [];
    public Node[] bossPos = [];

    /// <summary>The enemies of the latest wave that are still in their opening burst.</summary>
    int curSpawmEnemy;

    public Pool GetEnemyPool() => BattlePools.Enemies;

    public List<Enemy> GetListEnemy() => listEnemy;

    /// <summary>Enters an enemy that another has left behind, as a copy of that one's kind with hit points of its own.</summary>
    public void AddEnemy(Enemy info, int parentID, int hp)
    {
        if (Hub.GetEnemyWithID(parentID) == null)
        {
            return;
        }
        var model = info._curEnemy = WaveDirectors.CopyOfKind(parentID);
        model.enemyType = EnemyType.Archer;
        info.OnEnemyDieing += OnEnemyDieing;
        info.SetEnemy(model, hp);
        info._collider.Enabled = true;
        _waveBlood.Book(ScaleToLevel(model));
        listEnemy.Add(info);
    }

    public void BossCallEnemySpawn(Template enemy, Vector2 pos, int enemyID)
    {
        Log.Error("BossCallEnemySpawn");
        var model = WaveDirectors.CopyOfKind(enemyID);
        _waveBlood.Book(ScaleToLevel(model));
        Spawn(enemy, pos, model);
    }

    /// <summary>Enters an enemy that a boss has spawned and set up itself.</summary>
    public void SpawnNewEnemy(Node enemy)
    {
        var called = enemy.Require<Enemy>();
        Enlist(called);
        called.blood = called.startBlood = ScaleToLevel(called._curEnemy);
        _waveBlood.Book(called.blood);
    }

    /// <summary>Gives the record the hit points that its kind has in this level, and returns them.</summary>
    float ScaleToLevel(EnemyModel model) => model.blood = model.trueBlood = (float)(currentLevel.bloodFactor * model.bloodFactor);

    /// <summary>Builds one enemy of each of the level's kinds, so that none is first built in the middle of the fight.</summary>
    void CreateEnemyPool()
    {
        foreach (var id in currentLevel.listWaveLevel.SelectMany(wave => wave.listEnemy).Select(entry => entry.enemyID).Distinct())
        {
            Pool.Despawn(GetEnemyPool().Spawn(listEnemyAssets[id - 1], Node.Children[0].Position));
        }
    }

    IEnumerator SpawmEnemyRandom(EnemyWaveModel entry)
    {
        var model = WaveDirectors.CopyOfKind(entry.enemyID);
        ScaleToLevel(model);
        if (model.enemyType == EnemyType.Boss)
        {
            model.blood = model.trueBlood = currentLevel.totalBlood / (currentLevel.zoneId < 2 ? FirstZoneBossDivisor : BossDivisor);
        }
        var cell = Node.Children[entry.posY * GridColumns + entry.posX];
        var enemy = Spawn(listEnemyAssets[model.charID - 1], cell.Position, model);
        listEnemy.Add(enemy);

        yield return WaveDirectors.BreakStep(enemy);
        curSpawmEnemy--;
    }

    Enemy Spawn(Template template, Vector2 position, EnemyModel model)
    {
        var enemy = GetEnemyPool().Spawn<Enemy>(template, position);
        enemy._curEnemy = model;
        Enlist(enemy);
        enemy.SetEnemy(model);
        return enemy;
    }

    void Enlist(Enemy enemy)
    {
        enemy.OnEnemyDieing += OnEnemyDieing;
        enemy.SetBossPos(bossPos);
    }
}
