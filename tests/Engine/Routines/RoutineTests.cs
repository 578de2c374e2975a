/*
 * Checks when routines resume, what ends them, and how queued work is run. Tests start iterators
 * on components in the scene, step the run, and compare either the frame number or the words
 * collected in Heard. AssertHeard also empties that list, so each call sees just what came since
 * the last one. Most iterators come from the Steps helper, which waits once and then acts.
 */
namespace Tests.Engine;

public sealed class RoutineTests : EngineTest
{
    [Theory]
    [InlineData("frame", 1, 1)]
    [InlineData("zero", 0, 1)]
    [InlineData("second", 1, 60)]
    [InlineData("second", 2, 30)]
    [InlineData("second", 0, null)]
    [InlineData("real second", 0, 60)]
    [InlineData("end of frame", 0, 1)]
    [InlineData("physics", 1, 2)]
    [InlineData("physics", 0, null)]
    [InlineData("empty routine", 1, 1)]
    [InlineData("nested second", 1, 60)]
    public void A_wait_ends_in_its_frame(string wait, float scale, int? frame)
    {
        Time.Scale = scale;
        // Stays null if the wait has not ended after 120 frames, which is what scaled seconds and
        // physics steps must show at time scale 0.
        int? endedIn = null;
        // A step lasts a sixtieth of a second, so one second ends in frame 60, or in frame 30 at
        // scale 2. A nested routine adds no frame of its own: it also ends in 60.
        InScene().StartRoutine(Steps(wait switch
        {
            "frame" => Wait.Frame,
            "zero" => Wait.Seconds(0),
            "second" => Wait.Seconds(1),
            "real second" => Wait.RealSeconds(1),
            "end of frame" => Wait.EndOfFrame,
            "physics" => Wait.PhysicsStep,
            "empty routine" => Array.Empty<object>().GetEnumerator(),
            _ => Steps(Wait.Seconds(1), () => { }),
        }, () => endedIn = Time.Frame));
        Run.Step(120);
        Assert.Equal(frame, endedIn);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_but_not_delayed_calls_or_tweens()
    {
        var (switchedOff, disabled) = (InScene(), InScene());
        foreach (var (owner, name) in new[] { (switchedOff, "off"), (disabled, "disabled") })
        {
            owner.StartRoutine(Steps(Wait.Seconds(0.1f), () => Heard.Add($"{name}:routine")));
        }

        // Switching off the object ends its routine and keeps a new one from running, whereas
        // clearing Enabled below stops the updates but lets the routine go on.
        switchedOff.SetActive(false);
        switchedOff.StartRoutine(Steps(null, () => Heard.Add("started while off")));
        switchedOff.After(0.2f, () => Heard.Add("call"));
        switchedOff.After(0.2f, () => Heard.Add("cancelled")).Cancel();
        switchedOff.Node.TweenMove(Vector2.Zero, 0.3f).Then(() => Heard.Add("tween"));
        disabled.Enabled = false;
        // Drops the life cycle callbacks heard so far. What remains arrives by its delay: 0.1,
        // 0.2, then 0.3 seconds.
        Heard.Clear();
        Run.Wait(1);

        AssertHeard("disabled:routine call tween");
        Assert.Equal(0, disabled.Updates);
    }

    [Fact]
    public void A_routine_that_stops_all_runs_to_its_next_wait_and_its_successor_lives()
    {
        var owner = InScene();
        Heard.Clear();
        owner.StartRoutine(Handover());
        // Heard before any step, since StartRoutine runs the body at once up to its first yield.
        AssertHeard("ran on");
        Run.Step(3);
        AssertHeard("a:start successor");

        IEnumerator Handover()
        {
            // Stopping does not cut off the body that is running; it only keeps it from resuming
            // after its yield. The successor is started after the stop and so is not caught by it.
            owner.StopAllRoutines();
            owner.StartRoutine(Steps(null, () => Heard.Add("successor")));
            Heard.Add("ran on");
            yield return null;
            Heard.Add("too far");
        }
    }

    [Fact]
    public void The_work_queue_runs_in_order_and_defers_the_rest_after_an_exception()
    {
        // The inner action joins the end of the queue while it is being worked off, so it runs
        // after "second" but in the same frame.
        WorkQueue.Enqueue(() => WorkQueue.Enqueue(() => Heard.Add("added")));
        WorkQueue.Enqueue(() => Heard.Add("second"));
        AssertHeard("");
        Run.Step();
        AssertHeard("second added");

        WorkQueue.Enqueue(() => throw new FormatException());
        WorkQueue.Enqueue(() => Heard.Add("deferred"));
        Assert.Throws<InvalidOperationException>(() => Run.Step());
        AssertHeard("");
        // Quitting works off what the exception left in the queue, so deferred work is not lost.
        Run.Quit();
        AssertHeard("deferred");
    }

    static IEnumerator Steps(object? wait, Action then)
    {
        yield return wait;
        then();
    }
}
