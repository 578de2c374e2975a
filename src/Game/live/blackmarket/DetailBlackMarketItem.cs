namespace PellamGame;

/// <summary>Shows a black-market offer in full, and sells it.</summary>
public sealed class DetailBlackMarketItem : Component
{
    /// <summary>The panes, one for each kind of reward.</summary>
    public DetailGameItemController panes = null!;

    // One of each under every pane.
    public List<Node> gemObj = [], coinObj = [], saleObj = [];
    public List<Label> lblGems = [], lblCoins = [], lblSale = [];

    ItemBlackMarketUI itemSelect = null!;
    BlackMarketItemModel curItem = null!;

    public void ShowGameItemDetail(BlackMarketItemModel blackMarketItem, ItemBlackMarketUI cell)
    {
        (curItem, itemSelect) = (blackMarketItem, cell);
        coinObj.ForEach(group => group.SetActive(curItem.coinsOnly));
        gemObj.ForEach(group => group.SetActive(!curItem.coinsOnly));
        (curItem.coinsOnly ? lblCoins : lblGems).ForEach(label => label.Text = MarketPrice.Shown(curItem));
        saleObj.ForEach(mark => mark.SetActive(curItem.items.sale > 0));
        lblSale.ForEach(label => label.Text = MarketPrice.SaleText(curItem.items.sale));
        if (!panes.ShowGameItemDetail(curItem.items))
        {
            // Raid tickets have nothing more to show than their cell does.
            this.Controller().HidePopup();
            cell.BuyItem();
        }
    }

    public void BuyItem() => itemSelect.Buy(curItem, this.Closer());
}
