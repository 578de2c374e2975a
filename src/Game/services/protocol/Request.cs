using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using static PellamGame.ServiceKey;

namespace PellamGame;

/// <summary>
/// Builds the game service's signed forms. The order of the fields and what is signed are the service's to decide.
/// The field "sessionKey" always carries the request's reference: the login's session key is never sent.
/// </summary>
public static class Request
{
    /// <summary>Stands for the player on a leaderboard request made while logged out.</summary>
    const string NoUser = "-1";

    static string MAC_Key => ServiceSettings.Current.signingKey;

    /// <summary>The local time, with the day before the month.</summary>
    public static string GenReference() => Clock.Now.ToString("yyyyddMMHHmmss", CultureInfo.InvariantCulture);

    public static string GenMacSignature(string macData) => Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(macData)));

    public static OrderedDictionary<string, string> Login(string fbToken, string deviceName, int deviceType) => Signed(fbToken, new()
    {
        [FB_TOKEN] = fbToken,
        [DEVICE_NAME] = deviceName,
        [DEVICE_TYPE] = Digits(deviceType),
        [KEY_PUSH_TOKEN] = Prefs.GetString(FireBaseRemoteConfigManager.TokenKey),
        [SESSION_KEY] = GenReference(),
        [VERSION] = App.Version,
        [PARTNER] = Digits(SaveGameConfig.PARTNER),
    });

    public static OrderedDictionary<string, string> GetConfig(string uid, string keyName) => Signed(keyName, new()
    {
        [USER_ID] = uid,
        [KEY_NAME] = keyName,
        [SESSION_KEY] = GenReference(),
    });

    public static OrderedDictionary<string, string> SetConfig(string uid, string keyName, string keyData) =>
        Signed(keyName + keyData + uid, new()
        {
            [USER_ID] = uid,
            [KEY_NAME] = keyName,
            [KEY_DATA] = keyData,
            [SESSION_KEY] = GenReference(),
        });

    public static OrderedDictionary<string, string> GetTopUser(string uid, int type) => Signed(Digits(type), new()
    {
        [USER_ID] = uid.Length == 0 ? NoUser : uid,
        [DEVICE_TYPE] = Digits(SaveGameConfig.deviceType),
        [KEY_TYPE] = Digits(type),
        [SESSION_KEY] = GenReference(),
    });

    public static OrderedDictionary<string, string> SendTopUser(string uid, int type, long point) =>
        Signed(Digits(type) + Digits(point) + uid, new()
        {
            [USER_ID] = uid,
            [SESSION_KEY] = GenReference(),
            [KEY_TYPE] = Digits(type),
            [KEY_POINT] = Digits(point),
        });

    static OrderedDictionary<string, string> Signed(string signedText, OrderedDictionary<string, string> form)
    {
        form[MAC] = GenMacSignature(MAC_Key + signedText + form[SESSION_KEY]);
        return form;
    }

    static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);
}
