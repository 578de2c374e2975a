using SQLite;

namespace PellamGame;

// The verdict of the running game on the files at the save's path, looked at before and after each commit: one table of
// what each finding means, and what becomes of each file once the game is written anew in its place. The start's own
// verdict, before SQLite opens the save, is the table in SaveVerdict. As there, the game's own file and log stay the game
// unless something positively shows another hand; the image and the record beside them are never looked at here.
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

        /// <summary>
        /// Another file written over the game's in place, which keeps its device and inode: kept aside, with its log when
        /// another wrote that as well. The game's own log is taken before it goes.
        /// </summary>
        OtherFileInPlace,

        /// <summary>
        /// Another connection's commit that left the save without the game, as a save browser's repair that fails halfway
        /// leaves it: no change of the player's to take, and met as another file written in place.
        /// </summary>
        Emptied,

        /// <summary>The log deleted: the file is the game's, and is written over by the game written anew.</summary>
        LogGone,

        /// <summary>SQLite's index of the log deleted or replaced, as the log.</summary>
        IndexGone,

        /// <summary>Another's log in place of the game's own: kept aside, and never played into the save.</summary>
        AnothersLog,

        /// <summary>The log cut down in place, which lost frames the game wrote: what it still holds is being written over, and goes aside.</summary>
        LogCutShort,
    }

    /// <summary>
    /// The rules of a look, tried in turn against the file's status once it holds still; the first that holds is what the
    /// look found. Each reads the files only when the rules before it did not hold.
    /// </summary>
    static readonly (string Shows, Func<SaveConnection, FileStamp?, bool> Holds, Found Then)[] Rules =
    [
        ("no file at the save's path", (_, now) => now == null, Found.FileGone),
        ("another file moved or linked into the save's place", (game, now) => now!.Value.Identity != game.opened.Save, Found.OtherFile),

        // No program that writes them leaves a file or a log older than the game last made it, nor takes SQLite's index of
        // the log back to an earlier moment: a backup copied back over the folder does, and SQLite would write through it.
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

        // Another log written over the game's in place keeps its device and inode, and SQLite would read its frames.
        // Another connection that starts the log afresh after the game's checkpoint gives it salts of its own; its frames
        // are rows that it wrote into the save, met as such. It writes them, and syncs them, before it names them in
        // SQLite's index of the log and so moves the count of commits, and a look in between finds a log that no commit
        // accounts for: the log is judged again while the game holds the write lock, which that connection holds until
        // its commit is named, and while another program writes, the next look tells.
        ("another's log written over the game's in place, by no commit of another connection",
            (game, _) => game.LogOpened && game.LogWrittenOver() && game.WhileNoneCommits(game.LogWrittenOver) == true, Found.AnothersLog),
        // Another connection's checkpoint empties the log once it has moved every frame of it into the file, which the
        // look at the file judges once it holds still.
        ("the log cut short in place", (game, _) => game.LogOpened && game.pages.LogCutShort() && !game.EmptiedByCheckpoint(), Found.LogCutShort),
        ("the game's own files", (_, _) => true, Found.Own),
    ];

    /// <summary>What the last look found, until the game is written anew; null while the files are the game's own.</summary>
    Found? lost;

    /// <summary>True while the file under the connection has been lost and not yet written anew.</summary>
    public bool IsLost => lost != null;

    static bool LosesFile(Found? found) => found is Found.FileGone or Found.OtherFile or Found.OtherFileInPlace or Found.Emptied;

    /// <summary>
    /// Whether the log beside another file written in place was written by another program since the game last read it:
    /// a backup put back over the save and its log. It goes with the other file, whose log it is.
    /// </summary>
    bool logPutBack;

    /// <summary>How many looks in a row, <see cref="BetweenLooks"/> apart, find the save's files unchanged before the game judges them.</summary>
    const int StillLooks = 10;

    /// <summary>The most looks that the game waits for them, about two seconds.</summary>
    const int MostLooks = 200;

    static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(10);

    /// <summary>
    /// Looks whether the files at the save's path are still the ones the connection writes to, as the game last wrote
    /// them. A file moved or copied over the save, or a folder swapped for a link to another, holds another game, which is
    /// kept aside untouched once the game is written anew. A log or index deleted takes every later write with it at a
    /// kill or a crash, the earlier ones of the session too; one cut down in place has lost them already.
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

    /// <summary>
    /// Whether the save, as the connection reads it now, is not sound or has lost a part that a played game holds; the
    /// check is made once for each commit of another program's.
    /// </summary>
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

    /// <summary>Whether the log in place is under salts that the game's cannot have, and no other connection's commit wrote it.</summary>
    bool LogWrittenOver() => pages.LogIsAnothers() && (!OtherConnectionCommitted() || pages.LogPutBack());

    /// <summary>Whether the log is empty, as another connection's checkpoint that moved it whole into the file leaves it.</summary>
    bool EmptiedByCheckpoint() => OtherConnectionCommitted() && new FileInfo(FilePath + "-wal") is { Exists: true, Length: 0 };

    /// <summary>Whether the connection opened a log beside the save, whose frames it reads at their places in the file.</summary>
    bool LogOpened => opened.Companions[0].Identity != null;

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
    /// in the draft about to take its place, and would be played into it. Returns where another's log found by itself was
    /// kept, to tell the player of.
    /// </summary>
    /// <param name="otherFile">Whether the file in the save's place is another's; the game's own, whose log was lost, is written over by the draft.</param>
    string? KeepOtherFileAside(bool otherFile)
    {
        var aside = File.Exists(FilePath) && otherFile ? AtomicFile.MoveAside(FilePath, SaveFile.ReplacedLabel) : null;
        if (aside != null)
        {
            StopPoint.Pass(StopPoints.OtherMoved);
        }

        // Another's log, as a backup put back leaves it, goes with the other file, or aside by itself; never into the draft.
        // One put back under the game's own salts is told by its status, changed since the game last read it.
        // One cut short that still holds bytes is being written over, as a copy in place writes it: it goes aside, where
        // the copy goes on writing.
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
                logKeptAside = AtomicFile.MoveAside(path, SaveFile.ReplacedLabel);
                SaveNotices.Owe(FilePath, "save_log_replaced", logKeptAside);
                Log.Error($"The log found in place of the game's own was kept as {logKeptAside}.");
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
