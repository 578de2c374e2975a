namespace PellamGame;

/// <summary>The screen that lists a zone's stages, and turns from zone to zone.</summary>
public sealed class LevelMapController : Component
{
    public LevelController levelMapController = null!;

    public void OnSelectZone(int zoneID) => levelMapController.SetZoneID(Math.Clamp(zoneID, 1, GameConstant.maxZoneID));

    public void TurnZone(int by) => OnSelectZone(levelMapController.ZoneID + by);
}
