using System.CommandLine;
using PellamDesktop;
using PellamGame;

var dataDir = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for saves, settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(DataFolder.Default),
};
var dev = new Option<bool>("--dev") { Description = "Switches the developers' tools on." };
var command = new RootCommand("Pellam Keep, a castle-defence game.") { dataDir, dev };
command.SetAction(given => Play(given.GetRequiredValue(dataDir).FullName, given.GetValue(dev)));

// A mistake on the command line is told on the terminal alone, where the command was typed.
var parsed = command.Parse(args);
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
        var code = Refuse(refusal.Message);
        using (StopDuringDialog.Watch(code))
        {
            RefusalDialog.Show(refusal, dataFolder);
        }

        return code;
    }
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(RefusalDialog.InEnglish(reason));
    return 1;
}
