/*
 * Builds the rating popup and fills the fields that PopupRateGame works with. The two buttons are
 * made without captions because the component sets their keys in OnEnable.
 */
namespace PellamGame;

/// <summary>The rating popup.</summary>
public static class RateGameLayout
{
    public static Node Build() => Popup.Custom<PopupRateGame>(popup =>
    {
        // Joined delegates run in order, so the popup's closer comes before LaterAction. The later
        // button and the window share this one action.
        var putOff = popup.Closer() + popup.LaterAction;
        var later = Buttons.Plain(null, putOff).Named("Later");
        var rate = Buttons.Confirm(null, popup.RateAction).Named("Rate");
        (popup.langLater, popup.langRate) = (later.Caption, rate.Caption);
        // SelectStar takes index 0 for a lit star and 1 for an unlit one, so this order matters.
        popup.sprStar = [Art("icons/star"), Art("icons/star_empty")];
        popup.imgStar = [.. Enumerable.Range(0, PopupRateGame.StarCount).Select(_ => Picture(null, 148))];
        var stars = popup.imgStar.Select((star, index) => Buttons.Of(star, () => popup.SelectStar(index)).Named($"Star {index + 1}").Node);
        var content = Column(28,
            Picture("title/logo", 560, 260).Node.Bobbing(),
            Texts.Heading("rate_question", Popup.InnerWidth),
            Row(12, stars),
            Box(Popup.InnerWidth, 170, popup.lblAllert = Texts.Paragraph(null, 780, 140, 42).Named("Message")).On(Surface.Inset),
            Row(36, later, rate));
        return Popup.Window("rate_game", out _, content, putOff);
    }).Named("RatePopup");
}
