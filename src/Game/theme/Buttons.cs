namespace PellamGame;

/// <summary>
/// Buttons. All of them sink when pressed, click aloud, and turn grey while not interactable; a priced one takes no press
/// in the moment after its price changes.
/// </summary>
public static class Buttons
{
    public const float Width = 360;
    public const float Height = 124;

    // The face's lip takes the lowest pixels, so the middle of its top surface is a little above the node's.
    const float Lip = 5;

    /// <summary>The part of a face's height that a caption leaves free.</summary>
    const float Rim = 34;

    public static Button Confirm(string? key, Action? onClick, float width = Width) => Text(Tone.Green, key, onClick, width);

    public static Button Plain(string? key, Action? onClick, float width = Width) => Text(Tone.Blue, key, onClick, width);

    public static Button Warn(string? key, Action? onClick, float width = Width) => Text(Tone.Red, key, onClick, width);

    /// <summary>A button with a <see cref="Control.Caption"/>.</summary>
    public static Button Text(Tone tone, string? key, Action? onClick, float width = Width, float height = Height)
    {
        var caption = Texts.Caption(key, width - 44, height - Rim, CaptionSize(height));
        return Faced(tone, width, height, onClick, caption).Named(key ?? "").Set(button => button.Caption = caption);
    }

    /// <summary>An icon before the caption, such as the video mark.</summary>
    public static Button WithIcon(Tone tone, string icon, string? key, Action? onClick, float width = Width, float height = Height)
    {
        var iconSize = height * 0.56f;
        var caption = Texts.Caption(key, width - iconSize - 56, height - Rim, CaptionSize(height));
        return Faced(tone, width, height, onClick, Row(8, Icon(icon, iconSize), caption))
            .Named(key ?? "").Set(button => button.Caption = caption);
    }

    /// <summary>A caption over a price; with no key, the price alone. <paramref name="price"/> is the label to fill.</summary>
    public static Button Priced(Tone tone, string? key, string currency, Action? onClick, out Label price, float width = Width)
    {
        var tag = Widgets.PriceTag(currency, out price, key == null ? 44 : 38);
        var caption = key == null ? null : Texts.Line(key, width - 44, 34);
        var mainLabel = caption ?? price;
        return Faced(tone, width, key == null ? Height : 144, onClick, Column(-4, caption, tag))
            .Named(key ?? "").Set(button => button.Caption = mainLabel).GuardsItsPrice();
    }

    /// <summary>
    /// Takes no press for a moment after what the button shows changes (see <see cref="PriceGuard"/>): what it shows on
    /// its face, and on <paramref name="shownBeside"/> for a price that stands beside it.
    /// </summary>
    public static Button GuardsItsPrice(this Button button, params Node[] shownBeside)
    {
        Label[] labels = [.. shownBeside.Prepend(button.Node).SelectMany(node => node.GetAllInChildren<Label>(includeInactive: true))];
        button.Node.Add(new PriceGuard(button, labels));
        return button;
    }

    /// <summary>A small square button that shows an icon.</summary>
    public static Button Square(Tone tone, string icon, Action? onClick, float size = 104) =>
        Faced(tone, size, size, onClick, Icon(icon, size * 0.62f).Named("Icon")).Named(icon);

    public static Button Close(Action? onClick) => Of(Picture("ui/close", 104), onClick).Named("Close").AsWayOut();

    /// <summary>A large icon over its name: the way into a feature.</summary>
    public static Button Feature(string icon, string? key, Action? onClick, float size = 132)
    {
        var picture = Icon(icon, size).Pinned(Side.Top);
        var caption = Texts.Line(key, size + 64, Texts.SmallSize).Pinned(Side.Bottom);
        return Of(Box(size + 24, size + 28, picture, caption), onClick).Named(icon)
            .Set(button => (button.Face, button.Caption) = (picture, caption));
    }

    /// <summary>A button's face around any content.</summary>
    public static Button Faced(Tone tone, float width, float height, Action? onClick, Node content) =>
        Of(Plate(FacePath(tone), width, height).With(content.At(0, Lip)), onClick);

    /// <summary>Makes a button of any node, such as a cell or a picture.</summary>
    public static Button Of(Node node, Action? onClick)
    {
        var button = node.Add(new Button { Face = node.Get<Image>()! });
        button.AddListener(onClick);
        node.Add(new PressLook(button));
        node.Add<ButtonSound>();
        return button;
    }

    public static void SetTone(this Button button, Tone tone) => button.Face.Sprite = Art(FacePath(tone));

    static string FacePath(Tone tone) => "ui/button_" + tone.ToString().ToLowerInvariant();

    static float CaptionSize(float height) => Math.Clamp(height * 0.36f, Texts.SmallSize, 72);
}
