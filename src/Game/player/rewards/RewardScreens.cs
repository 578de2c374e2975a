namespace PellamGame;

/// <summary>What a grant asks of the screens. A screen that is not open is skipped.</summary>
internal static class RewardScreens
{
    public static void RefreshCurrencyBar()
    {
        // TODO(shell): PlayerController.UpdatePlayerData(), when the bar exists.
    }

    public static void RefreshCraftBadge()
    {
        // TODO(shell): HomeController.CheckNotifiCraftITem(), when the home screen exists.
    }

    public static void ShowItem(ItemModel item)
    {
        // TODO(shell): GamePopupController.ShowPopupCraftReward(item, true), when the hub exists.
    }

    public static void ShowAlly(CharacterModel ally)
    {
        // TODO(shell): GamePopupController.ShowPopupAlliesReward(ally, true), when the hub exists.
    }

    public static void ShowDetail(BonusItems entry)
    {
        // TODO(shell): MainController.ShowPopupItemDetail(entry), when the root exists (rule tests run without one).
    }

    public static void OpenLootBox(TreaSureModel box, int count)
    {
        // TODO(shell): MainController.OpenLootBox(box, count).
    }

    public static void FlyCurrency(int coins, int gems, Node? from)
    {
        // TODO(shell): MainController.ShowPopupAddMoney(coins, gems, 0, 0, "", from), when the root exists.
    }

    public static void PlayCollectSound()
    {
        // TODO(shell): play SoundManager.CollectReward.
    }

    public static void ReloadAllies()
    {
        // TODO(progression): ListAlliesUI.ReloadListAllies(), when the list exists.
    }

    public static void ReloadItems()
    {
        // TODO(items): ListItemTabController.ReloadItemList(), when the screen exists.
    }
}
