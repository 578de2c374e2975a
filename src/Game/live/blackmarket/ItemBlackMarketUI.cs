/*
 * Shows one entry of the market and carries out its purchase. BlackMarket.ShowOffers fills the
 * cell through SetBlackMarketItem or SetAddSlot, which also choose the visible face. Both
 * purchases go through Confirm, which checks the balance and asks the player, and then through
 * Pay. Afterwards they call back into the market, which draws an offer, saves the state and fills
 * the cells again.
 */
namespace PellamGame;

/// <summary>A cell of the black market: either an offer, or the next slot for sale.</summary>
public sealed class ItemBlackMarketUI : Component
{
    public BlackMarket market = null!;

    // An offer.
    public Node infoObj = null!;
    public Image imgItem = null!;
    public Label lblName = null!, lblNumb = null!;
    public Node gemObj = null!, coinObj = null!, saleObj = null!, vipSale = null!;
    public Label lblGems = null!, lblCoins = null!, lblSale = null!;

    /// <summary>The rarity frame.</summary>
    public Image imgCenter = null!;

    // A slot for sale.
    public Node exPandObj = null!;
    public Node gemExpand = null!, coinExpand = null!;
    public Label lblGemsExpand = null!, lblCoinsExpand = null!;

    /// <summary>
    /// Null while the cell sells a slot; Buy also uses it to tell whether the offer asked about is
    /// still here.
    /// </summary>
    public BlackMarketItemModel? curItem;

    BlackMarketDBModel blackmarketDBModel = null!;
    Cost slotCost;

    public void SetBlackMarketItem(BlackMarketItemModel item)
    {
        curItem = item;
        infoObj.SetActive(true);
        exPandObj.SetActive(false);
        vipSale.SetActive(MarketPrice.PlayerIsVip);
        lblNumb.Text = "X" + item.items.numbItems;
        lblName.Key = item.items.itemName;
        imgItem.Sprite = GamePrefabsManager.instance.GetBonusItemSprite(item.items);
        imgCenter.Sprite = Rarity.Frame(RewardRarity.Of(item.items));
        coinObj.SetActive(item.coinsOnly);
        gemObj.SetActive(!item.coinsOnly);
        lblCoins.Text = lblGems.Text = MarketPrice.Shown(item);
        saleObj.SetActive(item.sale > 0);
        lblSale.Text = MarketPrice.SaleText(item.sale);
    }

    public void SetAddSlot(BlackMarketModel terms, BlackMarketDBModel state)
    {
        // The number of slots already bought is the index of the next one: with slotExpand at 1,
        // entry 1 is priced. ShowOffers asks for this face only while slotExpand is below the
        // limit in the terms.
        var slot = terms.listSlotPruchase[state.slotExpand];
        (curItem, blackmarketDBModel, slotCost) = (null, state, Cost.Either(slot.coins, slot.gem));
        infoObj.SetActive(false);
        exPandObj.SetActive(true);
        coinExpand.SetActive(!slotCost.InGems);
        gemExpand.SetActive(slotCost.InGems);
        lblCoinsExpand.Text = lblGemsExpand.Text = MPHelper.FormatGameMoney(slotCost.Amount);
    }

    public void BuyItem() => Buy(curItem!, null);

    /// <summary>Asks, then sells the offer. Its period may end meanwhile: an offer that has left the cell is not sold.</summary>
    public void Buy(BlackMarketItemModel offer, Action? answered)
    {
        // Fixed before the question, so the amount asked is the amount charged. For a VIP, a base
        // of 100 gems with a gemSale of 25 costs 100 - 25 - 20 = 55.
        var cost = MarketPrice.Charged(offer);
        Confirm(cost, cost.InGems ? "buy_item_gem_msg" : "buy_item_coins_msg", () =>
        {
            // Runs before the check, so the caller is told of the answer even when the offer has
            // gone and nothing is sold.
            answered?.Invoke();
            if (offer == curItem)
            {
                Pay(cost);
                GameItemManager.GetInstance().ClaimBlackMarketItem(offer);
                // Comes last because it refills the cells and so changes curItem. The bought offer
                // does not return to the pool, so it can't be drawn again before the next full
                // draw.
                market.ResetItemAfterBuy(offer);
            }
        });
    }

    public void UnlockSlot()
    {
        // A local copy, because refilling the cell while the question is open may change slotCost.
        var cost = slotCost;
        Confirm(cost, cost.InGems ? "buy_slot_black_market_gem" : "buy_slot_black_market_coins", () =>
        {
            Pay(cost);
            // Must rise before UnlockNewSlot, which saves this row and uses the count to price the
            // next slot or drop its cell.
            blackmarketDBModel.slotExpand++;
            market.UnlockNewSlot();
        });
    }

    public void ShowItemInfo()
    {
        if (curItem != null)
        {
            PopupManager.Open<PopupSystemMarketOffer>().Require<DetailBlackMarketItem>().ShowGameItemDetail(curItem, this);
        }
    }

    static void Confirm(Cost cost, string questionKey, Action agreed)
    {
        // A player who can't pay gets the message from CheckBalance instead of the question.
        if (cost.CheckBalance())
        {
            var question = Translation.Format(questionKey, cost.Amount);
            MainController.GetInstance().ShowPopupConfirm("", question, Translation.Get("buy"), agreed);
        }
    }

    static void Pay(Cost cost)
    {
        cost.Pay(CurrencyDestination.BlackMarket);
        SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
    }
}
