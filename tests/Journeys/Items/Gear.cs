/*
 * Gives the item tests their starting profile, item numbers, lookups and repeated click paths.
 * With prepares a save and opens the game at home; the lookups then read the live profile, and the
 * extension methods return the journey so that steps can be chained. Lookups by item id go through
 * Newest, which CellOf turns into the name of a grid cell.
 */
namespace Tests.Journeys.Items;

/// <summary>Prepared games and lookups for the item journeys.</summary>
static class Gear
{
    public const int WeaponStone = 641, ArmorStone = 642;
    /// <summary>
    /// Bow and BowRecipe have the same number but belong to separate lists, one of items and one of
    /// recipes.
    /// </summary>
    public const int Bow = 10, BowRecipe = 10, KnightArmor = 201, ArcherArmor = 208, RareArcherArmor = 210;

    public static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    /// <summary>At home with every tab open, 500 gems, and only the items that <paramref name="give"/> hands out.</summary>
    public static Journey With(Action give) => Journey.AtHome(Saves.AtStage(4, 5).With(() =>
    {
        (Saves.Player.level, Saves.Player.diamond) = (12, 500);
        // Runs after the level and gems are set, so a test can still override them.
        give();
    }));

    /// <summary>
    /// Recipes are claimed as rewards would be, but with show off, so no reward card covers the
    /// screen.
    /// </summary>
    public static void GiveRecipes(int count, params int[] ids) => Array.ForEach(ids, id => GameItemManager.GetInstance()
        .ClaimBonusItem(new BonusItems { bonusItemTypes = BonusItemType.Recipe, itemID = id, numbItems = count }, show: false));

    /// <summary>
    /// Adds up all rows with this id, as copies can lie in separate rows. Gives 0 when none is
    /// held.
    /// </summary>
    public static int Held(int itemID) => Profile.listAllItemsDB.Values.Where(row => row.id == itemID).Sum(row => row.numb);

    /// <summary>
    /// The highest counter number is the latest copy. Fails when the player holds none, so the item
    /// must be given first.
    /// </summary>
    public static ItemModel Newest(int itemID) =>
        Profile.listAllItemsDB.Values.Where(row => row.id == itemID).MaxBy(row => row.counterID)!._itemModel;

    public static string CellOf(int itemID) => $"Item {Newest(itemID).counterID}";

    public static Journey OpenCraft(this Journey game) => game.OpenTab(GameTabbar.Tabbar.Craft);

    public static Journey OpenHeroes(this Journey game) => game.OpenTab(GameTabbar.Tabbar.Heroes);

    /// <summary>Opens an item's popup from the inventory, once the hub accepts another popup.</summary>
    public static Journey Inspect(this Journey game, int itemID) =>
        game.WaitUntil(() => !GamePopupController.instance!.isOpen).Click("AllGridTab")
            .Click("Inventory > " + CellOf(itemID)).WaitFor(nameof(PopupItemsController));

    /// <summary>
    /// Returns only when the hammering is over and clicks are accepted again.
    /// </summary>
    public static Journey Craft(this Journey game) => game.Click("CraftButton").WaitUntilGone("CraftBlocker");

    public static Journey CloseAlert(this Journey game) => game.Click("Alert > close").WaitUntilGone("Alert");
}
