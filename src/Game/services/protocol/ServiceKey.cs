/*
 * Holds the exact member and field names exchanged with the game service, so that ServiceReply and
 * its callers ask for a member by one shared spelling. The lookup in a reply is case-sensitive, so
 * changing even one letter makes a member read as missing.
 */
namespace PellamGame;

/// <summary>The names of the game service's form fields and reply members.</summary>
public static class ServiceKey
{
    public const string SESSION_KEY = "sessionKey";
    public const string USER_ID = "userId";
    /// <summary>
    /// ServiceReply.Read checks this member before it hands out a reply: a status of "99" passes,
    /// while "ok" makes the whole reply unreadable.
    /// </summary>
    public const string STATUS = "status";
    public const string USER_NEW = "userNew";
    public const string FB_TOKEN = "fbToken";
    public const string DEVICE_NAME = "deviceName";
    public const string DEVICE_TYPE = "deviceType";
    public const string USER_NAME = "userName";
    public const string MAC = "mac";
    public const string KEY_NAME = "keyName";
    public const string KEY_DATA = "keyData";
    public const string KEY_TYPE = "type";
    public const string KEY_LIST = "list";
    public const string KEY_RANK = "rank";
    public const string KEY_POINT = "point";
    public const string KEY_DATE = "date";
    public const string KEY_COUNTRY = "country";
    public const string KEY_PUSH_TOKEN = "pushToken";
    public const string KEY_YOUR_RANK = "yourRank";
    public const string VERSION = "version";
    public const string PARTNER = "partner";
}
