using System.Text;
using System.Text.Json;
using SQLite;

namespace PellamGame;

/// <summary>Makes the save file on the first run, and opens it only when it is sound, whole and free.</summary>
internal static class SaveFile
{
    const string SeedResource = "FirstRun";
    const SQLiteOpenFlags OpenFlags = SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create;

    /// <summary>The files that SQLite keeps beside a database, which belong with it.</summary>
    static readonly string[] Companions = ["-wal", "-shm"];

    internal const string ReplacedLabel = "replaced";

    /// <summary>Endings of the files beside the save that hold a game: the last good copy and the files kept aside.</summary>
    static readonly string[] EarlierGameSuffixes = [".lastgood", ".damaged", "." + ReplacedLabel];

    /// <summary>The words that a start owes the player, by text key and path, which the connection that opens the save tells.</summary>
    internal static readonly List<(string Key, string Detail)> OwedAtStart = [];

    /// <param name="writtenAnew">
    /// Whether the running game has just written itself anew in the save's place, with no log: a log beside it is
    /// another's, and the hints, which still tell of the file before, are not asked.
    /// </param>
    public static SQLiteConnection Open(string path, bool writtenAnew = false)
    {
        RefuseTooLong(path);
        SQLiteConnection? db = null;
        try
        {
            if (!writtenAnew)
            {
                OpenJudged(path);
            }
            else if (new FileInfo(path + "-wal") is { Exists: true, Length: > 0 })
            {
                OwedAtStart.Add(("save_log_replaced", SaveVerdict.KeepLogAside(path, "was copied there as the save was written anew")));
            }

            db = SaveSchema.Guard(new SQLiteConnection(path, OpenFlags) { BusyTimeout = TimeSpan.FromSeconds(0.1) });
            if (Unsoundness(db) is { } reason)
            {
                throw SQLiteException.New(SQLite3.Result.Corrupt, reason);
            }

            // A save that another program holds is met now, as a locked one.
            db.Execute("begin immediate");
            db.Execute("rollback");
            if (PlayedButIncomplete(db) is { } incomplete)
            {
                throw SQLiteException.New(SQLite3.Result.Corrupt, incomplete);
            }

            if (SaveSchema.DropForeign(db) is { Count: > 0 } dropped)
            {
                Log.Error($"{path} held SQL that the game did not write, which was dropped: {string.Join(", ", dropped)}.");
                SaveNotices.Owe(path, "save_sql_removed", path);
                OwedAtStart.Add(("save_sql_removed", path));
            }

            CompleteNeverPlayed(db);

            // With a write-ahead log a commit is atomic without waiting for the disk, so it does not stall the frame.
            db.ExecuteScalar<string>("pragma journal_mode = wal");
            db.Execute("pragma synchronous = normal");
            return db;
        }
        catch (Exception error) when (error is SQLiteException or IOException or UnauthorizedAccessException)
        {
            if (db != null)
            {
                CloseAsFound(db);
            }

            var fault = SaveException.FaultOf(error) ?? SaveFault.Damaged;
            throw new SaveException($"Could not open database file: {path} ({error.Message})", path, fault, error);
        }
    }

    /// <summary>Tidies the drafts that a stop left, and does what the start's verdict on the files at the save's path asks.</summary>
    static void OpenJudged(string path)
    {
        TidyDrafts(path);
        switch (SaveVerdict.Carry(path, EarlierGames(path)))
        {
            case SaveVerdict.Then.FirstRun:
                Log.Info("Database not in Persistent path");
                Create(path);
                Log.Info("Database written");
                break;
            case SaveVerdict.Then.Damaged:
                throw SQLiteException.New(SQLite3.Result.Corrupt, File.Exists(path)
                    ? "the log beside the save was written for another file"
                    : $"the save is missing, and {EarlierGames(path).First()} of an earlier game is beside it");
            default:
                if (File.Exists(path + "-wal"))
                {
                    VerifyCopyOf(path);
                }

                break;
        }
    }

    /// <summary>
    /// Closes the connection without moving the log into the file, nor deleting it, as closing does otherwise: a save
    /// refused or lost stays as it was found, and a log copied beside it is never played into it.
    /// </summary>
    internal static void CloseAsFound(SQLiteConnection db)
    {
        const int NoCheckpointOnClose = 1006;
        SQLitePCL.raw.sqlite3_db_config(db.Handle, NoCheckpointOnClose, 1, out _);
        db.Dispose();
    }

    /// <summary>SQLite opens no path longer than its limit in bytes: the longest name the game writes beside the save must fit.</summary>
    static void RefuseTooLong(string path)
    {
        const int MostPathBytes = 511;
        // The draft of the last good copy is the longest name of a database that the game opens beside the save.
        var longest = SaveBackup.DraftOf(LastGoodCopy.PathOf(path));
        if (Encoding.UTF8.GetByteCount(Path.GetFullPath(longest)) > MostPathBytes)
        {
            throw new SaveException(
                $"Could not open database file: {path} (its path is longer than the {MostPathBytes - (longest.Length - path.Length)} bytes that SQLite can open)",
                path,
                SaveFault.PathTooLong);
        }
    }

    /// <summary>The draft of the running game written anew, which takes the save's place once it is whole.</summary>
    public static string RescueDraftOf(string path) => path + ".rescue";

    /// <summary>Puts a whole draft of the game written anew, which a stop left, in the save's place, and removes the other drafts.</summary>
    static void TidyDrafts(string path)
    {
        // A draft of the last good copy stays: it may be all that is left of an earlier game.
        SaveBackup.RemoveDrafts(path);

        // Those of the files beside the save, also as older versions of the game named them.
        AtomicFile.TidyDrafts(Path.GetDirectoryName(path)!, Path.GetFileName(SavePages.RecordOf(path)), Path.GetFileName(SaveNotices.PathOf(path)));

        var rescue = RescueDraftOf(path);
        if (!File.Exists(rescue))
        {
            return;
        }

        if (!IsWholeDraft(rescue))
        {
            Log.Error($"The draft {rescue} was cut short, and is removed.");
            File.Delete(rescue);
            File.Delete(rescue + "-journal");
            return;
        }

        PutRescueInPlace(path);
    }

    /// <summary>Puts a whole draft of the running game in the save's place, keeping a file found there aside.</summary>
    /// <param name="said">The word that the player is owed of the file found in the save's place.</param>
    internal static void PutRescueInPlace(string path, bool? logsAreItsOwn = null, string said = "save_replaced")
    {
        // The logs beside the other file are the game's, already in the draft, unless the caller or the pages tell otherwise.
        logsAreItsOwn ??= File.Exists(path) && SaveVerdict.LogIsTheFiles(path);
        string? aside = null;
        if (File.Exists(path))
        {
            SaveNotices.Owe(path, said, path);
            OwedAtStart.Add((said, path));
            aside = AtomicFile.MoveAside(path, ReplacedLabel);
        }

        MoveLogs(path, logsAreItsOwn == true ? aside : null);
        File.Move(RescueDraftOf(path), path);
        Log.Error($"The game written anew was put in place of {path}" + (aside == null ? "." : $"; the file there was kept as {aside}."));
    }

    /// <summary>Whether the file at the save's path, read on a copy, alone or with its log, lacks a part that a save must hold.</summary>
    internal static bool LacksGame(string path, bool withLog = false)
    {
        try
        {
            return OnScratchCopy(path, path, withLog, db => SaveMarks.MissingParts(db).Count > 0);
        }
        catch (SQLiteException)
        {
            return false;
        }
    }

    /// <summary>Whether a draft is whole: sound, with every part a save must hold, and with no journal of a write cut short.</summary>
    internal static bool IsWholeDraft(string draft) => !File.Exists(draft + "-journal") && FlawOf(draft) == null;

    /// <summary>Why the database at <paramref name="path"/>, read only, is not sound or lacks a part a save must hold; null when it is whole.</summary>
    internal static string? FlawOf(string path)
    {
        try
        {
            using var db = SaveSchema.Guard(new SQLiteConnection(path, SQLiteOpenFlags.ReadOnly));
            return Unsoundness(db) ?? (SaveMarks.MissingParts(db) is { Count: > 0 } missing ? $"it lacks {string.Join(", ", missing)}" : null);
        }
        catch (SQLiteException error)
        {
            return error.Message;
        }
    }

    /// <summary>Checks a save left with its log on a copy of the two, for a damaged save must stay exactly as it was found.</summary>
    internal static void VerifyCopyOf(string path, bool withLog = true)
    {
        if (OnScratchCopy(path, path, withLog, db => Unsoundness(db) ?? PlayedButIncomplete(db)) is { } reason)
        {
            throw SQLiteException.New(SQLite3.Result.Corrupt, reason);
        }
    }

    /// <summary>
    /// Reads a copy of <paramref name="file"/>, named as the save, with the save's log when <paramref name="withLog"/>, in
    /// a folder of its own: SQLite plays the log into the file it opens, and the save's files must stay as they were.
    /// </summary>
    internal static T OnScratchCopy<T>(string path, string file, bool withLog, Func<SQLiteConnection, T> read) =>
        OnScratchCopy(path, copy =>
        {
            SavePages.CopyKeepingHoles(file, copy);
            if (withLog)
            {
                File.Copy(path + "-wal", copy + "-wal");
            }
        }, read);

    /// <summary>Reads a copy of the save at <paramref name="path"/>, made by <paramref name="make"/> in a folder of its own.</summary>
    internal static T OnScratchCopy<T>(string path, Action<string> make, Func<SQLiteConnection, T> read)
    {
        var scratch = Directory.CreateTempSubdirectory("pellam-save-");
        try
        {
            var copy = Path.Combine(scratch.FullName, Path.GetFileName(path));
            make(copy);
            using var db = SaveSchema.Guard(new SQLiteConnection(copy, SQLiteOpenFlags.ReadWrite));
            return read(db);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    internal static string? PlayedButIncomplete(SQLiteConnection db) =>
        SaveMarks.MissingParts(db) is { Count: > 0 } missing && SaveMarks.ShowPlay(db)
            ? $"the save has been played but lacks {string.Join(", ", missing)}"
            : null;

    /// <summary>Why the database is not sound, or null when it is.</summary>
    internal static string? Unsoundness(SQLiteConnection db)
    {
        var verdict = db.ExecuteScalar<string>("pragma quick_check(1)");
        if (verdict != "ok")
        {
            return verdict;
        }

        // SQLite takes a file cut down to nothing for a new database.
        if (db.ExecuteScalar<int>("select count(*) from sqlite_master") == 0)
        {
            return "the file holds no tables";
        }

        // SQLite fills a last page that breaks off with zeros. After a crash its log may still hold that page.
        var hasLog = new FileInfo(db.DatabasePath + "-wal") is { Exists: true, Length: > 0 };
        if (!hasLog && new FileInfo(db.DatabasePath).Length % db.ExecuteScalar<int>("pragma page_size") != 0)
        {
            return "the file is cut short";
        }

        return null;
    }

    /// <summary>Renames a damaged save, with its log, out of the way of a new one; returns its new path, or null for none.</summary>
    public static string? KeepAside(string path)
    {
        var present = Companions.Where(companion => File.Exists(path + companion)).ToList();
        if (!File.Exists(path) && present.Count == 0)
        {
            return null;
        }

        var aside = File.Exists(path) ? AtomicFile.MoveAside(path) : AsideOfLeftLogs(path, present);
        StopPoint.Pass(StopPoints.DamagedMoved);
        MoveLogs(path, aside);
        StopPoint.Pass(StopPoints.DamagedKeptAside);

        Log.Info($"The damaged save {path} was kept as {aside}.");
        return aside;
    }

    /// <summary>Undoes <see cref="KeepAside"/>.</summary>
    public static void PutBack(string? aside, string path)
    {
        if (aside == null)
        {
            return;
        }

        if (File.Exists(aside))
        {
            File.Move(aside, path);
        }

        MoveLogs(aside, path);
    }

    /// <summary>Moves the logs beside <paramref name="from"/> to beside <paramref name="to"/>, or deletes them where it is null.</summary>
    static void MoveLogs(string from, string? to)
    {
        foreach (var companion in Companions.Where(companion => File.Exists(from + companion)))
        {
            if (to != null)
            {
                File.Move(from + companion, to + companion);
            }
            else
            {
                File.Delete(from + companion);
            }
        }
    }

    /// <summary>Keeps the damaged save and its last good copy aside, which the new game would replace, then makes the new game's file.</summary>
    public static void StartAnew(string path)
    {
        KeepAside(path);
        LastGoodCopy.KeepAside(path);
        Create(path);
    }

    /// <summary>The files beside the save that hold a game: the last good copy and the files kept aside.</summary>
    static IEnumerable<string> EarlierGames(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        var name = Path.GetFileName(path);
        return Directory.Exists(folder) ? EarlierGameSuffixes.SelectMany(suffix => Directory.EnumerateFiles(folder, name + suffix + "*")) : [];
    }

    /// <summary>Where logs that a stop halfway through a rename left alone go: to the last file kept, when it has none, else to a free name.</summary>
    static string AsideOfLeftLogs(string path, List<string> leftCompanions)
    {
        string Kept(int copy) => copy == 1 ? path + ".damaged" : $"{path}.damaged{copy}";
        var last = 0;
        while (File.Exists(Kept(last + 1)))
        {
            last++;
        }

        if (last > 0 && !leftCompanions.Any(companion => File.Exists(Kept(last) + companion)))
        {
            return Kept(last);
        }

        var free = 1;
        while (File.Exists(Kept(free)) || Companions.Any(companion => File.Exists(Kept(free) + companion)))
        {
            free++;
        }

        return Kept(free);
    }

    /// <summary>Completes a save that was never played, and lacks its core tables or the player's row, from the seed.</summary>
    static void CompleteNeverPlayed(SQLiteConnection db)
    {
        var missing = SaveMarks.MissingParts(db);
        if (missing.Count == 0)
        {
            return;
        }

        Log.Info($"A save that was never played lacked {string.Join(", ", missing)}, which are made as on a first run.");
        var seed = ReadSeed();
        db.RunInTransaction(() =>
        {
            foreach (var table in SaveMarks.CoreTables)
            {
                db.CreateTable(table);
                if (db.ExecuteScalar<int>($"select count(*) from \"{table.Name}\"") == 0)
                {
                    db.InsertAll(seed.Where(row => row.GetType() == table), runInTransaction: false);
                }
            }
        });
    }

    /// <summary>Builds the file under another name, so that a failure leaves no half-made save behind.</summary>
    static void Create(string path)
    {
        var rows = ReadSeed();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        SaveBackup.WriteThenMove(path, replace: false, draft =>
        {
            File.Delete(draft);
            using (var db = new SQLiteConnection(draft, OpenFlags))
            {
                db.RunInTransaction(() =>
                {
                    db.CreateTables(CreateFlags.None, [.. SaveTables.All]);
                    rows.ForEach(row => db.Insert(row));
                });
            }

            // The log of a save that was deleted by hand must not be played into the new file.
            File.Delete(path + "-wal");
        });
    }

    /// <summary>The seed maps table names to their first rows.</summary>
    internal static List<object> ReadSeed()
    {
        try
        {
            var seed = Resources.Text(SeedResource) ?? throw new FileNotFoundException("It is missing.");
            var tables = JsonSerializer.Deserialize<Dictionary<string, JsonElement[]>>(seed)!;
            return [.. tables.SelectMany(table => table.Value.Select(row => row.Deserialize(SaveTables.Named(table.Key))!))];
        }
        catch (Exception error) when (error is JsonException or ArgumentException or IOException)
        {
            throw new InvalidDataException($"The data file \"{SeedResource}\" cannot be read: {error.Message}", error);
        }
    }
}
