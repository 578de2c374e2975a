/*
 * Fills a reward cell from either a BonusItems entry or a LevelBonusItemModel, choosing picture,
 * name, amount and rarity frame by the reward's type. RewardCellLayout creates the cell and its
 * labels and images before any setter runs. SetItemBonus keeps its entry in bonusItems, which
 * ShowItemInfo and ShowItemID read later; SetBonusItem does not touch that field. Catalogue
 * lookups go through Known, which throws on a missing record, while the shared Show and SetFrame
 * helpers do the drawing.
 */
namespace PellamGame;

/// <summary>The reward cell: shows one reward entry of either shape. It only displays; granting is up to others.</summary>
public sealed class ItemBonusPackUI : Component
{
    const int RecipeLevelsPerClass = 9;
    const int LastWeaponRecipe = 27;
    const string FrameKey = "rank_";

    // Frames by rank number; materials all take the uncommon one, whatever their rank.
    const int CommonFrame = 1, MaterialFrame = 2, RareFrame = 3;

    public Label lblNumb = null!;
    /// <summary>
    /// Null in cells built without a name, hence the conditional assignments.
    /// </summary>
    public Label? lblName;
    public Image imgItem = null!;

    /// <summary>The rarity frame.</summary>
    public Image imgCenter = null!;

    public Image lockObj = null!;

    /// <summary>The entry last given to <see cref="SetItemBonus"/>.</summary>
    public BonusItems? bonusItems;

    static GameDataManager Hub => GameDataManager.GetInstance();

    static GamePrefabsManager Pictures => GamePrefabsManager.instance;

    public void SetBonusCoins(long coins) => lblNumb.Text = "+" + MPHelper.FormatGameMoney(coins);

    public void SetBonusGem(long gems) => lblNumb.Text = "+" + MPHelper.FormatGameMoney(gems);

    public void ShowLockObj(bool show) => lockObj.SetActive(show);

    public void SetItemBonus(BonusItems itemBonusItem, int level = 1)
    {
        var entry = bonusItems = itemBonusItem;
        imgItem.Sprite = Pictures.GetBonusItemSprite(entry);
        lblName?.Key = entry.itemName;
        lblNumb.Text = $"X{entry.numbItems}";
        if (level > 1)
        {
            // A level above 1 takes the place of the count: level 5 shows the level text instead
            // of "X1".
            lblNumb.Compose(() => Translation.Format("Lv_n", level));
        }
        // Raid tickets are told by item id, not type, and return before the switch so that no
        // catalogue record is sought.
        if (entry.itemID == BonusItems.RaidTicketId)
        {
            SetFrame(GameItemsType.UnCommon);
            return;
        }

        switch (entry.bonusItemTypes)
        {
            // Relies on the order of the enum: Material and the values below it are catalogue
            // items, whose rarity comes from the catalogue rather than the entry.
            case <= BonusItemType.Material:
                SetFrame(CatalogueItem(entry.itemID).gameItemType);
                break;
            case BonusItemType.AllyHero or BonusItemType.MainHero:
                SetFrame((GameItemsType)entry.itemRank);
                break;
            case BonusItemType.Recipe:
                var recipe = Known(CraftManager.GetInstance().GetCraftModelByID(entry.itemID), "recipe", entry.itemID);
                // Recipes 1 to 27 run in groups of nine levels: craftId 9 gives 8 % 9 + 1 = 9, and
                // craftId 10 starts again at 9 % 9 + 1 = 1. Ids above 27 show level 1.
                var recipeLevel = recipe.craftId > LastWeaponRecipe ? 1 : (recipe.craftId - 1) % RecipeLevelsPerClass + 1;
                lblName?.Compose(() => Translation.Format("level_n", recipeLevel));
                SetFrame(recipe.gameItemType);
                break;
        }
    }

    public void SetBonusItem(LevelBonusItemModel levelBonusItemModel)
    {
        var entry = levelBonusItemModel;
        // Keeps the frame number from going below 0: a rank of 0 becomes 1 and takes "rank_0",
        // while rank 3 takes "rank_2".
        entry.itemRank = Math.Max(entry.itemRank, 1);

        // The entry's rank is one above the frame it takes: rank 1 is the plain slot.
        var (id, frame, count) = ((int)entry.bonusValue, RankFrame(entry.itemRank - 1), $"X{entry.numbBonus}");
        // A type without a case, or a talent that is not found, leaves the cell showing what it
        // did before.
        switch (entry.bonusItemTypes)
        {
            case <= BonusItemType.Material:
                var item = CatalogueItem(id);
                var itemFrame = entry.bonusItemTypes == BonusItemType.Material ? RankFrame(MaterialFrame) : frame;
                Show(item.name, count, Pictures.GetItemSprite(item), itemFrame);
                break;
            case BonusItemType.AllyHero:
                var ally = Known(Hub.GetAlliesHeroWithID(id), "ally", id);
                // Ids start at 1 and the picture list at 0, so ally 1 takes picture 0. Known has
                // already thrown if the id has no record.
                Show(ally.name, count, Pictures.listImgItemAllyHero[id - 1], frame);
                break;
            case BonusItemType.MainHero:
                var hero = Known(Hub.GetMainHeroWithId(id), "hero", id);
                Show(hero.name, "x1", Pictures.listImgItemMainHero[id - 1], frame);
                break;
            case BonusItemType.RaidTicket:
                // The ticket amount is in numbBonus, whereas coins, gems, stamina and talent
                // tickets carry theirs in bonusValue.
                ShowMoney("raid_ticket", entry.numbBonus, MoneyType.RaidTicket, frame);
                break;
            case BonusItemType.Recipe:
                var scroll = Pictures.GetItemRecipeWeaponSprite((CharacterType)entry.extendValue);
                Show(null, "", scroll, RankFrame(RareFrame));
                // Must follow Show, which writes the amount label; the recipe's level is in
                // bonusValue, and extendValue only picks the scroll picture.
                lblNumb.Compose(() => Translation.Format("level_n", MPHelper.FormatGameMoney(entry.bonusValue)));
                break;
            case BonusItemType.Coins:
                ShowMoney("coin", entry.bonusValue, MoneyType.Coin, RankFrame(RareFrame));
                break;
            case BonusItemType.Gem:
                ShowMoney("gem", entry.bonusValue, MoneyType.Gem, RankFrame(CommonFrame));
                break;
            case BonusItemType.Treasure:
                var box = Known(LootBoxManager.GetInstance().GetTreaSureModelWithID(id), "loot box", id);
                // The numeric value of treasureType serves as both picture index and frame number,
                // so its order must match both.
                Show(box.name, count, Pictures.listImgLootBox[(int)box.treasureType], RankFrame((int)box.treasureType));
                break;
            case BonusItemType.Stamina:
                ShowMoney("stamina", entry.bonusValue, MoneyType.Stamina, RankFrame(RareFrame));
                break;
            case BonusItemType.TalentTicket:
                ShowMoney("talent_ticket", entry.bonusValue, MoneyType.TalentTicket, RankFrame(RareFrame));
                break;
            case BonusItemType.Talent when TalentManager.instance.GetTalentWithID(id) is { } talent:
                Show(talent.name, "x1", talent.sprItem, FrameKey + talent.gameRarity);
                break;
        }
    }

    public void ShowItemInfo()
    {
        if (bonusItems != null)
        {
            MainController.GetInstance().ShowPopupItemDetail(bonusItems);
        }
    }

    public void ShowItemID(int itemID)
    {
        var item = CatalogueItem(itemID);
        // The level comes from the entry last given to SetItemBonus; with no entry, or a level of
        // 1 or less, the catalogue item is shown as it is.
        if (bonusItems is { levelBonus: > 1 })
        {
            // The level is set on a fresh item, so the catalogue's own record keeps its level.
            var raised = new ItemModel();
            raised.CopyFromOther(item);
            raised.level = bonusItems.levelBonus;
            item = raised;
        }

        MainController.GetInstance().ShowItemDetail(item);
    }

    static ItemModel CatalogueItem(int id) => Known(Hub.GetItemWithId(id), "item", id);

    /// <summary>
    /// Stops at once with the kind and id, such as "item 512", instead of failing later on a null
    /// record.
    /// </summary>
    static T Known<T>(T? record, string kind, int id) where T : class =>
        record ?? throw new InvalidOperationException($"A reward names {kind} {id}, which the catalogue lacks.");

    static string RankFrame(int rank) => FrameKey + rank;

    void ShowMoney(string nameKey, long amount, MoneyType money, string frame) =>
        Show(nameKey, "x" + MPHelper.FormatGameMoney(amount), Pictures.GetMoneySprite(money), frame);

    /// <param name="nameKey">Null keeps the name that the cell shows.</param>
    void Show(string? nameKey, string amount, Sprite? picture, string frame)
    {
        if (nameKey != null)
        {
            lblName?.Key = nameKey;
        }

        lblNumb.Text = amount;
        imgItem.Sprite = picture;
        SetFrame(frame);
    }

    /// <summary>
    /// Looks the sprite up by a key such as "rank_2"; the overload below takes a rarity and asks
    /// Rarity for the frame.
    /// </summary>
    void SetFrame(string key) => imgCenter.Sprite = GameAssetDataManager.instance.itemRankSpriteAssetData.GetSprite(key);

    void SetFrame(GameItemsType rarity) => imgCenter.Sprite = Rarity.Frame(rarity);
}
