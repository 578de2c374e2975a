/*
 * Each path begins with a slash because SaveGameConfig joins it straight to an address stripped of
 * its trailing slashes, then appends a question mark.
 */
namespace PellamGame;

/// <summary>The paths that the game service answers.</summary>
public static class Servlet
{
    public const string Login = "/GameService/LoginServlet";
    public const string GetConfig = "/GameService/GetConfigServlet";
    public const string SetConfig = "/GameService/SetConfigServlet";
    public const string GetTopUser = "/GameService/GetTopUserServlet";
    public const string PostScore = "/GameService/UpUserPointServlet";
}
