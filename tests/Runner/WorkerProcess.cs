using System.Collections.Concurrent;
using System.Diagnostics;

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

    /// <summary>False when the worker is of no more use.</summary>
    static async Task<bool> RunClass(Process worker, string className, Tally tally)
    {
        var running = className;
        try
        {
            await worker.StandardInput.WriteLineAsync(className);
            while (true)
            {
                var report = await NextReport(worker).WaitAsync(LongestTest);
                switch (report.Stage)
                {
                    case Stage.Started:
                        running = report.Test;
                        break;
                    case Stage.Passed:
                        tally.Pass();
                        break;
                    case Stage.Failed:
                        tally.Fail(report.Test, report.Details);
                        break;
                    case Stage.ClassEnded:
                        return true;
                }
            }
        }
        catch (Exception exception) when (exception is TimeoutException or IOException)
        {
            tally.Fail(running, $"{exception.Message} The rest of its class did not run.");
            return false;
        }
    }

    static async Task<Report> NextReport(Process worker)
    {
        while (await worker.StandardOutput.ReadLineAsync() is { } line)
        {
            var parts = line.Split(Report.Mark, 2);
            if (parts[0].Length > 0)
            {
                Console.WriteLine(parts[0]);
            }

            if (parts is [_, var report])
            {
                return Json.Read<Report>(report);
            }
        }

        throw new EndOfStreamException("The test ended its process.");
    }
}
