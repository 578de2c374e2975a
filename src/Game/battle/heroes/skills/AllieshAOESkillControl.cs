namespace PellamGame;

/// <summary>The ent ally's reusable circle, which strikes half a second after it is placed.</summary>
public class AllieshAOESkillControl : AimedCircle
{
    public const float StrikeDelay = 0.5f;

    readonly AimGesture aim = new();

    public AudioSource? _soundEffect;

    /// <summary>It is being aimed.</summary>
    public bool isUsedSkill => aim.IsAiming;

    public void SetSkillData(CharacterModel heroModel, SkillModel skill)
    {
        Arm(HeroDataModel.OfSkill(skill, heroModel), largestRadius: float.MaxValue);

        // The ring shows the range without the skill level's gain.
        redCycle.SetScale(skill.atkRange);
        aoeParticle?.Radius = skill.atkRange;
        aim.Begin();
    }

    public void UsedAOESkill(Vector2 enemyPos)
    {
        aim.Cancel();
        Node.Position = enemyPos;
        ShowStrike(true);
        StartRoutine(HideAoeSkill());
    }

    public IEnumerator HideAoeSkill()
    {
        var centre = Node.Position;
        _soundEffect?.Play();
        yield return Wait.Seconds(StrikeDelay);
        HitAround(centre);
        yield return Wait.Seconds(StrikeDelay);
        SetActive(false);
        ShowStrike(false);
    }

    protected override void OnUpdate()
    {
        if (!isUsedSkill)
        {
            return;
        }

        Node.Position = aim.Point();
        if (aim.Fires())
        {
            UsedAOESkill(Node.Position);
        }
    }
}
