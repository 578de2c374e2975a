using PellamContent;

// Turns the readable sources in the assets folder (the one argument) into assets/generated.
var assets = args[0];
var generated = Path.Combine(assets, "generated");
if (Directory.Exists(generated))
{
    Directory.Delete(generated, recursive: true);
}

Directory.CreateDirectory(generated);

var data = new DataFolder(assets);
LevelGenerator.Run(data);
WeaponPartGenerator.Run(data);
LanguageGenerator.Run(assets, data);
