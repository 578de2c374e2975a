namespace PellamGame;

/// <summary>A table of which the game service keeps a copy, under the table's name.</summary>
/// <param name="Later">
/// The table joined the copy after accounts had been made, so an account may lack its entry. Such an account's game is
/// restored without it, and the table keeps this device's rows.
/// </param>
public sealed record SyncedTable(Type Row, Func<SaveGameController, IEnumerator> Upload, bool Later = false)
{
    /// <summary>In the order in which they are sent and fetched.</summary>
    public static readonly IReadOnlyList<SyncedTable> All =
    [
        Of<AllyHeroesDBModel>(), Of<CastleDBModel>(), Of<CraftDBModel>(), Of<GameStageDBModel>(), Of<ItemsDBModel>(),
        Of<MainHeroesDBModel>(), Of<PlayerDataModel>(), Of<PlayerQuestData>(), Of<ZoneDBModel>(), Of<BossHunterDBModel>(),
        Of<BossHunterDetailModel>(),

        // The parts of each crafted weapon: without them a game loaded on another device draws every weapon's parts anew.
        Of<ItemNFTDBModel>(later: true),
    ];

    public string Name => Row.Name;

    public static SyncedTable? Named(string name) => All.FirstOrDefault(table => table.Name == name);

    static SyncedTable Of<T>(bool later = false) where T : new() => new(typeof(T), cloud => cloud.SaveGameOneType<T>(), later);
}
