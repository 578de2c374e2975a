namespace PellamGame;

/// <summary>The record of the file "game_configuration".</summary>
public class GameConfiguration
{
    public int maxLives, timeToNextLife, livesRefillCost;
    public int initialCoins, initialDiamond, initialEnergy, initialLevel, initialViplevel;
    public int numExtraMoves, extraMovesCost, numExtraTime, extraTimeCost;
    public int defaultTileScore;
    public int rewardedAdCoins;
    public List<IapItem> iapItems = [];
}

/// <summary>A store product named by the configuration.</summary>
public class IapItem
{
    public string storeId = "";
}
