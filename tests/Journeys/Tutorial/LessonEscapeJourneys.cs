/*
 * Plays the home lessons through in one run with Escape pressed at their hands, then in two
 * theories starts from a prepared save, leaves a lesson midway and expects it to be finished all
 * the same. The clicks come from Pupil, whose helpers check the screen before they press. The
 * tutorial counter says which lesson is due, and the Lessons table pairs it with a number of
 * clicks and a test of the deed, which must be taken before the lesson starts.
 */
using SQLite;
using static Tests.Journeys.Tutorial.Pupil;

namespace Tests.Journeys.Tutorial;

/// <summary>A new player who presses Escape at every hand of the home lessons before doing what it shows.</summary>
public class LessonEscapeJourneys
{
    /// <summary>
    /// Looked up at each use, so a deed made before a restart reads the current manager's data
    /// after it.
    /// </summary>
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

        // The counter goes from 1 to 4 across these two hands and the closing of the window;
        // EscapeAndFollow compares it only just before and after its own Escape.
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
        // Follows up to four more hands, but stops once the counter reaches the next lesson, so
        // that no click is spent on a hand that is not there.
        for (var clicks = 0; clicks < 4 && Player.Tutorial < TutorialProgress.AutoEquip; clicks++)
        {
            game.EscapeAndFollow();
        }

        // The wait gives a further lesson time to show a hand before the last check expects none.
        GoHome(Win(game)).EscapeAndFollow("esc-auto", 2).Wait(5);
        Assert.Equal((9, 1), (Player.Tutorial, Player.zoneID));
        Assert.False(game.Sees(TutorialParts.HandName));
    }

    /// <summary>
    /// The lessons that the counter leads, the clicks that each takes, and a test of what it has done, taken before the
    /// lesson. Choosing a leader leaves no trace but the counter: the hero who leads may be chosen again.
    /// </summary>
    static readonly Dictionary<int, (int hands, Func<Journey, Func<bool>>? deed)> Lessons = new()
    {
        [TutorialProgress.LootBox - 1] = (2, game => () => game.Sees("QuestWindow")),
        [TutorialProgress.LootBox] = (3, _ => () => Profile.GetAlliesHeroWithID(1) != null),
        [TutorialProgress.Castle] = (4, _ => Raised(() => CastleManager.GetInstance().curCastleDBModel.level)),
        [TutorialProgress.UpgradeItem] = (4, _ => Raised(WornLevels)),
        [TutorialProgress.Leader] = (4, null),
        [TutorialProgress.AutoEquip] = (2, _ => () => WornLevels() > 0),
    };

    /// <summary>
    /// Makes one case for each hand of each lesson, counted from 1: 2 + 3 + 4 + 4 + 4 + 2 gives 19
    /// cases.
    /// </summary>
    public static TheoryData<int, int> Hands()
    {
        var hands = new TheoryData<int, int>();
        foreach (var (counter, lesson) in Lessons)
        {
            for (var hand = 1; hand <= lesson.hands; hand++)
            {
                hands.Add(counter, hand);
            }
        }

        return hands;
    }

    [Theory]
    [MemberData(nameof(Hands))]
    public void A_lesson_left_by_Escape_and_the_window_s_close_at_any_hand_is_led_again_to_its_deed(int counter, int hand)
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 8).With(() =>
        {
            Player.Tutorial = counter;
            Saves.GiveItems(1, Items.Gear.Bow);
            Saves.GiveItems(50, Items.Gear.WeaponStone);
            // The upgrade deed counts worn items only, so the bow must be on the hero before the
            // starting figure is taken. For the auto-equip lesson it stays unworn, or that deed
            // would be done already.
            if (counter == TutorialProgress.UpgradeItem)
            {
                Profile.listMainHeroesDB[1].EquipItem(Profile.listAllItemsDB.Values.First(row => row._itemModel?.itemID == Items.Gear.Bow)._itemModel, null);
            }
        }));
        var (hands, deed) = Lessons[counter];
        // Invoked here because Raised notes its figure at this moment; the check below then proves
        // that the deed is still to do.
        var done = deed?.Invoke(game);
        Assert.False(done?.Invoke() ?? false, "The deed was done before the lesson.");
        for (var followed = 1; followed < hand; followed++)
        {
            game.FollowHand();
        }

        game.EscapeAndFollow(follow: false).Shot($"closing-{counter}-{hand}");
        game.Restart().GoHome();
        // Allows four clicks beyond the lesson's own, so a lesson of 4 hands may take 8, and stops
        // as soon as the counter moves.
        for (var clicks = 0; clicks < hands + 4 && Player.Tutorial == counter; clicks++)
        {
            game.FollowHand();
        }

        Assert.Equal(counter + 1, Player.Tutorial);
        if (done != null)
        {
            game.WaitUntil(done, 10, "what the lesson teaches to be done");
        }
    }

    /// <summary>
    /// Escape closes the chest's popup and WindowClosed restarts the game. Killed ends no process:
    /// it reads the save file while the chest opens, then claims as usual.
    /// </summary>
    public enum Leaving { Escape, WindowClosed, Killed }

    [Theory]
    [InlineData(Leaving.Escape)]
    [InlineData(Leaving.WindowClosed)]
    [InlineData(Leaving.Killed)]
    public void The_lesson_s_chest_left_while_it_opens_gives_its_ally_and_the_lessons_go_on(Leaving leaving)
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 4).With(() =>
        {
            Player.Tutorial = TutorialProgress.LootBox - 1;
            TutorialHelper.EquipAlly_Enable();
        }));
        game.FollowHands("box-quests", 2).Wait(1).Key(Key.Escape).WaitUntilGone("QuestWindow");
        // The third hand opens the chest, and the short wait leaves it still opening; the counter
        // must have moved on by then.
        game.FollowHands($"box-{leaving}", 3).Wait(0.3f);
        Assert.Equal(TutorialProgress.Castle, Player.Tutorial);
        switch (leaving)
        {
            case Leaving.Escape:
                game.Key(Key.Escape).WaitUntilGone(nameof(PopupLootBoxInfo)).Shot("box-escaped-opening");
                break;
            case Leaving.WindowClosed:
                game.Restart().GoHome();
                break;
            case Leaving.Killed:
                // What a kill would leave: the lesson stored as done only together with the ally it gave.
                var (counter, allies) = Stored(game);
                // Passes when both have been stored or neither has; a counter past the chest with
                // 0 allies fails, and so does an ally with the old counter.
                Assert.Equal(counter > TutorialProgress.LootBox, allies > 0);
                game.Click("PopupLootBoxInfo > claim", 10);
                break;
        }

        Assert.NotNull(Profile.GetAlliesHeroWithID(1));
        for (var clicks = 0; clicks < 8 && Player.Tutorial == TutorialProgress.Castle; clicks++)
        {
            game.FollowHand($"box-{leaving}-castle-{clicks + 1}");
        }

        Assert.Equal(TutorialProgress.UpgradeItem, Player.Tutorial);
        Assert.Contains(CastleManager.GetInstance().listSupportHero.Values, ally => ally.charID == 1);
    }

    /// <summary>The tutorial counter and the number of first allies in the file, as another program reads them.</summary>
    static (int Counter, int Allies) Stored(Journey game)
    {
        // A second, read-only connection sees what has been committed to the file, not what the
        // game holds in memory.
        using var save = new SQLiteConnection(Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME), SQLiteOpenFlags.ReadOnly);
        return (save.ExecuteScalar<int>($"select Tutorial from {nameof(PlayerDataModel)}"),
            save.ExecuteScalar<int>($"select count(*) from {nameof(AllyHeroesDBModel)} where charID = 1"));
    }

    /// <summary>
    /// Notes the figure when called, not when the result is asked: a castle at level 1 here gives
    /// true once it reads 2.
    /// </summary>
    static Func<bool> Raised(Func<int> figure)
    {
        var before = figure();
        return () => figure() > before;
    }

    /// <summary>
    /// Adds up the levels of what all main heroes wear. An id without an item or model counts as 0,
    /// and so does wearing nothing.
    /// </summary>
    static int WornLevels() => Profile.listMainHeroesDB.Values.SelectMany(hero => hero.WornItems())
        .Sum(counterID => Profile.listAllItemsDB.GetValueOrDefault(counterID)?._itemModel?.level ?? 0);

    /// <summary>
    /// Must start where the current stage can be clicked, and ends with the win popup open, which
    /// callers leave by its hand, by next_level or through GoHome.
    /// </summary>
    static Journey Win(Journey game) => game.Click("Current stage").Click("BtnPlay").WaitForNewBattle().FightItOut();

    // A new level and the daily gift bring popups of their own.
    static Journey GoHome(Journey game)
    {
        game.FollowHand("win-home").Arrive(SceneNames.Home).Wait(1.5f);
        // Closes at most four popups, one per pass, with pauses for one to settle and the next to
        // appear. The close button goes by either of two spellings, so the one that can be clicked
        // is chosen.
        for (var closed = 0; closed < 4 && Scenes.Find<PopupController>() != null; closed++)
        {
            game.Wait(2).Click(game.CanClick("close") ? "close" : "Close").Wait(1);
        }

        return game;
    }
}
