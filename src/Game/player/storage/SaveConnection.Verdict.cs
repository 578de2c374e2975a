using SQLite;

namespace PellamGame;

// The running game's verdict on the files at the save's path, looked at before and after each commit: one table of what
// each finding means, and what becomes of each file once the game is written anew. The start's is in SaveVerdict. As
// there, the game's own file and log stay the game unless something positively shows another hand; the hints beside
// them are never looked at here.
public sealed partial class SaveConnection
{
    /// <summary>What a look at the save's files found. Each finding but <see cref="Own"/> has the game written anew from its own pages.</summary>
    enum Found
    {
        /// <summary>The game's own files: as it wrote them, or as another connection's checkpoint or commit left them.</summary>
        Own,

        /// <summary>No file at the save's path. One put there by the time the game is written anew is kept aside.</summary>
        FileGone,

        /// <summary>Another file moved or linked into the save's place: kept aside with the logs beside it that are its own.</summary>
        OtherFile,

        /// <summary>Another file written over the game's in place: kept aside, with its log when another wrote that too.</summary>
        OtherFileInPlace,

        /// <summary>Another connection's commit that left the save without the game, as a repair that fails halfway does.</summary>
        Emptied,

        /// <summary>The log deleted: the file is the game's, and is written over by the game written anew.</summary>
        LogGone,

        /// <summary>SQLite's index of the log deleted or replaced, as the log.</summary>
        IndexGone,

        /// <summary>Another's log in place of the game's own: kept aside, and never played into the save.</summary>
        AnothersLog,

        /// <summary>The log cut down in place, which lost frames the game wrote; what it still holds goes aside.</summary>
        LogCutShort,
    }

    /// <summary>The rules of a look, tried in turn once the files hold still; the first that holds is what it found.</summary>
    static readonly (string Shows, Func<SaveConnection, FileStamp?, bool> Holds, Found Then)[] Rules =
    [
        ("no file at the save's path", (_, now) => now == null, Found.FileGone),
        ("another file moved or linked into the save's place", (game, now) => now!.Value.Identity != game.opened.Save, Found.OtherFile),

        // No program that writes them leaves a file or a log older than the game made it, nor takes SQLite's index back
        // to an earlier moment: a backup copied back over the folder does.
        ("the file, its log or SQLite's index of the log put back from a copy",
            (game, now) => (game.written is { } stamp && now!.Value.ModifiedBefore(stamp)) || game.pages.LogCopiedBack() || game.pages.IndexPutBack(),
            Found.OtherFileInPlace),
        ("another connection's commit that left the save without the game",
            (game, _) => game.OtherConnectionCommitted() && game.LeftWithoutGame(), Found.Emptied),
        ("the file written in place with pages that are not the game's, by no connection to the save",
            (game, now) => !game.IsStillOwn(now!.Value), Found.OtherFileInPlace),

        // The files beside the save are looked at only beside the game's own: in a folder swapped in they are another's.
        ("the log deleted", (game, _) => game.CompanionMoved("-wal") && !File.Exists(game.FilePath + "-wal"), Found.LogGone),
        ("another file in the log's place", (game, _) => game.CompanionMoved("-wal"), Found.AnothersLog),
        ("SQLite's index of the log deleted or replaced", (game, _) => game.CompanionMoved("-shm"), Found.IndexGone),

        // Another connection may start the log afresh under salts of its own, and writes its frames before its commit
        // moves the count of commits: the log is judged again under the write lock, which that connection holds until then.
        ("another's log written over the game's in place, by no commit of another connection",
            (game, _) => game.LogOpened && game.LogWrittenOver() && game.WhileNoneCommits(game.LogWrittenOver) == true, Found.AnothersLog),
        // A log that another connection's checkpoint emptied is left to the look at the file.
        ("the log cut short in place", (game, _) => game.LogOpened && game.pages.LogCutShort() && !game.EmptiedByCheckpoint(), Found.LogCutShort),
        ("the game's own files", (_, _) => true, Found.Own),
    ];

    /// <summary>What the last look found, until the game is written anew; null while the files are the game's own.</summary>
    Found? lost;

    /// <summary>True while the file under the connection has been lost and not yet written anew.</summary>
    public bool IsLost => lost != null;

    static bool LosesFile(Found? found) => found is Found.FileGone or Found.OtherFile or Found.OtherFileInPlace or Found.Emptied;

    /// <summary>Whether the log beside another file written in place was written since the game read it, and goes with that file.</summary>
    bool logPutBack;

    /// <summary>How many looks in a row, <see cref="BetweenLooks"/> apart, must find the save's files unchanged.</summary>
    const int StillLooks = 10;

    /// <summary>The most looks that the game waits for them, about two seconds.</summary>
    const int MostLooks = 200;

    static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(10);

    /// <summary>
    /// Looks whether the files at the save's path are still the ones the connection writes to, as the game last wrote
    /// them, and notes what it found otherwise: the game is then written anew, and another's files kept aside untouched.
    /// </summary>
    void FindFileInPlace()
    {
        if (IsLost)
        {
            return;
        }

        var there = File.Exists(FilePath);
        if (there)
        {
            WaitWhileWritten();
        }

        // Where the system tells no file apart, only a file gone can be told.
        var now = there ? FileStamp.Of(FilePath) : null;
        if (there && (opened.Save == null || now == null))
        {
            return;
        }

        var (shows, _, found) = Rules.First(rule => rule.Holds(this, now));
        if (!LosesFile(found))
        {
            KeepPagesBeside();
        }

        if (found == Found.Own)
        {
            return;
        }

        if (found is Found.OtherFileInPlace or Found.Emptied)
        {
            logPutBack = pages.LogSinceSeen((now, seen) => now != seen);
            TakeOwnLog();
        }

        lost = found;
        Log.Error($"At {FilePath} the game found {shows} while it ran; the save is written anew.");
    }

    /// <summary>SQLite's count of other connections' commits at which the save was last found to hold the game.</summary>
    long heldGameAt = -1;

    /// <summary>Whether the save as read now is not sound or lacks a part of a played game; checked once for each commit of another's.</summary>
    bool LeftWithoutGame()
    {
        var version = db.ExecuteScalar<long>("pragma data_version");
        if (version == heldGameAt)
        {
            return false;
        }

        if ((SaveFile.Unsoundness(db) ?? SaveFile.PlayedButIncomplete(db)) is not { } lacking)
        {
            heldGameAt = version;
            return false;
        }

        Log.Error($"Another program left {FilePath} without the game: {lacking}.");
        return true;
    }

    /// <summary>Whether the log or its index beside the save is no longer the one that the connection opened.</summary>
    bool CompanionMoved(string suffix) =>
        opened.Companions.First(companion => companion.Suffix == suffix).Identity is { } ours && FileIdentity.Of(FilePath + suffix) != ours;

    /// <summary>Whether the log is under salts that the game's cannot have, and no other connection's commit wrote it.</summary>
    bool LogWrittenOver() => pages.LogIsAnothers() && (!OtherConnectionCommitted() || pages.LogPutBack());

    /// <summary>Whether the log is empty after another connection committed, as its checkpoint leaves it.</summary>
    bool EmptiedByCheckpoint() => OtherConnectionCommitted() && new FileInfo(FilePath + "-wal") is { Exists: true, Length: 0 };

    /// <summary>Whether the connection opened a log beside the save, whose frames it reads at their places in the file.</summary>
    bool LogOpened => opened.Companions[0].Identity != null;

    /// <summary>
    /// Waits, once another hand is found writing the save, its log or its index, until the three hold still, for at most
    /// <see cref="MostLooks"/> looks: a copy of the folder put back writes them in turn, and is judged as it leaves them.
    /// </summary>
    void WaitWhileWritten()
    {
        // The game's own writes change the status of the log and the index; the file's changes only at its checkpoints.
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
    /// Whether the file that was opened is still the game's: as the game last wrote it, or since by another program's
    /// checkpoint or commit through the save's own log, which a log put back with a backup is not.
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
    /// Renames another file in the save's place, with the logs beside it that are its own; the game's own log is in the
    /// draft about to take its place. Returns where another's log found by itself was kept.
    /// </summary>
    /// <param name="otherFile">Whether the file in the save's place is another's, rather than the game's, which the draft writes over.</param>
    string? KeepOtherFileAside(bool otherFile)
    {
        var aside = File.Exists(FilePath) && otherFile ? AtomicFile.MoveAside(FilePath, SaveFile.ReplacedLabel) : null;
        if (aside != null)
        {
            StopPoint.Pass(StopPoints.OtherMoved);
        }

        // Another's log goes with the other file, or aside by itself; never into the draft. One put back under the game's
        // own salts is told by its status; one cut short that still holds bytes is being copied over, and goes aside.
        var logIsAnothers = lost == Found.AnothersLog || (aside != null && (logPutBack || pages.LogIsAnothers()))
            || (lost == Found.LogCutShort && new FileInfo(FilePath + "-wal") is { Exists: true, Length: > 0 });
        string? logKeptAside = null;
        foreach (var (companion, ours) in opened.Companions)
        {
            var path = FilePath + companion;
            if (FileIdentity.Of(path) is not { } found)
            {
                continue;
            }

            if (companion == "-wal" && logIsAnothers && aside == null)
            {
                logKeptAside = SaveVerdict.KeepLogAside(FilePath, "was found in place of the game's own");
            }
            else if (aside != null && (found != ours || (companion == "-wal" && logIsAnothers)))
            {
                File.Move(path, aside + companion);
            }
            else
            {
                File.Delete(path);
            }
        }

        if (aside != null)
        {
            StopPoint.Pass(StopPoints.OtherKeptAside);
            Log.Error($"The file found in place of {FilePath} was kept as {aside}.");
        }

        return logKeptAside;
    }
}
