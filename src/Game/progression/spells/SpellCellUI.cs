namespace PellamGame.UI;

/// <summary>One spell in a list: its icon, name and level, under a lock until the campaign opens it.</summary>
public class SpellCellUI : Component
{
    /// <summary>The battle's buttons have no room for these two.</summary>
    public Label? lblSpellName, lblLevel;
    public Image imgSpell = null!;
    public Node lockObj = null!;
    public SkillModel curSpellModel = null!;

    /// <summary>Opens the details on <paramref name="spell"/>, or on the first spell.</summary>
    public static void ShowSpellDetails(SkillModel? spell = null) =>
        PopupManager.Open<PopupSystemSpellDetail>().GetInChildren<SpellDetailUI>(includeInactive: true)?.chosen = spell;

    public virtual void SetSpellData(SkillModel skillModel)
    {
        curSpellModel = skillModel;
        lblSpellName?.Key = skillModel.name;
        lblLevel?.Say("Lv_dot", skillModel.level);
        imgSpell.Sprite = skillModel.sprite;
        lockObj.SetActive(SpellManager.IsLocked(skillModel));
    }

    public void SelectSpell() => ShowSpellDetails(curSpellModel);

    public SkillModel GetCurSkillModel() => curSpellModel;
}
