namespace PellamGame;

/// <summary>What the player lacks. The numbers are stored with the day's pack.</summary>
public enum SaleOffNeed { Gems = 14, Coins = 15, Allies = 16, Items = 17 }

/// <summary>How far the player has come: zones 1 and 2, 3 and 4, 5 and 6, and beyond.</summary>
public enum SaleOffClass { NewUser, Normal, High, SuperHigh }

/// <summary>Chooses the day's pack. Each need has a family of packs, and each stretch of the campaign an order of needs.</summary>
public static class SaleOffRules
{
    const int FewGems = 100;
    const int ManyGemAlerts = 10;
    const int CoinsPerZone = 20000;
    const int FirstZoneForAllies = 3;
    const int LastZoneForEpics = 5;

    static readonly int[] packCoins = [300, 301];
    static readonly int[] packGem = [302, 303];
    static readonly int[] packAllies = [304, 305, 306, 307];
    static readonly int[] packEpicItem = [308, 309, 310];
    static readonly int[] packLegendaryItem = [311, 312, 313];

    static PlayerDataModel Player => PlayerManager.GetInstance()._playerdata;

    public static SaleOffClass ClassOf(int zone) => zone switch
    {
        <= 2 => SaleOffClass.NewUser,
        <= 4 => SaleOffClass.Normal,
        <= 6 => SaleOffClass.High,
        _ => SaleOffClass.SuperHigh,
    };

    /// <summary>The first need that holds in the zone's order, or any when none does.</summary>
    public static SaleOffNeed FirstNeed(int zone)
    {
        var order = OrderFor(ClassOf(zone));
        var first = Array.FindIndex(order, need => Holds(need, zone));
        return order[first >= 0 ? first : Rng.Range(0, order.Length)];
    }

    /// <summary>A need that lasts moves one step along the class's order each day, so that the offer keeps changing.</summary>
    public static int PackFor(SaleOffClass progress, SaleOffNeed need, PackSaleOffDBModel? previous)
    {
        var family = need;
        if (previous?.userType == (int)need && FamilyOf(previous.packID) is { } offered)
        {
            var order = OrderFor(progress);
            family = order[(Array.IndexOf(order, offered) + 1) % order.Length];
        }

        return family switch
        {
            SaleOffNeed.Coins => AnyButLast(packCoins),
            SaleOffNeed.Gems => AnyButLast(packGem),
            SaleOffNeed.Allies => AnyButLast(packAllies),
            _ => GetEpicItemWithMainHero(),
        };
    }

    public static int GetEpicItemWithMainHero() =>
        Player.zoneID > LastZoneForEpics ? GetLegendDaryItemWithMainHero() : ForMainHero(packEpicItem);

    public static int GetLegendDaryItemWithMainHero() => ForMainHero(packLegendaryItem);

    static SaleOffNeed[] OrderFor(SaleOffClass progress) => progress switch
    {
        SaleOffClass.NewUser => [SaleOffNeed.Coins, SaleOffNeed.Gems, SaleOffNeed.Items, SaleOffNeed.Allies],
        SaleOffClass.Normal => [SaleOffNeed.Gems, SaleOffNeed.Items, SaleOffNeed.Coins, SaleOffNeed.Allies],
        SaleOffClass.High => [SaleOffNeed.Allies, SaleOffNeed.Items, SaleOffNeed.Gems, SaleOffNeed.Coins],
        _ => [SaleOffNeed.Items, SaleOffNeed.Allies, SaleOffNeed.Gems, SaleOffNeed.Coins],
    };

    static bool Holds(SaleOffNeed need, int zone) => need switch
    {
        SaleOffNeed.Gems => Prefs.GetInt("NoGemCount") > ManyGemAlerts || Player.diamond < FewGems,
        SaleOffNeed.Coins => Player.money < zone * CoinsPerZone,
        SaleOffNeed.Allies => zone >= FirstZoneForAllies && PlayerManager.GetInstance().GetNumbAlliesEpic() <= 1,
        _ => GameDataManager.GetInstance().playerData.GetNumbEpicItem() < zone,
    };

    static SaleOffNeed? FamilyOf(int packID) => packID switch
    {
        _ when packCoins.Contains(packID) => SaleOffNeed.Coins,
        _ when packGem.Contains(packID) => SaleOffNeed.Gems,
        _ when packAllies[..^1].Contains(packID) => SaleOffNeed.Allies,
        _ when packEpicItem.Contains(packID) || packLegendaryItem.Contains(packID) => SaleOffNeed.Items,
        _ => null,
    };

    static int AnyButLast(int[] packs) => packs[Rng.Range(0, packs.Length - 1)];

    static int ForMainHero(int[] packs) => packs[Player.mainHero is 2 or 3 ? Player.mainHero - 1 : 0];
}
