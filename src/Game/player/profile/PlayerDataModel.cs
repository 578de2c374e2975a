using SQLite;

namespace PellamGame;

/// <summary>The player's single record: balances, campaign position and daily counters.</summary>
public partial class PlayerDataModel : IKeepsRange
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>Coins.</summary>
    public int money { get; set; }

    /// <summary>Gems.</summary>
    public int diamond { get; set; }

    public int stamina { get; set; }
    public int level { get; set; }

    /// <summary>2 or more while subscribed.</summary>
    public int vipLevel { get; set; }

    public int mainHero { get; set; }
    public string name { get; set; } = "";

    /// <summary>The campaign position within its zone, 1 to 10.</summary>
    public int stageID { get; set; }

    public int raidTicket { get; set; }
    public int zoneID { get; set; }
    public string lastTimePlay { get; set; } = "";
    public int loginDay { get; set; }

    /// <summary>Claimed achievement steps, as "quest.step" joined by underscores.</summary>
    public string Quest { get; set; } = "";

    public string DailyQuest { get; set; } = "";

    /// <summary>The tutorial step, or -1 on a new install.</summary>
    public int Tutorial { get; set; }

    /// <summary>Free openings left today.</summary>
    public int coinLootBox { get; set; }

    public int gemLootBox { get; set; }
    public string timeCoinLootBoxOpen { get; set; } = "";
    public string timeGemLootBoxOpen { get; set; } = "";
    public int starBonus { get; set; }

    /// <summary>0 while the one-time gem grant for upgraded heroes is still due.</summary>
    public int fixBug { get; set; }

    /// <summary>Days of the seven-day gift already claimed.</summary>
    public int gift7day { get; set; }

    public int removeAds { get; set; }
    public int bossHunterDaily { get; set; }
    public int numbAdsBossHunter { get; set; }

    /// <summary>Experience towards the next level.</summary>
    public int exp { get; set; }

    public int activeDay { get; set; }
}
