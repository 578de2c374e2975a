namespace PellamGame;

/// <summary>The player's mana in a battle, and the row of spell buttons that spend it.</summary>
public class SpellInGameManager : Component
{
    /// <summary>The bar is full here, but mana grows on.</summary>
    const float FullBarMana = 100;

    public Label lblMana = null!;
    public Slider imgMana = null!;

    /// <summary>The first button is the pattern for more.</summary>
    public List<SpellInGameCellUI> listSpellUI = [];
    public int curMana;

    Routine? _counterMana;

    /// <summary>Pays for a spell.</summary>
    public void UsedSkill(int mana) => SetMana(curMana - mana);

    public void SpellInfo() => PopupManager.Open<PopupSystemSpellDetail>().Add<BattleHold>();

    protected override void OnEnable()
    {
        SetMana(curMana);
        _counterMana?.Stop();
        _counterMana = StartRoutine(GatherMana());
    }

    protected override void OnStart()
    {
        var spells = SpellManager.instance.listSpellModel;
        while (listSpellUI.Count < spells.Count)
        {
            listSpellUI.Add(listSpellUI[0].Clone());
        }

        foreach (var (index, cell) in listSpellUI.Index())
        {
            cell.SetActive(index < spells.Count);
            if (index < spells.Count)
            {
                cell.Named($"Spell {spells[index].skillID}").SetSpellData(spells[index]);
            }
        }
    }

    IEnumerator GatherMana()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (GamePlayController.IsPlaying)
            {
                SetMana(curMana + 1);
            }
        }
    }

    void SetMana(int mana)
    {
        curMana = mana;
        lblMana.Text = $"{mana}";
        imgMana.Value = mana / FullBarMana;
        foreach (var cell in listSpellUI)
        {
            cell.CheckCanUsedSpell();
        }
    }
}
