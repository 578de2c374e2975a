namespace PellamDev;

/// <summary>
/// Something that a player does over and over while the kill test waits for its moment. <paramref name="Approach"/> leads
/// up to the decisive click or blow; <paramref name="Price"/> and <paramref name="Goods"/> must change together or not at all.
/// </summary>
public sealed record Deed(string Name, Action<Journey> Approach, Action<Journey> Finish, Func<long> Price, Func<long> Goods)
{
    const int BowRecipe = 10, WeaponStone = 641;

    public static readonly Deed[] All =
    [
        new("buy coins",
            game => (game.Sees("ExchangePopup") ? game : game.Click("CurrencyBar > Coins")).Click("small_coins > Buy"),
            game => game.Click("Confirm > Buy").WaitUntilGone("Confirm"),
            Price: () => Saves.Player.diamond,
            Goods: () => Saves.Player.money),
        new("buy boxes",
            game => (game.Sees("LootBox2") ? game : game.OpenTab(GameTabbar.Tabbar.Shop)).Click("LootBox2 > open_x10_box"),
            game => game.Click("Confirm > Open").Click("PopupOpenTreasuare > close", patience: 60).WaitUntilGone("PopupOpenTreasuare"),
            Price: () => Saves.Player.diamond,
            Goods: () => LootBoxManager.GetInstance().GetCounters(2).numbOpen / (10 * BoxOpener.SlotsPerBox)),
        new("craft",
            game => (game.Sees("Bench") ? game : game.OpenTab(GameTabbar.Tabbar.Craft)).Click($"Recipe {BowRecipe}"),
            game => game.Click("CraftButton").WaitUntilGone("CraftBlocker"),
            Price: () => Saves.Player.diamond + Profile.GetItemCraftWithID(WeaponStone).Sum(row => row.numb),
            Goods: () => Profile.listAllItemsNFTDB.Count),

        // A stage pays its first-win rewards only once, so moving on to the next is their price.
        new("win",
            game => game.EnterStage(Saves.Player.zoneID, Saves.Player.stageID).DefeatEnemies(),
            game => game.WinBattle(),
            Price: () => GameConstant.StageIndex(Saves.Player.zoneID, Saves.Player.stageID),
            Goods: () => Saves.Player.money),
    ];

    /// <summary>A player who can afford every deed for longer than the process lives.</summary>
    public static Action<HeadlessRun> Save => Saves.MidGame.With(() =>
    {
        Saves.Player.diamond = 1_000_000;
        Saves.GiveItems(100_000, WeaponStone);
        var recipes = new BonusItems { bonusItemTypes = BonusItemType.Recipe, itemID = BowRecipe, numbItems = 1000 };
        GameItemManager.GetInstance().ClaimBonusItem(recipes, show: false);
    });

    static PlayerModel Profile => GameDataManager.GetInstance().playerData;
}
