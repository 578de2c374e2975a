using SQLite;
using SQLitePCL;

namespace PellamGame;

/// <summary>Whole copies of a database, made by SQLite itself from an open connection.</summary>
internal static class SaveBackup
{
    const int AllPages = -1;

    /// <summary>The name of a file to come while it is written, which no cleaner of temporary files takes.</summary>
    public static string DraftOf(string path) => path + ".next";

    /// <summary>
    /// Writes the whole database of <paramref name="source"/>, which must have no write under way, to its draft, renamed
    /// to <paramref name="path"/> once whole. The copy keeps no log beside it.
    /// </summary>
    /// <param name="madeAt">The time the copy is dated with.</param>
    /// <param name="replace">Whether a file already at the path gives way; otherwise it stops the copy.</param>
    /// <exception cref="DraftTakenException">Another program took each draft away before it could be renamed.</exception>
    public static void Write(SQLiteConnection source, string path, DateTime madeAt, bool replace) =>
        WriteThenMove(path, replace, draft => WriteDraft(source, draft, madeAt));

    /// <summary>Has <paramref name="writeDraft"/> write the draft, then renames it over the path; a draft taken away is written again.</summary>
    /// <exception cref="DraftTakenException">Another program took each draft away before it could be renamed.</exception>
    internal static void WriteThenMove(string path, bool replace, Action<string> writeDraft)
    {
        var draft = DraftOf(path);
        try
        {
            for (var attempt = 1; !Written(path, draft, replace, writeDraft); attempt++)
            {
                if (attempt == AtomicFile.MostAttempts)
                {
                    throw new DraftTakenException(path, draft, attempt);
                }
            }
        }
        finally
        {
            RemoveDrafts(path);
        }
    }

    /// <summary>Deletes the drafts of the file at <paramref name="path"/>, also under the name older versions gave them, with their journals.</summary>
    internal static void RemoveDrafts(string path)
    {
        foreach (var draft in (string[])[DraftOf(path), path + ".new"])
        {
            File.Delete(draft);
            File.Delete(draft + "-journal");
        }
    }

    static bool Written(string path, string draft, bool replace, Action<string> writeDraft)
    {
        try
        {
            writeDraft(draft);
            StopPoint.Pass(StopPoints.Drafted(path));
            File.Move(draft, path, replace);
            return true;
        }
        catch (Exception error) when (error is SQLiteException or IOException && AtomicFile.WasTaken(draft))
        {
            Log.Warning($"The draft {draft} was deleted by another program as it was written, and is written again: {error.Message}");
            return false;
        }
    }

    /// <summary>Writes the whole database of <paramref name="source"/> to <paramref name="draft"/>, on the disk before it returns.</summary>
    public static void WriteDraft(SQLiteConnection source, string draft, DateTime madeAt)
    {
        File.Delete(draft);
        File.Delete(draft + "-journal");

        // Made empty first, so that it is never more readable than the save; SQLite writes the copy into it.
        PrivateFiles.Open(draft, FileMode.CreateNew, FileAccess.Write).Dispose();
        Copy(source, draft);
        DropForeignSql(draft);
        using (var written = new FileStream(draft, FileMode.Open, FileAccess.ReadWrite))
        {
            written.Flush(flushToDisk: true);
        }

        File.SetLastWriteTimeUtc(draft, madeAt);
    }

    /// <summary>Drops SQL that another program added to the save after its opening: a copy carries none of it.</summary>
    static void DropForeignSql(string draft)
    {
        using var copy = SaveSchema.Guard(new SQLiteConnection(draft, SQLiteOpenFlags.ReadWrite));
        if (SaveSchema.DropForeign(copy) is { Count: > 0 } dropped)
        {
            Log.Error($"The copy {draft} was made without the SQL that another program added to the save: {string.Join(", ", dropped)}.");
        }
    }

    static void Copy(SQLiteConnection source, string draft)
    {
        // Into the file made for it: one that another program took meanwhile is not made anew, with a mode of SQLite's.
        Check(raw.sqlite3_open_v2(draft, out var copy, raw.SQLITE_OPEN_READWRITE, null), copy);
        SaveSchema.Guard(copy);
        try
        {
            var backup = raw.sqlite3_backup_init(copy, "main", source.Handle, "main");
            if (backup == null || backup.IsInvalid)
            {
                Check(raw.sqlite3_errcode(copy), copy);
            }

            var stepped = raw.sqlite3_backup_step(backup, AllPages);
            var finished = raw.sqlite3_backup_finish(backup);
            if (stepped != raw.SQLITE_DONE)
            {
                Check(stepped, copy);
            }

            Check(finished, copy);

            // The pages come with the source's write-ahead mode, which would give the copy a log of its own when opened.
            Check(raw.sqlite3_exec(copy, "pragma journal_mode = delete"), copy);
        }
        finally
        {
            raw.sqlite3_close_v2(copy);
        }
    }

    static void Check(int result, sqlite3 db)
    {
        if (result != raw.SQLITE_OK)
        {
            var message = db == null || db.IsInvalid ? raw.sqlite3_errstr(result).utf8_to_string() : raw.sqlite3_errmsg(db).utf8_to_string();
            throw SQLiteException.New((SQLite3.Result)result, message);
        }
    }
}
