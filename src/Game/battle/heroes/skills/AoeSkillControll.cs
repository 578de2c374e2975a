namespace PellamGame;

/// <summary>A reusable circle that strikes once, half a second after it is let go.</summary>
public class AoeSkillControll : AimedCircle
{
    const float StrikeDelay = 0.5f;
    const float EffectSeconds = 5;

    /// <summary>The button whose cooldown starts with the strike.</summary>
    public SkillHeroInGameUI? skillInGameControll;

    public virtual void SetAoeSkillData(HeroDataModel sheet, SkillHeroInGameUI? button)
    {
        skillInGameControll = button;
        Arm(sheet);
    }

    public virtual void ShowAoeSkillData()
    {
        redCycle.SetActive(false);

        // The copy stands in the scene, so that it plays out after the circle has gone.
        var effect = aoeSkill.Copy(Scenes.Root);
        effect.Position = aoeSkill.Position;
        effect.SetActive(true);
        effect.Destroy(EffectSeconds);
        StartRoutine(HideAoeSkill());
    }

    public IEnumerator HideAoeSkill()
    {
        var centre = Node.Position;
        yield return Wait.Seconds(StrikeDelay);
        skillInGameControll?.CoundownSkill();
        HitAround(centre);
        yield return Wait.Seconds(StrikeDelay);
        SetActive(false);
        ShowStrike(false);
    }
}
