/*
 * Carries out the boss skills: shields, heals, missiles, lasers, summons, clones and a star-up in
 * mid-fight. The delayed skills are routines that wait and then pass the work to a helper, the
 * director or a spawned template, while the self-heal and the star-up act as soon as they are
 * called. Skill damage is a percentage of _curEnemy.damage, so a star-up changes the skills that
 * take effect after it. The fields blood, startBlood and _curEnemy must stay on the same star's
 * scale, because ReloadBlood draws blood / startBlood.
 */
namespace PellamGame.enemy;

// The effects of the boss skills. A delay is the time for which the cast is seen before it takes effect.
public partial class EnemyBossHunter
{
    const float OwnShieldShare = 0.5f, SharedShieldShare = 0.2f;
    const int FirstFireballColumn = 2, LastFireballColumn = 17;
    const float FireballSpeed = 0.15f;

    /// <summary>A fireball takes this many seconds of the main hero's fire.</summary>
    const float FireballToughness = 2;

    const int LaserHits = 6;
    const float LaserGapSeconds = 0.5f;
    const float SelfHealPercent = 50;
    const float StarUpSpeed = 8;
    const float CloneBloodShare = 0.15f, LeastCloneBlood = 10;
    const float EvolutionSeconds = 3;
    static readonly Vector2 CloneOffset = new(-2, 0);

    /// <summary>
    /// HoldShield switches this together with the shield value, and EnemyDie hides it in case the
    /// boss dies while the shield is held.
    /// </summary>
    public Node protectShield = null!;

    /// <summary>The thorn of the burst, and the fireball of the rain.</summary>
    public Template skill1Bullet = null!, skill2Bullet = null!;

    public Node skill1BulletPos = null!;
    public BossSkillLaser skillLaser = null!;
    public AudioSource skill1Audio = null!;
    public Template bossClone = null!, showBossEvolution = null!;

    public IEnumerator BossUsedSkillShield(SkillModel skillModel, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        yield return HoldShield(OwnShieldShare, skillModel.duaration);
    }

    public virtual IEnumerator BossUsedSkillBulfShieldAll(SkillModel skillModel, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        StartRoutine(Director.BuildShield(skillModel));
        yield return HoldShield(SharedShieldShare, skillModel.duaration);
    }

    public virtual IEnumerator BossUsedSkillBulfHPAll(SkillModel skillModel, float delayTime) =>
        HealAfterField(Director.BossSkillRecoverHPAll(skillModel), skillModel, delayTime);

    public virtual IEnumerator BossUsedSkillBulfAll(SkillModel skillModel, float delayTime) =>
        HealAfterField(Director.BossSkillBulfAll(skillModel), skillModel, delayTime);

    public virtual IEnumerator BossUsedSkillSumonEnemy(SkillModel skillModel, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        Director.BossSkillSummonEnemy();
    }

    public virtual IEnumerator BossUsedSkillSumonMiniBoss(SkillModel skillModel, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        Director.BossSkillSummonMiniBoss();
    }

    /// <summary>The thorn burst.</summary>
    public IEnumerator BossUsedSkillAttack1(SkillModel skillModel, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        Volley.Fire(Volley.Fan, skill1Bullet, skill1BulletPos, DamageOf(skillModel));
    }

    /// <summary>The fireball rain, from above the field.</summary>
    public IEnumerator BossUsedSkillAttack2(SkillModel skillModel, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        foreach (var aim in Volley.Fan)
        {
            var column = Rng.Range(FirstFireballColumn, LastFireballColumn + 1);
            var from = Director.Cell(column, EndlessWaveManager.FireballRow).Position;
            // The cast needs a template whose node carries a BigFireBall. The hero's DPS is read
            // again for each ball: a DPS of 100 gives that ball 200 blood.
            var fireball = (BigFireBall)ThornBullet.Fire(skill2Bullet, from, aim, DamageOf(skillModel));
            (fireball.speed, fireball.blood) = (FireballSpeed, FireballToughness * GameStats.Instance.mainHeroDPS);
            yield return Wait.Seconds(1);
        }
    }

    public IEnumerator BossUSedSkillLaser(SkillModel skillModel, float delayTime)
    {
        // Must be set before BurnCastle activates the laser, because the source sits on the
        // laser's node and plays when it is enabled.
        skill1Audio.Enabled = SoundManager.GetInstance().isPlaySound;
        yield return Wait.Seconds(delayTime);
        yield return BurnCastle(skillLaser, DamageOf(skillModel));
    }

    public void BossSkill5Health()
    {
        RecoverHP(SelfHealPercent);
        ShowEvolution();
    }

    /// <summary>Takes the next star's strength at the same share of hit points. The star being fought stays the same.</summary>
    public void BossIncreaseStarSkill()
    {
        // Stars count from 1 and the list from 0, so index curLevel is the next star: at star 3 it
        // reads the fourth entry. Past the end of the list it gets null and the skill changes
        // nothing.
        if (curBossHunter.listBossModel.ElementAtOrDefault(curBossHunter.curLevel) is not { } next)
        {
            return;
        }

        var model = _curEnemy = WaveDirectors.CopyOfKind(curBossHunter.bossID);
        (model.speed, model.damage) = (StarUpSpeed, next.damage);
        // Has to come before startBlood changes, since it divides by the old maximum: 300 left of
        // 1000, with 2000 on the next star, becomes 600.
        blood = model.blood = blood / startBlood * next.blood;
        startBlood = model.trueBlood = next.blood;
        armor = model.armor = next.armor;
        ShowEvolution();
        ReloadBlood();
    }

    public virtual IEnumerator CreateClone(float delay)
    {
        yield return Wait.Seconds(delay);
        var model = new EnemyModel();
        model.CopyByOther(_curEnemy);
        (model.minCoinRefund, model.maxcoinRefund) = (0, 0);
        // The share is taken from the model's blood, not from the boss's own blood field: 1000
        // gives 150, while 40 would give 6 and is raised to 10.
        model.blood = Math.Max(CloneBloodShare * _curEnemy.blood, LeastCloneBlood);

        var clone = BattlePools.Enemies.Spawn<Enemy>(bossClone, Node.Position + CloneOffset);
        clone.SetEnemy(model);
        Director.SpawnNewEnemy(clone.Node);
    }

    protected static IEnumerator BurnCastle(BossGolemSkill beams, float damage)
    {
        beams.SetActive(true);
        beams.GolemUsedSkillLazerEyes();
        // Each hit follows its gap, so the castle is first hit after 0.5 seconds and the sixth hit
        // lands at 3 seconds. The caller worked the damage out once, so it is the same for all
        // six.
        for (var hit = 0; hit < LaserHits; hit++)
        {
            yield return Wait.Seconds(LaserGapSeconds);
            Castle.EnemyAttack(damage, 0);
        }
    }

    /// <summary>
    /// The percentage is the whole hit, not an addition to the boss's damage: 40 at 150 percent
    /// gives 60.
    /// </summary>
    float DamageOf(SkillModel skill) => _curEnemy.damage * skill.damagePercentIncrease / 100;

    void ShowEvolution() => showBossEvolution.Create(Node.Position).Destroy(EvolutionSeconds);

    IEnumerator HoldShield(float share, float seconds)
    {
        shield = share;
        protectShield.SetActive(true);
        yield return Wait.Seconds(seconds);
        shield = 0;
        protectShield.SetActive(false);
    }

    /// <summary>
    /// The field routine runs alongside and is not waited for. The boss itself heals only after the
    /// skill's duaration, and damagePercentIncrease serves here as the percentage to heal.
    /// </summary>
    IEnumerator HealAfterField(IEnumerator fieldSkill, SkillModel skill, float delay)
    {
        yield return Wait.Seconds(delay);
        StartRoutine(fieldSkill);
        yield return Wait.Seconds(skill.duaration);
        RecoverHP(skill.damagePercentIncrease);
    }
}
