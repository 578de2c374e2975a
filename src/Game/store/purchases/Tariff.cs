/*
 * Carries one pack's ids, price and contents through a purchase, copied from the catalogue at
 * construction, so later changes to the pack do not reach it. PriceText prefers the store's own
 * price, once it is set, to the catalogue's. PackSeller matches a payment to its pack by the
 * product id, and PackGrant pays out the amounts.
 */
using System.Globalization;

namespace PellamGame;

/// <summary>A catalogue pack as a product of the store.</summary>
public class Tariff(InAppModel pack)
{
    public int _id = pack.packID;
    public int _type = 1;

    /// <summary>The catalogue's price, in US dollars.</summary>
    public double _money = pack.priceUSD;

    /// <summary>Coins.</summary>
    public int _gameMoney = pack.coins;

    public string _name = pack.packName;
    public string _storePackage = "";
    public int _plusMoney;
    public string _smsMsg = "";
    public string _productID = pack.storePackName;
    public int _diamond = pack.gem;
    /// <summary>
    /// The pack has no stamina field to copy, so this stays 0 unless other code sets it.
    /// </summary>
    public int _stamina;

    /// <summary>The store's price with its currency; empty until the store has reported it.</summary>
    public string realPrice = "";

    public string isoCurrencyCode = "";
    public decimal storePrice;
    public ProductMetadata? productMetadata;
    public string productPrefix = "";

    public string PriceText => realPrice.Length > 0 ? realPrice : Dollars(_money);

    /// <summary>
    /// The invariant culture keeps the decimal point the same in every language, and the format
    /// drops trailing zeros: 4.50 gives $4.5 and 5 gives $5. A float 4.99 widened to double still
    /// rounds to $4.99.
    /// </summary>
    public static string Dollars(double amount) => "$" + amount.ToString("0.##", CultureInfo.InvariantCulture);

    public string getProducId() => _productID;

    public string getName() => _name;

    public void setName(string name) => _name = name;

    public int getId() => _id;

    public int getType() => _type;

    public double getMoney() => _money;

    public int getGameMoney() => _gameMoney;

    public int getDiamond() => _diamond;

    public int getstamina() => _stamina;

    public string getStorePackage() => _productID;

    public void setStorePackage(string package) => _storePackage = productPrefix + package;

    public void setPlusMoney(int amount) => _plusMoney = amount;

    public int getPlusMoney() => _plusMoney;

    public string GetSmsMag() => _smsMsg;
}
