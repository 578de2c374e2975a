/*
 * Checks which contacts colliders report, and what shape queries find, by moving nodes and
 * stepping a headless run. Place builds a node with a Listener and a collider, the listeners write
 * what they hear into one shared list, and Step empties that list, runs frames and returns it. The
 * expected lists therefore fix both the messages and their order.
 */
namespace Tests.Engine;

public sealed class ContactTests : IDisposable
{
    readonly HeadlessRun run = new();
    readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Both_sides_and_the_owner_hear_one_enter_and_one_exit()
    {
        Place("wall", new BoxCollider(10, 1), 0, 0);
        // The listener sits on the skill while the collider sits on its child. The wall is told of
        // the blade, but the blade's side of the contact goes to the Owner.
        var skill = new Node("skill").Add(new Listener(heard)).At(0, 3).Under(null);
        new Node("blade").Under(skill).Add(new CapsuleCollider(2, 0.5f) { Owner = skill });

        Assert.Empty(Step());
        skill.At(0, 0.5f);
        // Three frames are run so that an enter repeated while the shapes still touch would show
        // up.
        Assert.Equal(["wall meets blade", "skill meets wall"], Step(3));
        skill.At(0, 1);
        Assert.Equal(["wall leaves blade", "skill leaves wall"], Step(3));
    }

    [Fact]
    public void Switching_off_is_silent_and_switching_on_enters_again()
    {
        Place("a", new CircleCollider(1), 0, 0);
        var b = Place("b", new CircleCollider(1), 1, 0);
        Step();

        // Off and on again between two frames gives no exit, yet the contact counts as new.
        b.Enabled = false;
        b.Enabled = true;
        Assert.Equal(["a meets b", "b meets a"], Step());
        b.SetActive(false);
        Assert.Empty(Step());
    }

    [Fact]
    public void A_fast_bullet_hits_the_first_thing_in_its_way_and_nothing_once_it_is_gone()
    {
        // The far wall is placed first, so order of creation cannot be what makes the near one
        // win.
        Place("far", new BoxCollider(2, 0.05f), 0, 1);
        Place("near", new BoxCollider(2, 0.05f), 0, 0.5f);
        var bullet = Place("bullet", new CircleCollider(0.05f), 0, 0);
        bullet.Node.Require<Listener>().Vanishes = true;
        Step();

        // One move carries the bullet past both walls, at 0.5 and 1. It switches itself off at the
        // first, so the second must hear nothing.
        bullet.At(0, 1.5f);
        Assert.Equal(["near meets bullet", "bullet meets near"], Step(2));
    }

    [Theory]
    [InlineData("respawn", 1)]
    [InlineData("announced", 1)]
    [InlineData("far", 8)]
    public void A_jump_touches_nothing_on_the_way(string kind, float y)
    {
        Place("wall", new BoxCollider(2, 0.1f), 0, 0.5f);
        var jumper = Place("jumper", new CircleCollider(0.1f), 0, 0);
        Step();

        // Only "respawn" is off during the move. "announced" reports its jump afterwards, and
        // "far" relies on the distance of 8 alone. The wall at 0.5 lies on the way each time.
        jumper.SetActive(kind != "respawn");
        jumper.At(0, y).SetActive(true);
        if (kind == "announced")
        {
            jumper.Teleported();
        }

        Assert.Empty(Step(2));
    }

    [Fact]
    public void A_layer_that_ignores_itself_still_meets_others_and_answers_queries()
    {
        Physics.IgnoreLayers("Crowd", "Crowd");
        var first = Place("first", new CircleCollider(1), 0, 0).Tagged("", "Crowd");
        var second = Place("second", new CircleCollider(1), 1, 0).Tagged("", "Crowd");
        // The stone touches only the second circle: their centres are 1 apart and their radii add
        // up to 1.1, while the first is 2 away.
        Place("stone", new CircleCollider(0.1f), 2, 0);

        Assert.Equal(["second meets stone", "stone meets second"], Step());
        Assert.Equal([first, second], Physics.OverlapCircle(new Vector2(1, 0), 3, "Crowd"));
        first.At(0, 5);
        second.Enabled = false;
        Assert.Empty(Physics.OverlapBox(Vector2.Zero, new Vector2(12, 2), "Crowd"));
        // The first circle now reaches down to y = 4. The capsule extends to 4.1 and just touches
        // it, while the box above ended at 1.
        Assert.Equal([first], Physics.OverlapCapsule(Vector2.Zero, new Vector2(1, 8.2f), "Crowd"));
    }

    [Fact]
    public void A_shape_follows_its_node_s_turn_and_scale()
    {
        // Turned and doubled, the offset moves the centre to (0, 2), and the box becomes 1 wide
        // and 4 high: x from -0.5 to 0.5, y from 0 to 4.
        var box = Place("box", new BoxCollider(2, 0.5f) { Offset = new Vector2(1, 0) }, 0, 0).Turned(90).Scaled(2);

        Assert.True(box.Contains(new Vector2(0.4f, 3.9f)));
        Assert.False(box.Contains(new Vector2(0.6f, 1)));
        Assert.Equal(0, Vector2.Distance(new Vector2(0.5f, 2), box.ClosestPoint(new Vector2(3, 2))), 3);
        Assert.Equal(4, box.Bounds.Height, 3);
    }

    Collider Place(string name, Collider collider, float x, float y) =>
        new Node(name).Add(new Listener(heard)).At(x, y).Under(null).Node.Add(collider);

    /// <summary>
    /// Returns the shared list itself, so a result must be read before the next call clears it.
    /// </summary>
    List<string> Step(int frames = 1)
    {
        heard.Clear();
        run.Step(frames);
        return heard;
    }

    sealed class Listener(List<string> heard) : Component
    {
        public bool Vanishes { get; set; }

        protected internal override void OnTriggerEnter(Collider other)
        {
            heard.Add($"{Node.Name} meets {other.Node.Name}");
            // A vanishing listener switches its node off inside the callback, while contacts are
            // still being reported.
            SetActive(!Vanishes);
        }

        protected internal override void OnTriggerExit(Collider other) => heard.Add($"{Node.Name} leaves {other.Node.Name}");
    }
}
