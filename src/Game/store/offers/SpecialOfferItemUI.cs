/*
 * Draws one daily offer in its cell and sells it. SetSpecialOfferData has to run first, as it
 * stores the offer that the other methods read. BuyItem checks the offer, its ownership and the
 * balance, and then asks for confirmation; a loot box goes on to OpenBoxes and anything else to
 * Take, both of which pay before handing over. HideIfOwned hides a hero or an ally that the player
 * already has.
 */
using System.Globalization;

namespace PellamGame;

/// <summary>One daily offer. It can be bought again and again, unless it is a hero or an ally.</summary>
public sealed class SpecialOfferItemUI : Component
{
    public Label lblName = null!;
    public Label lblNumb = null!;
    public Label lblFullPrice = null!;
    public Label lblPrice = null!;
    public Label lblSale = null!;
    public Image imgItem = null!;

    /// <summary>The rarity frame.</summary>
    public Image imgCenter = null!;

    public Node gemObj = null!;
    public Node coinObj = null!;
    public Node saleObj = null!;
    public SpecialOfferModel? curItem;

    static GameDataManager Hub => GameDataManager.GetInstance();

    static PlayerDataModel Player => Hub.playerData._playerdata;

    public void SetSpecialOfferData(SpecialOfferModel offer)
    {
        curItem = offer;
        var entry = offer.items;
        var price = OfferPrice.Of(entry);
        lblNumb.Text = $"X{entry.numbItems}";
        lblName.Key = entry.itemName;
        imgItem.Sprite = PictureOf(entry);
        imgCenter.Sprite = Rarity.Frame(RarityOf(entry));
        saleObj.SetActive(entry.sale > 0);
        lblSale.Text = entry.sale.ToString(CultureInfo.InvariantCulture) + "%";
        gemObj.SetActive(price.InGems);
        coinObj.SetActive(!price.InGems);
        // Shown struck through only for a discount, since at a sale of zero it would repeat the
        // charged price.
        lblFullPrice.Text = entry.sale > 0 ? "<s>" + MPHelper.FormatGameMoney(price.Full) : "";

        // Not abbreviated: the figure must be the one that is charged.
        lblPrice.Text = MPHelper.FormatNumberWithoutLabel(price.Charged);
        HideIfOwned();
    }

    public void ShowItemInfo()
    {
        if (curItem != null)
        {
            MainController.GetInstance().ShowPopupItemDetail(curItem.items);
        }
    }

    public void BuyItem()
    {
        // The pattern comes first because HideIfOwned needs curItem. The ownership check is
        // repeated here since the hero or ally may have joined by another way after the cell was
        // drawn.
        if (curItem?.items is not { } entry || !IsForSale(entry) || HideIfOwned())
        {
            return;
        }

        // Worked out once and handed on to the confirmed action, so the question and the payment
        // carry the same figure.
        var price = OfferPrice.Of(entry);
        // Completes the translation keys below, as in "offer_open_gem" or "offer_buy_coins".
        var currency = price.InGems ? "gem" : "coins";
        if (price.InGems && Player.diamond < price.Charged)
        {
            MainController.GetInstance().ShowAlertNoGem();
        }
        else if (!price.InGems && Player.money < price.Charged)
        {
            MainController.GetInstance().ShowAlertNoCoins();
        }
        else if (OfferPrice.BoxOf(entry) is { } box)
        {
            var question = Translation.Format("offer_open_" + currency, Translation.Get(box.name), price.Charged);
            StoreScreens.Confirm(question, "offer_open", () => OpenBoxes(box, entry.numbItems, price));
        }
        else
        {
            StoreScreens.Confirm(Translation.Format("offer_buy_" + currency, price.Charged), "buy", () => Take(entry, price));
        }
    }

    /// <summary>
    /// Types up to MainHero, and Recipe, pass by themselves. Any other passes only if its box or
    /// market row is found, so nothing is charged for an entry that leads nowhere.
    /// </summary>
    static bool IsForSale(BonusItems entry) => entry.bonusItemTypes is <= BonusItemType.MainHero or BonusItemType.Recipe
        || OfferPrice.BoxOf(entry) != null || OfferPrice.MarketRowOf(entry) != null;

    static Sprite? PictureOf(BonusItems entry)
    {
        var row = OfferPrice.MarketRowOf(entry);
        // A market entry is pictured by the item inside its row; without a row the entry itself is
        // looked up.
        var sprite = GamePrefabsManager.instance.GetBonusItemSprite(row?.items ?? entry);
        if (sprite == null && entry.bonusItemTypes == BonusItemType.BlackMarketItem)
        {
            Log.Error($"get sprite error: {entry.itemID}  :  {entry.bonusItemTypes}");
        }

        return sprite;
    }

    /// <summary>
    /// The raid ticket's id is tested before the types, so it decides whatever type the entry has.
    /// A lookup that finds nothing gives null and falls to Common: a Gold box gets the Epic frame,
    /// and a box that is not found gets the Common one.
    /// </summary>
    static GameItemsType RarityOf(BonusItems entry) => entry.bonusItemTypes switch
    {
        _ when entry.itemID == BonusItems.RaidTicketId => GameItemsType.UnCommon,
        <= BonusItemType.Material or BonusItemType.BlackMarketItem => Hub.GetItemWithId(entry.itemID)?.gameItemType,
        BonusItemType.AllyHero => Hub.GetAlliesHeroWithID(entry.itemID)?.gameItemType,
        BonusItemType.MainHero => Hub.GetMainHeroWithId(entry.itemID)?.gameItemType,
        BonusItemType.Recipe => CraftManager.GetInstance().GetCraftModelByID(entry.itemID)?.gameItemType,
        _ => OfferPrice.BoxOf(entry)?.treasureType switch
        {
            TreasureType.Silver => GameItemsType.Rare,
            TreasureType.Gold or TreasureType.Platium => GameItemsType.Epic,
            TreasureType.Diamond => GameItemsType.Legendary,
            _ => (GameItemsType?)null,
        },
    } ?? GameItemsType.Common;

    static void Pay(OfferPrice price)
    {
        if (price.InGems)
        {
            Player.DecreaseDiamond(price.Charged, CurrencyDestination.Shop);
        }
        else
        {
            Player.DecreaseMoney(price.Charged, CurrencyDestination.Shop);
        }

        StoreScreens.SaveBalances();
    }

    static void OpenBoxes(TreaSureModel box, int count, OfferPrice price)
    {
        // The price already covers the whole count, so it is paid once for all the boxes.
        Pay(price);
        MainController.GetInstance().OpenLootBox(box, count);
    }

    void Take(BonusItems entry, OfferPrice price)
    {
        Pay(price);
        if (OfferPrice.MarketRowOf(entry) is { } row)
        {
            // Each call claims the row once, so an entry of 3 needs three claims, matching a price
            // that was multiplied by 3. Other entries carry their count into a single claim.
            for (var i = 0; i < entry.numbItems; i++)
            {
                GameItemManager.GetInstance().ClaimBlackMarketItem(row);
            }
        }
        else
        {
            GameItemManager.GetInstance().ClaimBonusItem(entry, show: true);
        }

        // Only now can a hero or an ally just bought count as owned; other offers stay on sale.
        HideIfOwned();
        StoreScreens.PlayPurchaseSound();
    }

    bool HideIfOwned()
    {
        var id = curItem!.items.itemID;
        var owned = curItem.items.bonusItemTypes switch
        {
            BonusItemType.AllyHero => Hub.playerData.GetAlliesHeroWithID(id) != null,
            BonusItemType.MainHero => Hub.playerData.GetMainHeroWithID(id) != null,
            _ => false,
        };
        // Sets the state both ways, so a cell hidden for an owned hero comes back when it is given
        // another offer. Needs curItem to be set.
        SetActive(!owned);
        return owned;
    }
}
