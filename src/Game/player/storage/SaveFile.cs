using System.Text.Json;
using SQLite;

namespace PellamGame;

/// <summary>Makes the save file on the first run, and opens it only when it is sound and free.</summary>
internal static class SaveFile
{
    const string SeedResource = "FirstRun";
    const SQLiteOpenFlags OpenFlags = SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create;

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
        var verdict = db.ExecuteScalar<string>("pragma quick_check(1)");
        if (verdict != "ok")
        {
            throw SQLiteException.New(SQLite3.Result.Corrupt, verdict);
        }

        // SQLite takes a file cut down to nothing for a new database.
        if (db.ExecuteScalar<int>("select count(*) from sqlite_master") == 0)
        {
            throw SQLiteException.New(SQLite3.Result.Corrupt, "the file holds no tables");
        }

        // SQLite fills a last page that breaks off with zeros. After a crash its log may still hold that page.
        var hasLog = new FileInfo(db.DatabasePath + "-wal") is { Exists: true, Length: > 0 };
        if (!hasLog && new FileInfo(db.DatabasePath).Length % db.ExecuteScalar<int>("pragma page_size") != 0)
        {
            throw SQLiteException.New(SQLite3.Result.Corrupt, "the file is cut short");
        }

        db.Execute("begin immediate");
        db.Execute("rollback");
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
    static List<object> ReadSeed()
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
