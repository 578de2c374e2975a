using System.Diagnostics;

namespace Tests.Journeys.Safety;

/// <summary>
/// The disk failing the writes with which the game moves its log into the save, injected into the system calls of a game
/// that plays in a second process: the game goes on, tells the player, tries again once the disk takes it, and loses
/// nothing that it showed. Another program that writes the log in that very moment is told for what it is.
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

    /// <summary>
    /// Another game's log copied over the game's own in the very moment that the game moves its log into the save, after
    /// the look that would have met it: the move fails on the frames that the copy no longer holds, as it would on a disk
    /// that failed. The game looks at its files before it blames the disk, and tells the player what it finds there, not
    /// that the save cannot be reached; it plays on, and a start after a kill holds every coin that it showed.
    /// </summary>
    [Fact]
    public void A_checkpoint_that_another_log_copied_over_in_that_moment_fails_is_not_blamed_on_the_disk()
    {
        KillRounds.InFolders(1, () => 0, (_, folder, save, _) =>
        {
            var otherLog = SavesAndData.ForeignLogJourneys.OtherGamesLog(save);
            string[] arguments = [typeof(PlayOn).Assembly.Location, PlayOn.VictimCommand, folder];
            using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;

            // Read all along, so that the game never waits to print while the test waits for it to stop.
            using var printed = new System.Collections.Concurrent.BlockingCollection<string>();
            var reading = Task.Run(() =>
            {
                while (victim.StandardOutput.ReadLine() is { } line)
                {
                    printed.Add(line);
                }

                printed.CompleteAdding();
            });
            try
            {
                string Next() => printed.TryTake(out var line, Timeout.Infinite) ? line : throw new JourneyException("The game ended by itself.");
                while (Next() != PlayOn.HomeCue)
                {
                }

                // SQLite syncs the log as it starts to move it into the file, and as it writes the header of a log started
                // afresh, which holds no frame yet: the game is stopped at the first sync of a log longer than the copy, so
                // that the move reads frames past the copy's end.
                var tracer = Inject(victim.Id, [save + "-wal"], "fsync,fdatasync", "signal=SIGSTOP", reported: true);
                try
                {
                    WaitForStop(victim, tracer, () => new FileInfo(save + "-wal").Length > otherLog.Length);
                    SavesAndData.FolderPutBackJourneys.WriteInPlace(save + "-wal", otherLog);
                }
                finally
                {
                    Stop(tracer);
                    Signal(victim.Id, "CONT");
                }

                string? told = null;
                for (var frame = 0; told == null && frame < MostFramesToTell; frame++)
                {
                    var line = Next();
                    told = line.StartsWith(PlayOn.AlertCue, StringComparison.Ordinal) ? line[PlayOn.AlertCue.Length..].Trim() : null;
                }

                Assert.Equal(KillRounds.FirstLine("save_log_replaced"), told);
                var shown = 0;
                for (var frame = 0; frame < FramesAfter; frame++)
                {
                    shown = Next().Split(' ') is [var coins, _] && int.TryParse(coins, out var value) ? value : shown;
                }

                victim.Kill();
                victim.WaitForExit();
                using var next = Journey.On(new HeadlessRun(dataFolder: folder));
                var said = HintKillJourneys.SaidAtStart(next);
                Assert.False(next.Sees("SaveChoices"), "The start found the save damaged.");
                Assert.DoesNotContain(said, text => text.Contains(KillRounds.FirstLine("save_inaccessible"), StringComparison.Ordinal));
                next.GoHome();
                Assert.True(Saves.Player.money >= shown, $"{shown} coins were shown and the start holds {Saves.Player.money}.");
                Assert.Equal(otherLog, File.ReadAllBytes(save + "-wal.replaced"));
            }
            finally
            {
                if (!victim.HasExited)
                {
                    victim.Kill();
                    victim.WaitForExit();
                }

                reading.Wait();
            }
        });
    }

    /// <summary>Has the calls of every thread of the process on <paramref name="path"/> fail with EIO until the tracer stops.</summary>
    internal static Process Inject(int process, string path, string calls) => Inject(process, [path], calls);

    /// <summary>
    /// Has the calls of every thread of the process on any of <paramref name="paths"/> meet <paramref name="fault"/>, in
    /// the tracer's words, until the tracer stops; <paramref name="reported"/> has the tracer write each call and signal
    /// that it meets to its error output, to be read line by line.
    /// </summary>
    internal static Process Inject(int process, IEnumerable<string> paths, string calls, string fault = "error=EIO", bool reported = false)
    {
        var tracing = new ProcessStartInfo("strace") { RedirectStandardError = true };
        foreach (var argument in (string[])["-f", "-qq", .. reported ? [] : (string[])["-o", "/dev/null"], "-e", $"trace={calls}", "-e", $"inject={calls}:{fault}"])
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
        Signal(tracer.Id, "INT");
        tracer.WaitForExit();
        tracer.Dispose();
    }

    static void Signal(int process, string signal)
    {
        using var sending = Process.Start("kill", [$"-{signal}", process.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        sending.WaitForExit();
    }

    /// <summary>
    /// Waits, reading the tracer's words, for the thread that met the stop signal that the tracer injects to stop, until
    /// it stops where <paramref name="wanted"/> holds; it is let go on from each stop before.
    /// </summary>
    static void WaitForStop(Process victim, Process tracer, Func<bool> wanted)
    {
        const int MostStops = 100;
        string? signalled = null;
        for (var stops = 0; stops < MostStops;)
        {
            var line = tracer.StandardError.ReadLine() ?? throw new JourneyException("The tracer ended before the process stopped where it was wanted.");
            var thread = line.StartsWith("[pid ", StringComparison.Ordinal) ? line[..line.IndexOf(']', StringComparison.Ordinal)] : "";
            if (line.Contains("--- SIGSTOP {", StringComparison.Ordinal))
            {
                signalled = thread;
            }
            else if (line.Contains("--- stopped by SIGSTOP ---", StringComparison.Ordinal) && thread == signalled)
            {
                if (wanted())
                {
                    return;
                }

                (signalled, stops) = (null, stops + 1);
                Signal(victim.Id, "CONT");
            }
        }

        throw new JourneyException($"The process stopped {MostStops} times, and never where it was wanted.");
    }
}
