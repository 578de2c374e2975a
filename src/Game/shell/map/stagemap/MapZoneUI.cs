namespace PellamGame;

/// <summary>One zone's ten stages: a stretch of the stage map, or the panel that shows any zone.</summary>
public sealed class MapZoneUI : Component
{
    public MapLevel[] listMapLevel = [];
    public Label? lblMapName;
    public Image? imgMap;
    public SpriteDataByString? mapSprite;

    public void UpgradeMapDataWithZone(int zoneID)
    {
        foreach (var level in listMapLevel)
        {
            level.UpdadeDataWithZone(zoneID);
        }
        lblMapName?.Key = Campaign.ZoneKey(zoneID);
        imgMap?.Sprite = mapSprite?.GetSprite(Campaign.ZoneKey(zoneID));
    }

    protected override void OnCreate() => Array.ForEach(listMapLevel, level => level.UpdateData());
}
