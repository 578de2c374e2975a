using SQLite;

namespace PellamGame;

/// <summary>
/// What a save must hold, and what shows that it has been played. A played save that lacks a part it must hold has lost
/// the player's coins or progress, and is damaged; only a save that has never been played may be completed afresh.
/// </summary>
internal static class SaveMarks
{
    /// <summary>The tables without which the player's coins, heroes, items or progress are gone.</summary>
    public static readonly IReadOnlyList<Type> CoreTables =
        [typeof(PlayerDataModel), typeof(MainHeroesDBModel), typeof(ItemsDBModel), typeof(GameStageDBModel)];

    /// <summary>Tables that the first run leaves empty and that only play fills.</summary>
    static readonly Type[] PlayedTables =
    [
        typeof(AllyHeroesDBModel), typeof(ItemsDBModel), typeof(ItemNFTDBModel), typeof(CraftDBModel),
        typeof(PlayerQuestData), typeof(LootBoxDBModel), typeof(EventBattlePassDBModel), typeof(TalentDBModel),
        typeof(SpellDBModel), typeof(BossHunterDBModel), typeof(BossHunterDetailModel), typeof(IAPStoreDBModel),
    ];

    /// <summary>Settings that only play writes: time played, a day gone by, a start after the first, coins moved.</summary>
    static readonly string[] PlayedSettings =
    [
        PlayerDataModel.LastOnlineTimeKey, DailyKeys.LastReset, "FirstPlay", "TutorialFinish",
        "totalCoins", "totalCoinsUsed", "totalDiamond", "diamondUsed",
    ];

    /// <summary>The parts that the save lacks: its missing core tables, and the player's row.</summary>
    public static List<string> MissingParts(SQLiteConnection db)
    {
        var tables = Tables(db);
        List<string> missing = [.. CoreTables.Select(table => table.Name).Where(name => !tables.Contains(name))];
        if (tables.Contains(nameof(PlayerDataModel)) && db.ExecuteScalar<int>("select count(*) from PlayerDataModel") == 0)
        {
            missing.Add("the player's row");
        }

        return missing;
    }

    public static bool ShowPlay(SQLiteConnection db)
    {
        if (PlayedSettings.Any(Prefs.Has))
        {
            return true;
        }

        var tables = Tables(db);
        return PlayedTables.Any(table => tables.Contains(table.Name) && db.ExecuteScalar<int>($"select count(*) from \"{table.Name}\"") > 0)
            || (tables.Contains(nameof(GameStageDBModel))
                && db.ExecuteScalar<int>("select count(*) from GameStageDBModel where numbStar > 0") > 0);
    }

    static HashSet<string> Tables(SQLiteConnection db) =>
        [.. db.QueryScalars<string>("select name from sqlite_master where type = 'table'")];
}
