namespace PellamGame.UI;

/// <summary>One spell's icon in the detail panel.</summary>
public sealed class SpellShortCell : Component
{
    /// <summary>The icon at rest, and while chosen.</summary>
    public Image imgSpell = null!, imgSpell2 = null!;

    public SpellDetailUI spellDetailUI = null!;
    public SkillModel curSkillModel = null!;

    public void SetTalentData(SkillModel spell)
    {
        curSkillModel = spell;
        imgSpell.Sprite = imgSpell2.Sprite = spell.sprite;
    }

    public void SelectSpell() => spellDetailUI.SetTalentData(curSkillModel);
}
