/*
 * Drives the save file through whole runs of the game: a test changes state through the managers
 * or with raw SQL, calls Restart, and checks what was loaded again. Tests that alter the file by
 * hand call Run.Quit first, so that the game does not have it open, and then use a connection or
 * bytes of their own. A change made by the game shows in memory at once but reaches the file at a
 * later Run.Step, or when the game quits or restarts. Stored reads through a separate connection,
 * so comparing it with Player and the managers tells committed state from waiting state.
 */
using SQLite;

namespace Tests.Game.Saves;

public class SaveFileTests : RuleTest
{
    string SavePath => Path.Combine(Run.DataFolder, PlayerManager.DB_NAME);

    [Fact]
    public void A_first_run_makes_every_table_and_a_named_player_who_is_kept()
    {
        // Taken before the restart, so the comparison fails if the second start makes up another
        // name.
        var name = Player.name;
        Restart();

        Assert.Matches(@"^Guest \d+$", name);
        Assert.Equal((name, -1, 1, 1), (Player.name, Player.Tutorial, Player.zoneID, Player.stageID));
        Assert.Equal([1, 2, 3, 5, 13], Profile.listMainCharacter.listCharacters.Select(hero => hero.charID));
        // SQLite adds sqlite_sequence itself for autoincrement keys, so it is left out. The count
        // must be raised whenever a table is added to the game.
        Assert.Equal(25, Db.ExecuteScalar<int>("select count(*) from sqlite_master where type = 'table' and name != 'sqlite_sequence'"));
        // Pins the names, types and order of the columns; lower() makes the case of the type
        // irrelevant.
        Assert.Equal(
            "counterID integer,id integer,level integer,numb integer,equip integer,itemNFTID integer",
            Db.ExecuteScalar<string>("select group_concat(name || ' ' || lower(type)) from pragma_table_info('ItemsDBModel')"));
        Assert.Empty(Run.LoggedErrors);
    }

    [Fact]
    public void An_older_file_gains_columns_and_its_allies_gain_keys()
    {
        Run.Quit();
        // The block closes this connection before the restart opens the file.
        using (var old = new SQLiteConnection(SavePath))
        {
            old.Execute("alter table PlayerDataModel drop column Quest");
            old.Execute("drop table AllyHeroesDBModel");
            // Made without a primary key, so that two rows can share the index 0.
            old.Execute("create table AllyHeroesDBModel (indexHero integer, charID integer, level integer)");
            old.Execute("insert into AllyHeroesDBModel values (1, 3, 1), (0, 6, 1), (0, 9, 1)");
        }

        Restart();

        Assert.Equal(("", 300), (Player.Quest, Player.money));
        // The row with key 1 keeps it, and the two rows with 0 get the next free numbers, 2 and 3,
        // in their stored order.
        Assert.Equal([(1, 3), (2, 6), (3, 9)], Db.Table<AllyHeroesDBModel>().Select(row => (row.indexHero, row.charID)));
        Assert.Equal(2, Store.GetNumbAlliesEpic());
    }

    [Fact]
    public void The_save_is_open_with_the_guards_for_files_from_elsewhere()
    {
        Assert.Equal(0, Db.ExecuteScalar<int>("pragma trusted_schema"));
        Db.ExecuteScalar<int>("pragma writable_schema = 1");
        Assert.Throws<SQLiteException>(() => Db.ExecuteScalar<int>("update sqlite_master set sql = sql where name = 'PlayerDataModel'"));
    }

    [Fact]
    public void Drafts_that_a_stop_left_beside_the_save_are_removed_at_the_next_start()
    {
        var coins = Player.money;
        Run.Quit();
        // Appending keeps the save's extension, while ChangeExtension replaces it: for a save
        // called a.db the names are a.db.next and a.notices.4242.draft. A new kind of draft
        // belongs in this list.
        string[] drafts = [SavePath + ".next", SavePath + ".next-journal", SavePath + ".new", SavePath + ".new-journal", SavePath + ".rescue", SavePath + ".rescue-journal", Path.Combine(Run.DataFolder, Prefs.FileName + ".4242.tmp"), Path.Combine(Run.DataFolder, Prefs.FileName + ".4242.draft"),
            Path.ChangeExtension(SavePath, ".notices.4242.draft"), Path.ChangeExtension(SavePath, ".notices.4242.tmp"), Path.ChangeExtension(SavePath, ".pages.4242.tmp")];

        // Named as no draft of the game's is.
        var players = Path.Combine(Run.DataFolder, "letter.draft");
        foreach (var draft in (string[])[.. drafts, players])
        {
            File.WriteAllBytes(draft, [1, 2, 3]);
        }

        Restart();

        // The drafts hold three meaningless bytes, so unchanged coins also show that none of them
        // was loaded as the save.
        Assert.Equal(coins, Player.money);
        Assert.All(drafts, draft => Assert.False(File.Exists(draft), $"{Path.GetFileName(draft)} is left."));
        Assert.True(File.Exists(players));
    }

    [Fact]
    public void A_checkpoint_of_a_large_save_reads_it_as_a_stream_and_not_whole_into_memory()
    {
        // 104,857,600 letters of one byte each in UTF-8, five times what the checkpoint may
        // allocate.
        const int NameBytes = 100 << 20;
        const long MostBytes = 20 << 20;
        Player.name = new string('n', NameBytes);
        Store.SavePlayerData();
        // Lets the waiting write finish first, so that its own allocations fall outside the
        // measured span.
        Run.Step(2);

        // The counter sums allocations over the life of the process, so a garbage collection in
        // between does not lower it.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        Db.Checkpoint();
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        // Proves the premise: with the name missing from the main file, a small allocation would
        // say nothing.
        Assert.True(new FileInfo(SavePath).Length > NameBytes, "The name did not reach the file.");
        Assert.True(allocated < MostBytes, $"The checkpoint took {allocated >> 20} MB.");
    }

    [Fact]
    public void A_first_run_that_fails_leaves_no_file_for_the_next_to_trust()
    {
        Run.Quit();
        File.Delete(SavePath);
        // The copy has to go too, because a missing save beside a file of an earlier game is
        // reported as damaged and no first run begins.
        File.Delete(LastGoodCopy.PathOf(SavePath));
        // A folder now stands where the draft should be written, so the file cannot be created
        // there.
        var obstacle = Directory.CreateDirectory(SaveBackup.DraftOf(SavePath));

        Assert.Equal(SaveFault.Inaccessible, Assert.Throws<SaveException>(() => Restart()).Fault);
        // With no half-made save left behind, the next start is a first run again and gives the
        // 300 starting coins.
        Assert.False(File.Exists(SavePath));

        obstacle.Delete();
        Restart();
        Assert.Equal(300, Player.money);
    }

    [Fact]
    public void A_table_that_cannot_be_prepared_is_logged_and_the_later_ones_are_still_made()
    {
        Run.Quit();
        using (var old = new SQLiteConnection(SavePath))
        {
            // The repeated key refuses the table's unique index.
            old.Execute("drop table PackSaleOffDBModel");
            // A table made from a select carries no constraints, so it accepts the id 1 twice.
            old.Execute("create table PackSaleOffDBModel as select 1 as id union all select 1");
            // Dropped as well, so that finding it again shows that preparation went on after the
            // failure.
            old.Execute("drop table CraftDBModel");
        }

        Restart();

        Assert.Contains(nameof(PackSaleOffDBModel), Assert.Single(Run.LoggedErrors));
        Assert.Empty(Db.Table<CraftDBModel>());
    }

    [Theory]
    [InlineData(".lastgood")]
    [InlineData(".lastgood.new")]
    [InlineData(".lastgood.next")]
    [InlineData(".damaged3")]
    [InlineData(".replaced")]
    public void A_missing_save_beside_a_file_of_an_earlier_game_is_told_as_damaged_and_not_started_afresh(string besideIt)
    {
        Run.Quit();
        var earlier = File.ReadAllBytes(SavePath);
        // Leaves the moved file as the sole one beside the save's path.
        File.Delete(LastGoodCopy.PathOf(SavePath));
        File.Move(SavePath, SavePath + besideIt);

        var problem = Assert.Throws<SaveException>(() => Restart());

        Assert.Equal((SaveFault.Damaged, SavePath), (problem.Fault, problem.FilePath));
        // The pattern matches the save's own name too, so this also shows that the refused start
        // created nothing.
        Assert.Equal([SavePath + besideIt], Directory.GetFiles(Run.DataFolder, PlayerManager.DB_NAME + "*"));
        Assert.Equal(earlier, File.ReadAllBytes(SavePath + besideIt));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("not a database")]
    [InlineData("cut short")]
    [InlineData("last bytes missing")]
    public void A_damaged_file_is_named_and_left_as_it_is(string damage)
    {
        Run.Quit();
        // The two cuts keep the SQLite header at the front, so the damage lies in the missing
        // tail, whereas the x bytes have no valid header. The slice needs a save of at least
        // 20,000 bytes and throws on a shorter one.
        byte[] damaged = damage switch
        {
            "empty" => [],
            "cut short" => File.ReadAllBytes(SavePath)[..20_000],
            "last bytes missing" => File.ReadAllBytes(SavePath)[..^3],
            _ => [.. Enumerable.Repeat((byte)'x', 5000)],
        };
        File.WriteAllBytes(SavePath, damaged);

        var problem = Assert.Throws<SaveException>(() => Restart());

        Assert.Equal((SaveFault.Damaged, SavePath), (problem.Fault, problem.FilePath));
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void A_damaged_file_left_with_its_log_by_a_stop_is_checked_without_a_byte_of_either_changing()
    {
        SetCoinsWithoutQuitting(4321);
        // Read while the game still has the save open, since closing the last connection normally
        // folds the log into the main file and deletes it.
        var left = new[] { "", "-wal", "-shm" }.Where(ending => File.Exists(SavePath + ending))
            .ToDictionary(ending => ending, ending => File.ReadAllBytes(SavePath + ending));
        Run.Quit();
        // Half of the main file is cut off while its log stays whole.
        left[""] = left[""][..(left[""].Length / 2)];
        foreach (var (ending, bytes) in left)
        {
            File.WriteAllBytes(SavePath + ending, bytes);
        }

        Assert.Equal(SaveFault.Damaged, Assert.Throws<SaveException>(() => Restart()).Fault);
        // Without a log among the files, the comparison below would cover less than the test
        // claims.
        Assert.Contains("-wal", left.Keys);
        Assert.All(left, file => Assert.Equal(file.Value, File.ReadAllBytes(SavePath + file.Key)));
    }

    [Fact]
    public void A_locked_file_is_refused_until_it_is_free()
    {
        Run.Quit();
        using (var other = new SQLiteConnection(SavePath))
        {
            // Nothing commits this transaction: closing the connection at the end of the block
            // rolls it back and frees the lock for the second restart.
            other.Execute("begin exclusive");
            Assert.Equal(SaveFault.Locked, Assert.Throws<SaveException>(() => Restart()).Fault);
        }

        Restart();
        Assert.Equal(300, Player.money);
    }

    [Fact]
    public void A_price_and_what_it_bought_reach_the_file_together()
    {
        BuyTicket();

        Assert.Equal(1, Store.ds.GetNumber("talent.ticket", 0));
        // Neither half is in the file yet. The step then brings both, 50 - 10 = 40 gems and one
        // ticket, so a stop in between cannot keep one without the other.
        Assert.Equal((50, 0), Stored());
        Run.Step();
        Assert.Equal((40, 1), Stored());
    }

    [Theory]
    [InlineData(SaveFault.DiskFull)]
    [InlineData(SaveFault.Locked)]
    public void A_failed_write_is_reported_once_leaves_the_last_good_state_and_is_made_good_later(SaveFault fault)
    {
        List<SaveFault> reported = [];
        DataService.WriteFailed += problem => reported.Add(problem.Fault);
        using var other = new SQLiteConnection(SavePath);
        if (fault == SaveFault.Locked)
        {
            // Takes the write lock but lets others read, so Stored still works while the game's
            // write is refused.
            other.Execute("begin immediate");
        }

        // SQLite does not go below the pages already in use, so this caps the file at its present
        // size and the large row below cannot fit.
        Db.ExecuteScalar<int>("pragma max_page_count = 1");
        BuyTicket();
        Db.Insert(new GamePropertyDB { pKey = "large", pValue = new string('x', 100_000) });
        Run.Step();
        BuyTicket();
        Run.Wait(6);

        // A second purchase and six seconds of waiting must not add another report while the same
        // fault lasts.
        Assert.Equal([fault], reported);
        Assert.Equal((50, 0), Stored());

        other.Close();
        Db.ExecuteScalar<int>("pragma max_page_count = 100000");
        Run.Wait(6);
        // Both purchases were kept in memory during the fault: 50 - 2 * 10 = 30 gems and two
        // tickets.
        Assert.Equal((30, 2), Stored());
    }

    [Fact]
    public void A_manager_made_later_shares_the_file_with_those_made_before()
    {
        BuyTicket();
        Run.Step();
        BuyTicket();
        // The second purchase has not been stepped yet, so three tickets come back only if the
        // waiting writes from before and after this line end in the same file.
        PlayerManager._instance = null;
        Store.SaveCurrentChestQuest(2, 1);
        BuyTicket();
        Restart();

        Assert.Equal(3, TalentManager.instance.GetTalentTicket());
        Assert.Empty(Run.LoggedErrors);
    }

    [Fact]
    public void Replaced_tables_cannot_be_overwritten_by_the_old_profile()
    {
        Profile.SavePlayerData();
        Db.ReplaceTables(new Dictionary<string, IReadOnlyList<object>>
        {
            ["PlayerDataModel"] = [new PlayerDataModel { id = 1, money = 9000, name = "O'Hara", fixBug = 1 }],
            ["ItemsDBModel"] = [new ItemsDBModel { counterID = 7, id = 10, numb = 1, level = 4, itemNFTID = 7 }],
        });
        // The profile in memory still holds the old game here, and neither this claim nor the save
        // after it may win over the replaced rows.
        Rewards.ClaimItemWithID(601, 5);
        Profile.SavePlayerData();
        Restart();

        Assert.Equal((9000, "O'Hara"), (Player.money, Player.name));
        Assert.Equal([7], Profile.listAllItemsDB.Keys);
        // ItemsDBModel has no column for nftType, so the 1 is set when the row is loaded and not
        // read from the table.
        Assert.Equal((1, 4), (Profile.GetWeaponRow(7)!.nftType, Profile.GetWeaponRow(7)!.level));
    }

    [Fact]
    public void A_replacement_that_fails_changes_nothing_and_saving_goes_on()
    {
        Db.ExecuteScalar<int>("pragma max_page_count = 1");
        // The empty hero list comes first, so a replacement that stopped halfway would lose the
        // five heroes checked below.
        Assert.Throws<SaveException>(() => Db.ReplaceTables(new Dictionary<string, IReadOnlyList<object>>
        {
            ["MainHeroesDBModel"] = [],
            ["PlayerDataModel"] = [new PlayerDataModel { name = new string('x', 100_000) }],
        }));
        BuyTicket();
        Restart();

        Assert.Equal((40, 5), (Player.diamond, Profile.listMainHeroesDB.Count));
    }

    [Fact]
    public void Names_from_outside_never_reach_a_statement()
    {
        // The quote in the name would close the identifier and let a second statement follow.
        Assert.Throws<ArgumentException>(() => Db.DeleteAll("ZoneDBModel\"; drop table \"PlayerDataModel"));
        Assert.Throws<ArgumentException>(() => Db.Update(Player, new Dictionary<string, object> { ["money = 0, diamond"] = 1 }, "1"));

        // Changed in memory but not named in the save below, so the stored 50 must return after
        // the restart.
        Player.diamond = 1;
        Store.SavePlayerData(new Dictionary<string, object> { ["name"] = "x', money = '0" });
        Restart();
        Assert.Equal(("x', money = '0", 300, 50), (Player.name, Player.money, Player.diamond));
    }

    [Fact]
    public void Only_writes_of_synced_tables_are_marked_for_the_cloud()
    {
        List<string> marked = [];
        PlayerManager.TableChanged += marked.Add;

        Store.SaveGameStats();
        Store.RemoveItems(new ItemsDBModel { counterID = 99 });
        TalentManager.instance.AddTalentTicket(1);
        Rewards.UnlockMainHero(4);
        Profile.SavePlayerData();
        Run.Step();

        // Statistics, the removal of item 99 and the ticket leave no mark, and each marked table
        // appears once.
        Assert.Equal(["MainHeroesDBModel", "PlayerDataModel"], marked);
    }

    [Fact]
    public void A_copy_over_the_save_in_place_is_told_apart_from_the_games_own_checkpoints_copies_and_reads()
    {
        List<string> replaced = [];
        DataService.FileNotice += (key, path) =>
        {
            if (key == "save_replaced")
            {
                replaced.Add(path);
            }
        };
        BuyTicket();
        Run.Step();
        // Moves the log into the main file, so the bytes read next contain the purchase.
        Db.Checkpoint();
        var other = OtherGameFrom(File.ReadAllBytes(SavePath));

        // Removed so that KeepCopyToday has to make a copy, which is one of the game's own
        // accesses that must raise no notice.
        File.Delete(LastGoodCopy.PathOf(SavePath));
        Db.KeepCopyToday();
        BuyTicket();
        Run.Step();
        Stages.GetTotalStar();
        Assert.True(File.Exists(LastGoodCopy.PathOf(SavePath)));
        Assert.Empty(replaced);

        // Truncating rewrites the same file under the game's open connection, where a delete and a
        // move would put another file in its place.
        using (var file = new FileStream(SavePath, FileMode.Truncate, FileAccess.Write))
        {
            file.Write(other);
        }

        BuyTicket();
        Run.Step();
        Assert.Equal([SavePath], replaced);
        Assert.Equal(other, File.ReadAllBytes(SavePath + ".replaced"));

        Restart();
        // The game's own state wins over the foreign 7777 gems and 99 tickets: three purchases
        // leave 50 - 30 = 20 gems and three tickets.
        Assert.Equal((20, 3), (Player.diamond, TalentManager.instance.GetTalentTicket()));
        Assert.Equal((20, 3), Stored());
    }

    /// <summary>The save's file with other gems and tickets in it, as another program would write it.</summary>
    static byte[] OtherGameFrom(byte[] save)
    {
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            var file = Path.Combine(scratch.FullName, PlayerManager.DB_NAME);
            File.WriteAllBytes(file, save);
            // Closed before the bytes are read, so that the updates are in the main file and not
            // in a log beside it.
            using (var db = new SQLiteConnection(file))
            {
                db.Execute("update PlayerDataModel set diamond = 7777");
                db.Execute("update GamePropertyDB set pValue = '99' where pKey = 'talent.ticket'");
            }

            return File.ReadAllBytes(file);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Commits on the store's connection directly, so the coins are on disk without a step or a
    /// quit.
    /// </summary>
    static void SetCoinsWithoutQuitting(int coins)
    {
        Player.money = coins;
        Store.SavePlayerData();
        Store.ds._connection.Commit();
    }

    /// <summary>
    /// Takes 10 gems and adds a ticket without committing; the caller decides when the purchase
    /// reaches the file.
    /// </summary>
    static void BuyTicket()
    {
        Player.DecreaseDiamond(10, CurrencyDestination.Others);
        Profile.SavePlayerData();
        TalentManager.instance.AddTalentTicket(1);
    }

    /// <summary>What another program finds in the file.</summary>
    (int gems, int tickets) Stored()
    {
        // Opened anew for each call and closed again, so it sees committed data and holds no lock
        // afterwards. A ticket row that does not exist reads as 0.
        using var reader = new SQLiteConnection(SavePath);
        return (reader.ExecuteScalar<int>("select diamond from PlayerDataModel"),
            reader.ExecuteScalar<int>("select pValue from GamePropertyDB where pKey = 'talent.ticket'"));
    }
}
