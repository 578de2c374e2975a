/*
 * Follows the lessons that the home screen gives after the first battle: heroes, crafting, gear,
 * quests, the ally box, the castle, item upgrades, the leader and auto play. Player.Tutorial
 * records how far the player is and reaches 9 at the end. One long test walks the whole way from a
 * new install, while the others start from a save with the counter or the items already set. Win
 * fights the current stage up to its win popup, and GoHome leaves that popup and clears whatever
 * opens on the home screen.
 */
using static Tests.Journeys.Tutorial.Pupil;

namespace Tests.Journeys.Tutorial;

public class HomeLessonJourneys
{
    [Fact]
    public void The_hands_lead_from_an_empty_data_folder_to_the_end_of_the_tutorial()
    {
        using var game = NewInstall().PickHeroesAndPlay();
        game.WaitFor("AttackLesson", 30).FollowHand().FollowHand().FollowHand();
        game.WaitFor("SkillCallout", 30).Drag("SkillBox", Vector2.Zero).WaitFor("SpellLesson", 60).FollowHand();
        game.WaitFor("SpellCallout", 60).FollowHand().FollowHand().WaitFor("SpellCopy").Drag("SpellCopy", Vector2.Zero);
        game.Click("WinPopup > home", 120).Arrive(SceneNames.Home).FollowHand("home-welcome").WaitFor("MapHand").Shot("home-map");

        Win(game).FollowHand("win-heroes").Arrive(SceneNames.Home).FollowHands("home-hero", 3);
        var hero = GameDataManager.GetInstance().playerData.GetMainHeroWithID(1)!;
        // The three hands must have raised both the hero and his first skill from the reward of
        // the battles so far.
        Assert.Equal((2, 2), (hero.level, hero.skillList[0].level));

        // The win popup's next_level button starts another stage directly, so two stages are won
        // before going home.
        Win(game.WaitFor("MapHand")).Click("next_level").WaitForNewBattle().FightItOut();
        GoHome(game).FollowHands("home-craft", 3).FollowHands("home-equip", 2).Wait(1);
        var chat = game.Find("GearLesson > Chat").Parent!.WorldRect;
        // The guide's words must not hide the item panels that the player is being taught to use.
        Assert.False(chat.Overlaps(game.Find("item_detail").WorldRect) || chat.Overlaps(game.Find("ItemPanel").WorldRect));
        game.FollowHand("home-equip-3");
        Assert.Equal(1, Player.Tutorial);
        Assert.NotEmpty(GameDataManager.GetInstance().playerData.listMainHeroesDB[1].WornItems());

        // The first win of stage 3 has armed the ally lesson, which comes in the same visit: the box holds the ally.
        game.FollowHands("home-quests", 2).Wait(1).Key(Key.Escape).WaitUntilGone("QuestWindow");
        Assert.Equal(4, Player.Tutorial);
        // The chat box moves, so its place is measured only after the hand on the chest is shown
        // and the screen is at rest.
        game.FollowHands("home-box", 2).WaitUntil(() => game.Get<TutorialTreasure>().handOpenLootBox.ActiveInScene).AtRest();
        var said = LessonCover.Said(game.Find("LootBoxLesson > ChatBox"));
        // When both opposite corners lie in the view, the whole rectangle of words does. Said may
        // return nothing, and that fails the check too.
        Assert.True(said is { } words && Camera.View.Contains(words.Min) && Camera.View.Contains(words.Max),
            "The guide has stepped aside from the chest's popup, which leaves him his place below it.");
        game.FollowHand("home-box-3").WaitFor("PopupLootBoxInfo > Elf Archer");
        game.Click("PopupLootBoxInfo > claim").FollowHands("home-castle", 4);
        // The castle has been raised to level 2, and the next line finds ally 1 in support slot 1.
        Assert.Equal((6, 2), (Player.Tutorial, CastleManager.GetInstance().curCastleDBModel.level));
        Assert.Equal(1, CastleManager.GetInstance().listSupportHero[1].charID);

        GoHome(Win(game).Click("next_level").WaitForNewBattle().FightItOut()).FollowHands("home-item", 4).FollowHands("home-leader", 3);
        // Follows hands only until the counter reaches 8. The limit of four keeps a stuck lesson
        // from looping forever, and the check for 9 below then fails.
        for (var clicks = 0; clicks < 4 && Player.Tutorial < 8; clicks++)
        {
            game.FollowHand();
        }

        GoHome(Win(game)).FollowHands("home-auto", 2).Wait(5);
        Assert.Equal((9, 1), (Player.Tutorial, Player.zoneID));
        Assert.False(game.Sees(TutorialParts.HandName));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_game_left_at_any_step_is_led_on(int counter)
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 8).With(() => Player.Tutorial = counter));
        // Stops as soon as the counter moves, or after eight hands if it does not.
        for (var clicks = 0; clicks < 8 && Player.Tutorial == counter; clicks++)
        {
            game.FollowHand();
        }

        // Only an increase is asked for, since a lesson can move the counter by more than one: in
        // the long journey it is 1 after the gear lesson and 4 after the quests.
        Assert.True(Player.Tutorial > counter);
    }

    [Fact]
    public void The_ally_lesson_puts_an_ally_who_is_not_on_the_wall_into_a_free_slot()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 5).With(() =>
        {
            Saves.GiveAllies(1, 2);
            // Ally 2 is put in place first, so the lesson has to find another slot for ally 1, who
            // is owned but not posted.
            LineUp.Allies.Put(1, GameDataManager.GetInstance().playerData.GetAlliesHeroWithID(2));
            LineUp.Save();
            Player.Tutorial = TutorialProgress.Castle;
        }));
        game.FollowHands("ally-lesson", 3).WaitFor("EquipAlly");
        // Compares the caption's translation key, which stays the same in whatever language the
        // game runs.
        Assert.Equal("equip", game.Find("EquipAlly").Require<Button>().Caption.Key);

        game.FollowHand("ally-lesson-equip").Wait(1);
        Assert.Equal(TutorialProgress.UpgradeItem, Player.Tutorial);
        Assert.Contains(CastleManager.GetInstance().listSupportHero.Values, ally => ally.charID == 1);
    }

    [Fact]
    public void The_hero_lesson_spends_nothing_on_a_hero_who_is_only_looked_at()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 2).With(() => Player.money = 5000));
        // Arms the lesson before the tab is opened, because the save alone has not won the battle
        // that leads to it.
        TutorialHelper.UpdateHero_Enable();
        // Selects hero 4 through the controller, so the lesson begins while another hero than the
        // leading one is on view.
        game.Click("HeroesTab").WaitFor("HeroPanel").Get<ListHeroesController>().OnSelectHero(4);
        game.WaitFor("HeroLesson").FollowHand().FollowHand().FollowHand().WaitUntilGone("HeroLesson");

        // The hands were followed to the end of the lesson, yet not a coin may be spent.
        Assert.Equal(5000, Player.money);
    }

    [Fact]
    public void Skipping_ends_the_tutorial_for_good_and_frees_what_it_held_back()
    {
        var away = TimeSpan.FromHours(2);
        using var game = Journey.AtHome(Saves.AtStage(2, 1).With(() => Player.Tutorial = 3));
        // Two hours away would earn offline coins, but their popup is held back while the quest
        // lesson is running.
        Assert.False(game.Restart(away).GoHome().WaitFor("QuestLesson").Sees("OfflineCoins"));

        game.Click("QuestLesson > Skip").OpenTab(GameTabbar.Tabbar.Shop).WaitFor("ShopTab").OpenTab(GameTabbar.Tabbar.Fight);
        // The same absence after the skip must bring the popup, which is awaited further down.
        game.Restart(away).GoHome().Wait(3);
        Assert.Equal(9, Player.Tutorial);
        Assert.False(game.Sees(TutorialParts.HandName) || game.Sees("MapHand"));

        // Also proves that the quest window works freely again: the achievement's go button closes
        // it.
        game.WaitFor("OfflineCoins").Click("Quests").Click("AchievementsTab").Click("Big Spender > go").WaitUntilGone("QuestWindow");
    }

    [Fact]
    public void The_craft_lesson_passes_over_a_recipe_that_the_leading_hero_has_no_use_for()
    {
        const int SwordRecipe = 1;
        // The recipe is granted before the lesson, so the craft list holds one that hero 1 cannot
        // use.
        using var game = Journey.AtHome(Saves.AtStage(1, 2).With(() => GameItemManager.GrantRecipe(SwordRecipe, 1)));
        game.EnterStage(1, 2).WinBattle().GoTo(SceneNames.Home).OpenTab(GameTabbar.Tabbar.Craft).FollowHand().FollowHand();
        game.FollowHand().FollowHand().FollowHand();

        // Hero 1 wearing something shows that the lesson crafted an item he can use and then
        // equipped it.
        Assert.NotEmpty(GameDataManager.GetInstance().playerData.listMainHeroesDB[1].WornItems());
    }

    [Fact]
    public void The_short_craft_lesson_hands_over_to_the_gear_lesson()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 2)).EnterStage(1, 2).WinBattle();
        TutorialHelper.Craft_Finish();
        var tab = game.GoTo(SceneNames.Home).OpenTab(GameTabbar.Tabbar.Craft).Get<CraftTabController>();
        // The short lesson is built by hand for this tab, placed under the popup controller and
        // then switched on.
        HomeTutorialLayout.ShortCraft(tab).Under(GamePopupController.instance).SetActive(true);
        game.FollowHand().WaitFor("GearLesson");
    }

    [Fact]
    public void The_gear_upgrade_lesson_of_a_hero_who_wears_nothing_says_to_dress_him_and_then_upgrades_what_he_put_on()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 8).With(() =>
        {
            Player.Tutorial = TutorialProgress.UpgradeItem;
            Saves.GiveItems(1, 1, 10, 19);
            // Gives 100 of every stone in the catalogue, so that the upgrade cannot fail for lack
            // of material.
            Saves.GiveItems(100, [.. GameDataManager.GetInstance().lisItemMaterialModel.listItemModel.Select(stone => stone.itemID)]);
        }));
        Assert.Equal(0, WornLevels());

        game.FollowHand().WaitFor("GearLesson");
        var lesson = game.Get<TutorialEquipItems>();
        // The hand for dressing must be the one on show, since the hero has nothing yet that could
        // be upgraded.
        game.WaitUntil(() => lesson.btnTutAutoEquip.Node.ActiveInScene).Wait(1).Shot("gear-dress-first");
        Assert.Equal(Translation.Get("tutorial_23"), ChatText(game));

        game.FollowHand().WaitUntil(() => lesson.itemUI.Node.ActiveInScene).Wait(1).Shot("gear-dressed");
        // Dressing is only a detour: the counter must stay at the upgrade step until an item has
        // been upgraded.
        Assert.Equal(TutorialProgress.UpgradeItem, Player.Tutorial);
        Assert.False(lesson.btnTutAutoEquip.Node.ActiveInScene);
        Assert.Equal(Translation.Get("tutorial_17"), ChatText(game));
        var worn = WornLevels();
        Assert.True(worn > 0);

        game.FollowHands("gear-upgrade", 3).Wait(1);
        Assert.Equal(TutorialProgress.Leader, Player.Tutorial);
        // The sum of worn levels must rise above its value just after dressing, so putting the
        // items on cannot pass for an upgrade.
        Assert.True(WornLevels() > worn);
    }

    [Fact]
    public void A_popup_opened_over_a_lesson_covers_it_until_it_closes()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 8).With(() => Player.Tutorial = 3)).WaitFor(TutorialParts.HandName);
        var hand = game.Find(TutorialParts.HandName);
        Assert.False(game.Find("QuestLesson > Skip").WorldRect.Overlaps(game.Find("CurrencyBar").WorldRect));
        game.Key(Key.Escape).WaitFor("QuitPopup").Shot("lesson-under-quit");
        // The hand still exists under the popup, so the order of drawing is checked and not
        // whether the hand is there.
        Assert.True(DrawnBelow(hand, game.Find("QuitPopup")));

        game.Click("quit_stay").WaitUntilGone("QuitPopup").Shot("lesson-after-quit");
        Assert.True(game.Sees(TutorialParts.HandName) && game.CanClick("QuestLesson > Skip"));
    }

    [Fact]
    public void The_lesson_check_names_words_that_the_screen_s_edge_cuts()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 8).With(() => Player.Tutorial = 3)).WaitFor(TutorialParts.HandName).AtRest();
        Assert.DoesNotContain(LessonCover.Faults(game), fault => fault.StartsWith("The screen's edge cuts"));

        var chat = game.Get<TutorialUnlockQuest>().chatBox;
        // Half a screen to the left, the box lies across the edge and its words are cut.
        chat.LocalPosition -= new Vector2(Ui.ScreenWidth / 2, 0);
        Assert.Contains(LessonCover.Faults(game), fault => fault.StartsWith("The screen's edge cuts"));

        // Another full width puts it one and a half screens away. Words that are wholly out of
        // view are not cut by the edge, so the fault must vanish.
        chat.LocalPosition -= new Vector2(Ui.ScreenWidth, 0);
        Assert.DoesNotContain(LessonCover.Faults(game), fault => fault.StartsWith("The screen's edge cuts"));
    }

    /// <summary>
    /// Adds the levels of the items worn by all main heroes. An id without a stored item or model
    /// counts as 0. Two items at level 1 give 2, and one upgrade makes it 3.
    /// </summary>
    static int WornLevels() => GameDataManager.GetInstance().playerData.listMainHeroesDB.Values.SelectMany(hero => hero.WornItems())
        .Sum(counterID => GameDataManager.GetInstance().playerData.listAllItemsDB.GetValueOrDefault(counterID)?._itemModel?.level ?? 0);

    static string ChatText(Journey game) => game.Find("GearLesson > Chat").Require<Label>().Text;

    static bool DrawnBelow(Node lower, Node upper)
    {
        // Relies on Canvas.All listing the canvases from the lowest drawn to the topmost, so a
        // smaller index means further below.
        var canvases = Canvas.All.ToList();
        return canvases.IndexOf(lower.GetInParent<Canvas>()!) < canvases.IndexOf(upper.GetInParent<Canvas>()!);
    }

    /// <summary>
    /// Needs the home screen's stage map, and ends on the win popup, from which the caller goes on
    /// to GoHome or next_level.
    /// </summary>
    static Journey Win(Journey game) => game.Click("Current stage").Click("BtnPlay").WaitForNewBattle().FightItOut();

    // A new level and the daily gift bring popups of their own.
    static Journey GoHome(Journey game)
    {
        // Expects the win popup to be open. The pause lets the home screen's own popups appear
        // before they are counted.
        game.FollowHand("win-home").Arrive(SceneNames.Home).Wait(1.5f);
        // Closes up to four popups and stops early when none is left, so an unexpected chain
        // cannot hold the test forever.
        for (var closed = 0; closed < 4 && Scenes.Find<PopupController>() != null; closed++)
        {
            // The popups name their button either "close" or "Close", so the one that can be
            // clicked is chosen after the popup has had time to settle.
            game.Wait(2).Click(game.CanClick("close") ? "close" : "Close").Wait(1);
        }

        return game;
    }
}
