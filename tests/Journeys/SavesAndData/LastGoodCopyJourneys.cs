/*
 * Damages the save of a closed game, starts it again and takes each way on from the SaveChoices
 * message: restoring the copy, starting anew or quitting. A new game begun from the settings is
 * covered too. Damage and SavePath set up the files, and the tests then compare bytes to show that
 * a file was kept unchanged, and coins to show whose game it holds.
 */
using SQLite;
using static Tests.Journeys.Tutorial.Pupil;

namespace Tests.Journeys.SavesAndData;

/// <summary>The launch message about a damaged save, and each of its ways on.</summary>
public sealed class LastGoodCopyJourneys
{
    static Action<HeadlessRun> Played => Saves.AtStage(3, 2).With(() => Saves.Player.IncreaseMoney(4321, CurrencyDestination.Others));

    [Fact]
    public void A_damaged_save_is_kept_aside_and_the_game_goes_on_from_the_last_good_copy()
    {
        using var game = Journey.AtHome(Played);
        var (coins, stars) = (Saves.Player.money, GameStageManager.GetInstance().GetTotalStar());
        // Only the first third of the file is left, so 9000 bytes would become 3000.
        var damaged = Damage(game, bytes => bytes[..(bytes.Length / 3)]);

        game.Restart(TimeSpan.FromHours(5)).WaitFor("SaveChoices", 20).Shot("damaged-save-choices");
        Assert.True(game.SeesText("2027-03-01"));
        game.Click("Restore").WaitFor("tap_play", 30).GoHome();

        Assert.Equal((coins, stars), (Saves.Player.money, GameStageManager.GetInstance().GetTotalStar()));
        Assert.Equal(damaged, File.ReadAllBytes(SavePath(game) + ".damaged"));
    }

    [Fact]
    public void Without_a_copy_the_damaged_save_can_be_kept_aside_for_a_new_game()
    {
        using var game = Journey.AtHome(Played);
        var damaged = Damage(game, _ => [.. Enumerable.Repeat((byte)'x', 5000)]);
        // Deleted only after Damage has closed the game, because a quit renews the copy and would
        // bring it back.
        File.Delete(LastGoodCopy.PathOf(SavePath(game)));

        game.Restart().WaitFor("SaveChoices", 20).Shot("damaged-save-without-copy");
        Assert.True(game.SeesText(Translation.Get("save_no_copy")));
        Assert.False(game.Sees("Restore"));
        game.Click("KeepAside").WaitForScene(SceneNames.FirstBattle, 30);

        // 300 coins and tutorial -1 are the values of a fresh game, so nothing of the played one
        // came through.
        Assert.Equal((300, -1), (Saves.Player.money, Saves.Player.Tutorial));
        Assert.Equal(damaged, File.ReadAllBytes(SavePath(game) + ".damaged"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Starting_anew_keeps_the_old_copy_aside_where_the_new_game_never_replaces_it(bool copyDamagedToo)
    {
        using var game = Journey.AtHome(Played);
        var coins = Saves.Player.money;
        var damaged = Damage(game, bytes => bytes[..^3]);
        var copyPath = LastGoodCopy.PathOf(SavePath(game));
        if (copyDamagedToo)
        {
            File.WriteAllBytes(copyPath, File.ReadAllBytes(copyPath)[..^100]);
        }

        // Read after the optional cut, so the file kept as ".earlier" must match byte for byte
        // even when the copy itself was damaged.
        var copy = File.ReadAllBytes(copyPath);
        game.Restart().WaitFor("SaveChoices", 20).Click("KeepAside").WaitForScene(SceneNames.FirstBattle, 30);
        game.Wait(10);
        // Quitting lets the new game write its own copy, which must land at copyPath with its 300
        // coins and leave ".earlier" alone.
        game.Host.Quit();

        Assert.Equal(damaged, File.ReadAllBytes(SavePath(game) + ".damaged"));
        Assert.Equal(copy, File.ReadAllBytes(copyPath + ".earlier"));
        Assert.Equal(300, CoinsIn(copyPath));
        // A copy cut short by 100 bytes cannot be relied on to answer a query, so in that case the
        // byte comparison above has to do.
        if (!copyDamagedToo)
        {
            Assert.Equal(coins, CoinsIn(copyPath + ".earlier"));
        }
    }

    [Fact]
    public void A_new_game_from_the_settings_keeps_the_old_copy_aside_where_the_new_game_never_replaces_it()
    {
        using var game = Journey.AtHome(Played);
        var coins = Saves.Player.money;
        // The quit brings the copy up to date with the coins just read; its bytes are taken before
        // the restart, while no game is running.
        game.Host.Quit();
        var copyPath = LastGoodCopy.PathOf(SavePath(game));
        var copy = File.ReadAllBytes(copyPath);

        game.Restart().GoHome();
        game.Click("Settings").Click("new_game").Click("Confirm > yes").Arrive(SceneNames.Splash).GoHome();
        // A battle is fought so that the new game's coins differ from the old ones; with equal
        // amounts the checks below could not tell the two copies apart.
        game.FollowHand("new-game-welcome").WaitFor("MapHand").Click("Current stage").Click("BtnPlay").WaitForNewBattle().FightItOut();
        var newCoins = Saves.Player.money;
        game.Host.Quit();

        Assert.Equal(copy, File.ReadAllBytes(copyPath + ".earlier"));
        Assert.Equal(coins, CoinsIn(copyPath + ".earlier"));
        Assert.Equal(newCoins, CoinsIn(copyPath));
        Assert.NotEqual(coins, newCoins);
    }

    [Fact]
    public void A_stop_halfway_through_a_restore_brings_the_message_back_and_not_a_first_run()
    {
        using var game = Journey.AtHome(Played);
        var coins = Saves.Player.money;
        var damaged = Damage(game, bytes => bytes[..^3]);
        var copy = File.ReadAllBytes(LastGoodCopy.PathOf(SavePath(game)));

        // The damaged file has been put aside, and the copy's draft was begun when the game was stopped.
        File.Move(SavePath(game), SavePath(game) + ".damaged");
        // A draft with just the first 4096 bytes stands for a copy that was broken off. With the
        // save itself moved away, a start could take this folder for a first run.
        File.WriteAllBytes(SaveBackup.DraftOf(SavePath(game)), copy[..4096]);

        game.Restart().WaitFor("SaveChoices", 20);
        // While the message waits for an answer, no new save may appear and the good copy must be
        // untouched, or Restore would have nothing sound to use.
        Assert.False(File.Exists(SavePath(game)));
        Assert.Equal(copy, File.ReadAllBytes(LastGoodCopy.PathOf(SavePath(game))));
        game.Click("Restore").WaitFor("tap_play", 30).GoHome();

        Assert.Equal(coins, Saves.Player.money);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath(game) + ".damaged"));
        // A second file put aside would mean that the restore had treated something else as the
        // damaged save.
        Assert.False(File.Exists(SavePath(game) + ".damaged2"));
    }

    [Fact]
    public void Quitting_from_the_message_leaves_the_damaged_save_where_it_was()
    {
        using var game = Journey.AtHome(Played);
        var damaged = Damage(game, bytes => bytes[..^3]);

        game.Restart().WaitFor("SaveChoices", 20).Click("Quit");

        // The click only requests the quit; Host.Quit then closes the game, and the file is
        // compared after that, so a write on closing would be noticed too.
        Assert.True(App.QuitRequested);
        game.Host.Quit();
        Assert.Equal(damaged, File.ReadAllBytes(SavePath(game)));
        Assert.False(File.Exists(SavePath(game) + ".damaged"));
    }

    /// <summary>
    /// Closes the game first, so that it cannot write over the damage, then replaces the save with
    /// what the given function makes of its bytes. Returns those bytes for later comparison; the
    /// caller has to restart the game.
    /// </summary>
    static byte[] Damage(Journey game, Func<byte[], byte[]> damage)
    {
        game.Host.Quit();
        var damaged = damage(File.ReadAllBytes(SavePath(game)));
        File.WriteAllBytes(SavePath(game), damaged);
        return damaged;
    }

    /// <summary>
    /// Opened read-only so that looking at a save or copy does not change it. The file must be a
    /// readable database, otherwise the query throws.
    /// </summary>
    static int CoinsIn(string file)
    {
        using var db = new SQLiteConnection(file, SQLiteOpenFlags.ReadOnly);
        return db.ExecuteScalar<int>("select money from PlayerDataModel");
    }

    static string SavePath(Journey game) => Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
}
