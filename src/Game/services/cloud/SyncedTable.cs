using System.Security.Cryptography;
using System.Text;

namespace PellamGame;

/// <summary>A table of which the game service keeps a copy, under the table's name.</summary>
/// <param name="Later">
/// The table joined the copy after accounts had been made, so an account may lack its entry. Such an account's game is
/// restored without it, and the table keeps this device's rows.
/// </param>
public sealed record SyncedTable(Type Row, Func<SaveGameController, IEnumerator> Upload, bool Later = false)
{
    /// <summary>Never in a row's JSON, whose texts escape control characters.</summary>
    const char RowSeparator = '\u0001';

    /// <summary>In the order in which they are sent and fetched.</summary>
    public static readonly IReadOnlyList<SyncedTable> All =
    [
        Of<AllyHeroesDBModel>(), Of<CastleDBModel>(), Of<CraftDBModel>(), Of<GameStageDBModel>(), Of<ItemsDBModel>(),
        Of<MainHeroesDBModel>(), Of<PlayerDataModel>(), Of<PlayerQuestData>(), Of<ZoneDBModel>(), Of<BossHunterDBModel>(),
        Of<BossHunterDetailModel>(),

        // The parts of each crafted weapon: without them a game loaded on another device draws every weapon's parts anew.
        Of<ItemNFTDBModel>(later: true),

        // What else the player earned or paid for. The features that write these rows do not report their writes, so the
        // scheduler finds their changes by their content.
        Of<TalentDBModel>(later: true) with { Reported = false },
        Of<EventBattlePassDBModel>(later: true) with { Reported = false },
        Of<GamePropertyDB>(later: true) with { Reported = false, Travels = DeviceRows.Travels, Restored = DeviceRows.WithDeviceProperties },
        Of<IAPStoreDBModel>(later: true) with { Reported = false },
        Of<GameStatsDBModel>(later: true) with { Reported = false, Restored = DeviceRows.Stats.Restored, Shared = DeviceRows.Stats.Shared },
        Of<LootBoxDBModel>(later: true) with { Reported = false, Restored = DeviceRows.Boxes.Restored, Shared = DeviceRows.Boxes.Shared },
    ];

    /// <summary>The game's saves of the table tell the scheduler of each change.</summary>
    public bool Reported { get; init; } = true;

    /// <summary>Whether a row goes to the account; the others are this device's own.</summary>
    public Func<object, bool> Travels { get; init; } = _ => true;

    /// <summary>The rows that a restore writes, made from the account's and this device's own.</summary>
    public Func<IReadOnlyList<object>, IReadOnlyList<object>> Restored { get; init; } = rows => rows;

    /// <summary>A travelling row's JSON as far as a restore takes it from the account; none when it takes nothing of it.</summary>
    public Func<object, string?> Shared { get; init; } = ZipDataToolbox.RowJson;

    public string Name => Row.Name;

    public static SyncedTable? Named(string name) => All.FirstOrDefault(table => table.Name == name);

    /// <summary>The rows that go to the account, as the save holds them now.</summary>
    public IReadOnlyList<object> Rows() => [.. Read().Where(Travels)];

    /// <summary>What the account takes of the travelling rows, row by row in the order given.</summary>
    public IEnumerable<string> SharedTexts(IEnumerable<object> rows) => rows.Select(Shared).OfType<string>();

    /// <summary>Tells what the account takes of the travelling rows apart from anything else, whatever their order.</summary>
    public string Digest(IEnumerable<object> rows)
    {
        var texts = SharedTexts(rows).Order(StringComparer.Ordinal);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(RowSeparator, texts))));
    }

    /// <summary>Every row of the table, in the order in which the save gives them.</summary>
    Func<IEnumerable<object>> Read { get; init; } = () => [];

    static SyncedTable Of<T>(bool later = false) where T : new() =>
        new(typeof(T), cloud => cloud.SaveGameOneType<T>(), later) { Read = () => SaveGameController.GetData<T>().Cast<object>() };
}
