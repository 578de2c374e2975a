namespace PellamGame;

/// <summary>What boxes cost, and the records of buying and opening them.</summary>
public static class BoxSales
{
    public const int Batch = 10;

    public static bool IsSoldForGems(this TreaSureModel box) => box.x1Gem >= 1;

    public static Cost CostOf(this TreaSureModel box, int count) =>
        count == 1 ? Cost.Either(box.x1Coin, box.x1Gem) : Cost.Either(box.x10Coin, box.x10Gem);

    public static Sprite? ClosedPicture(this TreaSureModel box) => GamePrefabsManager.instance.listImgLootBox[(int)box.treasureType];

    public static Sprite? OpenPicture(this TreaSureModel box) => GamePrefabsManager.instance.listImgLootBoxOpen[(int)box.treasureType];

    /// <summary>The settings key of how many boxes of this kind have been opened.</summary>
    public static string OpenedKey(int boxId) => "open_lootBox_" + boxId;

    public static void CountOpened(TreaSureModel box, int count)
    {
        Prefs.SetInt(OpenedKey(box.id), Prefs.GetInt(OpenedKey(box.id)) + count);
    }

    public static void CountForQuests(TreaSureModel box, int count) =>
        PlayerManager.GetInstance().SaveCurrentChestQuest((int)box.treasureType, count);

    /// <summary>A free box counts under its kind, and, as the won boxes do, for the quests that take a box of any kind.</summary>
    public static void CountFreeForQuests(TreaSureModel box)
    {
        CountForQuests(box, 1);
        if ((int)box.treasureType != PopupOpenTreasuare.AnyBoxQuestTarget)
        {
            PlayerManager.GetInstance().SaveCurrentChestQuest(PopupOpenTreasuare.AnyBoxQuestTarget, 1);
        }
    }

    public static void Pay(Cost cost)
    {
        cost.Pay(CurrencyDestination.Lootbox);
        if (cost.InGems)
        {
            FireBaseReportManager.GetInstance().SpendCash(CurrencySpendSource.BuyTreasuare, cost.Amount);
        }
    }
}
