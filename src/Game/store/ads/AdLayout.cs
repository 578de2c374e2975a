/*
 * Builds the advertisement card and the loading alert. The card's content is made around an AdCard
 * component, which runs the timer and reports the end through the callback given here, and
 * ServiceWindow puts it on screen.
 */
namespace PellamGame;

/// <summary>The stand-in advertisement and the alert that a video is loading.</summary>
public static class AdLayout
{
    static readonly (string Figure, string Slogan)[] Posters =
    [
        ("heroes/crimson_knight_front", "ad_poster_smith"),
        ("heroes/ice_priest_front", "ad_poster_ices"),
        ("enemies/goblin", "ad_poster_goblin"),
    ];

    /// <summary>
    /// Counts cards of both kinds together, so the posters come in turn: 0, 1, 2, then 0 again.
    /// </summary>
    static int shown;

    public static AdCard Card(bool rewarded, Action<bool> ended)
    {
        var (figure, slogan) = Posters[shown++ % Posters.Length];
        var card = new AdCard { ended = ended };
        var poster = Box(Popup.InnerWidth, 760,
            Fx.TurningRays(Fx.Gold, 6.5f).At(0, 80),
            new Node().Add(new Rig(figure) { FitHeight = 440 }).At(0, -140),
            Texts.Paragraph(slogan, 760, 170, 46).Pinned(Side.Bottom, 0, 30)).On(Surface.PurpleCard);
        var content = Column(24,
            poster,
            card.progress = Widgets.Bar(Tone.Gold, Popup.InnerWidth),
            Texts.Paragraph(rewarded ? "ad_watch_to_end" : "ad_close_any_time", Popup.InnerWidth).Colored(Palette.Muted));
        // The component is added last, once its progress bar exists, because its update writes to
        // that bar. Closing the window counts as not watched.
        return ServiceWindow.Open("AdCard", Popup.Window("ad_title", out _, content, card.Close)).Add(card);
    }

    public static AlertAdsController Alert() => Popup.Custom<AlertAdsController>(alert =>
        Popup.Window("ad_title", out _, Column(24, Icon("video", 160), AlertLayout.Message(out alert.lblContent)), alert.Closer(), 900));
}
