namespace PellamGame;

/// <summary>Holds the two timed pack windows. Every countdown works on these same rows.</summary>
public class BonusPackManager
{
    const int StarterRowId = 1;
    const int BonusRowId = 2;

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
            // A save that has lost a window's row counts that window from its start again.
            var rows = Db.Table<BonusPackDBModel>();
            startPack = rows.LastOrDefault(row => row.id == StarterRowId) ?? NewWindow(StarterRowId);
            bonusPack = rows.LastOrDefault(row => row.id != StarterRowId) ?? NewWindow(BonusRowId);
        }
    }

    public void SaveBonusPackDBModel(BonusPackDBModel row) => Db.Update(row);

    static BonusPackDBModel NewWindow(int id)
    {
        var row = new BonusPackDBModel { id = id };
        Db.Insert(row);
        return row;
    }
}
