namespace PellamGame.UI;

/// <summary>The spell detail popup's panel: one spell in full, and the icons that switch to another.</summary>
public sealed class SpellDetailUI : PopupSpellDetail
{
    static readonly string[] UnlockStages = ["1-1", "1-5", "1-10", "2-5", "2-10"];

    public Label lblUnlockStage = null!;

    /// <summary>The first cell is the template for more.</summary>
    public List<SpellShortCell> listSpellUI = [];

    /// <summary>The spell to open on, set before the panel starts; the first spell when none.</summary>
    public SkillModel? chosen;

    public void LoadUI()
    {
        var spells = SpellManager.instance.listSpellModel;

        // Cells are copies of the first, and would all be on if it were.
        listSpellUI[0].Node.Require<Toggle>().SetSilently(false);
        Cells.Fill(listSpellUI, spells, (cell, spell) => cell.SetTalentData(spell));
        if (spells.Count > 0)
        {
            var shown = Math.Max(chosen is null ? 0 : spells.IndexOf(chosen), 0);
            listSpellUI[shown].Node.Require<Toggle>().IsOn = true;
            SetTalentData(spells[shown]);
        }
    }

    public override void SetTalentData(SkillModel spell)
    {
        base.SetTalentData(spell);
        if (UnlockStages.ElementAtOrDefault(spell.skillID - 1) is { } stage)
        {
            lblUnlockStage.Say("spell_unlock_stage", stage);
        }
    }

    protected override void OnStart() => LoadUI();
}
