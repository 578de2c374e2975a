namespace PellamGame;

/// <summary>The game service's answer to an action: a status of 0 is success, any other comes with a message.</summary>
public abstract class ActionResultModel
{
    public int status;
    public string message = "";
}

/// <summary>The answer to equipping a weapon.</summary>
public class EquipWeaponDataModel : ActionResultModel
{
    public int weapon, heroId;
}

/// <summary>The answer to finishing a campaign stage.</summary>
public class EndCampaignDataModel : ActionResultModel
{
    public double olms, zur, zurRemain;
    public int mat, stage;
    public List<RewardEndGameDataModel> rewards = [];
    public List<ItemNFTDBModel> weapons = [];
}

/// <summary>The answer to finishing a boss hunt.</summary>
public class EndBossHuntDataModel : ActionResultModel
{
    public double olms, zur;
    public List<RewardEndGameDataModel> rewards = [];
}

/// <summary>The answer to upgrading a hero.</summary>
public class HeroUpgradeDataModel : ActionResultModel
{
    public int id, level, mat;
    public double nextCost, nextMat, nextOlms, olms, zur;
}

/// <summary>One reward in the answer to a finished battle.</summary>
public class RewardEndGameDataModel
{
    public int id, level, type;
    public double num, nextCost;
}

/// <summary>What it takes to unlock a hero.</summary>
public class LockHeroDataModel
{
    public int unlockPrice, unlockStage, heroType, heroID;
}
