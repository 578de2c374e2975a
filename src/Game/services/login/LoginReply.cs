namespace PellamGame;

/// <summary>What a login that succeeded says: the account, and the session and whether the account is new when it says so.</summary>
public sealed record LoginReply(string UserId, string? SessionKey, bool? UserNew)
{
    /// <summary>
    /// None unless the reply is a JSON object with status 0, or without a status, that names the account by a text or a
    /// whole number. A reply without a user id is a failure even with status 0: it would link the game to no account.
    /// </summary>
    public static LoginReply? Read(string dataJson) => ServiceReply.Read(dataJson, reply =>
        reply.Status is null or ServiceReply.Success && reply.Id(ServiceKey.USER_ID) is { } userId
            ? new LoginReply(userId, reply.Text(ServiceKey.SESSION_KEY), reply.Number(ServiceKey.USER_NEW) is { } isNew ? isNew == 1 : null)
            : null);
}
