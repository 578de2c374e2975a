using System.Collections.Concurrent;
using System.Reflection;

namespace Tests.Runner;

/// <summary>The program behind ./test. One game fits in a process, so test classes are handed out to worker processes.</summary>
internal static class Program
{
    public const string WorkerFlag = "--worker";

    const string Usage = """
        ./test [FILTER...] builds and runs all tests, or those whose full name contains one of the filters.
        A test's full name is its namespace, class and method, such as Tests.Game.Content.TextFitTests.Every_text_with_a_fixed_box_fits_it_at_a_readable_size;
        a filter matches any part of it, whatever the letter case, and a theory runs all its cases.
        It names each filter that matches no test and fails then, and when any test fails or does not run.
        A passing run prints only the tally; what a test printed is shown with its failure, or, given --verbose, after
        every test that printed anything.
        """;

    static readonly string[] HelpFlags = ["--help", "-h", "-?"];

    static readonly string[] VerboseFlags = ["--verbose", "-v"];

    // Starting and warming up a process costs about as much as running a few classes.
    const int ClassesPerWorker = 4;

    public static bool Selects(string[] filters, string testName) =>
        filters.Length == 0 || filters.Any(filter => testName.Contains(filter, StringComparison.OrdinalIgnoreCase));

    static int Main(string[] args)
    {
        if (args is [WorkerFlag, .. var workerFilters])
        {
            new Worker(workerFilters).Serve();
            return 0;
        }

        if (args is [Tests.Engine.AtomicFileTests.WriterFlag, var written])
        {
            Tests.Engine.AtomicFileTests.WriteUntilKilled(written);
        }

        // No test's name begins with a dash, so such an argument is an option: the help, or to be shown what tests print.
        var verbose = args.Any(VerboseFlags.Contains);
        args = [.. args.Where(arg => !VerboseFlags.Contains(arg))];
        if (args.FirstOrDefault(arg => arg.StartsWith('-')) is { } option)
        {
            var help = HelpFlags.Contains(option);
            (help ? Console.Out : Console.Error).WriteLine(help ? Usage : $"./test has no option \"{option}\"; its arguments are parts of test names. ./test --help says more.");
            return help ? 0 : 1;
        }

        var tests = AllTests().ToList();
        var unmatched = args.Where(filter => !tests.Any(test => Selects([filter], test.Name))).ToList();
        foreach (var filter in unmatched)
        {
            Console.WriteLine($"No test's full name contains \"{filter}\".");
        }

        // Journeys take longest and go first, so that the workers finish together.
        var classes = new ConcurrentQueue<string>(
            from test in tests
            where Selects(args, test.Name)
            group test by test.Class into tested
            orderby tested.Key.StartsWith("Tests.Journeys", StringComparison.Ordinal) descending, tested.Key
            select tested.Key);
        var tally = new Tally(verbose);
        var workers = Math.Min(Environment.ProcessorCount, (classes.Count + ClassesPerWorker - 1) / ClassesPerWorker);
        Task.WaitAll(Enumerable.Range(0, workers).Select(_ => WorkerProcess.RunAll(classes, args, tally)));
        Console.WriteLine(tally.Line);
        return tally.AllPassed && unmatched.Count == 0 ? 0 : 1;
    }

    /// <summary>The full name of every test method, with its class. The runner's own fixtures are there only for its tests.</summary>
    static IEnumerable<(string Class, string Name)> AllTests() =>
        from type in typeof(Program).Assembly.GetExportedTypes()
        where !type.IsAbstract && (!RunnerFixtures.AreFixtures(type) || Environment.GetEnvironmentVariable(RunnerFixtures.Switch) != null)
        from method in type.GetMethods()
        where method.IsDefined(typeof(FactAttribute))
        select (type.FullName!, $"{type.FullName}.{method.Name}");
}
