namespace PellamGame;

/// <summary>The campaign's level records, each read once.</summary>
public sealed class MapManager
{
    static MapManager? instance;

    readonly Dictionary<string, LevelModel> dictAllLevel = [];

    // TODO(map): the table of the stages that drop each material.
    public static MapManager GetInstance() => instance ??= new MapManager();

    public LevelModel? GetLevel(LevelSaveModel? entry) => entry == null
        ? null
        : dictAllLevel.GetValueOrDefault(entry.levelJsonPath)
            ?? (dictAllLevel[entry.levelJsonPath] = FileUtils.LoadTextEncodeFile<LevelModel>("Level/" + entry.levelJsonPath.Replace(".json", ""))!);
}
