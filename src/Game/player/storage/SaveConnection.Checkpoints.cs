using SQLite;

namespace PellamGame;

// The save's file is written by checkpoints alone, so the file as the game's last checkpoint left it, with the log, is
// the whole game. A file changed since was written by another program's checkpoint of the game's own log, which leaves
// the game's pages alone, or by another file copied over it in place. On Linux, closing any handle on the file drops
// SQLite's locks on it, so it is read only through SQLite, or the one handle kept open as long as the connection is.
public sealed partial class SaveConnection
{
    /// <summary>The log is moved into the file once it holds this much, and cut back to it whenever it is started afresh.</summary>
    const long LogLimitBytes = 1L << 20;

    /// <summary>How long the log holds frames before they are moved into the file, so that the image is never far behind.</summary>
    static readonly TimeSpan CheckpointInterval = TimeSpan.FromSeconds(1);

    /// <summary>When the log took its first frame since the last checkpoint that moved it whole into the file.</summary>
    DateTime logSince;

    /// <summary>When a checkpoint last found a reader in its way; the next waits an interval.</summary>
    DateTime lastBlocked = DateTime.MinValue;

    /// <summary>The file as the game last wrote it; null where the system does not say.</summary>
    FileStamp? written;

    /// <summary>The open file under the connection, read in place of its path.</summary>
    FileStream? keeper;

    SavePages pages;

    /// <summary>The game's own logs since the image, taken when another program was found to have written into the file.</summary>
    IReadOnlyList<byte[]>? ownLogs;

    bool logGrew;

    /// <summary>True from a checkpoint that the disk failed until one succeeds; the player is told of the first.</summary>
    bool checkpointFailing;

    /// <summary>Moves the log into the file now, as a quit does, unless the file is found to be another program's.</summary>
    public void Checkpoint()
    {
        if (!Commit() || InTransaction || !KeepFileInPlace())
        {
            return;
        }

        // The checkpoint would move another program's frames into the file as if they were the game's own.
        if (ChangedElsewhere())
        {
            TakeOtherChange();
            return;
        }

        CheckpointResult result;
        try
        {
            result = MoveLogIntoFile() ?? throw SQLiteException.New(SQLite3.Result.IOError, "the disk failed the move of the log into the file");
        }
        catch (SQLiteException error)
        {
            CheckpointFailed(error);
            return;
        }

        checkpointFailing = false;
        var whole = result.busy == 0 && result.log == result.checkpointed;
        lastBlocked = whole ? DateTime.MinValue : Clock.Now;
        logGrew = !whole;

        // Frames of another program's commit since the look may have gone into the file: the next look tells whose they are.
        if (OtherConnectionCommitted())
        {
            logGrew = true;
            return;
        }

        // SQLite moves frames without reading their checksums, so frames copied over the game's since the look are in the
        // file now.
        if (keeper != null && !pages.HoldsOnlyOwnPages(keeper))
        {
            Log.Error($"The checkpoint moved pages into {FilePath} that the game did not write; another program wrote into its log meanwhile.");
            lost = Found.OtherFileInPlace;
            TakeOwnLog();
            KeepFileInPlace();
            return;
        }

        // Another program that wrote in the meantime is met before the next write starts the log afresh.
        if (!NoteFile(logCheckpointed: whole))
        {
            KeepFileInPlace();
        }
    }

    /// <summary>Every frame is still in the log, so nothing is lost: the player is told once, and the move is tried again later.</summary>
    void CheckpointFailed(SQLiteException error)
    {
        lastBlocked = Clock.Now;
        logGrew = true;

        // Another program writing over the log in that moment fails the move as a disk would: the look tells which.
        FindFileInPlace();
        if (IsLost)
        {
            Log.Error($"The log beside {FilePath} could not be moved into it while another program wrote its files: {error.Message}");
            KeepFileInPlace();
            return;
        }

        if (checkpointFailing)
        {
            return;
        }

        checkpointFailing = true;
        unreported = new SaveException(
            $"The log beside {FilePath} could not be moved into it; it is tried again ({error.Message})", FilePath, SaveException.FaultOf(error) ?? SaveFault.Inaccessible, error);
        Log.Error(unreported.Message);
    }

    /// <param name="written">
    /// Whether the file was just written anew, without a log: frames that SQLite then takes into its index were copied
    /// there by another hand, and the file is opened again without them.
    /// </param>
    static SQLiteConnection Open(string path, bool written = false)
    {
        for (var attempt = 1; ; attempt++)
        {
            SQLiteConnection? db = null;
            Exception? met = null;
            try
            {
                db = SaveFile.Open(path, writtenAnew: written);
                db.ExecuteScalar<int>("pragma wal_autocheckpoint = 0");
                db.ExecuteScalar<long>($"pragma journal_size_limit = {LogLimitBytes}");

                // A file opened without a log has one only from its first read, which must come before the game notes its files.
                db.ExecuteScalar<int>("pragma schema_version");
                if (!written || SavePages.IndexHeader(path)?.Frames == 0)
                {
                    return db;
                }
            }
            catch (Exception error) when (written && error is SQLiteException or SaveException && File.Exists(path + "-wal"))
            {
                // SQLite read a log that another hand copied beside the file in that moment, and cut short as it read.
                Log.Error($"The save written anew could not be opened beside a log copied there: {error.Message}");
                met = error;
            }

            if (db != null)
            {
                SaveFile.CloseAsFound(db);
            }

            // The index that SQLite set up from the other log would vouch for it at the next start.
            File.Delete(path + "-shm");

            // One that goes on copying holds the save as a program that keeps it open does.
            if (attempt == MostOpenings)
            {
                throw new SaveException($"Another program kept writing a log beside {path} as the game opened it", path, SaveFault.Locked, met);
            }
        }
    }

    const int MostOpenings = 10;

    /// <summary>A handle on the file that the connection has just opened, kept as long as the connection is.</summary>
    static FileStream? Keep(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save {path} cannot be watched for other programs' writes: {error.Message}");
            return null;
        }
    }

    void CheckpointIfDue()
    {
        if (!logGrew || IsFailing || InTransaction)
        {
            return;
        }

        // Frames that another program committed since the game's last write are its change, not the game's log.
        if (!KeepFileInPlace())
        {
            return;
        }

        if (ChangedElsewhere())
        {
            TakeOtherChange();
            return;
        }

        if (!OtherConnectionCommitted())
        {
            pages.ReadLog();
        }

        var now = Clock.Now;
        var due = (now - logSince).Duration() >= CheckpointInterval
            || new FileInfo(FilePath + "-wal") is { Exists: true, Length: > LogLimitBytes };
        if (due && (now - lastBlocked).Duration() >= CheckpointInterval)
        {
            Checkpoint();
        }
    }

    /// <summary>On a full disk, moves the log into the file and cuts it down, which gives back the space of its frames.</summary>
    void WinSpaceBack()
    {
        try
        {
            MoveLogIntoFile();
        }
        catch (SQLiteException error)
        {
            Log.Error($"The log beside {FilePath} could not be cut down on the full disk: {error.Message}");
        }

        NoteFile(logCheckpointed: new FileInfo(FilePath + "-wal") is { Exists: true, Length: 0 });
    }

    /// <summary>
    /// Moves the log into the file and cuts it down, as far as another program's open read lets it, without waiting for
    /// it. A checkpoint that the disk fails answers no row, or raises the error.
    /// </summary>
    CheckpointResult? MoveLogIntoFile()
    {
        var timeout = db.BusyTimeout;
        db.BusyTimeout = TimeSpan.Zero;
        try
        {
            return db.Query<CheckpointResult>("pragma wal_checkpoint(truncate)").FirstOrDefault();
        }
        finally
        {
            db.BusyTimeout = timeout;
        }
    }

    /// <summary>Takes note of the file as the game has just written it; false when it changed while it was read.</summary>
    bool NoteFile(bool logCheckpointed)
    {
        if (keeper == null || FileStamp.Of(FilePath) is not { } before || before.Identity != opened.Save)
        {
            written = null;
            return keeper == null;
        }

        // Noted before the file is read: another program's write meanwhile is met at the next look.
        var log = FileStamp.Of(FilePath + "-wal");
        try
        {
            var taken = pages.TakeImage(keeper, logCheckpointed);
            if (FileStamp.Of(FilePath) != before)
            {
                return false;
            }

            pages.LogSeen = log;

            written = taken ? before : null;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next look finds what became of the file.
            Log.Error($"The save {FilePath} could not be read back: {error.Message}");
            return false;
        }
    }

    /// <summary>Takes the file as another program's write left it for the game's own, and forgets a log that it emptied.</summary>
    void NoteFileWrittenElsewhere()
    {
        if (NoteFile(logCheckpointed: false) && written != null)
        {
            pages.ForgetEmptiedLog();
        }
    }

    /// <summary>Whether the file, still the one that was opened, differs in its status from what the game last made it.</summary>
    bool WrittenByAnother(FileStamp now) => written is { } stamp && now != stamp;

    /// <summary>Whether the file, written since the game's checkpoint, holds only the game's own pages, as another's checkpoint leaves it.</summary>
    bool HoldsOwnPages(FileStamp now)
    {
        try
        {
            // Frames added since the last read are the game's, unless another program has committed.
            if (!OtherConnectionCommitted())
            {
                pages.ReadLog();
            }

            if (!pages.HoldsOnlyOwnPages(keeper!))
            {
                return false;
            }

            // Still being written: it is looked at again at the next commit.
            if (FileStamp.Of(FilePath) != now)
            {
                return true;
            }

            // A change of mode or owner alone changes only the time of the status.
            Log.Info(written is { } stamp && (stamp.Size, stamp.ModifiedSeconds, stamp.ModifiedNanoseconds) == (now.Size, now.ModifiedSeconds, now.ModifiedNanoseconds)
                ? $"Another program changed the mode or the owner of {FilePath}; it holds the game's own pages."
                : $"Another program moved the game's log into {FilePath}; it holds the game's own pages.");
            KeepModesBeside();
            NoteFileWrittenElsewhere();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save {FilePath} could not be read back: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Whether the file, written with pages that the game did not write, was written by another connection through the
    /// save's own log. A compaction leaves the game's rows laid out anew, and the file is the game's as it stands; an
    /// editor's rows are taken whole, and the game is loaded again. A file copied over the save is another file.
    /// </summary>
    bool WrittenByAnotherConnection()
    {
        if (!OtherConnectionCommitted())
        {
            return false;
        }

        // Held to be looked at again while another program writes: its commit is met at the next look.
        return WhileNoneCommits(() =>
        {
            var own = HoldsOwnRows();
            Log.Info(own
                ? $"Another program laid the pages of {FilePath} out anew and moved them into it; it holds the game's own rows."
                : $"Another program wrote rows into {FilePath} and moved them into it.");
            NoteFileWrittenElsewhere();

            // Frames that it left in the log are the file's, and the game's from here on.
            pages.ReadLog(takeAnySalts: true);
            dataVersion = db.ExecuteScalar<long>("pragma data_version");
            if (!own)
            {
                TakeOtherChange();
            }

            return true;
        }) ?? true;
    }

    /// <summary>Takes the game's own logs as it wrote them, before they go with the file that another program wrote.</summary>
    void TakeOwnLog()
    {
        ownLogs = pages.LogsSinceImage ?? (LogOpened && !CompanionMoved("-wal") && !pages.LogIsAnothers() ? [File.ReadAllBytes(FilePath + "-wal")] : []);
    }

    /// <summary>Writes the game whole to <paramref name="draft"/> from the image and its own logs, which hold no page of another's.</summary>
    void WriteFromOwnPages(IReadOnlyList<byte[]> logs, string draft) => WithOwnPages(logs, own =>
    {
        if (SaveFile.Unsoundness(own) is { } reason)
        {
            throw SQLiteException.New(SQLite3.Result.Corrupt, $"the game's own pages do not make a sound save: {reason}");
        }

        SaveBackup.WriteDraft(own, draft, Clock.UtcNow);
        return true;
    });

    /// <summary>Reads the game as the image and its own logs since make it, on a copy: each log but the last is moved into it in turn.</summary>
    T WithOwnPages<T>(IReadOnlyList<byte[]> logs, Func<SQLiteConnection, T> read) => SaveFile.OnScratchCopy(FilePath, file =>
    {
        pages.CopyImage(file);
        for (var earlier = 0; earlier < logs.Count - 1; earlier++)
        {
            File.WriteAllBytes(file + "-wal", logs[earlier]);
            using var played = SaveSchema.Guard(new SQLiteConnection(file, SQLiteOpenFlags.ReadWrite));
            played.ExecuteScalar<int>("pragma wal_checkpoint(truncate)");
        }

        if (logs.Count > 0)
        {
            File.WriteAllBytes(file + "-wal", logs[^1]);
        }
    }, read);

    /// <summary>Whether the save holds the very rows the game stored, as a compaction leaves it; false where its own pages cannot tell.</summary>
    bool HoldsOwnRows()
    {
        if (!pages.HasImage || pages.LogsSinceImage is not { } logs)
        {
            return false;
        }

        try
        {
            return SaveContent.Of(db).AsSpan().SequenceEqual(WithOwnPages(logs, SaveContent.Of));
        }
        catch (Exception error) when (error is SQLiteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The rows of {FilePath} could not be held against the game's own: {error.Message}");
            return false;
        }
    }

    /// <summary>Looks at the file in the save's place, and writes the game anew there when it is lost; false while it is.</summary>
    bool KeepFileInPlace()
    {
        try
        {
            FindFileInPlace();
            WriteAnewIfLost();

            // A commit that the game written anew lacks is made again on it at once.
            if (replayDue && !IsFailing)
            {
                StoreHeld(replay: true);
            }
        }
        catch (Exception error) when (error is SQLiteException || (IsLost && IsStorageError(error)))
        {
            HoldBack(error);
        }

        return !IsLost;
    }

    /// <summary>A row of SQLite's report on a checkpoint.</summary>
    sealed class CheckpointResult
    {
        public int busy { get; set; }

        public int log { get; set; }

        public int checkpointed { get; set; }
    }
}
