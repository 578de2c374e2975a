/*
 * Buys packs that are sold once and checks that they cannot be had again by any of the ways a
 * player might try. Both journeys make the purchase, look at the disabled buttons, then call the
 * purchase method directly and compare the log and balances with those noted after the first
 * grant. At the end they go home and restart, to see that the offer's entry on the home screen
 * stays away.
 */
using static Tests.Journeys.Store.Shopping;

namespace Tests.Journeys.Store;

public sealed class OneTimeOfferJourneys
{
    static string Bought => Translation.Get("pack_bought");

    [Fact]
    public void The_day_s_sale_is_sold_once_reads_bought_and_its_badge_stays_away()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle);
        game.Click("SaleBadge").Pay("PackWindow > Buy").Click("PackClaimList > claim").WaitUntilGone("PackClaimList");
        // Noted after the grant, so that the later comparison catches both a second grant and a
        // charge for the refused attempt.
        var (coins, gems) = (Player.money, Player.diamond);
        AssertBought(game, "PackWindow > Buy");
        game.Shot("sale_bought");

        // The window pages through the other sales, which are still sold, and back to the day's, which is not.
        game.Click("PackWindow > Next");
        Assert.True(game.CanClick("PackWindow > Buy") && !game.TextsOf("PackWindow > Buy").Contains(Bought));
        game.Click("PackWindow > Previous");
        AssertBought(game, "PackWindow > Buy");

        // A press that was on its way before the purchase went through is refused in words.
        game.Find("PackWindow").Require<PopupBonusPackUI>().BuyPackBonus();
        game.WaitFor("Alert").Shot("sale_bought_twice");
        Assert.False(game.Sees("StoreDialog"));
        Assert.True(game.SeesText(Translation.Get("pack_already_bought")));
        Assert.Equal([300], LoggedPacks);
        Assert.Equal((coins, gems), (Player.money, Player.diamond));

        game.Click("Alert > close").Click("PackWindow > Close").WaitUntilGone("PackWindow");
        // Leaving for the shop and coming back builds the badge's state again without a restart,
        // which the next check then adds.
        Assert.False(game.OpenShop().OpenTab(GameTabbar.Tabbar.Fight).Wait(1).Sees("SaleBadge"));
        Assert.False(game.Restart().GoHome().Wait(1).Sees("SaleBadge"));

        // The next day brings a new pack, and its badge.
        game.Restart(TimeSpan.FromDays(1)).GoHome().Click("SaleBadge").WaitFor("PackWindow");
        Assert.True(game.CanClick("PackWindow > Buy"));
    }

    [Fact]
    public void A_bought_starter_pack_reads_bought_on_every_starter_card_at_once()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle);
        // The claim list is still open at this point. The cards must change as soon as the
        // purchase goes through, not when the player collects.
        game.Click("StarterPack").Pay("StarterCard1 > Buy").WaitUntil(() => !game.CanClick("StarterCard1 > Buy"));
        foreach (var card in new[] { "StarterCard1", "StarterCard2" })
        {
            AssertBought(game, $"{card} > Buy");
        }

        game.Click("PackClaimList > claim").WaitUntilGone("PackClaimList").Shot("starter_bought");
        var (coins, gems) = (Player.money, Player.diamond);
        // The press comes from the other card than the one that was bought, so the refusal has to
        // depend on the pack and not on the card.
        game.Find("StarterCard2").Require<BonusPackUI>().BuyPackBonus();
        game.WaitFor("Alert");
        Assert.False(game.Sees("StoreDialog"));

        game.Click("Alert > close").WaitUntilGone("Alert");
        // Pack 20 is logged a single time, although two cards offered it.
        Assert.Equal([20], LoggedPacks);
        Assert.Equal((coins, gems), (Player.money, Player.diamond));
        game.Click("StarterPopup > Close").WaitUntilGone("StarterPopup");
        Assert.False(game.Sees("StarterPack"));
        Assert.False(game.Restart().GoHome().Wait(1).Sees("StarterPack"));
    }

    /// <summary>
    /// Checks two things that could fail separately: the button must refuse clicks, and one of its
    /// texts must say that the pack is bought.
    /// </summary>
    static void AssertBought(Journey game, string buy)
    {
        Assert.False(game.CanClick(buy), $"{buy} still sells a pack that is sold once.");
        Assert.Contains(Bought, game.TextsOf(buy));
    }
}
