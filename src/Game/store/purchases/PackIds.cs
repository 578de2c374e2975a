namespace PellamGame;

/// <summary>The pack ids that mean something to the game.</summary>
public static class PackIds
{
    public const int RemoveAds = 7;
    public const int FirstStarter = 20;
    public const int Knight = 36;
    public const int Subscription = 100;

    /// <summary>An ally's pack has this id plus the ally's.</summary>
    public const int AllyBase = 200;

    public const int FirstSaleOff = 300;
    public const int GoldenPass = 4002;

    /// <summary>The gem packs of the shop, the remove-ads pack among them.</summary>
    public static bool IsGemPack(int id) => id is >= 1 and <= 9;

    public static bool IsStarter(int id) => id is >= FirstStarter and <= 29;

    public static bool IsBonus(int id) => id is >= 30 and <= 39;

    public static bool IsSpecial(int id) => id is >= 40 and <= 59;

    public static bool IsAlly(int id) => id is > AllyBase and <= 209;

    public static bool IsSaleOff(int id) => id is >= FirstSaleOff and <= 399;
}
