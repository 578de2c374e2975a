/*
 * Changes a stored game, restarts it and checks what came back. One test levels a hero, equips
 * armor and upgrades an ally's skill, with the restart one frame after the last click. The other
 * wins the first stage twice through WinFirstStage, whose castle life decides the stars.
 */
using Tests.Journeys.Battle;
using static Tests.Journeys.Items.Gear;

namespace Tests.Journeys.SavesAndData;

public sealed class ProgressJourneys : BattleJourney
{
    [Fact]
    public void A_level_an_item_and_an_allys_skill_survive_closing_the_window_at_once()
    {
        using var game = Journey.AtHome(Saves.MidGame).OpenHeroes();
        var coins = Player.money;
        game.Click("LevelUp").Inspect(ArcherArmor).Click("Equip").WaitUntilGone(nameof(PopupItemsController)).Shot("hero-as-left", 1);
        game.Click("AlliesSubTab").Click("List > " + Translation.Get("allies_1_name")).Click("ally_details").Wait(1);

        // The window closes after the one frame that handles the click.
        game.Press(Journey.PressPoint(game.Find("UpgradeAllySkill"))!.Value);
        Input.SendRelease();
        game.Step();
        var balances = (Player.money, Player.diamond);
        game.Restart().GoHome().OpenHeroes().Shot("hero-after-restart", 1);

        // At least one coin must be gone, since balances that nothing was paid from would match
        // after the restart anyway.
        Assert.InRange(balances.money, 0, coins - 1);
        Assert.Equal(balances, (Player.money, Player.diamond));
        Assert.Equal("Level 11", game.TextOf("HeroLevel"));
        Assert.Equal(Newest(ArcherArmor).counterID, Profile.listMainHeroesDB[1].itemArmor);
        Assert.Equal("lv 1", game.TextOf("ArmorSlot"));
        Assert.Equal(2, Profile.GetAlliesHeroWithID(1)!.skillList[0].level);
    }

    [Fact]
    public void A_worse_replay_leaves_three_stars_and_the_next_stage_open()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle);
        Assert.Equal(3, WinFirstStage(game, castleLife: 100));
        game.Restart().GoHome();
        Assert.Equal(1, WinFirstStage(game, castleLife: 30));

        game.Restart().GoHome().Shot("stars-kept");

        // The replay's single star neither replaces the 3 nor adds to it, so the total stays 3/30,
        // while dailyPlay counts both wins.
        Assert.Equal((3, 2, "3/30"), (Stage(1, 1).numbStar, Stage(1, 1).dailyPlay, game.TextOf("Zone 1 > Stars")));
        Assert.StartsWith("Level 1-2 ", game.Click("Stage 2").TextOf("Stage title"));
        Assert.True(game.Wait(1).CanClick("BtnPlay"));
    }

    /// <summary>Returns the stars that the win screen lights.</summary>
    static int WinFirstStage(Journey game, float castleLife)
    {
        FightUntilTheLastKill(game.Click("Stage 1").Click("BtnPlay").WaitForNewBattle());
        // Set after the last kill, so that damage in the fight cannot change the life behind the
        // stars: 100 gives three, 30 gives one.
        SetCastleLife(game, castleLife);
        return LitStars(game.WinBattle());
    }
}
