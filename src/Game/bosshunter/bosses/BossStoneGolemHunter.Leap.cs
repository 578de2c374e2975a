/*
 * Takes the golem from the castle back to a boss point and into a bonus skill. Touching the castle
 * stops its attacks and starts BossJumbOutCastle, whose tween ends in Land, and Land calls
 * UsedSkillBonus. BeginBonus then decides how the golem gets moving again: BossResetPos sets it
 * walking alongside the attack and shield skills, while the other skills reach WalkOn through
 * BeComeNormal.
 */
namespace PellamGame.enemy;

// The leap back from the castle, and the bonus skills that follow it.
public sealed partial class BossStoneGolemHunter
{
    const float PoundSeconds = 10, CrouchSeconds = 2, LeapSeconds = 1;
    const float SecondsBeforeWalkingOn = 1;

    public override void OnContactEnter(Collider other)
    {
        if (other.Node.Tag == CastleTag)
        {
            StopFighting();
            StartRoutine(BossJumbOutCastle());
        }

        base.OnContactEnter(other);
    }

    public override void BeComeNormal()
    {
        base.BeComeNormal();
        WalkOn();
    }

    protected override void BeginBonus(SkillModel skill)
    {
        Log.Error($"Boss used skill: {skill.skillID}");
        if ((BossSkillId)skill.skillID
            is BossSkillId.ThornBurst or BossSkillId.FireballRain or BossSkillId.Shield or BossSkillId.ShieldAll)
        {
            StartRoutine(BossResetPos());
        }

        base.BeginBonus(skill);
    }

    protected override IEnumerator UsedSkillBonus1(SkillModel skill) =>
        BonusAttack(BossUsedSkillAttack1(skill, SecondsOf(skill1)), SecondsOf(skill1));

    protected override IEnumerator UsedSkillBonus2(SkillModel skill) =>
        BonusAttack(BossUsedSkillAttack2(skill, SecondsOf(skill2)), SecondsOf(attack));

    protected override IEnumerator UsedSkillShield(SkillModel skill)
    {
        _moveObj.Enabled = false;
        StartRoutine(BossUsedSkillShield(skill, SecondsOf(skill3)));
        yield return Perform(skill3);
        PlayLooping(idle);
        StartFighting();
    }

    protected override void HealField(SkillModel skill)
    {
        StartRoutine(BossUsedSkillBulfHPAll(skill, 0));
        // The heal is not wrapped in Cast here, as it is for the thorn boss, so the return to
        // normal has to be made explicitly.
        BeComeNormal();
    }

    IEnumerator BossJumbOutCastle()
    {
        yield return Wait.Seconds(PoundSeconds);
        SetAnimation(skill3, 1, loop: false);
        bossChannelsControl.ShowBossParticle(true);
        var point = bossPos[Rng.Range(0, bossPos.Length - 1)];
        Node.TweenMove(point.Position, LeapSeconds).Delayed(CrouchSeconds).Then(Land);

        // This ends the current routine too: the calls below still run, but a yield added after
        // them would never resume. The tween goes on and reaches Land.
        StopAllRoutines();
        StopAttacks();
        ClearPassingEffects();
        RestartPasses();
    }

    void Land()
    {
        if (!IsDead)
        {
            // The tween moved the node, so the mover is given the new place before walking
            // resumes.
            _moveObj.SetPostion(Node.Position);
            Fx.Play(HunterTemplates.Landing, Node.Position);
            UsedSkillBonus();
        }
    }

    IEnumerator BossResetPos()
    {
        yield return Wait.Seconds(SecondsBeforeWalkingOn);
        PlayLooping(idle);
        WalkOn();
        // The leap stopped the routine that would have lowered the stone shield after its 20
        // seconds.
        SetStoneShield(0);
    }

    /// <summary>
    /// BossResetPos sets the golem walking one second into the five-second gather, so it walks for
    /// about four seconds and then stands for the attack.
    /// </summary>
    IEnumerator BonusAttack(IEnumerator effect, float seconds)
    {
        StopFighting();
        yield return Wait.Seconds(GatherSeconds);
        _moveObj.Enabled = false;
        PlayOnce(skill1);
        StartRoutine(effect);
        yield return Wait.Seconds(seconds + RecoverySeconds);
        PlayLooping(idle);
        StartFighting();
        _moveObj.Enabled = true;
    }

    void WalkOn()
    {
        bossChannelsControl.ShowBossParticle(false);
        ResumeSpeed();
        StartWalking();
    }
}
