/*
 * Stores a talent's level by id; unlike a spell's, it is not raised to 1.
 */
using SQLite;

namespace PellamGame;

/// <summary>One owned talent.</summary>
public class TalentDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int level { get; set; }
}
