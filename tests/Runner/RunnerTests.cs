using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tests.Runner;

/// <summary>
/// What ./test prints: the tally alone when all pass, and what a test printed beside its failure or, when verbose,
/// beside each test. The runner is started on the fixtures below, which run only when it is started for them.
/// </summary>
public sealed class RunnerTests
{
    [Fact]
    public void A_passing_run_prints_only_the_tally_and_a_verbose_one_also_what_each_test_printed()
    {
        Assert.Equal(["2 passed, 0 failed"], Run(nameof(RunnerFixtures.Prints_and_passes), nameof(RunnerFixtures.Passes_quietly)).Lines);

        var verbose = Run("--verbose", nameof(RunnerFixtures.Prints_and_passes), nameof(RunnerFixtures.Passes_quietly)).Lines;
        Assert.Equal("2 passed, 0 failed", verbose[^1]);
        Assert.Contains(RunnerFixtures.OnTheConsole, verbose);
        Assert.Contains(RunnerFixtures.InTheOutput, verbose);
        Assert.DoesNotContain(verbose, line => line.Contains(nameof(RunnerFixtures.Passes_quietly)));
    }

    [Fact]
    public void A_failure_is_shown_with_what_the_test_printed_and_the_others_stay_quiet()
    {
        var lines = Run(nameof(RunnerFixtures.Prints_and_fails), nameof(RunnerFixtures.Prints_and_passes)).Lines;

        Assert.Equal("1 passed, 1 failed", lines[^1]);
        var failure = lines.IndexOf(lines.Single(line => line.StartsWith("FAILED ")));
        Assert.Contains(nameof(RunnerFixtures.Prints_and_fails), lines[failure]);
        var details = lines[failure..^1];
        Assert.Contains(details, line => line.Contains(RunnerFixtures.Fault));
        Assert.Contains(RunnerFixtures.BeforeTheFault, details);
        Assert.Contains(RunnerFixtures.OnTheConsoleBeforeTheFault, details);
        Assert.DoesNotContain(RunnerFixtures.OnTheConsole, lines);
        Assert.DoesNotContain(RunnerFixtures.InTheOutput, lines);
    }

    [Fact]
    public void Each_filter_that_matches_no_test_is_named_and_fails_the_run_also_beside_one_that_matches()
    {
        var (lines, exitCode) = Run(nameof(RunnerFixtures.Passes_quietly), "NoSuchThing", "NorThis");

        Assert.Contains($"No test's full name contains \"{nameof(RunnerFixtures)}.NoSuchThing\".", lines);
        Assert.Contains($"No test's full name contains \"{nameof(RunnerFixtures)}.NorThis\".", lines);
        Assert.Equal("1 passed, 0 failed", lines[^1]);
        Assert.Equal(1, exitCode);
    }

    [Fact]
    public void An_exception_on_a_thread_that_a_test_started_fails_that_test_and_the_class_runs_on()
    {
        var (lines, exitCode) = Run(nameof(RunnerFixtures.Starts_a_thread_that_throws), nameof(RunnerFixtures.Passes_quietly));

        Assert.Equal("1 passed, 1 failed", lines[^1]);
        var failure = lines.IndexOf(lines.Single(line => line.StartsWith("FAILED ")));
        Assert.Contains(nameof(RunnerFixtures.Starts_a_thread_that_throws), lines[failure]);
        Assert.Contains(lines[failure..], line => line.Contains(RunnerFixtures.Thrown) && line.Contains(nameof(DirectoryNotFoundException)));
        Assert.Equal(1, exitCode);
    }

    /// <summary>
    /// With the limit of a test set low: a wait that would outlast it fails in time and names what it waited for, a test
    /// stuck outside such a wait is stopped and named with what it waited on, and the tests of its class that it kept
    /// from running are counted and named, so that the tally adds up to the class.
    /// </summary>
    [Fact]
    public void A_test_past_its_time_fails_naming_its_wait_and_the_rest_of_its_class_is_counted_as_not_run()
    {
        var (lines, exitCode) = RunWith([$"{nameof(RunnerFixturesOfAStop)}."], (WorkerProcess.LongestTestVariable, "4"));

        Assert.Equal("1 passed, 2 failed, 2 not run", lines[^1]);
        Assert.Equal(1, exitCode);
        string Verdict(string test) => string.Join('\n', lines.SkipWhile(line => !line.Contains($".{test}")).TakeWhile(line => line.Length > 0));
        Assert.StartsWith("FAILED", Verdict(nameof(RunnerFixturesOfAStop.B_waits_longer_than_a_test_may)));
        Assert.Contains($"in vain for {RunnerFixturesOfAStop.NeverComes}. The test has run as long as a test may",
            Verdict(nameof(RunnerFixturesOfAStop.B_waits_longer_than_a_test_may)));
        Assert.StartsWith("FAILED", Verdict(nameof(RunnerFixturesOfAStop.C_hangs)));
        Assert.Matches($"as long as a test may, and was stopped while it waited for {RunnerFixturesOfAStop.NeverAnswered}, for [45] s",
            Verdict(nameof(RunnerFixturesOfAStop.C_hangs)));
        Assert.Contains("2 more of its class did not run.", Verdict(nameof(RunnerFixturesOfAStop.C_hangs)));
        Assert.StartsWith("NOT RUN", Verdict(nameof(RunnerFixturesOfAStop.D_passes)));
        Assert.StartsWith("NOT RUN", Verdict(nameof(RunnerFixturesOfAStop.E_passes)));
    }

    static (List<string> Lines, int ExitCode) Run(params string[] arguments) => RunWith([.. arguments.Select(Named)]);

    /// <summary>Runs ./test's program on the named fixtures, and gives the lines it printed.</summary>
    static (List<string> Lines, int ExitCode) RunWith(string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [RunnerFixtures.Switch] = "1" },
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        using var runner = Process.Start(start)!;
        var errors = runner.StandardError.ReadToEndAsync();
        var lines = runner.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimEnd('\r')).ToList();
        runner.WaitForExit();
        Assert.True(errors.Result.Length == 0, errors.Result);
        return (lines, runner.ExitCode);
    }

    static string Named(string argument) => argument.StartsWith('-') ? argument : $"{nameof(RunnerFixtures)}.{argument}";
}

/// <summary>Tests that print and fail on purpose, for the runner's tests. In any other run they are left out.</summary>
public sealed class RunnerFixtures(ITestOutputHelper output)
{
    public const string Switch = "PELLAM_RUNNER_FIXTURES";
    public const string OnTheConsole = "written to the console by a passing test";
    public const string InTheOutput = "written to the output of a passing test";
    public const string BeforeTheFault = "written to the output before the fault";
    public const string OnTheConsoleBeforeTheFault = "written to the console before the fault";
    public const string Fault = "the fixture's fault";
    public const string Thrown = "thrown on the fixture's own thread";

    /// <summary>The classes of fixtures, which the runner leaves out unless it is started for its own tests.</summary>
    public static bool AreFixtures(Type type) => type.Name.StartsWith(nameof(RunnerFixtures), StringComparison.Ordinal);

    [FixtureFact]
    public void Prints_and_passes()
    {
        Console.WriteLine(OnTheConsole);
        output.WriteLine(InTheOutput);
    }

    [FixtureFact]
    public void Passes_quietly()
    {
    }

    [FixtureFact]
    public void Prints_and_fails()
    {
        output.WriteLine(BeforeTheFault);
        Console.WriteLine(OnTheConsoleBeforeTheFault);
        Assert.Fail(Fault);
    }

    /// <summary>As a sweeper of files that meets a folder gone, with nothing to catch it.</summary>
    [FixtureFact]
    public void Starts_a_thread_that_throws()
    {
        var thread = new Thread(() => throw new DirectoryNotFoundException(Thrown));
        thread.Start();
        thread.Join();
    }
}

/// <summary>A class whose third test never ends, taken in the order of their names.</summary>
[TestCaseOrderer("Tests.Runner.ByName", "PellamKeep.Tests")]
public sealed class RunnerFixturesOfAStop
{
    public const string NeverComes = "a state that never comes";
    public const string NeverAnswered = "a reply that never comes";

    [FixtureFact]
    public void A_passes()
    {
    }

    [FixtureFact]
    public void B_waits_longer_than_a_test_may() => Waits.Until(() => false, TimeSpan.FromHours(1), NeverComes);

    [FixtureFact]
    public void C_hangs()
    {
        using var _ = Waits.For(NeverAnswered);
        using var never = new ManualResetEventSlim();
        never.Wait();
    }

    [FixtureFact]
    public void D_passes()
    {
    }

    [FixtureFact]
    public void E_passes()
    {
    }
}

/// <summary>Runs the test cases of a class in the order of their names.</summary>
public sealed class ByName : ITestCaseOrderer
{
    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases) where TTestCase : ITestCase =>
        testCases.OrderBy(testCase => testCase.TestMethod.Method.Name, StringComparer.Ordinal);
}

sealed class FixtureFactAttribute : FactAttribute
{
    public FixtureFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(RunnerFixtures.Switch) is null)
        {
            Skip = "It runs only for the runner's tests.";
        }
    }
}
