using System.Globalization;
using System.Text.Json;

namespace PellamGame;

/// <summary>A JSON object from the game service, which sends numbers both as numbers and as text.</summary>
public sealed class ServiceReply(JsonElement members)
{
    public const int Success = 0;
    public const int SessionRejected = 99;

    /// <summary>None when the reply carries no status.</summary>
    public int? Status => (int?)Number(ServiceKey.STATUS);

    /// <summary>None when the text is not a JSON object, or has a status that is not a 32-bit integer.</summary>
    public static ServiceReply? Read(string dataJson)
    {
        try
        {
            var root = JsonSerializer.Deserialize<JsonElement>(dataJson);
            var reply = root.ValueKind == JsonValueKind.Object ? new ServiceReply(root) : null;
            var status = reply?.Text(ServiceKey.STATUS);
            return status == null || int.TryParse(status, CultureInfo.InvariantCulture, out _) ? reply : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A member as text; none when it is missing or null.</summary>
    public string? Text(string name) => Member(name) is { ValueKind: not JsonValueKind.Null } value ? value.ToString() : null;

    /// <exception cref="FormatException">The member is there, but is not a whole number.</exception>
    public long? Number(string name) => Text(name) switch
    {
        null => null,
        var text when long.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw new FormatException($"\"{name}\" is not a whole number."),
    };

    /// <exception cref="FormatException">The member is not an array.</exception>
    public IEnumerable<ServiceReply> List(string name) => Member(name) is { ValueKind: JsonValueKind.Array } list
        ? list.EnumerateArray().Select(entry => new ServiceReply(entry))
        : throw new FormatException($"\"{name}\" is not a list.");

    JsonElement? Member(string name) => members.ValueKind != JsonValueKind.Object
        ? throw new FormatException("A list entry is not an object.")
        : members.TryGetProperty(name, out var value) ? value : null;
}
