/*
 * Places a zone's prizes over the ticks of their stages and fills the progress bar. SetZoneID
 * ignores a repeated zone, delays the first load and runs later ones at once; LoadUI uses
 * whichever zone is set when it runs.
 */
namespace PellamGame;

/// <summary>A zone's prize track. It only shows the prizes; the win screen grants them.</summary>
public sealed class StagePrizeUI : Component
{
    const float FirstLoadDelay = 0.4f;

    public StagePrizeAssetData stagePrizeAssetData = null!;

    /// <summary>One child for each stage.</summary>
    public Node listStageTick = null!;

    /// <summary>The first cell is the pattern for further ones.</summary>
    public List<StagePrizeCellUI> listStagePrizeCell = [];
    public Slider imgZoneProgress = null!;

    int _zoneId = -1;
    bool isLoadUI;

    public void SetZoneID(int zoneID)
    {
        if (_zoneId == zoneID)
        {
            return;
        }
        _zoneId = zoneID;
        if (isLoadUI)
        {
            LoadUI();
        }
        else
        {
            isLoadUI = true;
            // If the zone changes during the delay, that change loads at once and this call then
            // draws the newer zone again.
            After(FirstLoadDelay, LoadUI);
        }
    }

    public void LoadUI()
    {
        var prizes = stagePrizeAssetData.GetStageInZone(_zoneId);
        while (listStagePrizeCell.Count < prizes.Count)
        {
            // Cells are only added, never removed; those beyond the zone's prizes are hidden
            // below.
            listStagePrizeCell.Add(listStagePrizeCell[0].Clone());
        }
        foreach (var (i, cell) in listStagePrizeCell.Index())
        {
            cell.SetActive(i < prizes.Count);
            if (i < prizes.Count)
            {
                cell.SetStageData(prizes[i]);
                // Only X moves. Ticks count from 0 and stages from 1, so a prize at stage 5 takes
                // tick 4.
                cell.Node.Position = cell.Node.Position with { X = listStageTick.Children[prizes[i].stageID - 1].Position.X };
            }
        }

        var player = Campaign.Player;
        imgZoneProgress.MaxValue = GameConstant.StagesPerZone;
        imgZoneProgress.Value = _zoneId < player.zoneID ? GameConstant.StagesPerZone : _zoneId == player.zoneID ? player.stageID : 0;
    }
}
