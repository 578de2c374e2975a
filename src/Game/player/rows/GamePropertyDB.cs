/*
 * Holds values as text under a unique key; DataService parses numbers from them.
 */
using SQLite;

namespace PellamGame;

/// <summary>A named value.</summary>
public class GamePropertyDB
{
    [PrimaryKey, Unique]
    public string pKey { get; set; } = "";

    public string pValue { get; set; } = "";
}
