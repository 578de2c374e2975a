namespace PellamGame;

/// <summary>What buying a pack changes in the offers that follow it.</summary>
public static class TimedPackGrant
{
    /// <summary>A starter pack is not offered again, and a bonus pack makes way for the next.</summary>
    public static void MarkBought(InAppModel pack)
    {
        if (PackIds.IsStarter(pack.packID))
        {
            PurchaseRecords.MarkStarterPack();
            SingletonClass<FightTabController>.Instance?.startPack.SetActive(false);
        }
        else if (PackIds.IsBonus(pack.packID))
        {
            PurchaseRecords.MarkBonusPack(pack.packID);
            ((PackCountdown?)SingletonClass<ListBonusPackUI>.Instance ?? SingletonClass<StartPackUI>.Instance)?.FinishBuyItem();
        }
    }

    public static void MarkSaleOffBought(InAppModel pack)
    {
        if (SaleOffManager.GetInstance().MarkBought(pack.packID))
        {
            SingletonClass<SaleOffUI>.Instance?.SetActive(false);
        }
    }
}
