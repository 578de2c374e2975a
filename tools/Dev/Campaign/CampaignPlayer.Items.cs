/*
 * Turns recipes and stones into better equipment for the fielded heroes. Craft makes pieces that
 * would improve on what there is, and Equip then plans who wears what, takes off what is not in
 * the plan, puts on the rest, sells what is left over and raises what the main heroes wear. That
 * order matters: whatever is unworn when the dealing is done gets sold.
 */
namespace PellamDev;

// Crafting, wearing and raising equipment.
public sealed partial class CampaignPlayer
{
    /// <summary>The most of the gems that one craft may take; stars and the castle need them too.</summary>
    const float GemShareForCraft = 0.3f;

    /// <summary>About what a craft takes, which raising items leaves over.</summary>
    const int StonesKeptPerZone = 10;

    static CraftManager Crafts => CraftManager.GetInstance();

    /// <summary>
    /// Only owned pieces; materials are left out, so they are neither dealt out nor sold.
    /// </summary>
    static List<ItemModel> Gear =>
        [.. Profile.listAllItemsDB.Values.Select(row => row._itemModel).Where(item => item.IsOwned() && !item.IsMaterial())];

    /// <summary>Crafts what would outrank something that the team wears, and buys missing materials if they are cheap.</summary>
    void Craft()
    {
        var held = Crafts.GetListCraftAll().FindAll(recipe => recipe.numbCraft > 0);
        // IsWanted is asked as the loop reaches each recipe, so a piece crafted a moment ago
        // already counts against the next. The rarest go first.
        foreach (var recipe in held.OrderByDescending(recipe => recipe.gameItemType).Where(IsWanted))
        {
            var ingredients = Crafts.Ingredients(recipe);
            // The craft's own price plus what filling up its ingredients costs. With 1000 gems, at
            // most 300 may go.
            var gems = Crafts.CraftPrice(recipe) + ingredients.Sum(Crafts.FillPrice);
            // The first ingredient has to be in hand; gems are not used to make up for it.
            var hasStones = Crafts.CheckMaterialCraft(ingredients[0]);
            // Opening the tab comes last in the test, so it is opened only for a craft that will
            // go ahead.
            if (hasStones && gems <= Player.diamond * GemShareForCraft && OpenTab(GameTabbar.Tabbar.Craft))
            {
                Crafts.Fill(ingredients);
                Crafts.Craft(recipe);
            }
        }
    }

    static bool IsWanted(CraftModel recipe)
    {
        var product = Hub.GetItemWithId(recipe.itemID)!;
        // Counts owned pieces of the same kind that are at least as rare. If three fielded main
        // heroes could wear the product and two such pieces exist, one more is wanted; with three,
        // none is.
        var asGood = Gear.Count(item => item.itemType == product.itemType && item.characterType == product.characterType
            && item.gameItemType >= recipe.gameItemType);
        return !product.IsMaterial() && asGood < Fielded.Count(hero => !hero.isSupport && product.Suits(hero.characterTypes));
    }

    /// <summary>Deals out the rarest pieces, main heroes first, and spends the stones on what the main heroes wear.</summary>
    void Equip()
    {
        if (!OpenHeroes())
        {
            return;
        }

        var spare = Gear.OrderByDescending(item => item.gameItemType).ThenByDescending(item => item.level).ToList();
        var plan = new Dictionary<(CharacterModel Hero, ItemType Slot), ItemModel>();
        foreach (var item in spare)
        {
            // Fielded lists main heroes first, and the first suitable hero with that slot still
            // free gets the piece. As pieces come in order of rarity, then level, the best are
            // dealt first.
            if (Fielded.Find(hero => item.Suits(hero.characterTypes) && !plan.ContainsKey((hero, item.itemType))) is { } wearer)
            {
                plan[(wearer, item.itemType)] = item;
            }
        }

        // Goes through heroes outside the team too, so that a piece they wear can move to a
        // fielded one. Everything off the plan comes off before anything goes on.
        foreach (var hero in Profile.listMainCharacter.listCharacters.Concat(Roster.Allies()))
        {
            foreach (var worn in WornBy(hero).Where(item => plan.GetValueOrDefault((hero, item.itemType)) != item))
            {
                Show(hero);
                HeroTab.UnEquipItem(worn);
            }
        }

        // Zero means unworn, so pieces already in their planned place are left alone.
        foreach (var ((hero, _), item) in plan.Where(pair => pair.Value.equip == 0))
        {
            Show(hero);
            HeroTab.EquipItem(item);
        }

        // The list dates from before the dealing, but equip is read now, so only pieces that found
        // no wearer are sold.
        spare.FindAll(item => item.equip == 0).ForEach(Recycle);
        RaiseItems([.. Fielded.Where(hero => !hero.isSupport).SelectMany(WornBy)]);
    }

    /// <summary>
    /// Fills a fresh HeroData from the hero, to read its items without opening a page.
    /// </summary>
    static List<ItemModel> WornBy(CharacterModel hero)
    {
        var stats = new HeroData();
        stats.SetModel(hero);
        return stats.listItems;
    }

    void Recycle(ItemModel item)
    {
        OpenDetail(item).SellItemAction();
        game.Get<PopupConfirmController>().YesAction();
    }

    /// <summary>
    /// The reserve grows with the zone: in zone 3, an upgrade costing 20 stones needs 50 in hand.
    /// </summary>
    static bool CanRaise(ItemModel item) => item.level < item.maxLevelUpgrade
        && Crafts.HeldAmount(item.StoneID()!.Value) >= item.UpgradeCost() + StonesKeptPerZone * Player.zoneID;

    void RaiseItems(List<ItemModel> worn)
    {
        // The lowest level goes first and the choice is made anew each time, which keeps the
        // pieces about level.
        while (worn.Where(CanRaise).MinBy(item => item.level) is { } next)
        {
            OpenDetail(next).UpgradeAction();
            game.Get<PopupItemsController>().itemUpgradeController.UpgradeAction();
        }
    }

    /// <summary>
    /// Waits for an earlier popup to close, then selects the item. Any of three panels may show it,
    /// so the one holding this item is returned; if none does, First throws.
    /// </summary>
    ItemDetailUIController OpenDetail(ItemModel item)
    {
        PassUntil(() => !GamePopupController.instance!.isOpen);
        HeroTab.SelectItem(item);
        var host = game.Get<PopupItemsController>();
        return new[] { host.itemDetail, host.itemDetailSelect, host.itemDetailEquip }.First(panel => panel.curItem == item);
    }
}
