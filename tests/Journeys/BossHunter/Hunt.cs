using Tests.Journeys.Heroes;

namespace Tests.Journeys.BossHunter;

/// <summary>The ways into a boss hunt, and what its journeys do there.</summary>
public static class Hunt
{
    public const int Thorn = 21, Golem = 22;

    public static EndlessWaveManager Director => EndlessWaveManager.Instance;

    public static EnemyBossHunter Boss => Director.enemyBoss!;

    public static BossHunterModel Record(int bossId) =>
        BossHunterManager.GetInstance()._listBossModel.listBossModel.Single(boss => boss.bossID == bossId);

    public static SkillModel Skill(BossSkillId id) =>
        BossHunterManager.GetInstance().skillList.Single(skill => skill.skillID == (int)id);

    /// <summary>A game in which Mother Thorn is at this star, with these hit points left.</summary>
    public static Action<HeadlessRun> AtStar(int star, double bloodLeft = 0) => Saves.MidGame.With(() =>
    {
        var progress = Record(Thorn).Progress;
        (progress.star, progress.curBossBlood) = (star, bloodLeft);
        BossHunterManager.GetInstance().UpgradeBossDetailModel(progress);
    });

    public static Journey Open(Action<HeadlessRun>? save = null) =>
        Journey.AtHome(save ?? Saves.MidGame).Click("BossHunter").AtSelection();

    /// <summary>A fight whose boss has just arrived, with these bonus skills. Nothing hurts the castle or the boss.</summary>
    public static Journey Facing(int bossId, params BossSkillId[] skills)
    {
        var game = Open().Choose(bossId).Fight().Calm();
        Record(bossId).skillList = [.. skills.Select(Skill)];
        return game.UntilBossArrives();
    }

    public static void Hit(float damage) => Boss.AttachByHero(new HeroDataModel { damage = damage }, isSkill: true);

    extension(Journey game)
    {
        public Journey AtSelection() => game.Arrive(SceneNames.BossSelection).Settled();

        public Journey Settled() => game.WaitUntil(() => !game.Get<BossSceneControl>().isShowBoss);

        public Journey Choose(int bossId) => game.Click($"Boss {bossId}").Settled();

        public Journey Fight() => game.Click("BossInfo > Play").Begin();

        /// <summary>From the start popup to the director's first frame.</summary>
        public Journey Begin() => game.Click("BtnPlay").WaitUntil(() => Director != null).Step();

        public Journey Calm()
        {
            Arena.SetAutoAttack(false);
            Arena.Castle._imortalMode = true;
            Scenes.FindAll<AlliesHeroIngame>().ForEach(ally => ally.SetActive(false));
            return game;
        }

        public Journey UntilBossArrives() => game.WaitUntil(() => Director.enemyBoss != null, 20).Step(3);

        /// <summary>Ends the waves and clears the field, so that only the boss acts.</summary>
        public Journey BossAlone()
        {
            game.Wait(0.6f);
            Director.StopAllRoutines();
            Director.listEnemy.ForEach(enemy => enemy.SetActive(false));
            Director.listEnemy.Clear();
            return game;
        }

        public Journey Lose()
        {
            Arena.Castle._imortalMode = false;
            return game.LoseBattle();
        }

        public string FigureOf(string key) => Journey.PlainText(game.Find(key).GetInChildren<Label>()!);
    }
}
