/*
 * Plays clips of a real rig in a headless run and checks the events and poses that result. The
 * constructor puts the rig in the scene and records its events in a shared list. Tests then start
 * or queue clips, advance time by frames or seconds, and compare the list, the current clip or
 * bone positions.
 */
namespace Tests.Engine;

public sealed class RigTests : IDisposable
{
    readonly HeadlessRun run = new();
    readonly List<string> heard = [];
    readonly Rig rig;

    public RigTests()
    {
        rig = new Node("hero").Add(new Rig("heroes/knight")).Under(null);
        // Subscribed before any handler a test adds, so an event is recorded before such a handler
        // can replace the clip.
        rig.EventReached += heard.Add;
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, 60)]
    [InlineData(30, 60)]
    [InlineData(30, 10)]
    public void A_loop_s_event_fires_once_a_round_at_any_speed(float speed, int framesPerSecond)
    {
        // At speed 30 and 10 frames a second, one frame advances the clip by 3 seconds, so a
        // single step may have to fire the event for several rounds.
        rig.Play("attack", loop: true, speed);
        run.Step(2 * framesPerSecond, 1f / framesPerSecond);

        Assert.Equal(MathF.Round(2 * speed / rig.Length("attack")), heard.Count);
    }

    [Fact]
    public void Replacing_a_clip_drops_its_pending_events_even_from_a_handler()
    {
        rig.EventReached += _ => rig.Play("idle", loop: true);
        // At speed 100 the first frame runs far into the clip, yet nothing after skill_start may
        // be heard, because the handler has already replaced it.
        rig.Play("skill2", speed: 100);
        run.Wait(1);

        Assert.Equal(["skill_start"], heard);
    }

    [Fact]
    public void A_one_shot_fires_once_and_again_when_replayed_but_not_while_frozen()
    {
        rig.Play("attack");
        run.Wait(2);
        rig.Play("attack");
        // An unknown name must leave the replayed attack in place: its event still comes once time
        // runs again.
        rig.Play("no such clip");
        rig.TimeScale = 0;
        run.Wait(2);
        Assert.Single(heard);

        rig.TimeScale = 1;
        run.Wait(2);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void Queued_clips_follow_at_the_round_s_end_or_after_their_delay()
    {
        rig.Play("attack", loop: true);
        rig.Queue("move", loop: true);
        // The delay counts from the start of "move". That clip is current at length + 1.95 seconds
        // and gone at length + 2.05.
        rig.QueueEmpty(delay: 2);

        run.Wait(rig.Length("attack") - 0.05f);
        Assert.Equal("attack", rig.Current());
        run.Wait(2);
        Assert.Equal("move", rig.Current());
        run.Wait(0.1f);
        Assert.Null(rig.Current());
        Assert.Equal(["shoot"], heard);
    }

    [Fact]
    public void A_follower_moves_with_its_bone_while_the_bounds_and_a_copy_stay()
    {
        var muzzle = new Node("muzzle").Under(rig).Add(new BoneFollower(rig, "muzzle"));
        rig.ResetPose();
        var copy = rig.Clone();
        var (rest, bounds) = (rig.BonePosition("muzzle"), rig.WorldBounds);

        rig.Play("attack", track: 1);
        run.Wait(0.3f);

        Assert.True(Vector2.Distance(rest, muzzle.Node.Position) > 0.2f);
        Assert.Equal(bounds, rig.WorldBounds);
        Assert.Equal(rest, copy.BonePosition("muzzle"));
    }

    [Fact]
    public void Every_rig_has_every_common_clip()
    {
        string[] common = ["idle", "move", "attack", "die", "skill1", "skill2", "skill3", "roar", "jump_up", "jump_down"];

        // Assert.All passes on an empty list, so this keeps the check below from succeeding
        // without a rig.
        Assert.NotEmpty(RigSheet.Paths());
        Assert.All(RigSheet.Paths(), path => Assert.Empty(common.Except(RigData.Find(path)!.ClipNames)));
    }
}
