using SQLite;

namespace PellamGame;

// The last good copy, and the save's rescue when its file or folder is removed or replaced while the game runs: the
// connection that holds it open still reads it, and SQLite copies the whole save from it into the save's place.
public sealed partial class SaveConnection
{
    bool copyDue;
    OpenedFiles opened;

    /// <summary>The game's files that were found gone and made again, or that could not be, to tell the player of once each.</summary>
    readonly List<(string Key, string Path)> untold = [];
    readonly HashSet<(string Key, string Path)> told = [];

    /// <inheritdoc cref="DataService.FileNotice"/>
    internal event Action<string, string>? FileNotice;

    /// <summary>Renews the last good copy once the writes under way are stored, unless today has one already.</summary>
    public void KeepCopyToday() => copyDue = LastGoodCopy.IsDue(FilePath);

    /// <summary>Keeps the last good copy aside for good, as a new game begins whose copies would replace it.</summary>
    public void KeepCopyAside()
    {
        // Should it not move, it is no longer taken for the game's own, and no copy of the new game is written over it.
        opened = opened with { Copy = null };
        try
        {
            LastGoodCopy.KeepAside(FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The last good copy of the earlier game could not be renamed: {error.Message}");
        }
    }

    static bool IsStorageError(Exception error) => error is IOException or UnauthorizedAccessException or SaveException;

    void WriteAnewIfLost()
    {
        if (!IsLost)
        {
            return;
        }

        // Nothing is renamed or deleted before the new file is whole on the disk; a stop after that leaves the draft.
        MakeFolder();
        var draft = SaveFile.RescueDraftOf(FilePath);
        var fromOwnPages = ownLogs != null || ((lost is Found.AnothersLog or Found.LogCutShort) && pages.HasImage);
        if (fromOwnPages)
        {
            // The frames at the places of the game's own may be another's by now, which the connection would read.
            Log.Error($"{FilePath} was written by another program while the game ran; it is written anew from the game's own pages.");
            WriteFromOwnPages(ownLogs ?? pages.LogsSinceImage ?? [], draft);
        }
        else
        {
            Log.Error($"{FilePath} was deleted or replaced while the game ran; it is written anew from the open save.");
            SaveBackup.WriteDraft(db, draft, Clock.UtcNow);
        }

        if (!SaveFile.IsWholeDraft(draft))
        {
            File.Delete(draft);
            throw SQLiteException.New(SQLite3.Result.Corrupt, $"the game written anew to {draft} is not whole");
        }

        StopPoint.Pass(StopPoints.Drafted(FilePath));

        // A file written since the look, as a copy of the folder writes it after the log, is another's as well.
        var otherFile = LosesFile(lost) || (FileStamp.Of(FilePath) is { } now && WrittenByAnother(now));

        // Owed before anything moves: a stop between the moves and the end of the frame still leaves the word.
        var said = lost switch
        {
            Found.FileGone => "save_written_anew",
            Found.Emptied => "save_emptied",
            _ => otherFile ? "save_replaced" : null,
        };
        if (said != null)
        {
            SaveNotices.Owe(FilePath, said, FilePath);
        }

        var logKeptAside = KeepOtherFileAside(otherFile);
        pages.NameDraft(draft);
        File.Move(draft, FilePath, overwrite: !otherFile);

        // Should it not open, the file in place is the game's all the same.
        written = FileStamp.Of(FilePath);
        StopPoint.Pass(StopPoints.WrittenAnew);
        var reopened = Open(FilePath, written: true);

        SaveFile.CloseAsFound(db);
        keeper?.Dispose();
        db = reopened;
        (dataVersion, heldGameAt) = (db.ExecuteScalar<long>("pragma data_version"), -1);
        keeper = Keep(FilePath);

        // A copy found beside the new file was not made by the game.
        opened = OpenedFiles.Of(FilePath) with { Copy = opened.Copy };
        ownLogs = null;
        NoteFile(logCheckpointed: true);

        // The new file's first log takes salts of its own, which follow on from none before.
        pages.ForgetLastSalts();

        // The game's own pages hold only the commits that it read back.
        if (fromOwnPages && unread.Count > 0 && !IsSuspended)
        {
            Log.Error($"{unread.Count} writes committed before the game could read them back are made again on {FilePath}.");
            uncommitted.InsertRange(0, unread);
            replayDue = true;
        }

        unread.Clear();
        if (said != null)
        {
            Notice(said, FilePath);
        }

        if (logKeptAside != null)
        {
            Notice("save_log_replaced", logKeptAside);
        }
        else if (!otherFile)
        {
            Notice("save_file_made_again", FilePath + (lost == Found.IndexGone ? "-shm" : "-wal"));
        }

        (lost, logPutBack) = (null, false);
    }

    /// <summary>Takes from the game's files beside the save what the save's own mode does not allow, as after the player made it private.</summary>
    internal void KeepModesBeside()
    {
        string[] beside = [FilePath + "-wal", FilePath + "-shm", pages.Image, SavePages.RecordOf(FilePath), SaveNotices.PathOf(FilePath), LastGoodCopy.PathOf(FilePath)];
        string[] inFolder =
        [
            Prefs.FileName, Log.FileName, Log.FileName + ".old", LocalGameService.FileName, LocalAnalyticsLog.FileName,
            LocalAnalyticsLog.FileName + ".old", LocalNotificationRecord.FileName, LocalNotificationRecord.FileName + ".old",
        ];
        var folder = Path.GetDirectoryName(FilePath)!;
        foreach (var path in beside.Concat(inFolder.Select(name => Path.Combine(folder, name))).Concat(LastGoodCopy.KeptAside(FilePath)))
        {
            PrivateFiles.Narrow(path);
        }
    }

    /// <summary>Makes the data folder again, when it was removed, as the player's own as it was.</summary>
    void MakeFolder()
    {
        var folder = Path.GetDirectoryName(FilePath)!;
        if (OperatingSystem.IsWindows() || folderMode is not { } mode)
        {
            Directory.CreateDirectory(folder);
        }
        else if (!Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder, mode);
        }
    }

    static UnixFileMode? FolderModeOf(string path)
    {
        try
        {
            return OperatingSystem.IsWindows() ? null : File.GetUnixFileMode(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    void Notice(string key, string path)
    {
        if (told.Add((key, SaveNotices.NamesFirstOnly.Contains(key) ? "" : path)))
        {
            SaveNotices.Owe(FilePath, key, path);
            untold.Add((key, path));
        }
    }

    /// <summary>Forgets the words owed to the player about the save, which they have closed; the same may be said again.</summary>
    internal void NoticesClosed()
    {
        SaveNotices.Settle(FilePath);
        told.Clear();
    }

    /// <summary>Says again what a stop kept the player from closing.</summary>
    /// <remarks>Each word replaces the one before on the screen; those about a file made again, the least of them, come first.</remarks>
    void TellOwed() =>
        SaveNotices.Owed(FilePath).OrderBy(notice => notice.Key != "save_file_made_again").ToList().ForEach(notice => Notice(notice.Key, notice.Detail));

    /// <summary>Writes the image and the record again when either was deleted, rather than at the next checkpoint.</summary>
    void KeepPagesBeside()
    {
        var (madeAgain, failed) = pages.KeepBesideSave();
        madeAgain.ForEach(path => Notice("save_file_made_again", path));

        // Tried again at the next write. One that is still there was refused, not deleted.
        failed.ForEach(path => Notice(File.Exists(path) ? "save_file_not_written" : "save_file_not_made_again", path));
    }

    /// <summary>Renews the last good copy; false when the save is not the game's own at the moment.</summary>
    bool MakeCopy()
    {
        // A copy read from a file that another program has written would hold part of it.
        if (!KeepFileInPlace())
        {
            return false;
        }

        var copy = LastGoodCopy.PathOf(FilePath);
        try
        {
            // A copy that the game did not make, such as another player's in a folder swapped in, is kept aside.
            if (FileIdentity.Of(copy) is { } found && found != opened.Copy)
            {
                var aside = AtomicFile.MoveAside(copy, SaveFile.ReplacedLabel);
                Log.Error($"The last good copy {copy} was not the game's own; it was kept as {aside}.");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A copy that is not the game's own could not be kept aside, so none is made: {error.Message}");
            return true;
        }

        LastGoodCopy.Make(db);
        opened = opened with { Copy = FileIdentity.Of(copy) };
        return true;
    }

    void CopyIfDue()
    {
        if (copyDue && !IsFailing && !InTransaction)
        {
            copyDue = !MakeCopy();
        }
    }

    void ReportNotices()
    {
        foreach (var (key, detail) in SaveFile.OwedAtStart)
        {
            Notice(key, detail);
        }

        SaveFile.OwedAtStart.Clear();

        foreach (var (key, path) in untold)
        {
            FileNotice?.Invoke(key, path);
        }

        untold.Clear();
    }

    /// <summary>The files as the connection found them when it opened the save, and the copy as the game last made it.</summary>
    readonly record struct OpenedFiles(FileIdentity? Save, (string Suffix, FileIdentity? Identity)[] Companions, FileIdentity? Copy)
    {
        public static OpenedFiles Of(string path) => new(
            FileIdentity.Of(path),
            [("-wal", FileIdentity.Of(path + "-wal")), ("-shm", FileIdentity.Of(path + "-shm"))],
            FileIdentity.Of(LastGoodCopy.PathOf(path)));
    }
}
