namespace PellamGame;

/// <summary>What the seven casters share: a flash at each shot, a shower as second skill and a storm as third.</summary>
public abstract class CasterHero : MainHeroIngameController
{
    public Template bulletStartParticle = null!;
    public MageSkill2Control skill2Controll = null!;
    public MageSkill3Control skill3Controll = null!;

    /// <summary>The shot leaves a random moment after the animation's event.</summary>
    protected virtual bool ShootsLate => false;

    public override void SpinAttackEndEvent()
    {
        if (ShootsLate)
        {
            StartRoutine(AttachRandom());
        }
        else
        {
            FlashAndShoot();
        }
    }

    public IEnumerator AttachRandom()
    {
        yield return Wait.Seconds(Rng.Range(0.02f, 0.07f));
        FlashAndShoot();
    }

    public override void UsedSkill2()
    {
        skill2Controll.mainHero = CurHero;
        base.UsedSkill2();
        AtEndOfSkill2(skill2Controll.EndUsedSkill);
    }

    public override void UsedSkill3(Vector2 direction)
    {
        base.UsedSkill3(direction);
        skill3Controll.SetMainHero(CurHero, null);
    }

    public override long GetDPSHero() => ReportDps("Priest DPS:", damageWeight: 3);

    public override void UsedSkillManual(int skillID) => UseAndCoolDown(skillID, skillID == 1 ? Vector2.Zero : Vector2.UnitY);

    public override void AutoUsedSkill(int skillID, Node enemy) =>
        UseAndCoolDown(skillID, skillID == 1 ? AimAt(enemy) : Vector2.UnitY);

    /// <summary>What the first skill is given when it is used automatically.</summary>
    protected virtual Vector2 AimAt(Node enemy) => enemy.Position - Node.Position;

    void FlashAndShoot()
    {
        _spawnPoolBullet.Spawn(bulletStartParticle, bulletStartPos.Position);
        base.SpinAttackEndEvent();
    }
}
