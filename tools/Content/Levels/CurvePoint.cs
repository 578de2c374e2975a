namespace PellamContent;

/// <summary>The difficulty and the rewards of one stage. The design gives them for zone ends; the rest is interpolated.</summary>
/// <param name="HealthPerSecond">Enemy health arriving each second: the damage a team needs to keep up.</param>
/// <param name="Crowd">Enemies in an average wave.</param>
/// <param name="Coins">Coins dropped by all of a stage's enemies.</param>
/// <param name="Experience">The least that a win draws.</param>
/// <param name="Materials">Upgrade stones for a win, before the star bonus.</param>
/// <param name="Gems">Paid for a first win with three stars.</param>
sealed record CurvePoint(double HealthPerSecond, double Crowd, double Coins, double Experience, double Materials, double Gems)
{
    /// <summary>Health grows by an equal factor from stage to stage, the rest by equal steps.</summary>
    public CurvePoint Towards(CurvePoint end, double share) => new(
        HealthPerSecond * Math.Pow(end.HealthPerSecond / HealthPerSecond, share),
        double.Lerp(Crowd, end.Crowd, share),
        double.Lerp(Coins, end.Coins, share),
        double.Lerp(Experience, end.Experience, share),
        double.Lerp(Materials, end.Materials, share),
        end.Gems);
}
