using SQLite;
using Tests.Journeys.Tutorial;
using Tables = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<object, object>>;

namespace Tests.Game.Content;

/// <summary>
/// A save from an older version lacks the columns added since, and the game adds them with the first value of a new
/// game's row. That value is known only where the first-run data or the row type holds it; a first value set in code
/// where the row is first made reaches an older save as 0. So every column of every row that a new game holds is taken
/// out of that game's save in turn, as an older version would have left it, and the game must put back what it had.
/// </summary>
public sealed partial class FirstValueTests
{
    const float Settle = 2;

    /// <summary>Columns whose first value is drawn from the moment or the game when the row is made, and is no constant.</summary>
    static readonly (string Table, string Column, string Why)[] Drawn =
    [
        (nameof(PlayerDataModel), nameof(PlayerDataModel.name), "a guest name drawn at random; an empty one is drawn anew"),
        (nameof(PackSaleOffDBModel), nameof(PackSaleOffDBModel.packID), "the day's offer follows the player's zone"),
        (nameof(PackSaleOffDBModel), nameof(PackSaleOffDBModel.userType), "the day's offer follows the player's zone"),
        (nameof(PackSaleOffDBModel), nameof(PackSaleOffDBModel.dateCreate), "the day the offer was made; an offer of no day is made anew"),
        (nameof(LootBoxDBModel), nameof(LootBoxDBModel.lastOpenFreeTime), "the moment the box was first seen; an empty one is set anew"),
        .. new[]
        {
            nameof(EventDBModel.eventType), nameof(EventDBModel.eventMainId), nameof(EventDBModel.eventChildId),
            nameof(EventDBModel.eventValue), nameof(EventDBModel.eventPrize),
        }.Select(column => (nameof(EventDBModel), column, "copied from the day's events, which are drawn at random when the day begins")),
    ];

    [Fact]
    public void Every_column_of_a_new_installs_rows_is_made_with_its_first_value_in_a_save_that_lacks_it() =>
        AssertFirstValues(game => game.Arrive(SceneNames.FirstBattle, 30), again: null);

    // The rows that the home screen's features make the first time it opens; those of the first screen are checked above.
    [Fact]
    public void Every_column_of_the_rows_made_on_the_way_home_is_made_with_its_first_value_in_a_save_that_lacks_it() =>
        AssertFirstValues(game =>
        {
            game.Arrive(SceneNames.FirstBattle, 30).Wait(Settle);
            var earlier = Rows(Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME));
            game.PickHeroesAndPlay().WaitFor("AttackLesson", 30).Click("Skip").Click("WinPopup > home").Arrive(SceneNames.Home);
            return (game, earlier);
        }, again: game => game.GoHome());

    static void AssertFirstValues(Func<Journey, Journey> reach, Func<Journey, Journey>? again) =>
        AssertFirstValues(game => (reach(game), null), again);

    /// <summary>
    /// Plays a new install as far as <paramref name="reach"/> goes, and then, for each column in turn, takes it out of that
    /// save and plays it again as far (<paramref name="again"/>, or the same way). The rows that <paramref name="reach"/>
    /// gives as made earlier are passed over, as the game has played on with them.
    /// </summary>
    static void AssertFirstValues(Func<Journey, (Journey Game, Tables? Earlier)> reach, Func<Journey, Journey>? again)
    {
        using var game = Journey.Start();
        var (_, earlier) = reach(game);
        var moment = Stop(game);
        var playAgain = again ?? (replay => reach(replay).Game);
        var newGame = Directory.CreateTempSubdirectory("pellam-keep-new-game-").FullName;
        try
        {
            CopyFolder(game.Host.DataFolder, newGame);
            var expected = Launch(game, newGame, moment, playAgain, drop: null);
            foreach (var (table, rows) in earlier ?? [])
            {
                foreach (var key in rows.Keys)
                {
                    expected[table].Remove(key);
                }
            }

            var mapping = expected.Keys.ToDictionary(table => table, Mapping);
            var rounds = mapping.Values.Max(table => Droppable(table).Count);
            var faults = new List<string>();
            for (var round = 0; round < rounds; round++)
            {
                var dropped = mapping.Values.Where(table => expected[table.TableName].Count > 0)
                    .Select(table => (table, Droppable(table).ElementAtOrDefault(round)))
                    .Where(pair => pair.Item2 != null).ToDictionary(pair => pair.table.TableName, pair => pair.Item2!);
                var found = Launch(game, newGame, moment, playAgain, dropped);
                faults.AddRange(dropped.SelectMany(pair => Differences(mapping[pair.Key], pair.Value, expected[pair.Key], found[pair.Key])));
            }

            Assert.True(faults.Count == 0, "A save that lacks these columns gets other values than a new game has:\n" + string.Join("\n", faults));
        }
        finally
        {
            Directory.Delete(newGame, recursive: true);
        }
    }

    /// <summary>Lets the screen settle, quits, and gives the moment it quit.</summary>
    static DateTimeOffset Stop(Journey game)
    {
        game.Wait(Settle);
        game.Host.Quit();
        return game.Host.Calendar.GetUtcNow();
    }

    /// <summary>
    /// Puts the new game back in the data folder, takes one column out of each table named in <paramref name="drop"/>,
    /// and runs it again from the same moment. Gives every row of the save afterwards, by table and key.
    /// </summary>
    static Tables Launch(Journey game, string newGame, DateTimeOffset moment, Func<Journey, Journey> playAgain,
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
        Stop(playAgain(game.Restart()));
        return Rows(save);
    }

    /// <summary>Every row of the save, by table and key, in the range the game keeps, as the game sees it.</summary>
    static Tables Rows(string save)
    {
        using var read = new SQLiteConnection(save, SQLiteOpenFlags.ReadOnly);
        return SaveTables.All.Select(Mapping).ToDictionary(table => table.TableName,
            table => read.Query(table, $"select * from \"{table.TableName}\"").Select(KeptInRange).ToDictionary(row => table.PK.GetValue(row)!));
    }

    static object KeptInRange(object row)
    {
        (row as IKeepsRange)?.KeepInRange();
        return row;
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
