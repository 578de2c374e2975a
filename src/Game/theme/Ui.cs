namespace PellamGame;

/// <summary>
/// The vocabulary of layouts: containers, surfaces and pictures. It is imported everywhere, so a layout writes
/// <c>Column(…)</c>. Every call returns something new that is not in a scene yet. See also <see cref="Texts"/>,
/// <see cref="Buttons"/>, <see cref="Toggles"/>, <see cref="Widgets"/> and <see cref="Popup"/>.
/// </summary>
public static class Ui
{
    public const float ScreenWidth = 1080;
    public const float ScreenHeight = 1920;

    /// <summary>The room that the currency bar takes at the top of the home screen.</summary>
    public const float TopBarHeight = 130;

    public const float TabBarHeight = 200;

    /// <summary>A plain node of a size; its children place themselves with <c>At</c> and <c>Pinned</c>.</summary>
    public static Node Box(float width, float height, params IEnumerable<Node?> children) => new Node().Sized(width, height).With(children);

    /// <summary>A node that fills its parent.</summary>
    public static Node Overlay(params IEnumerable<Node?> children) => new Node().Stretched().With(children);

    /// <summary>Fills the home screen between the currency bar and the tab bar: 1080 × 1590.</summary>
    public static Node TabPage(params IEnumerable<Node?> children) =>
        Overlay(children).Stretched(new Insets(0, TopBarHeight, 0, TabBarHeight));

    /// <summary>As large as its children, unless <see cref="Layout.Fixed"/>. Hidden children take no room.</summary>
    public static StackLayout Column(float gap, params IEnumerable<Node?> children) =>
        new Node().Add(new StackLayout(vertical: true, gap)).With(children);

    /// <inheritdoc cref="Column"/>
    public static StackLayout Row(float gap, params IEnumerable<Node?> children) =>
        new Node().Add(new StackLayout(vertical: false, gap)).With(children);

    public static GridLayout Grid(int columns, Vector2 cell, float gap, params IEnumerable<Node?> children) =>
        new Node().Add(new GridLayout(columns, cell, new Vector2(gap))).With(children);

    /// <summary>A window of a size that scrolls a column or grid up and down.</summary>
    public static ScrollView Scroll(float width, float height, Node content)
    {
        var view = Box(width, height, content.Pinned(Side.Top)).Add(new ScrollView(content, vertical: true));
        return view.With(ScrollThumb.For(view));
    }

    public static ScrollView ScrollSideways(float width, float height, Node content) =>
        Box(width, height, content.Pinned(Side.Left)).Add(new ScrollView(content, vertical: false));

    /// <summary>Cards side by side, <paramref name="pitch"/> apart, that come to rest with one in the middle.</summary>
    public static SnapScroll Carousel(float width, float height, float pitch, params IEnumerable<Node?> cards)
    {
        var content = new Node("Cards").With(cards);
        return Box(width, height, content).Add(new SnapScroll(content, pitch));
    }

    /// <summary>A picture fitted into a square. A null path leaves it empty for the controller to fill.</summary>
    public static Image Picture(string? path, float size) => Picture(path, size, size);

    public static Image Picture(string? path, float width, float height) =>
        Box(width, height).Add(new Image { Sprite = path == null ? null : Art(path), KeepAspect = true });

    /// <summary>One of the pictures in the icons folder.</summary>
    public static Image Icon(string name, float size) => Picture("icons/" + name, size);

    /// <summary>A picture stretched, or nine-sliced, to exactly this size.</summary>
    public static Image Plate(string path, float width, float height) => Box(width, height).Add(new Image { Sprite = Art(path) });

    /// <summary>A picture over the whole screen that keeps clicks from what lies under it.</summary>
    public static Image Wallpaper(string path = "ui/screen") => Plate(path, ScreenWidth, ScreenHeight).Pinned(Side.Centre).CatchingClicks();

    /// <summary>Darkens the whole screen and keeps clicks from what lies under it.</summary>
    public static Image Backdrop() =>
        Box(ScreenWidth, ScreenHeight).Add(new Image { Sprite = Sprite.White, Color = Palette.Dim })
            .Named("Backdrop").Pinned(Side.Centre).CatchingClicks();

    /// <summary>Darkens its parent, a cell, within rounded corners.</summary>
    public static Image Shade() => Plate("ui/rounded", 0, 0).Stretched(4).Set(shade => shade.Color = Palette.Dim.WithAlpha(0.62f));

    /// <summary>Draws a surface behind a box.</summary>
    public static Node On(this Node node, Surface surface)
    {
        node.Add(new Image { Sprite = Art(PathOf(surface)) });
        return node;
    }

    /// <summary>Draws a surface behind a row, column or grid, with room around the children.</summary>
    public static Layout On(this Layout layout, Surface surface, Insets padding)
    {
        layout.Node.On(surface);
        return layout.Padded(padding);
    }

    /// <summary>A picture that a layout counts on; its absence is logged, which fails the journeys' screen check.</summary>
    public static Sprite? Art(string path)
    {
        var sprite = Sprite.Find(path);
        if (sprite == null)
        {
            Log.Error($"Missing picture: {path}");
        }

        return sprite;
    }

    public static string PathOf(Surface surface) => surface switch
    {
        Surface.GoldCard => "ui/card_gold",
        Surface.GreenCard => "ui/card_green",
        Surface.PurpleCard => "ui/card_purple",
        _ => "ui/" + surface.ToString().ToLowerInvariant(),
    };
}
