/*
 * Builds the shop tab and connects its parts to their controllers. Build makes the sections first,
 * then a tab for each one that exists, and puts the sections into one scrolling column that
 * TabShopController moves. The gem section and the featured box each carry a controller of their
 * own, which fills the cells or cards made here once the page runs.
 */
using static PellamGame.StoreParts;

namespace PellamGame;

/// <summary>The shop tab: one long page under a row of tabs that jump to its sections.</summary>
public static class ShopLayout
{
    const float TabsHeight = 124;
    const float PageHeight = ScreenHeight - TopBarHeight - TabBarHeight - TabsHeight;
    const float FeatureWidth = 500;

    static readonly string[] TabIcons = ["starter_pack", "key", "gem", "coin", "craft", "black_market"];

    public static Node Build()
    {
        var shop = TabPage().Named("ShopTab").Add<TabShopController>();
        // A section's index is also its tab number in TabShopController and its place in TabIcons,
        // so the three must keep the same order. A missing section stays as null, which keeps the
        // later numbers from shifting.
        shop.sections =
        [
            Column(44,
                LootBoxLayout.FreeNotice(shop.ScrollToLootBox),
                Section("Featured", "shop_featured", FeatureBox(), SubscriptionLayout.RemoveAdsButton()),
                Section("DailyOffers", "shop_daily_offers", OfferLayout.Panel()),
                Section("BonusPack", "bonus_pack", PackLayout.BonusList(PageWidth))),
            Section("Chests", "shop_chests", LootBoxLayout.ShopCells(), ChestLayout.Build()),
            GemPacks(),
            ExchangeLayout.Coins(),
            ExchangeLayout.Materials(),
            Section("BlackMarket", "shop_black_market", BlackMarketLayout.Build()),
        ];
        // Only the sections that exist share the width: if one of the six is null, each tab is
        // PageWidth / 5 - 6 wide.
        var tabWidth = PageWidth / shop.sections.Count(section => section != null) - 6;
        // The index is taken before the nulls are dropped, so each tab still selects its own
        // section.
        shop.tabs = [.. shop.sections.Select((section, index) => section == null ? null : Tab(shop, index, tabWidth))];
        shop.scrollRect = Scroll(ScreenWidth, PageHeight, Column(44, shop.sections).Padded(new Insets(0, 16, 0, 60)));
        return shop.With(
            Toggles.Exclusive(6, [.. shop.tabs.OfType<Toggle>()]).Pinned(Side.Top, 0, -14),
            shop.scrollRect.Pinned(Side.Bottom));
    }

    public static Node GemPacks()
    {
        var gems = new MoneyController();
        // Building from the controller's own list gives the cells the order and length that its
        // OnStart pairs them by. The index that each button passes to BuyITem is therefore its
        // cell's.
        gems.listITemIap = [.. gems.listItemID.Select((id, index) => GemCell(id, () => gems.BuyITem(index)))];
        gems.lblX2Gem = Box(PageWidth, 110, Row(12, Icon("gem", 76), Texts.Line("shop_first_purchase", 820, 40)))
            .On(Surface.GoldCard).Named("DoubleGems");
        var cells = Grid(4, new Vector2(246, 450), 12, gems.listITemIap.Select(cell => cell.Node));
        // The controller joins the node last, because its callbacks read the cells and the
        // first-purchase banner.
        return Section("GemPacks", "gem", gems.lblX2Gem, cells)!.Add(gems);
    }

    static Toggle Tab(TabShopController shop, int index, float width) =>
        Toggles.Tab(null, width, TabIcons[index], 100).Named("ShopTab_" + TabIcons[index]).OnClick(() => shop.SelectTab(index));

    static Node FeatureBox()
    {
        var box = new ShopFeatureBoxUI
        {
            iapPack1 = PackLayout.FeatureCard(FeatureWidth, Surface.GreenCard).Named("Featured1"),
            iapPack2 = PackLayout.FeatureCard(FeatureWidth, Surface.PurpleCard).Named("Featured2"),
            startPackUI1 = FeatureCountdown(),
            startPackUI2 = FeatureCountdown(),
        };
        // The component goes on the row that holds both cards and both countdowns, so it lives and
        // ends with them.
        return Row(20, Column(4, box.iapPack1, box.startPackUI1), Column(4, box.iapPack2, box.startPackUI2)).Node.Add(box);
    }

    static StartPackUI FeatureCountdown()
    {
        var countdown = Box(FeatureWidth, 88).Named("FeaturedTime").Add<StartPackUI>();
        // The whole box becomes the button, not just the time written on it.
        Buttons.Of(countdown.With(Countdown(out countdown.lblTime)), countdown.ShowStartPack);
        return countdown;
    }

    static ItemIAPController GemCell(int packID, Action buy)
    {
        var pack = ListIAPManager.GetInstance().GetInAppModelWithPackID(packID)!;
        // Starts hidden until MoneyController.Fill shows it, so a pack without a tariff leaves no
        // blank cell. The amount, price and sale tag are also left for Fill; the pack itself is
        // needed here only for the picture.
        var cell = Box(246, 450).On(Surface.Card).Named($"GemPack{packID}").Add<ItemIAPController>().Hidden();
        return cell.With(
            Box(200, 200, Fx.Glow(Fx.Ice, 2.3f), Picture(null, 190).Showing(pack)).Pinned(Side.Top, 0, -26),
            cell.lblAmount = Texts.Paragraph(null, 226, 90, 32).Set(label => label.Heavy = true).Pinned(Side.Bottom, 0, 132),
            PriceButton(buy, out cell.lblMoney, 222).Pinned(Side.Bottom, 0, 20),
            SaleTag(out cell.lblSale, 200).Pinned(Side.Top, 0, 20));
    }
}
