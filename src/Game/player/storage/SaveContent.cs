using System.Security.Cryptography;
using SQLite;
using SQLitePCL;

namespace PellamGame;

/// <summary>
/// What a save holds, apart from how its pages are laid out: its schema, its own numbers and every row of its tables in
/// the order of their values, which a compaction or a rebuild of the indexes leaves as it was.
/// </summary>
internal static class SaveContent
{
    /// <summary>The tables of SQLite's figures on the indexes, which another program's ANALYZE writes; they hold nothing of the game.</summary>
    const string Figures = "sqlite_stat*";

    const byte TableMark = 0xfe;
    const byte RowMark = 0xff;

    /// <summary>A digest of what the save open on <paramref name="db"/> holds; raises SQLite's error when it cannot be read whole.</summary>
    public static byte[] Of(SQLiteConnection db)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Add(hash, db.Handle, $"select type, name, tbl_name, sql from sqlite_master where name not glob '{Figures}' order by type, name");
        Add(hash, db.Handle, "pragma user_version");
        Add(hash, db.Handle, "pragma application_id");
        var tables = db.QueryScalars<string>($"select name from sqlite_master where type = 'table' and name not glob '{Figures}' order by name");
        foreach (var table in tables)
        {
            var quoted = "\"" + table.Replace("\"", "\"\"") + "\"";
            var columns = ColumnCount(db.Handle, $"select * from {quoted}");
            hash.AppendData([TableMark]);
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(table));
            Add(hash, db.Handle, $"select * from {quoted} order by {string.Join(", ", Enumerable.Range(1, columns))}");
        }

        return hash.GetHashAndReset();
    }

    static int ColumnCount(sqlite3 db, string sql)
    {
        using var statement = Prepare(db, sql);
        return raw.sqlite3_column_count(statement);
    }

    /// <summary>Adds every row that <paramref name="sql"/> answers, each value with its type and length.</summary>
    static void Add(IncrementalHash hash, sqlite3 db, string sql)
    {
        using var statement = Prepare(db, sql);
        var columns = raw.sqlite3_column_count(statement);
        Span<byte> number = stackalloc byte[sizeof(long)];
        int result;
        while ((result = raw.sqlite3_step(statement)) == raw.SQLITE_ROW)
        {
            hash.AppendData([RowMark]);
            for (var column = 0; column < columns; column++)
            {
                var type = raw.sqlite3_column_type(statement, column);
                hash.AppendData([(byte)type]);
                switch (type)
                {
                    case raw.SQLITE_INTEGER:
                        BitConverter.TryWriteBytes(number, raw.sqlite3_column_int64(statement, column));
                        hash.AppendData(number);
                        break;
                    case raw.SQLITE_FLOAT:
                        BitConverter.TryWriteBytes(number, raw.sqlite3_column_double(statement, column));
                        hash.AppendData(number);
                        break;
                    case raw.SQLITE_TEXT or raw.SQLITE_BLOB:
                        var bytes = raw.sqlite3_column_blob(statement, column);
                        BitConverter.TryWriteBytes(number, (long)bytes.Length);
                        hash.AppendData(number);
                        hash.AppendData(bytes);
                        break;
                }
            }
        }

        if (result != raw.SQLITE_DONE)
        {
            throw SQLiteException.New((SQLite3.Result)result, raw.sqlite3_errmsg(db).utf8_to_string());
        }
    }

    static sqlite3_stmt Prepare(sqlite3 db, string sql)
    {
        var result = raw.sqlite3_prepare_v2(db, sql, out var statement);
        if (result != raw.SQLITE_OK)
        {
            statement?.Dispose();
            throw SQLiteException.New((SQLite3.Result)result, raw.sqlite3_errmsg(db).utf8_to_string());
        }

        return statement;
    }
}
