/*
 * Times the program through a Bench and prints the figures as one JSON object. Create turns --only
 * into a filter, and Measure asks that filter before each trial. The hidden command from Trial is
 * the other side: it runs one named trial in a TimedWindow on a given folder and prints that
 * trial's figures.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace PellamDev;

/// <summary>./dev bench [--only TRIAL]</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Runs one trial alone." };
        only.AcceptOnlyFromAmong(["launch", .. Trials.ByName.Keys]);
        var command = new Command("bench", "Measures start-up, screens, a large fight, memory and saves beside a reader in the real window.") { only };
        // Without --only the option is null, so each trial is compared with itself and runs; with
        // "--only fight" only "fight" passes.
        command.SetAction(given => Console.WriteLine(Measure(trial => (given.GetValue(only) ?? trial) == trial).ToJsonString()));
        return command;
    }

    public static Command Trial()
    {
        var (trial, folder) = (new Argument<string>("TRIAL"), new Argument<string>("FOLDER"));
        var command = new Command(Bench.TrialCommand) { trial, folder };
        command.Hidden = true;
        command.SetAction(given =>
        {
            using var window = new TimedWindow(given.GetRequiredValue(folder));
            Console.WriteLine(Json.Write(Trials.ByName[given.GetRequiredValue(trial)](window)));
        });
        return command;
    }

    static JsonObject Measure(Func<string, bool> wanted)
    {
        using var bench = new Bench();
        var figures = new JsonObject();
        if (wanted("launch"))
        {
            figures["first_launch_s"] = bench.Launch();
            figures["first_frame_s"] = bench.Launch();
        }

        if (wanted("screens"))
        {
            // The order matters: the first of two equal runs on one Bench is reported as cold, the
            // second as warm.
            figures["cold_cache"] = bench.Run("screens");
            figures["warm_cache"] = bench.Run("screens");
        }

        foreach (var (name, figure) in new[] { "fight", "battles", "saves" }.Where(wanted).SelectMany(bench.Run))
        {
            // A JsonNode can have only one parent, and this one still belongs to the trial's
            // object, so adding it without a clone would throw. The trials share one flat object:
            // a figure name used twice keeps the later value.
            figures[name] = figure!.DeepClone();
        }

        return figures;
    }
}
