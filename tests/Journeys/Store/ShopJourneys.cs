/*
 * Drives the shop through its buttons and compares the player's coins, gems, tickets and logged
 * packs before and after each purchase. Each test starts its own game from a prepared save and
 * disposes of it at the end. A real-money pack goes through Pay, which confirms in StoreDialog,
 * while an exchange for gems or coins goes through Agree, which confirms in the Confirm popup;
 * both return once their dialog is gone. Balances are copied into locals first, because Player
 * always reads the live save. A Restart before the checks makes them read what was stored.
 */
using static Tests.Journeys.Store.Shopping;

namespace Tests.Journeys.Store;

public sealed class ShopJourneys
{
    [Fact]
    public void A_purchase_that_the_store_cannot_make_is_told_in_words_and_a_cancel_is_not()
    {
        using var game = Journey.AtHome(Saves.MidGame).OpenShop().Click("ShopTab_gem");
        var gems = Player.diamond;
        // Pay would confirm, so the cancel is clicked by hand. The extra second gives an alert
        // time to appear before the next line rules it out.
        game.Click("GemPack8 > Buy").Click("StoreDialog > Cancel").WaitUntilGone("StoreDialog").Wait(1);
        Assert.False(game.Sees("Alert"));

        // A folder in the place of the store's file: the store cannot keep what it would owe, so it charges nothing.
        var account = Path.Combine(game.Host.DataFolder, LocalStoreService.FileName);
        // The file has to go first, since CreateDirectory throws when a file already has that
        // name.
        File.Delete(account);
        Directory.CreateDirectory(account);
        game.Pay("GemPack8 > Buy").WaitFor("Alert").Shot("store_purchase_failed");
        Assert.True(game.SeesText(Translation.Get("purchase_failed")));
        Assert.Equal(gems, Player.diamond);
        // The log is read from the database rows, so a failed purchase must leave no row behind as
        // well as no gems.
        Assert.Empty(LoggedPacks);

        game.Click("Alert > close").WaitUntilGone("Alert");
        Assert.True(game.CanClick("GemPack8 > Buy"));
    }

    [Fact]
    public void A_gem_pack_pays_double_the_first_time_and_ends_the_interstitials()
    {
        using var game = Journey.AtHome(Saves.MidGame);
        var gems = Player.diamond;
        // The same call gives four times false and then true, so each call moves a count on. The
        // fifth call also opens the AdCard that the next line closes.
        Assert.Equal([false, false, false, false, true], Enumerable.Range(0, 5).Select(_ => MainController.GetInstance().ShowAds()));
        game.Shot("store_interstitial").Click("AdCard > Close");

        game.OpenShop().Shot("store_shop").Click("ShopTab_gem").Shot("store_gems");
        game.Click("GemPack8 > Buy").Shot("store_dialog").Click("StoreDialog > Cancel").Wait(1);
        Assert.Equal((gems, 0), (Player.diamond, Player.removeAds));
        Assert.Empty(LoggedPacks);

        // Measured before the purchase: the heading may not move by more than 0.02 when the bonus
        // banners are no longer shown, or the list would jump under the player's pointer.
        var headingY = game.Find("GemPacks").WorldRect.Max.Y;
        game.Pay("GemPack8 > Buy").Shot("store_gems_bought");
        Assert.Equal(headingY, game.Find("GemPacks").WorldRect.Max.Y, 0.02f);
        Assert.Equal(gems + 1050, Player.diamond);
        Assert.False(game.Sees("DoubleGems") || game.Sees("RemoveAds"));

        // The popup holds a second copy of the gem packs.
        game.Click("CurrencyBar > Gems").Shot("store_exchange_gems").Pay("ExchangePopup > GemPack8 > Buy");
        // Restarting makes the two purchases come back from storage. The first paid 1050 and the
        // second 550, so the first-time bonus is worth 500 and is given once, even though the
        // second came from another popup.
        game.Restart().GoHome().OpenShop().Wait(1);
        Assert.Equal(gems + 1050 + 550, Player.diamond);
        Assert.Equal([8, 8], LoggedPacks);
        // The same five calls that brought an interstitial earlier now bring none.
        Assert.DoesNotContain(Enumerable.Range(0, 5), _ => MainController.GetInstance().ShowAds());
    }

    [Fact]
    public void The_remove_ads_pack_takes_the_first_purchase_bonus()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle).OpenShop();
        var (coins, gems) = (Player.money, Player.diamond);
        game.Pay("RemoveAds > Buy").WaitUntilGone("RemoveAds").Pay("GemPack4 > Buy");
        // The 500 gems are the sum over both purchases; the share of each pack is not checked on
        // its own.
        Assert.Equal((coins + 20_000, gems + 400 + 100, 1), (Player.money, Player.diamond, Player.removeAds));
    }

    [Fact]
    public void Gems_buy_coins_materials_tickets_and_missing_stamina()
    {
        using var game = Journey.AtHome(Saves.AtStage(2, 1).With(() => (Player.diamond, Player.stamina) = (130, 70)));
        var (coins, tickets) = (Player.money, Player.raidTicket);
        game.Click("CurrencyBar > Coins").Shot("store_exchange_coins").Click("small_coins > Buy").Shot("store_exchange_question").Agree();
        // The small coin pack costs 10 gems, 130 down to 120, and gives 6000 coins.
        Assert.Equal((coins + 6000, 120), (Player.money, Player.diamond));

        // At 70 the purchase is refused with an alert and no Confirm popup, so Agree is not used
        // and nothing is charged.
        game.Click("ExchangePopup > stamina > Buy").WaitFor("Your stamina is already full.").Click("Alert > close");
        Assert.Equal((70, 120), (Player.stamina, Player.diamond));
        // Set directly below the full level, so that the same button now asks for confirmation.
        Player.stamina = 10;
        game.Click("ExchangePopup > stamina > Buy").Agree().Click("raid_ticket > Buy").Agree();
        // The stamina and the tickets have used up so many gems that the big coin pack leads to
        // the NoGems popup instead of a confirmation.
        game.Click("big_coins > Buy").Click("NoGems > close");
        game.Click("ExchangePopup > Close").OpenTab(GameTabbar.Tabbar.Craft).Click("BuyMaterial").Shot("store_exchange_materials");
        game.Click("WeaponMaterial50 > Buy").Agree().Shot("store_material").Click("PopupCraftReward > claim").Click("ExchangePopup > Close");
        game.WaitFor("Stones 641 > 50").Restart().GoHome();
        // Player is looked up anew after the restart. Stamina went from 10 to 50, and the last
        // three purchases together used exactly the 120 gems that were left.
        Assert.Equal((50, tickets + 10, 50, 0), (Player.stamina, Player.raidTicket, Owned(GameConstant.weaponMaterialID), Player.diamond));
    }

    [Fact]
    public void An_offer_of_several_boxes_for_coins_is_charged_once_and_opens_them_all()
    {
        using var game = Journey.AtHome(Saves.MidGame).OpenShop();
        var boxes = new BonusItems { bonusItemTypes = BonusItemType.LootBox, itemID = 1, numbItems = 3, itemName = "Wooden Chest" };
        var cell = game.Get<SpecialOfferItemUI>();
        // The cell's drawn offer is replaced with a known one, so the test does not depend on what
        // the shop drew.
        cell.SetSpecialOfferData(new SpecialOfferModel { items = boxes });
        var (coins, draws) = (Player.money, LootBoxManager.GetInstance().GetCounters(1).numbOpen);
        game.Click(cell.Node.Find("Buy")!).Click("Confirm > Open").Wait(15).Shot("store_offer_boxes");
        // The expected price is three times that of a single box, so a charge repeated for each
        // box opened would show as a larger difference.
        Assert.Equal(3 * OfferPrice.BoxOf(boxes)!.x1Coin, coins - Player.money);

        // Each box has three slots to draw.
        Assert.Equal(draws + 3 * 3, LootBoxManager.GetInstance().GetCounters(1).numbOpen);
    }

    [Fact]
    public void A_daily_offer_costs_what_it_shows_and_lasts_for_its_period()
    {
        using var game = Journey.AtHome(Saves.MidGame).OpenShop();
        var drawn = Drawn();
        // Boxes are passed over because their popup is confirmed with Open, while Agree clicks
        // Buy.
        var cell = Scenes.FindAll<SpecialOfferItemUI>().First(offer => offer.curItem!.items.bonusItemTypes != BonusItemType.LootBox);
        // An offer may be priced in coins or in gems. With both in one sum, the drop equals the
        // price in either case.
        var purse = Player.money + Player.diamond;
        game.Click(cell.Node.Find("Buy")!).Agree().Shot("store_offer_bought");
        // The label groups its digits with commas, so "1,200" has to become "1200" before it is
        // parsed.
        Assert.Equal(int.Parse(cell.lblPrice.Text.Replace(",", "")), purse - Player.money - Player.diamond);

        game.Restart(TimeSpan.FromHours(1)).GoHome().OpenShop();
        game.Get<TabShopController>().scrollRect.ScrollTo(game.Find("BonusPack > BonusList"));
        game.Shot("store_offers");
        Assert.Equal(drawn, Drawn());

        var end = StoredTime.Read(SpecialOfferManager.GetInstance().specialOfferDBModel.timeCreate)!.Value.AddDays(1);
        // Puts the clock five seconds before the offers end. With offers made at 10:00 and the
        // clock at 11:00, it moves on by 23 hours less five seconds. The shop is left first and
        // opened again after the jump.
        game.OpenTab(GameTabbar.Tabbar.Fight).Host.MoveCalendar(end - Clock.Now - TimeSpan.FromSeconds(5));
        game.OpenShop();
        Assert.Equal(drawn, Drawn());
        // The offers must change while the shop stays open, without another visit.
        game.WaitUntil(() => Drawn() != drawn);

        // Joins the offer ids into one string that can be compared. Inactive cells are included,
        // so hiding a cell does not look like a new draw.
        static string Drawn() =>
            string.Join(' ', Scenes.FindAll<SpecialOfferItemUI>(includeInactive: true).Select(offer => offer.curItem!.id));
    }

    [Fact]
    public void The_count_up_panel_shows_only_what_was_gained_and_leaves_by_itself()
    {
        using var game = Journey.AtHome(Saves.MidGame);
        PopupManager.Open<PopupSystemMoney>().Require<PopupAddMoneyUI>().SetAddMoney(25, 300, 0, 0, "VIP +50%");
        // Catching "+24", one short of the 25 given, shows that the figure counts up and does not
        // appear at once.
        game.WaitFor("Gain coin").WaitUntil(() => game.TextOf("Gain coin") == "+24");
        game.WaitUntil(() => game.TextOf("Gain gem") == "+300").Shot("store_count_up");
        Assert.Equal(("+25", false), (game.TextOf("Gain coin"), game.Sees("Gain stamina")));
        // Nothing is clicked, so the panel has to close on its own.
        game.WaitUntilGone("AddMoney", 2);
    }
}
