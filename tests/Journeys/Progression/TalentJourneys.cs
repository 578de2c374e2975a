/*
 * Plays the talents tab through its own buttons: buying tickets, drawing a talent while cells
 * flash, reading what an owned talent adds, and being refused tickets for want of gems. Open loads
 * a save and walks to the tab. A test that changes talents or tickets through the manager calls
 * Reopen before it looks at the screen again.
 */
namespace Tests.Journeys.Progression;

public class TalentJourneys
{
    const int Might = 1;

    static TalentManager Talents => TalentManager.instance;

    [Fact]
    public void Bought_tickets_draw_a_talent_after_thirty_flashes()
    {
        using var game = Open(Saves.MidGame).Shot("talents_empty");
        var gems = Saves.Player.diamond;
        Assert.False(game.CanClick("talent_draw"));
        game.Click("BuyTickets").Click("Confirm > Buy");
        Assert.Equal((gems - 100, "2"), (Saves.Player.diamond, game.TextOf("Tickets")));

        var screen = game.Click("talent_draw").Get<PopupTalentUI>();
        Assert.False(game.CanClick("talent_draw") || game.CanClick("CastleSubTab") || game.CanClick("CurrencyBar > Gems"));
        // The click settles the draw: the talent is already owned while its cell is still locked
        // on screen, which tells the loop where the flashes must end.
        var drawn = Assert.Single(Talents.listOwnerTalentModel);
        var flashed = new List<TalentCell?>();
        // Collects each lit cell, with null for the time before the first; the bound admits 31
        // entries, so one null and 30 flashes fit. The last cell gives way to no other, so its
        // unlocking also ends the wait.
        while (screen.listAllTalent[drawn.skillID - 1].isLock && flashed.Count <= 30)
        {
            var lit = screen.curTalentCell;
            flashed.Add(lit);
            game.WaitUntil(() => screen.curTalentCell != lit || lit?.isLock == false);
        }

        Assert.Equal(30, flashed.Count(cell => cell != null));
        game.Shot("talents_drawn", 0.7f);
        Assert.Equal(("lv1", "1"), (game.TextOf($"Talent{drawn.skillID} > Level"), game.TextOf("Tickets")));

        game.Restart().GoHome();
        Assert.Equal((1, 1), (Talents.GetTalentTicket(), Talents.GetOwnerTalentWithID(drawn.skillID)!.level));
    }

    [Fact]
    public void A_talent_shows_the_value_that_it_adds_to_the_heroes()
    {
        using var game = Open(Saves.MidGame);
        var stats = new HeroData();
        stats.SetHeroModel(GameDataManager.GetInstance().GetMainHero()!);
        var damage = stats.GetHeroDamage();
        Assert.False(game.Click($"Talent{Might}").Sees("PopupTalentDetail"));

        // Might is added, then raised to level 2, worth 5%. The same stats object is asked again
        // below, so damage must take in talents at each call.
        Array.ForEach([Might, Might, 2, 4, 5, 7, 8, 9, 11, 13], Talents.AddOrLevelUpTalent);
        Reopen(game).Shot("talents").Click($"Talent{Might}").Shot("talent_detail");
        Assert.Equal("Hero damage +5%", game.TextOf("TalentEffect"));
        Assert.Equal(damage * 1.05, stats.GetHeroDamage(), 0.01);
    }

    [Fact]
    public void A_ticket_granted_meanwhile_is_revealed_on_the_draw_panel()
    {
        // One gem short of the 100 that tickets cost, so the purchase at the end is refused.
        using var game = Open(Saves.MidGame.With(() => Saves.Player.diamond = 99));
        Talents.AddTalentTicket(1);
        Reopen(game).Click("talent_reveal").Shot("talent_rolling", 3);
        Assert.Equal("---", game.TextOf("TalentEffect"));
        Assert.False(game.CanClick("PopupGetNewTalent > Close"));

        game.WaitFor("DrawAgain").Shot("talent_revealed");
        var drawn = Assert.Single(Talents.listOwnerTalentModel);
        Assert.Contains($"{drawn.percentUp}%", game.TextOf("TalentEffect"));
        game.Click("PopupGetNewTalent > Close").Click("BuyTickets").WaitFor("NoGems");
        Assert.Equal(("lv1", "0"), (game.TextOf($"Talent{drawn.skillID} > Level"), game.TextOf("Tickets")));
    }

    static Journey Open(Action<HeadlessRun> save) =>
        Journey.AtHome(save).OpenTab(GameTabbar.Tabbar.Upgrade).Click("TalentsSubTab").Wait(0.3f);

    static Journey Reopen(Journey game) => game.Click("CastleSubTab").Click("TalentsSubTab").Wait(0.3f);
}
