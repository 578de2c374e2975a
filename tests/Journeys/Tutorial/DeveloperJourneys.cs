/*
 * Exercises the tools that appear in developer mode, and checks that a normal game shows none of
 * them. Most tests open the CheatButton menu or go straight to a test scene, act there through the
 * visible controls and read the result from labels or game objects. Edits made in the hero and
 * ally editors are checked after Restart and GoHome, so only what Save has stored counts.
 */
using Tests.Journeys.Heroes;

namespace Tests.Journeys.Tutorial;

public sealed class DeveloperJourneys
{
    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    [Fact]
    public void A_player_gets_no_developer_tools()
    {
        using var game = Journey.AtHome(Saves.MidGame);
        Assert.False(game.Sees("CheatButton") || DeveloperTools.OwnScenes.Any(scene => Scenes.Has(scene.Name)));
        Assert.False(game.EnterStage(1, 1).Sees("CheatButton") || game.Sees("DamageFigures"));
    }

    [Fact]
    public void Holding_the_cheat_button_in_a_battle_offers_to_make_all_three_skills_ready()
    {
        using var game = Journey.AtHome(Arena.LineUp([1, 6, 2]), developerMode: true).EnterStage(1, 4).Arrive(SceneNames.Battle);
        var group = GamePlayController.instance._skillGroup;
        // ToList fixes the choice now. A lazy query would be evaluated again later and could pick
        // other skills than those first found.
        var active = new[] { group.heroSkill1, group.heroSkill2, group.heroSkill3 }.Where(skill => skill.readyToUsed).ToList();
        var button = game.Find("CheatButton").Position;
        // Two holds of 1.4 seconds must not open the menu, which shows that the time of a released
        // press is not added to the next one. The second press is still held when this line ends.
        Assert.False(game.Press(button).Wait(1.4f).Release().Press(button).Wait(1.4f).Sees("Reset skills"));

        // The held press now reaches 1.55 seconds and opens the menu, so the threshold lies
        // between 1.4 and 1.55.
        game.Wait(0.15f).Release().Shot("dev-cheats");
        // Assert.All passes on an empty list, so without this check the two that follow could
        // prove nothing.
        Assert.NotEmpty(active);
        Assert.All(active, skill => Assert.False(skill.CanBeUsed));
        game.Click("Reset skills");
        Assert.All(active, skill => Assert.True(skill.CanBeUsed));

        var figures = game.Get<HeroDPSDebug>();
        game.Press(button).Wait(1.6f).Release().Click("Frame time");
        game.Press(new Vector2(0, 5)).WaitUntil(() => figures.isStartCounter, seconds: 30);
        var seconds = figures.couterTime;
        game.Shot("dev-overlays", 3);
        // The counter must have moved on by the three seconds passed to the shot.
        Assert.Equal(($"{seconds + 3}s", $"{GameStats.Instance.mainHeroDPS}"), (figures.lblTime.Text, figures.lblDPS.Text));
        Assert.InRange(long.Parse(figures.lbTotalDamage.Text), 1, HeroStatManager.GetInstance().totolDamage);
        // 1000 ms divided by 60 frames is 16.7 ms.
        Assert.True(game.Sees("16.7 ms (60 fps)"));
    }

    [Fact]
    public void The_hero_editor_stores_whole_numbers_only()
    {
        using var game = Journey.AtHome(Saves.MidGame, developerMode: true);
        game.Click("CheatButton").Shot("dev-menu").Click("Hero editor").Arrive("DebugScene");
        var hero = Profile.GetMainHeroWithID(1)!;
        // Fixed prices make the editor's figures predictable: 3770 for the levels and 500 for the
        // skill add up to 4270.
        hero.evolutionList[0].goldLvUp = 10;
        hero.skillList[1].goldUpgrade = 100;
        game.Type("Hero 1 > Level field", "12").Type("Hero 1 > Skill 2 field", "3").Click("Hero 1 > Save").Shot("dev-hero-editor");
        var editor = game.Find("Hero 1").GetInChildren<HeroDebugInfo>()!;
        Assert.Equal(("3770", "500", "4270"), (editor.lblUpgradeHeroCoins.Text, editor.lblUpgradeSkill2.Text, editor.lblCoinsUsed.Text));

        // The "x" must stop the whole save, valid level included: hero 1 is still expected at
        // level 12, not 15, after the restart.
        game.Type("Hero 1 > Level field", "15").Type("Hero 1 > Skill 3 field", "x").Click("Hero 1 > Save");
        game.Type("Hero 2 > Stars field", "9").Click("Hero 2 > Save");
        game.Click("Ally 1 > Level field", patience: 60).Type("Ally 1 > Level field", "7").Click("Ally 1 > Save").Shot("dev-ally-editor");
        // An empty field refuses the save in the same way, so ally 1 stays at level 7.
        game.Type("Ally 1 > Level field", "8").Type("Ally 1 > Stars field", "").Click("Ally 1 > Save");

        game.Restart().GoHome();
        var (first, second) = (Profile.GetMainHeroWithID(1)!, Profile.GetMainHeroWithID(2)!);
        Assert.Equal((12, 3, 7), (first.level, first.skillList[1].level, Profile.GetAlliesHeroWithID(1)!.level));
        // Although 9 stars were typed, the stored evolution level must equal the number of
        // evolutions the hero has.
        Assert.Equal(second.evolutionList.Count, second.evolutionLevel);
    }

    [Fact]
    public void Saving_an_ally_of_the_catalogue_recruits_it()
    {
        using var game = Journey.AtHome(Saves.MidGame, developerMode: true).GoTo("DebugCatalogueScene");
        game.Click("Ally 3 > Level field", patience: 120).Type("Ally 3 > Level field", "4").Click("Ally 3 > Save").Restart().GoHome();
        Assert.Equal((3, 4), (Profile.listAllyHeroesDB.Count, Profile.GetAlliesHeroWithID(3)!.level));
    }

    [Fact]
    public void The_menu_leads_to_the_calendar_through_every_test_scene_and_home()
    {
        using var game = Journey.AtHome(Saves.MidGame, developerMode: true);
        game.Click("CheatButton").Click("30-day calendar").WaitFor("ThirtyDays").Shot("dev-calendar");

        Visit("Screenshot test").Click("Take or close").WaitFor("Captured").Shot("dev-capture");
        Assert.True(game.SeesText(" --- After: "));
        game.Click("Take or close").WaitUntilGone("Captured").Key(Key.V).WaitFor("Captured");

        var curve = Visit("Curve demo").Shot("dev-curve").Get<DemoCurve>();
        // The drawn line must end exactly on the last of the curve's own points.
        Assert.Equal((26, curve._rectPoints[^1].Position), (game.Get<Line>().Points.Count, game.Get<Line>().Points[^1]));
        Assert.False(Visit("Weapon test").Shot("dev-weapon").Sees("Tested"));
        Visit("Level converter").Shot("dev-converter");
        Visit("Theme gallery").Click("CheatButton").Click("Home screen").Arrive(SceneNames.Home);

        // The caption is both the button to click and the key to the scene that must open. Single
        // throws if no scene, or more than one, has that caption. The current scene must show the
        // CheatButton.
        Journey Visit(string caption) =>
            game.Click("CheatButton").Click(caption).Arrive(DeveloperTools.OwnScenes.Single(scene => scene.Caption == caption).Name);
    }
}
