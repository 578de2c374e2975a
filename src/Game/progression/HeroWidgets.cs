namespace PellamGame;

/// <summary>The pieces that the hero, ally and skill screens are put together from.</summary>
public static class HeroWidgets
{
    public const int MostStars = 6;

    /// <summary>Where a <see cref="Gain"/> lies, from the middle of its <see cref="StatChip"/>.</summary>
    public const float ChipTextX = 28, GainY = -28;

    /// <summary>Icon and caption key of the five stats, in the order that every screen shows them.</summary>
    public static readonly (string Icon, string Key)[] Stats =
        [("damage", "damage"), ("rate", "attack_speed"), ("crit", "crit"), ("armor", "armor"), ("blood", "blood")];

    /// <summary><see cref="StatChip"/> or <see cref="StatTile"/>.</summary>
    public delegate Node StatCell((string Icon, string Key) stat, float width, out Label value);

    /// <summary>A caption over a coin and a gem price, either of which may be hidden.</summary>
    public static Button PricedButton(Tone tone, string? key, Action onClick, out Node coins, out Node gems, float width = 420)
    {
        var caption = Texts.Line(key, width - 44, 38);
        coins = Widgets.PriceTag("coin", out _, 34).Named("Coins");
        gems = Widgets.PriceTag("gem", out _, 34).Named("Gems");
        return Buttons.Faced(tone, width, 134, onClick, Column(-4, caption, Row(20, coins, gems)))
            .Set(button => button.Caption = caption).GuardsItsPrice();
    }

    /// <summary>A stat's icon and value, with room below for a <see cref="Gain"/>.</summary>
    public static Node StatChip((string Icon, string Key) stat, float width, out Label value) =>
        Box(width, 116).Named("Stat " + stat.Icon).On(Surface.Inset).With(
            value = Texts.Value(width - 80, 38).At(ChipTextX, 12),
            Icon(stat.Icon, 60).Pinned(Side.Left, 10));

    /// <summary>A stat's icon over its value, where no gain is shown.</summary>
    public static Node StatTile((string Icon, string Key) stat, float width, out Label value) =>
        Box(width, 116).Named("Stat " + stat.Icon).On(Surface.Inset).With(
            value = Texts.Value(width - 16, 36).Pinned(Side.Bottom, 0, 6),
            Icon(stat.Icon, 54).Pinned(Side.Top, 0, -8));

    /// <summary>A hero's stars on a dark pill, which keeps them readable over any picture.</summary>
    public static Node StarBar(float size, out Node[] lit) =>
        Widgets.Stars(MostStars, size, out lit).On(Surface.Pill, new Insets(16, 6)).Named("Stars").Node;

    public static Label Gain(float width) => Texts.Value(width, Texts.SmallSize).Colored(Palette.Good);

    /// <summary>A rarity frame with a portrait in it.</summary>
    public static Image Portrait(float size, out Image picture) =>
        Picture("frames/rarity_0", size).With(picture = Picture(null, size - 16));

    public static Node NewMark() =>
        Plate("ui/fill_red", 92, 44).Named("New").With(Texts.Line("mark_new", 80, Texts.SmallSize)).Hidden();

    public static Label EmptyNote(string key, float width) => Texts.Paragraph(key, width, 110, 34).Colored(Palette.Muted).Hidden();

    /// <summary>A hidden burst for <see cref="UpgradeFeedback.PlayEffect"/>.</summary>
    public static Node Burst(Color color, float size) => Box(0, 0, Fx.LevelUp(color, size)).Named("Burst").Hidden();
}
