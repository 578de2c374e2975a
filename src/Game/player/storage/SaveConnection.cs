using SQLite;

namespace PellamGame;

/// <summary>The table operations of the save file. Reads see earlier writes at once.</summary>
public sealed partial class SaveConnection
{
    // Replaced only when the file was deleted under it and has been written anew.
    SQLiteConnection db;

    /// <summary>The mode of the data folder as the game found it, which it keeps should it make the folder again.</summary>
    readonly UnixFileMode? folderMode;

    internal SaveConnection(string path)
    {
        // What an earlier start in this process found and no game of it lived to tell is not this start's to say.
        SaveFile.OwedAtStart.Clear();
        db = Open(path);
        dataVersion = db.ExecuteScalar<long>("pragma data_version");
        folderMode = FolderModeOf(path);
        keeper = Keep(path);
        pages = new SavePages(path);
        opened = OpenedFiles.Of(path);
        NoteFile(logCheckpointed: false);
        pages.ReadLog();
        TellOwed();
    }

    public string FilePath => db.DatabasePath;

    public T ExecuteScalar<T>(string sql, params object[] values) => db.ExecuteScalar<T>(sql, values);

    public void CreateTable<T>() => CreateTable(typeof(T));

    /// <summary>Creates the table, or adds the columns that it lacks.</summary>
    public void CreateTable(Type rowType)
    {
        selectAll.Remove(rowType);
        Write(() => (int)db.CreateTable(rowType));
    }

    public void DropTable<T>()
    {
        selectAll.Remove(typeof(T));
        Write(db.DropTable<T>);
    }

    /// <summary>Inserts the row and writes an auto-increment key back into it. A key in use raises an error.</summary>
    public int Insert(object row)
    {
        var table = db.GetMapping(row.GetType());

        // A caller cannot see rows that are held back, and may have inserted one of them twice; a row of a commit made
        // again may be in the save written anew already, under the key that it was given then.
        return Write(() => (IsFailing && !table.HasAutoIncPK) || (replayDue && !IsBlank(table.PK?.GetValue(row))) ? db.InsertOrReplace(row) : db.Insert(row));
    }

    /// <summary>Updates the row with the same key; returns 0 and inserts nothing when there is none.</summary>
    public int Update(object row) => Write(() => db.Update(row));

    /// <summary>Updates only the named columns of the row whose key is <paramref name="valuePK"/>.</summary>
    public int Update(object obj, IReadOnlyDictionary<string, object> ValueColumns, string valuePK)
    {
        if (ValueColumns.Count == 0)
        {
            return 0;
        }

        var table = db.GetMapping(obj.GetType());
        var assignments = ValueColumns.Keys
            .Select(name => table.FindColumn(name) ?? throw new ArgumentException($"{table.TableName} has no column \"{name}\"."))
            .Select(column => $"\"{column.Name}\" = ?");
        var sql = $"update \"{table.TableName}\" set {string.Join(", ", assignments)} where \"{table.PK.Name}\" = ?";
        object[] values = [.. ValueColumns.Values, valuePK];
        return Write(() => db.Execute(sql, values));
    }

    /// <summary>Updates the row with the same key, or inserts the row when there is none.</summary>
    public void Save(object row) => Write(() => db.Update(row) > 0 ? 1 : db.Insert(row));

    public int Delete(object row) => Write(() => db.Delete(row));

    public int DeleteAll<T>() => Write(db.DeleteAll<T>);

    public int DeleteAll(string typeName)
    {
        var table = db.GetMapping(SaveTables.Named(typeName));
        return Write(() => db.DeleteAll(table));
    }
}
