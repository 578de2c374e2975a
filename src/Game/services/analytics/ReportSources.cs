namespace PellamGame;

// Reports carry the names of these members, so their spelling is part of the report format.

/// <summary>Where coins or gems came from.</summary>
public enum CurrencySource
{
    IAP, AdsEndGame, AdsFree, WinCampaign, EndLess, LoseCampaign, ExchangeGem, Airdrop, AirdropADS, Drone, BirdSupply,
    DailyQuest, Subscription, SellItem, ServerSend, Event, LuckySpin, DailyGift, Offline, Treasuare, StarReward, CityTax,
    EventXmas, ExChangeHeroCard, PVPRankUp, PVPWin, PVPLose, SecretEvent, LunarNewYear, PVPError, RaidLevel, SubScription, Other,
}

/// <summary>What coins or gems were spent on.</summary>
public enum CurrencySpendSource
{
    UpgradeHero, UpgradeSkill, UpgradeItem, BuyItems, ExchangeGold, ExchangeMaterial, ExchangeRP, ExchangeToken, BuyTreasuare,
    BossTicket, ReRollPerk, UnlockPerk, UnlockCannon, BuyWeapon, SkipLevel, TotalCityTax, AirdropClaimExtra, PVPEnergy,
    PVPUnlockItem, SecretEvent, EvoAllies, CraftITem, EvoHero, BuyHero, Other,
}

/// <summary>Where a rewarded video was offered.</summary>
public enum AdsSource
{
    End_Campaign_Gold, End_Campaign_Scrap, Claim_Drone, Airdrop_Supply, Airdrop_Supply_Claim, Daily_Quest, City_Tax, Item_Ingame,
    Boss_Ticket, Offline_Token, X2Event, Resource_Free, Lucky_Spin, Spin_Endless, ReRoll_Perk, Idle_Bundle, Lose_Campaign,
    Auto_Upgrade, End_Less_Skip_Km, PVPEnergy, StarReward, Pet_Fusion, Treasuare,
}
