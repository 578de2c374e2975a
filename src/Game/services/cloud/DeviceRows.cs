using System.Globalization;
using SQLite;

namespace PellamGame;

/// <summary>
/// What of a synced table stays with this device: the day's counters and flags, and the cloud save's own notes. A restore
/// keeps them as they are here, and takes the rest from the account.
/// </summary>
public static class DeviceRows
{
    /// <summary>The key under which the talents keep their tickets.</summary>
    public const string TalentTickets = "talent.ticket";

    /// <summary>
    /// The named values that the player earned and keeps: talent tickets, spin tickets, spins made towards the wheel's
    /// milestones, and the next milestone to claim. Every other key is this device's: whether today's login gifts wait,
    /// the cloud save's notes, and whatever a later version keeps there.
    /// </summary>
    public static readonly IReadOnlySet<string> TravellingKeys = new HashSet<string>(StringComparer.Ordinal)
    {
        TalentTickets, LuckySpinManager.TicketKey, LuckySpinManager.SpinsKey, LuckySpinManager.PrizeKey,
    };

    public static bool Travels(object row) => row is not GamePropertyDB property || TravellingKeys.Contains(property.pKey);

    /// <summary>A travelling value is a count, as the game writes it. Other keys are left out of a restore whatever they hold.</summary>
    public static bool Holds(GamePropertyDB property) =>
        !TravellingKeys.Contains(property.pKey)
        || (int.TryParse(property.pValue, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count >= 0);

    /// <summary>This device's own named values, and the account's travelling ones in place of this device's.</summary>
    public static IReadOnlyList<object> WithDeviceProperties(IReadOnlyList<object> account) =>
    [
        .. SaveGameController.GetData<GamePropertyDB>().Where(row => !Travels(row)),
        .. account.Where(Travels),
    ];

    /// <summary>The statistics: today's counts are this device's, as the day is.</summary>
    public static readonly OwnColumns<GameStatsDBModel> Stats = new(stats => stats.id, (stats, today) =>
    {
        (stats.todayenemyKill, stats.todayBossKill) = (today.todayenemyKill, today.todayBossKill);
        (stats.todayLevelPass, stats.todayLevelHardPass) = (today.todayLevelPass, today.todayLevelHardPass);
    });

    /// <summary>The loot boxes' keys and draw counts: the time of each box's last opening by a video is this device's.</summary>
    public static readonly OwnColumns<LootBoxDBModel> Boxes = new(box => box.id, (box, here) => box.lastOpenFreeTime = here.lastOpenFreeTime);
}

/// <summary>Columns of a synced table that each device keeps as its own, whatever the account's rows hold.</summary>
/// <param name="key">The row's key.</param>
/// <param name="copyOwn">Copies the device's own columns from the second row into the first.</param>
public sealed class OwnColumns<T>(Func<T, int> key, Action<T, T> copyOwn) where T : class, new()
{
    /// <summary>
    /// The account's rows, each with the device's own columns as this device's row of the same key holds them, and a row
    /// for each key that only this device has, holding only those columns.
    /// </summary>
    public IReadOnlyList<object> Restored(IReadOnlyList<object> account)
    {
        var here = SaveGameController.GetData<T>().ToDictionary(key);
        var rows = account.Cast<T>().ToList();
        foreach (var row in rows)
        {
            copyOwn(row, here.GetValueOrDefault(key(row)) ?? new T());
        }

        var taken = rows.Select(key).ToHashSet();
        foreach (var (id, own) in here.Where(pair => !taken.Contains(pair.Key)))
        {
            var row = Keyed(id);
            copyOwn(row, own);
            rows.Add(row);
        }

        return [.. rows.Cast<object>()];
    }

    /// <summary>The row without the device's own columns; none when nothing else is in it.</summary>
    public string? Shared(object row)
    {
        if (ZipDataToolbox.Copy(row) is not T copy)
        {
            return ZipDataToolbox.RowJson(row);
        }

        copyOwn(copy, new T());
        var text = ZipDataToolbox.RowJson(copy);
        return text == ZipDataToolbox.RowJson(Keyed(key(copy))) ? null : text;
    }

    /// <summary>A row of the first-run values with the given key.</summary>
    static T Keyed(int id)
    {
        var row = new T();
        new TableMapping(typeof(T)).PK!.SetValue(row, id);
        return row;
    }
}
