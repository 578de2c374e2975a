/*
 * Fills a zone's card once, in OnCreate, from the player's progress, and opens the zone panel on a
 * click. The zone number, pictures and widgets must be set before then.
 */
namespace PellamGame;

/// <summary>A zone's card on the stage map; it opens the zone's panel.</summary>
public sealed class MapSelectorCell : Component
{
    public int zoneID;
    public Image _imgBG = null!;
    public Label lblName = null!;
    public Label lblTotalStar = null!;
    public Label lblStage = null!;
    public Node lockObj = null!;
    public Button btnSelect = null!;
    public MapZoneUI mapZoneUI = null!;
    public Image imgMap = null!;
    public SpriteDataByString mapSprite = null!;

    public void SetScale(float scale) => _imgBG.Node.ScaleCard(scale);

    public void OpenPanel()
    {
        // The cards share one panel, so it is filled again with this card's zone at each opening.
        mapZoneUI.OpenCentred();
        mapZoneUI.UpgradeMapDataWithZone(zoneID);
    }

    protected override void OnCreate()
    {
        var player = Campaign.Player;
        var isUnlock = player.zoneID >= zoneID;
        // For a player at stage 4 of zone 3, zone 2 counts as full, zone 3 shows 4 and zone 4
        // shows 0.
        var reached = !isUnlock ? 0 : player.zoneID == zoneID ? player.stageID : GameConstant.StagesPerZone;
        lockObj.SetActive(!isUnlock);
        btnSelect.Interactable = isUnlock;
        lblName.Key = Campaign.ZoneKey(zoneID);
        imgMap.Sprite = mapSprite.GetSprite(Campaign.ZoneKey(zoneID));
        lblStage.Text = $"{reached}/{GameConstant.StagesPerZone}";
        lblTotalStar.Text = Campaign.StarTotal(isUnlock ? GameStageManager.GetInstance().GetTotalStar(zoneID) : 0);
    }
}
