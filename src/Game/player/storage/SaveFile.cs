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

    public static SQLiteConnection Open(string path)
    {
        SQLiteConnection? db = null;
        try
        {
            if (!File.Exists(path))
            {
                Log.Info("Database not in Persistent path");
                Create(path);
                Log.Info("Database written");
            }

            db = new SQLiteConnection(path, OpenFlags) { BusyTimeout = TimeSpan.FromSeconds(0.1) };
            Verify(db);
            CheckWhole(db);

            // With a write-ahead log a commit is atomic without waiting for the disk, so it does not stall the frame.
            db.ExecuteScalar<string>("pragma journal_mode = wal");
            db.Execute("pragma synchronous = normal");
            return db;
        }
        catch (Exception error) when (error is SQLiteException or IOException or UnauthorizedAccessException)
        {
            db?.Dispose();
            var fault = SaveException.FaultOf(error) ?? SaveFault.Damaged;
            throw new SaveException($"Could not open database file: {path} ({error.Message})", path, fault, error);
        }
    }

    static void Verify(SQLiteConnection db)
    {
        if (Unsoundness(db) is { } reason)
        {
            throw SQLiteException.New(SQLite3.Result.Corrupt, reason);
        }

        db.Execute("begin immediate");
        db.Execute("rollback");
    }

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

    /// <summary>
    /// Renames a damaged save, with its log, out of the way of a new one, and returns its new path. Nothing is deleted.
    /// </summary>
    public static string KeepAside(string path)
    {
        var aside = AtomicFile.MoveAside(path);
        foreach (var companion in Companions)
        {
            if (File.Exists(path + companion))
            {
                File.Move(path + companion, aside + companion);
            }
        }

        Log.Info($"The damaged save {path} was kept as {aside}.");
        return aside;
    }

    /// <summary>Undoes <see cref="KeepAside"/>.</summary>
    public static void PutBack(string aside, string path)
    {
        File.Move(aside, path);
        foreach (var companion in Companions.Where(companion => File.Exists(aside + companion)))
        {
            File.Move(aside + companion, path + companion);
        }
    }

    /// <summary>
    /// A save that has been played must hold its core tables and the player's row; without them its coins and progress
    /// are gone, and making them anew would store a blank game over it. A save never played is completed from the seed.
    /// </summary>
    static void CheckWhole(SQLiteConnection db)
    {
        var missing = SaveMarks.MissingParts(db);
        if (missing.Count == 0)
        {
            return;
        }

        if (SaveMarks.ShowPlay(db))
        {
            throw SQLiteException.New(SQLite3.Result.Corrupt, $"the save has been played but lacks {string.Join(", ", missing)}");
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
        var draft = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(draft);
        try
        {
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
            File.Move(draft, path);
        }
        finally
        {
            File.Delete(draft);
        }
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
