using Tests.Journeys.Tutorial;

namespace Tests.Journeys.SavesAndData;

public class FirstLaunchJourneys
{
    [Fact]
    public void A_first_launch_makes_a_guest_whose_loans_end_with_the_intro_battle()
    {
        using var game = Pupil.NewInstall();
        Assert.StartsWith("Guest ", Saves.Player.name);
        game.PickHeroesAndPlay().Click("Skip").Click("WinPopup > home").Arrive(SceneNames.Home);
        AssertOnlyOwnHeroes();

        game.Restart().GoHome();
        AssertOnlyOwnHeroes();
    }

    static void AssertOnlyOwnHeroes()
    {
        var profile = GameDataManager.GetInstance().playerData;
        Assert.Equal([(1, 1), (2, 1), (3, 1)], profile.listMainCharacter.listCharacters.Select(hero => (hero.charID, hero.level)).Order());
        Assert.DoesNotContain(profile.listItemAllModel.listItemModel, item => item.counterID is >= 30 and <= 34);
    }
}
