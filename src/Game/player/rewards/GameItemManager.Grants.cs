/*
 * Changes the player's possessions for one reward at a time and saves the touched rows. Grant
 * picks the rule by the entry's kind, while other operations of the class call the single rules
 * directly. Items go through GrantItem or GrantEveryPiece, and recipes end in AddRecipeCopies.
 * Currency rules change the player record and finish with SaveBalances. Many counts are held
 * twice, in a stored row and in a model in memory, and the helpers here update both together.
 */
namespace PellamGame;

// The rule for each kind of reward, shared by all shapes of entry.
public partial class GameItemManager
{
    static bool IsItem(BonusItemType kind) =>
        kind is BonusItemType.ItemWeapon or BonusItemType.ItemArmor or BonusItemType.ItemArtifact or BonusItemType.Material;

    /// <summary>
    /// The amount given here replaces the entry's own numbItems. Allies and main heroes ignore it,
    /// since they are owned once or not at all, and a kind without a case grants nothing.
    /// </summary>
    void Grant(BonusItems entry, int amount)
    {
        switch (entry.bonusItemTypes)
        {
            case var kind when IsItem(kind):
                GrantItem(entry.itemID, amount, entry.levelBonus);
                break;
            case BonusItemType.AllyHero:
                GrantAlly(entry.itemID);
                break;
            case BonusItemType.MainHero:
                UnlockMainHero(entry.itemID);
                break;
            // The guard looks the box up, so an id without a model matches no case and nothing is
            // opened.
            case BonusItemType.LootBox when LootBoxManager.GetInstance().GetTreaSureModelWithID(entry.itemID) is { } box:
                RewardScreens.OpenLootBox(box, amount);
                break;
            case BonusItemType.Recipe:
                GrantRecipe(entry.itemID, amount);
                break;
            case BonusItemType.Coins:
                GrantCoins(amount);
                break;
            case BonusItemType.Gem:
                GrantGems(amount);
                break;
        }
    }

    /// <summary>Materials stack. Equipment that is already owned comes as one more piece, whatever the count.</summary>
    static ItemsDBModel? GrantItem(int itemID, int count, int level)
    {
        if (Hub.GetItemWithId(itemID) is not { } item)
        {
            return null;
        }

        // A stack that was emptied in this frame may be waiting in the queue for its deletion.
        var owned = Profile.GetItemModelWithID(itemID);
        if (owned is { numb: < 1 })
        {
            // An emptied stack must not be topped up, or the new pieces could vanish with its
            // deletion; the last row found for the same item is used instead.
            owned = Profile.GetItemCraftWithID(itemID).LastOrDefault();
        }

        // Asking for 3 of an unowned sword adds one row with count 3, but if one is owned just 1
        // more piece is added. Level 0 or less is raised to 1.
        if (owned is null || item.itemType != ItemType.Material)
        {
            return Profile.AddNewItems(item, owned is null ? count : 1, Math.Max(level, 1));
        }

        SetCount(owned, Amounts.Add(owned.numb, count));
        return owned;
    }

    /// <summary>Materials stack; equipment gets one row for each piece.</summary>
    static void GrantEveryPiece(int itemID, int count)
    {
        if (Hub.GetItemWithId(itemID) is not { } item || count < 1)
        {
            return;
        }

        if (item.itemType == ItemType.Material)
        {
            GrantItem(itemID, count, 1);
            return;
        }

        // GrantItem would add a single piece once the item is owned, so equipment is added here
        // one call at a time: a count of 3 makes 3 calls.
        for (var piece = 0; piece < count; piece++)
        {
            Profile.AddNewItems(item);
        }
    }

    /// <summary>
    /// The row and its item model each carry the count, so both are set before saving; otherwise
    /// screens and storage would disagree.
    /// </summary>
    static void SetCount(ItemsDBModel row, int count)
    {
        row.numb = count;
        row._itemModel?.numb = count;
        Store.SaveItems(row);
    }

    static void ClaimAndEquipItem(BonusItems entry, bool show, MainHeroesDBModel? heroEquip)
    {
        if (GrantItem(entry.itemID, entry.numbItems, entry.levelBonus) is not { } row)
        {
            return;
        }

        // The lookup cannot be null here, because GrantItem returns a row only for an id that the
        // same catalogue holds.
        if (show)
        {
            RewardScreens.ShowItem(Hub.GetItemWithId(entry.itemID)!);
        }

        if (heroEquip is not null)
        {
            EquipIfSuitable(heroEquip, row);
        }

        RecountCraftable();
    }

    static void EquipIfSuitable(MainHeroesDBModel heroRow, ItemsDBModel row)
    {
        var item = row._itemModel;
        var hero = Profile.GetMainHeroWithID(heroRow.charID);
        // The piece must match the hero's type or be meant for all types; otherwise it stays in
        // the inventory unworn.
        if (hero is null || (item.characterType != hero.characterTypes && item.characterType != CharacterType.All))
        {
            return;
        }

        // The worn pieces are copied before equipping, since equipping changes the hero row.
        // Whatever is in the copy but no longer worn was displaced: going from 5 and 7 to 5 and 9
        // frees 7, and then 9 is marked as worn.
        var wornBefore = heroRow.WornItems().ToList();
        heroRow.EquipItem(item, null);
        foreach (var counterID in wornBefore.Except(heroRow.WornItems()))
        {
            SetWearer(counterID, 0);
        }

        SetWearer(row.counterID, hero.charID);
    }

    /// <summary>Marks a piece as worn by a hero, or as free when the hero id is 0.</summary>
    static void SetWearer(int counterID, int heroID)
    {
        if (!Profile.listAllItemsDB.TryGetValue(counterID, out var row))
        {
            return;
        }

        // The item row stores a plain 1 or 0, whereas the weapon row below stores the id of the
        // wearer, with 0 for none.
        row.equip = heroID > 0 ? 1 : 0;
        row._itemModel?.equip = row.equip;
        Store.SaveItems(row);
        if (Profile.GetWeaponRow(row.itemNFTID) is { } weapon)
        {
            weapon.equip = heroID;
            Store.SaveItemNFTs(weapon);
        }
    }

    static void RecountCraftable()
    {
        CraftManager.GetInstance().CheckCanCraftItem();
        RewardScreens.RefreshCraftBadge();
    }

    /// <summary>False when the ally is already owned: a second one is never granted.</summary>
    static bool GrantAlly(int allyID)
    {
        var row = new AllyHeroesDBModel { indexHero = allyID, charID = allyID, level = 1, evolutionLevel = 1, skillLevel = "1" };
        // Ownership is tested first, so AddNewAllies runs only for an ally that is not there yet.
        // The row is stored and listed as new only after that call accepts it.
        if (Profile.GetAlliesHeroWithID(allyID) is not null || Profile.AddNewAllies(row) is null)
        {
            return false;
        }

        Profile.listAllyHeroesDB[allyID] = row;
        Store.SaveAllyHeroes(row);
        Hub.listNewAlliesID.Add(allyID);
        return true;
    }

    internal static bool GrantRecipe(int recipeID, int count)
    {
        if (CraftManager.GetInstance().GetCraftModelByID(recipeID) is not { } recipe)
        {
            return false;
        }

        // The copies are added to the catalogue recipe in memory and, through AddRecipeCopies, to
        // the stored row.
        recipe.numbCraft = Amounts.Add(recipe.numbCraft, count);
        AddRecipeCopies(CraftDBModel.For(recipe.craftId), count);
        return true;
    }

    static void GrantRecipeOfClass(int recipeClass, int level, int count)
    {
        // Each class has its own block of ids: class 2, level 3 becomes 3 plus twice
        // RecipesPerClass. A level outside the block would land on another class's recipe.
        var id = level + recipeClass * CraftDBModel.RecipesPerClass;
        AddRecipeCopies(new CraftDBModel { id = id, craftID = id, craftType = recipeClass, craftLevel = level }, count);
        CraftManager.GetInstance().CheckCraftData();
    }

    /// <summary>
    /// The given row is used only when its craftID is not owned yet; otherwise the existing row
    /// receives the copies. The recipe is listed as new just on that first grant, and at most once.
    /// </summary>
    static void AddRecipeCopies(CraftDBModel newRow, int count)
    {
        var row = Profile.GetCraftDBModel(newRow.craftID);
        if (row is null)
        {
            row = newRow;
            Profile.listCraftModel.Add(row);
            if (!Hub.listNewRecipeID.Contains(row.craftID))
            {
                Hub.listNewRecipeID.Add(row.craftID);
            }
        }

        row.craftNumb = Amounts.Add(row.craftNumb, count);
        Store.SaveCraft(row);
        Changes.changeItemRecipe = true;
    }

    static void GrantCoins(int amount)
    {
        Profile._playerdata.IncreaseMoney(amount, CurrencyDestination.Ingame);
        FireBaseReportManager.GetInstance().EarnGold(CurrencySource.Other, amount);
        SaveBalances();
    }

    static void GrantGems(int amount)
    {
        Profile._playerdata.IncreaseDiamond(amount, CurrencyDestination.Ingame);
        FireBaseReportManager.GetInstance().EarnCash(CurrencySource.Other, amount);
        SaveBalances();
    }

    static void GrantRaidTickets(int count)
    {
        Profile._playerdata.raidTicket = Amounts.Add(Profile._playerdata.raidTicket, count);
        SaveBalances();
    }

    /// <summary>Rewards may take stamina above the refill limit.</summary>
    static void GrantStamina(int amount)
    {
        Profile._playerdata.stamina = Amounts.Add(Profile._playerdata.stamina, amount);
        SaveBalances();
    }

    static void GrantKeys(int boxID, int count)
    {
        var boxes = LootBoxManager.GetInstance();
        var counters = boxes.GetCounters(boxID);
        counters.numbKey = Amounts.Add(counters.numbKey, count);
        boxes.SaveLootBoxDbModel(counters);
    }

    /// <summary>
    /// Call this after the balance has changed, so that the saved record and the currency bar both
    /// show the new value.
    /// </summary>
    static void SaveBalances()
    {
        Profile.SavePlayerData();
        RewardScreens.RefreshCurrencyBar();
    }
}
