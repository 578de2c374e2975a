using System.Text.Json.Serialization;

namespace PellamGame;

/// <summary>The purchase catalogue as its file holds it.</summary>
public class ListInAppIAPSave
{
    public List<InAppModel> listInAppModel = [];
}

/// <summary>One pack that can be bought. Its id tells its kind: see <see cref="PackIds"/>.</summary>
public class InAppModel
{
    [RecordId]
    public int packID;

    /// <summary>The product id that the store knows it by.</summary>
    public string storePackName = "";

    public string packName = "";
    public string description = "";
    public bool inAppShop, specialPack;
    public float priceUSD;

    /// <summary>The discount shown, in percent.</summary>
    public float salePecent;

    public int gem, coins;
    public bool firstPurchaseBonus;
    public int gemBonusFirstPurchase, coinBonusFirstPurchase;
    public bool packBonus;

    /// <summary>Added by the gem shop, and never doubled.</summary>
    public int gemBonusPack, coinBonusPack;

    public bool itemBonus;
    public List<BonusItems> listBonusItems = [];
    public bool dailyBonus;
    public List<BonusItems> listMultiDayBonus = [];
    public bool removeAds;

    /// <summary>Above 0 for a hero sold for that currency instead of money.</summary>
    public float priceCoin, priceGem;

    [JsonIgnore]
    public string PriceText => IAPMoneyController.Instance.GetProducId(storePackName)?.PriceText ?? Tariff.Dollars(priceUSD);

    /// <summary>The price before the discount, struck out.</summary>
    [JsonIgnore]
    public string FormerPriceText => "<s>" + Tariff.Dollars(priceUSD * 100.0 / (100 - salePecent));
}
