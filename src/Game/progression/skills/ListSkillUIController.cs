/*
 * Fills the icons in listSkill by position: with three icons and two skills, the third icon is
 * hidden and given null, and a skill past the last icon is not shown.
 */
namespace PellamGame;

/// <summary>The hero panel's skill icons, in skill order.</summary>
public sealed class ListSkillUIController : Component
{
    public List<SkillUIController> listSkill = [];

    public void SetListSkillData(CharacterModel hero)
    {
        foreach (var (index, icon) in listSkill.Index())
        {
            icon.SetActive(index < hero.skillList.Count);
            icon.SetSkillData(hero.skillList.ElementAtOrDefault(index), hero);
        }
    }
}
