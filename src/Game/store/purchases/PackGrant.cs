/*
 * Credits what a payment bought to the player record and updates the purchase figures in the
 * settings. GemPack works out the amounts, passes them to AddCurrencies, which changes the record,
 * reports earnings and refreshes the screen, and then ends with Finish. Saving the player record
 * is left to the controller, after the grant.
 */
namespace PellamGame;

/// <summary>The steps that the sellers' grants have in common.</summary>
public static class PackGrant
{
    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    /// <summary>Which of the currencies granted are reported as earned.</summary>
    public enum Reported { Nothing, Coins, CoinsAndGems }

    public static void AddCurrencies(Tariff tariff, Reported reported, Node? from) =>
        AddCurrencies(tariff._gameMoney, tariff._diamond, tariff._stamina, reported, from);

    public static void AddCurrencies(int coins, int gems, int stamina, Reported reported, Node? from)
    {
        Player.IncreaseMoney(coins, CurrencyDestination.IAP);
        Player.IncreaseDiamond(gems, CurrencyDestination.IAP);
        Player.stamina = Amounts.Add(Player.stamina, stamina);
        // The enum's order matters: Coins and CoinsAndGems both pass this test, Nothing does not.
        if (reported >= Reported.Coins)
        {
            FireBaseReportManager.GetInstance().EarnGold(CurrencySource.IAP, coins);
        }

        if (reported == Reported.CoinsAndGems)
        {
            FireBaseReportManager.GetInstance().EarnCash(CurrencySource.IAP, gems);
        }

        PlayerController.Refresh();
        StoreScreens.FlyCurrency(coins, gems, stamina, 0, from);
    }

    /// <summary>Grants a gem pack or the remove-ads pack. The first such purchase pays double, apart from its bonus.</summary>
    public static void GemPack(Tariff tariff, InAppModel pack, Reported reported, Node? from)
    {
        Log.Error("OnIapSuccess gold: " + tariff._gameMoney);
        Log.Error("OnIapSuccess diamond: " + tariff._diamond);
        PurchaseRecords.Count();
        var factor = PurchaseRecords.IsFirstPurchase ? 2 : 1;
        // Only the base amounts are multiplied: 100 coins with a bonus of 20 pay 220 the first
        // time and 120 afterwards.
        var (coins, gems) = (pack.coinBonusPack + factor * tariff._gameMoney, pack.gemBonusPack + factor * tariff._diamond);
        AddCurrencies(coins, gems, factor * tariff._stamina, reported, from);
        // Cleared only after the factor has been read; any earlier and the first purchase would
        // not be doubled.
        PurchaseRecords.IsFirstPurchase = false;
        Finish(pack);
    }

    public static void Finish(InAppModel pack)
    {
        PurchaseRecords.AddSpending(pack);
        StoreScreens.CheckCloudSave();
    }
}
