/*
 * Runs the random player with a seed and a length in game minutes, and prints what it found.
 */
using System.CommandLine;

namespace PellamDev;

/// <summary>./dev monkey --seed N --minutes M</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Game minutes in all.", DefaultValueFactory = _ => 30 };
        var command = new Command("monkey", "Plays at random from a new, a mid-game and an end-game save.") { seed, minutes };
        command.SetAction(given =>
        {
            var findings = Monkey.Play(given.GetValue(seed), given.GetValue(minutes));
            findings.Print(Console.Out);
            // The exit code tells only whether there were faults, not how many, so a script can
            // stop on any non-zero code.
            return findings.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
