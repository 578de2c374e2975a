/*
 * Fills in a pack's card and hands over what was bought. SetItemBonus writes the texts and then
 * has the sold state checked, and OnEnable repeats this for a pack already known, so a card that
 * is shown again is up to date.
 */
namespace PellamGame;

/// <summary>A pack's card in a timed list.</summary>
public sealed class BonusPackUI : PackDisplay
{
    public Label lblDes = null!;
    public Label? lblName;

    /// <summary>The struck-out former price.</summary>
    public Label lblPrice = null!;

    public Label lblPriceSale = null!;
    public Label lblSales = null!;

    protected override float ClaimListDelay => 2.5f;

    public static string ContentLine(long amount, string key, string gap = " ") =>
        $"<color=yellow>+{MPHelper.FormatGameMoney(amount)}</color>{gap}{Translation.Get(key)}";

    public void SetItemBonus(InAppModel pack)
    {
        ShowContents(pack);
        lblName?.Key = pack.packName;
        // The figures are copied out first, so the functions below hold plain values, while the
        // translations are looked up each time they run.
        var (sale, gems, coins, items) = (SaleText(pack), pack.gem, pack.coins, pack.listBonusItems.Count);
        lblSales.Compose(() => $"{sale}<sup>{Translation.Get("sale_off")}");
        lblPrice.Text = pack.FormerPriceText;
        // A part with nothing in it is left out: 100 gems, no coins and 2 items give two lines.
        lblDes.Compose(() => (gems > 0 ? ContentLine(gems, "gem") + " \n" : "")
            + (coins > 0 ? ContentLine(coins, "coin") + " \n" : "")
            + (items > 0 ? ContentLine(items, "equipments") : ""));
        ShowWhetherSold();
    }

    protected override void ShowOnButton(InAppModel pack, bool sold)
    {
        if (sold)
        {
            lblPriceSale.Key = "pack_bought";
        }
        else
        {
            lblPriceSale.Text = pack.PriceText;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // No pack is known yet if the card is enabled before its first SetItemBonus.
        if (bonusModel != null)
        {
            SetItemBonus(bonusModel);
        }
    }

    protected override void Grant(Tariff tariff)
    {
        GrantContents(tariff, bonusModel!, PackGrant.Reported.CoinsAndGems, lblPriceSale);

        // The shop may lie under this card's popup, still offering the starter packs.
        Scenes.Find<ShopFeatureBoxUI>()?.Refresh();
    }
}
