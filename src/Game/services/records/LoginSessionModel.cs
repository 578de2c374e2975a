namespace PellamGame.model;

/// <summary>What a game-service login says about the player.</summary>
public class LoginSessionModel
{
    public int status, userId, stage, mat, craftCount, vip;
    public string sessionKey = "", userName = "", message = "", email = "", walletId = "", locale = "", loginDate = "";
    public double olms, zur, zurRemain, zurMax;
    public CastleServerDataModel? castle;
    public List<HeroServerDataModel> heroes = [];
    public List<ItemNFTServerDataModel> weapons = [];
    public List<LockHeroDataModel> lockHeroes = [];

    /// <summary>Brings the weapons up to date; one that the player does not own is ignored.</summary>
    public void UpgrateListWeapon(List<ItemNFTServerDataModel> listWeaponUpgrade) =>
        listWeaponUpgrade.ForEach(upgraded => weapons.Find(weapon => weapon.tokenId == upgraded.tokenId)?.CopyFromOther(upgraded));
}
