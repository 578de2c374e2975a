using Tests.Journeys.Live;
using static Tests.Journeys.Store.Shopping;

namespace Tests.Journeys.Shell;

public class MapJourneys
{
    static PlayerDataModel Player => Saves.Player;

    static GameStageManager Stages => GameStageManager.GetInstance();

    /// <summary>Drags the world strip one zone on, or back.</summary>
    internal static void Swipe(Journey game, int zones)
    {
        var middle = game.Find("Zones").WorldRect.Centre;
        game.Drag(middle, middle - new Vector2(3 * zones, 0)).Wait(0.5f);
    }

    /// <summary>A subscriber's prizes open on the track at once, without waiting for another zone to be shown.</summary>
    [Fact]
    public void Subscribing_opens_the_track_s_subscriber_prize()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 6)).Wait(1);
        Assert.True(VipPrizeLocked());
        game.Click("Vip").Pay("SubscriptionOffer > Buy").WaitUntilGone("SubscriptionOffer").Wait(1).Shot("strip-subscriber");
        Assert.Equal((2, false), (Player.vipLevel, VipPrizeLocked()));

        bool VipPrizeLocked() => game.FindAll("Prize").Select(cell => cell.Require<StagePrizeCellUI>())
            .Single(cell => cell.lblLevel.Text == "1-5").itemBonus.lockObj.Node.ActiveInScene;
    }

    [Fact]
    public void The_strip_shows_a_locked_zone_and_comes_back_alive()
    {
        using var game = Journey.AtHome(Saves.MidGame).Shot("strip");
        Swipe(game, 1);
        game.Shot("strip-locked");
        Assert.Equal(("0/30", "5-1"), (game.TextOf("Zone 5 > Stars"), game.TextOf("Stage 1")));
        Assert.False(game.CanClick("Stage 1"));

        Swipe(game, -1);
        Assert.Equal([true, true, false], new[] { "Stage 1", "Stage 5", "Stage 6" }.Select(game.CanClick));
        var prizes = StagePrizeAssetData.Load().GetStageInZone(4).Select(prize => $"4-{prize.stageID}");
        Assert.Equal(prizes, game.FindAll("Prize").Select(cell => cell.Require<StagePrizeCellUI>().lblLevel.Text));

        var passed = Stages.GetGameStage(3, 7);
        passed.numbStar = 0;
        Stages.SaveGameStage(passed);
        game.Click("Previous zone").Shot("strip-won");
        Assert.Equal((3, "30/30"), (Stages.curZonePlay, game.TextOf("Zone 3 > Stars")));
        Assert.Equal(0, Stages.GetGameStage(4, 5).numbStar);
    }

    [Fact]
    public void The_last_stage_won_in_every_mode_shows_its_stars_beside_its_play_button()
    {
        // High enough that the wins bring no level-up popup over the strip.
        using var game = Journey.AtHome(Saves.AtStage(10, 10).With(() => Player.level = 40));
        foreach (var mode in new[] { "easy", "normal", "hard" })
        {
            game.Click("Current stage").Click(mode).Click("BtnPlay").WaitForNewBattle().WinBattle();
            game.Click("WinPopup > home").Arrive(SceneNames.Home);
        }

        var row = Stages.GetGameStage(10, 10);
        Assert.Equal((3, 1, 1, 1), (row.numbStar, row.easyMode, row.normalMode, row.hardMode));
        game.Shot("strip-campaign-won");
        var cell = game.FindAll("Stage 10").Select(node => node.Require<StageCellUI>()).Single(cell => cell.stageID == 10);
        Assert.True(cell.btnPlay.Node.ActiveInScene);
        Assert.All(cell._stars, star =>
        {
            Assert.Equal(Art("icons/star"), star.Sprite);
            Assert.True(star.Node.ActiveInScene);
            Assert.False(star.Node.WorldRect.Overlaps(cell.btnPlay.Node.WorldRect));
        });
    }

    [Fact]
    public void The_stage_map_and_the_zone_panel_open_stages_up_to_the_one_after_next()
    {
        using var game = Journey.AtHome(Saves.AtStage(2, 4, stars: 2)).Click("stage_map").Shot("stage-map");
        Assert.True(game.CanClick("Map zone 2 > Node 5"));
        Assert.False(game.CanClick("Map zone 2 > Node 6"));

        game.Click("Zone card 1").Click("ZonePanel > Node 3").WaitFor("Zone 1").Click("RaidLevelController > Close");
        game.Click("ZonePanel > Close").Click("Zone card 2").Shot("zone-panel");
        var unwon = game.Find("ZonePanel > Node 8").Require<MapLevel>().levelLine!;
        Assert.True(unwon.Node.Require<Image>().Enabled);

        game.Click("ZonePanel > Node 3").Click("BtnPlay").Arrive(SceneNames.Battle);
        Assert.Same(Campaign.Entry(2, 3), GameDataManager.GetInstance().curLevelSelect);
    }

    [Fact]
    public void The_tutorial_hand_points_at_the_current_stage_until_it_is_picked()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 3));
        var map = game.Get<MapController>();
        Player.Tutorial = 3;
        map.ReloadTutorial();
        game.WaitFor("MapHand").Shot("map-hand");
        game.Click("Tabbar > ShopTab").WaitFor("Alert").Shot("map-hand-holds-tabs");
        Assert.True(game.SeesText(Translation.Get("tutorial_tabs_wait")));
        Assert.Equal(HomeController.HomeTab.Fight, game.Get<HomeController>().curHomeTab);
        game.Click("Alert > close").WaitUntilGone("Alert");

        var hand = game.Find("MapHand").WorldRect;
        game.ClickAt(hand.Centre with { Y = hand.Max.Y }).WaitFor("BtnPlay");
        Assert.StartsWith("Level 1-3 ", game.TextOf("Stage title"));
        Assert.Equal(0, Prefs.GetInt(MapController.TutorialKey));

        Player.Tutorial = 9;
        map.ReloadTutorial();
        Assert.False(game.Sees("MapHand"));
    }

    [Fact]
    public void A_star_chest_opens_once_and_counts_for_its_own_zone()
    {
        using var game = Journey.AtHome(Saves.AtStage(2, 6)).Click("star_chests").Shot("zone-list");
        Assert.Equal("15/30", game.TextOf("Zone stars"));
        Assert.Equal([true, false, false], Chests(game));

        game.Click("Silver chest").WaitFor("PopupLootBoxInfo > claim").Shot("star-chest").Click("PopupLootBoxInfo > claim");
        Assert.Equal([true, false], new[] { 2, 3 }.Select(box => BoxSteps.Draws(box) > 0));
        Assert.Equal((0, 1), (Stages.GetZone(1).treasureClaim, Stages.GetZone(2).treasureClaim));

        game.Restart().GoHome().Click("star_chests").Wait(0.5f);
        Assert.Equal([false, false, false], Chests(game));
        game.Click("LevelMapController > arrow_left");
        Assert.Equal([true, false, false], Chests(game));

        static IEnumerable<bool> Chests(Journey game) => new[] { "Silver chest", "Gold chest", "Diamond chest" }.Select(game.CanClick);
    }

    // A player at 1-9 expects stage 10 whole; the list cannot put it at the top and stops at its end.
    [Theory]
    [InlineData(1, 1, "Level 2", "Level 2")]
    [InlineData(4, 5, "Level 6", "Level 6")]
    [InlineData(1, 9, "Level 10", null)]
    public void The_zone_list_opens_on_the_next_stage_with_no_cell_cut_at_its_top(int zone, int stage, string next, string? top)
    {
        const float Pixel = 1f / Camera.PixelsPerUnit;
        using var game = Journey.AtHome(Saves.AtStage(zone, stage)).Click("star_chests").Wait(0.5f);
        var scroll = game.Get<LevelController>().scroll;
        var window = scroll.Node.WorldRect;
        var cells = scroll.Content.Children.Where(cell => cell.ActiveSelf).ToList();
        var current = cells.Single(cell => cell.Name == next).WorldRect;
        Assert.True(current.Max.Y <= window.Max.Y + Pixel && current.Min.Y >= window.Min.Y - Pixel, $"{next} is cut");

        var first = cells.First(cell => cell.WorldRect.Min.Y < window.Max.Y);
        if (top == null)
        {
            Assert.Equal(scroll.MaxOffset, scroll.Offset, 1);
        }
        else
        {
            Assert.Equal(top, first.Name);
            Assert.Equal(window.Max.Y, first.WorldRect.Max.Y, Pixel);
        }
    }

    [Fact]
    public void The_zone_list_sweeps_and_starts_a_stage()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 10)).Click("star_chests");
        game.Click("Level 2 > Unfold").Click("Level 2 > raid_once").Click("RaidLevelController > raid_once");
        game.Click("PopupRaid > Close").Click("RaidLevelController > Close").Shot("zone-list-open");
        Assert.True(game.Sees("Level 2 > 1/99"));

        game.Click("Level 3 > stage_play").Arrive(SceneNames.Battle);
        Assert.Equal((3, 45), (GameDataManager.GetInstance().levelSelect!.id, Player.stamina));
    }

    [Fact]
    public void A_materials_sources_lead_to_the_stages_that_are_open()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 7));
        var list = MaterialSourcesLayout.Build().Under(game.Find("WorldStrip"));
        list.OpenCentred();
        list.SetItemId(GameDataManager.GetInstance().GetItemWithId(604)!);
        game.Shot("material-sources");

        var cells = list.listCollectCell.Where(cell => cell.Node.ActiveSelf).ToList();
        Assert.Equal(
            [("Zone 1, Stage 1", true), ("Zone 1, Stage 6", true), ("Zone 2, Stage 6", false)],
            cells.Select(cell => (cell.lblMapName.Text, cell.btnPlay.Interactable)));
        Assert.Equal((2, 10), Campaign.FromIndex(20));
        Assert.StartsWith("Level 1-6 ", game.Click(cells[1].btnPlay).TextOf("Stage title"));
    }
}
