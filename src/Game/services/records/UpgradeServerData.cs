/*
 * Gives upgrade-like replies one shared set of result and balance fields. The castle, item and
 * crafting types add no fields and differ only in type, while the withdrawal types add their own
 * amount or history list.
 */
namespace PellamGame.model;

/// <summary>The game service's answer to an upgrade, with the balances after it.</summary>
public class UpgradeServerData
{
    public int level, id, status, mat;
    public double nextCost, nextMat, nextOlms, olms, zur;
    public string message = "";
}

public class UpgradeCastleServerData : UpgradeServerData;

public class UpgradeItemServerData : UpgradeServerData;

public class CraftingServerData : UpgradeServerData;

public class WithdrawZURServerData : UpgradeServerData
{
    public int amout;
}

public class ListHistoryWithdrawZUR : UpgradeServerData
{
    public List<HistoryWithdrawZURData> list = [];
}

public class HistoryWithdrawZURData
{
    public string date = "";
    public double amount;
    public long id;
    public int status;
}
