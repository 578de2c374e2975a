/*
 * Builds the trial and buy buttons around one HeroPackUI, whose labels and icons are filled in on
 * the way; shownHero is not set here and must be before a trial.
 */
namespace PellamGame;

/// <summary>The hero screen's buttons for a hero that the player does not own.</summary>
public static class HeroPackLayout
{
    const float Height = 144;

    public static HeroPackUI Build()
    {
        var offer = new HeroPackUI();
        // Both icons are placed, and SetHeroPack shows at most one.
        var price = Row(8, offer.coin = Icon("coin", 50), offer.gem = Icon("gem", 50), offer.lblPrice = Texts.Snug());
        offer.btnBuy = Buttons.Faced(Tone.Green, 400, Height, offer.BuyHeroPack, Column(-4, offer.langBuy = Texts.Value(340, 34), price))
            .Named("BuyHero");
        var trial = Buttons.WithIcon(Tone.Blue, "fight", "hero_try", offer.TrialAction, 340, Height).Named("TryHero");
        return Row(24, trial, offer.btnBuy).Named("HeroPack").Node.Add(offer);
    }
}
