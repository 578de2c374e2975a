using PellamContent;

// Turns the readable sources in the assets folder (the first argument) into assets/generated.
// A fault in a source is told in one line that names the file, the place and the fault, with no stack of calls.
try
{
    Generate(args[0], args is [_, "languages"]);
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
        return;
    }

    var generated = Path.Combine(assets, "generated");
    if (Directory.Exists(generated))
    {
        Directory.Delete(generated, recursive: true);
    }

    Directory.CreateDirectory(generated);

    LevelGenerator.Run(data);
    WeaponPartGenerator.Run(data);
    LanguageGenerator.Run(assets, data);
}
