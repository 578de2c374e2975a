/*
 * Lays out a hero's present star beside its next one, with a table of five stats below. Both sides
 * are HeroUIController panels made by Card, and the table's value labels are assigned to them, so
 * each panel fills its own column. The gain labels belong to the popup instead. Nothing here reads
 * a hero; the popup receives it later through SetHeroData.
 */
namespace PellamGame;

/// <summary>The star-up popup, for main heroes and allies alike.</summary>
public static class StarUpLayout
{
    const float TableWidth = Popup.InnerWidth - 40;
    /// <summary>
    /// Offsets of the two value columns, used by the headings and the rows alike so that they line
    /// up. The columns are 196 apart and the values 140 wide, which leaves 56 for the arrow of 40,
    /// placed at (-20 + 176) / 2 = 78.
    /// </summary>
    const float NowX = -20, NextX = 176;

    public static Node Build() => Popup.Create<EvolutionHeroUI>("evolution", popup =>
    {
        var now = popup.curEvolutionHero = Card();
        var next = popup.nextEvolutionHero = Card();
        // Matched to the labels by position: 0 damage, 1 attack speed, 2 crit, 3 armor, 4 blood.
        // Reordering the array would put icons and captions on the wrong rows.
        var stats = HeroWidgets.Stats;
        popup.btnEvolution = HeroWidgets.PricedButton(
            Tone.Green, "evolution", popup.EvolutionHero, out popup.goldUpgrade, out popup.gemUpgrade);
        return Column(20,
            Row(6, now, Icon("arrow_right", 88).Node.Pulsing(0.15f), next.With(Fx.Sparkle(Fx.Gold, 3))),
            popup.lblLevelCap = Texts.Heading(),
            Column(6,
                    Box(TableWidth, 40,
                        Texts.Note("evo_now", 140).At(NowX, 0),
                        Texts.Note("evo_next", 140).At(NextX, 0),
                        Texts.Note("evo_base_gain", 150).Aligned(Side.Right).Pinned(Side.Right)),
                    Comparison(stats[0], out now.lblDamage, out next.lblDamage, out popup.lblIncreaseDamage),
                    Comparison(stats[1], out now.lblAttachSpeed, out next.lblAttachSpeed, out popup.lblIncreaseRate),
                    Comparison(stats[2], out now.lblCrit, out next.lblCrit, out popup.lblIncreaseCrit),
                    Comparison(stats[3], out now.lblAmor, out next.lblAmor, out popup.lblIncreaseArmor),
                    Comparison(stats[4], out now.lblBlood, out next.lblBlood, out popup.lblIncreaseBlood))
                .On(Surface.Inset, 20),
            popup.langNotes = Texts.Paragraph(null, Popup.InnerWidth, size: 32),
            popup.langWarning = Texts.Paragraph(null, Popup.InnerWidth, size: Texts.SmallSize).Colored(Palette.Muted),
            popup.btnEvolution.Named("BuyStar"));
    }).Node;

    static HeroUIController Card()
    {
        // Parts that a card leaves out, such as the level labels and the skill list, stay null,
        // and the panel skips them when it draws.
        var card = Plate("hall/niche", 380, 400).Node.Add(new HeroUIController { followsProfile = false });
        return card.With(
            card._heroUI = HeroFigureLayout.Build(240).At(0, -138),
            HeroWidgets.StarBar(50, out card._evolutionStars).Pinned(Side.Top, 0, -16),
            Widgets.Counter("power", out card._txtCP, 240).Pinned(Side.Bottom, 0, -14));
    }

    static Node Comparison((string Icon, string Key) stat, out Label now, out Label next, out Label gain) => Box(TableWidth, 60,
        Icon(stat.Icon, 54).Pinned(Side.Left),
        Texts.Note(stat.Key, 240).Aligned(Side.Left).Pinned(Side.Left, 66),
        now = Texts.Value(140, 36).At(NowX, 0),
        Icon("arrow_right", 40).At((NowX + NextX) / 2, 0),
        next = Texts.Value(140, 36).Colored(Palette.Gold).At(NextX, 0),
        gain = HeroWidgets.Gain(140).Aligned(Side.Right).Pinned(Side.Right));
}
