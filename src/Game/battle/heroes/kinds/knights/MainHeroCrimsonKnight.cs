/*
 * Turns battle events into a knight's attacks: each finished attack fires one or two shots, and
 * three skills send a wave, support the castle and blast the whole field. Skill numbers count from
 * one while skillList counts from zero, so skill 2 reads skillList[1]. Delayed steps run as
 * routines or timed callbacks, after the method that started them has returned. The kill bonus
 * depends on a subscription to the wave manager, which SetMainHero starts and OnDestroy drops.
 */
namespace PellamGame;

/// <summary>The knight whose shots grow with every kill, and whose oath burns the field and mends the castle.</summary>
public class MainHeroCrimsonKnight : KnightHero
{
    public const int Blasts = 5;
    public const float FirstBlastDelay = 0.15f, BlastGap = 0.2f;
    const float SecondShotDelay = 0.05f;
    const float EffectSeconds = 3;
    const string BlastSound = "FireExplosion5";

    /// <summary>Only a look: it has no area and gets no sheet.</summary>
    public HeroSkillControll skill1Control = null!;
    public Template skill1Prefabs = null!, skill2Prefabs = null!;
    public Node skill3Prefabs = null!;

    public override void SetMainHero(CharacterModel hero)
    {
        base.SetMainHero(hero);
        // The pattern needs at least two skills and a positive kill bonus on the second, so a
        // shorter list skips the subscription instead of throwing.
        if (hero.skillList is [_, { bonusDamageKill: > 0 } fever, ..] && hero.evolutionLevel >= fever.characterEvolution)
        {
            StartRoutine(RegisterEnemyDieEvent());
        }
    }

    public override void SpinAttackEndEvent()
    {
        numbAttack++;
        StartRoutine(SpawmBullet(0));
        if (PassiveIs(PasiveActiveType.BonusAttack) && Rng.Value < CurHero.Passive.ValueToActive / 100f)
        {
            StartRoutine(SpawmBullet(SecondShotDelay));
        }

        CheckItemModule();
    }

    public IEnumerator SpawmBullet(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        ShootNormal();
    }

    public IEnumerator RegisterEnemyDieEvent()
    {
        // The manager may not exist yet when the hero is set up, so this looks again once a second
        // before subscribing.
        while (EnemyWaveManager.Instance == null)
        {
            yield return Wait.Seconds(1);
        }

        EnemyWaveManager.Instance.OnEnemyKill += OnEnemyKill;
    }

    /// <summary>
    /// Assigned from the total kill count, not added to the old value, so repeated calls do not
    /// pile up.
    /// </summary>
    public void OnEnemyKill() => bonusDamage = CurHero.skillList[1].KillBonus(EnemyWaveManager.Instance!.numbEnemyKill);

    public override void UsedSkill1(Vector2 direction)
    {
        base.UsedSkill1(direction);
        if (skill1Ready)
        {
            HalfwayThrough(_skill1Asset, SendWave);
        }
    }

    public override void UsedSkill2()
    {
        base.UsedSkill2();
        _castle.UsedSkillSupport(CurHero.skillList[1], GetSkillData(2));
        HalfwayThrough(_skill2Asset, () => skill2Prefabs.Create(Node.Position));
    }

    public override void UsedSkill3(Vector2 direction)
    {
        base.UsedSkill3(direction);
        if (skill3Ready)
        {
            After(Skill3Delay, () => StartRoutine(Skill3Attack()));
        }
    }

    public IEnumerator Skill3Attack()
    {
        skill3Prefabs.SetActive(true);
        SoundManager.GetInstance().PlaySound(BlastSound);
        yield return Wait.Seconds(FirstBlastDelay);
        _castle.HealFromHero(CurHero.skillList[2].GetCastleRegainBuff());
        // By the nominal waits the hits fall at 0.15, 0.35, 0.55, 0.75 and 0.95 seconds, and the
        // effect is hidden at 1.15 + 3 = 4.15.
        for (var blast = 0; blast < Blasts; blast++)
        {
            AreaHit.WholeField(GetSkillData(3));
            yield return Wait.Seconds(BlastGap);
            SoundManager.GetInstance().PlaySound(BlastSound);
        }

        yield return Wait.Seconds(EffectSeconds);
        skill3Prefabs.SetActive(false);
    }

    public override long GetDPSHero() => ReportDps("Crimson DPS:");

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also suits a knight
        // without the kill bonus.
        if (EnemyWaveManager.Instance != null)
        {
            EnemyWaveManager.Instance.OnEnemyKill -= OnEnemyKill;
        }
    }

    void SendWave()
    {
        skill1Control.SetActive(true);
        After(EffectSeconds, () => skill1Control.SetActive(false));
        LaunchSkill1Bullet(skill1Prefabs, Vector2.UnitY);
    }
}
