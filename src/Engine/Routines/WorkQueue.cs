namespace PellamEngine;

/// <summary>
/// Work for the end of the frame, run in order and never inside the call that queues it. Work queued during a pass runs
/// in that pass; an exception leaves the rest for the next frame.
/// </summary>
public static class WorkQueue
{
    static readonly Queue<Action> Queued = new();

    /// <summary>Raised after every pass, with or without work: the moment to commit what the frame wrote.</summary>
    public static event Action? PassEnded;

    public static void Enqueue(Action work) => Queued.Enqueue(work);

    /// <summary>Runs everything now, past any exception; for quitting and for closing the save.</summary>
    public static void Drain()
    {
        while (Queued.TryDequeue(out var work))
        {
            Log.Guard(work);
        }

        Log.Guard(PassEnded);
    }

    internal static void Run()
    {
        while (Queued.TryDequeue(out var work) && Log.Guard(work))
        {
        }

        Log.Guard(PassEnded);
    }
}
