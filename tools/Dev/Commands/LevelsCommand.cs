/*
 * Converts level files in bulk between their packed and plain forms: Create checks that ROOT
 * exists, and Convert lists one folder's files and runs an Example's conversion on each.
 */
using System.CommandLine;

namespace PellamDev;

/// <summary>./dev levels ROOT [--pack]</summary>
internal static class LevelsCommand
{
    public static Command Create()
    {
        var root = new Argument<DirectoryInfo>("ROOT")
        {
            Description = "The folder that holds LevelZip, and LevelUnZip or Level.",
        }.AcceptExistingOnly();
        var pack = new Option<bool>("--pack") { Description = "Packs each plain file of ROOT/Level into ROOT/LevelZip instead." };
        var command = new Command(
            "levels",
            "Converts level files between the packed form that the game reads and plain JSON: unpacks ROOT/LevelZip into "
            + "ROOT/LevelUnZip, or with --pack packs ROOT/Level into ROOT/LevelZip, and prints how many files it converted.")
        {
            root, pack,
        };
        command.SetAction(given => Convert(new Example(given.GetRequiredValue(root).FullName), given.GetValue(pack)));
        return command;
    }

    static void Convert(Example converter, bool pack)
    {
        var files = converter.FilesIn(pack ? Example.PlainFolder : Example.PackedFolder);
        foreach (var file in files)
        {
            // Despite its name, ReadStringEncode is the call for unpacking. Both calls return an
            // enumerator, whose work is done as it is advanced, so the empty loop is what drives
            // each conversion to its end.
            var steps = pack ? converter.ReadString(file) : converter.ReadStringEncode(file);
            while (steps.MoveNext())
            {
            }
        }

        // Reached only when no conversion has thrown, so the count covers the whole list; an empty
        // folder prints 0.
        Console.WriteLine(Json.Write(new { converted = files.Length }));
    }
}
