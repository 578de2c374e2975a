using SQLite;

namespace Tests.Game.Content;

/// <summary>
/// A save from an older version lacks the columns added since, and the game adds them with the first value of a new
/// game's row. That value is known only where the first-run data or the row type holds it; a first value set in code
/// where the row is first made reaches an older save as 0. So every column of every row that a new game holds is taken
/// out of that game's save in turn, as an older version would have left it, and the game must put back what it had.
/// </summary>
public sealed class FirstValueTests
{
    const float Settle = 2;

    /// <summary>Columns whose first value is drawn from the moment or the game when the row is made, and is no constant.</summary>
    static readonly (string Table, string Column, string Why)[] Drawn =
    [
        (nameof(PlayerDataModel), nameof(PlayerDataModel.name), "a guest name drawn at random; an empty one is drawn anew"),
        (nameof(PackSaleOffDBModel), nameof(PackSaleOffDBModel.packID), "the day's offer follows the player's zone"),
        (nameof(PackSaleOffDBModel), nameof(PackSaleOffDBModel.userType), "the day's offer follows the player's zone"),
        (nameof(PackSaleOffDBModel), nameof(PackSaleOffDBModel.dateCreate), "the day the offer was made; an offer of no day is made anew"),
    ];

    [Fact]
    public void Every_column_of_a_new_games_rows_is_made_with_its_first_value_in_a_save_that_lacks_it()
    {
        using var game = Journey.Start();
        var folder = game.Host.DataFolder;
        var moment = ToFirstScreen(game);
        var newGame = Directory.CreateTempSubdirectory("pellam-keep-new-game-").FullName;
        try
        {
            CopyFolder(folder, newGame);
            var expected = Launch(game, newGame, moment, drop: null);
            var mapping = expected.Keys.ToDictionary(table => table, Mapping);
            var rounds = mapping.Values.Max(table => Droppable(table).Count);
            var faults = new List<string>();
            for (var round = 0; round < rounds; round++)
            {
                var dropped = mapping.Values.Select(table => (table, Droppable(table).ElementAtOrDefault(round)))
                    .Where(pair => pair.Item2 != null).ToDictionary(pair => pair.table.TableName, pair => pair.Item2!);
                var found = Launch(game, newGame, moment, dropped);
                faults.AddRange(dropped.SelectMany(pair => Differences(mapping[pair.Key], pair.Value, expected[pair.Key], found[pair.Key])));
            }

            Assert.True(faults.Count == 0, "A save that lacks these columns gets other values than a new game has:\n" + string.Join("\n", faults));
        }
        finally
        {
            Directory.Delete(newGame, recursive: true);
        }
    }

    /// <summary>Runs a new install until its first screen has settled, quits, and gives the moment it quit.</summary>
    static DateTimeOffset ToFirstScreen(Journey game)
    {
        game.Arrive(SceneNames.FirstBattle, 30).Wait(Settle);
        game.Host.Quit();
        return game.Host.Calendar.GetUtcNow();
    }

    /// <summary>
    /// Puts the new game back in the data folder, takes one column out of each table named in <paramref name="drop"/>,
    /// and runs it again from the same moment. Gives every row of the save afterwards, by table and key.
    /// </summary>
    static Dictionary<string, Dictionary<object, object>> Launch(Journey game, string newGame, DateTimeOffset moment,
        Dictionary<string, TableMapping.Column>? drop)
    {
        var folder = game.Host.DataFolder;
        Directory.Delete(folder, recursive: true);
        CopyFolder(newGame, folder);
        var save = Path.Combine(folder, PlayerManager.DB_NAME);
        using (var db = new SQLiteConnection(save))
        {
            foreach (var (table, column) in drop ?? [])
            {
                db.Execute($"alter table \"{table}\" drop column \"{column.Name}\"");
            }
        }

        game.Host.Calendar.AdjustTime(moment);
        ToFirstScreen(game.Restart());
        using var read = new SQLiteConnection(save, SQLiteOpenFlags.ReadOnly);
        return SaveTables.All.Select(Mapping).ToDictionary(table => table.TableName,
            table => read.Query(table, $"select * from \"{table.TableName}\"").ToDictionary(row => table.PK.GetValue(row)!));
    }

    static TableMapping Mapping(string table) => Mapping(SaveTables.Named(table));

    static TableMapping Mapping(Type rowType) => new(rowType);

    /// <summary>The columns an older version may have lacked: all but the key.</summary>
    static List<TableMapping.Column> Droppable(TableMapping table) =>
        [.. table.Columns.Where(column => !column.IsPK && !Drawn.Any(drawn => (drawn.Table, drawn.Column) == (table.TableName, column.Name)))];

    static IEnumerable<string> Differences(TableMapping table, TableMapping.Column column, Dictionary<object, object> expected,
        Dictionary<object, object> found)
    {
        foreach (var (key, row) in expected)
        {
            var first = column.GetValue(row);
            if (!found.TryGetValue(key, out var completed))
            {
                yield return $"{table.TableName}.{column.Name}: the row {table.PK.Name} = {key} is gone";
            }
            else if (!Equals(first, column.GetValue(completed)))
            {
                yield return $"{table.TableName}.{column.Name}: the row {table.PK.Name} = {key} holds {Shown(column.GetValue(completed))}, "
                    + $"a new game's {Shown(first)}";
            }
        }
    }

    static string Shown(object? value) => value is string text ? $"\"{text}\"" : value?.ToString() ?? "null";

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }

        foreach (var folder in Directory.GetDirectories(from))
        {
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
        }
    }
}
