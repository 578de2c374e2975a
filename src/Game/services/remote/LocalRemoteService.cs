using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace PellamGame;

/// <summary>Serves the tuning values from a file in the data folder, or else from the one shipped; see docs/settings.md.</summary>
public class LocalRemoteService(string folder) : IRemoteService
{
    public const string FileName = "remote-settings.json";

    const int TokenBytes = 16;

    public string? CheckDependencies() => Directory.Exists(folder) ? null : $"{folder} does not exist";

    public void Fetch(Action<RemoteFetch> completed) =>
        completed(Read(Path.Combine(folder, FileName) is var own && File.Exists(own) ? own : Resources.PathOf("data/" + FileName)));

    /// <summary>The token is derived from the folder, so it stays the same from run to run.</summary>
    public void RequestMessagingToken(Action<string> received) =>
        received(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(folder)), 0, TokenBytes));

    static RemoteFetch Read(string path)
    {
        if (!File.Exists(path))
        {
            return new RemoteFetch(FetchStatus.NoAnswer);
        }
        try
        {
            var values = Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(path));
            return new RemoteFetch(FetchStatus.Success, new RemoteValues(values.ToDictionary(pair => pair.Key, pair => pair.Value.ToString())));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} is ignored: {error.Message}");
            return new RemoteFetch(FetchStatus.Failed);
        }
    }
}
