namespace Tests.Journeys.Store;

/// <summary>The steps and checks that the store's journeys share.</summary>
static class Shopping
{
    public static PlayerDataModel Player => Saves.Player;

    public static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    public static IEnumerable<int> LoggedPacks =>
        PlayerManager.GetInstance().ds._connection.Table<IAPStoreDBModel>().Select(row => row.packID);

    public static int Owned(int itemID) => Profile.GetItemCraftWithID(itemID).Sum(row => row.numb);

    public static Journey OpenShop(this Journey game) => game.OpenTab(GameTabbar.Tabbar.Shop).WaitFor("ShopTab");

    /// <summary>Clicks a pack's button and confirms in the store.</summary>
    public static Journey Pay(this Journey game, string button) =>
        game.Click(button).Click("StoreDialog > Confirm").WaitUntilGone("StoreDialog");

    public static Journey Agree(this Journey game) => game.Click("Confirm > Buy").WaitUntilGone("Confirm");
}
