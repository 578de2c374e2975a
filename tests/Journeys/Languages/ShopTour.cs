using Tests.Journeys.Live;
using Tests.Journeys.Store;

namespace Tests.Journeys.Languages;

public sealed class ShopTour : Tour
{
    const float OpeningSeconds = 40;

    protected override void Walk(Journey game)
    {
        game.GoHome();
        Visit(game, "Vip", "vip");
        Visit(game, "StarterPack", "starter-pack");
        Visit(game, "BonusPack", "bonus-pack");
        Visit(game, "AlliesPack", "allies-pack");
        Read(game.Click("CurrencyBar > Coins"), "exchange");

        // The stamina is full in this save, so buying more is refused in an alert.
        Close(Read(game.Click("ExchangePopup > stamina > Buy").WaitFor("Alert"), "alert").Click("Alert > close").WaitUntilGone("Alert"));

        // One page holds all the shop's sections, so a look at its top reads them all.
        Read(game.OpenShop(), "shop");
        Read(game.Click("ShopTab_key"), "shop-boxes", 0.8f);
        Says(Read(game.Click("LootBox2 > open_x10_box"), "shop-question"), "shop-question", "Confirm", "Silver Chest");
        Read(game.Click($"Confirm > {Translation.Get("open")}").WaitFor(BoxSteps.Opening + " > close", OpeningSeconds), "shop-opened");
    }
}
