namespace PellamGame;

// A balance operation takes the absolute amount, never checks the balance and never saves the record:
// the caller checks first and saves afterwards.
public partial class PlayerDataModel
{
    public const string LastOnlineTimeKey = "lastOnlineTime";

    const float OfflineStaminaPerMinute = 3.34f;
    const int OfflineCoinsPerZone = 75;
    const int OfflineCoinsNormalBonus = 25;
    const int OfflineCoinsHardBonus = 50;

    public void IncreaseMoney(int value, CurrencyDestination destination) => money = Gain(money, value, "totalCoins");

    public void IncreaseDiamond(int value, CurrencyDestination destination) => diamond = Gain(diamond, value, "totalDiamond");

    public void IncreaseEXP(int value, CurrencyDestination destination) => exp = Gain(exp, value, "exp");

    public void DecreaseMoney(int value, CurrencyDestination destination)
    {
        money = Spend(money, value, "totalCoinsUsed");
        CountForQuests(QuestModel.UsingQuestTarget.Coin, QuestModel.ShopQuestTarget.Coin, value, destination);
    }

    public void DecreaseDiamond(int value, CurrencyDestination destination)
    {
        diamond = Spend(diamond, value, "diamondUsed");
        CountForQuests(QuestModel.UsingQuestTarget.Gem, QuestModel.ShopQuestTarget.Gem, value, destination);
    }

    public void DecreaseEXP(int value, CurrencyDestination destination) => exp = Spend(exp, value, "exp");

    /// <summary>
    /// Reads a counter stored below zero, after a past wrap or damage, as none, and a level as the first. Gems are left to
    /// the start-up, which gives a player found with negative gems a fresh start of them. The level's top is the
    /// profile's, which knows the level table.
    /// </summary>
    public void KeepInRange()
    {
        (money, stamina, raidTicket, exp) = (Math.Max(money, 0), Math.Max(stamina, 0), Math.Max(raidTicket, 0), Math.Max(exp, 0));
        (coinLootBox, gemLootBox, gift7day) = (Math.Max(coinLootBox, 0), Math.Max(gemLootBox, 0), Math.Max(gift7day, 0));
        (bossHunterDaily, numbAdsBossHunter) = (Math.Max(bossHunterDaily, 0), Math.Max(numbAdsBossHunter, 0));
        (vipLevel, starBonus, activeDay, loginDay) = (Math.Max(vipLevel, 0), Math.Max(starBonus, 0), Math.Max(activeDay, 0), Math.Max(loginDay, 0));
        level = Math.Max(level, 1);
    }

    /// <summary>The factor on coin prizes: 1 in zones 1 to 3, 2 in zones 4 to 7, 3 beyond.</summary>
    public int GetCoinsMultiply() => zoneID / 4 + 1;

    /// <summary>Refills stamina for the whole minutes since the game last ran, and saves.</summary>
    public void CheckOfflineTimeStamina()
    {
        if (stamina >= GameConstant.maxStamina)
        {
            return;
        }

        var now = Clock.Now;
        var lastOnline = StoredTime.Read(Prefs.GetString(LastOnlineTimeKey, "")) ?? now;
        var minutes = (int)(now - lastOnline).TotalMinutes;
        if (minutes < 1)
        {
            return;
        }

        stamina = Math.Min(Amounts.Add(stamina, (long)(minutes * OfflineStaminaPerMinute)), GameConstant.maxStamina);
        Prefs.SetString(LastOnlineTimeKey, StoredTime.Write(now));
        PlayerManager.GetInstance().SavePlayerData();
    }

    /// <summary>The offline coin rate, set by the last zone whose final stage has been reached.</summary>
    public int GetCoinOffline()
    {
        var zone = stageID >= GameConstant.StagesPerZone ? zoneID : zoneID - 1;
        if (zone < 1 || zoneID > GameConstant.maxZoneID)
        {
            return OfflineCoinsPerZone;
        }

        var finalStage = GameStageManager.GetInstance().GetGameStage(zone, GameConstant.StagesPerZone);
        var bonus = finalStage.hardMode == 1 ? OfflineCoinsHardBonus : finalStage.normalMode == 1 ? OfflineCoinsNormalBonus : 0;
        return OfflineCoinsPerZone * zone + bonus;
    }

    static int Gain(int balance, int value, string totalKey)
    {
        AddToTotal(totalKey, value);
        return Amounts.Add(balance, Magnitude(value));
    }

    static int Spend(int balance, int value, string totalKey)
    {
        AddToTotal(totalKey, value);
        return Math.Max(Amounts.Add(balance, -Magnitude(value)), 0);
    }

    static int Magnitude(int value) => Amounts.Narrow(Math.Abs((long)value));

    static void AddToTotal(string key, int value)
    {
        Prefs.SetInt(key, Amounts.Add(Prefs.GetInt(key, 0), Magnitude(value)));
    }

    static void CountForQuests(
        QuestModel.UsingQuestTarget used, QuestModel.ShopQuestTarget paid, int value, CurrencyDestination destination)
    {
        var player = PlayerManager.GetInstance();
        player.SaveCurrentUsingQuest(used, destination, value);
        if (destination is CurrencyDestination.Shop or CurrencyDestination.BlackMarket or CurrencyDestination.Lootbox)
        {
            player.SaveCurrentShopQuest(paid, QuestModel.ShopQuestAction.Buy, Magnitude(value));
        }
    }
}
