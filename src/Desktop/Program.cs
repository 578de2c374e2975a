/*
 * Reads the command line, runs the game's window and turns the outcome into the process's exit
 * code. Parsing comes first: a mistake there ends in Refuse, and otherwise Invoke runs the chosen
 * action, which for a normal launch is Play.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using PellamDesktop;
using PellamGame;

var dataDir = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for saves, settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(DataFolder.Default),
    CustomParser = FolderNamed,
};
var dev = new Option<bool>("--dev") { Description = "Switches the developers' tools on." };
var command = new RootCommand("Pellam Keep, a castle-defence game.") { dataDir, dev };
command.SetAction(given => Play(given.GetRequiredValue(dataDir).FullName, given.GetValue(dev)));

// A mistake on the command line is told on the terminal alone, where the command was typed.
var parsed = command.Parse(args);
// Only the first error is told, even when there are several.
return parsed.Errors is [var error, ..] ? Refuse($"{error.Message} See --help for the options.") : parsed.Invoke();

static int Play(string dataFolder, bool developerMode)
{
    try
    {
        MainWindow.Open(dataFolder, developerMode, GameStart.Boot);
        return 0;
    }
    catch (LaunchException refusal)
    {
        // The terminal's line goes out before the dialog, which blocks until it is closed. By now
        // Open has already disposed its window and its claim on the folder.
        var code = Refuse(refusal.Message);
        using (StopDuringDialog.Watch(code))
        {
            RefusalDialog.Show(refusal, dataFolder);
        }

        return code;
    }
}

// The library's own message names the .NET type that the text could not be made into.
static DirectoryInfo? FolderNamed(ArgumentResult given)
{
    // Anything but exactly one token counts as an empty name, and is refused below.
    var name = given.Tokens is [var token] ? token.Value : "";
    if (name.Trim().Length == 0)
    {
        given.AddError("--data-dir needs the name of a folder, and the name given is empty.");
        // The null never reaches Play: the error just added makes the program refuse before it
        // invokes the command.
        return null;
    }

    try
    {
        return new DirectoryInfo(name);
    }
    catch (Exception unusable) when (unusable is ArgumentException or PathTooLongException or NotSupportedException)
    {
        given.AddError($"--data-dir needs the name of a folder, and \"{name}\" cannot be one: {unusable.Message}");
        return null;
    }
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(RefusalDialog.InEnglish(reason));
    return 1;
}
