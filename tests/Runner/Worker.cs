using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tests.Runner;

/// <summary>Runs the test classes named on standard input, one after another, and reports on standard output.</summary>
internal sealed class Worker(string[] filters) : Xunit.LongLivedMarshalByRefObject, IMessageSink
{
    const string SynchronousReporting = "xunit.execution.SynchronousMessageReporting";

    static readonly string[] LibraryFrames = ["at System.", "at Xunit.", "at InvokeStub_", "--- End of stack trace"];

    readonly List<ITestCase> selected = [];
    readonly SemaphoreSlim stepEnded = new(0);

    public void Serve()
    {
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
            executor.RunTests(selected, this, options);
            stepEnded.Wait();
            new Report(Stage.ClassEnded).Send();
        }
    }

    public bool OnMessage(IMessageSinkMessage message)
    {
        switch (message)
        {
            case ITestCaseDiscoveryMessage found
                when Program.Selects(filters, $"{found.TestClass.Class.Name}.{found.TestMethod.Method.Name}"):
                selected.Add(found.TestCase);
                break;
            case ITestStarting starting:
                new Report(Stage.Started, starting.Test.DisplayName).Send();
                break;
            case ITestPassed passed:
                new Report(Stage.Passed, passed.Test.DisplayName, passed.Output).Send();
                break;
            case ITestFailed failed:
                new Report(Stage.Failed, failed.Test.DisplayName, $"{Describe(failed)}\n{failed.Output}").Send();
                break;
            case IFailureInformation outsideTests:
                new Report(Stage.Failed, message.GetType().Name, Describe(outsideTests)).Send();
                break;
            case IDiscoveryCompleteMessage or ITestAssemblyFinished:
                stepEnded.Release();
                break;
        }

        return true;
    }

    static string Describe(IFailureInformation failure)
    {
        var stack = ExceptionUtility.CombineStackTraces(failure) ?? "";
        var ownFrames = stack.Split('\n').Where(frame => !LibraryFrames.Any(frame.TrimStart().StartsWith));
        return string.Join('\n', [ExceptionUtility.CombineMessages(failure), .. ownFrames])
            .Replace(Repository.Root + Path.DirectorySeparatorChar, "");
    }

    sealed class DefaultOptions : ITestFrameworkDiscoveryOptions, ITestFrameworkExecutionOptions
    {
        readonly Dictionary<string, object?> values = [];

        public T GetValue<T>(string name) => values.GetValueOrDefault(name) is T value ? value : default!;

        public void SetValue<T>(string name, T value) => values[name] = value;
    }
}
