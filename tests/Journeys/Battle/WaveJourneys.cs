/*
 * Checks what happens on the field while waves run: the order of waves, the stage banner, a late
 * defeat, floating texts, buff icons and the boss. The journeys advance game time by fixed amounts
 * or until a condition holds, then read the live scene objects. Several call Controller or the
 * banner directly, to set up a moment that ordinary play would reach only by chance.
 */
namespace Tests.Journeys.Battle;

public sealed class WaveJourneys : BattleJourney
{
    [Fact]
    public void A_cleared_field_brings_the_next_wave_forward_except_the_last()
    {
        using var game = InBattle(1, 5);
        var last = Director.currentLevel.listWaveLevel.Count - 1;
        // Here curWave serves as the index of the wave to come. With five waves, last is 4:
        // clearing the field at 1, 2 and 3 moves it on at once to 2, 3 and 4. Clearing it at 4
        // changes nothing, and the final wave comes in its own time, which makes curWave 5 and
        // ends the loop.
        while (Director.curWave <= last)
        {
            var next = Director.curWave;
            game.Wait(0.6f);
            // The copy is needed because List.ForEach throws if its list changes during the walk.
            Director.listEnemy.ToList().ForEach(Journey.StrikeDown);
            Assert.Equal(next < last ? next + 1 : last, Director.curWave);
            game.WaitUntil(() => Director.curWave > next, 60);
        }
        Assert.Equal(GameStatus.Play, Controller.gameStatus);
    }

    [Fact]
    public void The_stage_banner_names_zone_and_stage_and_fades_in()
    {
        using var game = InBattle(2, 4);
        var banner = game.Get<PanelWaveStep>();
        banner.ShowStage(2, 4, "");
        Assert.Equal("Stage 2-4", banner._txtStage.Text);

        var seen = new List<float>();
        // The empty check must come first, since seen[^1] throws on an empty list. The limit of
        // 200 frames ends the loop if the banner never becomes opaque.
        for (var frame = 0; frame < 200 && (seen.Count == 0 || seen[^1] < 1); frame++)
        {
            // Step sits in the condition so that each pass advances one frame before the banner is
            // read.
            if (game.Step() is not null && banner._imgStageFrame.Node.ActiveSelf)
            {
                seen.Add(banner._imgStageFrame.Node.Alpha);
            }
        }
        Assert.Equal(0, seen[0]);
        Assert.Equal(1, seen[^1]);
        // More than ten values between the ends tell a gradual fade from a jump between 0 and 1.
        Assert.True(seen.Count(alpha => alpha is > 0.1f and < 0.9f) > 10);
    }

    [Fact]
    public void A_castle_that_falls_during_the_last_kills_slow_motion_has_lost()
    {
        using var game = InBattle(1, 4);
        FightUntilTheLastKill(game);
        game.LoseBattle().Wait(2);

        Assert.False(game.Sees("WinPopup"));
        Assert.Equal((4, 0), (Player.stageID, Stage(1, 4).numbStar));
    }

    [Fact]
    public void At_most_fifty_texts_float_and_only_numbers_can_be_switched_off()
    {
        using var game = InBattle(1, 1);
        Controller.gameStatus = GameStatus.Idle;
        for (var hit = 0; hit < 60; hit++)
        {
            Controller.ShowTextDamage(hit, isCrit: false, Vector2.Zero);
        }
        Assert.Equal(50, Scenes.FindAll<TextDamage>().Count);
        // The sixty earlier texts must be gone by now, or Assert.Single below would count them
        // too.
        game.Wait(0.9f);

        Prefs.SetInt(PlayerPreferDefined.SHOW_DAMAGE, 0);
        Controller.ShowTextDamage(7, isCrit: false, Vector2.Zero);
        Controller.ShowTextDamage("Dodge!", isCrit: false, Vector2.Zero);
        var label = Assert.Single(Scenes.FindAll<TextDamage>())._txtNumber;
        Assert.Equal(("Dodge!", 1f), (label.Text, label.Opacity));
    }

    [Fact]
    public void A_renewed_buff_keeps_one_icon_and_starts_its_time_again()
    {
        using var game = InBattle(1, 1);
        // The buff lasts 4 seconds and is renewed at 3. At 6 the icon must still be there, though
        // the first run would have ended at 4; at 7.2 it must be gone, as the second run ends at
        // 7.
        var buff = new SkillModel { Kind = SkillKind.Active, duaration = 4, spritePath = "skills+hero_1_2" };
        var before = game.FindAll("BuffIcon").Count;
        Controller.MainHeroTakeBuff(Controller.castle, buff);
        game.Wait(3);
        Controller.MainHeroTakeBuff(Controller.castle, buff);

        Assert.Equal(before + 1, game.Wait(3).FindAll("BuffIcon").Count);
        Assert.Equal(before, game.Wait(1.2f).FindAll("BuffIcon").Count);
    }

    [Fact]
    public void A_boss_wave_marks_the_progress_bar_and_its_boss_has_a_share_of_the_levels_hit_points()
    {
        // The trained team is there to keep the castle standing until the boss comes, which may
        // take up to 300 seconds.
        using var game = Journey.AtHome(Saves.MidGame.With(() => Saves.Train(heroLevel: 40, heroStars: 2, castleLevel: 6)))
            .EnterStage(1, 10).Click("AutoSkill");
        Assert.Equal("Stage 1-10", game.TextOf("StageName"));

        game.WaitUntil(() => Director.listEnemy.Exists(enemy => enemy.IsBoss), 300);
        Assert.Equal(Director.currentLevel.totalBlood / 8f, Director.listEnemy.Find(enemy => enemy.IsBoss)!.startBlood);
        Assert.False(game.Get<WaveProgressPointer>()._imgIcons[(int)LevelType.Normal].Enabled);
        game.WaitUntil(() => Director.listEnemy.Exists(enemy => enemy.IsBoss && enemy.Node.Position.Y < 4), 60).Shot("battle-boss", 0);
    }
}
