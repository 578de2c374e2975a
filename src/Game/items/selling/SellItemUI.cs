namespace PellamGame;

/// <summary>What a cell of the sale screen sells for, and whether it is chosen.</summary>
public sealed class SellItemUI : Component
{
    const float MarketShare = 0.1f;
    const int LeastPrice = 100;

    public Label lblMoneySell = null!;
    public Node imgSelect = null!;
    public bool isSelect;
    public ItemModel? curItem;

    /// <summary>The price of the whole entry.</summary>
    public long sellCoins;
    public CraftModel? curCarftModel;

    /// <param name="count">0 stands for the item's whole stack.</param>
    /// <param name="recipe">Set when the entry sells a recipe; the item is then its product.</param>
    public void SetItemData(ItemModel item, int count, CraftModel? recipe)
    {
        (curItem, curCarftModel) = (item, recipe);
        var market = BlackMarketManager.GetInstance();
        var offer = recipe != null ? market.GetBlackMarketRecipe(recipe.craftId) : market.GetBlackMarketItemWithID(item.itemID);
        var unitPrice = offer != null
            ? (long)((offer.coins - offer.coinSale) * MarketShare)
            : GamePrefabsManager.instance.itemSellMoney[(int)item.gameItemType];
        sellCoins = (unitPrice == 0 ? LeastPrice : unitPrice) * (count == 0 ? item.numb : count);
        lblMoneySell.Text = MPHelper.FormatRandomNumber(sellCoins);
        imgSelect.SetActive(isSelect);
    }

    public void SelectItem()
    {
        isSelect = !isSelect;
        imgSelect.SetActive(isSelect);
        SellItemController.GetInstance()?.UpgradeMoneySell(this);
    }
}
