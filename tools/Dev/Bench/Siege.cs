namespace PellamDev;

/// <summary>A real battle that never ends: skills are used as they come ready, and every fallen enemy is replaced.</summary>
public sealed class Siege
{
    const int OrdinaryKinds = 20;
    const float CastleBlood = 1e9f;

    /// <summary>An enemy's hit points in the leader's attacks: enough to march for a while under nine heroes' fire.</summary>
    const float Toughness = 12;

    static readonly Rect Field = new(new Vector2(-4.8f, 0), new Vector2(4.8f, 9));

    readonly Journey game;
    readonly EnemyWaveManager director;
    int spawned;

    /// <param name="game">At home in <see cref="Saves.EndGame"/>.</param>
    public Siege(Journey game)
    {
        this.game = game.EnterStage(9, 1);
        director = EnemyWaveManager.Instance;
        director.StopAllRoutines();

        var castle = game.Get<CastleIngameController>();
        castle.blood = castle.curBlood = castle.maxCastleBlood = CastleBlood;
        director.currentLevel.bloodFactor = Toughness * castle.Slots[0]._mainHeroController!._heroDataModel.damage;
        if (!GamePlayController.instance.autoSkill)
        {
            GamePlayController.instance.ChangeAuto();
        }
    }

    public int Enemies { get; set; } = 150;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            while (director.listEnemy.Count < Enemies)
            {
                Spawn(kind: spawned++ % OrdinaryKinds + 1);
            }

            game.Step();
        }
    }

    void Spawn(int kind)
    {
        var place = Field.Min + Field.Size * new Vector2(Rng.Value, Rng.Value);
        var enemy = director.GetEnemyPool().Spawn<Enemy>(director.listEnemyAssets[kind - 1], place);
        enemy.SetEnemy(enemy._curEnemy = WaveDirectors.CopyOfKind(kind));
        director.SpawnNewEnemy(enemy.Node);
        director.listEnemy.Add(enemy);
    }
}
