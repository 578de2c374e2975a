/*
 * Checks the timing of tweens and animators by waiting in the run and reading node values, with
 * completion callbacks noted in Heard.
 */
namespace Tests.Engine;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void A_tween_reads_its_start_when_its_delay_ends_and_follows_the_time_scale()
    {
        var node = new Node().Under(null);
        node.TweenMove(new Vector2(20, 0), 2).Eased(Ease.Linear).Delayed(1).Then(() => Heard.Add("done"));
        node.Position = new Vector2(10, 0);
        Time.Scale = 2;
        // One second at scale 2 is two of tween time: one spent on the delay, one on half the
        // move. From 10, read when the delay ends, to 20 that gives 15; a start read at the call
        // would give 10.
        Run.Wait(1);
        Assert.Equal(15, node.Position.X, 0.01);

        Run.Wait(1);
        Assert.Equal(20, node.Position.X);
        AssertHeard("done");
    }

    [Fact]
    public void Killed_and_orphaned_tweens_end_silently_and_endless_ones_turn_round()
    {
        var (killed, destroyed, endless) = (new Node().Under(null), new Node().Under(null), new Node().Under(null));
        killed.TweenScale(2, 1).Then(() => Heard.Add("killed"));
        destroyed.TweenScale(2, 1).Then(() => Heard.Add("destroyed"));
        endless.TweenAlpha(0, 1).Eased(Ease.Linear).BackAndForthForever();
        killed.KillTweens();
        destroyed.Destroy(0.5f);
        // Alpha reaches 0 after 1 second, 1 after 2 and 0 after 3, so at 3.75 it has climbed back
        // to 0.75.
        Run.Wait(3.75f);

        AssertHeard("");
        Assert.Equal(0.75, endless.Alpha, 0.01);
    }

    [Fact]
    public void An_animator_fires_its_events_once_a_play_even_at_time_scale_zero()
    {
        var state = new AnimatorState("Show", 0.5f, (node, share) => node.Alpha = share) { Events = [(0.25f, _ => Heard.Add("half"))] };
        var animator = new Node().Under(null).Add(new Animator(state) { Unscaled = true });
        Time.Scale = 0;
        for (var play = 0; play < 2; play++)
        {
            animator.SetTrigger("Show");
            // The trigger applies the state's beginning at once, before a step, also when a second
            // play finds alpha at 1.
            Assert.Equal(0, animator.Node.Alpha);
            Run.Wait(1);
            Assert.Equal(1, animator.Node.Alpha);
            AssertHeard("half");
        }
    }
}
