using System.Text.Json.Nodes;
using Tests.Game.Services;
using static Tests.Game.Services.LoopbackService;
using static Tests.Journeys.Services.AccountJourney;

namespace Tests.Journeys.Services;

public sealed class RestoreJourneys : IDisposable
{
    readonly LoopbackService service = new();

    static string Failed => Translation.Get("restore_failed");

    public void Dispose() => service.Dispose();

    [Fact]
    public void A_restore_that_meets_any_bad_entry_changes_nothing_and_says_so_and_a_good_one_brings_back_every_row()
    {
        var saved = SaveOnFirstDevice();
        var player = JsonNode.Parse(RowTexts("PlayerDataModel").Single())!;
        var poor = player.DeepClone();
        poor["money"] = -5;
        var second = player.DeepClone();
        second["id"] = 2;
        var heroes = StringToolbox.Base64ZipDecodeString(service.StoredEntry("MainHeroesDBModel"));
        var moneyless = player.DeepClone().AsObject();
        moneyless.Remove("money");
        var playerJson = player.ToJsonString();
        var item = RowTexts("ItemsDBModel")[0];
        var stars = JsonNode.Parse(RowTexts("GameStageDBModel")[0])!;
        stars["numbStar"] = 7;
        var bleeding = JsonNode.Parse(RowJson(new BossHunterDetailModel { bossId = 1, star = 1 }))!;
        bleeding["curBossBlood"] = -1.5;
        var cases = new (string Table, string Reply)[]
        {
            ("PlayerDataModel", EntryReply(service.StoredEntry("ZoneDBModel"))),
            ("ItemsDBModel", EntryReply(service.StoredEntry("MainHeroesDBModel"))),
            ("AllyHeroesDBModel", EntryReply(service.StoredEntry("MainHeroesDBModel"))),
            ("ZoneDBModel", "<html><body>Internal Server Error</body></html>"),
            ("ZoneDBModel", "{}"),
            ("ZoneDBModel", """{"status":0}"""),
            ("ZoneDBModel", EntryReply("AAAA")),
            ("GameStageDBModel", """{"status":7}"""),
            ("MainHeroesDBModel", EntryReply(StringToolbox.Base64ZipEncodeString(heroes[..^12]))),
            ("MainHeroesDBModel", EntryReply(StringToolbox.Base64ZipEncodeString("##"))),
            ("PlayerDataModel", EntryReply(StringToolbox.Base64ZipEncodeString("damaged#"))),
            ("ItemsDBModel", EntryReply(EntryOf("""{"counterID":1,"colour":"red"}"""))),
            ("ItemsDBModel", EntryReply(EntryOf("""{"counterID":1,"numb":"many"}"""))),
            ("ItemsDBModel", EntryReply(EntryOf("[1,2]"))),
            ("ItemsDBModel", EntryReply(EntryOf(item, item))),
            ("PlayerDataModel", EntryReply(EntryOf(player.ToJsonString(), second.ToJsonString()))),
            ("PlayerDataModel", EntryReply(EntryOf())),
            ("PlayerDataModel", EntryReply(EntryOf(poor.ToJsonString()))),
            ("GameStageDBModel", EntryReply(EntryOf(stars.ToJsonString()))),
            ("BossHunterDetailModel", EntryReply(EntryOf(bleeding.ToJsonString()))),
            ("ZoneDBModel", """{"status":99}"""),
            ("ItemNFTDBModel", EntryReply("AAAA")),
            ("ItemNFTDBModel", """{"status":7}"""),
            ("ItemNFTDBModel", EntryReply(EntryOf("""{"nftID":1}"""))),
            ("GamePropertyDB", EntryReply(EntryOf("""{"pKey":"talent.ticket","pValue":"-3"}"""))),
            ("GamePropertyDB", EntryReply(EntryOf("""{"pKey":"spin.ticket","pValue":"many"}"""))),
            ("TalentDBModel", EntryReply(EntryOf("""{"id":1,"level":0}"""))),
            ("GameStatsDBModel", EntryReply(EntryOf())),

            // Replies that parse but cannot be read, and rows that lack a column or give one twice.
            ("PlayerDataModel", """{"status":0,"keyData":"\ud800"}"""),
            ("ZoneDBModel", """{"status":"\ud83d"}"""),
            ("ItemsDBModel", """{"status":0,"keyData":{"rows":1}}"""),
            ("CastleDBModel", $$"""{"status":0,"keyData":"{{service.StoredEntry("CastleDBModel")}}","note":"\udc00"}"""),
            ("PlayerDataModel", EntryReply(EntryOf(moneyless.ToJsonString()))),
            ("PlayerDataModel", EntryReply(EntryOf("""{"money":2000000000,""" + playerJson[1..]))),
            ("PlayerDataModel", EntryReply(EntryOf("""{"id":2,""" + playerJson[1..]))),
            ("ZoneDBModel", $$"""{"status":7,"status":0,"keyData":"{{service.StoredEntry("ZoneDBModel")}}"}"""),
        };

        using var game = service.AskedOnSecondDevice();
        var own = SyncedRows();
        foreach (var (table, reply) in cases)
        {
            service.Tamper = request => request.Entry == table ? reply : null;
            game.Click("GetData").WaitFor(Failed).Click("Alert > close").WaitUntilGone("Alert");
            Assert.True(own == SyncedRows(), $"A restore that got {reply} for {table} changed the save.");
        }

        Assert.Equal("Android", service.To(Servlet.Login).Last().Form["deviceName"]);
        ServiceSettings.Current.serviceAddress = UnusedAddress();
        game.Click("GetData").WaitFor(Failed).Shot("restore-failed").Click("Alert > close");
        Assert.Equal(own, SyncedRows());
        Assert.Empty(service.Uploads);

        service.Connect();
        service.Tamper = _ => null;
        Assert.Equal(saved, RestoredRows(game));
    }

    [Fact]
    public void While_a_restore_waits_the_cover_takes_every_click_and_cancel_leaves_the_save_as_it_was()
    {
        SaveOnFirstDevice();
        using var game = service.AtHome(Saves.AfterFirstBattle).Click("Profile");
        var own = SyncedRows();
        using var stall = service.Stall(request => request.Entry == "ItemsDBModel");

        // As soon as the answer takes a click: the sign-in lowers the loading overlay a moment after its reply.
        game.SignInAs("ann").WaitFor("AccountQuestion").Click("GetData");
        // In frames of a tenth of a second: each gives the stalled request a moment of real time, and sixtieths let the
        // client's own timeout run out on a busy machine before Cancel was offered.
        game.WaitFor("LoadingOverlay").Host.Step(10, 0.1f);
        game.Key(Key.Escape);
        Assert.Empty(Journey.ClickableControls());
        Assert.True(game.Sees("AccountQuestion"));

        game.Host.Step(14, 0.5f);
        Assert.False(game.Sees("LoadingOverlay > Cancel"));
        game.Host.Step(4, 0.5f);
        Assert.Equal(["Cancel"], Journey.ClickableControls().Select(control => control.Node.Name));
        game.Shot("restore-waiting").Click("LoadingOverlay > Cancel").WaitFor(Translation.Get("restore_cancelled")).Shot("restore-cancelled");

        stall.Dispose();
        game.Wait(2).Click("Alert > close").WaitUntilGone("Alert");
        Assert.Equal((SceneNames.Home, own), (Scenes.Current, SyncedRows()));
        Assert.True(game.CanClick("GetData"));
    }

    [Fact]
    public void A_restore_ends_and_its_cover_goes_whatever_goes_wrong_inside_it()
    {
        SaveOnFirstDevice();
        using var game = service.AskedOnSecondDevice();
        var own = SyncedRows();
        static void Fail(string msg, string key, bool isSuccess) => throw new InvalidOperationException("A listener failed.");
        SaveGameManager.Instance.OnLoadGameListener += Fail;
        Assert.IsType<InvalidOperationException>(Record.Exception(() => game.Click("GetData").Wait(1)));
        SaveGameManager.Instance.OnLoadGameListener -= Fail;

        game.WaitFor(Failed).Click("Alert > close").WaitUntilGone("Alert");
        Assert.False(game.Sees("LoadingOverlay"));
        Assert.Equal(own, SyncedRows());
        Assert.True(game.CanClick("GetData"));
    }

    [Fact]
    public void After_a_restore_only_what_the_player_changes_is_owed_also_after_a_kill()
    {
        SaveOnFirstDevice();
        var accountStages = service.StoredEntry(nameof(GameStageDBModel));

        // While the player has not chosen, what they play is kept as owed.
        using var game = service.AskedOnSecondDevice().Restart().GoHome().EnterStage(1, 1).WinBattle().Restart().GoHome();
        Assert.Contains(nameof(GameStageDBModel), OwedInFile());
        var atLanding = "unknown";
        void Take() => atLanding = OwedInFile();
        SaveGameController.Restored += Take;
        game.Click("Profile").Click("GetData").GoHome();
        SaveGameController.Restored -= Take;
        Assert.Equal("", atLanding);

        // A talent drawn is owed though its feature tells nobody of it, also when the game stops before any upload.
        service.Requests.Clear();
        TalentManager.instance.AddOrLevelUpTalent(1);
        game.Restart().GoHome().EarnAndWaitForPass();
        Assert.Contains(nameof(PlayerDataModel), service.Uploads);
        Assert.Contains(nameof(TalentDBModel), service.Uploads);
        Assert.DoesNotContain(nameof(GameStageDBModel), service.Uploads);
        Assert.DoesNotContain(nameof(IAPStoreDBModel), service.Uploads);
        Assert.Equal(accountStages, service.StoredEntry(nameof(GameStageDBModel)));
    }

    /// <summary>The checks must let through all that a long game stores: every hero, ally, item and stage.</summary>
    [Fact]
    public void A_late_game_save_restores_whole()
    {
        string saved;
        using (service.AtHome(Saves.EndGame).LinkNew(service))
        {
            saved = SyncedRows();
        }

        using var game = service.AskedOnSecondDevice();
        Assert.Equal(saved, RestoredRows(game));
    }

    /// <summary>
    /// After a sign-in that failed, Link signs in again without the name dialog, and the question comes up at once where
    /// the player was clicking. The copy of the game that a restore replaces is named in the question, goes beside the
    /// copies of earlier restores, and is no more readable than a save made private to its owner.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_click_that_lands_as_the_question_comes_up_replaces_nothing_and_a_restore_keeps_the_game_it_replaces()
    {
        const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        SaveOnFirstDevice();
        using var game = service.AtHome(Saves.AfterFirstBattle).Click("Profile");
        var own = SyncedRows();
        var coins = Saves.Player.money;
        var save = PlayerManager.GetInstance().ds._connection.FilePath;
        File.SetUnixFileMode(save, Private);
        var earlier = save + ".beforerestore";
        File.WriteAllText(earlier, "the game that an earlier restore replaced");
        var kept = save + ".beforerestore2";
        var answer = AskAtOnce(game);
        game.ClickAt(answer).Wait(PopupConfirmAccountUI.AnswerDelaySeconds / 2).ClickAt(answer);
        game.Wait(1).Shot("account-question-armed");
        Assert.False(SaveGameController.Instance.IsRestoring);
        Assert.Equal(own, SyncedRows());
        Assert.DoesNotContain(service.Requests, request => request.Path == Servlet.GetConfig);
        Assert.True(game.SeesText(Translation.Format("account_alert", Path.GetFileName(kept))), "The question does not name the copy.");

        // Without room for the copy, nothing is replaced.
        var draft = Directory.CreateDirectory(SaveBackup.DraftOf(kept));
        game.ClickAt(answer).WaitFor(Failed).Click("Alert > close").WaitUntilGone("Alert");
        Assert.Equal(own, SyncedRows());

        draft.Delete();
        game.ClickAt(answer).GoHome();
        Assert.NotEqual(own, SyncedRows());
        Assert.Equal("the game that an earlier restore replaced", File.ReadAllText(earlier));
        Assert.Equal(Private, File.GetUnixFileMode(kept));
        using var copy = new SQLite.SQLiteConnection(kept, SQLite.SQLiteOpenFlags.ReadOnly);
        Assert.Equal(coins, copy.Table<PlayerDataModel>().Single().money);
        Assert.NotEqual(coins, Saves.Player.money);
    }

    /// <summary>
    /// On a slow machine, clicks made as the question came reach it one a frame, and long frames hand over the last of them
    /// when the question has been up for longer than its first moment: they are still the clicks of that moment.
    /// </summary>
    [Fact]
    public void Clicks_made_as_the_question_came_and_taken_frames_later_replace_nothing()
    {
        SaveOnFirstDevice();
        using var game = service.AtHome(Saves.AfterFirstBattle).Click("Profile");
        var own = SyncedRows();
        var answer = AskAtOnce(game);
        for (var click = 0; click < 4; click++)
        {
            Input.SendMove(answer);
            Input.SendPress();
            Input.SendRelease();
        }

        game.Host.Step(12, PopupConfirmAccountUI.AnswerDelaySeconds / 2);
        Assert.False(SaveGameController.Instance.IsRestoring);
        Assert.Equal(own, SyncedRows());
        Assert.DoesNotContain(service.Requests, request => request.Path == Servlet.GetConfig);

        // A click made once the question has been up for its first moment is taken.
        game.ClickAt(answer).GoHome();
        Assert.NotEqual(own, SyncedRows());
    }

    /// <summary>Fails a sign-in, so that Link signs in again at once, and gives where the answer that loads the game lies.</summary>
    Vector2 AskAtOnce(Journey game)
    {
        service.Tamper = request => request.Path == Servlet.Login ? "<html><body>Bad Gateway</body></html>" : null;
        game.SignInAs("ann").WaitFor(Translation.Get("sign_in_failed")).Click("Alert > close").WaitUntilGone("Alert");
        service.Tamper = _ => null;
        return game.Click("Link").WaitFor("AccountQuestion").Find("GetData").WorldRect.Centre;
    }

    /// <summary>
    /// A new device brings back what the player earned and paid for on the first: a rare bow with its parts, the talents
    /// and their tickets, the wheel's tickets and milestones, the Star Pass with its claims and the golden pass, the
    /// purchase log and the all-time statistics; the day's counts stay with each device. Claim all then pays nothing again.
    /// </summary>
    [Fact]
    public void What_was_earned_on_one_device_comes_back_on_another_and_an_older_account_still_restores()
    {
        string bows, saved, earned;
        int counterID;
        using (var first = service.AtHome(Saves.MidGame).LinkNew(service))
        {
            counterID = Profile.AddITemNFTData(RareBow()).counterID;
            Talents.AddTalentTicket(12);
            for (var draw = 0; draw < 3; draw++)
            {
                Talents.DrawWithTicket();
            }

            Spins.AddSpinTicket(4);
            Spins.AddNumbSpin(6);
            Spins.SetSpinPrize(2);
            // The all-time kills are those that the quests count.
            PlayerManager.GetInstance().SaveKillQuestData(new Dictionary<int, int> { [1] = 1234 });
            var stats = PlayerManager.GetInstance()._gameStatsDBModel;
            (stats.enemyKill, stats.bossKill, stats.todayenemyKill) = (1234, 56, 78);
            PlayerManager.GetInstance().SaveGameStats();
            var chest = Boxes.GetCounters(Boxes.listLootBoxes.listTreaSureModel[^1].id);
            (chest.numbKey, chest.numbHardOpen, chest.lastOpenFreeTime) = (3, 4, StoredTime.Write(Clock.Now));
            Boxes.SaveLootBoxDbModel(chest);
            first.Click("StarRewards").Click("ClaimAll").Click("collect_rewards")
                .Click("BuyPass").Click("ConfirmPass").Click("StoreDialog > Confirm").WaitFor("ClaimAll")
                .Click("ClaimAll").Click("collect_rewards").Click("BattlePassDetailUI > Close").WaitUntilGone("BattlePassDetailUI");
            first.EarnAndWaitForPass();
            (bows, saved, earned) = (Weapons(), SyncedRows(), Earned());
        }

        using (var second = service.AskedOnSecondDevice())
        {
            // The device's own named values are its own, whatever the account's entry holds.
            var today = PlayerManager.GetInstance()._gameStatsDBModel.todayenemyKill;
            var gifts = OwnValues();
            var foreign = RowTexts(nameof(GamePropertyDB)).Append("""{"pKey":"cloud.awaitsChoice","pValue":"1"}""")
                .Append("""{"pKey":"gift.DailyGiftLogin","pValue":"7"}""").ToArray();
            service.Tamper = request => request.Entry == nameof(GamePropertyDB) ? EntryReply(EntryOf(foreign)) : null;
            var atRestore = "";
            void Take() => atRestore = OwnValues();
            SaveGameController.Restored += Take;
            second.Click("GetData").GoHome();
            SaveGameController.Restored -= Take;
            service.Tamper = _ => null;
            Assert.Equal(gifts, atRestore);
            Assert.False(SaveGameController.AwaitsChoice);
            Assert.Equal(bows, Weapons());
            Assert.Equal((GameItemsType)3, Profile.listAllItemsDB[counterID]._itemModel.gameItemType);
            Assert.Equal(earned.Replace("today 78", $"today {today}", StringComparison.Ordinal), Earned());

            var purse = (Saves.Player.money, Saves.Player.diamond, Saves.Player.raidTicket, Talents.GetTalentTicket());
            second.Click("StarRewards").Shot("pass-restored");
            Assert.False(second.Sees("ClaimAll") || second.Sees("BuyPass"), "The restored pass offers its claims or the pass again.");
            Assert.Equal(purse, (Saves.Player.money, Saves.Player.diamond, Saves.Player.raidTicket, Talents.GetTalentTicket()));
            second.Click("BattlePassDetailUI > Close").WaitUntilGone("BattlePassDetailUI")
                .OpenTab(GameTabbar.Tabbar.Upgrade).Click("TalentsSubTab").Wait(0.3f).Shot("talents-restored");
            Assert.Equal($"{Talents.GetTalentTicket()}", second.TextOf("Tickets"));
        }

        // An account linked before the game kept these tables there lacks their entries: its game loads as it always did,
        // the tables keep this device's rows, and each weapon gets parts anew.
        foreach (var table in SyncedTable.All.Where(table => table.Later))
        {
            service.Forget(table.Name);
        }

        using var game = service.AskedOnSecondDevice();
        var own = SyncedRows().Split('\n');
        var restored = RestoredRows(game).Split('\n');
        var firstLater = SyncedTable.All.ToList().FindIndex(table => table.Later);
        Assert.Equal(saved.Split('\n')[..firstLater], restored[..firstLater]);
        Assert.Equal(own[firstLater..], restored[firstLater..]);
        Assert.Equal(WeaponKind.Bow, Profile.GetWeaponRow(counterID)?.nftType);
    }

    static TalentManager Talents => TalentManager.instance;

    /// <summary>The named values of the day and the boxes' free-opening times that the save holds, which are this device's own.</summary>
    static string OwnValues()
    {
        var save = PlayerManager.GetInstance().ds._connection;
        return string.Join(' ', save.Query<GamePropertyDB>("select * from GamePropertyDB where pKey like 'gift.%' order by pKey")
            .Select(row => $"{row.pKey}={row.pValue}")
            .Concat(save.Table<LootBoxDBModel>().Where(box => box.lastOpenFreeTime != "").OrderBy(box => box.id).Select(box => $"box {box.id} at {box.lastOpenFreeTime}")));
    }

    static LuckySpinManager Spins => LuckySpinManager.instance!;

    static LootBoxManager Boxes => LootBoxManager.GetInstance();

    /// <summary>The talents, tickets, wheel, pass, purchases and statistics as this device holds them.</summary>
    static string Earned()
    {
        var pass = EventDataManager.GetInstance().GetEventDataMode(EventDataManager.StarSeason)!;
        var stats = PlayerManager.GetInstance()._gameStatsDBModel;
        return string.Join('\n',
            string.Join(' ', Talents.listTalentDBModel.OrderBy(row => row.id).Select(row => $"{row.id}:{row.level}")),
            $"talent tickets {Talents.GetTalentTicket()}, spin tickets {Spins.GetSpinTicket()}, spins {Spins.GetSpinNumb()}, next {Spins.GetSpinPrize()}",
            $"pass {pass.battlePass}, free {pass.freeID}, golden {pass.goldenPassID}, tier {pass.giftID}",
            string.Join(' ', Boxes.listLootBoxDBModel.Values.OrderBy(box => box.id).Select(box => $"box {box.id}: {box.numbKey} keys, {box.numbHardOpen}")),
            string.Join(' ', IAPStoreManager.GetInstance().GetListIAPStoreDBModel().Select(row => $"{row.id}:{row.packID}:{row.transactionID}")),
            $"enemies {stats.enemyKill}, bosses {stats.bossKill}, days {stats.dayActive}, today {stats.todayenemyKill}");
    }

    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    /// <summary>A bow whose three parts are all of rarity 3, as a lucky craft makes it.</summary>
    static ItemNFTDBModel RareBow()
    {
        var bow = new ItemNFTDBModel { nftType = WeaponKind.Bow, level = 1, evolevel = 1 };
        for (var slot = 1; slot <= WeaponKind.Slots; slot++)
        {
            var part = ItemNFTManager.GetInstance().GetListItemPart(1, 3, slot, CharacterType.Archer).Single();
            bow.SetPart(slot, part.id, part.id_color);
        }

        return bow;
    }

    /// <summary>Each weapon's number, parts and rarity, as this device holds them.</summary>
    static string Weapons() => string.Join('\n', PlayerManager.GetInstance().ds._connection.Table<ItemNFTDBModel>().OrderBy(weapon => weapon.nftID)
        .Select(weapon => $"{weapon.nftID} {weapon.nftType} {weapon.itemPart1ID}/{weapon.itemPart1ColorID} "
            + $"{weapon.itemPart2ID}/{weapon.itemPart2ColorID} {weapon.itemPart3ID}/{weapon.itemPart3ColorID} {weapon.rarity}"));

    /// <summary>Loads the saved game, and gives the rows as the restore left them, before the game goes on to change them.</summary>
    static string RestoredRows(Journey game)
    {
        var restored = "";
        void Take() => restored = SyncedRows();
        SaveGameController.Restored += Take;
        game.Click("GetData").GoHome();
        SaveGameController.Restored -= Take;
        return restored;
    }

    string SaveOnFirstDevice()
    {
        using var game = service.AtHome(Saves.MidGame).LinkNew(service);
        service.Requests.Clear();
        return SyncedRows();
    }

    /// <summary>The owed tables as the save file holds them, which is what a kill leaves.</summary>
    static string OwedInFile()
    {
        using var file = new SQLite.SQLiteConnection(PlayerManager.GetInstance().ds._connection.FilePath, SQLite.SQLiteOpenFlags.ReadOnly);
        return file.ExecuteScalar<string?>("select pValue from GamePropertyDB where pKey = ?", OwedTables.Key) ?? "";
    }

    static string RowJson(object row) => StringToolbox.Base64ZipDecodeString(ZipDataToolbox.GetZipJsonData(row));

    string[] RowTexts(string table) => StringToolbox.Base64ZipDecodeString(service.StoredEntry(table)).Split('#')[..^1]
        .Select(row => StringToolbox.Base64ZipDecodeString(row)).ToArray();
}
