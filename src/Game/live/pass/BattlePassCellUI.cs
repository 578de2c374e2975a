/*
 * Fills one row of the pass from a tier and the one after it, and passes claims on to its two
 * tracks. BattlePassDetailUI calls SetData first and then ShowClaimAll, which opens the row for
 * the button.
 */
namespace PellamGame;

/// <summary>One tier of the pass: its number, the way to the next, and its two tracks.</summary>
public sealed class BattlePassCellUI : Component
{
    public const float Height = 300;
    const float HeightWithButton = 476;

    public BattlePassCell goldenPassCell = null!;
    public BattlePassCell freePassCell = null!;
    public Slider _slProgreess = null!;
    public Label lblPoint = null!;

    /// <summary>The points that reach this tier.</summary>
    public Label lblNeeded = null!;

    /// <summary>The claim-all button.</summary>
    public Node canClaimOBj = null!;

    public void SetData(BattlePassSeasonModel season, BattlePassAssetModel tier, BattlePassAssetModel? nextModel)
    {
        lblPoint.Text = $"{tier.id}";
        lblNeeded.Text = $"{tier.battlePoint}";
        _slProgreess.SetActive(nextModel != null);
        if (nextModel != null)
        {
            var points = EventDataManager.GetInstance().GetEventDataMode(season.id)!.eventPoint;
            // For tiers at 10 and 20 points, 14 points fill 4 of 10. The minimum of 1 keeps the
            // range from being empty when two tiers need the same points.
            _slProgreess.MaxValue = Math.Max(nextModel.battlePoint - tier.battlePoint, 1);
            _slProgreess.Value = Math.Max(points - tier.battlePoint, 0);
        }
        goldenPassCell.SetData(season, tier, true);
        freePassCell.SetData(season, tier, false);
    }

    public void CheckClaimItem(List<LevelBonusItemModel> list)
    {
        freePassCell.CheckClaimItem(list);
        goldenPassCell.CheckClaimItem(list);
    }

    public void ShowClaimAll(bool show)
    {
        canClaimOBj.SetActive(show);
        // The taller row leaves 176 below the tracks for the button.
        Node.Height = show ? HeightWithButton : Height;
    }
}
