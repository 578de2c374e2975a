/*
 * Follows one archer ally through levels, items, skills, stars and evolution on the heroes tab.
 * OpenAllies stores the ally's stars and any duplicates before the game reaches home, and
 * ChooseTarget picks the ally on the evolution screen, after which duplicates can be put in as
 * materials. Checks read the profile through properties that look the row up again, so they see
 * what a restart loaded. The main hero shares ID 1 with the ally, and several checks make sure
 * that the two are not mixed up.
 */
namespace Tests.Journeys.Progression;

public class AllyJourneys
{
    /// <summary>
    /// Duplicates take row indexes from 50 upwards, apart from the ally's own row 1, so a later
    /// search can tell whether any is left.
    /// </summary>
    const int Target = 1, FirstDuplicate = 50;

    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    static CharacterModel Archer => Profile.GetAlliesHeroWithID(Target)!;

    [Fact]
    public void An_ally_keeps_its_level_item_and_skill_and_leaves_the_main_heroes_items_alone()
    {
        using var game = Journey.AtHome(Saves.MidGame.With(() => Saves.GiveItems(1, 11))).OpenTab(GameTabbar.Tabbar.Heroes);
        game.Click("auto_equip").Wait(1.2f);
        var heroItems = Profile.listMainHeroesDB[1].WornItems().ToList();
        // Single demands exactly one unworn archer weapon: auto-equip must have taken one for the
        // main hero and left one for the ally.
        var spareBow = Profile.listItemWeapontModel.listItemModel
            .Single(item => item is { characterType: CharacterType.Archer, equip: 0 });

        game.Click("AlliesSubTab").Click("List > " + Translation.Get("allies_1_name")).Click("LevelUp");
        Assert.Null(game.Get<HeroHomeTab>().GetCurrentHero().GetCurWeapon()!.itemEquip);
        Assert.Same(RigData.Find("allies/elf_archer_front"), game.Find("AllyPanel > Figure").GetInChildren<Rig>()!.Data);
        game.Click($"Item {spareBow.counterID}").Wait(1.2f).Shot("ally_item").Click("Equip");
        game.Shot("allies_tab", 2).Click("ally_details").Click("LevelUpAlly").Click("UpgradeAllySkill").Shot("ally_details", 2);
        Assert.True(game.SeesText(MPHelper.FormatGameMoney(Saves.Player.money)));
        game.Click("HeroSupportDetailUI > Close").Click("StarPreview").Click("Star4").Shot("ally_star_preview");
        Assert.Equal("Level 3", game.TextOf("HeroLevel"));

        game.Restart().GoHome();
        // Two level presses, one in the tab and one in the details, lead from level 1 to 3. The
        // star is still 1, because Star4 was a preview and not a purchase.
        Assert.Equal((3, 1, 2), (Archer.level, Archer.evolutionLevel, Archer.skillList[0].level));
        Assert.Equal(spareBow.counterID, Profile.listAllyHeroesDB[Target].itemWeapon);
        Assert.Equal(heroItems, Profile.listMainHeroesDB[1].WornItems());
    }

    [Fact]
    public void An_ally_at_its_level_cap_buys_a_star_in_its_own_row()
    {
        using var game = OpenAllies(targetStars: 1).Click("List > " + Translation.Get("allies_1_name"));
        // The levels go to the cap first, since the star button takes the place of the level
        // button there.
        game.Click("LevelUpMax").Click("StarUp").Shot("ally_star_up", 1).Click("BuyStar").Restart().GoHome();
        // The main hero with the same ID must keep its one star; a purchase written to the wrong
        // list would raise it.
        Assert.Equal((2, 1), (Archer.evolutionLevel, Profile.GetMainHeroWithID(1)!.evolutionLevel));
    }

    [Fact]
    public void Evolution_says_when_there_is_no_material()
    {
        using var game = OpenAllies(targetStars: 1).Click("AllyEvolution").Shot("ally_evolution_empty", 1);
        ChooseTarget(game).WaitFor("No hero avaiable");
        Assert.False(game.CanClick("Evolve"));
    }

    [Fact]
    public void A_certain_evolution_gains_a_star_for_the_price_and_the_materials()
    {
        using var game = ChooseTarget(OpenAllies(targetStars: 2, 2, 2).Click("AllyEvolution"));
        var cells = game.FindAll("Materials > HeroCell");
        // The same cell is pressed twice, and the chance stays at the 50% of one material: a
        // duplicate cannot count double.
        game.Click(cells[0]).Click(cells[0]);
        Assert.Equal("50%", game.TextOf("Chance"));

        var coins = Saves.Player.money;
        game.Click(cells[1]).Shot("ally_evolution").Click("Evolve").WaitFor(Translation.Get("evo_success")).Restart().GoHome();
        // Archer already has its third star here, so the price is the one listed with the star
        // just reached.
        Assert.Equal((3, coins - Archer.Star().goldEvolution), (Archer.evolutionLevel, Saves.Player.money));
        Assert.DoesNotContain(Profile.listAllyHeroesDB.Keys, index => index >= FirstDuplicate);
    }

    [Fact]
    public void A_video_adds_to_the_chance_once_and_a_failure_costs_a_star()
    {
        using var game = ChooseTarget(OpenAllies(targetStars: 4, 1).Click("AllyEvolution")).Click("Materials > HeroCell");
        game.Click("evo_video_bonus").WaitFor("AdCard").WaitUntilGone("AdCard").WaitFor("14%");
        Assert.False(game.CanClick("evo_video_bonus"));

        game.Click("Evolve").Shot("ally_evolution_question");
        // Replaced as late as the confirming question, so that the draw made after yes is the one
        // that fails.
        Rng.Source = new UnluckyRandom();
        game.Click("yes").WaitFor(Translation.Get("evo_fail"));
        Assert.Equal(3, Profile.listAllyHeroesDB[Target].evolutionLevel);
        // The material is spent on a failure too, while the target drops from four stars to three.
        Assert.Null(Profile.GetAlliesHeroWithID(FirstDuplicate));
    }

    /// <summary>
    /// Compares with the Archer model itself, because the duplicates have the same charID and could
    /// not be told apart by it.
    /// </summary>
    static Journey ChooseTarget(Journey game) => game.Wait(1.5f).Click(
        game.FindAll("Targets > HeroCell").Single(cell => cell.Require<HeroCellTabCastleUI>().curHero == Archer));

    /// <summary>The ally sub-tab of a player who owns the archer ally, and duplicates of it with these stars.</summary>
    static Journey OpenAllies(int targetStars, params int[] duplicateStars) => Journey.AtHome(Saves.MidGame.With(() =>
    {
        // The star is set on the loaded model and then saved to its row; without the save it would
        // be lost when the game loads.
        Archer.evolutionLevel = targetStars;
        Roster.SaveProgress(Archer);
        // Index pairs each star count with its position, so stars 2 and 2 become rows 50 and 51.
        // With no duplicates given, the loop adds nothing.
        foreach (var (offset, stars) in duplicateStars.Index())
        {
            PlayerManager.GetInstance().SaveAllyHeroes(
                new AllyHeroesDBModel { indexHero = FirstDuplicate + offset, charID = 1, level = 1, evolutionLevel = stars });
        }
    })).OpenTab(GameTabbar.Tabbar.Heroes).Click("AlliesSubTab");

    sealed class UnluckyRandom : Random
    {
        public override int Next(int maxValue) => Math.Max(maxValue - 1, 0);

        /// <summary>
        /// Returns the highest value of the range, 99 for 0 to 100, which misses any chance short
        /// of certain. An empty range gives its lower bound, as Random itself does.
        /// </summary>
        public override int Next(int minValue, int maxValue) => Math.Max(maxValue - 1, minValue);
    }
}
