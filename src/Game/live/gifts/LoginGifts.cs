namespace PellamGame;

/// <summary>What the four-week calendar and the seven-day gift give, and whether today's gifts still wait.</summary>
public static class LoginGifts
{
    public const int DaysPerWeek = 7;
    public const int Weeks = 4;
    public const int SmallGems = 100;
    public const int LargeGems = 200;
    public const int SevenDayHero = 3;
    const int HighestRecipeLevel = 6;
    const int FirstRandomAlly = 3;

    static readonly WeekGifts[] WeekTable =
    [
        new(Armor(211, "Dark Elf Armor"), 8, "Green Dragon", "19.99"),
        new(Armor(204, "Black Knight Armor"), 9, "Seraph", "19.99"),
        new(Armor(218, "Black Wizard Robe"), 7, "Giant Guardian", "9.99"),
        new(Armor(211, "Dark Elf Armor"), 6, "Ent", "9.99"),
    ];

    static readonly BonusItems SilverRing = Entry(BonusItemType.ItemArtifact, 408, "Silver Ring");

    /// <summary>Any one of these may be taken in place of day 2's recipe.</summary>
    public static readonly BonusItems[][] RareSets =
    [
        [Weapon(12, "Steel Hunter Bow"), Armor(209, "Steel Light Armor"), SilverRing],
        [Weapon(3, "Silver sword"), Armor(203, "Silver Armor"), SilverRing],
        [Weapon(21, "Silver Staff"), Armor(217, "Silver Robe"), SilverRing],
    ];

    public static readonly SevenDayGift[] SevenDays =
    [
        new(Money: new(Coins: 5000)),
        new(Money: new(Gems: 100)),
        new(Items: [Armor(209, "Steel Light Armor"), Armor(202, "Plate Mail"), Armor(217, "Silver Robe")]),
        new(Items: [Weapon(11, "Elvish Wooden Bow"), Weapon(2, "Broad sword"), Weapon(20, "Elvish Wooden Staff")]),
        new(Items: [Entry(BonusItemType.ItemArtifact, 402, "Vilya")]),
        new(Money: new(Gems: 300)),
        new(HeroId: SevenDayHero),
    ];

    public static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;
    public static bool CalendarWaits => Prefs.GetInt(DailyKeys.LoginGift) == 1;
    public static bool SevenDayWaits => Prefs.GetInt(DailyKeys.SevenDayGift) == 1 && Player.gift7day < SevenDays.Length;

    public static WeekGifts OfWeek(int week) => WeekTable[week - 1];

    public static int Coins(int week) => RemoteSettingSaveGame.GetInstance().day1CoinsGift * (10 * week - 9);

    public static int RecipeLevel(int week) => Math.Min(week + 2, HighestRecipeLevel);

    /// <summary>The stronger allies join the draw as the campaign goes on.</summary>
    public static int DrawAlly() => Rng.Range(FirstRandomAlly, Player.zoneID switch { < 4 => 6, < 8 => 7, _ => 9 });

    /// <summary>
    /// Stores the advanced position and lowers the flag, one of <see cref="DailyKeys"/>, until tomorrow: both in the
    /// frame's commit, with what the claim gave.
    /// </summary>
    public static void MarkTaken(string flag)
    {
        PlayerManager.GetInstance().SavePlayerData();
        GiftRecord.Set(flag, waits: false);
    }

    static BonusItems Weapon(int id, string name) => Entry(BonusItemType.ItemWeapon, id, name);

    static BonusItems Armor(int id, string name) => Entry(BonusItemType.ItemArmor, id, name);

    static BonusItems Entry(BonusItemType kind, int id, string name) =>
        new() { bonusItemTypes = kind, itemID = id, itemName = name, numbItems = 1 };

    /// <summary>The gifts of days 5 and 7. <paramref name="Worth"/> is the ally's price in the shop.</summary>
    public sealed record WeekGifts(BonusItems Armor, int AllyId, string AllyName, string Worth);

    /// <summary>Either money, or items, or a hero.</summary>
    public sealed record SevenDayGift(CurrencyPrize Money = default, BonusItems[]? Items = null, int HeroId = 0);
}
