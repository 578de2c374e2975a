/*
 * Opens loot boxes and chests in each way the shop offers: free, for gems, by key, by video, from
 * an item's details and as a prize. The journeys rest on one rule: prizes are drawn, granted and
 * paid for the moment a box opens, and the show that follows merely reveals them. So they read the
 * draw counters, the balance and the quest progress from the managers, often while the show still
 * runs. BoxSteps supplies these readings and the shared clicks. One box yields three draws, which
 * is why the counts are multiples of three.
 */
using static Tests.Journeys.Live.BoxSteps;
using static Tests.Journeys.Store.Shopping;

namespace Tests.Journeys.Live;

/// <summary>
/// Box ids run through the tests as plain numbers. The same id picks the shop cell, the draw
/// counter and the price, whereas the chest cells count from zero and can change which chest they
/// offer.
/// </summary>
public sealed class LootBoxJourneys
{
    [Fact]
    public void A_free_box_gives_three_prizes_and_is_used_up_as_it_opens()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle).OpenBoxShop().Shot("boxes_shop");
        var coins = Player.money;
        game.Click("LootBox1 > FREE").Shot("boxes_free_offer");

        // All three are drawn and the player's as the box opens, and the day's box is gone with them; the show then
        // brings them out one by one.
        Assert.Equal((3, 4), (Draws(1), Player.coinLootBox));
        // Holds the prize seen last, so that the loop can tell the next reveal from the one still
        // on screen.
        TreasureItemModel? shown = null;
        for (var reveal = 1; reveal <= 3; reveal++)
        {
            // The pattern asks for exactly one card, which skips moments with none or several, and
            // the comparison waits for a new one.
            game.WaitUntil(() => game.Prizes() is [var next] && next != shown);
            shown = Assert.Single(game.Prizes());
            // The prize is already in the player's hands while its card is being shown.
            Assert.True(Held(shown.items) >= shown.numb);
        }

        game.WaitFor(BoxPopup + " > claim").Shot("boxes_free_result");
        game.Click(BoxPopup + " > claim").WaitUntilGone(BoxPopup);
        Assert.Equal((4, coins, 1), (Player.coinLootBox, Player.money, ChestQuest((int)TreasureType.Wooden)));
        Assert.Equal(1, ChestQuest(PopupOpenTreasuare.AnyBoxQuestTarget));

        // The wait runs from the opening.
        Assert.Matches(@"^Free: 04:5\d$", game.TextOf("LootBox1 > FreeTime"));
        Assert.False(game.Sees("LootBox1 > FREE"));

        game.Click("LootBox2 > FREE").Click(BoxPopup + " > claim").WaitUntilGone(BoxPopup).Shot("boxes_shop_waiting");
        // Each opening counts for two quests: that of its own kind, now 1 for silver, and the one
        // for any box, now 2 with the wooden box before it.
        Assert.Equal((1, 2), (ChestQuest((int)TreasureType.Silver), ChestQuest(PopupOpenTreasuare.AnyBoxQuestTarget)));
        game.OpenTab(GameTabbar.Tabbar.Fight).Click("Quests").WaitFor("Daily Treasure > claim");
        game.Restart(TimeSpan.FromSeconds(200)).GoHome().OpenBoxShop();
        // Of the five minutes, 200 seconds have passed during the restart, which leaves about
        // 1:40.
        Assert.StartsWith("Free: 01:", game.TextOf("LootBox1 > FreeTime"));
        Assert.Equal("Maximum free today", game.TextOf("LootBox2 > FreeTime"));
        // The remaining wait is less than 100 seconds, so the button must come back within this
        // limit, with the shop left open.
        game.WaitFor("LootBox1 > FREE", 100);
    }

    [Fact]
    public void The_gem_box_s_free_button_returns_when_its_wait_ends_out_of_sight()
    {
        // The gem box counts as opened just now, so the journey begins inside its wait.
        using var game = Journey.AtHome(Saves.AfterFirstBattle.With(() => Player.timeGemLootBoxOpen = StoredTime.Write(Clock.Now)));
        Assert.False(game.OpenBoxShop().Sees("LootBox2 > FREE"));
        // Time moves while another tab is open. The shop's cell cannot count down on screen and
        // has to be brought up to date when it is shown again.
        game.OpenTab(GameTabbar.Tabbar.Fight).Host.MoveCalendar(TimeSpan.FromMinutes(10));
        Assert.True(game.OpenBoxShop().CanClick("LootBox2 > FREE"));
    }

    [Fact]
    public void The_shop_s_notice_leads_to_the_free_gem_box_and_goes_with_it()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle).OpenShop().Shot("boxes_notice");
        Assert.True(game.Sees("FreeBoxNotice > Silver Chest") && game.Sees("FreeBoxNotice > Free"));
        // The object is fetched while it is still visible, to be asked after the opening whether
        // it is hidden.
        var notice = game.Find("FreeBoxNotice");
        var cell = game.Click("FreeBoxNotice").Wait(1).Find("LootBox2");
        var height = cell.Position.Y;
        game.Click("LootBox2 > FREE").Click(BoxPopup + " > claim").WaitUntilGone(BoxPopup);
        // Hiding the notice must not shift the list under the player's finger, so the cell stays
        // at the same height.
        Assert.Equal(height, cell.Position.Y, 0.01f);
        Assert.False(notice.ActiveSelf);
    }

    [Fact]
    public void Leaving_a_free_box_by_the_back_key_still_pays_it_and_uses_it_up()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle).OpenBoxShop();
        // The key is pressed with one prize of three revealed. All three draws still count, and
        // the free box is spent as if the show had been watched.
        game.Click("LootBox1 > FREE").WaitUntil(() => game.Prizes().Count == 1).Key(Key.Escape).WaitUntilGone(BoxPopup).Wait(1);
        Assert.Equal((3, 4), (Draws(1), Player.coinLootBox));
    }

    [Fact]
    public void Ten_gem_boxes_cost_their_price_after_a_question_and_give_thirty_prizes()
    {
        // No coins and 400 gems: the first box, sold for coins, must be refused, while ten of the
        // second can be paid for once.
        using var game = Journey.AtHome(Saves.AfterFirstBattle.With(() => (Player.money, Player.diamond) = (0, 400))).OpenBoxShop();
        game.Click("LootBox1 > open_x10_box").Click("NoCoins > close");
        game.Click("LootBox2 > Show").Shot("boxes_closed").CloseOpening();
        game.Click("LootBox2 > open_x10_box").Shot("boxes_question").Click("Confirm > no").WaitUntilGone("Confirm");
        // Neither the refusal, nor a look at the closed box, nor a "no" to the question may cost
        // gems or draw a prize.
        Assert.Equal((400, 0, 0), (Player.diamond, Draws(1), Draws(2)));

        game.Click("LootBox2 > open_x10_box").Click("Confirm > Open");
        // Ten boxes of three prizes make 30 draws, complete as soon as the question is answered
        // and before the show has begun.
        Assert.Equal((400 - BoxOf(2).x10Gem, 30), (Player.diamond, Draws(2)));
        game.WaitUntil(() => game.Prizes().Count == 2).Shot("boxes_opening");
        game.WaitFor(Opening + " > close", 40).Shot("boxes_opened");
        // Checked again at the end, as the show must not charge a second time.
        Assert.Equal((400 - BoxOf(2).x10Gem, 30), (Player.diamond, game.Prizes().Count));
        Assert.All(game.Prizes(), prize => Assert.True(Held(prize.items) > 0));
        Assert.Equal((10, 10), (Prefs.GetInt("open_lootBox_2"), ChestQuest(4)));
        // What is left of the 400 gems is less than the price of another ten.
        game.CloseOpening().Click("LootBox2 > open_x10_box").WaitFor("NoGems");
    }

    [Fact]
    public void Prize_boxes_are_all_granted_however_many_they_are_and_cost_nothing()
    {
        using var game = Journey.AtHome(Saves.MidGame);
        var gems = Player.diamond;
        GameItemManager.GetInstance().ClaimBonusItem(Boxes(2, count: 1), show: true);
        // The second grant arrives while the first is still being shown, and neither may be lost:
        // 1 box gives 3 draws and 12 boxes give 36.
        GameItemManager.GetInstance().ClaimBonusItem(Boxes(3, count: 12), show: true);
        game.WaitFor(BoxPopup + " > claim", 50).Shot("boxes_prize").Click(BoxPopup + " > claim").WaitUntilGone(BoxPopup);
        // The stored count of opened boxes stays at 0, because boxes given as prizes do not count
        // towards it, unlike those bought in the shop.
        Assert.Equal((3, 36, gems, 0), (Draws(2), Draws(3), Player.diamond, Prefs.GetInt("open_lootBox_3")));
    }

    [Fact]
    public void A_box_s_details_sell_it_once_however_often_the_button_is_clicked()
    {
        using var game = Journey.AtHome(Saves.MidGame);
        var gems = Player.diamond;
        MainController.GetInstance().ShowPopupItemDetail(Boxes(3, count: 1));
        // The second click comes before the purchase has left the screen. One price and three
        // draws show that it bought nothing.
        game.Shot("boxes_details").Click("open_x1_box").Click("open_x1_box").Click(BoxPopup + " > claim").WaitUntilGone(BoxPopup);
        Assert.Equal((3, gems - BoxOf(3).x1Gem), (Draws(3), Player.diamond));
        Assert.Equal((1, 1), (Prefs.GetInt("open_lootBox_3"), ChestQuest((int)TreasureType.Gold)));
    }

    [Fact]
    public void A_video_opens_only_the_chest_that_asked_for_it_and_its_wait_survives_a_restart()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle).OpenBoxShop();
        Assert.False(game.Sees("Chest0 > Video"));
        game.Restart(TimeSpan.FromHours(8)).GoHome().OpenBoxShop();
        // The video for the second chest is closed early, which must leave no request behind that
        // the next video could fulfil.
        game.Click("Chest1 > Video").Shot("chests_video").Click("AdCard > Close").WaitUntilGone("AdCard").Wait(1);
        game.WatchVideo("Chest0 > Video").WaitFor(Opening + " > close");
        Assert.Equal(3, game.Prizes().Count);
        game.CloseOpening().Shot("chests");
        // Only the wooden box has draws, so the finished video opened the chest that asked for it
        // and not the one given up before.
        Assert.Equal((3, 0, 0), (Draws(1), Draws(2), Draws(3)));
        // The wait is four hours from the opening, and an hour away is taken off it after the
        // restart.
        Assert.StartsWith("03:59:", game.TextOf("Chest0 > Wait"));

        game.Restart(TimeSpan.FromHours(1)).GoHome().OpenBoxShop();
        Assert.StartsWith("02:59:", game.TextOf("Chest0 > Wait"));
        Assert.True(game.Sees("Chest1 > Video"));
    }

    [Fact]
    public void A_chest_takes_its_keys_first_and_then_its_own_price()
    {
        var key = new LevelBonusItemModel { bonusItemTypes = BonusItemType.Treasure, bonusValue = 1, numbBonus = 1 };
        using var game = Journey.AtHome(Saves.MidGame.With(() => GameItemManager.GetInstance().ClaimLevelBonusItem(key)))
            .OpenBoxShop();
        var gems = Player.diamond;
        Assert.True(game.Sees("Chest0 > Wooden Chest") && game.Sees("Chest1 > Gold Chest") && game.Sees("Chest2 > Diamond Chest"));
        game.Click("Chest0 > ByKey").CloseOpening();
        Assert.Equal((gems, 0, 3), (Player.diamond, CountersOf(1).numbKey, Draws(1)));

        game.Click("Chest0 > ByGems").CloseOpening();
        // The box's own single price is 0, so the 15 gems can only be the chest's price.
        Assert.Equal((gems - 15, 6, 0), (Player.diamond, Draws(1), BoxOf(1).x1Gem));
        Assert.Equal((1, 2), (ChestQuest((int)TreasureType.Wooden), ChestQuest(4)));

        // With its keys gone the cell moves on to the level's chest, and to that chest's price.
        game.OpenTab(GameTabbar.Tabbar.Fight).OpenBoxShop().WaitFor("Chest0 > Diamond Chest");
        // The chest sells one box at a tenth of the price for ten.
        Assert.Equal($"{BoxOf(4).x10Gem / 10}", game.TextOf("Chest0 > ByGems"));
    }

    static BonusItems Boxes(int id, int count) => new() { bonusItemTypes = BonusItemType.LootBox, itemID = id, numbItems = count };
}
