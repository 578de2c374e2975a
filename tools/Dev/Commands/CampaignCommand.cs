/*
 * Plays a campaign from the command line: Run drives one CampaignPlayer, which writes its battle
 * lines to standard output as it goes, and prints the collected figures as JSON after them.
 */
using System.CommandLine;

namespace PellamDev;

/// <summary>./dev campaign</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var noUpgrades = new Option<bool>("--no-upgrades") { Description = "Buys nothing and wears nothing." };
        var lastZone = new Option<int>("--last-zone")
        {
            Description = "Stops when this zone has fallen.",
            DefaultValueFactory = _ => GameConstant.maxZoneID,
        };
        var command = new Command("campaign", "Plays a new install to the end, and prints a line for each new battle.")
        {
            seed, noUpgrades, lastZone,
        };
        command.SetAction(given => Run(given.GetValue(seed), !given.GetValue(noUpgrades), given.GetValue(lastZone)));
        return command;
    }

    static int Run(int seed, bool upgrades, int lastZone)
    {
        using var player = new CampaignPlayer(seed, upgrades, Console.Out);
        try
        {
            player.Play(lastZone);
        }
        catch (Exception problem)
        {
            // An exception ends the play but not the command: it goes to standard error and into
            // the count, and the figures gathered so far are still printed. That count is also the
            // exit code, so a run without exceptions returns 0.
            Console.Error.WriteLine(problem);
            player.Figures.exceptions++;
        }

        Console.WriteLine(Json.Write(player.Figures));
        return player.Figures.exceptions;
    }
}
