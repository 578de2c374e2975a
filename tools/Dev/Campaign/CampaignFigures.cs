namespace PellamDev;

/// <summary>How a played campaign went. The names are the keys of the printed object.</summary>
public sealed class CampaignFigures
{
    public int stages_won, first_sitting_stages, days;

    /// <summary>The most days from one first win to the next, or to the day on which the player gave up.</summary>
    public int longest_stall_days;

    public int battles, defeats, exceptions;

    /// <summary>By boss id: the fights it took to win the first star.</summary>
    public Dictionary<int, int> first_star_fights = [];
}

/// <summary>How one battle went.</summary>
/// <param name="Seconds">Its length at normal speed.</param>
/// <param name="LowestLife">The least that the castle had left, in percent.</param>
/// <param name="SecondsAtWall">For how long an enemy was in the last quarter of the field.</param>
/// <param name="BossSeconds">For how long a boss was in view.</param>
record struct BattleReport(bool Won, float Seconds, float LowestLife, float SecondsAtWall, float BossSeconds)
{
    public override readonly string ToString() =>
        $"{(Won ? "won " : "lost")} {Seconds,3:0} s, life {LowestLife,3:0} %, "
        + $"at the wall {SecondsAtWall,3:0} s, boss {BossSeconds,3:0} s";
}
