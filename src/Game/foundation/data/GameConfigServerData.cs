namespace PellamGame.model;

/// <summary>The configuration that the game service can send.</summary>
public class GameConfigServerData
{
    public string ver = "";
    public string serverVer = "";
    public long forceUPdate;
    public int update;
    public int status;
    public string message = "";
    public string downloadUrl = "";
    public string marketUrl = "";
    public string loginUrl = "";
    public int event_xmas;
    public string weaponConfig = "";

    /// <summary>Overrides of weapon growth by rarity. The game ships none, so weapons gain 1 % a level.</summary>
    public List<WeaponConfigData> listWeaponConfigData = [];

    public WeaponConfigData? GetWeaponConfig(GameItemsType rarity) => listWeaponConfigData.Find(row => row.numStar == (int)rarity);
}
