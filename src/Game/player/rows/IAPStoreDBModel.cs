/*
 * Stores a purchase keyed by id, with its price and time as text; it has no range rule.
 */
using SQLite;

namespace PellamGame;

/// <summary>One entry of the purchase log.</summary>
public class IAPStoreDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int packID { get; set; }
    public string transactionID { get; set; } = "";
    public string timeBuy { get; set; } = "";
    public string price { get; set; } = "";
}
