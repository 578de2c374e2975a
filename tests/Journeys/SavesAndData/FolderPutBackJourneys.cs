using Tests.Journeys.Safety;

namespace Tests.Journeys.SavesAndData;

/// <summary>
/// A backup of the data folder, taken while the game plays, copied back over it file by file as a copy that keeps the
/// times of what it copies does, with the game looking at its files between each two: however the copy is ordered and
/// wherever the game looks, what the player did since the backup is kept, the backup's save is kept aside untouched, and
/// the player is told that another file was put in place of the save, and nothing untrue.
/// </summary>
public sealed class FolderPutBackJourneys
{
    const string Index = "-shm";
    const string Log = "-wal";
    const string File_ = "";

    static readonly string[] Untrue = ["save_changed_elsewhere", "save_log_replaced", "save_remade", "save_written_anew"];

    [Theory]
    [InlineData(new[] { Index, Log, File_ }, false)]
    [InlineData(new[] { Index, Log, File_ }, true)]
    [InlineData(new[] { Log, File_, Index }, false)]
    [InlineData(new[] { File_, Index, Log }, true)]
    [InlineData(new[] { File_, Log, Index }, false)]
    [InlineData(new[] { Index, File_, Log }, false)]
    public void A_backup_put_back_file_by_file_keeps_what_was_played_since_and_sets_the_backup_aside(string[] order, bool checkpointSince)
    {
        using var game = Journey.AtHome(Saves.AtStage(3, 2));
        var save = Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
        ForeignLogJourneys.EarnAndSave(game, 100);
        var backup = order.ToDictionary(suffix => suffix, suffix => (Bytes: HintKillJourneys.ReadShared(save + suffix), Time: File.GetLastWriteTimeUtc(save + suffix)));
        Assert.True(backup[Log].Bytes.Length > 32, "The backup holds no log.");
        var backupCoins = Saves.Player.money;

        ForeignLogJourneys.EarnAndSave(game, 2000);
        if (checkpointSince)
        {
            game.WaitUntil(() => new FileInfo(save + Log).Length == 0, what: "the log to be moved into the file");
            ForeignLogJourneys.EarnAndSave(game, 50);
        }

        foreach (var suffix in order)
        {
            // With the time that the backup kept.
            WriteInPlace(save + suffix, backup[suffix].Bytes);
            File.SetLastWriteTimeUtc(save + suffix, backup[suffix].Time);
            ForeignLogJourneys.EarnAndSave(game, 10);
        }

        game.WaitUntil(() => game.SeesText(KillRounds.FirstLine("save_replaced")), what: "the player to be told that another file was put in place of the save");
        foreach (var key in Untrue)
        {
            Assert.False(game.SeesText(KillRounds.FirstLine(key)), $"The player was told \"{KillRounds.FirstLine(key)}\".");
        }

        game.Click("close").WaitUntil(() => !MainController.GetInstance().popupAlert.ActiveSelf, what: "the word to close");
        ForeignLogJourneys.EarnAndSave(game, 5);
        var coins = Saves.Player.money;
        Assert.True(coins > backupCoins + 2000);
        game.Host.Quit();

        var aside = Directory.GetFiles(game.Host.DataFolder, PlayerManager.DB_NAME + ".replaced*");
        Assert.Contains(aside, file => File.ReadAllBytes(file).AsSpan().SequenceEqual(backup[File_].Bytes));
        game.Restart().GoHome();
        Assert.Equal(coins, Saves.Player.money);
        Assert.False(game.SeesText(KillRounds.FirstLine("save_replaced")), "The word was said again after the player had closed it.");
    }

    /// <summary>
    /// A copy that puts the backup's log back first, before it gives the log back its time, and the backup's save in the
    /// moment the game, having met the log, writes itself anew: the save put back is kept aside with the log, not written
    /// over, and the player is told that another file was put in place of the save.
    /// </summary>
    [Fact]
    public void A_save_put_back_while_the_game_writes_itself_anew_after_the_log_is_kept_aside()
    {
        using var game = Journey.AtHome(Saves.AtStage(3, 2));
        var save = Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
        ForeignLogJourneys.EarnAndSave(game, 100);
        var backup = (Save: HintKillJourneys.ReadShared(save), Log: HintKillJourneys.ReadShared(save + Log));
        Assert.True(backup.Log.Length > 32, "The backup holds no log.");
        ForeignLogJourneys.EarnAndSave(game, 2000);
        var coins = Saves.Player.money;

        var putBack = false;
        void PutSaveBack(string point)
        {
            if (point == StopPoints.Drafted(save) && !putBack)
            {
                putBack = true;
                WriteInPlace(save, backup.Save);
            }
        }

        WriteInPlace(save + Log, backup.Log);
        StopPoint.Passing += PutSaveBack;
        try
        {
            ForeignLogJourneys.EarnAndSave(game, 10);
        }
        finally
        {
            StopPoint.Passing -= PutSaveBack;
        }

        Assert.True(putBack, "The game did not write itself anew.");
        game.WaitUntil(() => game.SeesText(KillRounds.FirstLine("save_replaced")), what: "the player to be told that another file was put in place of the save");
        foreach (var key in Untrue.Append("save_file_made_again"))
        {
            Assert.False(game.SeesText(KillRounds.FirstLine(key)), $"The player was told \"{KillRounds.FirstLine(key)}\".");
        }

        Assert.Equal(backup.Save, File.ReadAllBytes(save + ".replaced"));
        game.Click("Alert > close").WaitUntil(() => !File.Exists(Path.ChangeExtension(save, ".notices")), what: "the word to be closed for good");
        game.Restart().GoHome();
        Assert.Equal(coins + 10, Saves.Player.money);
    }

    /// <summary>Writes over the file in place, as a copy over an existing file does, keeping its device and inode.</summary>
    internal static void WriteInPlace(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Truncate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        file.Write(bytes);
    }
}
