namespace Tests.Runner;

internal enum Stage { Started, Passed, Failed, ClassEnded }

/// <summary>One line from a worker to the runner. A mark tells it from what the tests themselves print.</summary>
internal sealed record Report(Stage Stage, string Test = "", string Details = "")
{
    public const char Mark = '\u001e';

    public void Send() => Console.WriteLine(Mark + Json.Write(this));
}
