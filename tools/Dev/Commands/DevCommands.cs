using System.CommandLine;

namespace PellamDev;

/// <summary>The commands of ./dev, and their help as kept for the script.</summary>
public static class DevCommands
{
    /// <summary>
    /// Every command's help, which ./dev prints from here without building the tools first; the help-text command
    /// writes it anew, and a test holds it to what the commands say.
    /// </summary>
    public const string HelpFile = "tools/Dev/help.txt";

    /// <summary>The line that begins the help of a command in the help file.</summary>
    public const string HelpMark = ":: ";

    public static RootCommand Root()
    {
        var root = new RootCommand("The developers' tools of Pellam Keep.")
        {
            BenchCommand.Create(),
            BenchCommand.Trial(),
            CampaignCommand.Create(),
            ContentCommand.Create(),
            ContentCommand.Languages(),
            CrowdCommand.Create(),
            KillCommand.Create(),
            KillCommand.Victim(),
            KillCommand.MoveVictim(),
            KillCommand.CloudVictim(),
            KillCommand.PlayOnVictim(),
            KillCommand.ShowVictim(),
            KillCommand.Reader(),
            KillCommand.IndexHolder(),
            LevelsCommand.Create(),
            MonkeyCommand.Create(),
            ReadmeCommand.Create(),
            ShotsCommand.Create(),
            SoundsCommand.Create(),
            HelpText(),
        };
        root.HelpName = "./dev";
        return root;
    }

    /// <summary>The help of ./dev and of each of its commands that it lists, as they print it, each under its mark.</summary>
    public static string Help()
    {
        var text = new StringWriter { NewLine = "\n" };
        string[][] commands = [[], .. Root().Subcommands.Where(command => !command.Hidden).Select(command => new[] { command.Name })];
        foreach (var command in commands)
        {
            text.WriteLine(HelpMark + string.Join(" ", ["./dev", .. command]));
            var written = new StringWriter { NewLine = "\n" };
            Root().Parse([.. command, "--help"]).Invoke(new InvocationConfiguration { Output = written });
            text.WriteLine(written.ToString().Replace("\r\n", "\n", StringComparison.Ordinal).TrimEnd('\n'));
        }

        return text.ToString();
    }

    static Command HelpText()
    {
        var command = new Command("help-text", $"Writes {HelpFile} anew, from which ./dev prints its help without a build.") { Hidden = true };
        command.SetAction(_ => File.WriteAllText(Repository.PathOf(HelpFile), Help()));
        return command;
    }
}
