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
        lblSales.Text = $"{SaleText(pack)}<sup>{Translation.Get("sale_off")}";
        lblPrice.Text = pack.FormerPriceText;
        lblDes.Text = (pack.gem > 0 ? ContentLine(pack.gem, "gem") + " \n" : "")
            + (pack.coins > 0 ? ContentLine(pack.coins, "coin") + " \n" : "")
            + (pack.listBonusItems.Count > 0 ? ContentLine(pack.listBonusItems.Count, "equipments") : "");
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
