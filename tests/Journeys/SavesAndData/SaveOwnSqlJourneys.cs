/*
 * Checks that a save never gets foreign SQL run on it and that a refused write leaves nothing half
 * stored. One test plants a trigger, index or view while the game is shut, restarts, plays on and
 * compares the files with the game. The other plants a trigger through the running game's own
 * connection and expects the whole frame to be undone. Both compare Progress, read from the game's
 * memory, with Stored, read from a file, so progress must be saved before the two can agree.
 */
using SQLite;

namespace Tests.Journeys.SavesAndData;

/// <summary>A save that carries SQL of its own, as a shared or edited file may: only the game's own SQL is run on it.</summary>
public sealed class SaveOwnSqlJourneys
{
    const int Weapon = 10;
    const int Price = 500;

    static Action<HeadlessRun> Played => Saves.AtStage(3, 2).With(() =>
    {
        Saves.Player.IncreaseMoney(4321, CurrencyDestination.Others);
        Saves.GiveItems(1, 1, 2, 3);
    });

    /// <summary>
    /// The triggers and the index interfere with later writes, each in its own way: lost items,
    /// zeroed stars or a refused insert. The view changes no write, so only the alert and the final
    /// schema query check it.
    /// </summary>
    public static TheoryData<string> ForeignSql => new()
    {
        "create trigger empty_items after update on PlayerDataModel begin delete from ItemsDBModel; end",
        "create trigger zero_stars after update on PlayerDataModel begin update GameStageDBModel set numbStar = 0; end",
        "create trigger refuse_items before insert on ItemsDBModel begin select raise(abort, 'no more items'); end",
        "create unique index one_stack_a_kind on ItemsDBModel(equip) where id >= 10",
        "create view every_item as select * from ItemsDBModel",
    };

    [Theory]
    [MemberData(nameof(ForeignSql))]
    public void SQL_of_the_save_own_is_dropped_at_open_and_the_player_is_told(string sql)
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        // The game is shut before the SQL is added, and the block below closes its connection
        // before the restart, so the opening meets the finished change.
        game.Host.Quit();
        using (var db = new SQLiteConnection(save))
        {
            db.Execute(sql);
        }

        game.Restart().WaitUntil(() => game.SeesText(Translation.Get("save_sql_removed").Split('\n')[0]), what: "the player to be told");
        game.Click("close").GoHome();
        // Read before the save below, whose update of PlayerDataModel would fire zero_stars if
        // that trigger had survived.
        var stars = GameStageManager.GetInstance().GetTotalStar();
        Saves.Player.IncreaseMoney(1000, CurrencyDestination.Others);
        Saves.GiveItems(1, Weapon, Weapon + 1);
        PlayerManager.GetInstance().SavePlayerData();
        game.Step(2);
        var progress = Progress();
        game.Host.Quit();

        foreach (var file in new[] { save, LastGoodCopy.PathOf(save) })
        {
            Assert.Equal(progress, Stored(file));
            using var db = new SQLiteConnection(file, SQLiteOpenFlags.ReadOnly);
            Assert.Equal(stars, db.ExecuteScalar<int>("select sum(numbStar) from GameStageDBModel"));
            // The index is looked up by name because a search by type would also catch indexes
            // that belong to the tables.
            Assert.Empty(db.QueryScalars<string>("select name from sqlite_master where type in ('trigger', 'view') or name = 'one_stack_a_kind'"));
        }
    }

    [Fact]
    public void A_frame_whose_one_write_is_refused_stores_none_of_it_and_the_game_shows_what_the_file_holds()
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        var before = Stored(save);
        Assert.Equal(before, Progress());

        // Refused by the file while the game runs, where no check at its opening can see it.
        PlayerManager.GetInstance().ds._connection.ExecuteScalar<int>(
            "create trigger refuse_items before insert on ItemsDBModel begin select raise(abort, 'no more items'); end");
        // The coin update is valid and only the item insert is refused. A partly stored frame
        // would show 500 fewer coins with the item count unchanged.
        Saves.Player.DecreaseMoney(Price, CurrencyDestination.Shop);
        Saves.GiveItems(1, Weapon);
        PlayerManager.GetInstance().SavePlayerData();

        game.WaitUntil(() => game.SeesText(Translation.Get("save_refused").Split('\n')[0]), what: "the player to be told");
        game.WaitForScene(SceneNames.Splash).WaitFor("close").Wait(4).Shot("save-refused");
        Assert.Equal(before, Stored(save));

        game.Click("close").GoHome();
        Assert.Equal(before, Progress());
        // Only coins change here, so a trigger on item inserts has nothing to refuse.
        Saves.Player.IncreaseMoney(1, CurrencyDestination.Others);
        PlayerManager.GetInstance().SavePlayerData();
        game.Step(2);
        Assert.Equal(before with { Coins = before.Coins + 1 }, Stored(save));

        // The trigger came after the check at open; the copy made at quit must not carry it to the next game.
        game.Host.Quit();
        using var copy = new SQLiteConnection(LastGoodCopy.PathOf(save), SQLiteOpenFlags.ReadOnly);
        Assert.Empty(copy.QueryScalars<string>("select name from sqlite_master where type = 'trigger'"));
        Assert.Equal(before with { Coins = before.Coins + 1 }, Stored(LastGoodCopy.PathOf(save)));
    }

    static (int Coins, int Items) Progress() => (Saves.Player.money, GameDataManager.GetInstance().playerData.listAllItemsDB.Count);

    /// <summary>
    /// Opened read-only so that checking cannot alter the file. The money query has no filter and
    /// takes the first row, so it relies on one player per save.
    /// </summary>
    static (int Coins, int Items) Stored(string file)
    {
        using var db = new SQLiteConnection(file, SQLiteOpenFlags.ReadOnly);
        return (db.ExecuteScalar<int>("select money from PlayerDataModel"), db.ExecuteScalar<int>("select count(*) from ItemsDBModel"));
    }

    static string SavePath(Journey game) => Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
}
