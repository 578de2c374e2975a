namespace PellamGame.UI;

/// <summary>The list of the owned spells.</summary>
public sealed class SpellUIManager : Component
{
    /// <summary>The first cell is the template for more.</summary>
    public List<SpellCellUI> listSpellUI = [];

    public void LoadUI() => Cells.Fill(listSpellUI, SpellManager.instance.listSpellModel, (cell, spell) => cell.SetSpellData(spell));

    protected override void OnStart() => LoadUI();
}
