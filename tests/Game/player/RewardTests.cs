/*
 * Checks what each kind of reward leaves in the profile. Entry and Prize build the two common
 * reward shapes, which tests pass to the matching Claim method on Rewards. Most then restart and
 * read the stored lists, since a grant counts only if it was saved. Materials and recipes gather
 * in one row with a count, while equipment gets a row per piece. Several tests rely on row numbers
 * starting at 1.
 */
namespace Tests.Game.Saves;

public class RewardTests : RuleTest
{
    [Fact]
    public void Materials_of_every_shape_of_reward_share_one_stack_that_can_be_sold_for_good()
    {
        Rewards.ClaimLevelBonusItem(Prize(BonusItemType.Material, 601, count: 4));
        Rewards.ClaimItemMaterial(601, 5);
        Rewards.ClaimItem(new BonusMaterial { materialId = 601, numbMaterial = 6 });
        Rewards.ClaimTreasureItem(new TreasureItemModel { numb = 7, items = Entry(BonusItemType.Material, 601) });
        // The four claims bring 4 + 5 + 6 + 7 = 22 pieces, and selling 2 leaves the 20 expected
        // after the restart.
        Rewards.SellItem(Profile.listItemMaterialModel.listItemModel.Single(), 2);
        Restart();

        var stack = Assert.Single(Profile.listItemMaterialModel.listItemModel);
        Assert.Equal(20, stack.numb);
        Assert.Empty(Profile.listItemAllModel.listItemModel);

        Rewards.SellItem(stack, 20);
        Restart();
        // Selling the last piece must remove the row itself, or an empty stack would come back on
        // loading.
        Assert.Empty(Profile.listAllItemsDB);
    }

    [Fact]
    public void A_material_granted_just_after_its_last_piece_was_sold_is_kept()
    {
        Rewards.ClaimItemWithID(601, 1);
        Rewards.SellItem(Profile.GetItemModelWithID(601)!._itemModel, 1);
        // No frame runs between sale and grant, so the removal of the old stack must not take the
        // new pieces with it.
        Rewards.ClaimItemWithID(601, 3);
        Restart();

        Assert.Equal(3, Assert.Single(Profile.listAllItemsDB.Values).numb);
    }

    [Fact]
    public void Equipment_comes_piece_by_piece_and_joins_the_lists_of_its_class()
    {
        Rewards.ClaimLevelBonusItem(Prize(BonusItemType.ItemArmor, 201, count: 3));
        Rewards.ClaimItemWithID(201, 5);

        // The prize makes three rows of one piece. The second claim adds a single piece although
        // it passes 5.
        Assert.Equal([1, 1, 1, 1], Profile.listItemKnightModel.listItemModel.Select(item => item.numb));
        Assert.Empty(Profile.listItemArcherModel.listItemModel);
        Assert.Equal([1, 2, 3, 4], Hub.listNewItemID);
    }

    [Fact]
    public void A_granted_weapon_has_parts_at_once_and_a_sold_one_does_not_pass_them_on()
    {
        Rewards.ClaimItemWithID(9, 1);
        var sword = Assert.Single(Profile.listItemWeapontModel.listItemModel);
        Assert.Equal((1, Profile.GetWeaponRow(1)!.rarity), (sword.itemID, (int)sword.gameItemType));

        Rewards.SellItem(sword, 1);
        // The step lets the removal of the parts reach the database before the table is read.
        Run.Step();
        Assert.Empty(Db.Table<ItemNFTDBModel>());

        // The bow takes row number 1, which the sword had. Parts left behind under that number
        // would make it load as a sword.
        Rewards.ClaimItemWithID(11, 1);
        Restart();
        Assert.Equal("Bow #1", Assert.Single(Profile.listAllItemsNFTDB).itemName);
    }

    [Fact]
    public void A_pack_equips_the_new_piece_and_only_on_a_hero_it_suits()
    {
        var archer = Store.GetMainHeroWithID(1)!;
        // Item 201 doesn't suit the archer, so it is granted as row 1 but not worn, and itemArmor
        // stays 0.
        Rewards.ClaimBonusItem(Entry(BonusItemType.ItemArmor, 201), false, archer);
        Assert.Equal(0, archer.itemArmor);

        Rewards.ClaimBonusItem(Entry(BonusItemType.ItemArmor, 208), false, archer);
        Rewards.ClaimBonusItem(Entry(BonusItemType.ItemArmor, 208), false, archer);
        // The two pieces of 208 are rows 2 and 3. The later one replaces the earlier, whose equip
        // mark goes back to 0.
        Assert.Equal(3, archer.itemArmor);
        Assert.Equal([0, 0, 1], Profile.listItemArmorModel.listItemModel.Select(item => item.equip));
    }

    [Fact]
    public void Heroes_and_allies_join_once_and_unknown_ids_give_nothing()
    {
        Assert.NotNull(Rewards.UnlockMainHero(4));
        // Null tells the caller that the hero had already joined.
        Assert.Null(Rewards.UnlockMainHero(4));
        Rewards.ClaimTreasureItem(new TreasureItemModel { items = Entry(BonusItemType.AllyHero, 6) });
        Rewards.ClaimBonusItem(Entry(BonusItemType.AllyHero, 6), false);
        Assert.Single(Profile.listSupportCharacter.listCharacters);
        // None of these kinds has an entry 999, so the claims must pass without an exception and
        // without leaving a row that would be saved.
        foreach (var kind in new[] { BonusItemType.MainHero, BonusItemType.AllyHero, BonusItemType.Material, BonusItemType.Recipe })
        {
            Rewards.ClaimBonusItem(Entry(kind, 999), false);
        }

        Restart();

        Assert.Equal([1, 2, 3, 4, 5, 13], Profile.listMainHeroesDB.Keys);
        Assert.Equal([6], Profile.listAllyHeroesDB.Keys);
        Assert.Empty(Profile.listAllItemsDB);
        Assert.Empty(Profile.listCraftModel);
    }

    [Fact]
    public void A_recipe_is_the_same_whether_named_by_id_or_by_class_and_level()
    {
        Rewards.ClaimBonusItem(Entry(BonusItemType.Recipe, 18), 3, null);
        // Here bonusValue is the recipe's level and extendValue its class. Class 1 at level 9 is
        // recipe 18, so these 2 copies join the 3 already granted.
        Rewards.ClaimLevelBonusItem(new LevelBonusItemModel
        {
            bonusItemTypes = BonusItemType.Recipe,
            bonusValue = 9,
            extendValue = 1,
            numbBonus = 2,
        });
        Assert.Equal(5, CraftManager.GetInstance().GetCraftModelByID(18)!.numbCraft);
        Restart();

        var row = Assert.Single(Profile.listCraftModel);
        Assert.Equal((18, 1, 9, 5), (row.craftID, row.craftType, row.craftLevel, row.craftNumb));
    }

    [Fact]
    public void Currencies_tickets_and_keys_are_stored()
    {
        // Coins, gems, stamina and talent tickets take their amount from bonusValue. Raid tickets
        // and keys take it from numbBonus, and for keys bonusValue names the box.
        Rewards.ClaimLevelBonusItem(Prize(BonusItemType.Coins, 70));
        Rewards.ClaimLevelBonusItem(Prize(BonusItemType.Gem, 8));
        Rewards.ClaimLevelBonusItem(Prize(BonusItemType.Stamina, 20));
        Rewards.ClaimLevelBonusItem(Prize(BonusItemType.RaidTicket, 0, count: 2));
        Rewards.ClaimLevelBonusItem(Prize(BonusItemType.TalentTicket, 4));
        Rewards.ClaimLevelBonusItem(Prize(BonusItemType.Treasure, 3, count: 2));
        Rewards.ClaimLevelBonusItem(Prize(BonusItemType.Treasure, 3, count: 5));
        Rewards.ClaimBlackMarketItem(new BlackMarketItemModel { items = Entry(BonusItemType.Material, -1) });
        Restart();

        Assert.Equal((370, 58, 70, 103), (Player.money, Player.diamond, Player.stamina, Player.raidTicket));
        Assert.Equal(4, TalentManager.instance.GetTalentTicket());
        // Keys for the same box add up: 2 + 5.
        Assert.Equal(7, LootBoxManager.GetInstance().GetCounters(3).numbKey);
    }

    [Fact]
    public void A_reset_of_the_loot_boxes_keeps_keys_and_slot_counters()
    {
        // Four different counts are stored so that the check can tell which the reset clears: both
        // open counters go to 0, while the keys and the slot counter stay.
        LootBoxManager.GetInstance().SaveLootBoxDbModel(
            new LootBoxDBModel { id = 2, numbOpen = 9, numbHardOpen = 4, numbKey = 3, numbSlot1HardOpen = 2 });
        LootBoxManager.GetInstance().ResetData();
        Restart();

        var row = LootBoxManager.GetInstance().GetCounters(2);
        Assert.Equal((0, 0, 3, 2), (row.numbOpen, row.numbHardOpen, row.numbKey, row.numbSlot1HardOpen));
    }

    static BonusItems Entry(BonusItemType kind, int id) => new() { bonusItemTypes = kind, itemID = id, numbItems = 1 };

    /// <summary>
    /// With count left at 0, only the kinds that read their amount from bonusValue give anything
    /// predictable here, so the others pass it explicitly.
    /// </summary>
    static LevelBonusItemModel Prize(BonusItemType kind, int value, int count = 0) =>
        new() { bonusItemTypes = kind, bonusValue = value, numbBonus = count };
}
