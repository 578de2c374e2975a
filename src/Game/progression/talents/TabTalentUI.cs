/*
 * Keeps one shelf of cells in step with the catalogue: it picks the talents by rarity, and each
 * cell looks up for itself whether its talent is owned. Enabling the shelf fills it after a short
 * wait, and the draw panel calls ReloadListTalent directly.
 */
namespace PellamGame;

/// <summary>A list of talent cells: those of one rarity, or all.</summary>
public sealed class TabTalentUI : Component
{
    const float FillDelay = 0.1f;

    public GameItemsType gameItemsType;
    public bool showAll;

    /// <summary>The cells' parent; its first child is the template for more.</summary>
    public Node listTalent = null!;

    public void ReloadListTalent()
    {
        var talents = TalentManager.instance.listTalentData.listReSearchSkill
            .FindAll(talent => showAll || talent.gameRarity == gameItemsType);
        // Extra cells are cloned from the first, so the node must hold one before more are needed.
        var cells = listTalent.GetAllInChildren<TalentCell>(includeInactive: true);
        Cells.Fill(cells, talents, () => cells[0].Clone(listTalent), (cell, talent) => cell.SetTalentData(talent));
    }

    public void SelectTalent(TalentCell talentCell)
    {
        if (!talentCell.isLock)
        {
            PopupManager.Open<PopupSystemTalentDetail>().Require<PopupTalentDetail>().SetTalentData(talentCell.GetCurrentTalent());
        }
    }

    protected override void OnEnable()
    {
        // Drops a fill still waiting, so that enabling twice quickly fills once.
        StopAllRoutines();
        StartRoutine(FillShortly());
    }

    IEnumerator FillShortly()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(FillDelay);
        ReloadListTalent();
    }
}
