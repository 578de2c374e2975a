/*
 * Plays a new install through its skipped first battle to the home screen, then checks which
 * heroes and items remain, there and again after a restart.
 */
using Tests.Journeys.Tutorial;

namespace Tests.Journeys.SavesAndData;

public class FirstLaunchJourneys
{
    [Fact]
    public void A_first_launch_makes_a_guest_whose_loans_end_with_the_intro_battle()
    {
        using var game = Pupil.NewInstall();
        Assert.StartsWith("Guest ", Saves.Player.name);
        Assert.True(File.Exists(Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME)));

        // A new save holds no items, so some are added: those numbered 30 to 34 count as lent.
        Saves.GiveItems(1, [.. Enumerable.Repeat(Items.Gear.KnightArmor, 35)]);
        game.PickHeroesAndPlay().Click("Skip").Click("WinPopup > home").Arrive(SceneNames.Home);
        AssertOnlyOwnHeroes();

        game.Restart().GoHome();
        AssertOnlyOwnHeroes();
    }

    static void AssertOnlyOwnHeroes()
    {
        var profile = GameDataManager.GetInstance().playerData;
        // Sorted, so list order is free, but a fourth hero or a raised level fails.
        Assert.Equal([(1, 1), (2, 1), (3, 1)], profile.listMainCharacter.listCharacters.Select(hero => (hero.charID, hero.level)).Order());
        // The window takes in one neighbour on each side of the lent numbers, so removing too many
        // fails as well as too few.
        Assert.Equal([29, 35], profile.listItemAllModel.listItemModel.Select(item => item.counterID).Where(id => id is >= 29 and <= 35));
    }
}
