using System.Globalization;

namespace PellamGame;

/// <summary>The badge that shows the discount of the day's pack, and opens it. Once the pack is bought it is gone until the next day's.</summary>
public sealed class SaleOffUI : Component
{
    public Label lblSaleOff = null!;

    public void ShowPopupSale()
    {
        if (SaleOffManager.GetInstance().curSaleOffDBModel is { } today)
        {
            PopupManager.Open<PopupSystemPackSpecial>().Require<PopupBonusPackUI>().SetBonusIAPPack(today.packID);
        }
    }

    protected override void OnEnable()
    {
        if (SaleOffManager.GetInstance() is not { saleOff: true, curSaleOffDBModel: { buy: 0 } today })
        {
            SetActive(false);
        }
        else if (ListIAPManager.GetInstance().GetInAppModelWithPackID(today.packID) is { } pack)
        {
            lblSaleOff.Text = pack.salePecent.ToString(CultureInfo.InvariantCulture) + "%";
        }
    }
}
