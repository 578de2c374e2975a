namespace PellamGame.model;

/// <summary>What a game-service login says about the player.</summary>
public class LoginSessionModel
{
    // TODO(services): the other fields and the weapon update.
    public List<HeroServerDataModel> heroes = [];
    public List<ItemNFTServerDataModel> weapons = [];
}
