/*
 * Follows components from creation to destruction, through scene loads, copies and pools. Probes
 * made by Detached or InScene write their callbacks to Heard as "name:callback", and AssertHeard
 * compares and then empties the list, so the order of the asserts matters. Callbacks for create,
 * enable and disable come at once, while start, updates and deferred destruction need a step of
 * the run.
 */
namespace Tests.Engine;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void Callbacks_come_in_order_and_start_only_once()
    {
        var parent = Detached("a").With(Detached("b"));
        AssertHeard("");
        parent.Under(null);
        // The whole tree is created before any of it is enabled, parents first, so an enable
        // callback can rely on its children having been created.
        AssertHeard("a:create b:create a:enable b:enable");
        Run.Step();
        AssertHeard("a:start b:start");

        parent.SetActive(false);
        parent.SetActive(true);
        Run.Step();
        AssertHeard("a:disable b:disable a:enable b:enable");
        // One update for each of the two steps; switching off and on between them adds none.
        Assert.Equal(2, parent.Updates);

        parent.Node.Destroy();
        // Destroy takes effect in the next step. The variable keeps its reference throughout, so
        // the comparison with null reports whether the object is destroyed, not whether the
        // reference is empty.
        Assert.True(parent != null);
        Run.Step();
        AssertHeard("a:disable b:disable a:destroy b:destroy");
        Assert.True(parent == null);
    }

    [Fact]
    public void A_load_waits_for_permission_and_spares_what_is_kept()
    {
        var (kept, lost) = (InScene("kept"), InScene("lost"));
        kept.Node.KeepAcrossScenes();
        Scenes.Register("Next", scene => scene.With(Detached("x"), Detached("y")));
        var load = Scenes.Load("Next");
        // Without permission the load stops at HeldProgress, and the old scene stays whole however
        // many frames pass.
        load.AllowActivation = false;
        Run.Step(3);
        Assert.Equal((SceneLoad.HeldProgress, false), (load.Progress, lost.IsDestroyed));

        Heard.Clear();
        load.AllowActivation = true;
        Run.Step();
        // The old scene is torn down before the new one is created, and the new nodes start in
        // that same step.
        AssertHeard("lost:disable lost:destroy x:create y:create x:enable y:enable x:start y:start");
        Assert.False(kept.IsDestroyed);
    }

    [Fact]
    public void The_host_hears_once_that_a_new_scene_has_settled()
    {
        var settled = 0;
        Run.SceneSettled = () => settled++;
        Run.Restart();
        Scenes.Register("Next", scene => scene.With(Detached("x")));
        // A restart without a load must not count, even after more frames than the 31 that a
        // loaded scene needs below.
        Run.Step(40);
        Assert.Equal(0, settled);

        Scenes.Load("Next");
        Run.Step(30);
        Assert.Equal(0, settled);
        Run.Step();
        Assert.Equal(1, settled);
        Run.Step(100);
        Assert.Equal(1, settled);
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        var probe = InScene();
        probe.After(0, () => throw new FormatException("broken"));
        probe.After(0, () => Heard.Add("next"));

        // The step finishes the other calls and writes the log first, then throws with the
        // original exception inside.
        Assert.IsType<FormatException>(Assert.Throws<InvalidOperationException>(() => Run.Step()).InnerException);
        Assert.Contains("next", Heard);
        Assert.Contains("broken", File.ReadAllText(Path.Combine(Run.DataFolder, Log.FileName)));
    }

    [Fact]
    public void A_copy_is_wired_to_itself_and_has_no_subscribers()
    {
        var cell = new Node("cell").Add<Cell>();
        cell.Buttons.Add(new Node().Under(cell).Add<Button>());
        // One listener is a method of the cell, the other a lambda that captures it. Both must be
        // redirected to the copy, hence two clicks there and none here.
        cell.Buttons[0].AddListener(cell.Count);
        cell.Buttons[0].AddListener(() => cell.Count());
        cell.Counted += () => Heard.Add("subscriber");
        cell.Under(null);

        var copy = cell.Clone();
        copy.Buttons[0].Click();

        Assert.Equal((0, 2), (cell.Clicks, copy.Clicks));
        Assert.Same(copy.Node, copy.Buttons[0].Node.Parent);
        AssertHeard("");
    }

    [Fact]
    public void A_pool_reuses_objects_and_forgives_repeated_stale_and_lost_returns()
    {
        var template = new Template("shot", () => Detached("shot"));
        var pool = Pool.Named("Bullet");
        var first = pool.Spawn(template, Vector2.One);
        Run.Step();
        // This return is still pending when the object is returned at once and spawned again. It
        // must not end the new use, so two seconds later only the enable has been heard.
        Pool.Despawn(first, delay: 1);
        Pool.Despawn(first);
        Pool.Despawn(first);
        Heard.Clear();

        Assert.Same(first, pool.Spawn(template, Vector2.UnitX));
        Run.Wait(2);
        AssertHeard("shot:enable");
        Assert.Equal(Vector2.UnitX, first.Position);
        Assert.NotSame(first, pool.Spawn(template, Vector2.Zero));

        Pool.Despawn(first);
        // Destroys an object that lies in the pool; the next spawn has to pass it over and give a
        // live one.
        first.DestroyNow();
        Assert.True(pool.Spawn(template, Vector2.Zero).ActiveInScene);
    }

    /// <summary>
    /// Holds what a copy must treat differently: references to its own children are rewired, while
    /// subscribers to its event are left behind.
    /// </summary>
    sealed class Cell : Component
    {
        public event Action? Counted;

        public List<Button> Buttons { get; } = [];

        public int Clicks { get; private set; }

        public void Count()
        {
            Clicks++;
            Counted?.Invoke();
        }
    }
}
