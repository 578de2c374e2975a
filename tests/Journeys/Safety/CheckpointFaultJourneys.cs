using System.Diagnostics;

namespace Tests.Journeys.Safety;

/// <summary>
/// The disk failing the writes with which the game moves its log into the save, injected into the system calls of a game
/// that plays in a second process: the game goes on, tells the player, tries again once the disk takes it, and loses
/// nothing that it showed.
/// </summary>
public sealed class CheckpointFaultJourneys
{
    /// <summary>Frames within which a checkpoint, due once a second, meets the fault and the player is told.</summary>
    const int MostFramesToTell = 3000;

    /// <summary>Frames played once the disk is sound again, over which the game moves its log into the file.</summary>
    const int FramesAfter = 150;

    [Theory]
    [InlineData("fsync,fdatasync")]
    [InlineData("pwrite64")]
    public void An_io_error_at_the_checkpoint_is_told_tried_again_and_loses_nothing(string calls)
    {
        KillRounds.InFolders(1, () => 0, (_, folder, save, _) =>
        {
            string[] arguments = [typeof(PlayOn).Assembly.Location, PlayOn.VictimCommand, folder];
            using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            try
            {
                string Next() => victim.StandardOutput.ReadLine() ?? throw new JourneyException("The game ended by itself.");
                while (Next() != PlayOn.HomeCue)
                {
                }

                // Only the save itself, never its log: the game writes the file only when it moves the log into it.
                var tracer = Inject(victim.Id, save, calls);
                string? told = null;
                for (var frame = 0; told == null && frame < MostFramesToTell; frame++)
                {
                    var line = Next();
                    told = line.StartsWith(PlayOn.AlertCue, StringComparison.Ordinal) ? line[PlayOn.AlertCue.Length..].Trim() : null;
                }

                Stop(tracer);
                Assert.Equal(KillRounds.FirstLine("save_inaccessible"), told);

                var shown = 0;
                for (var frame = 0; frame < FramesAfter; frame++)
                {
                    shown = Next().Split(' ') is [var coins, _] && int.TryParse(coins, out var value) ? value : shown;
                }

                Assert.InRange(new FileInfo(save + "-wal").Length, 0, 1L << 20);
                victim.Kill();
                victim.WaitForExit();

                using var next = Journey.On(new HeadlessRun(dataFolder: folder));
                next.WaitUntil(() => next.Sees("SaveChoices") || next.CanClick("Start"), 30);
                Assert.False(next.Sees("SaveChoices"), "The start found the save damaged.");
                next.GoHome();
                Assert.True(Saves.Player.money >= shown, $"{shown} coins were shown and the start holds {Saves.Player.money}.");
            }
            finally
            {
                if (!victim.HasExited)
                {
                    victim.Kill();
                }
            }
        });
    }

    /// <summary>Has the calls of every thread of the process on <paramref name="path"/> fail with EIO until the tracer stops.</summary>
    internal static Process Inject(int process, string path, string calls) => Inject(process, [path], calls);

    /// <summary>Has the calls of every thread of the process on any of <paramref name="paths"/> fail with EIO until the tracer stops.</summary>
    internal static Process Inject(int process, IEnumerable<string> paths, string calls)
    {
        var tracing = new ProcessStartInfo("strace") { RedirectStandardError = true };
        foreach (var argument in new[] { "-f", "-qq", "-o", "/dev/null", "-e", $"trace={calls}", "-e", $"inject={calls}:error=EIO" })
        {
            tracing.ArgumentList.Add(argument);
        }

        foreach (var path in paths)
        {
            tracing.ArgumentList.Add("-P");
            tracing.ArgumentList.Add(path);
        }

        foreach (var thread in Directory.GetDirectories($"/proc/{process}/task"))
        {
            tracing.ArgumentList.Add("-p");
            tracing.ArgumentList.Add(Path.GetFileName(thread));
        }

        return Process.Start(tracing)!;
    }

    /// <summary>Detaches the tracer, whose interrupt lets every thread go on untouched.</summary>
    internal static void Stop(Process tracer)
    {
        using (var interrupt = Process.Start("kill", ["-INT", tracer.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
        {
            interrupt.WaitForExit();
        }

        tracer.WaitForExit();
        tracer.Dispose();
    }
}
