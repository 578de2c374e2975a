namespace PellamGame;

/// <summary>A circle of any range that shows its own strike effect instead of a copy.</summary>
public class SkillBulfUI : AoeSkillControll
{
    public override void SetAoeSkillData(HeroDataModel sheet, SkillHeroInGameUI? button)
    {
        skillInGameControll = button;
        Arm(sheet, largestRadius: float.MaxValue);
    }

    public override void ShowAoeSkillData()
    {
        ShowStrike(true);
        StartRoutine(HideAoeSkill());
    }
}
