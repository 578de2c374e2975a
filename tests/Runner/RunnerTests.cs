using System.Diagnostics;
using Xunit.Abstractions;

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
        Assert.Equal(["2 passed, 0 failed"], Run(nameof(RunnerFixtures.Prints_and_passes), nameof(RunnerFixtures.Passes_quietly)));

        var verbose = Run("--verbose", nameof(RunnerFixtures.Prints_and_passes), nameof(RunnerFixtures.Passes_quietly));
        Assert.Equal("2 passed, 0 failed", verbose[^1]);
        Assert.Contains(RunnerFixtures.OnTheConsole, verbose);
        Assert.Contains(RunnerFixtures.InTheOutput, verbose);
        Assert.DoesNotContain(verbose, line => line.Contains(nameof(RunnerFixtures.Passes_quietly)));
    }

    [Fact]
    public void A_failure_is_shown_with_what_the_test_printed_and_the_others_stay_quiet()
    {
        var lines = Run(nameof(RunnerFixtures.Prints_and_fails), nameof(RunnerFixtures.Prints_and_passes));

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

    /// <summary>Runs ./test's program on the named fixtures, and gives the lines it printed.</summary>
    static List<string> Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, .. arguments.Select(Named)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [RunnerFixtures.Switch] = "1" },
        };
        using var runner = Process.Start(start)!;
        var errors = runner.StandardError.ReadToEndAsync();
        var lines = runner.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimEnd('\r')).ToList();
        runner.WaitForExit();
        Assert.True(errors.Result.Length == 0, errors.Result);
        return lines;
    }

    static string Named(string argument) => argument.StartsWith('-') ? argument : $"{nameof(RunnerFixtures)}.{argument}";
}

/// <summary>Tests that print and fail on purpose, for the runner's tests. In any other run they are skipped.</summary>
public sealed class RunnerFixtures(ITestOutputHelper output)
{
    public const string Switch = "PELLAM_RUNNER_FIXTURES";
    public const string OnTheConsole = "written to the console by a passing test";
    public const string InTheOutput = "written to the output of a passing test";
    public const string BeforeTheFault = "written to the output before the fault";
    public const string OnTheConsoleBeforeTheFault = "written to the console before the fault";
    public const string Fault = "the fixture's fault";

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

    sealed class FixtureFactAttribute : FactAttribute
    {
        public FixtureFactAttribute()
        {
            if (Environment.GetEnvironmentVariable(Switch) is null)
            {
                Skip = "It runs only for the runner's tests.";
            }
        }
    }
}
