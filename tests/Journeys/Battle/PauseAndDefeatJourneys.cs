/*
 * Plays battles headless through the pause menu, the speed button and defeat. Each journey opens a
 * stage, drives the interface by node name, then reads the shared statics Time, Controller,
 * Director and Player to see what the clicks did. Values to be compared later are copied into
 * locals first, because a replay or a defeat changes those statics in place.
 */
namespace Tests.Journeys.Battle;

public sealed class PauseAndDefeatJourneys : BattleJourney
{
    [Fact]
    public void Double_speed_is_locked_before_the_fifth_stage()
    {
        using var game = InBattle(1, 4);
        Assert.True(game.Sees("SpeedLock"));
        game.Click("Speed").WaitFor("close");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_battle_that_is_minimised_under_the_scene_cover_can_be_continued()
    {
        using var game = Heroes.Arena.Enter(Saves.AfterFirstBattle).WaitUntil(() => GamePlayController.IsPlaying);
        // Play has begun while the cover still hides the scene; without this check the pause below
        // might fall after the cover and test nothing special.
        Assert.True(MainController.GetInstance().IsCovered);
        game.Host.Run.SetPaused(true);
        game.Host.Run.SetPaused(false);

        game.Click("continue");
        Assert.Equal((1f, GameStatus.Play), (Time.Scale, Controller.gameStatus));
    }

    [Fact]
    public void A_pause_freezes_the_battle_and_a_replay_starts_it_afresh_for_nothing()
    {
        using var game = InBattle(1, 5).Click("Speed").Click("AutoSkill").Wait(3);
        // Double speed is pinned down before the pause, so that the 2 expected after "continue"
        // shows a restored speed and not a default one.
        Assert.Equal((2f, 1), (Time.Scale, Prefs.GetInt("AutoSkill")));

        // The extra frame lets the pause take hold before the position and the clock are copied.
        game.Key(Key.Escape).Step();
        var enemy = Director.listEnemy[0].Node;
        var frozen = (enemy.Position, Controller.timePlay);
        game.Shot("pause", 1);
        Assert.Equal(frozen, (enemy.Position, Controller.timePlay));
        Assert.True(Music.IsPaused && game.Sees("BlackFilter"));

        game.Click("continue").Wait(1);
        Assert.Equal((2f, GameStatus.Play, false), (Time.Scale, Controller.gameStatus, Music.IsPaused));

        var stamina = Player.stamina;
        game.Click("Pause").Click("replay").WaitForNewBattle();
        Assert.Equal((1f, 1, stamina), (Time.Scale, Director.curWave, Player.stamina));
    }

    [Fact]
    public void A_weak_team_is_overrun_keeps_its_coins_and_pays_stamina_to_try_again()
    {
        using var game = InBattle(3, 5).Click("Speed");
        var (coins, gems) = (Player.money, Player.diamond);
        game.WaitFor("LosePopup", 200).Shot("lose", 2);
        Assert.Equal((coins + Director.curMoney, gems, 0), (Player.money, Player.diamond, Stage(3, 5).numbStar));
        Assert.True(game.SeesText("Easy") && game.SeesText("of defenders"));

        // A try costs 5 stamina, so 2 is too little: the click brings up something to close, and
        // the battle is not left.
        Player.stamina = 2;
        game.Click("LosePopup > replay").Click("close");
        Assert.Equal((false, 1f), (Controller.IsLeaving, Time.Scale));

        // Starting 20 above the maximum leaves 15 above it after paying 5, which also shows that
        // paying does not cut the balance down to the maximum.
        Player.stamina = GameConstant.maxStamina + 20;
        game.Click("LosePopup > replay").WaitForNewBattle();
        Assert.Equal(GameConstant.maxStamina + 15, Player.stamina);

        // Speed is raised again so that the scale of 1 at home proves a reset.
        game.Click("Speed").LoseBattle().Click("LosePopup > home").Arrive(SceneNames.Home);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Losing_the_unwon_third_stage_offers_only_crafting()
    {
        using var game = InBattle(1, 3).LoseBattle();
        Assert.False(game.Sees("LosePopup > home") || game.Sees("LosePopup > replay"));
        game.Click("go_craft");
        Assert.Equal(GameTabbar.Tabbar.Craft, Hub.lastTabSelect);
        game.Arrive(SceneNames.Home);
    }
}
