/*
 * Keeps the offers and their creation time as text, which this row does not parse.
 */
using SQLite;

namespace PellamGame;

/// <summary>The day's special offers.</summary>
public class SpecialOfferDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public string timeCreate { get; set; } = "";
    public string listItem { get; set; } = "";
}
