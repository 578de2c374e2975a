/*
 * Sells a chosen number of pieces from one stack for a single currency. SetItemDetail stores the
 * item and both unit prices and resets the amount to 1, ChangeAmount limits the amount and redraws
 * the total, and SellItem pays, removes the pieces and saves. Price is computed from those fields
 * on each read, so the label and the payment start from the same figure.
 */
namespace PellamGame;

/// <summary>Sells some pieces of one stack at a price that the caller names: in coins, or in gems when it names none.</summary>
public sealed class PopupSellItem : Component
{
    public Label lblName = null!, lvlLevel = null!, lblHeroType = null!, lblRare = null!;
    public Label lblAmount = null!, lblMaxAmount = null!, lblMoney = null!, titleMoney = null!;
    public Image imgCenter = null!, imgItems = null!, imgCoinsGems = null!;
    ItemModel? curItem;
    int numbItem;
    int sellGems;
    int sellCoins;

    /// <summary>
    /// Coins win when both prices are set; a coin price of 0 with a gem price of 5 pays gems.
    /// </summary>
    bool PaysGems => sellCoins < 1;

    /// <summary>
    /// The cast comes before the multiplication, or 100,000 pieces at 50,000 each would overflow an
    /// int.
    /// </summary>
    long Price => (long)numbItem * (PaysGems ? sellGems : sellCoins);

    public void SetItemDetail(ItemModel item, int sellGems, int sellCoins)
    {
        (curItem, this.sellGems, this.sellCoins, numbItem) = (item, sellGems, sellCoins, 1);
        imgItems.Sprite = item.Picture();
        imgCenter.Sprite = Rarity.Frame(item.gameItemType);
        lblRare.ShowRarity(item.gameItemType);
        lblName.Key = item.name;
        lvlLevel.Say("Lv_n", MPHelper.FormatGameMoney(item.level));
        lblHeroType.Key = item.IsMaterial() ? $"item.{item.itemType}" : item.characterType.ToString();
        var held = item.numb;
        lblMaxAmount.Compose(() => $"{Translation.Get("txt_max")} {held}");
        titleMoney.Key = PaysGems ? "gem" : "coins";
        imgCoinsGems.Sprite = GamePrefabsManager.instance.GetMoneySprite(PaysGems ? MoneyType.Gem : MoneyType.Coin);
        // A delta of 0 keeps the amount at 1 and only draws the labels, which need the prices
        // stored above.
        ChangeAmount(0);
    }

    public void ChangeAmount(int delta)
    {
        // With 3 held and 2 chosen, a delta of 5 stops at 3 and a delta of -5 stops at 1.
        numbItem = Math.Max(Math.Min(numbItem + delta, curItem?.numb ?? 1), 1);
        lblAmount.Text = $"{numbItem}";
        lblMoney.Text = MPHelper.FormatGameMoney(Price);
    }

    /// <summary>
    /// Adds the whole stack and relies on the limit: 4 chosen of 10 becomes 14, cut back to 10.
    /// </summary>
    public void MaxItemSellAction() => ChangeAmount(curItem?.numb ?? 0);

    public void SellItem()
    {
        // An item that is no longer owned pays nothing, yet the popup still closes.
        if (curItem != null && curItem.IsOwned())
        {
            Pay();
            GameItemManager.GetInstance().SellItem(curItem, numbItem);
            // Saving follows both the payment and the removal, so the stored data holds the two
            // together.
            PlayerManager.GetInstance().SavePlayerData();
            PlayerController.Refresh();
            SoundManager.GetInstance().PlaySound(SoundManager.Sell);
            PopupItemsController.CloseHost();
        }

        SingletonClass<ListMaterialCraftUI>.Instance?.ReLoadItem();
        this.Controller().ClosePopup();
    }

    void Pay()
    {
        var player = GameDataManager.GetInstance().playerData._playerdata;
        if (PaysGems)
        {
            player.IncreaseDiamond(Amounts.Narrow(Price), CurrencyDestination.SellItem);
        }
        else
        {
            player.IncreaseMoney(Amounts.Narrow(Price), CurrencyDestination.SellItem);
        }
    }
}
