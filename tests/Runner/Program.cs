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
        It says so and fails when no test matches, and when any test fails.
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

        var classes = new ConcurrentQueue<string>(SelectedClasses(args));
        if (classes.IsEmpty)
        {
            Console.WriteLine($"No test's full name contains \"{string.Join("\" or \"", args)}\".");
        }

        var tally = new Tally(verbose);
        var workers = Math.Min(Environment.ProcessorCount, (classes.Count + ClassesPerWorker - 1) / ClassesPerWorker);
        Task.WaitAll(Enumerable.Range(0, workers).Select(_ => WorkerProcess.RunAll(classes, args, tally)));
        Console.WriteLine($"{tally.Passed} passed, {tally.Failed} failed");
        return tally is { Passed: > 0, Failed: 0 } ? 0 : 1;
    }

    /// <summary>Journeys take longest and go first, so that the workers finish together.</summary>
    static IEnumerable<string> SelectedClasses(string[] filters) =>
        from type in typeof(Program).Assembly.GetExportedTypes()
        where !type.IsAbstract && type.GetMethods().Any(method =>
            method.IsDefined(typeof(FactAttribute)) && Selects(filters, $"{type.FullName}.{method.Name}"))
        orderby type.FullName!.StartsWith("Tests.Journeys", StringComparison.Ordinal) descending, type.FullName
        select type.FullName;
}
