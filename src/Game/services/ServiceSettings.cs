using System.Text.Json;

namespace PellamGame;

/// <summary>The addresses and keys of outside services, from a file in the data folder; see docs/settings.md.</summary>
public class ServiceSettings
{
    public const string FileName = "services.json";

    static ServiceSettings? current;

    /// <summary>False makes the game behave as on a machine with no network.</summary>
    public bool online = true;

    public string serviceAddress = "";
    public string signingKey = "";
    public string pictureHost = "";
    public string storeAddress = "";
    public string termsAddress = "";
    public string fanPageHost = "";
    public string adKey = "";
    public string attributionKey = "";
    public string attributionAppId = "";
    public string analyticsAppId = "";
    public string analyticsProjectId = "";
    public string analyticsApiKey = "";
    public string analyticsWebClientId = "";

    public static ServiceSettings Current
    {
        get => current ??= Read(Path.Combine(App.DataFolder, FileName));
        set => current = value;
    }

    static ServiceSettings Read(string path)
    {
        try
        {
            return File.Exists(path) ? Json.Read<ServiceSettings>(File.ReadAllText(path)) : new ServiceSettings();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // The reader's own message may quote the file, and the file holds keys.
            string reason = error is JsonException json ? $"line {json.LineNumber + 1} is not valid" : error.Message;
            Log.Error($"{path} is ignored: {reason}");
            return new ServiceSettings();
        }
    }
}
