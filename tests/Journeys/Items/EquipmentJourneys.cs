/*
 * Follows items through the heroes tab: equipping, taking off, upgrading, recycling and previewing
 * them as rewards. Each test is prepared by Gear.With and mixes clicks on popups with direct reads
 * of the profile, so a label and the data behind it are both checked. Restarts prove that a change
 * was saved. Popups close with a delay, which is why many steps wait for one to go before clicking
 * on.
 */
using static Tests.Journeys.Items.Gear;

namespace Tests.Journeys.Items;

public sealed class EquipmentJourneys
{
    [Fact]
    public void An_equipped_bow_leaves_the_grid_and_raises_damage_in_battle_after_a_restart()
    {
        // Bow is item 10, which is not in this list, yet Inspect(Bow) finds one below: weapons are
        // stored under an item id that can differ from the one handed out.
        using var game = With(() => Saves.GiveItems(1, 16, 9, 25, 3, KnightArmor, ArcherArmor, 402));
        var bare = DamageInBattle();
        game.GoTo(SceneNames.Home).OpenHeroes().Shot("inventory").Inspect(KnightArmor).Shot("item_other_class");
        // The armor belongs to another class than the hero on show, so it can be looked at but not
        // put on.
        Assert.False(game.CanClick("Equip"));

        game.Click("PopupItemsController > Close").Inspect(Bow).Shot("item_weapon").Click("Equip")
            .WaitUntilGone(nameof(PopupItemsController));
        Assert.False(game.Shot("inventory_equipped").Sees("Inventory > " + CellOf(Bow)));
        Assert.True(game.Sees("WeaponSlot > Weapon"));

        // The worn bow has to survive a restart, and the damage is measured only after it.
        game.Restart().GoHome();
        var armed = DamageInBattle();
        Assert.True(armed > bare);

        Saves.GiveItems(50, WeaponStone);
        game.GoTo(SceneNames.Home).OpenHeroes().Click("WeaponSlot").Click("WornPanel > Upgrade").Click("ItemUpgradeController > LevelUp");
        Assert.Equal("lv 2", game.TextOf("WeaponSlot"));
        Assert.True(DamageInBattle() > armed);

        // Item 18 also joins the inventory as a Bow. It is the newer one, so Inspect opens it
        // beside the worn bow.
        Saves.GiveItems(1, 18);
        game.GoTo(SceneNames.Home).OpenHeroes().Inspect(Bow).Shot("item_compared").Click("WornPanel > Equip").Wait(1);
        // Pressing the button on the worn panel takes that bow off, so both bows are back in the
        // grid and none is marked as worn.
        Assert.Equal(2, game.FindAll("Inventory").Single().GetAllInChildren<ItemUI>()
            .Count(cell => cell.GetCurrentItem()!.itemID == Bow));
        Assert.All(Profile.listAllItemsNFTDB, weapon => Assert.Equal(0, weapon.equip));

        // Sums the damage of all heroes in stage 1-1, so it does not matter which hero wears the
        // weapon. It leaves the game in battle; callers return home before using the tabs again.
        float DamageInBattle()
        {
            game.EnterStage(1, 1).Wait(1);
            return Scenes.FindAll<MainHeroIngame>().Sum(hero => hero.GetHeroDataModel().damage);
        }
    }

    [Fact]
    public void Auto_equip_tells_weapons_apart_by_their_parts()
    {
        const int FinestBow = 18;
        using var game = With(() => Saves.GiveItems(1, Bow, FinestBow));
        var slot = game.OpenHeroes().Click("auto_equip").Wait(1).Find("WeaponSlot").Require<ItemEquipController>();
        // Both bows share the same item id. The finest was handed out last and so has the highest
        // counter number, which makes it the one Newest returns.
        Assert.Same(Newest(Bow), slot.itemEquip);
    }

    [Fact]
    public void An_empty_slot_offers_what_fits_it()
    {
        using var game = With(() => Saves.GiveItems(1, KnightArmor, ArcherArmor, RareArcherArmor, Bow));
        game.OpenHeroes().Click("ArmorSlot").Click("PopupItemEquip > " + CellOf(RareArcherArmor)).Shot("slot_popup");
        // Of the four items given, the popup keeps only the two archer armors; the knight's armor
        // and the bow do not fit.
        Assert.Equal(2, game.Find("PopupItemEquip").GetAllInChildren<ItemUI>().Count);
        game.Click("Equip").WaitUntilGone("PopupItemEquip").Click("ArmorSlot").WaitFor("un_equip");
        // Worn items cannot be recycled, or the slot would point at an item that is gone.
        Assert.False(game.Wait(0.5f).CanClick("Recycle"));
        Assert.False(game.Sees("Inventory > " + CellOf(RareArcherArmor)));
    }

    [Fact]
    public void Taking_a_worn_item_off_takes_its_ribbon_off_with_the_buttons()
    {
        using var game = With(() => Saves.GiveItems(1, Bow));
        game.OpenHeroes().Inspect(Bow).Click("Equip").WaitUntilGone(nameof(PopupItemsController));
        // The hub is still closing the last popup for a moment, so the slot is clicked only after
        // isOpen turns false.
        game.WaitUntil(() => !GamePopupController.instance!.isOpen).Click("WeaponSlot").WaitFor("WornPanel").Shot("item_worn");
        Assert.True(game.Sees("WornPanel > WornRibbon"));
        Assert.False(game.CanClick("WornPanel > Recycle"));

        game.Click("WornPanel > Equip").Wait(0.5f).Shot("item_taken_off");
        // The same button puts on and takes off. The panel stays open and has to change its text,
        // ribbon and recycle button in place.
        Assert.Equal((0, "Equip"), (Newest(Bow).equip, game.TextOf("WornPanel > Equip")));
        Assert.False(game.Sees("WornPanel > WornRibbon"));
        Assert.True(game.CanClick("WornPanel > Recycle"));
    }

    [Fact]
    public void A_rare_item_rises_for_twelve_stones_a_level_and_recycles_into_twenty_three()
    {
        using var game = With(() =>
        {
            Saves.GiveItems(1, RareArcherArmor);
            Saves.GiveItems(50, ArmorStone);
        });
        game.OpenHeroes().Inspect(RareArcherArmor).Shot("item_armor").Click("ItemPanel > Upgrade").Wait(0.5f);
        Assert.Equal("50/12", game.TextOf("Cost"));
        // Four upgrades at 12 stones take 48 of the 50, which brings the item to level 5 and
        // leaves 2, too few for a fifth.
        for (var level = 1; level < 5; level++)
        {
            game.Click("ItemUpgradeController > LevelUp");
        }

        Assert.Equal("<color=red>2/12", game.Shot("item_upgrade").Find("Cost").Require<Label>().Text);
        game.Click("ItemUpgradeController > LevelUp").WaitFor("Not enought material").CloseAlert().Click("ItemUpgradeController > Close");
        Assert.Equal(("Lv 5", "23"), (game.TextOf("ItemPanel > Level"), game.TextOf("Yield")));

        game.Click("Recycle").Shot("item_recycle").Click("Confirm > Sell").Restart().GoHome();
        // The 2 stones left over and the 23 from recycling make 25.
        Assert.Equal((0, 25), (Held(RareArcherArmor), Held(ArmorStone)));
    }

    [Fact]
    public void Without_a_stone_of_its_kind_an_upgrade_is_refused_in_silence()
    {
        using var game = With(() => Saves.GiveItems(1, KnightArmor));
        game.OpenHeroes().Inspect(KnightArmor).Click("ItemPanel > Upgrade").Wait(0.5f);
        Assert.StartsWith("<color=red>0/", game.Find("Cost").Require<Label>().Text);
        game.Click("ItemUpgradeController > LevelUp").Wait(0.5f);
        // With no stone at all the press changes nothing and raises no alert, unlike the case with
        // too few stones, where the alert appears.
        Assert.Equal((1, false), (Newest(KnightArmor).level, game.Sees("Alert")));
    }

    [Fact]
    public void An_item_at_its_highest_level_does_not_block_the_next()
    {
        using var game = With(() =>
        {
            // Starts at level 9, so a single upgrade reaches the top level of 10 and uses up the 4
            // stones.
            Profile.AddNewItems(GameDataManager.GetInstance().GetItemWithId(ArcherArmor)!, 1, 9);
            Saves.GiveItems(1, KnightArmor);
            Saves.GiveItems(4, ArmorStone);
        });
        game.OpenCraft().Click(CellOf(ArcherArmor)).Click("LevelUp").WaitFor("MaxLevel");
        Assert.Equal((10, 0, false), (Newest(ArcherArmor).level, Held(ArmorStone), game.Sees("LevelUp")));
        // The button hidden for the finished item must come back when another one is selected.
        Assert.Equal("Upgrade", game.Click(CellOf(KnightArmor)).TextOf("LevelUp"));
    }

    [Fact]
    public void A_reward_preview_offers_no_action_even_when_it_names_an_owned_copy()
    {
        using var game = With(() => Saves.GiveItems(1, Bow));
        var root = MainController.GetInstance();
        var preview = GameDataManager.GetInstance().GetItemWithId(Bow)!;
        // The preview carries the number of a bow the player owns, so a lookup by number would
        // find a real item to sell or equip.
        preview.counterID = Newest(Bow).counterID;
        GamePopupController.instance!.SelectItem(preview, null);
        Assert.DoesNotContain(["Recycle", "Upgrade", "Equip"], game.Wait(0.5f).Sees);
        // The buttons are hidden, so the action is called directly. Even then no sale may be
        // offered.
        game.Get<ItemDetailUIController>().SellItemAction();
        Assert.False(game.Wait(0.5f).Sees("Confirm"));
        game.Click("PopupItemsController > Close");

        (BonusItemType Kind, int ID, string Shows)[] rewards =
        [
            (BonusItemType.ItemArtifact, 412, "Lv 5"), (BonusItemType.MainHero, 2, "Maximus"), (BonusItemType.AllyHero, 3, "ally_detail"),
            (BonusItemType.Recipe, 203, "RARE ITEM"), (BonusItemType.BlackMarketItem, 2, "Knight"),
            (BonusItemType.LootBox, 3, "Close"),
        ];
        foreach (var (kind, id, shows) in rewards)
        {
            // The level is passed to each kind, but only the artifact's row expects it on screen,
            // as "Lv 5".
            root.ShowPopupItemDetail(new BonusItems { bonusItemTypes = kind, itemID = id, levelBonus = 5 });
            game.WaitFor("ItemDetail > " + shows).Shot($"reward_{kind}").Click("ItemDetail > Close").WaitUntilGone("ItemDetail");
        }

        // Showing the artifact at level 5 must not write that level into the shared catalogue
        // entry.
        Assert.True(GameDataManager.GetInstance().GetItemWithId(412)!.level <= 1);
        // Coins have no details to show, so no popup may open.
        root.ShowPopupItemDetail(new BonusItems { bonusItemTypes = BonusItemType.Coins });
        Assert.False(game.Wait(0.5f).Sees("ItemDetail"));

        GameItemManager.GetInstance()
            .ClaimBonusItem(new BonusItems { bonusItemTypes = BonusItemType.ItemArmor, itemID = 211, numbItems = 1 }, true);
        game.Shot("reward_card").Click("PopupCraftReward > claim");
        GameItemManager.GetInstance().ClaimBonusItem(new BonusItems { bonusItemTypes = BonusItemType.AllyHero, itemID = 8 }, true);
        game.Shot("reward_card_ally").Click("PopupCraftReward > claim").WaitUntilGone("PopupCraftReward");
    }
}
