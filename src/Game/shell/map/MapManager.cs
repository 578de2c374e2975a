namespace PellamGame;

/// <summary>Reads each level file once a run, and knows which stages drop each crafting material.</summary>
public sealed class MapManager
{
    /// <summary>Stage indexes, one row for each material from the first id on.</summary>
    public static readonly int[][] listMaterialDrop =
    [
        [4, 11], [9, 12], [7, 13], [1, 6, 16], [2, 17], // 601
        [8, 19], [22, 23], [23, 28, 29], [22, 28], [11, 18], // 606
        [21, 26, 27], [24, 28], [24, 26, 29], [21, 27], [23, 26, 29], // 611
        [33, 38, 42, 49], [32, 38, 42], [31, 39], [32, 37, 44], [33, 36], // 616
        [31, 41], [32, 39, 43, 46], [31, 41, 47], [34, 36, 43], [34, 37, 44, 48], // 621
        [51, 77, 86], [53, 58, 61, 76, 91], [56, 87], [66, 73, 88], [57, 92, 96], // 626
        [54, 63], [67, 79], [62, 71, 84, 97], [52, 64, 72, 83, 94], [68, 74, 82], // 631
        [69, 78, 81, 89, 98], [6, 18], [7, 14], [24, 27], [59, 93, 99], // 636
    ];

    static MapManager? _instance;

    readonly Dictionary<string, LevelModel> dictAllLevel = [];

    /// <summary>Level files that could not be read, so that each is read once and its stage is refused with the reason.</summary>
    readonly Dictionary<string, DataDamage> damagedLevels = [];

    public static MapManager GetInstance() => _instance ??= new MapManager();

    /// <summary>The indexes of the stages that drop an item; none unless it is a crafting material.</summary>
    public static int[] StagesDropping(int itemID) => listMaterialDrop.ElementAtOrDefault(itemID - GameConstant.FirstMaterialId) ?? [];

    /// <summary>Every caller gets the same record, and sees what the others have changed in it. None for a damaged file.</summary>
    public LevelModel? GetLevel(LevelSaveModel? entry)
    {
        if (entry == null || damagedLevels.ContainsKey(entry.levelJsonPath))
        {
            return null;
        }
        if (!dictAllLevel.TryGetValue(entry.levelJsonPath, out var level))
        {
            try
            {
                level = FileUtils.LoadTextEncodeFile<LevelModel>("Level/" + entry.levelJsonPath.Replace(".json", ""));
            }
            catch (InvalidDataException error) when (DataDamage.Of(error) is { } damage)
            {
                Log.Error(error.ToString());
                damagedLevels[entry.levelJsonPath] = damage;
                return null;
            }
            dictAllLevel[entry.levelJsonPath] = level;
        }
        return level;
    }

    /// <summary>Tells the player why a stage cannot be played, when its level file is damaged; false when it is not.</summary>
    public bool TellIfDamaged(LevelSaveModel entry)
    {
        if (!damagedLevels.TryGetValue(entry.levelJsonPath, out var damage))
        {
            return false;
        }
        MainController.GetInstance().ShowAlert("", ContentDamage.Describe(ContentDamage.LevelKey, damage));
        return true;
    }

    /// <summary>Reads all level files ahead of their use.</summary>
    public void GetListLevelData()
    {
        foreach (var entry in GameDataManager.GetInstance().listLevelSave.listLevelSaveModel)
        {
            GetLevel(entry);
        }
    }
}
