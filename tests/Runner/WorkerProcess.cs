using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Tests.Runner;

/// <summary>
/// The runner's side of one worker. A test that hangs or ends its process fails, the tests of its class that were left
/// are counted as not run, each named, and a new worker goes on with the next class.
/// </summary>
internal static class WorkerProcess
{
    /// <summary>Sets <see cref="LongestTest"/> in seconds, as the runner's own tests do to meet it at once.</summary>
    public const string LongestTestVariable = "PELLAM_LONGEST_TEST";

    /// <summary>How long one test may run before its worker stops it.</summary>
    public static readonly TimeSpan LongestTest = TimeSpan.FromSeconds(
        double.TryParse(Environment.GetEnvironmentVariable(LongestTestVariable), CultureInfo.InvariantCulture, out var seconds) ? seconds : 240);

    /// <summary>When a test's waits give up however long they were given, so that it fails with what it waited for.</summary>
    public static readonly TimeSpan WaitsEndAfter = LongestTest * 0.875;

    /// <summary>A worker that says nothing for this long is ended, also while it starts or lists a class.</summary>
    static readonly TimeSpan LongestSilence = LongestTest + TimeSpan.FromSeconds(60);

    public static async Task RunAll(ConcurrentQueue<string> classes, string[] filters, Tally tally)
    {
        while (!classes.IsEmpty)
        {
            using var worker = Process.Start(
                new ProcessStartInfo("dotnet", [typeof(Worker).Assembly.Location, Program.WorkerFlag, .. filters])
                {
                    RedirectStandardInput = true,
                    RedirectStandardOutput = true,
                })!;
            while (classes.TryDequeue(out var className) && await RunClass(worker, className, tally))
            {
            }

            worker.Kill(entireProcessTree: true);
        }
    }

    /// <summary>
    /// False when the worker is of no more use. What the worker prints between two reports belongs to the test that
    /// is running, and goes with its result rather than onto the terminal.
    /// </summary>
    static async Task<bool> RunClass(Process worker, string className, Tally tally)
    {
        string? running = null;
        List<string>? left = null;
        var printed = new StringBuilder();
        try
        {
            await worker.StandardInput.WriteLineAsync(className);
            while (true)
            {
                var report = await NextReport(worker, printed).WaitAsync(LongestSilence);
                switch (report.Stage)
                {
                    case Stage.Listed:
                        left = report.Cases;
                        break;
                    case Stage.Started:
                        tally.Aside(Take(printed));
                        running = report.Test;
                        left?.Remove(report.Details);
                        break;
                    case Stage.Passed:
                        running = null;
                        tally.Pass(report.Test, Joined(report.Details, Take(printed)));
                        break;
                    case Stage.Failed:
                        running = null;
                        tally.Fail(report.Test, Joined(report.Details, Take(printed)));
                        break;
                    case Stage.Skipped:
                        running = null;
                        tally.Skip(report.Test, Joined(report.Details, Take(printed)));
                        break;
                    case Stage.Stopped:
                        Lost(report.Test, report.Details);
                        return false;
                    case Stage.ClassEnded:
                        tally.Aside(Take(printed));
                        return true;
                }
            }
        }
        catch (TimeoutException)
        {
            Lost(running, $"Its worker said nothing for {LongestSilence.TotalSeconds:0} s and was ended.");
            return false;
        }
        catch (IOException exception)
        {
            Lost(running, exception.Message);
            return false;
        }

        // The test that was running fails with why; the rest of its class did not run, and each is named.
        void Lost(string? test, string why)
        {
            var notRun = left ?? [];
            var where = test ?? (left == null ? $"{className}, while it was listed" : $"{className}, between its tests");
            tally.Fail(where, Joined(why, notRun.Count > 0 ? $"{notRun.Count} more of its class did not run." : "", Take(printed)));
            foreach (var name in notRun)
            {
                tally.NotRun(name, $"after {where} ended its worker");
            }
        }
    }

    static async Task<Report> NextReport(Process worker, StringBuilder printed)
    {
        while (await worker.StandardOutput.ReadLineAsync() is { } line)
        {
            var parts = line.Split(Report.Mark, 2);
            if (parts[0].Length > 0)
            {
                // A read that outlasts its test goes on while the runner reports that test.
                lock (printed)
                {
                    printed.AppendLine(parts[0]);
                }
            }

            if (parts is [_, var report])
            {
                return Json.Read<Report>(report);
            }
        }

        throw new EndOfStreamException("The test ended its process.");
    }

    static string Take(StringBuilder printed)
    {
        lock (printed)
        {
            var text = printed.ToString();
            printed.Clear();
            return text;
        }
    }

    static string Joined(params string[] parts) =>
        string.Join('\n', parts.Select(part => part.TrimEnd()).Where(part => part.Length > 0));
}
