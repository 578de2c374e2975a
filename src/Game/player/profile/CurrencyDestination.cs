namespace PellamGame;

/// <summary>What a spend pays for. Quest counters store these values.</summary>
public enum CurrencyDestination
{
    IAP = 0,
    Shop = 1,
    BlackMarket = 2,
    Lootbox = 3,
    Ingame = 4,
    Castle = 5,
    UpgradingHero = 6,
    UpgradingAlly = 7,
    UpgradingItem = 8,
    BossHunter = 9,
    Raid = BossHunter,
    Others = 30,
    SellItem = 31,
}
