using System.CommandLine;

namespace PellamDev;

/// <summary>./dev levels ROOT [--pack]</summary>
internal static class LevelsCommand
{
    public static Command Create()
    {
        var root = new Argument<DirectoryInfo>("ROOT") { Description = "The folder that holds the three." }.AcceptExistingOnly();
        var pack = new Option<bool>("--pack") { Description = "Packs ROOT/Level into ROOT/LevelZip instead." };
        var command = new Command("levels", "Unpacks the level files of ROOT/LevelZip into ROOT/LevelUnZip.") { root, pack };
        command.SetAction(given => Convert(new Example(given.GetRequiredValue(root).FullName), given.GetValue(pack)));
        return command;
    }

    static void Convert(Example converter, bool pack)
    {
        var files = converter.FilesIn(pack ? Example.PlainFolder : Example.PackedFolder);
        foreach (var file in files)
        {
            var steps = pack ? converter.ReadString(file) : converter.ReadStringEncode(file);
            while (steps.MoveNext())
            {
            }
        }

        Console.WriteLine(Json.Write(new { converted = files.Length }));
    }
}
