/*
 * Checks the drawn picture for sorting, clipping, opacity, image effects, fills, sliced borders
 * and captured subtrees. Most tests build a few coloured squares, change one property at a time
 * and let AssertShown read points that tell the outcomes apart. The last one draws into a DrawList
 * directly and measures memory and batches instead of colours.
 */
namespace Tests.Engine;

public sealed class SceneDrawingTests : DrawingTest
{
    [Fact]
    public void The_field_is_sorted_by_order_then_depth_then_height_and_lies_under_the_canvases()
    {
        var first = Square(Red, 2).Set(image => image.SortByY = true).Under(null);
        var second = Square(Green, 2).Set(image => image.SortByY = true).Under(null);
        // Equal in order, depth and height, the square added later is on top.
        AssertShown((0, 0, Green));

        // The higher square falls behind the lower one, as something further away would.
        second.At(0, 0.1f);
        AssertShown((0, 0, Red));

        // Depth outweighs height, and Order in turn outweighs depth below.
        second.Node.Z = -1;
        AssertShown((0, 0, Green));

        first.Order = 1;
        Square(Blue, 20).Under(Canvas);
        // The blue canvas square reaches only 10 pixels from the middle, so the field shows again
        // at 50.
        AssertShown((50, 0, Red), (0, 0, Blue), (200, 0, Color.Black));
    }

    [Fact]
    public void Children_inherit_opacity_and_clipping_which_a_lifted_canvas_escapes()
    {
        var window = new Node { ClipsChildren = true, Alpha = 0.5f }.Sized(100).Under(Canvas);
        // Large enough to cover the whole window even when turned, so the black points outside 50
        // can only come from clipping.
        Square(Color.White, 400).Turned(30).Under(window);
        AssertShown((45, 45, Color.Grey), (55, 0, Color.Black), (0, -55, Color.Black));

        window.Alpha = 1;
        // Its own canvas frees the square from the window's clipping at x = 80 and lifts it above
        // the green one added later. Once that canvas is disabled, green covers it again.
        var lifted = Square(Red, 200).Under(window).Node.Add(new Canvas { Order = 1 });
        Square(Green, 300).Under(Canvas);
        AssertShown((80, 0, Red));

        lifted.Enabled = false;
        AssertShown((0, 0, Green));
    }

    [Fact]
    public void Pictures_can_be_added_greyed_and_shown_as_shapes()
    {
        var red = Svg("viewBox='0 0 10 10'", "<rect width='10' height='10' fill='#f00'/>");
        Square(Blue, 1000).Under(Canvas);
        Image[] images = [new() { Additive = true }, new() { Grey = true }, new() { Silhouette = true, Color = Green }, new()];
        foreach (var (index, image) in images.Index())
        {
            image.Sprite = red;
            new Node().Add(image).Sized(50).At(index * 100, 0).Under(Canvas);
        }

        // Added red over blue gives magenta, greyed red gives 0.3 in each channel, and the
        // silhouette keeps only the shape and takes the image's colour.
        AssertShown((0, 0, new Color(1, 0, 1)), (100, 0, new Color(0.3f, 0.3f, 0.3f)), (200, 0, Green), (300, 0, Red));
    }

    /// <summary>
    /// Of 100 pixels, 0.3 fills 30: from -50 to -20, counted from the left or from the bottom.
    /// Radially it is 108 degrees from the top, so clockwise (45, -5) at about 96 degrees is filled
    /// and (30, -30) at 135 is not.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, -40, 40, -10, 40)]
    [InlineData(FillMode.Vertical, 40, -40, 40, -10)]
    [InlineData(FillMode.Radial, 45, -5, 30, -30)]
    [InlineData(FillMode.RadialAnticlockwise, -45, 45, 45, 45)]
    public void A_fill_shows_its_share(FillMode mode, float inX, float inY, float outX, float outY)
    {
        Square(Red, 100).Set(image => (image.FillMode, image.Fill) = (mode, 0.3f)).Under(Canvas);
        AssertShown((inX, inY, Red), (outX, outY, Color.Black));
    }

    [Fact]
    public void Borders_keep_their_width_also_at_the_end_of_a_half_filled_bar()
    {
        var frame = Svg("viewBox='0 0 60 60' data-slice='10 20 10 10'",
            "<rect width='60' height='60' fill='#f00'/><rect x='10' y='20' width='40' height='30' fill='#0f0'/>");
        var image = new Node().Add(new Image { Sprite = frame }).Sized(800, 200).Under(Canvas);
        // Stretched with the picture, the bottom border would be 33 pixels high. Green at -82, 18
        // pixels above the lower edge, shows that it keeps its own 10.
        AssertShown((-395, 0, Red), (-370, 0, Green), (0, 85, Red), (0, 70, Green), (0, -82, Green), (0, -95, Red));

        image.Fill = 0.5f;
        // The bar now ends at x = 0, and red at -5 shows that the right border moved there instead
        // of being cut off.
        AssertShown((-5, 0, Red), (-25, 0, Green), (5, 0, Color.Black));
    }

    [Fact]
    public void A_captured_subtree_outlives_its_nodes()
    {
        var source = Square(Red, 100).With(Square(Green, 50).Pinned(Side.TopLeft)).At(300, 300).Scaled(2).Under(Canvas);
        var captured = Screenshot.Capture(source);
        source.Node.DestroyNow();
        new Node().Add(new SpriteRenderer { Sprite = captured }).Under(null);
        // The points fit a picture 100 wide in the middle, so the source's position and its scale
        // of 2 are not part of the capture.
        AssertShown((-25, 25, Green), (25, 25, Red), (-25, -25, Red), (60, 0, Color.Black));
    }

    [Fact]
    public void A_warm_frame_of_pictures_and_numbers_shares_a_page_and_allocates_nothing()
    {
        var labels = new List<Label>();
        for (var i = 0; i < 50; i++)
        {
            new Node().Add(new SpriteRenderer { Sprite = Sprite.Find("icons/coin"), SortByY = true }).At(0, i % 7).Under(null);
            labels.Add(new Node().Add(new Label()).Under(i % 2 == 0 ? Canvas : null));
        }

        var list = new DrawList();
        var allocated = 0L;
        for (var frame = 0; frame < 20; frame++)
        {
            // Each frame overwrites the figure, so only the last one counts; those before it fill
            // caches and grow buffers. The texts alternate so that the labels really change within
            // the measured stretch.
            allocated = GC.GetAllocatedBytesForCurrentThread();
            foreach (var label in labels)
            {
                label.Text = frame % 2 == 0 ? "1,248" : "<color=red>312";
            }

            Run.Run.Draw(list, 0.5f);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        Assert.Equal(0, allocated);
        Assert.Single(list.Batches);
    }
}
