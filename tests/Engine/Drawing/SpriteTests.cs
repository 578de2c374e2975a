/*
 * Checks how sprites are found, turned into pixels, cached and released. Tests of timing and
 * memory use PlainArtwork, which notes the density of every rasterising, so its list shows how
 * often and how finely a picture was made. They draw into their own DrawList at a pixel scale of
 * 0.5, which makes the density of a resting picture its node's scale times 0.5.
 */
namespace Tests.Engine;

public sealed class SpriteTests : DrawingTest
{
    [Fact]
    public void A_group_is_cropped_to_its_strokes_and_keeps_what_it_refers_to()
    {
        // The composer answers for one path only; its null for any other makes Sprite.Find return
        // null too.
        Sprite.RegisterComposer("composed/", path => path != "composed/sheet" ? null : """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200" stroke-linejoin="round">
              <defs><linearGradient id="paint"><stop stop-color="#0f0"/></linearGradient></defs>
              <g id="head"><rect x="100" y="-20" width="60" height="40" fill="url(#paint)" stroke="#f00" stroke-width="8"/></g>
              <g id="cover"><rect width="200" height="200" fill="#00f"/></g>
              <g id="marker"/>
            </svg>
            """);

        var head = Sprite.Find("composed/sheet+head")!;
        // The stroke adds 4 on each side of the rectangle and the crop another 2: 100 - 6 = 94,
        // -20 - 6 = -26, and 60 by 40 grows to 72 by 52. The part above the view box is kept.
        Assert.Equal((new Vector2(94, -26), new Vector2(72, 52)), (head.PlaceInSheet, head.Size));
        new Node().Add(new SpriteRenderer { Sprite = head }).Under(null);
        // Green in the middle shows that the gradient is still found although it is defined
        // outside the group.
        AssertShown((0, 0, Green), (0, 21, Red), (-30, 0, Red));
        Assert.All(["composed/sheet+marker", "composed/sheet+none", "composed/other", "no/such"], path => Assert.Null(Sprite.Find(path)));
        Assert.Null(Sprite.FromBytes([1, 2, 3]));
    }

    [Fact]
    public void The_disk_cache_saves_parsing_and_survives_damage()
    {
        // The folder is static and shared with other tests, so it is put back in the finally
        // block. The new one starts empty, which makes the first rasterising a cold one.
        var shared = ArtCache.Folder;
        ArtCache.Folder = Path.Combine(Run.DataFolder, "cache");
        try
        {
            var (first, coldReads) = Rasterise("#f00");
            var (cached, warmReads) = Rasterise("#f00");
            Assert.Equal(first, cached);
            // A cached picture may still need its source text, so the reads are compared and not
            // expected to be zero.
            Assert.True(warmReads < coldReads);

            var file = Assert.Single(Directory.GetFiles(ArtCache.Folder));
            // A file cut short must be noticed and the picture drawn afresh, with the same pixels.
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..^10]);
            Assert.Equal(first, Rasterise("#f00").Pixels);
            // The name is the same but the content differs, so the cache must not go by name
            // alone.
            Assert.NotEqual(first, Rasterise("#0f0").Pixels);
        }
        finally
        {
            ArtCache.Folder = shared;
        }

        static (byte[] Pixels, int Reads) Rasterise(string fill)
        {
            var reads = 0;
            var source = new SvgSource("dot", () =>
            {
                reads++;
                return $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 40'><circle r='30' fill='{fill}'/></svg>";
            });
            return (new SvgArtwork(source).Rasterise(1).Bytes, reads);
        }
    }

    [Fact]
    public void A_zoom_borrows_pixels_until_it_rests()
    {
        var art = new PlainArtwork(100);
        var image = new Node().Add(new Image { Sprite = new Sprite("plain", art) }).Sized(100).Under(Canvas);
        var list = new DrawList();
        foreach (var scale in (float[])[1, 0.7f, 0.5f, 0.3f, 0.1f, 1.2f])
        {
            image.Scaled(scale);
            Run.Run.Draw(list, 0.5f);
        }

        // Sizes from 0.1 to 1.2 all make do with the pixels of the first frame, made at 1 × 0.5.
        Assert.Equal([0.5f], art.Densities);

        image.Scaled(0.5f);
        // Holding one size for some frames counts as rest and brings pixels that fit: 0.5 × 0.5 =
        // 0.25.
        for (var frame = 0; frame < 20; frame++)
        {
            Run.Run.Draw(list, 0.5f);
        }

        image.Scaled(2);
        Run.Run.Draw(list, 0.5f);
        // Doubling the size from there needs density 1, which is made within a single draw instead
        // of after a rest.
        Assert.Equal([0.5f, 0.25f, 1], art.Densities);
    }

    [Fact]
    public void A_slow_picture_holds_up_no_frame_and_joins_a_later_one()
    {
        using var drawn = new ManualResetEventSlim();
        var art = new PlainArtwork(100, drawn);
        new Node().Add(new Image { Sprite = new Sprite("slow", art) }).Sized(100).Under(Canvas);
        // Without patience a draw does not wait for the gated picture and leaves it out, hence no
        // vertices.
        var list = new DrawList { Patience = TimeSpan.Zero };
        Run.Run.Draw(list, 0.5f);
        Run.Run.Draw(list, 0.5f);
        Assert.Equal(0, list.VertexCount);

        drawn.Set();
        // The picture is finished on another thread, so drawing is repeated until its four corners
        // appear. The single density shows that the repeated draws asked for it only once.
        Assert.True(SpinWait.SpinUntil(Shown, TimeSpan.FromSeconds(30)));
        Assert.Single(art.Densities);

        bool Shown()
        {
            Run.Run.Draw(list, 0.5f);
            return list.VertexCount == 4;
        }
    }

    [Fact]
    public void A_hidden_screen_has_its_pictures_made_at_their_size_without_showing_them()
    {
        var art = new PlainArtwork(100);
        var screen = new Node("screen").Under(Canvas).Hidden();
        new Node().Add(new Image { Sprite = new Sprite("hidden", art) }).Sized(100).Scaled(2).Under(screen);
        Square(Red, 10).Under(Canvas);
        var list = new DrawList();
        screen.PreparePictures();
        Run.Run.Draw(list, 0.5f);
        // Four vertices are the red square alone; the hidden picture is made, at 2 × 0.5 = 1, but
        // not drawn.
        Assert.Equal((4, 1), (list.VertexCount, list.Batches.Count));
        Assert.Equal([1f], art.Densities);

        screen.SetActive(true);
        // With no patience left, the second square can appear in this very draw only if its pixels
        // were ready.
        list.Patience = TimeSpan.Zero;
        Run.Run.Draw(list, 0.5f);
        Assert.Equal(8, list.VertexCount);
        Assert.Single(art.Densities);
    }

    [Theory]
    [InlineData(700)]
    [InlineData(1900)]
    public void An_endless_parade_of_pictures_holds_bounded_memory_and_spares_what_is_shown(float side)
    {
        var steady = new PlainArtwork(50);
        var parade = new Node().Add(new SpriteRenderer { Color = Red }).Under(null);
        new Node().Add(new SpriteRenderer { Sprite = new Sprite("steady", steady), Color = Green }).Under(null);
        var list = new DrawList();
        for (var frame = 0; frame < 150; frame++)
        {
            // A new artwork each frame defeats reuse. At 950 pixels a side, 150 of the larger ones
            // would come to about 135 million pixels, far over the limit below.
            parade.Sprite = new Sprite("passing", new PlainArtwork(side));
            Run.Run.Draw(list, 0.5f);
        }

        AssertShown((0, 0, Green), (100, 0, Red));
        // One density means that the picture shown throughout was never dropped and made again.
        Assert.Single(steady.Densities);
        Assert.InRange(Atlas.PixelsHeld, 0, 24_000_000);
    }

    [Fact]
    public void Every_picture_of_the_game_draws_something()
    {
        var sprites = PictureSheets.AllPaths().Select(path => Sprite.Find(path)!).ToList();
        // Keeps the sprites whose bytes are all zero, so a failure lists the empty ones. Quarter
        // density keeps the work small.
        Assert.Empty(sprites.AsParallel().Where(sprite => !sprite.Art.Rasterise(0.25f).Bytes.AsSpan().ContainsAnyExcept((byte)0)));
    }

    sealed class PlainArtwork(float side, ManualResetEventSlim? gate = null) : Artwork
    {
        public List<float> Densities { get; } = [];

        public override Vector2 Size => new(side);

        public override Raster Rasterise(float density)
        {
            // Holds the rasterising thread until the test opens the gate, but no longer than 30
            // seconds, so a failed test cannot block it for good.
            gate?.Wait(TimeSpan.FromSeconds(30));
            Densities.Add(density);
            var raster = Raster.For(Size, density);
            Array.Fill(raster.Bytes, byte.MaxValue);
            return raster;
        }
    }
}
