namespace Tests.Journeys.Heroes;

/// <summary>A campaign battle with a chosen line-up, in which a journey can stand its own targets in place of the waves.</summary>
public static class Arena
{
    public const float TargetBlood = 1_000_000;

    public static CastleIngameController Castle => CastleIngameController._instance!;

    /// <summary>A save at a stage with these heroes in the slots, in order. At level 10 they know all their skills.</summary>
    public static Action<HeadlessRun> LineUp(int[] heroes, int heroLevel = 10, int castleLevel = 1, int zone = 1, int stage = 4) =>
        Saves.AtStage(zone, stage).With(() =>
        {
            Saves.GiveHeroes(heroes);
            Saves.Train(heroLevel, heroStars: 1, castleLevel);
            foreach (var hero in heroes.Select(id => GameDataManager.GetInstance().playerData.GetMainHeroWithID(id)!))
            {
                // No more stars than the last skill takes.
                (hero.level, hero.evolutionLevel) = (heroLevel, hero.skillList.Max(skill => skill.characterEvolution));
                Roster.SaveProgress(hero);
            }

            var row = CastleManager.GetInstance().curCastleDBModel;
            int[] slots = [.. heroes, 0, 0, 0, 0];
            (row.mainHero1, row.mainHero2, row.mainHero3) = (slots[0], slots[1], slots[2]);
            (row.mainHero4, row.mainHero5) = (slots[3], slots[4]);
            Saves.Player.mainHero = heroes[0];
            CastleManager.GetInstance().UpdateCastle(row);
        });

    /// <summary>The first frame of stage 1-1, before any hero stands.</summary>
    public static Journey Enter(Action<HeadlessRun> save)
    {
        var game = Journey.AtHome(save);
        var hub = GameDataManager.GetInstance();
        hub.curLevelSelect = hub.listLevelSave.GetLevel(1, 1);
        hub.levelSelect = MapManager.GetInstance().GetLevel(hub.curLevelSelect);
        MainController.GetInstance().goToScecen(SceneNames.Battle);
        return game.WaitUntil(() => CastleIngameController._instance != null);
    }

    /// <summary>A running battle without waves, in which the heroes hold their fire and their skills' sheets are filled.</summary>
    public static Journey Quiet(Action<HeadlessRun> save)
    {
        var game = Enter(save).WaitUntil(() => Castle.isFinishLoad).Wait(0.25f);
        Castle.enemyWaveManager.SetActive(false);
        foreach (var enemy in Scenes.FindAll<Enemy>())
        {
            enemy.Node.Destroy();
        }

        SetAutoAttack(false);
        return game.Wait(3);
    }

    public static void SetAutoAttack(bool on) => Prefs.SetInt(GamePlayController.AutoAttackKey, on ? 1 : 0);

    public static MainHeroIngameController Hero(int slot = 1) => Castle.Slots[slot - 1]._mainHeroController!;

    /// <summary>An enemy without armour that stands still.</summary>
    public static Enemy Target(float x, float y, float blood = TargetBlood)
    {
        var model = new EnemyModel();
        ObjectCopier.CopyFields(GameDataManager.GetInstance().GetEnemyWithID(1)!, model);
        (model.blood, model.armor, model.speed, model.damage) = (blood, 0, 0, 0);
        var enemy = EnemyTemplates.All[0].Create(new Vector2(x, y)).Require<Enemy>();
        enemy.SetEnemy(model, hp: 0);
        return enemy;
    }

    /// <summary>Targets all over the field that cannot be pushed. The first stands in the middle.</summary>
    public static List<Enemy> Crowd()
    {
        List<Enemy> crowd =
        [
            Target(0, 2.2f), Target(-1.4f, 1.2f), Target(1.5f, 3), Target(-2.6f, -3), Target(2.4f, -2.8f), Target(-0.8f, -2.6f),
            Target(2.5f, -0.3f), Target(-3, 3), Target(-1.2f, 5.4f), Target(2.2f, 6),
        ];
        crowd.ForEach(enemy => enemy._ignoreFallback = true);
        return crowd;
    }

    /// <summary>How many objects of a template are out of the bullet pool.</summary>
    public static int Flying(string template) => BulletPlayerNormal.BulletPool.Spawned.Count(node => node.Name == template);

    public static float Lost(this Enemy enemy) => enemy.startBlood - enemy.blood;

    public static Vector2 CentreOf(this Journey game, string what) => game.Find(what).WorldRect.Centre;

    public static List<BulletPlayerNormal> Bullets() => Scenes.FindAll<BulletPlayerNormal>().FindAll(bullet => !bullet.isHit);
}
