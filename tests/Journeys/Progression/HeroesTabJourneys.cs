/*
 * Covers the main heroes' tab: levels, stars, skills, equipment, the hall where heroes are sold,
 * and the gains printed beside the stats. OpenHeroes prepares a save with a chosen level and
 * purse, one star and castle level 3, and then opens the tab. Tests press the buttons, compare
 * labels with the model, and often restart or enter a battle to prove that a change was saved and
 * takes effect there. Archer and Player are looked up at each use, so after a purchase they give
 * the new values; prices and coins needed for comparison are therefore kept in locals beforehand.
 */
using Tests.Journeys.Heroes;

namespace Tests.Journeys.Progression;

public class HeroesTabJourneys
{
    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    static PlayerDataModel Player => Profile._playerdata;

    static CharacterModel Archer => Profile.GetMainHeroWithID(1)!;

    [Fact]
    public void A_level_costs_coins_raises_the_stats_and_survives_a_restart()
    {
        using var game = OpenHeroes(heroLevel: 1, coins: 100).Shot("heroes_tab");
        // A level costs the star's base price plus 20 for each level already held, so 20 is the
        // share at level 1.
        var price = Archer.Star().goldLvUp + 20;
        var (damage, power) = (game.TextOf("HeroPanel > Stat damage"), game.TextOf("HeroPower"));

        game.Click("LevelUp").Shot("heroes_level_up", 0.25f);
        Assert.Equal((100 - price, "Level 2"), (Player.money, game.TextOf("HeroLevel")));
        Assert.NotEqual(damage, game.TextOf("HeroPanel > Stat damage"));
        Assert.NotEqual(power, game.TextOf("HeroPower"));
        Assert.True(game.Sees("HeroCell > Lv 2"));

        // What is left of the 100 coins cannot pay for a second level. The alert must appear with
        // neither coins nor level changed, which the restart then confirms.
        game.Click("LevelUp").WaitFor(Translation.Get("alert_no_coins")).Restart().GoHome();
        Assert.Equal((100 - price, 2), (Player.money, Archer.level));
    }

    [Fact]
    public void Levels_to_the_cap_teach_the_skills_and_a_star_opens_more_levels()
    {
        using var game = OpenHeroes(heroLevel: 1);
        game.Click("Skill3").Shot("skill_locked");
        Assert.False(game.Sees("UpgradeSkill"));

        game.Click("SkillDetailUI > Close").Click("LevelUpMax").Shot("heroes_at_cap", 2);
        // The purse of 250,000 is ample, so the star's cap is what ends the run of levels.
        Assert.Equal(Archer.Star().maxLevel, Archer.level);
        Assert.False(game.Sees("LevelUp") || game.Sees("Skill3 > Lock"));

        var coins = Player.money;
        game.Click("StarUp").Shot("star_up", 1);
        var popup = game.Get<EvolutionHeroUI>();
        // The popup previews the second star before anything is bought.
        Assert.Equal(2, popup.nextEvolutionHero.curHero!.evolutionLevel);
        game.Click("BuyStar");
        // Calls the purchase once more after the click. The check below allows a single star and a
        // single price, so the repeat must do nothing.
        popup.EvolutionHero();
        game.Shot("heroes_new_star").Wait(0.5f);
        // Archer has two stars by now, so the price comes from the entry of the star just gained.
        Assert.Equal((2, coins - Archer.Star().goldEvolution), (Archer.evolutionLevel, Player.money));
        Assert.True(game.CanClick("LevelUp"));

        game.Restart().GoHome().EnterStage(1, 1).WaitFor("Skill 3");
        Assert.Equal(2, Archer.evolutionLevel);
    }

    [Fact]
    public void A_star_teaches_the_knight_his_last_skill_for_battle()
    {
        const int Knight = 4;
        using var game = Journey.AtHome(Arena.LineUp([Knight]).With(() =>
        {
            Player.money = 100_000;
            Saves.Train(heroLevel: 1, heroStars: 1, castleLevel: 1);
            // Puts the knight in slot 1 after his training, and saves the line-up so that he is
            // the one who fights.
            LineUp.MainHeroes.Put(1, Profile.GetMainHeroWithID(Knight));
            LineUp.Save();
        }));
        game.OpenTab(GameTabbar.Tabbar.Heroes).Click("HeroCell > Sir Aldous").Click("LevelUpMax");
        // Reaching the level cap is not enough for the knight: his third skill stays locked until
        // he has a second star.
        Assert.True(game.Step().Sees("Skill3 > Lock"));

        game.Click("StarUp").Click("BuyStar").WaitUntilGone(nameof(EvolutionHeroUI));
        Assert.False(game.Sees("Skill3 > Lock"));
        game.Restart().GoHome().EnterStage(1, 1).WaitFor("Skill 3");
    }

    [Fact]
    public void A_star_without_a_base_price_still_shows_and_tests_what_a_level_costs()
    {
        using var game = OpenHeroes(heroLevel: 5, coins: 99);
        Archer.Star().goldLvUp = 0;
        // The price was changed in the table behind the panel's back, so the panel has to be told
        // to draw again.
        game.Get<HeroHomeTab>().heroesController.ReloadData();
        // With the base at zero the level share remains: 5 * 20 = 100. The purse of 99 is one coin
        // short, so the button must test the same sum that it shows.
        Assert.Equal("100", game.TextOf("LevelUp > Coins"));
        game.Click("LevelUp").WaitFor("NoCoins");
        Assert.Equal((5, 99), (Archer.level, Player.money));
    }

    [Fact]
    public void A_skill_level_shows_in_the_popup_and_in_battle_where_it_can_be_bought_too()
    {
        using var game = OpenHeroes(heroLevel: 1);
        var coins = Player.money;
        game.Click("Skill1").Click("UpgradeSkill").Shot("skill_detail");
        // The skill's price follows the same pattern as a level's: a base plus 20 at level 1.
        Assert.Equal(coins - (Archer.skillList[0].goldUpgrade + 20), Player.money);
        Assert.Equal(("lv 2", "lv 2"), (game.TextOf("SkillLevel"), game.TextOf("Skill1")));

        game.Restart().GoHome().EnterStage(1, 1).WaitFor("Skill 1 > lv 2");
        // The second purchase is made in battle, where the popup and the battle panel must both
        // move to level 3.
        game.Click("Skill panel > Portrait").Click("UpgradeSkill").Shot("skill_detail_in_battle");
        Assert.Equal("lv 3", game.TextOf("SkillLevel"));
        Assert.True(game.Sees("Skill 1 > lv 3"));
    }

    [Fact]
    public void Auto_equip_wears_the_strongest_fitting_items_and_frees_those_it_replaces()
    {
        using var game = OpenHeroes(heroLevel: 10);
        var panel = game.Get<HeroHomeTab>().heroesController;
        var bare = panel._heroData.GetHeroDamage();
        game.Click("auto_equip").Wait(1.2f).Shot("heroes_equipped");
        // The order is that of the hero's item list, and the three IDs are the best items that fit
        // at level 10.
        Assert.Equal([10, 208, 401], panel._heroData.listItems.Select(item => item.itemID));

        // Kept before the new items arrive, because GetCurArmor gives the new piece once
        // auto-equip has run again.
        var oldArmor = panel.GetCurArmor()!.itemEquip!;
        Saves.GiveItems(1, 214, 207);
        game.Click("auto_equip").Wait(1.2f);
        var equipped = panel._heroData.GetHeroDamage();
        Assert.Equal(214, panel.GetCurArmor()!.itemEquip!.itemID);
        // The replaced armour must be free again, or no other hero could wear it.
        Assert.Equal(0, Profile.listAllItemsDB[oldArmor.counterID].equip);
        Assert.True(equipped > bare);

        game.Restart().GoHome().EnterStage(1, 1).WaitUntil(() => Arena.Castle.isFinishLoad);
        // The battle works out the hero's damage from the saved items; half a point is allowed for
        // rounding.
        Assert.Equal(equipped, Arena.Hero()._heroDataModel.damage, 0.5f);
    }

    [Fact]
    public void Taking_an_item_off_lowers_the_stats_at_once()
    {
        using var game = OpenHeroes(heroLevel: 10);
        var tab = game.Get<HeroHomeTab>();
        var bare = game.TextOf("HeroPanel > Stat damage");
        game.Click("auto_equip").Wait(1.2f);
        // Loops over a copy, since taking an item off removes it from the list being read.
        foreach (var item in tab.heroesController._heroData.listItems.ToList())
        {
            tab.UnEquipItem(item);
            Assert.Equal(0, item.equip);
        }

        Assert.Equal(bare, game.TextOf("HeroPanel > Stat damage"));
    }

    [Fact]
    public void The_hall_shows_every_hero_and_sells_only_the_one_on_show()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 9).With(() =>
        {
            Player.money = 60_000;
            // Hero 2 is removed from the save so that the hall has an offer that this purse can
            // pay.
            PlayerManager.GetInstance().RemoveMainHero(Profile.listMainHeroesDB[2]);
        })).OpenTab(GameTabbar.Tabbar.Heroes);
        game.Click("AllHeroes").Shot("hall_of_heroes").Click("Hero14").Shot("hero_not_for_sale", 1);
        Assert.False(game.Sees("BuyHero") || game.Sees("LevelUp"));

        game.Click("AllHeroes").Click("Hero4").Shot("hero_offer_with_items", 1);
        game.Click("AllHeroes").Click("Hero2").Shot("hero_offer", 1).Click("BuyHero").Click("UseHero");
        // Hero 2 costs 50,000, which leaves 10,000 of the 60,000. Viewing heroes 14 and 4 first
        // must not change who is bought.
        Assert.Equal((10_000, 2), (Player.money, Player.mainHero));
        Assert.False(game.CanClick("UseHero"));

        game.Click("class_archer").Step();
        // The class filter keeps the archer Liriel in the list and hides Maximus.
        Assert.Equal((true, false), (game.Sees("HeroCell > Liriel"), game.Sees("HeroCell > Maximus")));
        Assert.True(game.Click("HeroCell > Liriel").CanClick("UseHero"));
    }

    [Fact]
    public void The_multi_level_button_buys_nothing_once_the_coins_have_gone_elsewhere()
    {
        using var game = OpenHeroes(heroLevel: 1, coins: 350);
        game.Click("Skill1").Click("UpgradeSkill").Click("SkillDetailUI > Close").Wait(1);
        // Counted before the press, because a sound with no level bought would also be a false
        // sign of success.
        var sounds = game.Host.Sounds.Names.Count(name => name == SoundManager.LevelUpItem);

        game.Click("LevelUpMax");
        // The skill took 270 of the 350 coins. The remaining 80 do not reach the price of one
        // level, so the button must count again and not rely on the number worked out before the
        // skill was bought.
        Assert.Equal((1, 80), (Archer.level, Player.money));
        Assert.Equal(sounds, game.Host.Sounds.Names.Count(name => name == SoundManager.LevelUpItem));
    }

    [Fact]
    public void The_last_level_of_the_last_star_offers_nothing_more()
    {
        // Level 150 with six stars is the end of both scales, so neither a level nor a star may be
        // offered.
        using var game = Journey.AtHome(Saves.EndGame.With(() => Saves.Train(heroLevel: 150, heroStars: 6, castleLevel: 10)));
        game.OpenTab(GameTabbar.Tabbar.Heroes).Click("HeroCell > Old Burl").Shot("heroes_end_game");
        Assert.True(game.Sees("max_level"));
        Assert.False(game.Sees("StarUp") || game.Sees("LevelUp"));
    }

    [Fact]
    public void A_lost_battle_leads_to_the_same_upgrades()
    {
        using var game = Journey.AtHome(Saves.MidGame).EnterStage(4, 5).LoseBattle();
        game.Click("LosePopup > upgrade").Click("LevelUp").Shot("upgrade_after_defeat", 2);
        game.Click("Skill1").Click("UpgradeSkill").Click("SkillDetailUI > Close").Click("LevelUpMax").Click("StarUp").Click("BuyStar");
        game.Click("Back").WaitUntilGone("HeroesTab");
        // One single level and then the rest bring the hero to 20, the cap of one star, and the
        // star bought there is the second.
        Assert.Equal((20, 2, 2), (Archer.level, Archer.evolutionLevel, Archer.skillList[0].level));
    }

    /// <summary>The crit row shows the chance of a crit, so its gains are of chance too, not of crit damage.</summary>
    [Fact]
    public void The_crit_row_gains_chance_by_level_and_by_star()
    {
        using var game = OpenHeroes(heroLevel: 1);
        var crit = game.Get<HeroUIController>().lblCrit!.Text;
        // The last character of the crit stat is compared as well: the gain and the stat must both
        // be percentages.
        Assert.Equal(("+0.04%", '%'), (game.Get<UpgradeHeroController>().lblIncreaseCrit.Text, crit[^1]));

        game.Click("LevelUpMax").Wait(2).Click("StarUp").Wait(1).Shot("star_up_crit");
        var popup = game.Get<EvolutionHeroUI>();
        Assert.Equal("+1%", popup.lblIncreaseCrit.Text);
        var (now, next) = (Percent(popup.curEvolutionHero.lblCrit!.Text), Percent(popup.nextEvolutionHero.lblCrit!.Text));
        // The two columns differ by one percentage point, the same as the +1% printed as the gain.
        Assert.Equal(1, next - now, 0.01);

        static double Percent(string text) => double.Parse(text.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A gain sits beside the stat it adds to, and reads in that stat's units: the panel shows attacks a second.</summary>
    [Fact]
    public void The_speed_row_gains_what_a_level_and_a_star_add_to_it()
    {
        using var game = OpenHeroes(heroLevel: 1);
        var panel = game.Get<HeroUIController>();
        var (before, gain) = (Number(panel.lblAttachSpeed!.Text), Number(game.Get<UpgradeHeroController>().lblIncreaseRate.Text));
        game.Click("LevelUpMax").Wait(2);
        // Guards the sum below: with at least nine levels gained, a gain in the wrong units would
        // miss by far more than the tolerance.
        Assert.InRange(Archer.level, 10, 30);
        // The hero starts at level 1, so at level 20, for example, the printed gain has been added
        // 19 times. The tolerance covers the rounding of the labels.
        Assert.Equal(before + gain * (Archer.level - 1), Number(panel.lblAttachSpeed.Text), 0.006);

        game.Click("StarUp").Wait(1).Shot("star_up_speed");
        var popup = game.Get<EvolutionHeroUI>();
        var (now, next) = (Number(popup.curEvolutionHero.lblAttachSpeed!.Text), Number(popup.nextEvolutionHero.lblAttachSpeed!.Text));
        Assert.Equal(next - now, Number(popup.lblIncreaseRate.Text), 0.006);
    }

    /// <summary>
    /// Gains carry a plus sign and stats do not, so it is trimmed. The invariant culture keeps the
    /// point as the decimal sign whatever the machine's settings.
    /// </summary>
    static double Number(string text) => double.Parse(text.TrimStart('+'), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The purse and training are set while the save is prepared, so the tab draws its first prices
    /// and stats from them.
    /// </summary>
    static Journey OpenHeroes(int heroLevel, int coins = 250_000) => Journey.AtHome(Saves.MidGame.With(() =>
    {
        Player.money = coins;
        Saves.Train(heroLevel, heroStars: 1, castleLevel: 3);
    })).OpenTab(GameTabbar.Tabbar.Heroes).Wait(1);
}
