/*
 * Gathers the calls that the store makes to controllers and managers elsewhere, so that its own
 * classes need not know which screens exist. Calls that only refresh or decorate a screen do
 * nothing when their target is absent, while questions and alerts go straight to the main
 * controller.
 */
namespace PellamGame;

/// <summary>What the store asks of the rest of the game. A screen that is not open is skipped.</summary>
internal static class StoreScreens
{
    static MainController? Root => SceneObject.OrNull(MainController.instance);

    public static void ShowLoading(bool show) => Root?.ShowPopupLoading(show);

    public static void FlyCurrency(long coins, long gems, long stamina, long raidTickets, Node? from) =>
        Root?.ShowPopupAddMoney(coins, gems, stamina, raidTickets, "", from);

    /// <summary>
    /// The question is finished text, but the button is given as a translation key and looked up
    /// here.
    /// </summary>
    public static void Confirm(string question, string buttonKey, Action yes) =>
        MainController.GetInstance().ShowPopupConfirm("", question, Translation.Get(buttonKey), yes);

    /// <summary>Stores the player record and shows its balances.</summary>
    public static void SaveBalances()
    {
        // Change the balances in memory before calling this, since it stores and shows what they
        // hold at that moment.
        PlayerManager.GetInstance().SavePlayerData();
        PlayerController.Refresh();
    }

    public static void PlayPurchaseSound() => SoundManager.GetInstance().PlaySound(SoundManager.OpenBox, 1);

    public static void OpenTermsOfUse()
    {
        // A null or empty address fails this pattern, and the player gets an alert inside the game
        // instead.
        if (ServiceSettings.Current.termsAddress is { Length: > 0 } address)
        {
            App.OpenAddress(address);
        }
        else
        {
            MainController.GetInstance().ShowAlert(Translation.Get("terms_of_use"), Translation.Get("sub_google_info"));
        }
    }

    public static void CheckCloudSave() => SaveGameZentrovaManager.Instance.CheckData();

    public static void ReclassifyPlayer() => UserDetailManager.GetInstance().GetUserDetail();

    public static void RefreshCraftMaterials() => SingletonClass<CraftTabController>.Instance?.ReloadMaterial();

    public static void ReloadEvolutionAllies() => AlliesEvolutionControl.GetInstance()?.ReloadListAlliesFromBuyNew();
}
