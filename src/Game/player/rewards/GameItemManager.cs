/*
 * Offers one claim operation for each source of rewards, such as treasure boxes, the black market,
 * prize tables and quests. Each reads the count and id from its own entry shape, then hands over
 * to the shared grant rules and afterwards raises change flags, reports quest progress or asks
 * RewardScreens to show the result. The manager has no state of its own besides the single
 * instance: possessions live in Profile, and rows are saved through Store. SellItem is the
 * opposite path and takes pieces away.
 */
namespace PellamGame;

/// <summary>
/// Turns reward entries into possessions. Each shape of entry has its own operation, which ignores the kinds it does
/// not accept and the ids that no catalogue holds.
/// </summary>
public partial class GameItemManager
{
    /// <summary>In loot boxes and on the black market this item id means raid tickets, whatever the kind.</summary>
    public const int RaidTicketId = -1;

    public static GameItemManager? _instance;

    static GameDataManager Hub => GameDataManager.GetInstance();

    static PlayerModel Profile => Hub.playerData;

    static PlayerManager Store => PlayerManager.GetInstance();

    static GameNotifiManager Changes => GameNotifiManager.GetInstance();

    public static GameItemManager GetInstance() => _instance ??= new GameItemManager();

    public void ClaimItemWithID(int itemID, int amount)
    {
        // An unknown id yields no row, so there is nothing to mark as new.
        if (GrantItem(itemID, amount, 1) is { } row)
        {
            Profile.MarkItemNew(row.counterID);
        }
    }

    public void ClaimItem(BonusMaterial material) => ClaimItemWithID(material.materialId, material.numbMaterial);

    /// <summary>Grants a material and shows it.</summary>
    public void ClaimItemMaterial(int materialID, int numb) =>
        ClaimBonusItem(new BonusItems { bonusItemTypes = BonusItemType.Material, itemID = materialID, numbItems = numb }, true);

    public void ClaimTreasureItem(TreasureItemModel prize)
    {
        var id = prize.items.itemID;
        // This test must precede the switch, because a ticket entry may carry any kind: id -1 with
        // numb 5 gives 5 raid tickets.
        if (id == RaidTicketId)
        {
            GrantRaidTickets(prize.numb);
            return;
        }

        switch (prize.items.bonusItemTypes)
        {
            case var kind when IsItem(kind):
                ClaimItemWithID(id, prize.numb);
                Changes.changeItem = true;
                break;
            // The guard itself performs the grant. An ally that is already owned makes it false,
            // so no flag is raised and no progress is reported.
            case BonusItemType.AllyHero when GrantAlly(id):
                Changes.changeAllies = true;
                PlayerManager.ReportQuestProgress(QuestType.Gather);
                break;
            case BonusItemType.MainHero:
                UnlockMainHero(id);
                break;
            // The recipe is granted in the guard, and the body runs only when no recipe has this
            // id.
            case BonusItemType.Recipe when !GrantRecipe(id, prize.numb):
                Log.Error("===> null: " + id);
                break;
        }
    }

    public void ClaimBlackMarketItem(BlackMarketItemModel offer)
    {
        if (offer.items.itemID == RaidTicketId)
        {
            GrantRaidTickets(offer.items.numbItems);
        }
        else
        {
            ClaimBonusItem(offer.items, true);
        }
    }

    /// <summary>Grants the entry's own count. Equipment that suits <paramref name="heroEquip"/> is put on that hero.</summary>
    public void ClaimBonusItem(BonusItems item, bool show, MainHeroesDBModel? heroEquip = null)
    {
        switch (item.bonusItemTypes)
        {
            case var kind when IsItem(kind):
                ClaimAndEquipItem(item, show, heroEquip);
                break;
            case BonusItemType.AllyHero:
                // Writes to the caller's entry, which keeps at least 1 afterwards.
                item.numbItems = Math.Max(item.numbItems, 1);
                // The flag is combined with |=, so a refused duplicate does not erase a change
                // noted earlier. GrantAlly still runs when the flag is already true.
                Changes.changeAllies |= GrantAlly(item.itemID);
                RewardScreens.ReloadAllies();
                if (show && Hub.GetAlliesHeroWithID(item.itemID) is { } ally)
                {
                    RewardScreens.ShowAlly(ally);
                }

                break;
            case BonusItemType.Recipe:
                // The grant stands left of the &&, so it happens even when nothing is to be shown.
                if (GrantRecipe(item.itemID, item.numbItems) && show)
                {
                    RewardScreens.ShowDetail(item);
                }

                break;
            default:
                Grant(item, item.numbItems);
                break;
        }
    }

    /// <summary>Grants <paramref name="amount"/> of the entry; coins and gems fly from <paramref name="transform"/>.</summary>
    public void ClaimBonusItem(BonusItems item, int amount, Node? transform)
    {
        Grant(item, amount);
        switch (item.bonusItemTypes)
        {
            case BonusItemType.AllyHero:
                RewardScreens.ReloadAllies();
                break;
            case BonusItemType.Coins:
                RewardScreens.FlyCurrency(amount, 0, transform);
                break;
            case BonusItemType.Gem:
                RewardScreens.FlyCurrency(0, amount, transform);
                break;
        }
    }

    /// <summary>Grants an entry of a prize table, whose value is an id or an amount according to its kind.</summary>
    public void ClaimLevelBonusItem(LevelBonusItemModel _item)
    {
        Log.Info("_item.bonusItemTypes: " + _item.bonusItemTypes);
        // For coins, gems and stamina the value is the amount and numbBonus is ignored: value 500
        // grants 500 coins. For items and treasure it is an id and numbBonus is the count: value 2
        // with count 3 gives 3 keys for box 2.
        var value = Amounts.Narrow(_item.bonusValue);
        var count = Amounts.Narrow(_item.numbBonus);
        switch (_item.bonusItemTypes)
        {
            case var kind when IsItem(kind):
                GrantEveryPiece(value, count);
                RecountCraftable();
                break;
            case BonusItemType.MainHero:
                UnlockMainHero(value);
                break;
            case BonusItemType.RaidTicket:
                GrantRaidTickets(count);
                break;
            case BonusItemType.Recipe:
                // Three numbers describe a recipe here: extendValue is the class, the value is the
                // level and the count is the copies.
                GrantRecipeOfClass(_item.extendValue, value, count);
                break;
            case BonusItemType.Coins:
                GrantCoins(value);
                break;
            case BonusItemType.Gem:
                GrantGems(value);
                break;
            case BonusItemType.Treasure:
                GrantKeys(value, count);
                break;
            case BonusItemType.Stamina:
                GrantStamina(value);
                break;
            case BonusItemType.TalentTicket:
                TalentManager.GetInstance().AddTalentTicket(value);
                break;
            case BonusItemType.Talent:
                TalentManager.GetInstance().AddOrLevelUpTalent(value);
                break;
        }
    }

    /// <summary>Pays a quest step's rewards, once, and records the step as claimed.</summary>
    public void ClaimQuestReward(bool isDaily, QuestTypeModel quest, int parentQuestId, Node? transform, Action? action)
    {
        // The check and the claim below must use the same pair of ids, as they form the key; step
        // 2 of quest 3 is "3.2" in both. Daily and other claims are kept in separate lists, so
        // isDaily must agree too.
        if (Store.CheckQuestClaimState(isDaily, parentQuestId, quest.Id))
        {
            return;
        }

        foreach (var reward in quest.RewardItems)
        {
            ClaimBonusItem(reward.items, reward.numb, transform);
        }

        if (isDaily)
        {
            Store.AddDailyQuestClaimList(parentQuestId, quest.Id);
        }
        else
        {
            Store.AddQuestClaimList(parentQuestId, quest.Id);
        }

        // Runs after the claim is recorded, so a callback that asks for the claim state already
        // sees this step as claimed.
        action?.Invoke();
        RewardScreens.PlayCollectSound();
    }

    /// <summary>Gives the player a main hero and returns the new row; null when the hero was already owned.</summary>
    public MainHeroesDBModel? UnlockMainHero(int mainHeroID)
    {
        // An owned hero is only saved again, so no second row is created.
        if (Store.GetMainHeroWithID(mainHeroID) is { } owned)
        {
            Store.SaveMainHeroes(owned);
            return null;
        }

        if (Hub.GetMainHeroWithId(mainHeroID) is not { } catalogueHero)
        {
            // Null also stands for an id that the catalogue does not hold, so callers cannot read
            // it as proof of ownership.
            return null;
        }

        var row = MainHeroesDBModel.Recruit(catalogueHero);
        // The one new row is shared by the profile's dictionary, AddMainHero and the store's list;
        // leaving one out would make lookups there miss the hero.
        Profile.listMainHeroesDB[mainHeroID] = row;
        Profile.AddMainHero(row);
        Store.listMainHeroes.Add(row);
        Store.SaveMainHeroes(row);
        Changes.changeHero = true;
        PlayerManager.ReportQuestProgress(QuestType.Gather);
        FireBaseReportManager.GetInstance().UnlockHero(mainHeroID);
        return row;
    }

    /// <summary>Takes sold pieces out of the inventory. The caller pays the price.</summary>
    public void SellItem(ItemModel _itemSell, int amount)
    {
        // The search goes by counterID, the key of one inventory row, and not by item id, so other
        // rows of the same item are untouched.
        if (!Profile.listAllItemsDB.TryGetValue(_itemSell.counterID, out var row))
        {
            return;
        }

        // A row that is already empty only has its count copied to the caller's model; it is not
        // deleted a second time.
        if (row.numb == 0)
        {
            _itemSell.numb = 0;
            return;
        }

        // The count stops at 0: selling 5 from a stack of 3 leaves 0, and the row is then deleted
        // below.
        SetCount(row, Math.Max(row.numb - amount, 0));
        // The caller's model may be a different object from the row's own, so it is given the new
        // count as well.
        _itemSell.numb = row.numb;
        if (row.numb < 1)
        {
            Profile.DeleteItemStack(row);
        }

        Changes.changeItem = true;
        RewardScreens.ReloadItems();
    }
}
