/*
 * Writes a price followed by its currency code.
 */
using System.Globalization;

namespace PellamGame;

/// <summary>Prices in real money.</summary>
public static class PellamClientUtil
{
    /// <summary>
    /// 4.5 gives "4.50", 1000 gives "1,000" and 1234.56 gives "1,234.6".
    /// </summary>
    public static string formatMoney(decimal money, string code) =>
        $"{money.ToString(money < 1000 ? "#,##0.00" : "#,###.#", CultureInfo.InvariantCulture)} {code}";
}
