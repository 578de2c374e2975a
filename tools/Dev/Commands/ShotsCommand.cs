/*
 * Fills a folder with pictures: this process writes the sheets itself, then the test script plays
 * the journeys that match the filter, and its exit code becomes the command's.
 */
using System.CommandLine;

namespace PellamDev;

/// <summary>./dev shots DIR</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var filter = new Option<string>("--filter")
        {
            Description = "Only the journeys whose full name contains this.",
            DefaultValueFactory = _ => "Tests.Journeys",
        };
        var command = new Command("shots", "Writes the journeys' pictures and the contact sheets.") { folder, filter };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(filter)));
        return command;
    }

    static int Run(DirectoryInfo folder, string filter)
    {
        folder.Create();
        RigSheet.Save(folder.FullName);
        EffectSheet.Save(folder.FullName);
        PictureSheets.Write(folder.FullName);
        // Set before the script starts, so that it inherits the value. The full path holds even if
        // the script works in another directory.
        Environment.SetEnvironmentVariable("PELLAM_SHOTS", folder.FullName);
        return Repository.Run(Repository.PathOf("test"), filter);
    }
}
