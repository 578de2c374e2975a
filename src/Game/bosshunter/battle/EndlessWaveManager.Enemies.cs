namespace PellamGame;

// How enemies join the field and leave it.
public sealed partial class EndlessWaveManager
{
    bool CanSpawn => !isEndGame && _spawnPool != null;

    List<Enemy> EnemiesOnField => listEnemy.FindAll(static enemy => enemy != null);

    /// <summary>Enters an enemy that a boss has spawned and set up itself.</summary>
    public void SpawnNewEnemy(Node enemy)
    {
        if (!isEndGame)
        {
            var called = enemy.Require<Enemy>();
            Enlist(called);
            listEnemy.Add(called);
        }
    }

    /// <summary>Enters an enemy that another has left behind, as a copy of that one's kind with hit points of its own.</summary>
    public void AddEnemy(Enemy info, int parentID, int hp)
    {
        if (GameDataManager.GetInstance().GetEnemyWithID(parentID) == null)
        {
            Log.Error("curEnemy == null");
            return;
        }

        var model = info._curEnemy = WaveDirectors.CopyOfKind(parentID);
        model.enemyType = EnemyType.Archer;
        Enlist(info);
        info.SetEnemy(model, hp);
        info._collider.Enabled = true;
        listEnemy.Add(info);
    }

    /// <summary>Hatches an enemy with its kind's own stats; a positive <paramref name="blood"/> replaces its hit points.</summary>
    public void BossCallEnemySpawn(Template enemy, Vector2 pos, int enemyID, float blood)
    {
        // An egg can outlast the pool, which goes soon after the battle's end.
        if (_spawnPool == null)
        {
            return;
        }

        var model = WaveDirectors.CopyOfKind(enemyID);
        if (blood > 0)
        {
            model.blood = blood;
        }

        Spawn(enemy, pos, model);
    }

    public void OnEnemyDieing(Enemy enemy)
    {
        WaveDirectors.CountKill(enemy._curEnemy);
        listEnemy.Remove(enemy);
        enemy.OnEnemyDieing -= OnEnemyDieing;
        if (enemy.Node.ActiveSelf)
        {
            Pool.Despawn(enemy.Node, WaveDirectors.CorpseSeconds);
        }
    }

    Enemy Spawn(Template template, Vector2 position, EnemyModel model)
    {
        var enemy = _spawnPool.Spawn<Enemy>(template, position);
        enemy._curEnemy = model;
        Enlist(enemy);
        enemy.SetEnemy(model);
        return enemy;
    }

    void Enlist(Enemy enemy)
    {
        enemy.OnEnemyDieing += OnEnemyDieing;
        enemy.SetBossPos(bossPos);
        enemy.shield = 0;
    }
}
