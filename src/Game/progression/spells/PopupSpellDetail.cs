/*
 * Fills a panel with one spell's name, level, picture and description, the last chosen by the
 * spell's number in Describe. SpellDetailUI extends SetTalentData with the unlock stage.
 */
namespace PellamGame.UI;

/// <summary>A spell's icon, name, level and description.</summary>
public class PopupSpellDetail : Component
{
    public Label lblName = null!, lblLevel = null!, lblDetail = null!;
    public Image imgSpell = null!;

    public virtual void SetTalentData(SkillModel spell)
    {
        lblName.Key = spell.name;
        lblLevel.Say("Lv_tight", spell.level);
        lblDetail.Compose(() => Describe(spell));
        imgSpell.Sprite = spell.sprite;
    }

    /// <summary>
    /// The figures go in the order of the text's placeholders: spell 4 passes damage, slow, then
    /// duration. An id outside 1 to 5 gives an empty description.
    /// </summary>
    static string Describe(SkillModel spell) => spell.skillID switch
    {
        1 => Translation.Format("spell_1_detail", spell.GetSkillDamage()),
        2 => Translation.Format("spell_2_detail", spell.GetSkillDamage(), spell.duaration),
        3 => Translation.Format("spell_3_detail", spell.GetSkillDamage(), spell.duaration, spell.GetSkillStun()),
        4 => Translation.Format("spell_4_detail", spell.GetSkillDamage(), spell.GetSkillSlow(), spell.duaration),
        5 => Translation.Format("spell_5_detail", spell.GetSkillBloodBulf()),
        _ => "",
    };
}
