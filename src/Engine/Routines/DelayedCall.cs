/*
 * Keeps pending calls in one shared list, which RunDue walks to fire those whose scaled time has
 * come. Cancelling only clears the action, so the list can be walked while calls cancel each
 * other; entries leave it at the end of RunDue.
 */
namespace PellamEngine;

/// <summary>A call that waits in scaled time. Only cancelling it or destroying its owner stops it.</summary>
public sealed class DelayedCall
{
    static readonly List<DelayedCall> Scheduled = [];

    readonly SceneObject owner;
    readonly float interval;
    Action? action;
    double dueAt;

    DelayedCall(SceneObject owner, float delay, float interval, Action action)
    {
        this.owner = owner;
        this.interval = interval;
        this.action = action;
        dueAt = Time.ExactNow + delay;
    }

    public bool IsPending => action != null && !owner.IsDestroyed;

    /// <summary>Scaled seconds until the next call.</summary>
    public float Remaining => (float)(dueAt - Time.ExactNow);

    public void Cancel() => action = null;

    internal static DelayedCall Schedule(SceneObject owner, float delay, float interval, Action action)
    {
        var call = new DelayedCall(owner, delay, interval, action);
        Scheduled.Add(call);
        return call;
    }

    internal static void CancelAll(SceneObject owner)
    {
        foreach (var call in Scheduled)
        {
            if (ReferenceEquals(call.owner, owner))
            {
                call.Cancel();
            }
        }
    }

    internal static void RunDue()
    {
        // The count is fixed first, so a call scheduled by a running action waits for the next
        // pass.
        for (int i = 0, count = Scheduled.Count; i < count; i++)
        {
            Scheduled[i].RunIfDue();
        }

        Scheduled.RemoveAll(static call => !call.IsPending);
    }

    void RunIfDue()
    {
        if (!IsPending || Time.ExactNow + Time.Tolerance < dueAt)
        {
            return;
        }

        var call = action;
        // Counting from the due time, not from now, keeps the rhythm: due at 1.0 with interval 0.5
        // and run at 1.02, it is next due at 1.5.
        dueAt += interval;
        if (interval <= 0)
        {
            Cancel();
        }

        Log.Guard(call);
    }
}
