namespace PellamGame;

/// <summary>Holds the two timed pack windows. Every countdown works on these same rows.</summary>
public class BonusPackManager
{
    const int StarterRowId = 1;

    public static BonusPackManager? instance;

    public BonusPackDBModel startPack = null!;
    public BonusPackDBModel bonusPack = null!;

    /// <summary>The pack that a list chose last.</summary>
    public InAppModel? curBonusModel;

    BonusPackManager() => GetlistBonuspackDBModel();

    static SaveConnection Db => PlayerManager.GetInstance().ds._connection;

    public static BonusPackManager GetInstance() => instance ??= new BonusPackManager();

    public void GetlistBonuspackDBModel()
    {
        if (startPack == null)
        {
            var rows = Db.Table<BonusPackDBModel>();
            startPack = rows.Last(row => row.id == StarterRowId);
            bonusPack = rows.Last(row => row.id != StarterRowId);
        }
    }

    public void SaveBonusPackDBModel(BonusPackDBModel row) => Db.Update(row);
}
