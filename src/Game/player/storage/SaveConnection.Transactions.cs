using SQLite;

namespace PellamGame;

// The first write of a frame opens a transaction and the end of the frame commits it, so a price and what it bought
// are stored together or not at all. When the storage fails, the transaction is rolled back and its writes are held,
// with all later ones, until they can be stored together: the file never holds a later write without an earlier one.
public sealed partial class SaveConnection
{
    static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(5);

    readonly List<Func<int>> uncommitted = [];

    /// <summary>The writes of commits that the game has not read back into its own pages, to be made again on a game written anew.</summary>
    readonly List<Func<int>> unread = [];

    /// <summary>True while the writes held are to be made again on the save written anew, before any other is made.</summary>
    bool replayDue;

    DateTime lastAttempt;

    /// <summary>Raised once when writes start to fail, at the end of the frame.</summary>
    internal event Action<SaveException>? Failed;

    SaveException? unreported;

    /// <summary>What the storage last met while writes are held back.</summary>
    SaveException? holdingBack;

    /// <summary>True while writes run as a whole of their own, whose failure is their caller's alone.</summary>
    bool apart;

    /// <summary>SQLite's count of the commits of other connections to the save, as the game last saw it.</summary>
    long dataVersion;

    /// <summary>True while writes are held back because the storage has failed.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>Why writes are held back, as the last attempt to store them found it; null while none are.</summary>
    public SaveException? HeldBackBy => IsFailing ? holdingBack : null;

    /// <summary>While true, writes are dropped. Opening the database again, as the splash does, ends it.</summary>
    public bool IsSuspended
    {
        get => suspended;
        set
        {
            // The game is loaded again from the file, and writes made on it before are not made again.
            suspended = value;
            unread.Clear();
        }
    }

    bool suspended;

    /// <summary>True while writes are only held, to be made when the storage is back or on the save written anew.</summary>
    bool Holding => IsFailing || replayDue;

    bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(db.Handle) == 0;

    /// <summary>Stores every write made so far; false when the storage failed and they are still held.</summary>
    public bool Commit()
    {
        if (uncommitted.Count == 0 && !IsLost)
        {
            return true;
        }

        try
        {
            // Writes made on a file that is no longer the save may hold pages of another game; they are made again.
            var replay = Holding;
            FindFileInPlace();
            if (IsLost)
            {
                RollBack();
                replay = true;
                WriteAnewIfLost();
            }
            else if (replay && ChangedElsewhere())
            {
                // Held writes, made on the game before the other program's commit, would undo part of its change.
                TakeOtherChange();
                IsFailing = false;
                return true;
            }

            StoreHeld(replay);
            IsFailing = false;

            // A deleted or replaced file takes every write without a word, so each commit looks for it.
            FindFileInPlace();
            WriteAnewIfLost();
            if (replayDue)
            {
                StoreHeld(replay: true);
            }
        }
        catch (SQLiteException error) when (SaveException.FaultOf(error) is null)
        {
            // A held write that is wrong in itself: the others cannot be stored without it.
            Refuse(error);
        }
        catch (Exception error) when (error is SQLiteException || (IsLost && IsStorageError(error)))
        {
            HoldBack(error);
        }

        return !IsFailing;
    }

    /// <summary>Commits the writes held, made again first when <paramref name="replay"/>, and reads back the frames of the commit.</summary>
    void StoreHeld(bool replay)
    {
        if (uncommitted.Count == 0)
        {
            return;
        }

        if (replay)
        {
            Begin();
            uncommitted.ForEach(write => write());
        }

        db.Execute("commit");
        pages.NoteCommitted(alone: !OtherConnectionCommitted());

        if (!logGrew)
        {
            (logGrew, logSince) = (true, Clock.Now);
        }

        StopPoint.Pass(StopPoints.Committed);
        pages.ReadLog();
        if (pages.HasReadIndexed())
        {
            unread.Clear();
        }
        else
        {
            unread.AddRange(uncommitted);
        }

        uncommitted.Clear();
        replayDue = false;
    }

    /// <summary>Stores what came before, then <paramref name="writes"/> as a whole of their own, whose failure is raised to the caller.</summary>
    public void WriteApart(Action writes)
    {
        Commit();
        apart = true;
        try
        {
            writes();
        }
        finally
        {
            apart = false;
        }

        Commit();
    }

    /// <summary>
    /// Replaces the rows of the named tables, all or none, and suspends saving so that the profile in memory cannot
    /// overwrite them. Raises <see cref="SaveException"/>, with nothing changed, when they cannot be stored.
    /// </summary>
    /// <param name="alongside">Rows of other tables, stored or replaced in the same transaction.</param>
    public void ReplaceTables(IReadOnlyDictionary<string, IReadOnlyList<object>> rowsByTable, IReadOnlyList<object>? alongside = null)
    {
        var tables = rowsByTable.Keys.Select(name => db.GetMapping(SaveTables.Named(name))).ToList();
        if (!Commit())
        {
            throw new SaveException($"Could not write database file: {FilePath}", FilePath, SaveFault.Inaccessible);
        }

        try
        {
            Begin();
            foreach (var table in tables)
            {
                db.DeleteAll(table);
                db.InsertAll(rowsByTable[table.TableName], "OR REPLACE", runInTransaction: false);
            }

            db.InsertAll(alongside ?? [], "OR REPLACE", runInTransaction: false);

            db.Execute("commit");
            pages.ReadLog();
            IsSuspended = true;
        }
        catch (SQLiteException error)
        {
            throw WriteProblem(error);
        }
        finally
        {
            RollBack();
        }
    }

    internal void EndFrame()
    {
        // A locked file makes every attempt wait, so a failing store is not tried on every frame.
        if (!SaveHold.IsOn && (!IsFailing || (Clock.Now - lastAttempt).Duration() >= RetryInterval))
        {
            Commit();
        }

        try
        {
            CheckpointIfDue();
            CopyIfDue();
        }
        catch (SQLiteException error) when (SaveException.FaultOf(error) is not null)
        {
            // Another program writing the save's files in that moment, which the look finds.
            Log.Error($"The checkpoint of {FilePath} met: {error.Message}");
            KeepFileInPlace();
        }

        // Each word replaces the one before on the screen: a failure, which holds until it is mended, comes last.
        ReportNotices();
        if (unreported is { } problem)
        {
            unreported = null;
            Failed?.Invoke(problem);
        }
    }

    internal void Close()
    {
        try
        {
            FindFileInPlace();
        }
        catch (Exception error) when (IsStorageError(error))
        {
            Log.Error($"The file in the save's place could not be kept aside: {error.Message}");
        }

        string? quitLost = null;
        if (Commit() && !IsLost)
        {
            if (ChangedElsewhere())
            {
                pages.ReadLog(takeAnySalts: true);
                SaveNotices.Owe(FilePath, "save_changed_elsewhere", FilePath);
            }

            MakeCopy();
        }
        else if (IsFailing && uncommitted.Count > 0)
        {
            // The player chose to quit without them, or the game was ended from outside; the next start says so.
            Log.Error($"{uncommitted.Count} writes held back could not be stored in {FilePath} before the game closed.");
            quitLost = HeldBackBy?.QuitLostTextKey ?? "save_quit_lost_unwritten";
            SaveNotices.Owe(FilePath, quitLost, FilePath);
        }

        // Closing moves the log into the file, which must still be the game's own.
        if (!IsLost)
        {
            KeepFileInPlace();
        }

        byte[]? shown = null;
        try
        {
            shown = IsLost ? null : SaveContent.Of(db);
        }
        catch (SQLiteException error)
        {
            Log.Error($"The rows of {FilePath} could not be read before it was closed: {error.Message}");
        }

        if (IsLost)
        {
            SaveFile.CloseAsFound(db);
        }
        else
        {
            StopPoint.Pass(StopPoints.Closing);
            db.Dispose();
        }

        keeper?.Dispose();
        if (!IsLost)
        {
            KeepClosedFileOwn(shown);
            pages.NoteClosed();
        }

        pages.Dispose();

        // On a full disk the word finds room only once the log, its index and the image have given theirs back.
        if (quitLost != null)
        {
            SaveNotices.Owe(FilePath, quitLost, FilePath);
        }
    }

    /// <summary>
    /// SQLite's closing moves the log into the file without reading the frames' checksums, so frames that another hand
    /// copied over the game's since the last look would be in the file: it is then kept aside, and the game, as it was
    /// read before the closing, written anew from its own pages in its place, which the next start tells.
    /// </summary>
    void KeepClosedFileOwn(byte[]? shown)
    {
        try
        {
            if (shown == null || SaveFile.OnScratchCopy(FilePath, FilePath, withLog: false, SaveContent.Of).AsSpan().SequenceEqual(shown))
            {
                return;
            }

            Log.Error($"The closing of {FilePath} moved rows into it that the game did not write; another program wrote into its log meanwhile.");
            if (pages.LogsSinceImage is not { } logs || !WithOwnPages(logs, SaveContent.Of).AsSpan().SequenceEqual(shown))
            {
                Log.Error($"The game's own pages do not hold all that it read of {FilePath}, so it is left as the closing left it.");
                return;
            }

            var draft = SaveFile.RescueDraftOf(FilePath);
            WriteFromOwnPages(logs, draft);
            pages.NameDraft(draft);
            SaveFile.PutRescueInPlace(FilePath, logsAreItsOwn: true);
        }
        catch (Exception error) when (error is SQLiteException || IsStorageError(error))
        {
            Log.Error($"{FilePath} could not be looked at, or written anew, after it was closed: {error.Message}");
        }
    }

    int Write(Func<int> write)
    {
        // Also after a refused write, until the game is loaded again from the file.
        if (IsSuspended)
        {
            return 0;
        }

        // A log cut down in place has lost frames that a write may read back: the first write of a frame looks first.
        if (!Holding && !InTransaction)
        {
            KeepFileInPlace();

            // Another program's change met there is taken whole, without this write made on the game before it.
            if (IsSuspended)
            {
                return 0;
            }
        }

        // A held write is taken to succeed, as it will when the storage is back.
        var changed = 1;
        if (!Holding)
        {
            try
            {
                var first = !InTransaction;
                Begin();

                // And for rows that another program wrote, once the game holds the write lock, so that none come between.
                if (first && !IsLost && ChangedElsewhere())
                {
                    TakeOtherChange();
                    return 0;
                }

                changed = write();
            }
            catch (SQLiteException error) when (SaveException.FaultOf(error) is not null)
            {
                HoldBack(error);
            }
            catch (Exception error)
            {
                // The player is told at the end of the frame, and the frame's other writes are dropped with this one.
                Refuse(error);
                if (apart)
                {
                    throw;
                }

                return 0;
            }
        }

        uncommitted.Add(write);
        return changed;
    }

    /// <summary>Undoes every write since the last commit, one of which failed, lest a price split from what it bought; saving waits for a reload.</summary>
    void Refuse(Exception error)
    {
        RollBack();
        uncommitted.Clear();
        (IsFailing, replayDue) = (false, false);
        if (apart)
        {
            return;
        }

        IsSuspended = true;
        unreported = new SaveException(
            $"A change could not be stored in {FilePath}, so none of the changes made with it were ({error.Message})", FilePath, SaveFault.Refused, error);
        Log.Error(unreported.Message);
    }

    /// <summary>
    /// Whether another program has committed rows to the save since the game last looked: the count of other connections'
    /// commits has moved, and the log holds frames whose rows are not the game's, as a compaction's are.
    /// </summary>
    bool ChangedElsewhere()
    {
        // A log put back by another hand, which the look at the files meets, holds no commit of another program's.
        if (!OtherConnectionCommitted() || pages.LogPutBack())
        {
            return false;
        }

        // Under the write lock, lest frames added after the look be taken for the game's own.
        return WhileNoneCommits(() =>
        {
            dataVersion = db.ExecuteScalar<long>("pragma data_version");
            if (!pages.HasUnreadFrames())
            {
                return false;
            }

            if (!HoldsOwnRows())
            {
                return true;
            }

            pages.ReadLog(takeAnySalts: true);
            Log.Info($"Another program laid the pages of {FilePath} out anew; it holds the game's own rows.");
            return false;
        }) ?? false;
    }

    /// <summary>Runs <paramref name="look"/> under the save's write lock; null while another program writes, met at a later look.</summary>
    bool? WhileNoneCommits(Func<bool> look)
    {
        var began = !InTransaction;
        if (began)
        {
            try
            {
                Begin();
            }
            catch (SQLiteException error) when (error.Result is SQLite3.Result.Busy or SQLite3.Result.Locked)
            {
                return null;
            }
        }

        try
        {
            return look();
        }
        finally
        {
            if (began)
            {
                RollBack();
            }
        }
    }

    /// <summary>Whether another connection has committed since the game last looked; a log copied over the game's moves no count.</summary>
    bool OtherConnectionCommitted() => db.ExecuteScalar<long>("pragma data_version") != dataVersion;

    /// <summary>Takes the other program's change whole: the frame's writes are dropped, and saving waits until the game is loaded again.</summary>
    void TakeOtherChange()
    {
        RollBack();
        uncommitted.Clear();
        replayDue = false;

        // Its frames, under salts of its own, are the game's from here on.
        pages.ReadLog(takeAnySalts: true);
        IsSuspended = true;
        SaveNotices.Owe(FilePath, "save_changed_elsewhere", FilePath);
        unreported = new SaveException(
            $"Another program wrote into {FilePath} while the game ran; the game is loaded again as the file holds it.", FilePath, SaveFault.ChangedElsewhere);
        Log.Error(unreported.Message);
    }

    void Begin()
    {
        if (!InTransaction)
        {
            db.Execute("begin immediate");
        }
    }

    void RollBack()
    {
        if (InTransaction)
        {
            db.Execute("rollback");
        }
    }

    void HoldBack(Exception error)
    {
        RollBack();
        if (SaveException.FaultOf(error) == SaveFault.DiskFull && !IsLost)
        {
            WinSpaceBack();
        }

        lastAttempt = Clock.Now;
        holdingBack = WriteProblem(error);
        if (!IsFailing)
        {
            IsFailing = true;
            unreported = holdingBack;
            Log.Error(unreported.Message);
        }
    }

    SaveException WriteProblem(Exception error) => new(
        $"Could not write database file: {FilePath} ({error.Message})",
        FilePath,
        IsLost && !Directory.Exists(Path.GetDirectoryName(FilePath)) ? SaveFault.Removed : SaveException.FaultOf(error) ?? SaveFault.Inaccessible,
        error);
}
