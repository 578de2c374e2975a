namespace PellamGame;

/// <summary>What the store asks of the rest of the game. A screen that is not open is skipped.</summary>
internal static class StoreScreens
{
    public static void ShowLoading(bool show)
    {
        // TODO(store): MainController.ShowPopupLoading(show).
    }

    public static void RefreshCurrencyBar() => RewardScreens.RefreshCurrencyBar();

    public static void FlyCurrency(int coins, int gems, int stamina, int raidTickets, Node? from)
    {
        // TODO(store): MainController.ShowPopupAddMoney.
    }

    public static void CheckCloudSave()
    {
        // TODO(services): SaveGameZentrovaManager.Instance.CheckData().
    }

    public static void ReclassifyPlayer()
    {
        // TODO(services): UserDetailManager's GetUserDetail().
    }
}
