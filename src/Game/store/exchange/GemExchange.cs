namespace PellamGame;

/// <summary>The exchanges themselves, once the player has agreed to a price that they can pay.</summary>
public static class GemExchange
{
    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    static FireBaseReportManager Reports => FireBaseReportManager.GetInstance();

    /// <summary>True, with an alert, when buying stamina would gain nothing.</summary>
    public static bool RefuseFullStamina()
    {
        var full = Player.stamina >= GameConstant.maxStamina;
        if (full)
        {
            MainController.GetInstance().ShowAlert("", Translation.Get("stamina_is_full"));
        }

        return full;
    }

    /// <summary>Fills up to the limit, whatever the amount.</summary>
    public static void ForStamina(int amount, int gems, Node from)
    {
        // The last point may have come back while the question was open.
        if (!RefuseFullStamina())
        {
            Player.stamina = Math.Min(Amounts.Add(Player.stamina, amount), GameConstant.maxStamina);
            Pay(gems);
            StoreScreens.FlyCurrency(0, 0, amount, 0, from);
        }
    }

    public static void ForRaidTickets(int amount, int gems, Node from)
    {
        Player.raidTicket = Amounts.Add(Player.raidTicket, amount);
        Pay(gems);
        StoreScreens.FlyCurrency(0, 0, 0, amount, from);
    }

    public static void ForCoins(int amount, int gems, Node from)
    {
        Player.IncreaseMoney(amount, CurrencyDestination.Others);
        Reports.EarnGold(CurrencySource.ExchangeGem, amount);
        Pay(gems);
        Reports.SpendCash(CurrencySpendSource.ExchangeGold, gems);
        StoreScreens.FlyCurrency(amount, 0, 0, 0, from);
    }

    public static void ForMaterial(int materialID, int amount, int gems)
    {
        Pay(gems);
        GameItemManager.GetInstance().ClaimItemMaterial(materialID, amount);
        if (materialID == GameConstant.weaponMaterialID)
        {
            Reports.SpendCash(CurrencySpendSource.ExchangeMaterial, gems);
        }

        StoreScreens.RefreshCraftMaterials();
    }

    static void Pay(int gems)
    {
        Player.DecreaseDiamond(gems, CurrencyDestination.Others);
        StoreScreens.SaveBalances();
        StoreScreens.PlayPurchaseSound();
    }
}
