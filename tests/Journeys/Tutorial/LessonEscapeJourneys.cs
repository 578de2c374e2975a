using static Tests.Journeys.Tutorial.Pupil;

namespace Tests.Journeys.Tutorial;

/// <summary>A new player who presses Escape at every hand of the home lessons before doing what it shows.</summary>
public class LessonEscapeJourneys
{
    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    [Fact]
    public void Escape_at_any_hand_of_a_home_lesson_leaves_the_lesson_waiting_for_its_deed()
    {
        using var game = NewInstall().PickHeroesAndPlay();
        game.WaitFor("AttackLesson", 30).FollowHand().FollowHand().FollowHand();
        game.WaitFor("SkillCallout", 30).Drag("SkillBox", Vector2.Zero).WaitFor("SpellLesson", 60).FollowHand();
        game.WaitFor("SpellCallout", 60).FollowHand().FollowHand().WaitFor("SpellCopy").Drag("SpellCopy", Vector2.Zero);
        game.Click("WinPopup > home", 120).Arrive(SceneNames.Home).EscapeAndFollow("esc-welcome").WaitFor("MapHand");

        Win(game).FollowHand().Arrive(SceneNames.Home).EscapeAndFollow("esc-hero", 3);
        Assert.Equal((2, 2), (Profile.GetMainHeroWithID(1)!.level, Profile.GetMainHeroWithID(1)!.skillList[0].level));

        Win(game.WaitFor("MapHand")).Click("next_level").WaitForNewBattle().FightItOut();
        GoHome(game).EscapeAndFollow("esc-craft", 3).EscapeAndFollow("esc-equip", 3);
        Assert.NotEmpty(Profile.listMainHeroesDB[1].WornItems());
        Assert.Equal(1, Player.Tutorial);

        game.EscapeAndFollow("esc-quests", 2).Wait(1).Key(Key.Escape).WaitUntilGone("QuestWindow");
        Assert.Equal(4, Player.Tutorial);
        game.EscapeAndFollow("esc-box", 3).WaitFor("PopupLootBoxInfo > Elf Archer").Shot("esc-box-opened");
        Assert.NotNull(Profile.GetAlliesHeroWithID(1));
        game.Click("PopupLootBoxInfo > claim").EscapeAndFollow("esc-castle", 4);
        Assert.Equal((6, 2), (Player.Tutorial, CastleManager.GetInstance().curCastleDBModel.level));
        Assert.Equal(1, CastleManager.GetInstance().listSupportHero[1].charID);

        GoHome(Win(game).Click("next_level").WaitForNewBattle().FightItOut()).EscapeAndFollow("esc-item", 4);
        Assert.Equal(TutorialProgress.Leader, Player.Tutorial);
        game.EscapeAndFollow("esc-leader", 3);
        for (var clicks = 0; clicks < 4 && Player.Tutorial < TutorialProgress.AutoEquip; clicks++)
        {
            game.EscapeAndFollow();
        }

        GoHome(Win(game)).EscapeAndFollow("esc-auto", 2).Wait(5);
        Assert.Equal((9, 1), (Player.Tutorial, Player.zoneID));
        Assert.False(game.Sees(TutorialParts.HandName));
    }

    static Journey Win(Journey game) => game.Click("Current stage").Click("BtnPlay").WaitForNewBattle().FightItOut();

    // A new level and the daily gift bring popups of their own.
    static Journey GoHome(Journey game)
    {
        game.FollowHand("win-home").Arrive(SceneNames.Home).Wait(1.5f);
        for (var closed = 0; closed < 4 && Scenes.Find<PopupController>() != null; closed++)
        {
            game.Wait(2).Click(game.CanClick("close") ? "close" : "Close").Wait(1);
        }

        return game;
    }
}
