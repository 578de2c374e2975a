namespace PellamGame;

/// <summary>Small helpers that every feature uses: number and time texts, chances, reachability.</summary>
public static partial class MPHelper
{
    /// <summary>What is left of a price after the store's cut and taxes.</summary>
    const decimal RevenueShare = 0.63m;

    /// <summary>Rolls a chance given as a fraction from 0 to 1.</summary>
    public static bool RandomPercent(float percent) => Rng.Value <= percent;

    /// <summary>Rolls a chance given in percent.</summary>
    public static bool GetDecision(float percent) => Rng.Value * 100 <= percent;

    public static bool checkInternetAvail() => App.IsOnline && ServiceSettings.Current.online;

    /// <summary>Finds the picture named by "sheet+name"; none for any other form of path.</summary>
    public static Sprite? LoadSkillImage(string? fullPath) =>
        fullPath?.Split('+') is [var sheet, var name, ..] ? Sprite.Find($"{sheet.RemoveRedundantResourceLink()}+{name}") : null;

    public static string GetAttributionRevenue(decimal amount) => (amount * RevenueShare).ToString(Culture);
}
