/*
 * Shows a zone's name, picture, stars and state on its card in the strip. OnCreate sets name and
 * picture once; ShowProgress can be repeated, and MapListUI calls it whenever it shows the zone.
 */
namespace PellamGame;

/// <summary>A zone's card in the world strip.</summary>
public sealed class HomeMapZoneUI : Component
{
    const int StarsPerTrophy = 10;

    public int zoneID;
    public Label lblName = null!;
    public Label lblTotalStar = null!;
    public Node lockObj = null!;
    public Image imgMap = null!;
    public SpriteDataByString mapSprite = null!;

    /// <summary>Marks the zone that the player is fighting in.</summary>
    public Node fireObj = null!;

    /// <summary>Holds the trophies of a finished zone.</summary>
    public Node winObj = null!;

    public void SetScale(float scale) => Node.ScaleCard(scale);

    public void ShowProgress()
    {
        var playerZone = Campaign.Player.zoneID;
        var isUnlock = playerZone >= zoneID;
        var stars = isUnlock ? GameStageManager.GetInstance().GetTotalStar(zoneID) : 0;
        lockObj.SetActive(!isUnlock);
        lblTotalStar.Text = Campaign.StarTotal(stars);
        fireObj.SetActive(playerZone == zoneID);
        // Trophies need a zone that the player has left behind and enough stars for at least one.
        winObj.SetActive(playerZone > zoneID && stars >= StarsPerTrophy);
        for (var i = 0; i < winObj.Children.Count; i++)
        {
            // Whole division: 25 stars give 2, so the first two trophies show and the third stays
            // hidden.
            winObj.Children[i].SetActive(i < stars / StarsPerTrophy);
        }
    }

    protected override void OnCreate()
    {
        lblName.Key = Campaign.ZoneKey(zoneID);
        imgMap.Sprite = mapSprite.GetSprite(Campaign.ZoneKey(zoneID));
        ShowProgress();
    }
}
