using SQLite;
using SQLitePCL;

namespace PellamGame;

/// <summary>Whole copies of a database, made by SQLite itself from an open connection.</summary>
internal static class SaveBackup
{
    const int AllPages = -1;

    /// <summary>
    /// Writes the whole database of <paramref name="source"/> to <paramref name="path"/>, under a temporary name that is
    /// renamed once the copy is complete. The copy keeps no log beside it. The source must have no write under way.
    /// </summary>
    /// <param name="madeAt">The time the copy is dated with.</param>
    /// <param name="replace">Whether a file already at the path gives way; otherwise it stops the copy.</param>
    public static void Write(SQLiteConnection source, string path, DateTime madeAt, bool replace)
    {
        var draft = path + ".new";
        try
        {
            WriteDraft(source, draft, madeAt);
            StopPoint.Pass(StopPoints.Drafted(path));
            File.Move(draft, path, replace);
        }
        finally
        {
            File.Delete(draft);
            File.Delete(draft + "-journal");
        }
    }

    /// <summary>
    /// Writes the whole database of <paramref name="source"/> to <paramref name="draft"/>, and has it on the disk before
    /// returning. A draft cut short by a stop is one that SQLite's journal would undo, or none.
    /// </summary>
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

    /// <summary>
    /// Another program may add SQL to the save while the game runs, after the check at its opening; a copy is a game of
    /// its own, and carries none of it.
    /// </summary>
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
        Check(raw.sqlite3_open_v2(draft, out var copy, raw.SQLITE_OPEN_READWRITE | raw.SQLITE_OPEN_CREATE, null), copy);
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
