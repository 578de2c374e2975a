using SQLite;

namespace PellamGame;

// Integer columns are read whole and narrowed to 32 bits: SQLite would hand over only the low half of a larger number,
// so that 2^31 coins read as a negative balance and 2^32 gems as none.
public sealed partial class SaveConnection
{
    readonly Dictionary<Type, string> selectAll = [];

    /// <summary>Every row of the table in stored order, as new objects, each number within its range.</summary>
    public List<T> Table<T>() where T : new() => Read(db.Query<T>(SelectAll(db.GetMapping<T>())));

    /// <summary>Runs a select statement; each question mark in it takes one of the values.</summary>
    public List<T> Query<T>(string sql, params object[] values) where T : new() => Read(db.Query<T>(sql, values));

    List<T> Read<T>(List<T> rows)
    {
        FillMissingTexts(rows);
        foreach (var row in rows)
        {
            (row as IKeepsRange)?.KeepInRange();
        }

        return rows;
    }

    /// <summary>A select of the columns that the file and the row type share, with the integers held to 32 bits.</summary>
    string SelectAll(TableMapping table)
    {
        if (selectAll.TryGetValue(table.MappedType, out var select))
        {
            return select;
        }

        var stored = db.GetTableInfo(table.TableName).Select(column => column.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var columns = table.Columns.Where(column => stored.Contains(column.Name)).Select(column => column.ColumnType == typeof(int)
            ? $"case when typeof(\"{column.Name}\") in ('integer', 'real') "
                + $"then max({int.MinValue}, min({int.MaxValue}, \"{column.Name}\")) else \"{column.Name}\" end as \"{column.Name}\""
            : $"\"{column.Name}\"").ToList();
        select = columns.Count == 0 ? $"select * from \"{table.TableName}\"" : $"select {string.Join(", ", columns)} from \"{table.TableName}\"";
        return selectAll[table.MappedType] = select;
    }

    /// <summary>A NULL text, such as that of a newly added column, reads as the empty text.</summary>
    void FillMissingTexts<T>(List<T> rows)
    {
        foreach (var column in db.GetMapping<T>().Columns.Where(column => column.ColumnType == typeof(string)))
        {
            foreach (var row in rows.Where(row => column.GetValue(row) is null))
            {
                column.SetValue(row, "");
            }
        }
    }
}
