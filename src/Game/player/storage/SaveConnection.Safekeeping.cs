using SQLite;

namespace PellamGame;

// The last good copy, and the save's rescue when its folder is removed while the game runs, or another file is put in
// its place. A deleted or replaced file stays readable through the connection that holds it open, so SQLite can copy the
// whole save from it into the folder at the save's path.
public sealed partial class SaveConnection
{
    const string ReplacedLabel = "replaced";
    const int NoCheckpointOnClose = 1006;

    bool copyDue;
    bool writtenAnew;
    bool replaced;
    OpenedFiles opened;

    /// <summary>
    /// The game's own log or its index, found deleted or cut short beside a save still the game's own; the save is then
    /// written anew in place from the open connection, which still reads the log it writes to.
    /// </summary>
    string? logGone;

    /// <summary>Whether the log found in place of the game's own is another's, which is kept aside.</summary>
    bool anothersLog;

    /// <summary>Whether the frames of the game's log, at their places in the file, may no longer be its own.</summary>
    bool logUnreadable;

    /// <summary>
    /// Whether the log beside another file found in the save's place was written by another program since the game last
    /// read it: a backup put back over the save and its log. It goes with the other file, whose log it is.
    /// </summary>
    bool logPutBack;

    /// <summary>Where another's log, found in place of the game's own, was kept; the player is told of it.</summary>
    string? logKeptAside;

    /// <summary>How many looks in a row, <see cref="BetweenLooks"/> apart, find the save's files unchanged before the game judges them.</summary>
    const int StillLooks = 10;

    /// <summary>The most looks that the game waits for them, about two seconds.</summary>
    const int MostLooks = 200;

    static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(10);

    /// <summary>The game's files that were found gone and made again, or that could not be, to tell the player of once each.</summary>
    readonly List<(string Key, string Path)> untold = [];
    readonly HashSet<(string Key, string Path)> told = [];

    /// <summary>Raised at the end of the frame in which a save whose folder had been removed was written anew.</summary>
    internal event Action<string>? WrittenAnew;

    /// <summary>
    /// Raised at the end of the frame in which another file, found in the save's place, was kept aside and the save was
    /// written anew in its place; with the save's path.
    /// </summary>
    internal event Action<string>? Replaced;

    /// <summary>
    /// Raised at the end of a frame with the text key of a sentence for the player and the path of a file of the game that
    /// was found gone, and was made again or could not be.
    /// </summary>
    internal event Action<string, string>? FileNotice;

    /// <summary>True while the file under the connection has been deleted and not yet written anew.</summary>
    public bool IsLost { get; private set; }

    /// <summary>Renews the last good copy once the writes under way are stored, unless today has one already.</summary>
    public void KeepCopyToday() => copyDue = LastGoodCopy.IsDue(FilePath);

    /// <summary>
    /// Keeps the last good copy aside for good, under a name of its own, as a new game begins whose copies would
    /// otherwise replace the earlier game's.
    /// </summary>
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

        // Nothing of the running game is renamed or deleted before its new file is whole on the disk; a stop at any step
        // after that leaves the draft, which the next start puts in place.
        MakeFolder();
        var draft = SaveFile.RescueDraftOf(FilePath);
        if (ownLogs is { } logs)
        {
            Log.Error($"{FilePath} was written by another program while the game ran; it is written anew from the game's own pages.");
            WriteFromOwnPages(logs, draft);
        }
        else if (logUnreadable && pages.HasImage)
        {
            // The frames at the places of the game's own may be another's by now, and the connection would read them: it
            // is written from what the game read of its own logs, or from the image alone when they grew too long to keep.
            Log.Error($"{FilePath} is written anew from the game's own pages, without the log put in place of its own.");
            WriteFromOwnPages(pages.LogsSinceImage ?? [], draft);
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

        // Owed before anything moves: a stop between the moves and the end of the frame still leaves the word.
        if (replaced || logGone == null)
        {
            SaveNotices.Owe(FilePath, replaced ? "save_replaced" : "save_written_anew", FilePath);
        }

        KeepOtherFileAside();
        File.Move(draft, FilePath, overwrite: logGone != null);
        var reopened = Open(FilePath, written: true);

        KeepNamesOnClose();
        db.Dispose();
        keeper?.Dispose();
        db = reopened;
        dataVersion = db.ExecuteScalar<long>("pragma data_version");
        keeper = Keep(FilePath);

        // A copy found beside the new file was not made by the game.
        opened = OpenedFiles.Of(FilePath) with { Copy = opened.Copy };
        ownLogs = null;
        NoteFile(logCheckpointed: true);

        // The new file's first log takes salts of its own, which follow on from none before.
        pages.ForgetLastSalts();
        IsLost = false;
        writtenAnew = !replaced && logGone == null;
        if (logGone != null && logKeptAside == null)
        {
            Notice("save_file_made_again", logGone);
        }

        if (logKeptAside != null)
        {
            Notice("save_log_replaced", logKeptAside);
        }

        (logGone, anothersLog, logUnreadable, logKeptAside, logPutBack) = (null, false, false, null, false);
    }

    /// <summary>
    /// Takes from the files that the game keeps beside the save what the save's own mode does not allow, as after the
    /// player made the save private: another user of the machine could read it through any of them.
    /// </summary>
    internal void KeepModesBeside()
    {
        var folder = Path.GetDirectoryName(FilePath)!;
        string[] beside =
        [
            FilePath + "-wal", FilePath + "-shm", pages.Image, SavePages.RecordOf(FilePath), SaveNotices.PathOf(FilePath), LastGoodCopy.PathOf(FilePath),
            Path.Combine(folder, Prefs.FileName), Path.Combine(folder, Log.FileName), Path.Combine(folder, Log.FileName + ".old"),
            Path.Combine(folder, LocalGameService.FileName), Path.Combine(folder, LocalAnalyticsLog.FileName),
            Path.Combine(folder, LocalAnalyticsLog.FileName + ".old"), Path.Combine(folder, LocalNotificationRecord.FileName),
            Path.Combine(folder, LocalNotificationRecord.FileName + ".old"),
        ];
        foreach (var path in beside.Concat(LastGoodCopy.KeptAside(FilePath)))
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

    /// <summary>
    /// Writes the image of the last checkpoint and the record of its pages again when either was deleted, so that the
    /// save never goes unguarded until the next checkpoint.
    /// </summary>
    void KeepPagesBeside()
    {
        var (madeAgain, failed) = pages.KeepBesideSave();
        madeAgain.ForEach(path => Notice("save_file_made_again", path));

        // The game plays on, and tries again at the next write. One that is still there was refused, not deleted, as a
        // folder handed to another user refuses it.
        failed.ForEach(path => Notice(File.Exists(path) ? "save_file_not_written" : "save_file_not_made_again", path));
    }

    /// <summary>
    /// Looks whether the log and its index beside the save are still the ones that the connection writes to. One deleted
    /// takes every later write with it at a kill or a crash, the earlier ones of the session too; one cut down in place
    /// has lost them already.
    /// </summary>
    void FindLogInPlace()
    {
        foreach (var (suffix, ours) in opened.Companions)
        {
            if (ours != null && FileIdentity.Of(FilePath + suffix) is var found && found != ours)
            {
                var anothers = suffix == "-wal" && found != null;
                LoseLog(FilePath + suffix, anothers ? "replaced by another log" : "deleted or replaced", anothers);
                return;
            }
        }

        // Another log written over the game's in place keeps its device and inode, and SQLite would read its frames.
        // Another connection that starts the log afresh after the game's checkpoint gives it salts of its own; its frames
        // are rows that it wrote into the save, met as such.
        if (opened.Companions[0].Identity != null && pages.LogIsAnothers() && (!OtherConnectionCommitted() || pages.LogPutBack()))
        {
            LoseLog(FilePath + "-wal", "written over by another log", anothers: true);
        }
        else if (opened.Companions[0].Identity != null && pages.LogCutShort())
        {
            LoseLog(FilePath + "-wal", "cut short");
            logUnreadable = true;
        }
    }

    void LoseLog(string path, string what, bool anothers = false)
    {
        IsLost = true;
        logGone = path;
        (anothersLog, logUnreadable) = (anothers, anothers);
        Log.Error($"{path} was {what} while the game ran; the save is written anew.");
    }

    /// <summary>
    /// Looks whether the file at the save's path is still the one that was opened, as the game last wrote it. A file moved
    /// or copied over it, or a folder swapped for a link to another, holds another game, which is kept aside untouched
    /// once the game is written anew.
    /// </summary>
    void FindFileInPlace()
    {
        if (IsLost)
        {
            return;
        }

        if (!File.Exists(FilePath))
        {
            IsLost = true;
            return;
        }

        WaitWhileWritten();
        if (opened.Save is not { } save || FileStamp.Of(FilePath) is not { } now)
        {
            return;
        }

        // The files beside the save are looked at only beside the game's own: in a folder swapped in they are another's.
        // A log under salts that no connection to the save can have given it since the game last read it was put back
        // with the file, as a backup copied back over the folder leaves them, and not written by another program's commit.
        // So was a file or a log that is older than the game last made it, which no program that writes them leaves.
        var writtenInPlace = now.Identity == save;
        // An index that names an earlier moment of the log is one put back as well, and SQLite would write through it.
        var copiedBack = (written is { } stamp && now.ModifiedBefore(stamp)) || pages.LogCopiedBack() || pages.IndexPutBack();
        if (writtenInPlace && !copiedBack && IsStillOwn(now))
        {
            KeepPagesBeside();
            FindLogInPlace();
            return;
        }

        IsLost = true;
        replaced = true;
        if (writtenInPlace)
        {
            logPutBack = pages.LogWrittenSinceSeen();
            TakeOwnLog();
        }

        Log.Error($"Another file was put in place of {FilePath} while the game ran; it is kept aside, and the save is written anew.");
    }

    /// <summary>
    /// Waits, once another hand is found writing the save, cutting its log short, or putting the log or SQLite's index of
    /// the log back from a copy, until the three hold still, and for no longer than <see cref="MostLooks"/> looks. A copy
    /// of the whole folder put back writes them one after the other, and the game judges them as the copy leaves them,
    /// not halfway through.
    /// </summary>
    void WaitWhileWritten()
    {
        // The game's own writes change the status of the log and of the index too, where the file's changes only with the
        // game's checkpoints, which it notes.
        if (!((written is { } stamp && FileStamp.Of(FilePath) != stamp) || pages.LogCopiedBack() || pages.IndexPutBack() || pages.LogCutShort()))
        {
            return;
        }

        // Counted in looks, a sleep apart: a wait that the clock of the game's frames does not see.
        (FileStamp?, FileStamp?, FileStamp?) Look() => (FileStamp.Of(FilePath), FileStamp.Of(FilePath + "-wal"), FileStamp.Of(FilePath + "-shm"));
        var found = Look();
        var looks = 0;
        for (var still = 0; still < StillLooks && looks < MostLooks; looks++)
        {
            Thread.Sleep(BetweenLooks);
            var now = Look();
            (still, found) = now == found ? (still + 1, found) : (0, now);
        }

        Log.Info($"Another program wrote the files of {FilePath}; they were judged after {looks} looks {BetweenLooks.TotalMilliseconds} ms apart, once they held still.");
    }

    /// <summary>
    /// Whether the file in place, the one that was opened, is still the game's: as the game last wrote it, or written since
    /// by another program's checkpoint or its commit through the save's own log. A log put back with the file, as a backup
    /// copied back over the folder leaves them, is no commit; a file in which SQLite finds no database is being written
    /// over by another.
    /// </summary>
    bool IsStillOwn(FileStamp now)
    {
        try
        {
            return !WrittenByAnother(now) || HoldsOwnPages(now) || (!pages.LogPutBack() && WrittenByAnotherConnection());
        }
        catch (SQLiteException error) when (error.Result is SQLite3.Result.NonDBFile or SQLite3.Result.Corrupt)
        {
            Log.Error($"{FilePath} could not be read as the game's while another wrote it: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Renames the other file in the save's place, with the logs beside it that are its own; the game's own log is wholly
    /// in the draft about to take its place, and would be played into it.
    /// </summary>
    void KeepOtherFileAside()
    {
        // The game's own file, whose log was lost, is written over by the draft.
        var aside = File.Exists(FilePath) && logGone == null ? AtomicFile.MoveAside(FilePath, ReplacedLabel) : null;
        if (aside != null)
        {
            StopPoint.Pass(StopPoints.OtherMoved);
        }

        // Another's log, as a backup put back leaves it, goes with the other file, or aside by itself; never into the draft.
        // One put back under the game's own salts is told by its status, changed since the game last read it.
        // One cut short that still holds bytes is being written over, as a copy in place writes it: it goes aside, where
        // the copy goes on writing.
        var logIsAnothers = anothersLog || (aside != null && (logPutBack || pages.LogIsAnothers()))
            || (logUnreadable && aside == null && new FileInfo(FilePath + "-wal") is { Exists: true, Length: > 0 });
        foreach (var (companion, ours) in opened.Companions)
        {
            var path = FilePath + companion;
            if (FileIdentity.Of(path) is not { } found)
            {
                continue;
            }

            if (companion == "-wal" && logIsAnothers && aside != null)
            {
                File.Move(path, aside + companion);
            }
            else if (companion == "-wal" && logIsAnothers)
            {
                logKeptAside = AtomicFile.MoveAside(path, ReplacedLabel);
                SaveNotices.Owe(FilePath, "save_log_replaced", logKeptAside);
                Log.Error($"The log found in place of the game's own was kept as {logKeptAside}.");
            }
            else if (found == ours || aside == null)
            {
                File.Delete(path);
            }
            else
            {
                File.Move(path, aside + companion);
            }
        }

        if (aside != null)
        {
            StopPoint.Pass(StopPoints.OtherKeptAside);
            Log.Error($"The file found in place of {FilePath} was kept as {aside}.");
        }
    }

    /// <summary>
    /// Closing would move the log into the old file and then delete the log and its index by their names, which may be
    /// another file's by now: a new save's, or one in a folder swapped in.
    /// </summary>
    void KeepNamesOnClose() => SQLitePCL.raw.sqlite3_db_config(db.Handle, NoCheckpointOnClose, 1, out _);

    /// <summary>A copy that the game did not make, such as another player's in a folder swapped in, is kept aside.</summary>
    void KeepOtherCopyAside()
    {
        var copy = LastGoodCopy.PathOf(FilePath);
        if (FileIdentity.Of(copy) is { } found && found != opened.Copy)
        {
            var aside = AtomicFile.MoveAside(copy, ReplacedLabel);
            Log.Error($"The last good copy {copy} was not the game's own; it was kept as {aside}.");
        }
    }

    /// <summary>Renews the last good copy; false when the save is not the game's own at the moment.</summary>
    bool MakeCopy()
    {
        // A copy read from a file that another program has written would hold part of it.
        if (!KeepFileInPlace())
        {
            return false;
        }

        try
        {
            KeepOtherCopyAside();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A copy that is not the game's own could not be kept aside, so none is made: {error.Message}");
            return true;
        }

        LastGoodCopy.Make(db);
        opened = opened with { Copy = FileIdentity.Of(LastGoodCopy.PathOf(FilePath)) };
        return true;
    }

    void CopyIfDue()
    {
        if (copyDue && !IsFailing && !InTransaction)
        {
            copyDue = !MakeCopy();
        }
    }

    void ReportWrittenAnew()
    {
        if (writtenAnew)
        {
            writtenAnew = false;
            WrittenAnew?.Invoke(FilePath);
        }

        if ((replaced || SaveFile.RescuedAtStart) && !IsLost)
        {
            (replaced, SaveFile.RescuedAtStart) = (false, false);
            Replaced?.Invoke(FilePath);
        }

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
