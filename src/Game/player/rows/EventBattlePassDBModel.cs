using SQLite;

namespace PellamGame;

/// <summary>The star battle pass.</summary>
public class EventBattlePassDBModel : IKeepsRange
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int eventPoint { get; set; }
    public int numbTicket { get; set; }
    public int vipLevel { get; set; }

    /// <summary>Above 0 once the golden pass is bought.</summary>
    public int battlePass { get; set; }

    public int giftID { get; set; }
    public int todayTicket { get; set; }
    public string goldenPassGift { get; set; } = "";
    public string freeGift { get; set; } = "";
    public int eventStatus { get; set; }
    public string timeTicketShow { get; set; } = "";

    /// <summary>The next step to claim on the free track.</summary>
    public int freeID { get; set; }

    /// <summary>The next step to claim on the golden track.</summary>
    public int goldenPassID { get; set; }

    public bool CheckCanOpenGift(int prize) => prize >= (battlePass < 1 ? freeID : goldenPassID);

    /// <summary>Points, tickets and the next steps to claim from none.</summary>
    public void KeepInRange()
    {
        (eventPoint, numbTicket, todayTicket) = (Math.Max(eventPoint, 0), Math.Max(numbTicket, 0), Math.Max(todayTicket, 0));
        (freeID, goldenPassID) = (Math.Max(freeID, 0), Math.Max(goldenPassID, 0));
    }
}
