using System.Text.RegularExpressions;
using SQLite;

namespace Tests.Journeys.SavesAndData;

/// <summary>
/// Every number column of every table of the save, as the file itself lists them, edited to an extreme: the game starts,
/// its screens open without an exception, and none of them reads a number below zero, an endless one or a raw key.
/// </summary>
public sealed partial class EveryStoredNumberJourneys
{
    /// <summary>SQL literals of numbers at the edges: a count below zero, both ends of the column, past them, and in text.</summary>
    public static TheoryData<string> Extremes =>
    [
        "-1", $"{int.MinValue}", $"{int.MaxValue}", $"{1L << 40}", "'99999999999'", "1e300", "-1e300",
    ];

    /// <summary>
    /// Columns that name what a row is of, rather than holding a number of it: set apart, each makes its row one that the
    /// game does not have, which would hide the row's numbers from the other columns' start.
    /// </summary>
    static readonly HashSet<string> Names =
    [
        "GameStageDBModel.stageID", "GameStageDBModel.zoneID", "ZoneDBModel.zoneID", "AllyHeroesDBModel.charID",
        "BossHunterDBModel.bossID", "ItemsDBModel.id", "CraftDBModel.craftID", "EventDBModel.eventMainId",
        "EventDBModel.eventChildId", "PackSaleOffDBModel.packID", "IAPStoreDBModel.packID",
        // A step of -1 is a first install, which plays the first battle and opens no screen of a played game.
        "PlayerDataModel.Tutorial",
    ];

    static readonly string[] Openers =
    [
        "Quests", "DailyGift", "Events", "StarRewards", "LuckySpin", "Vip", "star_chests", "Current stage", "Profile",
    ];

    /// <summary>The ways out of what the home may show at start: a word from the game, the player's level-up.</summary>
    static readonly string[] Popups = ["Alert > close", "PopupLevelUpUI > close"];

    static readonly Dictionary<GameTabbar.Tabbar, string[]> SubTabs = new()
    {
        [GameTabbar.Tabbar.Heroes] = ["AlliesSubTab", "HeroesSubTab"],
        [GameTabbar.Tabbar.Upgrade] = ["TalentsSubTab", "CastleSubTab"],
        [GameTabbar.Tabbar.Shop] = ["ShopTab_black_market"],
    };

    [Theory]
    [MemberData(nameof(Extremes))]
    public void Every_number_of_the_save_at_an_extreme_is_read_into_range_and_every_screen_opens_whole(string extreme) =>
        AssertScreensWhole(extreme, column => !Names.Contains(column) && !column.EndsWith(".Tutorial", StringComparison.Ordinal));

    [Theory]
    [InlineData("-1")]
    [InlineData("2147483647")]
    [InlineData("1099511627776")]
    public void Rows_named_out_of_range_are_passed_over_and_every_screen_opens_whole(string extreme) =>
        AssertScreensWhole(extreme, column => Names.Contains(column) && (extreme != "-1" || !column.EndsWith(".Tutorial", StringComparison.Ordinal)));

    static void AssertScreensWhole(string extreme, Func<string, bool> edited)
    {
        using var game = Journey.AtHome(Saves.MidGame);
        game.Host.Quit();
        var columns = Edit(Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME), extreme, edited);
        Assert.NotEmpty(columns);

        game.Restart().GoHome();
        var wrong = Tour(game).Where(text => Unreadable().IsMatch(text)).Distinct().ToList();

        Assert.True(wrong.Count == 0, $"With {extreme} in {columns.Count} columns, shown: {string.Join(" | ", wrong)}");
        Assert.DoesNotContain(game.Host.LoggedErrors, error => error.Contains("Exception"));

        // Levels beyond their tables read nothing negative, but no upgrade or craft could be priced from them.
        var profile = GameDataManager.GetInstance().playerData;
        Assert.All(profile.listAllItemsDB.Values.Where(row => row._itemModel is { maxLevelUpgrade: > 0 }),
            row => Assert.InRange(row.level, 1, row._itemModel!.maxLevelUpgrade));
        Assert.All(profile.listCraftModel.Where(row => row.id <= 3 * CraftDBModel.RecipesPerClass),
            row => Assert.InRange(row.craftLevel, 1, CraftDBModel.RecipesPerClass));
    }

    /// <summary>Sets every chosen number column that the file holds, keys apart; returns the columns as table.column.</summary>
    static List<string> Edit(string save, string extreme, Func<string, bool> edited)
    {
        using var db = new SQLiteConnection(save);
        var tables = db.QueryScalars<string>("select name from sqlite_master where type = 'table' and name not like 'sqlite%'");
        List<string> changed = [];
        foreach (var table in tables)
        {
            var columns = db.GetTableInfo(table)
                .Where(column => !IsKey(db, table, column.Name) && IsNumber(db, table, column.Name) && edited($"{table}.{column.Name}"))
                .Select(column => column.Name).ToList();
            if (columns.Count > 0)
            {
                db.Execute($"update \"{table}\" set {string.Join(", ", columns.Select(column => $"\"{column}\" = {extreme}"))}");
                changed.AddRange(columns.Select(column => $"{table}.{column}"));
            }
        }

        return changed;
    }

    static bool IsKey(SQLiteConnection db, string table, string column) =>
        db.ExecuteScalar<int>($"select pk from pragma_table_info('{table}') where name = ?", column) > 0;

    static bool IsNumber(SQLiteConnection db, string table, string column) =>
        db.ExecuteScalar<string>($"select type from pragma_table_info('{table}') where name = ?", column) is { } type
        && (type.Contains("int", StringComparison.OrdinalIgnoreCase) || type.Contains("float", StringComparison.OrdinalIgnoreCase));

    /// <summary>The texts of the home screen, each tab and its sub-tabs, and the popups that the home opens.</summary>
    static List<string> Tour(Journey game)
    {
        List<string> texts = [];
        Read(game, texts);
        foreach (var tab in Enum.GetValues<GameTabbar.Tabbar>().OrderBy(tab => tab == GameTabbar.Tabbar.Fight))
        {
            Read(game.OpenTab(tab), texts);
            foreach (var name in SubTabs.GetValueOrDefault(tab, []))
            {
                if (Offered(game, name))
                {
                    Read(game.Click(name), texts);
                }
            }
        }

        Read(game.OpenTab(GameTabbar.Tabbar.Heroes), texts);
        if (Offered(game, "HeroCell"))
        {
            Read(game.Click("HeroCell"), texts);
        }

        game.OpenTab(GameTabbar.Tabbar.Fight);
        foreach (var opener in Openers.Where(opener => Offered(game, opener)))
        {
            Read(game.Click(opener), texts);
            if (game.CanClick("Close"))
            {
                game.Click("Close");
            }
        }

        if (Offered(game, "BossHunter"))
        {
            Read(game.Click("BossHunter"), texts);
        }

        return texts;
    }

    /// <summary>
    /// Whether the screen is offered: always, while the player is still at 4-5; stars below one on every stage leave no
    /// stage won, and the features of the stages beyond 1-1 locked.
    /// </summary>
    static bool Offered(Journey game, string what) => Saves.Player.zoneID > 1 || game.WaitFor("Tabbar").CanClick(what);

    /// <summary>
    /// Reads what is shown, and then each word that the game puts over it, such as a locked feature's or the player's
    /// level-up, and closes that. A raw key is read as the problem that names it.
    /// </summary>
    static void Read(Journey game, List<string> texts)
    {
        game.Wait(1);
        texts.AddRange(Journey.ShownLabels().Select(Journey.PlainText));
        texts.AddRange(ScreenCheck.Problems(game.Host).Where(problem => problem.StartsWith("Raw key", StringComparison.Ordinal)));
        for (var popup = Popups.FirstOrDefault(game.CanClick); popup != null; popup = Popups.FirstOrDefault(game.CanClick))
        {
            game.Click(popup).Wait(1);
            texts.AddRange(Journey.ShownLabels().Select(Journey.PlainText));
        }
    }

    /// <summary>A number below zero standing alone (a sale's "-20%" is not one), or one that is not a number at all.</summary>
    [GeneratedRegex(@"^Raw key|(^|[\s(x×:/+])[-−]\d+(?![\d%])|NaN|Infinity|∞|\bE\+\d")]
    private static partial Regex Unreadable();
}
