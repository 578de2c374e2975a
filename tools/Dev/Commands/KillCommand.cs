/*
 * Holds the kill test's command and the hidden commands that go with it. Create runs KillTest and
 * reports its outcome. The other methods only parse their arguments and pass them to the class
 * that does the work, such as MoveKill or SaveReader, which also supplies the command's name as a
 * constant. Being hidden, they are left out of the listed help and of the help file that
 * DevCommands writes.
 */
using System.CommandLine;

namespace PellamDev;

/// <summary>./dev kill --seed N --kills K</summary>
internal static class KillCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Chooses the moments.", DefaultValueFactory = _ => 1 };
        var kills = new Option<int>("--kills") { Description = "How many processes to kill.", DefaultValueFactory = _ => 100 };
        var command = new Command("kill", "Kills the game while it buys, crafts and wins, and checks each save.") { seed, kills };
        command.SetAction(given =>
        {
            var outcome = KillTest.Run(given.GetValue(seed), given.GetValue(kills));
            // Faults are printed one to a line before the JSON summary, so the summary is the last
            // line of output. A single fault makes the exit code 1.
            outcome.Faults.ForEach(Console.WriteLine);
            Console.WriteLine(Json.Write(new { kills = outcome.Kills, after_paying = outcome.KilledAfterPaying, faults = outcome.Faults.Count }));
            return outcome.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public static Command Victim()
    {
        var (deed, folder) = (new Argument<string>("DEED"), new Argument<string>("FOLDER"));
        // Arguments are positional, in the order of this initializer. Both are strings here, so
        // swapping them would parse without an error and hand the folder over as the deed.
        var command = new Command(KillTest.VictimCommand) { deed, folder };
        command.Hidden = true;
        command.SetAction(given => KillTest.BeVictim(given.GetRequiredValue(deed), given.GetRequiredValue(folder)));
        return command;
    }

    public static Command MoveVictim()
    {
        // MOVE is an enum, so a word that names none of its values is refused while parsing and
        // BeVictim is not reached; POINT is plain text and gets no such check here.
        var (move, point, folder) = (new Argument<MoveKill.Move>("MOVE"), new Argument<string>("POINT"), new Argument<string>("FOLDER"));
        var command = new Command(MoveKill.VictimCommand) { move, point, folder };
        command.Hidden = true;
        command.SetAction(given => MoveKill.BeVictim(given.GetRequiredValue(move), given.GetRequiredValue(point), given.GetRequiredValue(folder)));
        return command;
    }

    public static Command CloudVictim()
    {
        var (choice, folder) = (new Argument<CloudKill.Choice>("CHOICE"), new Argument<string>("FOLDER"));
        var command = new Command(CloudKill.VictimCommand) { choice, folder };
        command.Hidden = true;
        command.SetAction(given => CloudKill.BeVictim(given.GetRequiredValue(choice), given.GetRequiredValue(folder)));
        return command;
    }

    public static Command PlayOnVictim()
    {
        var folder = new Argument<string>("FOLDER");
        var command = new Command(PlayOn.VictimCommand) { folder };
        command.Hidden = true;
        // The folder is the only input: unlike the other victims, this one has no deed or moment
        // to choose.
        command.SetAction(given => PlayOn.BeVictim(given.GetRequiredValue(folder)));
        return command;
    }

    public static Command ShowVictim()
    {
        var (moment, folder) = (new Argument<ShowKill.Moment>("MOMENT"), new Argument<string>("FOLDER"));
        var command = new Command(ShowKill.VictimCommand) { moment, folder };
        command.Hidden = true;
        command.SetAction(given => ShowKill.BeVictim(given.GetRequiredValue(moment), given.GetRequiredValue(folder)));
        return command;
    }

    public static Command Reader()
    {
        var (touch, save) = (new Argument<SaveReader.Touch>("TOUCH"), new Argument<string>("SAVE"));
        // SaveReader serves two commands, this one and IndexHolder's, so its two name constants
        // must stay different for the parser to tell them apart.
        var command = new Command(SaveReader.Command) { touch, save };
        command.Hidden = true;
        command.SetAction(given => SaveReader.BeReader(given.GetRequiredValue(touch), given.GetRequiredValue(save)));
        return command;
    }

    public static Command IndexHolder()
    {
        var save = new Argument<string>("SAVE");
        var command = new Command(SaveReader.HoldCommand) { save };
        command.Hidden = true;
        command.SetAction(given => SaveReader.BeHolder(given.GetRequiredValue(save)));
        return command;
    }
}
