using System.Text.Json;
using System.Text.Json.Serialization;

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

    /// <summary>
    /// The path of a settings file that is there but cannot be read; none when it was read or there is none. The game
    /// service is then left alone: its address and key are unknown, and the stand-in would take the player's progress
    /// for a backup.
    /// </summary>
    [JsonIgnore]
    public string? Unreadable { get; private init; }

    static ServiceSettings Read(string path)
    {
        string reason;
        try
        {
            if (!Path.Exists(path))
            {
                return new ServiceSettings();
            }

            if (!Directory.Exists(path))
            {
                return Json.Read<ServiceSettings>(File.ReadAllText(path));
            }

            reason = "it is a folder";
        }
        catch (JsonException error)
        {
            // The reader's own message may quote the file, and the file holds keys.
            reason = error.LineNumber is { } line ? $"line {line + 1} is not valid" : "it holds no settings";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            reason = error.Message;
        }

        Log.Error($"{path} cannot be read, so the game service is not used until it is mended: {reason}");
        return new ServiceSettings { Unreadable = path };
    }
}
