using System.Collections;

namespace PellamEngine;

internal enum RoutinePhase { Update, PhysicsStep, EndOfFrame }

/// <summary>A running routine. Another routine waits for its end by yielding it.</summary>
public sealed class Routine : Wait
{
    readonly Component owner;
    readonly int epoch;
    IEnumerator? steps;
    Stack<IEnumerator>? callers;
    Wait? wait;
    double dueAt;
    int waitingSince;

    internal Routine(Component owner, IEnumerator? steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.State.RoutineEpoch;
    }

    public override bool IsOver => steps == null || owner.IsDestroyed || owner.State.RoutineEpoch != epoch;

    /// <summary>Ends the routine. One that stops itself runs on to its next wait; routines that it started go on.</summary>
    public void Stop() => steps = null;

    /// <summary>Begins its present wait again, with a new length. False when it is over or waits for something else.</summary>
    public bool TryWaitAnew(float seconds)
    {
        if (IsOver || wait is not Duration duration)
        {
            return false;
        }

        (waitingSince, dueAt) = (Time.Frame, duration.Now + seconds);
        return true;
    }

    internal void Resume(RoutinePhase phase)
    {
        try
        {
            if (!IsOver && IsDue(phase))
            {
                Advance();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Crash(exception);
        }
    }

    bool IsDue(RoutinePhase phase) => wait switch
    {
        Phase awaited => awaited.Value == phase,
        _ when phase != RoutinePhase.Update || waitingSince == Time.Frame => false,
        Duration duration => duration.Now + Time.Tolerance >= dueAt,
        _ => wait?.IsOver ?? true,
    };

    void Advance()
    {
        var justEntered = false;
        while (steps is { } current)
        {
            var yielded = current.MoveNext();
            if (IsOver)
            {
                return;
            }

            if (yielded && current.Current is IEnumerator nested)
            {
                (callers ??= new()).Push(current);
                steps = nested;
                justEntered = true;
            }
            else if (yielded)
            {
                WaitFor(current.Current);
                return;
            }
            else
            {
                steps = callers?.Count > 0 ? callers.Pop() : null;
                if (justEntered)
                {
                    // A nested routine that ends at once costs a frame, so a loop around it cannot hang the game.
                    WaitFor(null);
                    return;
                }
            }
        }
    }

    void WaitFor(object? yielded)
    {
        wait = yielded is null or Wait ? (Wait?)yielded : throw new InvalidOperationException($"A routine of {owner} yielded {yielded}.");
        waitingSince = Time.Frame;
        dueAt = wait is Duration duration ? duration.Now + duration.Length : 0;
    }

    internal void Begin()
    {
        waitingSince = -1;
        Resume(RoutinePhase.Update);
    }
}

/// <summary>Resumes the routines in the order in which they were started.</summary>
internal static class RoutineRunner
{
    static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, owner.Node.ActiveInScene ? steps : null);
        routine.Begin();
        if (!routine.IsOver)
        {
            Running.Add(routine);
        }

        return routine;
    }

    public static void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Resume(phase);
        }

        if (phase == RoutinePhase.EndOfFrame)
        {
            Running.RemoveAll(static routine => routine.IsOver);
        }
    }
}
