namespace PellamGame;

/// <summary>The three skill buttons of one hero.</summary>
public class SkillGroupUI : Component
{
    public SkillHeroInGameUI heroSkill1 = null!, heroSkill2 = null!, heroSkill3 = null!;

    /// <summary>Starts a skill's cooldown afresh.</summary>
    public void ResetSkill(int skillID) =>
        (skillID switch { 1 => heroSkill1, 2 => heroSkill2, 3 => heroSkill3, _ => null })?.CoundownSkill();
}
