using System.Globalization;
using System.Text.Json;

namespace PellamGame;

/// <summary>
/// A JSON object from the game service, which sends numbers both as numbers and as text. A reply that parses but cannot
/// be read (half a surrogate pair in a text, a member of the wrong kind, a member given twice) is a failed reply, like one
/// that does not parse.
/// </summary>
public sealed class ServiceReply
{
    public const int Success = 0;
    public const int SessionRejected = 99;

    /// <summary>The account keeps nothing under the name asked for.</summary>
    public const int NoSuchEntry = 1;

    const char ByteOrderMark = '\uFEFF';

    /// <summary>Of a member given twice, such as {"status":99,"status":0}, neither can be taken for the service's word.</summary>

    readonly JsonElement members;

    ServiceReply(JsonElement members) => this.members = members;

    /// <summary>None when the reply carries no status.</summary>
    public int? Status => (int?)Number(ServiceKey.STATUS);

    /// <summary>
    /// None when the text, after a leading byte order mark, is not a JSON object, gives a member twice in any object, holds a text that is not whole (such
    /// as half a surrogate pair), or has a status that is not a 32-bit integer.
    /// </summary>
    public static ServiceReply? Read(string dataJson)
    {
        try
        {
            // A service may begin its reply with a byte order mark, which says only that the text is UTF-8.
            var root = JsonSerializer.Deserialize<JsonElement>(dataJson.AsSpan(dataJson.StartsWith(ByteOrderMark) ? 1 : 0));
            if (root.ValueKind != JsonValueKind.Object || !IsWhole(root))
            {
                return null;
            }

            var reply = new ServiceReply(root);
            var status = reply.Text(ServiceKey.STATUS);
            return status == null || int.TryParse(status, CultureInfo.InvariantCulture, out _) ? reply : null;
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads a reply with <paramref name="read"/>, which takes the members that its caller needs. None when the reply cannot
    /// be read, or a member that <paramref name="read"/> takes is not of its kind: the caller meets every such reply as a failure.
    /// </summary>
    public static T? Read<T>(string dataJson, Func<ServiceReply, T?> read) where T : class
    {
        if (Read(dataJson) is not { } reply)
        {
            return null;
        }

        try
        {
            return read(reply);
        }
        catch (FormatException error)
        {
            Log.Warning($"A reply of the game service cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>A member as text; none when it is missing or null. A number is taken as its digits.</summary>
    /// <exception cref="FormatException">The member is an object, a list or a truth value.</exception>
    public string? Text(string name) => Member(name) switch
    {
        null or { ValueKind: JsonValueKind.Null } => null,
        { ValueKind: JsonValueKind.String } value => value.GetString(),
        { ValueKind: JsonValueKind.Number } value => value.GetRawText(),
        _ => throw new FormatException($"\"{name}\" is not a text."),
    };

    /// <exception cref="FormatException">The member is there, but is not a whole number.</exception>
    public long? Number(string name) => Text(name) switch
    {
        null => null,
        var text when long.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw new FormatException($"\"{name}\" is not a whole number."),
    };

    /// <summary>
    /// An id, which the service sends as text or as a whole number of any length, taken as its digits; none when it is
    /// missing, null, empty or only white space.
    /// </summary>
    /// <exception cref="FormatException">The member is neither a text nor a whole number.</exception>
    public string? Id(string name) => Member(name) switch
    {
        { ValueKind: JsonValueKind.Number } number when IsWholeNumber(number.GetRawText()) => number.GetRawText(),
        { ValueKind: JsonValueKind.Number } => throw new FormatException($"\"{name}\" is not a whole number."),
        _ => Text(name) is { } text && !string.IsNullOrWhiteSpace(text) ? text : null,
    };

    /// <exception cref="FormatException">The member is not a list.</exception>
    public IEnumerable<ServiceReply> List(string name) => Member(name) is { ValueKind: JsonValueKind.Array } list
        ? list.EnumerateArray().Select(entry => new ServiceReply(entry))
        : throw new FormatException($"\"{name}\" is not a list.");

    /// <summary>A JSON number without a fraction or an exponent: an optional minus and digits.</summary>
    static bool IsWholeNumber(string raw) => raw.AsSpan(raw.StartsWith('-') ? 1 : 0) is { Length: > 0 } digits && !digits.ContainsAnyExceptInRange('0', '9');

    /// <summary>
    /// Every text and member name decodes, as the parser leaves that to the reader, which would throw; and no object gives
    /// a member twice, which is looked for here rather than by the parser, whose refusal comes as an exception that a
    /// hostile service could make the game throw at will.
    /// </summary>
    static bool IsWhole(JsonElement element)
    {
        try
        {
            return element.ValueKind switch
            {
                JsonValueKind.String => element.GetString() != null,
                JsonValueKind.Array => element.EnumerateArray().All(IsWhole),
                JsonValueKind.Object => HasEachMemberOnce(element) && element.EnumerateObject().All(member => IsWhole(member.Value)),
                _ => true,
            };
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    static bool HasEachMemberOnce(JsonElement element)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        return element.EnumerateObject().All(member => names.Add(member.Name));
    }

    JsonElement? Member(string name) => members.ValueKind != JsonValueKind.Object
        ? throw new FormatException("A list entry is not an object.")
        : members.TryGetProperty(name, out var value) ? value : null;
}
