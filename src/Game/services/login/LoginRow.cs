namespace PellamGame;

/// <summary>The stored login, for components that outlive the player manager.</summary>
public static class LoginRow
{
    /// <summary>None while the splash is loading the save.</summary>
    public static PlayerSaveLoginDBModel? Current => PlayerManager._instance?._playerSaveLoginDBModel;

    public static bool IsLoggedIn => Current?.login > 0;
}
