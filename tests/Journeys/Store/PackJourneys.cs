/*
 * Buys packs, heroes, allies and a subscription from their different windows and checks what
 * arrives. Pay, Owned and LoggedPacks come from the shared shopping helpers: the first completes a
 * purchase, the others tell what was received. Most journeys note the balances, buy, and compare
 * exact differences. Restarts, some with the clock moved on, then show which offers are gone,
 * which gifts return and what was kept.
 */
using static Tests.Journeys.Store.Shopping;

namespace Tests.Journeys.Store;

public sealed class PackJourneys
{
    [Fact]
    public void A_starter_pack_arrives_once_and_makes_way_for_the_special_packs()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle);
        var (coins, gems) = (Player.money, Player.diamond);
        // The second pass opens a popup that has been closed before, and it must show its
        // countdown and close just as the first one did.
        for (var opening = 0; opening < 2; opening++)
        {
            game.Click("StarterPack").Shot("store_starter", 1.5f);
            // The offer runs for 72 hours, so this start holds only while less than a minute of it
            // has passed.
            Assert.StartsWith("71:59:", game.TextOf("StarterPopup > Time"));
            game.Click("StarterPopup > Close").WaitUntilGone("StarterPopup");
        }

        // Under the popup the shop's feature box offers the same pack.
        game.OpenShop().Click("FeaturedTime").Pay("StarterCard1 > Buy").WaitFor("PackClaimList").Shot("store_claim_list");
        game.Click("PackClaimList > claim").Click("StarterPopup > Close").WaitUntilGone("StarterPopup");
        // Amounts are compared with the balances noted before, items as totals: one of item 210
        // and forty of item 641.
        Assert.Equal((coins + 15_000, gems + 200, 1, 40), (Player.money, Player.diamond, Owned(210), Owned(641)));
        Assert.True(game.Sees("Featured1 > Epic Archer Set"));

        // Previous turns the box to another pack than the one it showed, and buying that one must
        // log pack 50 after the starter pack's 20.
        game.Shot("store_special_packs").Click("Featured1 > Previous").Pay("Featured1 > Buy").Click("PackClaimList > claim");
        Assert.Equal([20, 50], LoggedPacks);
        Assert.True(game.Sees("Featured1 > Epic Knight Set"));
        Assert.False(game.OpenTab(GameTabbar.Tabbar.Fight).Wait(1).Sees("StarterPack"));
    }

    [Fact]
    public void A_bought_bonus_pack_leaves_the_rotation()
    {
        using var game = Journey.AtHome(Saves.MidGame).OpenShop();
        // Two places move at once: the list already offers the next pack while the claim list
        // still shows the one just bought.
        game.Pay("BonusList > Buy").WaitFor("BonusList > Treasure Hunter's Pack").WaitFor("PackClaimList > Smith's Pack");
        game.Click("PackClaimList > claim").Pay("BonusList > Buy").Click("PackClaimList > claim");
        // The bought ids are stored as one text joined by #, in the order of purchase.
        Assert.Equal("30#31", Prefs.GetString("BuyBonusPack"));

        // An hour later the rotation has moved on, and it must offer a pack that is neither of the
        // two already bought.
        game.Restart(TimeSpan.FromHours(1)).GoHome().OpenShop().WaitFor("BonusList > Sir Aldous's Pack");
    }

    [Fact]
    public void Heroes_are_bought_for_coins_gems_and_money_and_stay()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 9).With(() =>
        {
            (Player.money, Player.diamond) = (50_000, 200);
            // The save already owns heroes 2 and 3, so they are removed to be bought again.
            PlayerManager.GetInstance().RemoveMainHero(Profile.listMainHeroesDB[2]);
            PlayerManager.GetInstance().RemoveMainHero(Profile.listMainHeroesDB[3]);
        })).OpenTab(GameTabbar.Tabbar.Heroes);
        game.Click("AllHeroes").Click("Hero2").Click("BuyHero").Click("AllHeroes").Click("Hero3").Shot("store_hero", 1).Click("BuyHero");
        // The save held 50,000 coins and 200 gems, and the two heroes together cost exactly that.
        // A wrong price or currency would leave a remainder or block the second purchase.
        Assert.Equal((0, 0), (Player.money, Player.diamond));

        // The game restarts while the claim list is still open, so what hero 4 brings must have
        // been stored before anything was collected.
        game.Click("AllHeroes").Click("Hero4").Pay("BuyHero").WaitFor("PackClaimList").Shot("store_hero_claim").Restart().GoHome();
        Assert.Equal([1, 2, 3, 4], Profile.listMainHeroesDB.Keys.Order());
        // Both balances stood at 0, so the 30,000 coins and 300 gems come from the hero's purchase
        // alone, along with two worn items.
        Assert.Equal((30_000, 300, 2), (Player.money, Player.diamond, Profile.listMainHeroesDB[4].WornItems().Count()));
    }

    [Fact]
    public void An_ally_pack_brings_its_ally_for_good()
    {
        using var game = Journey.AtHome(Saves.MidGame);
        var gems = Player.diamond;
        // The popup is closed and opened again before the purchase, so the offer is bought from a
        // window that has been used before.
        game.Click("AlliesPack").Click("AlliesPopup > Close").WaitUntilGone("AlliesPopup").Click("AlliesPack").Shot("store_allies");
        Assert.False(game.Sees("AllyPack1"));
        game.Pay("AllyPack9 > Buy").WaitFor("AllyReward > Seraph").Shot("store_ally_reward").Click("AllyReward > claim");
        // An ally is owned or not, so a bought one must leave the list at once.
        Assert.False(game.Sees("AllyPack9"));

        game.Restart().GoHome();
        Assert.NotNull(Profile.GetAlliesHeroWithID(9));
        Assert.Equal(gems + 250, Player.diamond);
    }

    [Fact]
    public void A_subscriber_claims_gems_once_each_calendar_day()
    {
        using var game = Journey.AtHome(Saves.MidGame);
        // The 500 gems for subscribing are paid immediately and are counted in here, so the daily
        // gift can be checked as a further 100.
        var gems = Player.diamond + 500;
        game.Click("Vip").Shot("store_subscription").Pay("SubscriptionOffer > Buy").WaitUntilGone("SubscriptionOffer");
        Assert.Equal((2, gems), (Player.vipLevel, Player.diamond));
        game.Click("Vip").Shot("store_vip_waiting");
        Assert.False(game.CanClick("SubscriptionDetail > claim"));

        // Nothing was claimed on the day of subscribing, so the gift is not ticked.
        Assert.Equal((false, true), (game.Sees("SubscriptionDetail > Claimed"), game.Sees("SubscriptionDetail > Lock")));

        // Midnight passes while the game runs.
        game.Click("SubscriptionDetail > Close").WaitUntilGone("SubscriptionDetail").Host.MoveCalendar(TimeSpan.FromDays(1));
        game.Click("Vip").Shot("store_vip_gift").Click("SubscriptionDetail > claim").WaitUntilGone("SubscriptionDetail");
        Assert.False(game.Click("Vip").Wait(1).Shot("store_vip_claimed").CanClick("SubscriptionDetail > claim"));
        Assert.Equal((true, false), (game.Sees("SubscriptionDetail > Claimed"), game.Sees("SubscriptionDetail > Lock")));

        game.Restart().GoHome();
        // The window is opened by call this time, and its button is read directly. The claim of
        // that day must still count after the restart.
        MainController.GetInstance().ShowPopupDetailSubscribe();
        Assert.False(game.Wait(1).Get<DetailSubscribeControl>().btnClaim.Interactable);
        Assert.Equal(gems + 100, Player.diamond);
    }

    [Fact]
    public void Subscribing_at_the_daily_limit_makes_the_boss_fights_unlimited()
    {
        // The three fights of the day are used up, so Play leads to the offer of a subscription
        // instead of a battle.
        using var game = BossHunter.Hunt.Open(Saves.MidGame.With(() => Player.bossHunterDaily = 3));
        Assert.Equal("3/3", game.TextOf("DailyPlays"));
        game.Click("Play").Click("boss_become_vip").Pay("SubscriptionOffer > Buy").WaitUntilGone("SubscriptionOffer");
        Assert.Equal("Unlimited", game.Shot("store_unlimited").TextOf("DailyPlays"));
        // Play now opens the battle choice although the counter stands at its limit, and the
        // restart shows that this comes from the stored subscription.
        game.Click("Play").WaitFor("BtnPlay").Restart().GoHome().Click("BossHunter").WaitFor("DailyPlays > Unlimited");
    }

    [Fact]
    public void A_subscription_paid_for_just_before_the_game_ended_still_pays_once()
    {
        using var game = Journey.AtHome(Saves.MidGame);
        var gems = Player.diamond;
        // Starts the payment at the store service without the offer window, and the game is
        // restarted straight after the confirmation, before the grant is waited for.
        IAPMoneyController.Instance.BuyConsumable("pellamkeep.pack100");
        game.Click("StoreDialog > Confirm");
        // The first start has to deliver the 500 gems that were still owed. The second must find
        // nothing left to deliver, or the balance would reach 1,000 more.
        for (var start = 0; start < 2; start++)
        {
            game.Restart().GoHome().Click("Vip").WaitFor("SubscriptionDetail").Wait(1);
            Assert.Equal(gems + 500, Player.diamond);
        }
    }

    [Fact]
    public void The_sale_badge_opens_the_pack_for_a_player_short_of_coins()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle);
        var coins = Player.money;
        game.WaitFor("SaleBadge > 60%").Shot("store_sale_badge").Click("SaleBadge").Shot("store_pack_window");
        game.Pay("PackWindow > Buy").Click("PackClaimList > claim").Click("PackWindow > Close").WaitUntilGone("PackWindow");
        Assert.Equal([300], LoggedPacks);
        // The balance was noted before the badge was clicked, so the pack accounts for exactly
        // 120,000 coins.
        Assert.Equal(coins + 120_000, Player.money);
        Assert.False(game.Sees("SaleBadge"));
    }
}
