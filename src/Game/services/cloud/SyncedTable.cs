namespace PellamGame;

/// <summary>A table of which the game service keeps a copy, under the table's name.</summary>
public sealed record SyncedTable(Type Row, Func<SaveGameController, IEnumerator> Upload)
{
    /// <summary>In the order in which they are sent and fetched.</summary>
    public static readonly IReadOnlyList<SyncedTable> All =
    [
        Of<AllyHeroesDBModel>(), Of<CastleDBModel>(), Of<CraftDBModel>(), Of<GameStageDBModel>(), Of<ItemsDBModel>(),
        Of<MainHeroesDBModel>(), Of<PlayerDataModel>(), Of<PlayerQuestData>(), Of<ZoneDBModel>(), Of<BossHunterDBModel>(),
        Of<BossHunterDetailModel>(),
    ];

    public string Name => Row.Name;

    public static SyncedTable? Named(string name) => All.FirstOrDefault(table => table.Name == name);

    static SyncedTable Of<T>() where T : new() => new(typeof(T), cloud => cloud.SaveGameOneType<T>());
}
