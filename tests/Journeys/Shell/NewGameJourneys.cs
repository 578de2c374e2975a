/*
 * Plays one long journey from a mid-game save through a new game, the first battle, the hero
 * lesson and a second battle. Levels are checked both in the stored data and on the screen, so a
 * screen that keeps an old value is caught. The steps build on each other: the hero raised after
 * the first win must enter the second battle at level 3, while the player's level 12 outlives the
 * new game.
 */
using static Tests.Journeys.Tutorial.Pupil;

namespace Tests.Journeys.Shell;

public class NewGameJourneys
{
    [Fact]
    public void After_a_new_game_the_player_wins_the_first_stage_with_the_levels_that_are_stored()
    {
        using var game = Journey.AtHome(Saves.MidGame.With(() => (Player.level, Player.exp) = (12, 300)));
        game.Click("Settings").Click("new_game").Click("Confirm > yes").Arrive(SceneNames.Splash).GoHome().Wait(4);
        // The 4 seconds spent at home give a wrongly paid level-up time to open its popup. Checked
        // at once, its absence would prove little.
        Assert.False(game.Sees(nameof(PopupLevelUpUI)), "A level-up was paid for experience of the old game.");
        Assert.Equal((12, 300, GameConstant.maxStamina), (Player.level, Player.exp, Player.stamina));
        Assert.Equal([(1, 1), (2, 1), (3, 1)], Team());

        game.FollowHand("new-game-welcome").WaitFor("MapHand").Click("Current stage").Click("BtnPlay").WaitForNewBattle();
        Assert.Equal(Translation.Format("level_n", 1), game.TextOf("Portrait"));
        game.FightItOut();
        Assert.Equal((1, 2), (Player.zoneID, Player.stageID));

        // The hero lesson raises the hero and the skill to 2, and a player raises the hero once more.
        game.FollowHand().Arrive(SceneNames.Home).FollowHands("new-game-hero", 3)
            .OpenTab(GameTabbar.Tabbar.Heroes).Click("LevelUp").Shot("new-game-heroes");
        var liriel = GameDataManager.GetInstance().playerData.listMainHeroesDB[1];
        Assert.Equal((3, 2), (liriel.level, liriel.skill1Level));
        Assert.True(game.SeesText(HeroDisplay.LevelText(3)), "The Heroes screen does not show the stored level.");

        game.OpenTab(GameTabbar.Tabbar.Fight).Click("Current stage").Click("BtnPlay").WaitForNewBattle().Shot("new-game-battle");
        Assert.Equal(Translation.Format("level_n", 3), game.TextOf("Portrait"));
        Assert.Equal([(1, 3), (2, 1), (3, 1)], Team());
        Assert.Equal(12, Player.level);

        // Reads the castle's live list at each call, and the comparison is ordered, so the heroes
        // must also stand in the expected order.
        static IEnumerable<(int, int)> Team() => CastleManager.GetInstance().listMainHero.Values.Select(hero => (hero.charID, hero.level));
    }
}
