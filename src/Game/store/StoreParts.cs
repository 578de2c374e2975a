namespace PellamGame;

/// <summary>Small pieces that the store's layouts share.</summary>
public static class StoreParts
{
    public const float PageWidth = 1020;

    /// <summary>A heading over its content; null for a section with no content.</summary>
    public static Node? Section(string name, string key, params Node?[] content) =>
        content.All(part => part == null) ? null : Column(20, [Widgets.Plaque(key), .. content]).Named(name);

    /// <summary>A button that shows a price in money.</summary>
    public static Button PriceButton(Action buy, out Label price, float width)
    {
        var button = Buttons.Text(Tone.Green, null, buy, width, 108).Named("Buy");
        price = button.Caption;
        return button;
    }

    /// <summary>A popup's main button: a caption over a price in money.</summary>
    public static Button BuyButton(Action buy, out Label caption, out Label price) =>
        Buttons.Faced(Tone.Green, 540, 156, buy, Column(-8, caption = Texts.Value(480, 34), price = Texts.Value(480, 48))).Named("Buy");

    public static Image SaleTag(out Label text, float width) =>
        Plate("ui/button_red", width, 76).Named("Sale").Turned(-8).With(text = Texts.Value(width - 24, 38).At(0, 4));

    public static Node Countdown(out Label time, float width = 460) => Box(width, 72, Row(12,
        Icon("clock", 52),
        Texts.Snug(Texts.SmallSize).Colored(Palette.Muted).Set(label => label.Key = "end_in"),
        time = Texts.Value(170, 36).Named("Time"))).On(Surface.Pill);
}
