/*
 * Exercises the castle tab: raising the castle, placing heroes and allies by click, drag or
 * line-up screen, and reading the spell book. Open starts the game from a save and shows the tab,
 * and Cell finds a hero's cell in a given list. The screen's effects are checked against the
 * castle row, where a slot holds a character ID and 0 means empty. Row and MainSlots read the
 * current row at each use, so the same expression serves before and after a click or a restart.
 */
namespace Tests.Journeys.Progression;

public class CastleTabJourneys
{
    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    static CastleManager Castle => CastleManager.GetInstance();

    static CastleDBModel Row => Castle.curCastleDBModel;

    /// <summary>
    /// Built anew at each read, in slot order, so a gap stays visible: [1, 2, 3, 0, 5] has its
    /// fourth slot empty.
    /// </summary>
    static int[] MainSlots => [Row.mainHero1, Row.mainHero2, Row.mainHero3, Row.mainHero4, Row.mainHero5];

    [Fact]
    public void The_first_level_is_free_and_brings_an_ally_who_raises_the_team_power()
    {
        using var game = Open(Saves.AtStage(1, 8)).Shot("castle_first", 1);
        // Taken before the upgrade and compared after it, which proves that the first level costs
        // neither coins nor gems.
        var purse = (Saves.Player.money, Saves.Player.diamond);
        var power = game.Get<CastleSlotUI>().totalCp;
        game.Click("UpgradeCastle").Click("CastleAlly1").Shot("castle_ally_picker");
        Assert.True(game.Sees("SlotPicker > New"));
        Assert.Equal(purse, (Saves.Player.money, Saves.Player.diamond));

        var shown = new HashSet<string>();
        game.Click("EquipAlly");
        // Samples the label for 60 frames. More than three different texts show that the power
        // counts up in steps and does not jump to its new value.
        for (var frame = 0; frame < 60; frame++)
        {
            shown.Add(game.Step().TextOf("TeamPower"));
        }

        Assert.True(shown.Count > 3);
        var raised = game.Get<CastleSlotUI>().totalCp;
        Assert.True(raised > power);
        Assert.Equal($"Team CP {MPHelper.FormatGameMoney(raised)}", game.TextOf("TeamPower"));
        // The fourth ally slot is still closed at castle level 2.
        Assert.False(game.CanClick("CastleAlly4"));

        game.Restart().GoHome();
        Assert.Equal((2, 1), (Row.level, Castle.listSupportHero[1].charID));
    }

    [Fact]
    public void Later_levels_cost_coins_and_gems_and_light_the_skills()
    {
        using var game = Open(Saves.MidGame.With(() => (Saves.Player.money, Saves.Player.diamond) = (900_000_000, 0)));
        game.Click("UpgradeCastle").WaitFor("NoGems");
        // With enough coins but no gems nothing may be taken: the coins must not go before the
        // gems are checked.
        Assert.Equal((3, 900_000_000), (Row.level, Saves.Player.money));

        game.Restart().GoHome().OpenTab(GameTabbar.Tabbar.Upgrade).Click("castle_shield").Shot("castle_bubble");
        Assert.Equal("Castle lv 4", game.TextOf("castle_shield"));
        Saves.Player.diamond = 100_000;
        game.Click("UpgradeCastle");
        // The list starts at zero, so entry 3 holds the price from level 3 to level 4.
        var paid = Castle.curCastleModel.listLevelUp[3];
        Assert.Equal((900_000_000 - paid.coinUpgrade, 100_000 - paid.gemUpgrade), (Saves.Player.money, Saves.Player.diamond));
        Assert.Equal("Shield", game.TextOf("castle_shield"));

        // Starts at the level just bought and presses once per remaining level. At level 7 the
        // trap still names its condition, Castle lv 8, and from 8 on it shows its own name.
        for (var level = 4; level < Castle.curCastleModel.listLevelUp.Count; level++)
        {
            Assert.Equal(level >= 8 ? "Lava Trap" : "Castle lv 8", game.TextOf("castle_lava"));
            game.Click("UpgradeCastle");
        }

        Assert.Equal(Castle.curCastleModel.listLevelUp.Count, Row.level);
        Assert.True(game.Shot("castle_last", 4).Sees("Max Level"));
        var castle = game.Get<CastleController>();
        Assert.Equal(("Max Level", "Max Level"), (castle.lblUpgradeGem.Text, castle.lblUpgradeCoin.Text));
    }

    [Fact]
    public void Five_heroes_chosen_on_the_line_up_screen_fight_after_a_restart_and_the_allies_stay()
    {
        using var game = Open(Saves.MidGame.With(() =>
        {
            Saves.Player.level = 4;
            Saves.GiveHeroes(4, 5, 6);
        })).Click("OpenLineUp").Shot("line_up", 1);
        // The keys are copied first, because the clicks take heroes out of the very dictionary
        // that the loop would otherwise be reading.
        foreach (var slot in Castle.listMainHero.Keys.ToList())
        {
            game.Click($"MainSlot{slot}");
        }

        var alliesPower = Castle.listSupportHero.Values.Sum(ally => ally.GetCombatPower());
        // With the main slots emptied, the allies' power alone is left in the total.
        Assert.Equal(MPHelper.FormatNumber(Math.Round(alliesPower)), game.TextOf("LineUpPower"));
        // Six heroes are pressed for five slots, so the last one, hero 1, finds no place and the
        // others keep the order of the clicks.
        Array.ForEach([6, 5, 4, 3, 2, 1], id => game.Click(Cell(game, "TeamLineUpUI", id)));
        Assert.Equal([6, 5, 4, 3, 2], MainSlots);
        game.Click("TeamLineUpUI > Close").Wait(1);
        Assert.Equal(2, game.Get<CastleSlotUI>().mainHero5.curHero!.charID);

        game.Restart().GoHome().EnterStage(1, 1);
        Assert.Equal(5, Scenes.FindAll<MainHeroIngame>().Count);
        Assert.Equal((1, 2), (Row.leftHero1, Row.rightHero1));
    }

    [Fact]
    public void The_bench_withdraws_a_hero_from_any_slot_but_fills_only_the_first_three()
    {
        using var game = Open(Saves.EndGame).Shot("castle_full", 1);
        game.Click(Cell(game, "Bench", 4));
        Assert.Equal([1, 2, 3, 0, 5], MainSlots);
        game.Click(Cell(game, "Bench", 4));
        // A second press on hero 4 does not bring him back: slots 1 to 3 are taken, and the bench
        // does not fill slot 4 though it is empty.
        Assert.Equal([1, 2, 3, 0, 5], MainSlots);
        game.Click(Cell(game, "Bench", 2)).Click(Cell(game, "Bench", 4));
        // Hero 2 leaves slot 2, which gives hero 4 a place among the first three.
        Assert.Equal([1, 4, 3, 0, 5], MainSlots);

        game.Click("Leader").Wait(0.5f).Click(Cell(game, "SlotPicker", 3)).Shot("castle_leader_picker").Click("UseLeader");
        Assert.Equal(3, Saves.Player.mainHero);

        // A leader bears the flag of a fielded hero even on the bench, and must still be placed by one click.
        game.WaitUntilGone("SlotPicker").Click(Cell(game, "Bench", 3)).Click("TalentsSubTab").Click("CastleSubTab").Wait(0.3f);
        game.Click(Cell(game, "Bench", 3));
        // Hero 3 was withdrawn before the change of sub-tab, and one click puts him back in slot
        // 3.
        Assert.Equal([1, 4, 3, 0, 5], MainSlots);
    }

    [Fact]
    public void A_dragged_ally_moves_to_an_open_slot_and_is_never_placed_twice()
    {
        using var game = Open(Saves.AtStage(1, 8).With(() => Saves.GiveAllies(2))).Click("BenchAllies").Click("Bench > HeroCell");
        Assert.Equal(2, Row.leftHero1);
        game.Drag("Bench > HeroCell", game.Find("CastleAlly4").WorldRect.Centre);
        // CastleAlly4 stands for rightHero2, which is closed at this level, so the drop is refused
        // and the ally stays in leftHero1.
        Assert.Equal((2, 0), (Row.leftHero1, Row.rightHero2));
        game.Drag("Bench > HeroCell", game.Find("CastleAlly2").WorldRect.Centre);
        // CastleAlly2 stands for rightHero1. The move empties leftHero1, or the ally would stand
        // in two slots.
        Assert.Equal((0, 2), (Row.leftHero1, Row.rightHero1));
        game.Drag("Bench > HeroCell", game.Find("CastleAlly1").WorldRect.Centre);
        game.Drag("Bench > HeroCell", game.Find("CastleAlly2").WorldRect.Centre - new Vector2(0, 1));
        Assert.Equal((0, 2), (Row.leftHero1, Row.rightHero1));

        game.Click("CastleAlly2").Click("EquipAlly");
        // EquipAlly on a slot that already holds this ally takes it out, and its equip flag must
        // fall with it.
        Assert.Empty(Castle.listSupportHero);
        Assert.False(Profile.GetAlliesHeroWithID(2)!.equip);
    }

    [Fact]
    public void The_castle_can_be_raised_from_a_lost_battle()
    {
        using var game = Journey.AtHome(Saves.MidGame).EnterStage(1, 1).LoseBattle();
        game.Click("LosePopup > upgrade").Click("CastlePageTab").Click("UpgradeCastle").Shot("castle_after_defeat", 3);
        Assert.Equal(4, Row.level);
        Assert.True(game.CanClick("Bench > HeroCell"));
    }

    [Fact]
    public void The_spell_book_locks_spells_by_stage_and_describes_each()
    {
        using var game = Open(Saves.AtStage(1, 10)).Click("OpenSpellBook").Shot("spell_book");
        // At stage 1-10 the third spell is already open; the two locked ones need stages 2-5 and
        // 2-10.
        Assert.Equal((5, 2), (game.FindAll("SpellCell").Count, game.FindAll("SpellCell > Lock").Count));
        game.Click("SpellCell").WaitFor("Unlock from stage 1-1");
        game.Click(game.FindAll("SpellIcon")[3]).WaitFor("Unlock from stage 2-5").Shot("spell_detail");
        Assert.True(game.SeesText("Creates a windstorm"));
        Assert.Single(game.FindAll("SpellIcon > Selected"));

        game.Click("SpellDetailUI > Close").EnterStage(1, 1).Click("Spell info");
        game.WaitFor("Unlock from stage 1-1").Click("SpellDetailUI > Close");
    }

    [Fact]
    public void A_tapped_spell_opens_its_own_details_and_the_icons_still_switch()
    {
        using var game = Open(Saves.AtStage(2, 10)).Click("OpenSpellBook");
        game.Click(game.FindAll("SpellCell")[2]).WaitFor("Unlock from stage 1-10").Shot("spell_tapped");
        // The third cell must turn on the third icon alone, not the first one or the one shown
        // last.
        Assert.Equal([false, false, true, false, false], game.FindAll("SpellIcon").Select(icon => icon.Require<Toggle>().IsOn));
        game.Click(game.FindAll("SpellIcon")[4]).WaitFor("Unlock from stage 2-10");
        // The popup is opened again from another cell, so a selection left from the last visit
        // would show here.
        game.Click("SpellDetailUI > Close").Click(game.FindAll("SpellCell")[0]).WaitFor("Unlock from stage 1-1");
    }

    /// <summary>
    /// The first step is a tenth of the gain in whole numbers: 105 / 10 gives 10, hence 1010. A
    /// gain of 5 has no whole tenth and goes straight to 105, as a fall goes straight to its
    /// target.
    /// </summary>
    [Theory]
    [InlineData(1000, 1105, 1010, 12)]
    [InlineData(1105, 1000, 1000, 1)]
    [InlineData(100, 105, 105, 1)]
    public void The_team_power_counts_up_in_tenths_and_falls_at_once(long from, long to, long first, int steps)
    {
        var shown = CastleSlotUI.CountUp(from, to).ToList();
        Assert.Equal((first, to, steps), (shown[0], shown[^1], shown.Count));
    }

    static Journey Open(Action<HeadlessRun> save) => Journey.AtHome(save).OpenTab(GameTabbar.Tabbar.Upgrade).Wait(0.3f);

    /// <summary>
    /// Fails unless exactly one cell in the list shows this hero, so a missing or doubled cell is
    /// caught here.
    /// </summary>
    static Node Cell(Journey game, string within, int heroID) =>
        game.FindAll($"{within} > MainHeroList > HeroCell").Single(cell => cell.Require<HeroCellTabCastleUI>().curHero!.charID == heroID);
}
