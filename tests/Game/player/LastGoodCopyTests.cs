/*
 * Checks when the spare copy of the save file is written, refused, offered and restored. SetCoins
 * marks the live save with a known amount and CopiedCoins reads the amount in the copy, which
 * shows the state the copy was taken from.
 */
using SQLite;

namespace Tests.Game.Saves;

public class LastGoodCopyTests : RuleTest
{
    string SavePath => Path.Combine(Run.DataFolder, PlayerManager.DB_NAME);

    string CopyPath => LastGoodCopy.PathOf(SavePath);

    [Fact]
    public void A_sound_start_is_copied_once_a_game_day_and_every_quit_is_copied()
    {
        SetCoins(1000);
        Db.KeepCopyToday();
        Run.Step();
        Assert.Equal(1000, CopiedCoins());
        Assert.Equal(Clock.Now.Date, LastGoodCopy.DateOf(SavePath)?.Date);

        // A second request on the same game day leaves the copy alone, so it still holds 1000.
        SetCoins(2000);
        Db.KeepCopyToday();
        Run.Step();
        Assert.Equal(1000, CopiedCoins());

        Run.MoveCalendar(TimeSpan.FromDays(1));
        Db.KeepCopyToday();
        Run.Step();
        Assert.Equal((2000, Clock.Now.Date), (CopiedCoins(), LastGoodCopy.DateOf(SavePath)?.Date));

        SetCoins(3000);
        // Restarting quits the game first, and quitting copies even though today's copy exists.
        Restart();
        Assert.Equal(3000, CopiedCoins());
        Assert.False(File.Exists(SaveBackup.DraftOf(CopyPath)));
    }

    [Fact]
    public void A_save_that_lost_a_part_while_the_game_ran_does_not_replace_the_copy()
    {
        SetCoins(1000);
        Restart();
        // The running game loses a table, so the copy made on the earlier restart must outlive
        // this quit.
        Db.ExecuteScalar<int>("drop table ItemsDBModel");
        SetCoins(2000);
        Run.Quit();

        Assert.Equal(1000, CopiedCoins());
    }

    [Fact]
    public void A_copy_that_is_damaged_itself_is_not_offered()
    {
        Restart();
        Assert.NotNull(LastGoodCopy.DateOf(SavePath));

        File.WriteAllBytes(CopyPath, File.ReadAllBytes(CopyPath)[..^100]);
        Assert.Null(LastGoodCopy.DateOf(SavePath));
    }

    [Fact]
    public void A_restore_that_fails_puts_the_damaged_file_back_as_it_was()
    {
        Run.Quit();
        File.WriteAllText(SavePath, "damaged");
        // A directory where the draft file belongs makes the restore fail midway.
        Directory.CreateDirectory(SaveBackup.DraftOf(SavePath));

        Assert.Throws<SaveException>(() => LastGoodCopy.Restore(SavePath));
        Assert.Equal("damaged", File.ReadAllText(SavePath));
        Assert.False(File.Exists(SavePath + ".damaged"));
    }

    /// <summary>
    /// The step lets the save reach the file before anything copies it.
    /// </summary>
    void SetCoins(int coins)
    {
        Player.money = coins;
        Store.SavePlayerData();
        Run.Step();
    }

    int CopiedCoins()
    {
        using var copy = new SQLiteConnection(CopyPath, SQLiteOpenFlags.ReadOnly);
        return copy.ExecuteScalar<int>("select money from PlayerDataModel");
    }
}
