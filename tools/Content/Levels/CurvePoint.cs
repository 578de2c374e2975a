namespace PellamContent;

/// <summary>The crowd and the rewards of one stage. The design gives them for zone ends; the rest is interpolated.</summary>
/// <param name="Crowd">Enemies in an average wave.</param>
/// <param name="Coins">Coins dropped by all of a stage's enemies.</param>
/// <param name="Experience">The least that a win draws.</param>
/// <param name="Materials">Upgrade stones for a win, before the star bonus.</param>
/// <param name="Gems">Paid for a first win with three stars.</param>
sealed record CurvePoint(double Crowd, double Coins, double Experience, double Materials, double Gems)
{
    public CurvePoint Towards(CurvePoint end, double share) => new(
        double.Lerp(Crowd, end.Crowd, share),
        double.Lerp(Coins, end.Coins, share),
        double.Lerp(Experience, end.Experience, share),
        double.Lerp(Materials, end.Materials, share),
        end.Gems);
}
