using SQLite;
using SQLitePCL;

namespace PellamGame;

/// <summary>
/// A save that players copy and share may carry SQL of its own, such as a trigger or an index that refuses the game's
/// rows. At open, whatever of the kind the game did not make is dropped, and SQLite's guards for files from elsewhere are on.
/// </summary>
internal static class SaveSchema
{
    const int Defensive = 1010;
    const int TrustedSchema = 1017;

    /// <summary>The indexes that the game's tables are made with, by name, each with its statement.</summary>
    static readonly Lazy<Dictionary<string, string>> OwnIndexes = new(() =>
    {
        using var db = new SQLiteConnection(":memory:");
        db.CreateTables(CreateFlags.None, [.. SaveTables.All]);
        return db.Query<SchemaEntry>("select type, name, sql from sqlite_master where type = 'index' and sql is not null")
            .ToDictionary(entry => entry.name, entry => Normal(entry.sql!));
    });

    /// <summary>Turns on SQLite's guards for a file from elsewhere on the connection, and returns it.</summary>
    public static SQLiteConnection Guard(SQLiteConnection db)
    {
        Guard(db.Handle);
        return db;
    }

    /// <inheritdoc cref="Guard(SQLiteConnection)"/>
    public static void Guard(sqlite3 handle)
    {
        raw.sqlite3_db_config(handle, Defensive, 1, out _);
        raw.sqlite3_db_config(handle, TrustedSchema, 0, out _);
    }

    /// <summary>Drops the triggers, views and indexes that the game did not make; returns what was dropped.</summary>
    public static List<string> DropForeign(SQLiteConnection db)
    {
        var foreign = db.Query<SchemaEntry>("select type, name, sql from sqlite_master where type in ('trigger', 'view', 'index') and sql is not null")
            .Where(entry => entry.type != "index" || OwnIndexes.Value.GetValueOrDefault(entry.name) != Normal(entry.sql!))
            .ToList();
        if (foreign.Count == 0)
        {
            return [];
        }

        db.RunInTransaction(() =>
        {
            foreach (var entry in foreign)
            {
                db.Execute($"drop {entry.type} if exists \"{entry.name.Replace("\"", "\"\"")}\"");
            }
        });

        return [.. foreign.Select(entry => $"{entry.type} {entry.name}")];
    }

    /// <summary>A statement as SQLite keeps it, told apart from others by its words alone.</summary>
    static string Normal(string sql) =>
        string.Concat(sql.Where(letter => !char.IsWhiteSpace(letter))).ToLowerInvariant().Replace("ifnotexists", "");

    /// <summary>A row of the file's list of what it holds.</summary>
    sealed class SchemaEntry
    {
        public string type { get; set; } = "";

        public string name { get; set; } = "";

        public string? sql { get; set; }
    }
}
