using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Tests.Runner;

/// <summary>The runner's side of one worker. A test that hangs or ends its process fails, and a new worker goes on.</summary>
internal static class WorkerProcess
{
    static readonly TimeSpan LongestTest = TimeSpan.FromMinutes(4);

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
        var running = className;
        var printed = new StringBuilder();
        try
        {
            await worker.StandardInput.WriteLineAsync(className);
            while (true)
            {
                var report = await NextReport(worker, printed).WaitAsync(LongestTest);
                switch (report.Stage)
                {
                    case Stage.Started:
                        tally.Aside(Take(printed));
                        running = report.Test;
                        break;
                    case Stage.Passed:
                        tally.Pass(report.Test, Joined(report.Details, Take(printed)));
                        break;
                    case Stage.Failed:
                        tally.Fail(report.Test, Joined(report.Details, Take(printed)));
                        break;
                    case Stage.ClassEnded:
                        tally.Aside(Take(printed));
                        return true;
                }
            }
        }
        catch (Exception exception) when (exception is TimeoutException or IOException)
        {
            tally.Fail(running, Joined($"{exception.Message} The rest of its class did not run.", Take(printed)));
            return false;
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

    static string Joined(string first, string second) =>
        string.Join('\n', new[] { first.TrimEnd(), second.TrimEnd() }.Where(part => part.Length > 0));
}
