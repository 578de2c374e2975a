/*
 * Shows a step's rewards in cells that are kept and reused between refreshes, created only when a
 * step has more rewards than any before.
 */
namespace PellamGame;

/// <summary>The rewards of a quest's step, side by side.</summary>
public sealed class RewardGroup : Component
{
    public Template cellTemplate = null!;

    readonly List<RewardCell> cells = [];

    public void UpdateData(List<QuestBonusItem> items)
    {
        while (cells.Count < items.Count)
        {
            cells.Add(cellTemplate.Create<RewardCell>(Node));
        }
        foreach (var (i, cell) in cells.Index())
        {
            // Spare cells are hidden, not destroyed.
            cell.SetActive(i < items.Count);
            if (i < items.Count)
            {
                cell.Init(items[i]);
            }
        }
    }
}
