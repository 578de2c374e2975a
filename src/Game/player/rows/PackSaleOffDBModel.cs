/*
 * Stores an offer's pack, state and creation date; it has no range rule, so numbers stay as read.
 */
using SQLite;

namespace PellamGame;

/// <summary>One sale-off offer.</summary>
public class PackSaleOffDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int packID { get; set; }
    public int buy { get; set; }
    public string dateCreate { get; set; } = "";
    public int finish { get; set; }
    public int userType { get; set; }
}
