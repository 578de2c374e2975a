namespace Tests.Runner;

internal enum Stage { Listed, Started, Passed, Failed, Skipped, Stopped, ClassEnded }

/// <summary>
/// One line from a worker to the runner. A mark tells it from what the tests themselves print. <see cref="Cases"/> names
/// the test cases of a class as it is listed; a theory whose cases are only known as it runs is one case.
/// </summary>
internal sealed record Report(Stage Stage, string Test = "", string Details = "", List<string>? Cases = null)
{
    public const char Mark = '\u001e';

    public void Send() => Console.WriteLine(Mark + Json.Write(this));
}
