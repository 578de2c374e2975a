/*
 * Drives the boss selection scene: stepping through stars and bosses, the locks on them, the daily
 * limit and the ways past it. Tests open the scene from a prepared save, click controls by name,
 * and compare the texts shown with the boss records and the player's data. Where a click starts a
 * transition or a fight, Settled or AtSelection has to come before the next reading. Some tests
 * change Saves.Player while the scene is open and rely on later clicks to use the new values.
 */
using static Tests.Journeys.BossHunter.Hunt;

namespace Tests.Journeys.BossHunter;

public class SelectionJourneys
{
    [Fact]
    public void Only_the_unbeaten_star_of_an_open_boss_can_be_played()
    {
        using var game = Open(AtStar(2, bloodLeft: 900));
        Assert.Equal(("900", true), (game.FigureOf("boss_hp"), game.CanClick("Play")));
        game.WaitFor("HeroTaunt").Shot("hunt_selection");
        Assert.StartsWith("taunt_boss_normal", game.Get<BossChatControl>().lblBoss.Key);

        var prize = game.TextOf("Coins prize");
        game.Click("NextStar");
        // The list counts from zero: the scene opened on star 2, so one step forward is star 3 at
        // index 2. It shows its full blood, as the 900 left belongs to the star in progress.
        var thirdStar = Record(Thorn).listBossModel[2];
        Assert.Equal((MPHelper.FormatGameMoney(thirdStar.blood), false), (game.FigureOf("boss_hp"), game.CanClick("Play")));
        Assert.NotEqual(prize, game.TextOf("Coins prize"));

        // Two steps back from star 3 reach star 1, which is beaten and has nothing before it, so
        // both Play and PrevStar must refuse clicks.
        game.Click("PrevStar").Click("PrevStar").Shot("hunt_beaten");
        Assert.True(game.Sees("Beaten"));
        Assert.False(game.CanClick("Play") || game.CanClick("PrevStar"));

        game.Click("NextBoss").Settled().Shot("hunt_golem");
        Assert.Equal(("Stone Golem", true), (game.TextOf("BossName"), game.CanClick("Play")));

        game.Choose(24).Shot("hunt_locked");
        Assert.True(game.SeesText("Coming soon..."));
        Assert.False(game.CanClick("Play") || game.CanClick("NextBoss"));

        game.Click("Skills").Shot("hunt_skills");
        Assert.Equal(12, game.FindAll("BossSkill").Count);
        game.Click("BossSkills > close").Click("Back").Arrive(SceneNames.Home);
    }

    [Fact]
    public void A_boss_waits_for_its_stage_and_play_is_ignored_between_two_bosses()
    {
        using var game = Open(Saves.AtStage(2, 5));
        // Settled comes only after both clicks, so Play is pressed while the bosses are still
        // changing places. Settling in between would test the lock alone.
        game.Click("NextBoss").Click("Play").Settled();
        Assert.False(game.Sees("BtnPlay"));
        Assert.True(game.SeesText("Unlocks at stage 3-5"));
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void The_last_star_is_shown_before_and_after_it_is_beaten(int storedStar, bool playable)
    {
        using var game = Open(AtStar(storedStar));
        // A stored 10 lies past the last star. curLevel is 9 in both cases, and only the Play
        // button and the beaten mark tell them apart.
        Assert.Equal((9, playable, !playable), (Record(Thorn).curLevel, game.CanClick("Play"), game.Sees("Beaten")));
    }

    [Fact]
    public void Past_the_daily_limit_a_video_gives_one_fight_and_gems_reset_the_count()
    {
        // The three daily fights are used up, and 99 gems are one short of the price: further
        // down, a reset with 100 leaves 0.
        using var game = Open(Saves.MidGame.With(() =>
            (Saves.Player.bossHunterDaily, Saves.Player.numbAdsBossHunter, Saves.Player.diamond) = (3, 1, 99)));
        game.Click("Play").Shot("hunt_limit");
        Assert.Equal("ADS (1 left)", game.TextOf("Video"));
        game.Click("Reset").Click("NoGems > close");

        game.Click("Video").WaitFor("AdCard").WaitUntilGone("AdCard").WaitFor("BtnPlay").Shot("hunt_start");
        game.Begin().Lose().Click("LosePopup > continue").AtSelection();
        // The fight paid for with a video is counted as well, which takes the figure over its
        // limit.
        Assert.Equal("4/3", game.TextOf("DailyPlays"));

        Saves.Player.diamond = 100;
        game.Click("Play").Wait(1);
        Assert.False(game.CanClick("Video"));
        // The restart makes the figures below come from the save, so they prove that both the
        // payment and the cleared counts were stored.
        game.Click("Reset").WaitFor("BtnPlay").Restart().GoHome();
        Assert.Equal((0, 0, 0L), (Saves.Player.bossHunterDaily, Saves.Player.numbAdsBossHunter, (long)Saves.Player.diamond));

        MainController.GetInstance().ShowPopupBossTicket();
        game.Shot("hunt_ticket").Click("BossTicket > close");
    }

    [Fact]
    public void A_vip_has_no_limit_and_the_scene_reopens_on_the_boss_last_fought()
    {
        using var game = Open(Saves.MidGame.With(() => Saves.Player.bossHunterDaily = 10));
        Saves.Player.vipLevel = 2;
        game.Choose(Golem).Fight().Lose().Click("LosePopup > continue").AtSelection();
        // Ten fights were already over the limit of three, yet this one was allowed, and it still
        // raised the stored count to 11.
        Assert.Equal(("Unlimited", "Stone Golem", 11),
            (game.TextOf("DailyPlays"), game.TextOf("BossName"), Saves.Player.bossHunterDaily));
    }

    [Fact]
    public void Every_hero_can_stand_before_the_boss()
    {
        using var game = Open(Saves.EndGame);
        foreach (var hero in GameDataManager.GetInstance().listMainCharacter.listCharacters)
        {
            Saves.Player.mainHero = hero.charID;
            game.Get<BossSceneControl>().ShowMainHero();
            game.Wait(1).ClickAt(Vector2.Zero);
            // ShowMainHero runs again for each hero in the same scene, so a single child means
            // that the previous figure was taken away.
            Assert.Single(game.Find("Hero").Children);
        }
    }
}
