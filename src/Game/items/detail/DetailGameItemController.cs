/*
 * Routes a reward to the panel that can show it. ShowGameItemDetail looks the id up with the
 * manager for its type, and the direct methods take a model that the caller already has. All of
 * them go through Open, which switches the windows and hands back the panel to be filled. Open
 * changes only the windows and does not bring up the popup around them.
 */
namespace PellamGame;

/// <summary>The popup behind every reward cell: it shows an item, a hero, an ally, a loot box or a recipe.</summary>
public sealed class DetailGameItemController : Component
{
    public ItemDetailUIController itemDetailObj = null!;
    public HeroUIController heroDetailObj = null!;
    public HeroSupportDetailUI alliesDetailObj = null!;
    public PopupLootBoxInfo lootBoxDetail = null!;
    public RecipeDetailUI recipeDetail = null!;

    /// <summary>The windows, one around each panel; the loot box is its own.</summary>
    public Node[] windows = [];

    static GameDataManager Hub => GameDataManager.GetInstance();

    /// <summary>False when the reward has no detail, as coins have none; nothing changes then.</summary>
    public bool ShowGameItemDetail(BonusItems reward)
    {
        var id = reward.itemID;
        switch (reward.bonusItemTypes)
        {
            // Covers every type numbered up to Material, so the order of the BonusItemType members
            // matters. As in the other cases, an id that is not found fails the guard and ends in
            // the default, before any window has changed.
            case <= BonusItemType.Material when Hub.GetItemWithId(id) is { } item:
                ShowItemDetail(reward.levelBonus > 1 ? AtLevel(item, reward.levelBonus) : item);
                return true;
            case BonusItemType.AllyHero when Hub.GetAlliesHeroWithID(id) is { } ally:
                Open(alliesDetailObj).SetHeroData(ally, 0);
                return true;
            case BonusItemType.MainHero when Hub.GetMainHeroWithId(id) is { } hero:
                Open(heroDetailObj).SetHeroData(hero);
                return true;
            case BonusItemType.LootBox when LootBoxManager.GetInstance().GetTreaSureModelWithID(id) is { } box:
                Open(lootBoxDetail).SetLootBoxData(box, 0, false);
                return true;
            case BonusItemType.BlackMarketItem when BlackMarketManager.GetInstance().GetBlackMarketItemWithID(id) is { } offer:
                // An offer wraps another reward, so the result is that of the reward inside it.
                return ShowGameItemDetail(offer.items);
            case BonusItemType.Recipe when CraftManager.GetInstance().GetCraftModelByID(id) is { } recipe:
                ShowCraftDetail(recipe);
                return true;
            default:
                return false;
        }
    }

    public void ShowItemDetail(ItemModel item) => Open(itemDetailObj).SetItemDetail(item);

    public void ShowCraftDetail(CraftModel recipe) => Open(recipeDetail).SetRecipeDetail(recipe);

    public void ShowCraftDetail(LevelBonusItemModel reward) => Open(recipeDetail).SetRecipeNFTDetail(reward);

    public void OpenLootBox(TreaSureModel box, int count) => Open(lootBoxDetail).OpenLootBox(box, count);

    /// <summary>
    /// Works on a copy, because setting the level on the looked-up item would change it for its
    /// other users. The level is set after copying so that it is not overwritten.
    /// </summary>
    static ItemModel AtLevel(ItemModel item, int level)
    {
        var copy = new ItemModel();
        copy.CopyFromOther(item);
        copy.level = level;
        return copy;
    }

    T Open<T>(T panel) where T : Component
    {
        // Shows the window that contains the panel, or is the panel, and hides the others.
        Array.ForEach(windows, window => window.SetActive(panel.Node.IsWithin(window)));
        return panel;
    }
}
