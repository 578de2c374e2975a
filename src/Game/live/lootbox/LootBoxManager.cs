namespace PellamGame;

/// <summary>The loot boxes and chests, and each one's stored counters.</summary>
public class LootBoxManager
{
    public static LootBoxManager? _instance;

    public ListTreaSureModelSave listLootBoxes = new();
    public DataService ds = null!;

    /// <summary>The counter rows by box id.</summary>
    public readonly Dictionary<int, LootBoxDBModel> listLootBoxDBModel = [];

    public static LootBoxManager GetInstance()
    {
        if (_instance is null)
        {
            _instance = new LootBoxManager();
            _instance.Init();
        }

        return _instance;
    }

    public void Init()
    {
        listLootBoxes = FileUtils.LoadJsonFileWithtextAsset<ListTreaSureModelSave>(GameTextAssets.GetInstance().TreasureBox);
        GetlistLootBoxDbModel();
    }

    public void GetlistLootBoxDbModel()
    {
        ds = PlayerManager.GetInstance().ds;
        listLootBoxDBModel.Clear();
        foreach (var row in ds._connection.Table<LootBoxDBModel>())
        {
            listLootBoxDBModel[row.id] = row;
        }
    }

    public ListTreaSureModelSave GetListLootBoxes() => listLootBoxes;

    public TreaSureModel? GetTreaSureModelWithID(int _id) => listLootBoxes.listTreaSureModel.Find(box => box.id == _id);

    /// <summary>The one counter row that all users of a box share; a blank one until it is first saved.</summary>
    public LootBoxDBModel GetCounters(int boxId) =>
        listLootBoxDBModel.GetValueOrDefault(boxId) ?? (listLootBoxDBModel[boxId] = new LootBoxDBModel { id = boxId });

    /// <summary>Writes the row at once.</summary>
    public void SaveLootBoxDbModel(LootBoxDBModel _item)
    {
        listLootBoxDBModel[_item.id] = _item;
        ds._connection.Save(_item);
    }

    /// <summary>Zeroes the box-level counters. Keys, slot counters and video times stay.</summary>
    public void ResetData()
    {
        foreach (var row in listLootBoxDBModel.Values)
        {
            row.numbOpen = 0;
            row.numbMediumOpen = 0;
            row.numbHardOpen = 0;
            row.numbSuperHardOpen = 0;
            ds._connection.Save(row);
        }
    }

    /// <summary>Draws one prize with the box-level rates.</summary>
    public TreasureItemModel? GetItemLootBox(TreaSureModel curLootBox) => curLootBox.GetItemLootBox(0);
}
