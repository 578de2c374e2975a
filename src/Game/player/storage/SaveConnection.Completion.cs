using SQLite;

namespace PellamGame;

// A save from an older version, or a last good copy made by one, lacks the tables and columns added since. Rows that
// nothing in the game creates, such as the pack windows, come only with the first run, so a table made empty would
// leave a screen that reads them without its row; a column made empty reads 0, which is not always its first value.
public sealed partial class SaveConnection
{
    /// <summary>
    /// Creates the table, or adds the columns that it lacks. A new table takes the rows of <paramref name="firstRun"/> that
    /// are of its type; a new column takes their value: that of the row with the same key, or the one they all share.
    /// </summary>
    public void CreateTable(Type rowType, IReadOnlyList<object> firstRun)
    {
        var table = db.GetMapping(rowType);
        var before = db.GetTableInfo(table.TableName).Select(column => column.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);
        CreateTable(rowType);

        var rows = firstRun.Where(row => row.GetType() == rowType).ToList();
        if (before.Count == 0)
        {
            rows.ForEach(row => Write(() => db.Insert(row)));
            return;
        }

        foreach (var column in table.Columns.Where(column => !before.Contains(column.Name)))
        {
            FillAddedColumn(table, column, rows);
        }
    }

    void FillAddedColumn(TableMapping table, TableMapping.Column column, List<object> rows)
    {
        var name = $"\"{column.Name}\"";
        var values = rows.Select(column.GetValue).Where(value => !IsBlank(value)).Distinct().ToList();
        foreach (var row in rows.Where(row => !IsBlank(column.GetValue(row)) && !IsBlank(table.PK.GetValue(row))))
        {
            var sql = $"update \"{table.TableName}\" set {name} = ? where \"{table.PK.Name}\" = ? and {name} is null";
            Write(() => db.Execute(sql, column.GetValue(row), table.PK.GetValue(row)));
        }

        if (values.Count == 1 && rows.All(row => Equals(column.GetValue(row), values[0])))
        {
            Write(() => db.Execute($"update \"{table.TableName}\" set {name} = ? where {name} is null", values[0]));
        }
    }

    /// <summary>What a NULL reads as anyway.</summary>
    static bool IsBlank(object? value) => value is null or 0 or "";
}
