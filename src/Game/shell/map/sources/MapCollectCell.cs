namespace PellamGame;

/// <summary>One stage that drops a material. Both of its buttons lead to the stage's start popup.</summary>
public sealed class MapCollectCell : Component
{
    public Label lblMapName = null!;
    public Button btnPlay = null!;
    public Button btnRaid = null!;

    int zoneID, stageID;

    /// <param name="level">A stage index.</param>
    public void SetLevelData(int level)
    {
        (zoneID, stageID) = Campaign.FromIndex(level);
        var open = Campaign.IsOpen(zoneID, stageID);
        btnPlay.Interactable = open;
        btnRaid.Interactable = open && GameStageManager.GetInstance().GetGameStage(zoneID, stageID).hardMode == 1;
        lblMapName.Say("craft_raid_guide", zoneID, stageID);
    }

    public void PlayAction()
    {
        var entry = Campaign.Entry(zoneID, stageID);
        Campaign.Pick(MapManager.GetInstance().GetLevel(entry), entry);
    }

    public void RaidAction() => PlayAction();
}
