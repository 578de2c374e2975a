namespace PellamGame;

/// <summary>What the settings store remembers of purchases. The controller saves it once a purchase is safe in the database.</summary>
public static class PurchaseRecords
{
    const string FirstPurchaseKey = "FirstPurchase";
    const string StarterKey = "BuyStarterPack";
    const string BonusPacksKey = "BuyBonusPack";

    /// <summary>True until a gem pack or the remove-ads pack has been bought; that purchase pays double.</summary>
    public static bool IsFirstPurchase
    {
        get => Prefs.GetInt(FirstPurchaseKey) == 0;
        set => Prefs.SetInt(FirstPurchaseKey, value ? 0 : 1);
    }

    public static bool BoughtStarterPack => Prefs.GetInt(StarterKey) != 0;

    public static void MarkPayingPlayer() => Prefs.SetInt("PurchasePlayer", 1);

    public static void Count()
    {
        Prefs.SetInt("numbInApp", Prefs.GetInt("numbInApp") + 1);
        MarkPayingPlayer();
    }

    public static void AddSpending(InAppModel pack) => Prefs.SetFloat("totalMoneyBuy", Prefs.GetFloat("totalMoneyBuy") + pack.priceUSD);

    public static void MarkStarterPack() => Prefs.SetInt(StarterKey, 1);

    public static void MarkBonusPack(int packID) => Append(BonusPacksKey, packID);

    public static bool BoughtBonusPack(int packID) => Prefs.GetString(BonusPacksKey).Contains($"{packID}");

    public static void MarkSinglePack(int packID) => Append("BonusPackHasBuy", packID);

    /// <summary>
    /// Puts back what the purchase log shows and the settings lack. The settings file is written after the log's
    /// transaction, so a game ended in between leaves a purchase in the log that the settings do not know of.
    /// </summary>
    public static void MatchLog(IReadOnlyCollection<IAPStoreDBModel> log)
    {
        if (log.Count == 0)
        {
            return;
        }

        MarkPayingPlayer();
        foreach (var row in log)
        {
            if (PackIds.IsGemPack(row.packID))
            {
                IsFirstPurchase = false;
            }
            else if (PackIds.IsStarter(row.packID))
            {
                MarkStarterPack();
            }
            else if (PackIds.IsBonus(row.packID) && !BoughtBonusPack(row.packID))
            {
                MarkBonusPack(row.packID);
            }
        }
    }

    static void Append(string key, int id) => Prefs.SetString(key, Prefs.GetString(key) is { Length: > 0 } ids ? $"{ids}#{id}" : $"{id}");
}
