/*
 * Takes class names from standard input and drives xunit through two steps for each: finding its
 * test cases, then running them. Serve starts a step and blocks on stepEnded until OnMessage,
 * which xunit calls with its messages, sees the step complete. The first step fills selected and
 * the second runs it, so the steps must not overlap. A timer watches the running test from a
 * thread of its own, and uncaught exceptions queue up until the next passed or failed test, or the
 * end of the class, takes them.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tests.Runner;

/// <summary>
/// Runs the test classes named on standard input, one after another, and reports on standard output. An exception that
/// nothing caught on a thread that a test started fails that test rather than ending the process; a test that runs longer
/// than a test may is reported as stopped, with the wait it was in, and the runner ends the process.
/// </summary>
internal sealed class Worker(string[] filters) : Xunit.LongLivedMarshalByRefObject, IMessageSink
{
    const string SynchronousReporting = "xunit.execution.SynchronousMessageReporting";

    static readonly string[] LibraryFrames = ["at System.", "at Xunit.", "at InvokeStub_", "--- End of stack trace"];

    readonly List<ITestCase> selected = [];
    readonly SemaphoreSlim stepEnded = new(0);
    readonly ConcurrentQueue<Exception> uncaught = new();
    /// <summary>
    /// Guards test, which the reporting thread sets and clears while the timer's thread reads it.
    /// </summary>
    readonly Lock running = new();
    (string Test, Stopwatch Clock)? test;

    public void Serve()
    {
        ExceptionHandling.SetUnhandledExceptionHandler(exception =>
        {
            // The exception is only queued here, on the thread that threw it; returning true marks
            // it as handled, which keeps the process alive.
            uncaught.Enqueue(exception);
            return true;
        });
        // Checked once a second, so a stop comes up to about a second late: with a limit of 4 s,
        // after 4 to 5 s.
        using var watch = new Timer(_ => StopWhenOverdue(), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));

        var assembly = typeof(Worker).Assembly;
        var options = new DefaultOptions();

        // Reports go out on the test's own thread, so that what a test prints comes between its start and its end.
        options.SetValue(SynchronousReporting, true);
        using var framework = new XunitTestFramework(this);
        var discoverer = framework.GetDiscoverer(Reflector.Wrap(assembly));
        var executor = framework.GetExecutor(assembly.GetName());
        while (Console.ReadLine() is { } className)
        {
            selected.Clear();
            discoverer.Find(className, includeSourceInformation: false, this, options);
            stepEnded.Wait();
            // Sent before the run, so that the runner can strike off each case as it starts and
            // name those left if this worker is lost.
            new Report(Stage.Listed, className, Cases: [.. selected.Select(testCase => testCase.DisplayName)]).Send();
            executor.RunTests(selected, this, options);
            stepEnded.Wait();
            // A thread may throw after the last result has gone out; no test is left to take that,
            // so it fails under the class's name.
            if (Thrown() is { } thrown)
            {
                new Report(Stage.Failed, $"{className}, after its last test", thrown).Send();
            }

            new Report(Stage.ClassEnded).Send();
        }
    }

    public bool OnMessage(IMessageSinkMessage message)
    {
        switch (message)
        {
            // Matched on class and method name, not on the display name, so a theory's arguments
            // play no part. A case that is not selected falls through and is ignored.
            case ITestCaseDiscoveryMessage found
                when Program.Selects(filters, $"{found.TestClass.Class.Name}.{found.TestMethod.Method.Name}"):
                selected.Add(found.TestCase);
                break;
            case ITestStarting starting:
                // Waits end at 0.875 of the limit, 210 s of 240, so that a wait fails with its own
                // message before the timer stops the test.
                Waits.EndBy = DateTime.UtcNow + WorkerProcess.WaitsEndAfter;
                lock (running)
                {
                    test = (starting.Test.DisplayName, Stopwatch.StartNew());
                }

                new Report(Stage.Started, starting.Test.DisplayName, starting.TestCase.DisplayName).Send();
                break;
            case ITestPassed passed:
                Ended();
                // A pass becomes a failure if a thread has thrown by now. What is thrown later is
                // charged to the next test that passes or fails, or to the class.
                var thrown = Thrown();
                new Report(thrown == null ? Stage.Passed : Stage.Failed, passed.Test.DisplayName, Joined(thrown, passed.Output)).Send();
                break;
            case ITestFailed failed:
                Ended();
                new Report(Stage.Failed, failed.Test.DisplayName, Joined(Describe(failed), Thrown(), failed.Output)).Send();
                break;
            case ITestSkipped skipped:
                Ended();
                new Report(Stage.Skipped, skipped.Test.DisplayName, skipped.Reason).Send();
                break;
            // Must stay below ITestFailed, which is an IFailureInformation too. What arrives here
            // belongs to no single test, such as a failed clean-up of a class, so the message's
            // type stands in for a test name.
            case IFailureInformation outsideTests:
                new Report(Stage.Failed, message.GetType().Name, Describe(outsideTests)).Send();
                break;
            case IDiscoveryCompleteMessage or ITestAssemblyFinished:
                stepEnded.Release();
                break;
        }

        // False would tell xunit to cancel the run.
        return true;
    }

    void Ended()
    {
        Waits.EndBy = null;
        lock (running)
        {
            test = null;
        }
    }

    /// <summary>Says once that the running test has outrun its limit, and what it was waiting for; the runner ends the process.</summary>
    void StopWhenOverdue()
    {
        // Held until the report is out: a test that ends just now waits in Ended, so its own
        // result can only follow the stop, after which the runner reads no more.
        lock (running)
        {
            if (test is not { } overdue || overdue.Clock.Elapsed < WorkerProcess.LongestTest)
            {
                return;
            }

            test = null;
            var waiting = Waits.Current is { } wait ? $"while it waited for {wait}" : "outside any wait of the journeys";
            new Report(Stage.Stopped, overdue.Test,
                $"It ran for {WorkerProcess.LongestTest.TotalSeconds:0} s, as long as a test may, and was stopped {waiting}.").Send();
        }
    }

    /// <summary>What threads that the tests started threw and nothing caught, since it was last taken.</summary>
    string? Thrown()
    {
        Exception[] thrown = [.. Drain()];
        return thrown.Length == 0
            ? null
            : string.Join('\n', thrown.Select(exception => $"A thread that the test started threw, and nothing caught it: {Describe(exception)}"));

        IEnumerable<Exception> Drain()
        {
            while (uncaught.TryDequeue(out var exception))
            {
                yield return exception;
            }
        }
    }

    static string Joined(params string?[] parts) => string.Join('\n', parts.Where(part => !string.IsNullOrWhiteSpace(part)));

    static string Describe(IFailureInformation failure) =>
        OwnFrames(ExceptionUtility.CombineMessages(failure), ExceptionUtility.CombineStackTraces(failure));

    /// <summary>
    /// Inner exceptions follow by recursion, each below a line of dashes with its own frames.
    /// </summary>
    static string Describe(Exception exception) => OwnFrames($"{exception.GetType().FullName}: {exception.Message}", exception.StackTrace)
        + (exception.InnerException is { } inner ? $"\n---- {Describe(inner)}" : "");

    static string OwnFrames(string message, string? stack)
    {
        // Drops empty lines and those that start with a library prefix once trimmed, such as "at
        // System.Threading…". Without a stack, the message stands alone.
        var ownFrames = (stack ?? "").Split('\n').Where(frame => frame.Length > 0 && !LibraryFrames.Any(frame.TrimStart().StartsWith));
        return string.Join('\n', [message, .. ownFrames]).Replace(Repository.Root + Path.DirectorySeparatorChar, "");
    }

    sealed class DefaultOptions : ITestFrameworkDiscoveryOptions, ITestFrameworkExecutionOptions
    {
        readonly Dictionary<string, object?> values = [];

        /// <summary>
        /// A name that was never set gives default, which is null for a nullable T. A stored true
        /// is also found when asked for as bool?, since a boxed bool matches both.
        /// </summary>
        public T GetValue<T>(string name) => values.GetValueOrDefault(name) is T value ? value : default!;

        public void SetValue<T>(string name, T value) => values[name] = value;
    }
}
