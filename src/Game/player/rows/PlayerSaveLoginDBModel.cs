using SQLite;

namespace PellamGame;

/// <summary>The single row of the game-service login.</summary>
public class PlayerSaveLoginDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>Above 0 while logged in.</summary>
    public int login { get; set; }

    public string sessionKey { get; set; } = "";
    public string userId { get; set; } = "";
    public string fbId { get; set; } = "";
    public string userName { get; set; } = "";
}
