namespace PellamGame;

/// <summary>The popup behind every reward cell: it shows an item, a hero, an ally, a loot box or a recipe.</summary>
public sealed class DetailGameItemController : Component
{
    public ItemDetailUIController itemDetailObj = null!;
    public Node heroDetailObj = null!;
    public Node alliesDetailObj = null!;
    public Node lootBoxDetail = null!;
    public RecipeDetailUI recipeDetail = null!;

    /// <summary>The windows, one around each panel.</summary>
    public Node[] windows = [];

    static GameDataManager Hub => GameDataManager.GetInstance();

    /// <summary>False when the reward has no detail, as coins have none; nothing changes then.</summary>
    public bool ShowGameItemDetail(BonusItems reward)
    {
        var id = reward.itemID;
        switch (reward.bonusItemTypes)
        {
            case <= BonusItemType.Material when Hub.GetItemWithId(id) is { } item:
                ShowItemDetail(reward.levelBonus > 1 ? AtLevel(item, reward.levelBonus) : item);
                return true;
            case BonusItemType.AllyHero when Hub.GetAlliesHeroWithID(id) is { } ally:
                Open(alliesDetailObj).Require<HeroSupportDetailUI>().SetHeroData(ally, 0);
                return true;
            case BonusItemType.MainHero when Hub.GetMainHeroWithId(id) is { } hero:
                Open(heroDetailObj).Require<HeroUIController>().SetHeroData(hero);
                return true;
            case BonusItemType.LootBox when LootBoxManager.GetInstance().GetTreaSureModelWithID(id) is { } box:
                // TODO(live): .Require<PopupLootBoxInfo>().SetLootBoxData(box, 0, 0).
                Open(lootBoxDetail);
                return true;
            case BonusItemType.BlackMarketItem when BlackMarketManager.GetInstance().GetBlackMarketItemWithID(id) is { } offer:
                return ShowGameItemDetail(offer.items);
            case BonusItemType.Recipe when CraftManager.GetInstance().GetCraftModelByID(id) is { } recipe:
                ShowCraftDetail(recipe);
                return true;
            default:
                return false;
        }
    }

    public void ShowItemDetail(ItemModel item) => Open(itemDetailObj).Require<ItemDetailUIController>().SetItemDetail(item);

    public void ShowCraftDetail(CraftModel recipe) => Open(recipeDetail).Require<RecipeDetailUI>().SetRecipeDetail(recipe);

    public void ShowCraftDetail(LevelBonusItemModel reward) => Open(recipeDetail).Require<RecipeDetailUI>().SetRecipeNFTDetail(reward);

    // TODO(live): .Require<PopupLootBoxInfo>().OpenLootBox(box, count).
    public void OpenLootBox(TreaSureModel box, int count) => Open(lootBoxDetail);

    static ItemModel AtLevel(ItemModel item, int level)
    {
        var copy = new ItemModel();
        copy.CopyFromOther(item);
        copy.level = level;
        return copy;
    }

    Node Open(Node panel)
    {
        Array.ForEach(windows, window => window.SetActive(panel.IsWithin(window)));
        return panel;
    }
}
