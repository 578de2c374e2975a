/*
 * Holds the boss hunt's ranking, battle result and rewards as plain fields. The ranking and the
 * result extend the upgrade and campaign models, so code written for those base types accepts them
 * too.
 */
namespace PellamGame.model;

// The boss hunt as the game service describes it.
public class TopBossServerData : UpgradeServerData
{
    public string date = "", locale = "";
    public int eventId, rank;
    public double point;
    public List<TopUserServerModel> list = [];
}

public class TopUserServerModel
{
    public int rank, vip;
    public string userName = "", locale = "";
    /// <summary>
    /// A long, whereas LoginSessionModel keeps userId as an int, so compare the two as longs.
    /// </summary>
    public long userId;
    public double point;
}

public class EndBossHunterServerData : EndCampaignDataModel
{
    public double point;
}

public class BossHunterRewardServerData
{
    public int rank, ticket, status;
    public double olmsReward, zurReward, point;
    public string message = "";
}

public class BossHuntRewardServerModel
{
    public int recipe, heroId, from, id;
    public long to;
    public float percent;
}
