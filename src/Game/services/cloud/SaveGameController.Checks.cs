using System.Globalization;
using System.Reflection;
using System.Text.Json;
using SQLite;

namespace PellamGame;

// A restore replaces the player's save, so an entry must show that it is a whole copy of its own table before it is
// used: a service can send another table's entry, a cut or damaged one, or numbers that this game never stores.
public sealed partial class SaveGameController
{
    const char RowEnd = '#';

    /// <summary>Bounds of the numbers that the game keeps within them; other numbers may take any 32-bit value.</summary>
    static readonly Dictionary<(Type Row, string Column), (double Least, double Most)> Bounds = new()
    {
        [(typeof(PlayerDataModel), nameof(PlayerDataModel.money))] = (0, int.MaxValue),
        [(typeof(PlayerDataModel), nameof(PlayerDataModel.diamond))] = (0, int.MaxValue),
        [(typeof(PlayerDataModel), nameof(PlayerDataModel.stamina))] = (0, int.MaxValue),
        [(typeof(PlayerDataModel), nameof(PlayerDataModel.raidTicket))] = (0, int.MaxValue),
        [(typeof(PlayerDataModel), nameof(PlayerDataModel.exp))] = (0, int.MaxValue),
        [(typeof(PlayerDataModel), nameof(PlayerDataModel.level))] = (0, int.MaxValue),

        // -1 marks a new install.
        [(typeof(PlayerDataModel), nameof(PlayerDataModel.Tutorial))] = (-1, int.MaxValue),
        [(typeof(MainHeroesDBModel), nameof(MainHeroesDBModel.level))] = (0, int.MaxValue),
        [(typeof(AllyHeroesDBModel), nameof(AllyHeroesDBModel.level))] = (0, int.MaxValue),
        [(typeof(ItemsDBModel), nameof(ItemsDBModel.numb))] = (0, int.MaxValue),
        [(typeof(CraftDBModel), nameof(CraftDBModel.craftNumb))] = (0, int.MaxValue),
        [(typeof(GameStageDBModel), nameof(GameStageDBModel.numbStar))] = (0, 3),
        [(typeof(ZoneDBModel), nameof(ZoneDBModel.treasureClaim))] = (0, 3),
        [(typeof(BossHunterDetailModel), nameof(BossHunterDetailModel.curBossBlood))] = (0, double.MaxValue),
        [(typeof(TalentDBModel), nameof(TalentDBModel.level))] = (1, int.MaxValue),
        [(typeof(EventBattlePassDBModel), nameof(EventBattlePassDBModel.eventPoint))] = (0, int.MaxValue),
        [(typeof(EventBattlePassDBModel), nameof(EventBattlePassDBModel.freeID))] = (0, int.MaxValue),
        [(typeof(EventBattlePassDBModel), nameof(EventBattlePassDBModel.goldenPassID))] = (0, int.MaxValue),
        [(typeof(GameStatsDBModel), nameof(GameStatsDBModel.enemyKill))] = (0, int.MaxValue),
        [(typeof(GameStatsDBModel), nameof(GameStatsDBModel.bossKill))] = (0, int.MaxValue),
        [(typeof(LootBoxDBModel), nameof(LootBoxDBModel.numbKey))] = (0, int.MaxValue),
    };

    /// <summary>The tables that hold a single row, which the game makes when it is missing and never a second of.</summary>
    static readonly string[] SingleRowTables = [nameof(PlayerDataModel), nameof(GameStatsDBModel)];

    /// <summary>The columns of each synced table, by the names of the properties that hold them.</summary>
    static readonly Dictionary<Type, string[]> Columns = [];

    /// <summary>
    /// The rows of an entry that is a whole copy of its table: it decodes, every row text decodes to an object that holds
    /// each of that table's columns exactly once, no key comes twice, numbers are within their bounds, named values that
    /// travel hold counts, and the player record and the statistics are alone. None when any of it fails.
    /// </summary>
    public static List<object>? CheckedRows(string table, string? entry)
    {
        if (SyncedTable.Named(table) is not { } synced || entry == null || Unpacked(entry, ZipDataToolbox.MostEntryBytes) is not { } text)
        {
            return null;
        }

        // Every row text is followed by its mark, so a text that does not end with one was cut short.
        if (text.Length > 0 && text[^1] != RowEnd)
        {
            return null;
        }

        var keys = new HashSet<string>();
        var rows = new List<object>();
        var left = ZipDataToolbox.MostEntryBytes;
        foreach (var piece in text.Split(RowEnd)[..^1])
        {
            if (Unpacked(piece, left) is not { } json || !Fits(synced.Row, json, keys) || ZipDataToolbox.LoadZipJsonData(table, piece) is not { } row
                || row is GamePropertyDB property && !DeviceRows.Holds(property))
            {
                return null;
            }

            left -= json.Length;
            rows.Add(row);
        }

        return !SingleRowTables.Contains(table) || rows.Count == 1 ? rows : null;
    }

    static bool Fits(Type row, string json, HashSet<string> keys)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return false;
            }

            // A column left out would be read as its default, and of one given twice the reader takes the last.
            string? key = null;
            var given = new HashSet<string>(StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (!given.Add(member.Name)
                    || row.GetProperty(member.Name, BindingFlags.Public | BindingFlags.Instance) is not { SetMethod.IsPublic: true } column
                    || !Holds(row, column, member.Value))
                {
                    return false;
                }

                key = column.IsDefined(typeof(PrimaryKeyAttribute)) ? member.Value.ToString() : key;
            }

            return key != null && ColumnsOf(row).All(given.Contains) && keys.Add(key);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static string[] ColumnsOf(Type row)
    {
        if (!Columns.TryGetValue(row, out var names))
        {
            Columns[row] = names = [.. new TableMapping(row).Columns.Select(column => column.PropertyName)];
        }

        return names;
    }

    /// <summary>Numbers may come as text, which the reader also takes.</summary>
    static bool Holds(Type row, PropertyInfo column, JsonElement value)
    {
        if (column.PropertyType == typeof(string))
        {
            return value.ValueKind is JsonValueKind.String or JsonValueKind.Null;
        }

        var text = value.ValueKind is JsonValueKind.Number or JsonValueKind.String ? value.ToString() : null;
        double? number = column.PropertyType == typeof(int)
            ? int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole) ? whole : null
            : double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction) && double.IsFinite(fraction) ? fraction : null;
        var (least, most) = Bounds.GetValueOrDefault((row, column.Name), (double.MinValue, double.MaxValue));
        return number is { } found && found >= least && found <= most;
    }

    /// <summary>None for empty text too: even an empty table is sent as a packed text.</summary>
    /// <param name="mostBytes">What the text may inflate to.</param>
    static string? Unpacked(string packed, long mostBytes)
    {
        if (packed.Length == 0)
        {
            return null;
        }

        try
        {
            return StringToolbox.Base64ZipDecodeString(packed, mostBytes);
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or IOException)
        {
            return null;
        }
    }
}
