namespace PellamGame;

/// <summary>The session with the game service. Its key is a secret and stays in memory.</summary>
public sealed class PlayerSaveModel
{
    public string SessionKey = "";
    public string UserId = "";
    public bool UserNew;

    /// <summary>Takes the session from a login's reply, and stores that the player is logged in.</summary>
    public void ParseData(LoginReply reply)
    {
        SessionKey = reply.SessionKey ?? SessionKey;
        UserId = reply.UserId;
        UserNew = reply.UserNew ?? UserNew;
        if (LoginRow.Current is { } row)
        {
            (row.login, row.userId, row.sessionKey) = (1, UserId, "");
            PlayerManager.GetInstance().SavePlayerSaveLoginDBModel();
        }

        UserDetailUI.ReloadAll();
    }

    /// <summary>Takes the account from the stored login.</summary>
    public void Follow(PlayerSaveLoginDBModel row)
    {
        UserId = row.userId;
        SessionKey = row.login > 0 ? SessionKey : "";
    }
}
