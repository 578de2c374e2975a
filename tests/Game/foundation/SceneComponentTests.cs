/*
 * Checks scene components that depend on the passing of frames: the lookup of a scene's single
 * component, effects that return to their pool by themselves, and a curved line that follows its
 * points. Each test builds its nodes by hand and then steps the run.
 */
namespace Tests.Game.Foundation;

public sealed class SceneComponentTests : IDisposable
{
    readonly HeadlessRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_scene_lookup_follows_a_scene_change_and_creates_nothing()
    {
        // Asking first, with no such component in the scene, shows that the lookup does not make
        // one.
        Assert.Null(SingletonClass<AutoDestroy>.Instance);
        var first = new Node().Under(null).Add<AutoDestroy>();
        Assert.Same(first, SingletonClass<AutoDestroy>.Instance);

        Scenes.Register("Next", root => new Node("Second").Under(root).Add<AutoDestroy>());
        Scenes.Load("Next");
        run.Step(2);
        Assert.Equal("Second", SingletonClass<AutoDestroy>.Instance!.Node.Name);
    }

    [Fact]
    public void An_effect_returned_early_gets_its_full_time_when_it_is_used_again()
    {
        var spark = new Template("Spark", () => new Node().Add(new AutoDestroy { _autoDespawn = true }));
        var pool = Pool.Create("VFXPool");
        var effect = pool.Spawn<AutoDestroy>(spark, default);
        effect.StartDespawn("VFXPool", 0);
        Assert.True(effect.Node.ActiveSelf);
        run.Wait(0.3f);

        Assert.Same(effect, pool.Spawn<AutoDestroy>(spark, default));
        // A timer left over from the first use would run out within this wait, as 0.3 seconds had
        // already passed. The effect must outlast 0.6 seconds and be gone by 0.8.
        run.Wait(0.6f);
        Assert.True(effect.Node.ActiveSelf);
        run.Wait(0.2f);
        Assert.Empty(pool.Spawned);
    }

    [Fact]
    public void A_curved_line_ends_on_its_target_and_is_rebuilt_only_when_a_point_moves()
    {
        var line = new Node().Add<Line>();
        line.Node.Add<CurvedLineRenderer>();
        var end = new Node().Add<CurvedLinePoint>();
        end.Node.Add(new FollowTransform { _target = new Node().At(3, 0).Under(null) });
        line.With(new Node().Add<CurvedLinePoint>(), end).Under(null);
        run.Step(2);
        Assert.InRange(line.Points.Count, 20, 21);
        Assert.Equal(3, line.Points[^1].X, 0.001);

        // Emptying the points is a probe: they stay empty only if the next step rebuilds nothing.
        line.Points.Clear();
        run.Step();
        Assert.Empty(line.Points);
        end.At(0, 1);
        run.Step();
        Assert.Equal(1, line.Points[^1].Y, 0.001);
    }
}
