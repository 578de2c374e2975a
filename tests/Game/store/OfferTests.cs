/*
 * Checks the choice of the daily sale, the prices and grants of special offers, hero packs and the
 * starter pack's time windows. Offer tests fill a cell with Offered and pay with Buy, which also
 * answers the confirm popup, then compare the player's purse or belongings. Restart moves the
 * clock and shows what was saved.
 */
namespace Tests.Game.Purchases;

public sealed class OfferTests : RuleTest
{
    /// <summary>
    /// With an unchanged need the sale steps on from the last pack, as from 300 to 302 and from 302
    /// to 308 in zone 1, and can return to 300. In the fourth row the need turns from coins to
    /// gems, and there pack 302 may come up twice running.
    /// </summary>
    [Theory]
    [InlineData(1, SaleOffNeed.Coins, SaleOffNeed.Coins, 300, 302)]
    [InlineData(1, SaleOffNeed.Coins, SaleOffNeed.Coins, 302, 308)]
    [InlineData(2, SaleOffNeed.Coins, SaleOffNeed.Coins, 305, 300)]
    [InlineData(4, SaleOffNeed.Gems, SaleOffNeed.Coins, 302, 302)]
    [InlineData(4, SaleOffNeed.Gems, SaleOffNeed.Gems, 310, 300)]
    [InlineData(6, SaleOffNeed.Allies, SaleOffNeed.Allies, 304, 311)]
    [InlineData(6, SaleOffNeed.Coins, SaleOffNeed.Coins, 307, 300)]
    [InlineData(7, SaleOffNeed.Gems, SaleOffNeed.Gems, 306, 302)]
    public void A_lasting_need_moves_the_sale_along_its_cycle(int zone, SaleOffNeed need, SaleOffNeed lastNeed, int lastPack, int pack)
    {
        (Player.zoneID, Player.mainHero) = (zone, 1);
        var previous = new PackSaleOffDBModel { userType = (int)lastNeed, packID = lastPack };
        Assert.Equal(pack, SaleOffRules.PackFor(SaleOffRules.ClassOf(zone), need, previous));
    }

    [Fact]
    public void There_is_one_sale_a_day_and_last_years_is_not_todays()
    {
        Assert.Equal(1, TodaysRow());
        Restart(TimeSpan.FromHours(2));
        Assert.Equal(1, TodaysRow());
        // A calendar year keeps day and month the same, so only the year can tell the two rows
        // apart.
        Restart(Clock.Now.AddYears(1) - Clock.Now);
        Assert.Equal(2, TodaysRow());

        static int TodaysRow()
        {
            RemoteSettingSaveGame.GetInstance().saleOff = true;
            return SaleOffManager.GetInstance().curSaleOffDBModel!.id;
        }
    }

    /// <summary>
    /// The discount is rounded for one piece and then multiplied. The material costs 50 less 25
    /// percent, 37.5, shown as 38. A loot box costs its own x1Gem of 10, not gemBuy, less 15
    /// percent: 8.5 becomes 8, and three cost 24. Rounding the total of 25.5 would not give that.
    /// </summary>
    [Theory]
    [InlineData(BonusItemType.Material, 641, 1, 25, "38")]
    [InlineData(BonusItemType.LootBox, 2, 3, 15, "24")]
    public void An_offer_shows_the_price_that_it_takes(BonusItemType kind, int id, int count, float sale, string price)
    {
        LootBoxManager.GetInstance().GetTreaSureModelWithID(2)!.x1Gem = 10;
        Player.diamond = 100;
        var cell = Offered(new BonusItems { bonusItemTypes = kind, itemID = id, numbItems = count, sale = sale, gemBuy = 50 });
        Buy(cell);
        Assert.Equal((price, price), (cell.lblPrice.Text, $"{100 - Player.diamond}"));
    }

    [Fact]
    public void A_market_offer_grants_its_row_for_each_one_paid_for()
    {
        var row = FileUtils.LoadJsonFile<BlackMarketModel>("BlackMarket").listItems
            .First(row => row.items.bonusItemTypes == BonusItemType.Material);
        // Both currencies are filled, so the test holds whichever one the row asks for.
        Player.diamond = Player.money = 1_000_000;
        var before = Held();
        Buy(Offered(new BonusItems { bonusItemTypes = BonusItemType.BlackMarketItem, itemID = row.itemID, numbItems = 3 }));
        Assert.Equal(3 * row.items.numbItems, Held() - before);

        int Held() => Profile.GetItemModelWithID(row.items.itemID)?.numb ?? 0;
    }

    [Theory]
    [InlineData(BonusItemType.MainHero)]
    [InlineData(BonusItemType.AllyHero)]
    public void An_offer_of_someone_who_has_joined_is_hidden_on_every_fill(BonusItemType kind)
    {
        Player.diamond = 100;
        var cell = Offered(new BonusItems { bonusItemTypes = kind, itemID = 8, numbItems = 1, gemBuy = 10 });
        Buy(cell);
        // The cell is shown again by hand, so only the second fill can have hidden it.
        cell.SetActive(true);
        cell.SetSpecialOfferData(cell.curItem!);
        Assert.False(cell.Node.ActiveSelf);
    }

    [Fact]
    public void A_hero_bought_for_coins_is_paid_for_once_and_stays_paid_for()
    {
        Player.money = 120_000;
        var pack = ApplicationHelper.CreateForHero2();
        pack.listBonusItems[0].itemID = 9;
        var panel = HeroPackLayout.Build().Under(Scenes.Root);
        panel.SetHeroPack(pack);
        panel.BuyHeroPack();
        // The pack costs 50,000 of the 120,000, so a second charge could be paid and would leave
        // 20,000 instead of 70,000.
        panel.BuyHeroPack();
        Restart();
        Assert.Equal(70_000, Player.money);
        Assert.NotNull(Profile.GetMainHeroWithID(9));
    }

    [Fact]
    public void A_starter_window_that_ran_out_long_ago_rolls_over_once()
    {
        Assert.Equal((0, 72), Open());
        Restart(TimeSpan.FromDays(30));
        // Thirty days are 720 hours, many times the first window of 72, yet the count rises by one
        // only and the new window has 5 hours.
        Assert.Equal((1, 5), Open());

        (int Windows, int Hours) Open()
        {
            var list = PackLayout.StarterPopup().Under(Scenes.Root).ShowPopup().Require<ListBonusPackUI>();
            Run.Step();
            // Rounding absorbs the moment that the step has already taken off the counter.
            return (list.curBonusPack!.numbOpen, (int)Math.Round(list._timeCounterReset / 3600));
        }
    }

    static SpecialOfferItemUI Offered(BonusItems entry) => OfferLayout.Panel().Under(Scenes.Root).Require<SpecialOfferController>()
        .listSpecialOfflerUI[0].Set(cell => cell.SetSpecialOfferData(new SpecialOfferModel { items = entry }));

    static void Buy(SpecialOfferItemUI cell)
    {
        cell.BuyItem();
        MainController.GetInstance().popupConfirm.Require<PopupConfirmController>().YesAction();
    }
}
