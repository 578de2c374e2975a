namespace PellamGame;

/// <summary>Small displays that many screens share.</summary>
public static class Widgets
{
    /// <summary>A ribbon with a title on it.</summary>
    public static Image Ribbon(string? key, out Label title, float width = 820, string path = "ui/ribbon") =>
        Plate(path, width, 150).Named("Ribbon").With(title = Texts.Line(key, width - 180, 60).Named("Title").At(0, 16));

    /// <summary>A gold-edged plaque that heads a section of a page.</summary>
    public static Image Plaque(string? key, out Label title, float width = 620) =>
        Plate("ui/heading", width, 76).With(title = Texts.Line(key, width - 90, 40).Colored(Palette.Gold));

    public static Image Plaque(string key, float width = 620) => Plaque(key, out _, width);

    /// <summary>A progress bar with a <see cref="Slider.Caption"/> over it.</summary>
    public static Slider Bar(Tone tone, float width, float height = 52)
    {
        var fill = Plate("ui/fill_" + tone.ToString().ToLowerInvariant(), width - 12, height - 12).Named("Fill");
        fill.FillMode = FillMode.Horizontal;
        var caption = Texts.Value(width - 30, Math.Clamp(height * 0.6f, Texts.SmallSize, Texts.BodySize));
        return Plate("ui/bar", width, height).With(fill, caption).Node.Add(new Slider(fill) { Caption = caption, Value = 0 });
    }

    /// <summary>A currency's icon (the child "Currency") and an amount, centred together.</summary>
    public static StackLayout PriceTag(string currency, out Label amount, float size = Texts.BodySize) =>
        Row(8, Icon(currency, size * 1.3f).Named("Currency"), amount = Texts.Snug(size));

    /// <summary>An amount in a dark pill, with its icon over the left end.</summary>
    public static Node Counter(string icon, out Label amount, float width = 260) =>
        Box(width, 68).On(Surface.Pill).With(
            Icon(icon, 84).Named("Icon").Pinned(Side.Left, -14),
            amount = Texts.Value(width - 100).At(26, 0));

    /// <summary>An icon and a name on the left, a value on the right.</summary>
    public static Node StatRow(string? icon, string? key, out Label value, float width = 760)
    {
        var indent = icon == null ? 0 : 68;
        return Box(width, 60,
            icon == null ? null : Icon(icon, 54).Named("Icon").Pinned(Side.Left),
            Texts.Line(key, width * 0.55f - indent, 34).Named("Name").Colored(Palette.Muted).Aligned(Side.Left).Pinned(Side.Left, indent),
            value = Texts.Value(width * 0.45f, 36).Aligned(Side.Right).Pinned(Side.Right));
    }

    /// <summary>The red mark on a parent's upper right corner that says something waits there. It starts hidden.</summary>
    public static Node Badge(out Label count) =>
        Plate("ui/badge", 56, 56).Named("Badge").Pinned(Side.TopRight, 10, 10).Hidden()
            .With(count = Texts.Value(48, Texts.SmallSize).Saying("!"));

    public static Node Badge() => Badge(out _);

    /// <summary>A row of empty stars; switching on one of <paramref name="lit"/> fills that star.</summary>
    public static StackLayout Stars(int count, float size, out Node[] lit)
    {
        lit = [.. Enumerable.Range(0, count).Select(_ => Icon("star", size).Hidden().Node)];
        return Row(0, lit.Select(star => Icon("star_empty", size).With(star).Node));
    }

    /// <summary>A rarity frame with a picture in it, and an amount in its lower right corner.</summary>
    public static Image Tile(float size, out Image picture, out Label amount) =>
        Picture("frames/rarity_0", size).With(
            picture = Picture(null, size * 0.74f).Named("Picture"),
            amount = Texts.Value(size - 24, Math.Max(size * 0.2f, Texts.SmallSize)).Aligned(Side.Right).Pinned(Side.BottomRight, -13, 7));

    /// <summary>The golden ring around a chosen cell. It starts hidden.</summary>
    public static Image Selection() => Plate("ui/selected", 0, 0).Named("Selected").Stretched(-8).Hidden();

    /// <summary>Darkens a cell under a padlock. It starts hidden.</summary>
    public static Image Lock(float iconSize = 72) => Shade().Named("Lock").With(Icon("lock", iconSize)).Hidden();

    /// <summary>Darkens a cell under a tick, for what has been claimed. It starts hidden.</summary>
    public static Image Claimed(float iconSize = 84) => Shade().Named("Claimed").With(Picture("ui/tick", iconSize)).Hidden();

    public static TextField Field(float width)
    {
        var caption = Texts.Value(width - 48).Aligned(Side.Left);
        return Box(width, 96, caption).On(Surface.Inset).Add(new TextField { Caption = caption });
    }
}
