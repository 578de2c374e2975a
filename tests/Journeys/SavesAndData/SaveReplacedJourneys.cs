using System.Globalization;
using SQLite;

namespace Tests.Journeys.SavesAndData;

/// <summary>
/// Another game's save put in place of the running game's, by a move or a copy over it or by a data folder swapped for a
/// link to another player's: the other game's files are kept untouched, the running game is written whole, and the player
/// is told.
/// </summary>
public sealed class SaveReplacedJourneys
{
    public enum Put
    {
        MovedOver,

        /// <summary>
        /// As <see cref="MovedOver"/>, over a save that the game opened from a file without a log, as the last good copy
        /// and a draft written anew are, where the game's log begins only after the opening.
        /// </summary>
        MovedOverSaveOpenedWithoutLog,

        /// <summary>Written into the save's own file, which keeps its device and inode.</summary>
        CopiedOver,

        /// <summary>As <see cref="CopiedOver"/>, into a save that runs on, past 2 GB, as a hole after its pages.</summary>
        CopiedOverLarge,
        FolderSwapped,
    }

    const int OtherCoins = 500_000_000;
    const string OtherSetting = "otherPlayersSetting";

    const int Weapon = 10;

    /// <summary>More than a whole-file read can hold, in pages of the save.</summary>
    const long LargeSaveBytes = 2L << 30;

    static Action<HeadlessRun> Played => Saves.AtStage(3, 2).With(() =>
    {
        Saves.Player.IncreaseMoney(4321, CurrencyDestination.Others);
        Saves.GiveItems(1, 1, 2, 3);
    });

    [Theory]
    [InlineData(Put.MovedOver)]
    [InlineData(Put.MovedOverSaveOpenedWithoutLog)]
    [InlineData(Put.CopiedOver)]
    [InlineData(Put.CopiedOverLarge)]
    [InlineData(Put.FolderSwapped)]
    public void Another_save_put_in_place_is_kept_aside_and_the_running_game_is_written_whole(Put put)
    {
        var folderSwapped = put == Put.FolderSwapped;
        using var game = Journey.AtHome(Played);
        var data = game.Host.DataFolder;
        var other = data + ".other";
        var moved = data + ".moved";
        try
        {
            game.Host.Quit();
            MakeOtherPlayersFolder(data, other);
            var otherFiles = Directory.GetFiles(other).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
            if (put == Put.MovedOverSaveOpenedWithoutLog)
            {
                using var save = new SQLiteConnection(SavePath(game));
                save.ExecuteScalar<string>("pragma journal_mode = delete");
            }

            if (put == Put.CopiedOverLarge)
            {
                using var save = new FileStream(SavePath(game), FileMode.Open, FileAccess.Write);
                save.SetLength(save.Length + LargeSaveBytes);
            }

            var writtenBefore = BytesSentToDisk();
            game.Restart().GoHome();
            var progress = Progress();

            if (folderSwapped)
            {
                Directory.Move(data, moved);
                Directory.CreateSymbolicLink(data, other);
            }
            else if (put is Put.MovedOver or Put.MovedOverSaveOpenedWithoutLog)
            {
                File.Move(Path.Combine(other, PlayerManager.DB_NAME), SavePath(game), overwrite: true);
            }
            else
            {
                var inode = FileIdentity.Of(SavePath(game));
                using (var file = new FileStream(SavePath(game), FileMode.Truncate, FileAccess.Write))
                {
                    file.Write(otherFiles[PlayerManager.DB_NAME]);
                }

                Assert.Equal(inode, FileIdentity.Of(SavePath(game)));
            }

            EarnAndSave(2000);
            var coins = Saves.Player.money;
            game.WaitUntil(() => game.SeesText(Translation.Get("save_replaced").Split('\n')[0]), what: "the player to be told").Shot("save-replaced");

            // Written out, the hole would be gigabytes of zeros on the disk, stalling every other write while they go.
            if (put == Put.CopiedOverLarge)
            {
                Assert.InRange(BytesSentToDisk() - writtenBefore, 0, LargeSaveBytes / 16);
            }
            Prefs.SetInt("music_enabled", 0);
            game.Wait(1);

            // What is played after the rescue goes to the log beside the new file, where a kill leaves it to the next start.
            EarnAndSave(500);
            game.Step(2);
            coins = Saves.Player.money;
            Assert.True(new FileInfo(SavePath(game) + "-wal") is { Exists: true, Length: > 0 }, "The new file's log was deleted.");
            game.Host.Quit();

            var kept = folderSwapped ? other : data;
            var replaced = Path.Combine(kept, PlayerManager.DB_NAME + ".replaced");
            Assert.Equal(otherFiles[PlayerManager.DB_NAME], File.ReadAllBytes(replaced));

            // The running game's log beside the other file would be played into it by whatever opens it next.
            Assert.False(File.Exists(replaced + "-wal"), "The game's own log was kept beside the other file.");
            if (folderSwapped)
            {
                Assert.Equal(otherFiles[PlayerManager.DB_NAME + ".lastgood"], File.ReadAllBytes(Path.Combine(other, PlayerManager.DB_NAME + ".lastgood.replaced")));
                Assert.Equal(otherFiles[Prefs.FileName], File.ReadAllBytes(Path.Combine(other, Prefs.FileName + ".replaced")));
            }

            var earned = progress with { Coins = coins, Items = progress.Items + 2 };
            Assert.Equal((earned.Coins, earned.Items), CoinsAndItemsIn(LastGoodCopy.PathOf(SavePath(game))));
            game.Restart().GoHome();
            Assert.Equal(earned, Progress());
        }
        finally
        {
            if (folderSwapped)
            {
                Directory.Delete(data);
                Directory.Move(moved, data);
            }

            Directory.Delete(other, recursive: true);
        }
    }

    /// <summary>Another player's folder, far on in their game, with a copy and settings of their own.</summary>
    static void MakeOtherPlayersFolder(string data, string other)
    {
        Directory.CreateDirectory(other);
        foreach (var name in new[] { PlayerManager.DB_NAME, PlayerManager.DB_NAME + ".lastgood" })
        {
            File.Copy(Path.Combine(data, name), Path.Combine(other, name));
            using var db = new SQLiteConnection(Path.Combine(other, name));
            db.Execute("update PlayerDataModel set money = ?", OtherCoins);
            db.Execute("delete from ItemsDBModel");
            db.Execute("update GameStageDBModel set numbStar = 1");
        }

        File.WriteAllText(Path.Combine(other, Prefs.FileName), $$"""{ "{{OtherSetting}}": "1" }""");
    }

    static void EarnAndSave(int coins)
    {
        Saves.GiveItems(1, Weapon);
        Saves.Player.IncreaseMoney(coins, CurrencyDestination.Others);
        PlayerManager.GetInstance().SavePlayerData();
    }

    static (int Coins, int Stars, int Items) Progress() => (
        Saves.Player.money, GameStageManager.GetInstance().GetTotalStar(), GameDataManager.GetInstance().playerData.listAllItemsDB.Count);

    static (int Coins, int Items) CoinsAndItemsIn(string file)
    {
        using var db = new SQLiteConnection(file, SQLiteOpenFlags.ReadOnly);
        return (db.ExecuteScalar<int>("select money from PlayerDataModel"), db.ExecuteScalar<int>("select count(*) from ItemsDBModel"));
    }

    /// <summary>What this process has had written to the disk so far, as the system counts it.</summary>
    static long BytesSentToDisk() => File.ReadLines("/proc/self/io")
        .Select(line => line.Split(':'))
        .Where(pair => pair[0] == "write_bytes")
        .Select(pair => long.Parse(pair[1], CultureInfo.InvariantCulture))
        .Single();

    static string SavePath(Journey game) => Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
}
