using PellamContent;
using PellamGame;

// Turns the readable sources in the assets folder (the first argument) into assets/generated. Given "check" and the
// built game (and a file listing the assemblies it was built against), it checks instead that every value in the data
// files is of the kind that the game's records take, and every key a record that reads it has; and that each text key
// that the code uses has a text.
// A fault in a source is told in one line that names the file, the place and the fault, with no stack of calls.
try
{
    if (args is [var assets, "check", var game, .. var references])
    {
        Check(assets, game, references is [var list] ? File.ReadAllLines(list) : []);
    }
    else
    {
        Generate(args[0], args is [_, "languages"]);
    }

    return 0;
}
catch (ContentError error)
{
    Console.Error.WriteLine(error.Line);
    return 1;
}
catch (InvalidDataException error)
{
    // A fault between files, such as a name that no file defines.
    Console.Error.WriteLine(new ContentError(Path.Combine(args[0], "data"), error.Message).Line);
    return 1;
}

static void Generate(string assets, bool languagesOnly)
{
    var data = new DataFolder(assets);
    if (languagesOnly)
    {
        LanguageGenerator.Run(assets, data);
        data.RemoveOthers(LanguageGenerator.Makes);
    }
    else
    {
        LevelGenerator.Run(data);
        WeaponPartGenerator.Run(data);
        LanguageGenerator.Run(assets, data);
        data.RemoveOthers(_ => true);
    }

    Console.WriteLine(data.Told);
}

static void Check(string assets, string gameAssembly, string[] references)
{
    var records = new GameRecords(gameAssembly, references);
    var data = new DataFolder(assets);
    var known = DataFiles.Read.Select(entry => data.PathOf(entry.File)).Concat(DataFiles.Unchecked.Select(data.PathOf)).ToHashSet();
    var folder = Path.GetDirectoryName(data.PathOf(""))!;
    foreach (var file in Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
    {
        if (!known.Contains(Path.Combine(folder, Path.GetRelativePath(folder, file))))
        {
            throw new ContentError(file, "No record of the game is known to read this file: name it in tools/Content/Data/DataFiles.cs.");
        }
    }

    foreach (var (file, record, mapping) in DataFiles.Read)
    {
        var type = mapping == Mapping.TableRows ? typeof(object) : records.Record(record);
        KindCheck.Run(data.PathOf(file), type, mapping, records.RowType);
    }

    // A figure that the game lacks fails every battle that the enemy walks into, and only there.
    var figures = records.EnemyFigures();
    for (var id = 1; id <= figures.Length; id++)
    {
        var rig = Path.Combine(assets, "rigs", "enemies", figures[id - 1] + ".json");
        if (!File.Exists(rig))
        {
            throw new ContentError(rig, $"Enemy {id} is drawn by the figure \"{figures[id - 1]}\" in EnemyTemplates.All, and this rig is missing.");
        }
    }

    // A key that no language holds shows as the key itself on whichever screen asks for it.
    var english = LanguageGenerator.Texts(assets, Languages.English);
    foreach (var (key, usedIn) in records.TextKeys().OrderBy(found => found.Key, StringComparer.Ordinal))
    {
        if (!english.ContainsKey(key))
        {
            throw new ContentError(Path.Combine(assets, "text", Languages.English),
                $"The text key \"{key}\", which the code uses in {string.Join(" and ", usedIn)}, is in no file of this folder, so every screen that asks for it shows the key itself.");
        }
    }
}
