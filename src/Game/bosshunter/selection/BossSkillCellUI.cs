/*
 * Fills a skill's cell by building both text keys from its id, so skill 3 reads boss_skill_3 and
 * boss_skill_des_3, and by loading the picture from its sprite path.
 */
namespace PellamGame.UI;

/// <summary>One boss skill: its picture, name and description.</summary>
public sealed class BossSkillCellUI : Component
{
    public Image imgSkill = null!;
    public Label lblName = null!, lblDes = null!;

    public void SetSkillData(SkillModel skill)
    {
        lblName.Key = $"boss_skill_{skill.skillID}";
        lblDes.Key = $"boss_skill_des_{skill.skillID}";
        imgSkill.Sprite = MPHelper.LoadSkillImage(skill.spritePath);
    }
}
