namespace PellamGame;

/// <summary>An offer's price: its base less the sale, and less a fifth of the base for a VIP.</summary>
public static class MarketPrice
{
    const float VipShare = 0.2f;

    public static bool PlayerIsVip => GameDataManager.GetInstance().playerData._playerdata.vipLevel > 1;

    public static Cost Charged(BlackMarketItemModel offer) => new(SalePrice(offer) - (int)VipCut(offer), InGems: !offer.coinsOnly);

    /// <summary>Keeps the fraction of the VIP's cut that the charge drops.</summary>
    public static string Shown(BlackMarketItemModel offer) => MPHelper.FormatGameMoney(SalePrice(offer) - VipCut(offer));

    public static string SaleText(float percent) => FormattableString.Invariant($"-{percent}%");

    static int SalePrice(BlackMarketItemModel offer) => offer.coinsOnly ? offer.coins - offer.coinSale : offer.gem - offer.gemSale;

    static float VipCut(BlackMarketItemModel offer) => PlayerIsVip ? VipShare * (offer.coinsOnly ? offer.coins : offer.gem) : 0;
}
