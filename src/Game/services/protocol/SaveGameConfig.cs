namespace PellamGame;

/// <summary>Where the game service is, and what this run knows of its standing with it.</summary>
public static class SaveGameConfig
{
    public const int PARTNER = 2;
    public const int deviceType = 1;

    /// <summary>Cleared for the rest of the run when the service refuses the device; the campaign cannot be played then.</summary>
    public static bool GO_AHEAD = true;

    public static string URL_LOGIN => Address(Servlet.Login);

    public static string URL_GET_CONFIG => Address(Servlet.GetConfig);

    public static string URL_SET_CONFIG => Address(Servlet.SetConfig);

    public static string URL_GET_TOP_USER => Address(Servlet.GetTopUser);

    public static string URL_POST_SCORE => Address(Servlet.PostScore);

    /// <summary>Without an address of the service, the stand-in's, which is never looked up, keeps the request well formed.</summary>
    static string Address(string servlet) =>
        (ServiceSettings.Current.serviceAddress is { Length: > 0 } address ? address.TrimEnd('/') : LocalGameService.Address) + servlet + "?";
}
