using PellamContent;

// Turns the readable sources in the assets folder (the first argument) into assets/generated.
var assets = args[0];
var data = new DataFolder(assets);
if (args is [_, "languages"])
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
