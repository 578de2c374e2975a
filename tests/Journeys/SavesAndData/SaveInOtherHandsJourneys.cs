using SQLite;
using static PellamDev.SaveReader;

namespace Tests.Journeys.SavesAndData;

/// <summary>Other programs that open the save while the game runs: they never make the game lose or rewrite anything.</summary>
public sealed class SaveInOtherHandsJourneys
{
    static Action<HeadlessRun> Played => Saves.AtStage(3, 2).With(() =>
    {
        Saves.Player.IncreaseMoney(4321, CurrencyDestination.Others);
        Saves.GiveItems(1, 1, 2, 3);
    });

    [Theory]
    [InlineData(Touch.Select)]
    [InlineData(Touch.Checkpoint)]
    public void A_program_that_reads_the_save_while_the_game_runs_leaves_the_game_whole(Touch touch)
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);

        // Read at home and quit at once.
        EarnAndSave(game, 1000);
        var progress = Progress();
        Assert.Equal(progress.Coins, Run(save, touch));
        game.Step(2);
        game.Host.Quit();
        AssertKept(save, progress);

        // Read after more play, and play on before the quit.
        game.Restart().GoHome();
        Assert.Equal(progress, Progress());
        EarnAndSave(game, 2000);
        Assert.Equal(Saves.Player.money, Run(save, touch));
        EarnAndSave(game, 3000);
        progress = Progress();
        Assert.False(game.SeesText(Translation.Get("save_replaced").Split('\n')[0]), "A reader was taken for another save.");
        game.Host.Quit();
        AssertKept(save, progress);

        game.Restart().GoHome();
        Assert.Equal(progress, Progress());
    }

    /// <summary>
    /// A save editor's one transaction while the game runs, and play after it: the game takes the edit whole, loads itself
    /// again from the file so that the screens show it, and says so; nothing that it played on the game as it stood before
    /// the edit is mixed into the file or the last good copy.
    /// </summary>
    [Fact]
    public void Rows_that_another_program_writes_are_taken_whole_and_the_player_is_told()
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        EarnAndSave(game, 1000);
        var (items, stars) = (Progress().Items, GameStageManager.GetInstance().GetTotalStar());
        Assert.Equal(EditedCoins, Run(save, Touch.Edit));

        EarnAndSave(game, 500);
        game.WaitUntil(() => game.SeesText(Translation.Get("save_changed_elsewhere").Split('\n')[0]), what: "the player to be told");
        game.WaitUntil(() => game.CanClick("close"), what: "the loaded game under the word").Shot("save-changed-elsewhere");
        game.Click("close").GoHome();
        Assert.Equal((EditedCoins, items + 1), Progress());
        var edited = GameStageManager.GetInstance().GetTotalStar();
        Assert.InRange(edited, 0, stars - 1);

        EarnAndSave(game, 250);
        var progress = Progress();
        Assert.Equal((EditedCoins + 250, items + 2), progress);
        game.Host.Quit();
        AssertKept(save, progress);

        game.Restart().GoHome();
        Assert.Equal(progress, Progress());
        Assert.Equal(edited, GameStageManager.GetInstance().GetTotalStar());
        Assert.False(game.SeesText(Translation.Get("save_changed_elsewhere").Split('\n')[0]), "The word was said again after the player had closed it.");
    }

    static void AssertKept(string save, (int Coins, int Items) progress)
    {
        Assert.False(File.Exists(save + ".replaced"), "The game took its own file for another program's.");
        Assert.Equal(progress, Stored(save));
        Assert.Equal(progress, Stored(LastGoodCopy.PathOf(save)));
    }

    static void EarnAndSave(Journey game, int coins)
    {
        Saves.GiveItems(1, 10);
        Saves.Player.IncreaseMoney(coins, CurrencyDestination.Others);
        PlayerManager.GetInstance().SavePlayerData();
        game.Step(2);
    }

    static (int Coins, int Items) Progress() => (Saves.Player.money, GameDataManager.GetInstance().playerData.listAllItemsDB.Count);

    static (int Coins, int Items) Stored(string file)
    {
        using var db = new SQLiteConnection(file, SQLiteOpenFlags.ReadOnly);
        return (db.ExecuteScalar<int>("select money from PlayerDataModel"), db.ExecuteScalar<int>("select count(*) from ItemsDBModel"));
    }

    static string SavePath(Journey game) => Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
}
