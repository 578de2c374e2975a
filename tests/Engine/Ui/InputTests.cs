/*
 * Sends pointer input to controls on a canvas and checks which of them respond. Gesture sends a
 * move, a press, a move and a release, then steps the run so that they take effect. Controls made
 * by Listening write their name to Heard when clicked, and AssertHeard empties that list. Pointer
 * positions are in world units, but box sizes and list offsets are in pixels, hence the factor
 * Camera.PixelsPerUnit.
 */
namespace Tests.Engine;

public sealed class InputTests : EngineTest
{
    readonly Canvas canvas;

    public InputTests() => canvas = Canvas.Create("Screen", 0).Under(null);

    [Fact]
    public void Only_the_topmost_interactable_control_gets_a_click_that_ends_on_it()
    {
        // Added later, "over" lies on top of "under" at the same place.
        var (under, over) = (Listening("under").Under(canvas), Listening("over").Under(canvas));
        Gesture(Vector2.Zero, Vector2.Zero);
        AssertHeard("over");

        Gesture(Vector2.Zero, new Vector2(4, 0));
        // A control that is not interactable still covers what lies beneath it, so "under" gets no
        // click either.
        over.Interactable = false;
        Gesture(Vector2.Zero, Vector2.Zero);
        AssertHeard("");

        under.Node.MoveToFront();
        Gesture(Vector2.Zero, Vector2.Zero);
        AssertHeard("under");

        canvas.Enabled = false;
        Gesture(Vector2.Zero, Vector2.Zero);
        AssertHeard("");
    }

    [Fact]
    public void A_click_at_the_edge_counts_although_the_button_has_sunk_from_under_it()
    {
        var button = Buttons.Of(Box(400, 200), () => Heard.Add("edge")).Under(canvas);
        // The box reaches 200 pixels to the right, so 198 is just inside until the pressed button
        // shrinks.
        Input.SendMove(new Vector2(198 / Camera.PixelsPerUnit, 0));
        Input.SendPress();
        Run.Wait(0.2f);
        Assert.False(button.Node.Contains(Input.Position));

        Input.SendRelease();
        Run.Step();
        AssertHeard("edge");
    }

    [Fact]
    public void A_list_takes_drags_and_the_wheel_and_clips_its_clicks()
    {
        var list = Scroll(400, 400, Column(0, Enumerable.Range(0, 10).Select(row => Listening($"row{row}").Node))).Under(canvas);
        Run.Step();
        // A row lies at this point, but outside the visible part of the list, so it must not be
        // clicked. The next gesture starts inside and moves far enough to be a drag, which scrolls
        // instead of clicking.
        Gesture(new Vector2(0, -3), new Vector2(0, -3));
        Gesture(new Vector2(0, -1), new Vector2(0, -0.5f));
        AssertHeard("");
        Assert.InRange(list.Offset, 40, list.MaxOffset);

        // Far more than the list can scroll: it has to come to rest at its end, with the last row
        // under the pointer.
        Input.SendWheel(-100);
        Run.Wait(3);
        Gesture(new Vector2(0, -1), new Vector2(0, -1));
        AssertHeard("row9");
    }

    [Fact]
    public void A_list_that_is_switched_off_in_mid_drag_stands_still()
    {
        var list = Scroll(400, 400, Box(400, 2000)).Under(canvas);
        Input.SendPress();
        Input.SendMove(new Vector2(0, 1));
        Run.Step(2);
        list.Enabled = false;
        Input.SendMove(new Vector2(0, 2));
        Run.Step();
        // Just the first unit of the drag counts; neither the later move nor leftover speed shifts
        // the list.
        Assert.Equal(Camera.PixelsPerUnit, list.Offset, 0.01);
    }

    [Fact]
    public void A_collider_on_the_field_takes_a_press_unless_the_interface_covers_it()
    {
        var bird = new Node("Bird").At(3, 0).Add(new CircleCollider(1)).Under(null);
        bird.Node.Add<Button>().AddListener(() => Heard.Add("bird"));
        // The circle has radius 1, so 0.9 above its centre hits and 1.1 misses.
        Gesture(new Vector2(3, 0.9f), new Vector2(3, 0.9f));
        Gesture(new Vector2(3, 1.1f), new Vector2(3, 1.1f));
        AssertHeard("bird");

        Listening("cover").At(3 * Camera.PixelsPerUnit, 0).Under(canvas);
        Gesture(new Vector2(3, 0), new Vector2(3, 0));
        AssertHeard("cover");
    }

    [Fact]
    public void A_flicked_strip_comes_to_rest_on_the_next_card()
    {
        var strip = Carousel(1080, 400, 800, Box(700, 400), Box(700, 400), Box(700, 400)).Under(canvas);
        strip.Snapped = card => Heard.Add($"card{card}");
        Gesture(new Vector2(1, 0), new Vector2(-1, 0));
        Run.Wait(1);
        AssertHeard("card1");
        // Cards count from 0. The one at rest in the middle has the full scale and its neighbour
        // the smallest.
        Assert.Equal((0.6f, 1f), (strip.ChildScale(0, 0.6f, 1), strip.ChildScale(1, 0.6f, 1)));
    }

    [Fact]
    public void A_column_closes_up_around_a_hidden_child()
    {
        Node[] rows = [Box(100, 50), Box(300, 50), Box(200, 50)];
        var column = Column(10, rows).Padded(5).Under(canvas);
        rows[1].SetActive(false);
        Run.Step();
        // The hidden row takes neither space nor a gap: 200 + 2 × 5 is 210 wide, and 50 + 10 + 50
        // + 2 × 5 is 120 high. From the top at 60, the last row's centre is at 60 - 5 - 50 - 10 -
        // 25 = -30.
        Assert.Equal(new Vector2(210, 120), column.Node.Size);
        Assert.Equal(-30, rows[2].Position.Y * Camera.PixelsPerUnit, 0.01);
    }

    Button Listening(string name) => Box(400, 200).Add<Button>().Set(button => button.AddListener(() => Heard.Add(name)));

    // Sent all at once, as the window does after a slow frame.
    void Gesture(Vector2 from, Vector2 to)
    {
        Input.SendMove(from);
        Input.SendPress();
        Input.SendMove(to);
        Input.SendRelease();
        Run.Step(2);
    }
}
