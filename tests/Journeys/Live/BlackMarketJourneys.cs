/*
 * Checks the black market's offers, prices and periods through the shop screen and the manager's
 * state. Most journeys prepare a save, open the market with Visit and compare what the cells hold
 * with the player's balances; the VIP journey asks MarketPrice directly. Restarts, some with the
 * clock moved on, show what is saved and when a new period begins.
 */
using static Tests.Journeys.Live.BoxSteps;
using static Tests.Journeys.Store.Shopping;

namespace Tests.Journeys.Live;

public sealed class BlackMarketJourneys
{
    static BlackMarketManager Market => BlackMarketManager.GetInstance();

    /// <summary>What the shop quests count: every payment made here, redraws and slots included.</summary>
    static int Purchases() => PlayerManager.GetInstance()
        .GetCurrentShopQuest(QuestSequenceType.Complete, QuestModel.ShopQuestTarget.Something, QuestModel.ShopQuestAction.Buy);

    [Fact]
    public void Offers_are_bought_redrawn_and_added_to_and_last_until_their_period_ends()
    {
        using var game = Visit(Journey.AtHome(Saves.MidGame)).Shot("market");
        var before = Offers(game);
        var (bought, held, coins, gems, purchases) = (before[0], Held(before[0].items), Player.money, Player.diamond, Purchases());
        game.Click("MarketCell > BuyOffer").Agree().Shot("market_bought");
        Assert.Equal((held + bought.items.numbItems, purchases + 1), (Held(bought.items), Purchases()));
        // An offer is paid in one currency, less that currency's own discount, and the other
        // balance must not move.
        Assert.Equal(
            bought.coinsOnly ? (coins - bought.coins + bought.coinSale, gems) : (coins, gems - bought.gem + bought.gemSale),
            (Player.money, Player.diamond));
        // Only the bought offer's place gets a new one, which was not on the list before; the rest
        // keep their order.
        Assert.DoesNotContain(Offers(game)[0], before);
        Assert.Equal(before[1..], Offers(game)[1..]);

        Visit(game.Restart().GoHome());
        (coins, gems) = (Player.money, Player.diamond);
        // Balances were read again after the restart, so they cover just these three payments:
        // redraws at 10 and 20 gems, and a slot for 10,000 coins that adds a seventh offer.
        game.Click("market_redraw").Click("market_redraw").Click("BuySlot").Agree().Shot("market_slot");
        Assert.Equal((coins - 10_000, gems - 10 - 20, 7), (Player.money, Player.diamond, Offers(game).Count));
        // The count was taken before the first purchase, so it rises by 4: one offer, two redraws
        // and one slot.
        Assert.Equal(purchases + 4, Purchases());

        var kept = Listing(game);
        Assert.Equal(kept, Listing(Visit(game.Restart(TimeSpan.FromHours(1)).GoHome())));
        // The price of a redraw doubles within a period, 10, 20 and then 40, and is saved with the
        // list. The new period below brings it back to 10.
        Assert.True(game.Sees("market_redraw > 40"));
        Assert.NotEqual(kept, Listing(Visit(game.Restart(TimeSpan.FromHours(5)).GoHome())));
        Assert.True(game.Sees("market_redraw > 10"));
    }

    [Theory]
    [InlineData(BonusItemType.ItemArmor, 202)]
    [InlineData(BonusItemType.Recipe, 4)]
    [InlineData(BonusItemType.AllyHero, 5)]
    [InlineData(BonusItemType.MainHero, 12)]
    [InlineData(BonusItemType.LootBox, 2)]
    public void An_offer_is_bought_from_its_details(BonusItemType kind, int id)
    {
        using var game = Journey.Start(Saves.MidGame);
        // The 12.5 only supplies the badge's text. The charge comes from the offer's own figures,
        // 80 - 10 = 70 gems.
        var reward = new BonusItems { bonusItemTypes = kind, itemID = id, numbItems = 1, itemName = "rewards", sale = 12.5f };
        Market.blackMarketModel.listItems = [new() { itemID = 1, gem = 80, gemSale = 10, items = reward }];
        var gems = Player.diamond;
        Visit(game.GoHome()).Click("MarketCell > Details").WaitFor("MarketOffer > -12.5%").Shot($"market_detail_{kind}");
        game.Click("MarketOffer > BuyOffer").Agree().WaitUntilGone("MarketOffer");
        // A box is opened rather than held, so its draws are counted; other kinds show up as one
        // piece held.
        game.WaitUntil(() => kind == BonusItemType.LootBox ? Draws(id) == 3 : Held(reward) == 1);
        Assert.Equal(gems - 70, Player.diamond);
    }

    [Fact]
    public void With_no_priced_offer_left_a_bought_one_just_goes()
    {
        using var game = Journey.Start(Saves.MidGame);
        var catalogue = Market.blackMarketModel.listItems;
        var tickets = catalogue.First(offer => offer.items.itemID == BonusItems.RaidTicketId);
        // The offers 900 and 901 carry no price, so they must neither be listed nor take the
        // tickets' place once those are bought.
        Market.blackMarketModel.listItems = [new() { itemID = 900 }, tickets, new() { itemID = 901 }];
        var held = Player.raidTicket;
        Assert.Equal([tickets], Offers(Visit(game.GoHome())));
        game.Click("MarketCell > BuyOffer").Agree();
        Assert.Equal(held + tickets.items.numbItems, Player.raidTicket);
        Assert.Empty(Offers(game));
        Assert.Empty(Offers(Visit(game.Restart().GoHome())));
    }

    /// <summary>
    /// The lists repeat an id, name one that the catalogue lacks, or hold one that is not a number.
    /// </summary>
    [Theory]
    [InlineData("1#2#1")]
    [InlineData("1#99999")]
    [InlineData("1#x")]
    public void A_saved_list_that_does_not_fit_the_catalogue_starts_a_new_period(string saved)
    {
        using var game = Journey.Start(Saves.MidGame);
        // The opening time is now, so the period has not run out and the list alone can cause a
        // new one. The reset count falling from 2 to 0 shows that it began.
        var state = Market.blackmarketDBModel;
        (state.openTime, state.listItemID, state.numbReset) = (StoredTime.Write(Clock.Now), saved, 2);
        Assert.Equal((6, 0), (Offers(Visit(game.GoHome())).Distinct().Count(), state.numbReset));
    }

    [Fact]
    public void A_vip_pays_a_fifth_of_the_base_price_less()
    {
        using var game = Journey.AtHome(Saves.MidGame);
        var offer = new BlackMarketItemModel { coins = 1001, gem = 100, gemSale = 30, coinsOnly = true };
        Assert.Equal(new Cost(1001, InGems: false), MarketPrice.Charged(offer));
        Player.vipLevel = 2;
        // A fifth of 1001 is 200.2, which leaves 800.8: the label shows that figure, while the
        // charge is the whole number 801.
        Assert.Equal((801, MPHelper.FormatGameMoney(800.8)), (MarketPrice.Charged(offer).Amount, MarketPrice.Shown(offer)));
        offer.coinsOnly = false;
        // The VIP cut is taken from the base price and not from the discounted one: 100 - 30 - 20
        // = 50, where a fifth off 70 would give 56.
        Assert.Equal(Cost.Gems(50), MarketPrice.Charged(offer));
    }

    // The market is made behind the home screen's opening cover, so a test changes its catalogue or row before arriving.
    static Journey Visit(Journey game) => game.OpenShop().Click("ShopTab_black_market").Wait(1);

    /// <summary>
    /// Reads the models from the cells on screen, in their order there; cells without an offer are
    /// left out, so the count is of offers and not of cells.
    /// </summary>
    static List<BlackMarketItemModel> Offers(Journey game) =>
        [.. game.Get<BlackMarket>().Node.GetAllInChildren<ItemBlackMarketUI>()
            .Select(cell => cell.curItem).OfType<BlackMarketItemModel>()];

    /// <summary>
    /// Ids and currencies compare by value, so a list read before a restart can be matched with one
    /// read after it.
    /// </summary>
    static List<(int, bool)> Listing(Journey game) => [.. Offers(game).Select(offer => (offer.itemID, offer.coinsOnly))];
}
