namespace PellamGame.BaseController;

/// <summary>An ally whose skill charges on a timer. The player taps the ally to use it, or the ally does so a little later.</summary>
public abstract class SkilledAlly : SupportHeroInGameController, IPointerListener
{
    const float FirstChargeShare = 0.5f;
    const float GraceSeconds = 5;

    /// <summary>The mark that shows the skill is ready.</summary>
    public Node iconSkill = null!;
    public bool canUsedSkill;

    Routine? _usedSkillEnumerator;

    protected SkillModel Skill => curHero.skillList[0];

    public override void SetAlliesHero(CharacterModel hero, bool showSkill)
    {
        SetReady(false);
        base.SetAlliesHero(hero, showSkill);
        if (!showSkill || hero.skillList.Count == 0)
        {
            return;
        }

        _usedSkillEnumerator?.Stop();
        if (hero.evolutionLevel >= Skill.characterEvolution)
        {
            _usedSkillEnumerator = StartRoutine(AlliesUsedSkill(Skill.GetSkillCoolDown() * FirstChargeShare));
        }
    }

    public IEnumerator AlliesUsedSkill(float delay)
    {
        yield return Wait.Seconds(delay);
        SetReady(true);
        yield return Wait.Seconds(GraceSeconds);
        while (GamePlayController.IsPlaying)
        {
            if (ListEnemyOnRange.IsTargetable(targetEnemy))
            {
                UseAndRecharge();
                AimSkillAt(targetEnemy!.Node.Position);
                yield break;
            }

            yield return Wait.Seconds(1);
        }
    }

    void IPointerListener.OnPointerDown()
    {
        if (canUsedSkill && GamePlayController.IsPlaying)
        {
            UseAndRecharge();
        }
    }

    /// <summary>Sets the skill off or, if it needs aiming, begins the aim.</summary>
    protected abstract void UseSkill();

    /// <summary>Ends the aim in the player's stead.</summary>
    protected virtual void AimSkillAt(Vector2 target)
    {
    }

    void UseAndRecharge()
    {
        SetReady(false);
        _usedSkillEnumerator?.Stop();
        _usedSkillEnumerator = StartRoutine(AlliesUsedSkill(Skill.GetSkillCoolDown()));
        UseSkill();
    }

    void SetReady(bool ready)
    {
        canUsedSkill = ready;
        iconSkill.SetActive(ready);
    }
}
