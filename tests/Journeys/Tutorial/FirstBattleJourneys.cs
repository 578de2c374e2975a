/*
 * Plays the tutorial's first battle from a new install: heroes are picked, and then the attack,
 * skill and spell lessons follow until the win popup. The lessons come in a fixed order,
 * AttackLesson with three hands, SkillCallout, SpellLesson and SpellCallout, and a test has to
 * answer each one before it waits for the next. Progress is read from Player.Tutorial, and whether
 * the battle is held from its gameStatus. Other tests leave, skip or misplay the battle, and the
 * last one plays a separate stepped version in its own scene.
 */
using static Tests.Journeys.Tutorial.Pupil;

namespace Tests.Journeys.Tutorial;

public class FirstBattleJourneys
{
    /// <summary>Where a pointer dragged up out of the window is let go.</summary>
    static readonly Vector2 AboveTheWindow = new(0, Camera.View.Height);

    /// <summary>
    /// Looked up at each use and not kept, so it follows whichever controller is current.
    /// </summary>
    static GamePlayController Battle => GamePlayController.instance;

    [Fact]
    public void The_lessons_come_one_at_a_time_and_the_heroes_win()
    {
        using var game = NewInstall();
        game.WaitUntil(() => game.SeesText("heroes to the wall.")).Shot("first-welcome").FollowHands("first-pick", 3);
        // The counter is -1 until the hand on the play button is followed, then 1 during the
        // battle, and 0 once the player is home after the win.
        Assert.Equal(-1, Player.Tutorial);

        // The guide counts the heroes that stand on the wall, and those who join them once the battle begins.
        var chat = game.Get<TutEquipHero>().lblChat;
        // The text is complete only when it ends with these words; reading it earlier could catch
        // half a sentence.
        game.WaitUntil(() => chat.Text.EndsWith("To battle!", StringComparison.Ordinal), 10, "the guide to have spoken");
        var posted = game.FindAll("Empty wall").Single().Descendants().Count(node => node.ActiveInScene && node.Get<HeroOutGameUI>() != null);
        game.FollowHand("first-play");
        Assert.Equal(1, Player.Tutorial);
        game.WaitFor("Defend the Keep!").Shot("first-banner");
        var fighting = game.Get<CastleIngameController>().Slots.Count(slot => slot.Node.ActiveSelf);
        // The sentence takes the heroes posted and those who joined later. With 3 posted and 5
        // slots active in the battle, it would be given 3 and 2.
        Assert.Equal((3, Translation.Format("Now start playing the battle", posted, fighting - posted)), (posted, chat.Text));
        Assert.False(game.Sees("Stage 0"));

        game.WaitFor("AttackLesson", 30).FollowHand("first-attack-1");
        // The battle is paused while the attack lesson waits, and it runs again only after the
        // third hand.
        Assert.Equal(GameStatus.Pause, Battle.gameStatus);
        game.FollowHand("first-attack-2").FollowHand("first-attack-3");
        Assert.Equal(GameStatus.Play, Battle.gameStatus);
        Assert.True(game.Find("AutoAttack").Require<Toggle>().IsOn && game.Find("AutoSkill").Require<Toggle>().IsOn);
        // The toggles show the modes on the screen; the preferences show that the choice was also
        // stored.
        Assert.Equal((1, 1), (Prefs.GetInt("AutoAttack"), Prefs.GetInt("AutoSkill")));

        game.WaitFor("SkillCallout", 30).Shot("first-skill", 1).Drag("SkillBox", new Vector2(0, 3));
        // A skill that can no longer be used is the sign that the drag really cast it.
        game.WaitUntil(() => !game.Get<CastleIngameController>().Slots[0]._skill1UI.CanBeUsed, 3);

        var spell = game.WaitFor("SpellLesson", 60).Get<TutUsedSpell>().btnSpell;
        game.FollowHand("first-spell").Shot("first-spell-cast", 0.3f);
        Assert.False(spell.canUsedSkill);

        game.WaitFor("SpellCallout", 60).FollowHands("first-drag", 2).WaitFor("SpellCopy").Shot("first-drag-3", 1);
        game.Drag("SpellCopy", new Vector2(0, 5));
        Assert.False(spell.canUsedSkill);

        game.WaitFor("WinPopup > home", 120).Shot("first-win");
        Assert.Equal(3, game.Get<PopupWinController>().numbStar);
        Assert.False(game.Sees("WinPopup > next_level") || game.Sees("Skip") || game.Sees(TutorialParts.HandName));
    }

    [Fact]
    public void A_first_battle_begun_again_and_played_with_misses_and_drags_let_go_outside_the_window_kills_every_enemy_and_is_won()
    {
        using var game = NewInstall().PickHeroesAndPlay();
        game.WaitFor("AttackLesson", 30).FollowHand().Restart().Arrive(SceneNames.FirstBattle, 30).PickHeroesAndPlay();
        // Read after the second start, so the reward checked at the end is measured from the
        // battle that is actually won.
        var (coins, gems) = (Player.money, Player.diamond);

        // The click waits until the hand is visible and then misses it. The lesson must still need
        // all three hands.
        game.WaitFor("AttackLesson", 30).WaitUntil(() => game.Sees(TutorialParts.HandName)).ClickAt(new Vector2(-3, -8));
        game.FollowHand().FollowHand().FollowHand();
        // The pointer is let go beyond the top edge of the view, and the lesson must still move on
        // to the spell.
        game.WaitFor("SkillCallout", 30).Drag("SkillBox", AboveTheWindow);
        game.WaitFor("SpellLesson", 60).EscapeAndFollow(follow: false).ClickAt(new Vector2(3.5f, -1)).FollowHand();
        game.WaitFor("SpellCallout", 60).FollowHand().FollowHand().WaitFor("SpellCopy").Drag("SpellCopy", AboveTheWindow);

        var waves = game.Get<EnemyWaveManager>();
        game.WaitFor("WinPopup > home", 150).Shot("first-win-after-misses");
        // Adds up the enemies of each wave: waves of 4 and 6 would require 10 kills. An enemy that
        // left the field in any other way would make the count fall short.
        Assert.Equal(waves.currentLevel.listWaveLevel.Sum(wave => wave.listEnemy.Count), waves.numbEnemyKill);
        Assert.Equal(3, game.Get<PopupWinController>().numbStar);

        game.Click("WinPopup > home").Arrive(SceneNames.Home).Restart().GoHome();
        Assert.Equal((0, coins + 200, gems + 10), (Player.Tutorial, Player.money, Player.diamond));
    }

    [Fact]
    public void Clicks_on_the_field_leave_the_spell_lesson_waiting_and_only_its_hand_casts_and_pays()
    {
        using var game = NewInstall().PickHeroesAndPlay();
        game.WaitFor("AttackLesson", 30).FollowHand().FollowHand().FollowHand();
        game.WaitFor("SkillCallout", 30).Drag("SkillBox", Vector2.Zero);
        var lesson = game.WaitFor("SpellLesson", 60).Get<TutUsedSpell>();
        // The hand must be both shown and ready for clicks; otherwise the field clicks would test
        // a lesson that has not begun to wait.
        game.WaitUntil(() => lesson.handTut.Node.ActiveSelf && lesson.handTut.Interactable, 15).Wait(1);
        var (spell, bar) = (lesson.btnSpell, game.Get<SpellInGameManager>());
        // Taken while the battle is paused, so any later difference comes from a cast and not from
        // mana filling up.
        var mana = bar.curMana;

        Vector2[] field = [new(3.5f, -1), new(-4, 3), new(0, -6), new(4, 8)];
        foreach (var point in field)
        {
            // Guards the test itself: a point within 2 units of the hand could press it and end
            // the lesson for the right reason.
            Assert.True(Vector2.Distance(point, lesson.handTut.Node.Position) > 2, $"The hand is at {point}.");
            game.ClickAt(point).Wait(0.5f);
        }

        game.Shot("spell-lesson-after-field-clicks");
        Assert.True(game.Sees("SpellLesson"), "A click on the field ended the spell lesson.");
        Assert.Equal((mana, true, GameStatus.Pause), (bar.curMana, spell.canUsedSkill, Battle.gameStatus));
        // No spell object may exist, which rules out a cast that was started without being paid
        // for.
        Assert.Null(Scenes.Find<SpellControl>());

        // Read in the frame of the cast: the battle runs again after it, and its mana fills.
        game.FollowHand().Step();
        Assert.False(game.Sees("SpellLesson"));
        Assert.Equal((mana - spell.curSpellModel.manaUsed, false, GameStatus.Play), (bar.curMana, spell.canUsedSkill, Battle.gameStatus));
    }

    [Fact]
    public void The_skip_button_stands_on_the_guide_clear_of_the_battles_counters()
    {
        using var game = NewInstall().PickHeroesAndPlay().WaitFor("AttackLesson", 30).WaitFor("Skip").Wait(1);
        var skip = game.Find("Skip").WorldRect;
        Assert.True(game.Find("AttackLesson > ChatBox").WorldRect.Contains(skip.Centre), "Skip is off the guide");
        var waves = game.Get<EnemyWaveManager>();
        Node[] counters = [waves._coinGroup.Node, waves.lblLevelName.Node, waves._waveProgressBar.Node, game.Get<GamePlayController>()._buffController.Node];
        foreach (var counter in counters)
        {
            Assert.False(skip.Overlaps(counter.WorldRect), $"Skip covers {counter.Name}");
        }

        // Three hands end the attack lesson and lead to the skill's callout. Its boxes are
        // compared one by one, so empty space between them does not count as covered.
        var dialog = game.FollowHand().FollowHand().FollowHand().WaitFor("SkillCallout", 30).Wait(1).Get<TutorialUsedSkill>().dialogObj;
        Assert.False(dialog.Children.Any(box => box.WorldRect.Overlaps(skip)), "Skip covers the skill's callout");
    }

    [Fact]
    public void Skipping_in_the_middle_of_a_lesson_wins_and_keeps_the_first_days_gifts()
    {
        using var game = NewInstall().PickHeroesAndPlay();
        var (coins, gems) = (Player.money, Player.diamond);
        game.WaitFor("AttackLesson", 30).Click("Skip").Click("WinPopup > home").Arrive(SceneNames.Home);

        // Skipping pays the same 200 coins and 10 gems as winning the battle by hand.
        Assert.Equal((0, coins + 200, gems + 10), (Player.Tutorial, Player.money, Player.diamond));
        // The keys are sorted first, because a dictionary promises no order.
        Assert.Equal([1, 2, 3], GameDataManager.GetInstance().playerData.listMainHeroesDB.Keys.Order());
        Assert.Equal((1, 1), (Prefs.GetInt(DailyKeys.LoginGift), Prefs.GetInt(DailyKeys.SevenDayGift)));
        Assert.True(Prefs.GetInt(DailyKeys.FreeSpins) > 0);

        game.Restart().GoHome();
        Assert.Equal(0, Player.Tutorial);
    }

    [Fact]
    public void A_first_battle_that_was_left_begins_again()
    {
        using var game = NewInstall().PickHeroesAndPlay();
        // The restart has to land in the first battle again and not on the home screen, and the
        // heroes must be picked anew.
        game.Wait(5).Restart().Arrive(SceneNames.FirstBattle, 30).PickHeroesAndPlay().WaitFor("AttackLesson", 30);
    }

    [Fact]
    public void The_stepped_battle_teaches_shooting_and_a_skill_and_then_turns_the_auto_modes_on()
    {
        // Goes straight to the stepped scene, without the usual first battle.
        using var game = NewInstall().GoTo(SteppedBattleLayout.SceneName);
        game.Click("tutorial_next").Click("tutorial_next").FollowHand("stepped-opening");

        game.WaitFor("ShootingStep").ClickAt(Vector2.Zero).Shot("stepped-shooting", 2);
        // After the first shot the battle still stands idle; only the skill at the end sets it
        // running.
        Assert.Equal(GameStatus.Idle, Battle.gameStatus);
        game.ClickAt(Vector2.Zero).WaitFor("SkillStep", 15).Shot("stepped-skill", 2).Drag("SkillBox", Vector2.Zero).Wait(3.5f);
        Assert.Equal((GameStatus.Play, 1), (Battle.gameStatus, Prefs.GetInt("AutoSkill")));
    }
}
