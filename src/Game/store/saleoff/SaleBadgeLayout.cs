namespace PellamGame;

/// <summary>The sale badge, in the form of the Fight tab's other buttons.</summary>
public static class SaleBadgeLayout
{
    public static Node Build(float iconSize)
    {
        var badge = new SaleOffUI();
        return Buttons.Feature("sale", "sale_today", badge.ShowPopupSale, iconSize).Named("SaleBadge")
            .With(StoreParts.SaleTag(out badge.lblSaleOff, 112).Scaled(0.8f).Pinned(Side.TopRight, 34, 18)).Node.Add(badge);
    }
}
