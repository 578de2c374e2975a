using Tests.Journeys.Store;

namespace Tests.Journeys.Languages;

public sealed class ShopTour : Tour
{
    protected override void Walk(Journey game)
    {
        game.GoHome();
        Visit(game, "Vip", "vip");
        Visit(game, "StarterPack", "starter-pack");
        Visit(game, "BonusPack", "bonus-pack");
        Visit(game, "AlliesPack", "allies-pack");
        Visit(game, "CurrencyBar > Coins", "exchange");

        // One page holds all the shop's sections, so a look at its top reads them all.
        Read(game.OpenShop(), "shop");
        Read(game.Click("ShopTab_key"), "shop-boxes", 0.8f);
        Read(game.Click("LootBox2 > open_x10_box"), "shop-question");
    }
}
