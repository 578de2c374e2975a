/*
 * Checks what the player receives for levels, won campaigns and lists of rewards, and how this is
 * shown. Saves are set just before or beyond a threshold, then coming home or winning a battle
 * triggers the payment. Balances are read beside the popups, because rewards are granted
 * independently of how their presentation ends. The journeys at the top level cover the case where
 * experience goes on growing but no level is left to reach.
 */
namespace Tests.Journeys.Shell;

public class UnlockJourneys
{
    static PlayerDataModel Player => Saves.Player;

    static string ShownLevel(Journey game) => game.Find("Profile").Require<ProfileCard>().lblLevel.Text;

    /// <summary>
    /// Gives each entry a separate object worth 10 gems, so that a list of 6 pays 60 and a missed
    /// or doubled entry shows in the sum.
    /// </summary>
    static List<LevelBonusItemModel> Gems(int entries) =>
        [.. Enumerable.Range(0, entries).Select(_ => new LevelBonusItemModel { bonusItemTypes = BonusItemType.Gem, bonusValue = 10 })];

    static void Claim(List<LevelBonusItemModel> list) => MainController.GetInstance().ShowPopupClaimListItem(list, CurrencySource.LuckySpin);

    [Theory]
    [InlineData(4, 3)]
    [InlineData(6, 4)]
    public void Coming_home_pays_each_new_level_and_grants_the_campaigns_heroes(int zone, int hero)
    {
        using var game = Journey.Start(Saves.AtStage(zone, 9).With(() =>
        {
            // The save may already own the hero, which would make the grant impossible to see, so
            // the hero's row is deleted first.
            if (PlayerManager.GetInstance().GetMainHeroWithID(hero) is { } owned)
            {
                PlayerManager.GetInstance().ds._connection.Delete(owned);
            }

            var levels = UserLevelExp.Load().Userlevel;
            (Player.level, Player.exp, Player.diamond) = (1, levels[1].EXP_require + levels[2].EXP_require + 7, 0);
        })).GoHome();
        Assert.Equal((3, 7), (Player.level, Player.exp));
        // Standing at stage 9 is not having won it, so the hero must not be there yet.
        Assert.Null(PlayerManager.GetInstance().GetMainHeroWithID(hero));

        // The close button appears after the popup itself, and the popup cannot be clicked away
        // before that.
        game.WaitUntil(() => Scenes.Find<PopupLevelUpUI>() is { btnClose.Node.ActiveSelf: true }).Shot("level-up");
        var gems = LevelUpAssetData.Load().listLevelUpModel.Where(level => level.id <= 3).SelectMany(level => level.listFreeItem)
            .Where(reward => reward.bonusItemTypes == BonusItemType.Gem).Sum(reward => reward.bonusValue);
        Assert.Equal(gems, Player.diamond);

        game.Click(game.Get<PopupLevelUpUI>().btnClose);
        // Marks stage 9 as won without a battle. The next homecoming grants the hero, and having
        // no new level to pay it must not open the popup again.
        GameStageManager.GetInstance().UnlockStageAfter(zone, 9);
        game.GoTo(SceneNames.Home).Wait(3);
        Assert.NotNull(PlayerManager.GetInstance().GetMainHeroWithID(hero));
        Assert.Null(Scenes.Find<PopupLevelUpUI>());
    }

    [Fact]
    public void A_win_at_the_last_level_keeps_the_level_and_opens_no_level_up()
    {
        var top = UserLevelExp.Load().Userlevel[^1];
        // Ten short of the last requirement, so that one win crosses it.
        using var game = Journey.AtHome(Saves.AtStage(1, 6).With(() => (Player.level, Player.exp) = (top.Level, top.EXP_require - 10)));
        // A second connection reads what is really on disk, not what the game holds in memory.
        using var file = new SQLite.SQLiteConnection(Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME));
        game.Click("Current stage").Click("BtnPlay").WaitForNewBattle().WinBattle().Shot("win-last-level");
        game.Click("WinPopup > home").Arrive(SceneNames.Home).Wait(4).Shot("home-last-level");
        Assert.False(game.Sees(nameof(PopupLevelUpUI)));
        // The experience is kept in full: nothing is subtracted, since no level was bought with
        // it.
        Assert.True(Player.exp >= top.EXP_require);
        Assert.Equal(($"{top.Level}", top.Level), (ShownLevel(game), file.Table<PlayerDataModel>().Single().level));

        game.Restart().GoHome().Wait(4);
        Assert.False(game.Sees(nameof(PopupLevelUpUI)));
        Assert.Equal(($"{top.Level}", top.Level), (ShownLevel(game), Player.level));
    }

    /// <summary>The highest level is never left, so its bars show full and never read past their goal.</summary>
    [Theory]
    [InlineData(119)]
    [InlineData(2_000_000_119)]
    public void At_the_last_level_every_experience_bar_is_full_and_reads_its_goal(int exp)
    {
        var top = UserLevelExp.Load().Userlevel[^1];
        var full = $"{top.EXP_require}/{top.EXP_require}";
        using var game = Journey.AtHome(Saves.AtStage(1, 6).With(() => (Player.level, Player.exp) = (top.Level, exp)));
        Assert.Equal(1f, game.Find("Profile").Require<ProfileCard>().experience.Fill.Fill);

        game.Click("Current stage").Click("BtnPlay").WaitForNewBattle().WinBattle();
        var bar = game.Get<PlayerLevelBar>().sliderProgressExp;
        // Read right after the win and again 3 seconds later, so that neither the first state of
        // the bar nor its later one passes the goal.
        Assert.Equal((full, 1f), (bar.Caption.Text, bar.Fill.Fill));
        game.Wait(3).Shot($"win-last-level-{exp}");
        Assert.Equal((full, 1f), (bar.Caption.Text, bar.Fill.Fill));
        // The full bar is a matter of display: the stored experience still grows with the win.
        Assert.True(Player.exp > exp);

        game.Click("WinPopup > home").Arrive(SceneNames.Home).Wait(4).Click("Profile").WaitFor("Link");
        var profile = game.Get<UserDetailUI>();
        Assert.Equal((full, 1f), (Journey.PlainText(profile.lblExp!), profile.sliderExp!.Fill.Fill));
        game.Shot($"profile-last-level-{exp}");
    }

    [Fact]
    public void The_claim_list_grants_each_entry_once_however_it_ends()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle.With(() => Player.diamond = 0));
        Claim(Gems(6));
        // The 60 gems are there as soon as the list is opened. Collecting, destroying the popup or
        // restarting can therefore neither add to them nor lose them.
        Assert.Equal(60, Player.diamond);
        game.Wait(0.6f);
        // After 0.6 seconds just one cell is showing, which proves that the interruptions below
        // fall in the middle of the presentation.
        Assert.Single(game.Get<PopupClaimListItemUI>().Node.GetAllInChildren<ItemBonusPackUI>(), cell => cell.Node.ActiveSelf);
        game.Shot("claim-list-running", 0.4f).WaitFor("collect_rewards").Shot("claim-list").Click("collect_rewards").Wait(1);
        Assert.Equal(60, Player.diamond);

        Claim(Gems(6));
        game.Wait(0.6f).Get<PopupClaimListItemUI>().Node.Destroy();
        game.Step(2);
        Assert.Equal(120, Player.diamond);

        Claim(Gems(6));
        game.Wait(0.6f).Restart().GoHome();
        // The third list brings the total to 180, and reading it after the restart shows that the
        // grant was stored before the popup had finished.
        Assert.Equal(180, Player.diamond);
    }

    [Fact]
    public void A_list_of_unlocks_is_laid_out_before_it_can_be_closed()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle);
        // The popup is built and opened directly, so the test chooses its entries and needs no
        // progress that would unlock them.
        var popup = UnlockListLayout.Build().Under(game.Find("WorldStrip"));
        popup.OpenCentred();
        popup.ShowListUnlock(
        [
            new() { featureType = FeatureType.TalentTicket, value1 = 4, value2 = 2 },
            new() { featureType = FeatureType.UnlockMainHero, value1 = 4, value2 = 1 },
        ]);
        Assert.False(game.Wait(4).CanClick("close"));

        game.WaitFor("close").Shot("unlock-list");
        Assert.True(game.Sees("Level up 4") && game.Sees("New hero"));
        // Each cell must lie inside the slot of its own index, so cells that are piled up or
        // swapped are caught.
        Assert.All(game.FindAll("Unlock").Index(), cell => Assert.True(popup.listItemPos.Children[cell.Index].Contains(cell.Item.Position)));
    }
}
