namespace PellamGame;

/// <summary>The session with the game service. Its key is a secret and stays in memory.</summary>
public sealed class PlayerSaveModel
{
    public string SessionKey = "";
    public string UserId = "";
    public bool UserNew;

    /// <summary>
    /// The reply of a login that succeeded: a JSON object with status 0, or without a status, that names the account.
    /// A reply without a user id is a failure even with status 0: it would link the game to no account.
    /// </summary>
    public static ServiceReply? LoginIn(string dataJson) =>
        ServiceReply.Read(dataJson) is { Status: null or ServiceReply.Success } reply && !string.IsNullOrEmpty(reply.Text(ServiceKey.USER_ID))
            ? reply
            : null;

    /// <summary>Takes the session from a login's reply, and stores that the player is logged in.</summary>
    public void ParseData(ServiceReply reply)
    {
        SessionKey = reply.Text(ServiceKey.SESSION_KEY) ?? SessionKey;
        UserId = reply.Text(ServiceKey.USER_ID) ?? UserId;
        if (reply.Text(ServiceKey.USER_NEW) is { } userNew)
        {
            UserNew = userNew == "1";
        }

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
