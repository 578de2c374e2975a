namespace PellamGame.UI;

/// <summary>A spell's icon, name, level and description.</summary>
public class PopupSpellDetail : Component
{
    public Label lblName = null!, lblLevel = null!, lblDetail = null!;
    public Image imgSpell = null!;

    public virtual void SetTalentData(SkillModel spell)
    {
        lblName.Key = spell.name;
        lblLevel.Text = $"Lv{spell.level}";
        lblDetail.Text = Describe(spell);
        imgSpell.Sprite = spell.sprite;
    }

    static string Describe(SkillModel spell) => spell.skillID switch
    {
        1 => $"Create giant water waves that deals <color=purple>{spell.GetSkillDamage()}% </color> team damage and break all enemy buff",
        2 => $"Creates a Firestorm that deals <color=purple>{spell.GetSkillDamage()}% </color>team damage"
            + $" and burn enemy in <color=yellow>{spell.duaration}s",
        3 => $"Create a Storm of Lightning that deals <color=purple>{spell.GetSkillDamage()}% </color> team damage"
            + $" in <color=yellow>{spell.duaration}s</color> and stun enemy in <color=yellow>{spell.GetSkillStun()}s</color>",
        4 => $"Creates a windstorm that deals <color=purple>{spell.GetSkillDamage()}% </color>damage of team"
            + $" and slows enemies <color=yellow>{spell.GetSkillSlow()}% </color>for <color=yellow>{spell.duaration}s </color>",
        5 => $"Health for all heroes <color=purple>{spell.GetSkillBloodBulf()}% </color> HP",
        _ => "",
    };
}
