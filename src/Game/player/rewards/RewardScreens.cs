/*
 * Forwards the visible side of a grant to the controllers that own the screens, keeping the reward
 * rules free of interface code. The grant rules call it after changing possessions, so reloaded
 * lists and badges reflect the new state. It keeps no state.
 */
namespace PellamGame;

/// <summary>What a grant asks of the screens. A screen that is not open is skipped.</summary>
internal static class RewardScreens
{
    public static void RefreshCurrencyBar() => PlayerController.Refresh();

    public static void RefreshCraftBadge() => HomeController.instance?.CheckNotifiCraftITem();

    public static void ShowItem(ItemModel item) => GamePopupController.instance?.ShowPopupCraftReward(item, true);

    public static void ShowAlly(CharacterModel ally) => GamePopupController.instance?.ShowPopupAlliesReward(ally, true);

    public static void ShowDetail(BonusItems entry) => MainController.instance?.ShowPopupItemDetail(entry);

    public static void OpenLootBox(TreaSureModel box, int count) => MainController.instance?.OpenLootBox(box, count);

    /// <summary>
    /// Callers pass one currency and 0 for the other; the node is where the flight starts and may
    /// be null.
    /// </summary>
    public static void FlyCurrency(int coins, int gems, Node? from) =>
        MainController.instance?.ShowPopupAddMoney(coins, gems, 0, 0, "", from);

    public static void PlayCollectSound() => SoundManager.GetInstance().PlaySound(SoundManager.CollectReward);

    public static void ReloadAllies() => SingletonClass<ListAlliesUI>.Instance?.ReloadListAllies();

    public static void ReloadItems() => ListItemTabController.instance?.ReloadItemList();
}
