/*
 * Sells gear through the shop's grids and through the single-item popup, then checks balances and
 * stock. The first journey chooses cells on several tabs, adds up the prices they show, sells them
 * together and restarts, so the last figures come from the save. The second opens the popup
 * directly and sells part of a stack.
 */
using static Tests.Journeys.Items.Gear;

namespace Tests.Journeys.Items;

public sealed class SaleJourneys
{
    [Fact]
    public void The_chosen_items_and_recipes_sell_for_the_total_shown_and_stay_gone()
    {
        using var game = With(() =>
        {
            Saves.GiveItems(1, KnightArmor, ArcherArmor, RareArcherArmor, 18, 7, 27, 405);
            Saves.GiveItems(3, 603);
            GiveRecipes(2, 203);
        });
        var coins = Saves.Player.money;
        string[] cells = [CellOf(KnightArmor), CellOf(Bow)];
        game.OpenHeroes().Click("SellItems").Arrive(SceneNames.Shop);
        // The second click on ArcherArmor takes it out of the choice, so its price is not in the
        // total and it is still held at the end.
        game.Click(cells[0]).Click(CellOf(ArcherArmor)).Click(cells[1]).Click(CellOf(ArcherArmor)).Shot("sale");
        var total = cells.Sum(PriceOf);
        game.Click("MaterialGridTab").Click(CellOf(603));
        total += PriceOf(CellOf(603));
        total += game.Click("RecipeGridTab").Click("Recipe 203").Shot("sale_recipes").Find("Recipe 203").Require<SellItemUI>().sellCoins;
        Assert.Equal(MPHelper.FormatGameMoney(total), game.TextOf("SaleTotal"));

        // The choice ended on the recipe tab, so the full grid must be shown before missing cells
        // prove anything.
        game.Click("Sell").Click("AllGridTab").Wait(0.5f);
        Assert.DoesNotContain(cells, game.Sees);
        game.Click("Back").Arrive(SceneNames.Home).Restart().GoHome();
        Assert.Equal(coins + total, Saves.Player.money);
        Assert.Equal((0, 0, 1, 0), (Held(KnightArmor), Held(Bow), Held(ArcherArmor), Profile.GetCraftDBModel(203)?.craftNumb ?? 0));

        // The sold bow was the only one, and auto-equip must not bring it back.
        Assert.False(game.OpenHeroes().Click("auto_equip").Wait(1).Sees("WeaponSlot > Weapon"));

        long PriceOf(string cell) => game.Find(cell).Require<SellItemUI>().sellCoins;
    }

    [Fact]
    public void Part_of_a_stack_sells_for_gems_when_it_has_no_coin_price()
    {
        using var game = With(() => Saves.GiveItems(3, 603));
        var sale = SellLayout.Single().Under(GamePopupController.instance);
        sale.Node.ShowPopup();
        sale.SetItemDetail(Newest(603), sellGems: 7, sellCoins: 0);
        Assert.Equal("1", game.Click("PopupSellItem > minus").TextOf("PopupSellItem > Pieces"));
        // Max gives 3, plus cannot pass it and minus leaves 2, so 2 × 7 = 14 gems come in and one
        // piece stays.
        game.Click("Max").Click("PopupSellItem > plus").Click("PopupSellItem > minus").Shot("sale_single").Click("SellPieces");
        Assert.Equal((514, 1), (Saves.Player.diamond, Held(603)));
    }
}
