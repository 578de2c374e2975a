namespace PellamGame;

// Drawing, replacing, saving and restoring the offers.
public sealed partial class BlackMarket
{
    // A drawn offer is sold for coins when a roll from 1 to 9 is a multiple of this: 1 in 3, or 2 in 9.
    const int NewSetCoinRoll = 3, SingleCoinRoll = 4;

    const char Separator = '#';
    const string CoinsOnlyMark = "_1";

    /// <summary>The offers on show, in the order in which they were drawn and are saved.</summary>
    public readonly List<BlackMarketItemModel> listCurItem = [];

    /// <summary>The same by cell: a replacement takes the bought offer's place.</summary>
    readonly List<BlackMarketItemModel> offersByCell = [];

    /// <summary>What can still be drawn.</summary>
    readonly List<BlackMarketItemModel> listItemsRemain = [];

    /// <summary>One of the offers that have a price, and the last only when it is alone; none when there is none.</summary>
    public static BlackMarketItemModel? GetRandomBlackMakretItem(List<BlackMarketItemModel> offers)
    {
        var priced = offers.FindAll(offer => offer.coins != 0 || offer.gem != 0);
        return priced.Count == 0 ? null : priced[Rng.Range(0, priced.Count - 1)];
    }

    public BlackMarketItemModel? GetBlackItemWithID(int itemID) => listItemsRemain.Find(offer => offer.itemID == itemID);

    public void LoadListNewBlackMarket()
    {
        ClearOffers();
        for (var slot = 0; slot < Terms.defaultSlot + State.slotExpand; slot++)
        {
            AddOffer(Draw(NewSetCoinRoll), offersByCell.Count);
        }

        SaveAndShow();
    }

    /// <summary>Brings back the saved offers; a list that does not fit the catalogue starts a new period.</summary>
    public void LoadListSaveBlackMarket()
    {
        ClearOffers();
        foreach (var entry in State.listItemID.Split(Separator, StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(CoinsOnlyMark[0]);
            if (!int.TryParse(parts[0], out var id) || GetBlackItemWithID(id) is not { } offer)
            {
                StartPeriod();
                return;
            }

            offer.coinsOnly = parts.Length > 1;
            AddOffer(offer, offersByCell.Count);
        }

        ShowOffers();
    }

    /// <summary>Fills the slot that has just been bought.</summary>
    public void UnlockNewSlot()
    {
        AddOffer(Draw(SingleCoinRoll), offersByCell.Count);
        SaveAndShow();
    }

    /// <summary>Puts another offer in place of a bought one and returns it. With none left, the place goes.</summary>
    public BlackMarketItemModel? ResetItemAfterBuy(BlackMarketItemModel oldItem)
    {
        var replacement = Draw(SingleCoinRoll);
        AddOffer(replacement, offersByCell.IndexOf(oldItem));
        offersByCell.Remove(oldItem);
        listCurItem.Remove(oldItem);
        SaveAndShow();
        return replacement;
    }

    BlackMarketItemModel? Draw(int coinRoll)
    {
        var offer = GetRandomBlackMakretItem(listItemsRemain);
        if (offer is { coins: > 0 })
        {
            offer.coinsOnly = Rng.Range(1, 10) % coinRoll == 0;
        }

        return offer;
    }

    void AddOffer(BlackMarketItemModel? offer, int cell)
    {
        if (offer != null)
        {
            listItemsRemain.Remove(offer);
            listCurItem.Add(offer);
            offersByCell.Insert(cell, offer);
        }
    }

    void ClearOffers()
    {
        listCurItem.Clear();
        offersByCell.Clear();
        listItemsRemain.Clear();
        listItemsRemain.AddRange(Terms.listItems);
    }

    void SaveAndShow()
    {
        State.listItemID = string.Join(Separator, listCurItem.Select(offer => offer.itemID + (offer.coinsOnly ? CoinsOnlyMark : "")));
        BlackMarketManager.GetInstance().SaveBlackMarketDBModel(State);
        ShowOffers();
    }
}
