/*
 * Builds the exchange sections and joins them with the gem packs into a full-screen popup. Coin,
 * stamina and ticket cells are displays driven by one shared ExchangeGame, while each material
 * cell carries its own ItemExchangeGem. Both kinds use the same cell, whose labels are created
 * here and filled by those components.
 */
using static PellamGame.StoreParts;

namespace PellamGame;

/// <summary>The exchange popup, and its sections for the shop page.</summary>
public static class ExchangeLayout
{
    const float PageHeight = 1610;

    static readonly Vector2 CellSize = new(328, 430);
    static readonly string[] CoinTitles = ["small_coins", "medium_coins", "big_coins"];
    static readonly (int Amount, int Gems)[] MaterialLots = [(50, 40), (300, 200)];

    public static Node Build() => Popup.FullScreen<ShopExchangeUI>("shop_exchange", shop => Overlay(
        Scroll(ScreenWidth, PageHeight, Column(44,
            shop.gemExchange = ShopLayout.GemPacks(),
            shop.coinsExchange = Coins(),
            shop.materialExchange = Materials()).Padded(new Insets(0, 16, 0, 60))).Pinned(Side.Bottom),
        CurrencyBarLayout.Build(withShop: false))).Named("ExchangePopup");

    public static Node Coins()
    {
        // Made first, because the buttons call it, but added to the section last, once its
        // displays are set, because enabling it writes to them.
        var game = new ExchangeGame();
        // Order links titles, pictures and ExchangeGame's arrays: index 0 is "small_coins" with
        // "packs/coins_1", and sells 2000 base coins for 10 gems.
        game.coinsUI = [.. CoinTitles.Select((key, index) => Display(key, $"packs/coins_{index + 1}", () => game.ExchangeCoins(index)))];
        game.staminaUI = Display("stamina", "packs/stamina", game.ExchangeStamina);
        game.raidTicketUI = Display("raid_ticket", "packs/tickets", game.ExchangeRaidTicket);
        // Section gives null only when all its content is null, which two rows rule out.
        return Section("CoinExchange", "shop_coins",
            Row(18, game.coinsUI.Select(display => display.Node)),
            Row(18, game.staminaUI, game.raidTicketUI))!.Add(game);
    }

    public static Node Materials()
    {
        ExchangeType[] kinds = [ExchangeType.WeaponMaterial, ExchangeType.ArmorMaterial, ExchangeType.ArtifactMaterial];
        // Repeats the three kinds for each lot. With as many columns as kinds, the first row holds
        // the lots of 50 and the second those of 300, one material to a column.
        var cells = MaterialLots.SelectMany(_ => kinds, (lot, kind) => Material(kind, lot.Amount, lot.Gems));
        return Section("MaterialExchange", "shop_materials", Grid(kinds.Length, CellSize, 18, cells))!;
    }

    static ExchangeItemUI Display(string key, string picture, Action exchange)
    {
        var display = new ExchangeItemUI();
        return Cell(key, picture, exchange, out display.lblAmount, out display.lblGem, out _).Named(key).Add(display);
    }

    static Node Material(ExchangeType kind, int amount, int gems)
    {
        // The action reads these fields when the button is pressed, and the component's start
        // writes them to the labels.
        var offer = new ItemExchangeGem { exchangeType = kind, amount = amount, price = gems };
        // The item data must contain each material, since its id and name are used at once.
        var material = GameDataManager.GetInstance().GetItemWithId(ItemExchangeGem.MaterialOf(kind))!;
        var picture = $"items/{material.itemID}";
        return Cell(material.name, picture, offer.ExchangeAction, out offer.lblAmount, out offer.lblPrice, out offer.btnBuy)
            .Named($"{kind}{amount}").Add(offer);
    }

    /// <summary>
    /// The price label sits inside the button, so it comes out of the button's own construction.
    /// </summary>
    static Node Cell(string key, string picture, Action exchange, out Label amount, out Label price, out Button buy) =>
        Box(CellSize.X, CellSize.Y,
            Texts.Line(key, CellSize.X - 36, 34).Pinned(Side.Top, 0, -18),
            Box(200, 180, Fx.Glow(Fx.Gold, 2.2f), Picture(picture, 176)).Pinned(Side.Top, 0, -62),
            amount = Texts.Value(280, 42).Colored(Palette.Gold).Pinned(Side.Bottom, 0, 140),
            buy = Buttons.Priced(Tone.Blue, null, "gem", exchange, out price, 284).Named("Buy").Pinned(Side.Bottom, 0, 18))
            .On(Surface.Card);
}
