/*
 * Plain field holders for the service's account replies, with no logic of their own. Texts and
 * lists start empty rather than null, so code can loop over a list or measure a text before
 * anything is filled in.
 */
namespace PellamGame.model;

// The player's castle, inbox and weapon upkeep as the game service describes them.
public class CastleServerDataModel
{
    public int id, evolve, level, type, active;
    public double nextCost;
    public string team = "";
}

public class ListInboxUserServerData
{
    public int status;
    public string message = "";
    public List<RewardInboxDataModel> list = [];
}

/// <summary>
/// Adds a status and a text to an end-of-game reward, so an inbox entry can be used wherever such a
/// reward is expected.
/// </summary>
public class RewardInboxDataModel : RewardEndGameDataModel
{
    public int status;
    public string des = "";
}

public class RewardInboxClaimedData
{
    public double olms, zur;
    public int mat, status;
    public string message = "";
    public List<RewardEndGameDataModel> rewards = [];
}

public class ChangePassServerData
{
    public int status;
    public string message = "";
}

public class CheckHeroDataServerData
{
    public int status;
    public string message = "";
}

public class ItemDurabilityServerData
{
    public int status, inReforge, level, reforgeEnd, remain, durability, inReforgeProgress;
    /// <summary>
    /// A double holds whole numbers exactly only up to 2 to the power of 53.
    /// </summary>
    public double id;
    public string message = "";
    public List<ItemDurabilityModel> mode = [];
}

public class ItemReforgeServerModel
{
    public int inReforge, level, durability, status, zur;
    public double id;
    public float percent;
    public string message = "";
}
