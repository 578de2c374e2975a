namespace PellamGame.DataManager;

/// <summary>Fixed values and small tables that several features share.</summary>
public static class GameConstant
{
    public const int maxStamina = 50;

    /// <summary>Seconds for one point of stamina.</summary>
    public const int timeRecoverStamina = 90;

    public const int maxZoneID = 10;
    public const int StagesPerZone = 10;
    public const int startMoney = 100, startDiamond = 100;
    public const int startLevel = 1, startVipLevel = 1;

    /// <summary>The main heroes that a player owns and fields, slot 1 first, once the first battle is won.</summary>
    public static readonly int[] StartingTeam = [1, 2, 3];

    // The first item id of each catalogue.
    public const int FirstWeaponId = 1, FirstArmorId = 201, FirstArtifactId = 401, FirstMaterialId = 601;

    // The upgrade materials and their shares of a drop.
    public const int weaponMaterialID = 641, armorMaterialID = 642, artifactMaterialID = 643;
    public const float weaponMaterialPercent = 40, armorMaterialPercent = 40, artifactMaterialPercent = 20;

    // Store packs.
    public const int epicArcherPack = 40, epicKnightPack = 41, epicPriestPack = 42;
    public const int legendaryArcherPack = 43, legendaryKnightPack = 44, legendaryPriestPack = 45;
    public const int millionCoins1 = 46, millionCoins2 = 47, millionCoins3 = 48, millionCoins4 = 49;
    public const int mageHero = 50;

    public const string dateTimeFormat = "MM/dd/yyyy HH:mm:ss";

    // Remote-configuration keys.
    public const string Lucky_Spin_Cap = "lucky_spin_cap";
    public const string Lucky_Spin_Numb = "lucky_spin_numb";
    public const string Lucky_Spin_Wait_Time = "lucky_spin_wait_time";

    // Screens read these three through Rarity, so that an item looks the same everywhere.
    public static readonly string[] colorItemCenter = ["#B3B3B3", "#2C58DB90", "#C700FF8B", "#FF64008B", "#FF64008B", "#FF64008B"];

    public static readonly string[] colorItemBoder =
        ["#B3B3B3", "#3E6FFFFF", "#C558FFFF", "#FFD858FF", "#FFD858FF", "#FFD858FF", "#FFD858FF"];

    public static readonly string[] RarityText = ["Common", "UnCommon", "Rare", "Epic", "Legendary", "Mythical"];

    public static readonly string[] tipText = ["loading_tip1", "loading_tip2", "loading_tip3", "loading_tip4", "loading_tip5"];

    /// <summary>The text key of each zone's title, zone 1 first.</summary>
    public static readonly string[] zoneName =
    [
        "Mirkwood", "Dead Swamp", "Plateau of Gorgoroth", "Last Desert", "Misty Moutains",
        "Ices Moutains", "Dead Desert", "Plateau Wind", "Dark Forest", "Dead Swamp 2",
    ];

    public static readonly string[] BossName = ["Mother Thorn", "Stone Golem", "Azuhan", "Black hand"];

    /// <summary>The scale of each ally's figure on the hero screens, ally 1 first.</summary>
    public static readonly int[] alliesUIScale = [140, 140, 140, 140, 130, 140, 140, 140, 120];

    /// <summary>Numbers the campaign's stages from 1 to 100 in play order.</summary>
    public static int StageIndex(int zone, int stage) => stage + (zone - 1) * StagesPerZone;
}
