using System.Globalization;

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

    /// <summary>The account's statistics, with today's counts as this device has them: the day is this device's.</summary>
    public static IReadOnlyList<object> WithDeviceStats(IReadOnlyList<object> account)
    {
        var today = SaveGameController.GetData<GameStatsDBModel>().FirstOrDefault() ?? new GameStatsDBModel();
        foreach (var stats in account.Cast<GameStatsDBModel>())
        {
            (stats.todayenemyKill, stats.todayBossKill) = (today.todayenemyKill, today.todayBossKill);
            (stats.todayLevelPass, stats.todayLevelHardPass) = (today.todayLevelPass, today.todayLevelHardPass);
        }

        return account;
    }
}
