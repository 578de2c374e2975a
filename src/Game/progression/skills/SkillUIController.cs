/*
 * Draws one skill icon and opens the skill popup on it. SetSkillData stores the skill and the
 * hero, and both ReloadSkill and SelectSkill work from what it stored. SkillDetailUI calls
 * ReloadSkill after an upgrade and shares the IsLearned rule.
 */
namespace PellamGame;

/// <summary>One skill icon: its picture, its level and its lock.</summary>
public sealed class SkillUIController : Component
{
    public Image imgSkill = null!;
    public Label lblLevel = null!;
    public Node lockObj = null!;

    /// <summary>The icon's place in its row, from 1.</summary>
    public int skillID;

    public SkillModel? curSkill;
    public CharacterModel curHero = null!;

    /// <summary>
    /// Both conditions must hold, limits included: a skill that asks for evolution 2 and level 10
    /// is learned at 2 and 10, but not at 3 and 9.
    /// </summary>
    public static bool IsLearned(SkillModel skill, CharacterModel hero) =>
        hero.evolutionLevel >= skill.characterEvolution && hero.level >= skill.characterLevel;

    public void SetSkillData(SkillModel? skill, CharacterModel hero)
    {
        (curSkill, curHero) = (skill, hero);
        // An empty place keeps its old picture, but the null stored above makes SelectSkill ignore
        // it.
        if (skill == null)
        {
            return;
        }

        var learned = IsLearned(skill, hero);
        imgSkill.Sprite = MPHelper.LoadSkillImage(skill.spritePath) ?? imgSkill.Sprite;
        imgSkill.Color = learned ? Color.White : Color.Grey;
        lockObj.SetActive(!learned);
        lblLevel.SetActive(!hero.isSupport);
        var level = skill.level;
        lblLevel.Compose(() => learned ? Translation.Format("lv_n", level) : "");
    }

    public void ReloadSkill() => SetSkillData(curSkill, curHero);

    public void SelectSkill()
    {
        if (curSkill == null || OrNull(GamePopupController.instance) is not { popupSkillDetail: { } popup } hub)
        {
            return;
        }

        hub.curPopup = popup;
        popup.Require<PopupController>().ShowPopup();
        // Passes its own picture, so the popup need not load one, and its place, which sets the
        // arrow.
        popup.Require<SkillDetailUI>().SetSkillDetail(curSkill, curHero, this, skillID, imgSkill.Sprite);
    }
}
