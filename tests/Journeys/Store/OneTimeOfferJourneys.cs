using static Tests.Journeys.Store.Shopping;

namespace Tests.Journeys.Store;

public sealed class OneTimeOfferJourneys
{
    [Fact]
    public void The_day_s_sale_is_sold_once_and_its_badge_stays_away()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle);
        game.Click("SaleBadge").Pay("PackWindow > Buy").Click("PackClaimList > claim").WaitUntilGone("PackClaimList");
        var (coins, gems) = (Player.money, Player.diamond);

        game.Click("PackWindow > Buy").WaitFor("Alert").Shot("sale_bought_twice");
        Assert.False(game.Sees("StoreDialog"));
        Assert.True(game.SeesText(Translation.Get("pack_already_bought")));
        Assert.Equal([300], LoggedPacks);
        Assert.Equal((coins, gems), (Player.money, Player.diamond));

        game.Click("Alert > close").Click("PackWindow > Close").WaitUntilGone("PackWindow");
        Assert.False(game.OpenShop().OpenTab(GameTabbar.Tabbar.Fight).Wait(1).Sees("SaleBadge"));
        Assert.False(game.Restart().GoHome().Wait(1).Sees("SaleBadge"));

        // The next day brings a new pack, and its badge.
        game.Restart(TimeSpan.FromDays(1)).GoHome().WaitFor("SaleBadge");
    }

    [Fact]
    public void A_starter_pack_cannot_be_bought_again_from_the_popup_that_sold_it()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle);
        game.Click("StarterPack").Pay("StarterCard1 > Buy").Click("PackClaimList > claim").WaitUntilGone("PackClaimList");
        var (coins, gems) = (Player.money, Player.diamond);

        foreach (var card in new[] { "StarterCard1", "StarterCard2" })
        {
            game.Click($"{card} > Buy").WaitFor("Alert");
            Assert.False(game.Sees("StoreDialog"));
            game.Click("Alert > close").WaitUntilGone("Alert");
        }

        Assert.Equal([20], LoggedPacks);
        Assert.Equal((coins, gems), (Player.money, Player.diamond));
        game.Click("StarterPopup > Close").WaitUntilGone("StarterPopup");
        Assert.False(game.Restart().GoHome().Wait(1).Sees("StarterPack"));
    }
}
