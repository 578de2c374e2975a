using SQLite;

namespace Tests.Journeys.SavesAndData;

/// <summary>
/// The data folder damaged as a player or the machine might damage it, between runs or during one. Either the save is
/// left exactly as it was and the player is told, or the player's coins and progress come through whole.
/// </summary>
public sealed class SaveDamageJourneys
{
    public enum Outcome
    {
        /// <summary>The launch stops at a message, and the file's bytes are as the damage left them.</summary>
        LeftAsItWas,

        /// <summary>The next launch shows the coins, items and stars that the player had before the damage.</summary>
        ProgressKept,
    }

    /// <param name="Damage">Done to a played game at home. It may quit the game first, and what it returns is held until the end.</param>
    /// <param name="Told">The text key of what the player must read.</param>
    public sealed record DamageCase(string Name, Outcome Outcome, string Told, Func<Journey, IDisposable?> Damage)
    {
        public override string ToString() => Name;
    }

    /// <summary>The save's own damage; the shipped files, the clock and the settings follow in the same table.</summary>
    static readonly DamageCase[] SaveCases =
    [
        Between("player table dropped", "drop table PlayerDataModel"),
        Between("player row deleted", "delete from PlayerDataModel"),
        Between("heroes table dropped", "drop table MainHeroesDBModel"),
        Between("items table dropped", "drop table ItemsDBModel"),
        Between("stages table dropped", "drop table GameStageDBModel"),
        Between("file cut in half", bytes => bytes[..(bytes.Length / 2)]),
        Between("last bytes missing", bytes => bytes[..^3]),
        Between("garbage in place of the file", bytes => [.. bytes.Select((_, i) => (byte)(i * 7919 % 251))]),
        new("file locked by another program", Outcome.LeftAsItWas, "save_locked", game =>
        {
            game.Host.Quit();
            var other = new SQLiteConnection(SavePath(game));
            other.Execute("begin exclusive");
            return other;
        }),
        new("disk full", Outcome.ProgressKept, "save_disk_full", game =>
        {
            Store.ds._connection.ExecuteScalar<int>("pragma max_page_count = 1");
            EarnAndSave(1000);
            Store.ds._connection.Insert(new GamePropertyDB { pKey = "large", pValue = new string('x', 100_000) });
            return null;
        }),
        new("data folder removed during play", Outcome.ProgressKept, "save_written_anew", game =>
        {
            Directory.Delete(game.Host.DataFolder, recursive: true);
            Store._gameStatsDBModel.enemyKill++;
            Store.SaveGameStats();
            return null;
        }),
    ];

    public static TheoryData<string> Cases => [.. SaveCases.Select(damage => damage.Name), .. ContentAndCounterDamage.Names];

    static PlayerManager Store => PlayerManager.GetInstance();

    static Action<HeadlessRun> Played => Saves.AtStage(2, 3).With(() =>
    {
        Saves.Player.IncreaseMoney(4321, CurrencyDestination.Others);
        Saves.GiveItems(3, 601, 201);
    });

    [Fact]
    public void A_data_folder_whose_path_is_too_long_for_the_save_is_named_as_such()
    {
        var root = Directory.CreateTempSubdirectory("pellam-keep-");
        var folder = Path.Combine([root.FullName, .. Enumerable.Repeat(new string('d', 100), 5)]);
        Directory.CreateDirectory(folder);
        try
        {
            using var game = Journey.On(new HeadlessRun(dataFolder: folder));
            game.WaitUntil(() => game.SeesText(Translation.Get("save_path_too_long")[..40]), 30, "the player to be told").Shot("save-path-too-long");
            Assert.Empty(Directory.GetFiles(folder, PlayerManager.DB_NAME + "*"));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_or_clock_is_told_of_and_leaves_the_file_or_the_players_game_as_it_was(string name)
    {
        if (SaveCases.FirstOrDefault(damage => damage.Name == name) is not { } damage)
        {
            using var other = new ContentAndCounterDamage();
            other.Check(name);
            return;
        }

        using var game = Journey.AtHome(Played);
        var progress = Progress();

        using (damage.Damage(game))
        {
            if (damage.Outcome == Outcome.LeftAsItWas)
            {
                var damaged = File.ReadAllBytes(SavePath(game));
                game.Restart().WaitFor("load_failed", 20);
                AssertTold(game, damage.Told);
                game.Host.Quit();
                Assert.Equal(damaged, File.ReadAllBytes(SavePath(game)));
                return;
            }

            game.WaitUntil(() => game.SeesText(FirstLine(damage.Told)), what: $"the player to be told \"{damage.Told}\"");
            game.WaitUntil(() => File.Exists(Path.Combine(game.Host.DataFolder, Prefs.FileName)), what: "the settings to be kept");
        }

        // A quit while writes are still held back says at the next start that they could not be stored, and why. A word
        // that was up only a moment before the quit is said again first.
        var lost = FirstLine(damage.Told == "save_disk_full" ? "save_quit_lost_disk_full" : "save_quit_lost");
        var told = FirstLine(damage.Told);
        game.Restart().WaitUntil(() => game.CanClick("Start") || game.SeesText(lost) || game.SeesText(told), 30);
        if (game.SeesText(told) && !game.SeesText(lost))
        {
            game.Click("close").WaitUntil(() => game.CanClick("Start") || game.SeesText(lost), 30);
        }

        if (game.SeesText(lost))
        {
            game.Click("close");
        }

        game.GoHome();
        Assert.Equal(progress, Progress());
    }

    [Fact]
    public void A_save_never_played_that_lacks_its_player_starts_a_new_game()
    {
        using var game = Journey.Start().WaitForScene(SceneNames.FirstBattle, 30);
        game.Host.Quit();
        using (var save = new SQLiteConnection(SavePath(game)))
        {
            save.Execute("drop table PlayerDataModel");
        }

        game.Restart().WaitForScene(SceneNames.FirstBattle, 30);

        Assert.Equal((300, 50, -1), (Saves.Player.money, Saves.Player.diamond, Saves.Player.Tutorial));
        Assert.False(game.Sees("SaveChoices"));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_again_holds_the_writes_says_so_and_stores_them_once_it_can()
    {
        using var game = Journey.AtHome(Played);
        var coins = Saves.Player.money;
        Directory.Delete(game.Host.DataFolder, recursive: true);
        File.WriteAllText(game.Host.DataFolder, "in the way");
        EarnAndSave(500);
        game.WaitUntil(() => game.SeesText(FirstLine("save_removed")));

        File.Delete(game.Host.DataFolder);
        EarnAndSave(250);
        game.WaitUntil(() => game.SeesText(FirstLine("save_written_anew")), 10);

        // Quit a moment after it came up, the word is said again at the next start.
        game.Restart().WaitUntil(() => game.SeesText(FirstLine("save_written_anew")), 30, "the word cut short by the quit to be said again");
        game.Click("close").GoHome();
        Assert.Equal(coins + 750, Saves.Player.money);
    }

    static DamageCase Between(string name, string statement) => Between(name, save =>
    {
        using var db = new SQLiteConnection(save);
        db.Execute(statement);
    });

    static DamageCase Between(string name, Func<byte[], byte[]> damage) =>
        Between(name, save => File.WriteAllBytes(save, damage(File.ReadAllBytes(save))));

    static DamageCase Between(string name, Action<string> damage) => new(name, Outcome.LeftAsItWas, "save_damaged_choices", game =>
    {
        game.Host.Quit();
        damage(SavePath(game));
        return null;
    });

    static string SavePath(Journey game) => Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);

    static void EarnAndSave(int coins)
    {
        Saves.Player.IncreaseMoney(coins, CurrencyDestination.Others);
        Store.SavePlayerData();
    }

    static (int Coins, int Stars, int Items, int Heroes) Progress() => (
        Saves.Player.money, GameStageManager.GetInstance().GetTotalStar(),
        GameDataManager.GetInstance().playerData.listAllItemsDB.Count, GameDataManager.GetInstance().playerData.listMainHeroesDB.Count);

    static string FirstLine(string key) => Translation.Get(key).Split('\n')[0];

    static void AssertTold(Journey game, string key) =>
        Assert.True(game.SeesText(FirstLine(key)), $"The player was not told \"{FirstLine(key)}\".");
}
