namespace PellamGame.DataManager;

/// <summary>The boss hunt's catalogues, the player's progress against each boss, and the boss of the current fight.</summary>
public sealed class BossHunterManager
{
    public const int MostStars = 9;

    public static BossHunterManager? instance;

    /// <summary>Every boss skill. A fight never draws the last one.</summary>
    public List<SkillModel> skillList = [];

    /// <summary>Set by the selection scene as a fight starts.</summary>
    public BossHunterModel curBossHunter = null!;

    public List<BossHunterDetailModel> listBossHunterDetailModel = [];

    /// <summary>The catalogue's own records, so the star chosen on one of them stays chosen for the run.</summary>
    public readonly ListBossModel _listBossModel = new();

    public List<BossHunterDBModel> listBossHunterDBModel = [];

    DataService? ds;

    public static BossHunterManager GetInstance()
    {
        if (instance == null)
        {
            instance = new BossHunterManager { skillList = FileUtils.LoadTextEncodeFile<List<SkillModel>>("Level/ListSkill") };
            instance._listBossModel.listBossModel = GameAssetDataManager.instance.bossHunterAssetData.listBossHunterModel;
            instance.CheckBossData();
        }

        return instance;
    }

    /// <summary>Loads the rows; on the first run it starts every boss at its first star.</summary>
    public void CheckBossData()
    {
        ds = PlayerManager.GetInstance().ds;
        listBossHunterDetailModel = ds._connection.Table<BossHunterDetailModel>();
        if (listBossHunterDetailModel.Count == 0)
        {
            _listBossModel.listBossModel.ForEach(AddProgressRow);
            PlayerManager.MarkChanged<BossHunterDetailModel>();
        }

        listBossHunterDBModel = ds._connection.Table<BossHunterDBModel>();
    }

    public BossHunterDetailModel? GetBossDetailWithID(int bossid) => listBossHunterDetailModel.Find(row => row.bossId == bossid);

    /// <summary>The wins and losses against one star of a boss; a missing row is made and stored.</summary>
    public BossHunterDBModel GetBossHunterDBModel(int bossID, int bossStar)
    {
        if (listBossHunterDBModel.Find(row => row.bossID == bossID && row.star == bossStar) is { } known)
        {
            return known;
        }

        var added = new BossHunterDBModel { id = listBossHunterDBModel.Count + 1, bossID = bossID, star = bossStar };
        listBossHunterDBModel.Add(added);
        ds!._connection.Insert(added);
        PlayerManager.MarkChanged<BossHunterDBModel>();
        return added;
    }

    public void UpgradeBossDetailModel(BossHunterDetailModel bossDetail) => Write(bossDetail);

    public void UpgradeBossDBModel(BossHunterDBModel bossDBModel) => Write(bossDBModel);

    void Write<T>(T row) where T : class
    {
        if (ds != null)
        {
            ds._connection.Update(row);
            PlayerManager.MarkChanged<T>();
        }
    }

    void AddProgressRow(BossHunterModel boss)
    {
        var row = new BossHunterDetailModel { bossId = boss.bossID, star = 1 };
        listBossHunterDetailModel.Add(row);
        try
        {
            ds!._connection.Insert(row);
        }
        catch (SQLite.SQLiteException)
        {
            // The row still serves this run.
        }
    }
}
