using System.Globalization;
using System.Text.Json;

namespace PellamContent;

// Values of the right kind that the game would still play wrong. A lookup by id takes the first record with it, so a
// second record under the same id is never found and another id goes missing; a price, count or rate below 0 pays
// the player for buying, or takes from a reward.
sealed partial class KindCheck
{
    /// <summary>
    /// The mark of the member by which the game finds a record in its list; the save's own key of a row. Known by name,
    /// as the game's code is only looked at.
    /// </summary>
    static readonly string[] IdMarks = ["RecordIdAttribute", "PrimaryKeyAttribute"];

    /// <summary>The mark of an amount whose name does not tell it as one.</summary>
    static readonly string[] AmountMarks = ["NeverNegativeAttribute"];

    /// <summary>
    /// The words of a member's name that make it a price, a count or a rate, none of which is ever below 0, whichever
    /// file or record holds it; the first list with a word of the name tells which. A factor of coins is a rate. The
    /// odds of the loot boxes are spelt "rare" ("hardRare"), and those of each rarity bear its name ("epic").
    /// </summary>
    static readonly (string Kind, string[] Words)[] NeverNegative =
    [
        ("rate", ["factor"]),
        ("price", ["price", "cost", "coin", "coins", "gem", "gems", "gold", "diamond", "money", "refund"]),
        ("count", ["numb", "count", "amount", "stamina", "ticket", "slot", "stack", "material", "materials", "experience", "exp"]),
        ("rate", ["rate", "rare", "chance", "sale", "common", "uncommon", "epic", "legendary", "mythical"]),
    ];

    /// <summary>An id of a record: the member that holds it, its value as text and where it stands in the file.</summary>
    sealed record RecordId(string Member, string Value, long At);

    /// <summary>A value below 0, told once the record around it is known by its id.</summary>
    sealed record Slip(string Key, string Path, string Fault, long At);

    Slip? slip;

    /// <summary>The names in the file of the members that carry one of the marks.</summary>
    HashSet<string> Marked(Type type, string[] marks) =>
        Filled(type).Where(found => marks.Any(mark => found.Member.CustomAttributes.Any(data => data.AttributeType.Name == mark)))
            .Select(found => found.Name).ToHashSet(Names);

    /// <summary>The id that the reader stands on, of a whole number or a text; none of another kind.</summary>
    static RecordId? IdOf(ref Utf8JsonReader reader, string member) => reader.TokenType switch
    {
        JsonTokenType.Number => new(member, reader.GetDecimal().ToString(CultureInfo.InvariantCulture), reader.TokenStartIndex),
        JsonTokenType.String => new(member, $"\"{reader.GetString()}\"", reader.TokenStartIndex),
        _ => null,
    };

    void Duplicate(RecordId id, string record, string first)
    {
        var (line, column) = Place(id.At);
        throw new ContentError(file, $"{record}, {id.Member} {id.Value}: duplicate id {id.Value}, which {first} has too.", line, column);
    }

    /// <summary>Keeps the first number below 0 of a member whose name makes it a price, a count or a rate, or of an amount.</summary>
    void Sign(ref Utf8JsonReader reader, string key, string path, bool amount)
    {
        if (slip == null && reader.TryGetDecimal(out var number) && number < 0 && (KindOf(key) ?? (amount ? "amount" : null)) is { } kind)
        {
            var article = kind.StartsWith('a') ? "an" : "a";
            slip = new Slip(key, path, $"is {number.ToString(CultureInfo.InvariantCulture)}, {article} {kind} below 0.", reader.TokenStartIndex);
        }
    }

    /// <summary>Keeps the first key that the record lacks, naming the member whose name is nearest, if one is near.</summary>
    void Unknown(Type type, string key, string path, long at, IEnumerable<string> members)
    {
        if (slip != null)
        {
            return;
        }

        var nearest = members.Select(member => (Member: member, Distance: Distance(key, member)))
            .Where(found => found.Distance <= Math.Max(1, key.Length / 3))
            .OrderBy(found => found.Distance).ThenBy(found => found.Member, StringComparer.Ordinal)
            .Select(found => found.Member).FirstOrDefault();
        var meant = nearest == null ? "" : $" Is \"{nearest}\" meant?";
        slip = new Slip(key, path, $"is no key of {type.Name}, so it would be passed over.{meant}", at);
    }

    /// <summary>The number of letters to add, take away or change to turn one name into the other, whatever their case.</summary>
    static int Distance(string one, string other)
    {
        one = one.ToLowerInvariant();
        other = other.ToLowerInvariant();
        var row = Enumerable.Range(0, other.Length + 1).ToArray();
        for (var i = 1; i <= one.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= other.Length; j++)
            {
                var above = row[j];
                row[j] = Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diagonal + (one[i - 1] == other[j - 1] ? 0 : 1));
                diagonal = above;
            }
        }

        return row[other.Length];
    }

    /// <summary>Tells a kept slip as the first record around it that has an id, the nearest one that holds it.</summary>
    void NameSlip(string record, List<RecordId> ids)
    {
        var inside = slip != null
            && (slip.Path.StartsWith(record + ".", StringComparison.Ordinal) || slip.Path.StartsWith(record + "[", StringComparison.Ordinal));
        if (inside && ids.Count > 0)
        {
            ThrowSlip($"{record}, {string.Join(", ", ids.Select(id => $"{id.Member} {id.Value}"))}", record);
        }
    }

    /// <summary>Tells a kept slip that no record with an id holds.</summary>
    void ThrowSlip() => ThrowSlip(null, "");

    void ThrowSlip(string? named, string record)
    {
        if (slip is not { } found)
        {
            return;
        }

        var (line, column) = Place(found.At);
        var place = found.Path == found.Key || found.Path == $"{record}.{found.Key}" ? "" : $" (at {found.Path})";
        var what = $"\"{found.Key}\"{place} {found.Fault}";
        throw new ContentError(file, named == null ? char.ToUpperInvariant(what[0]) + what[1..] : $"{named}: {what}", line, column);
    }

    /// <summary>"price", "count" or "rate" for a member that names one; null for any other, an id among them.</summary>
    static string? KindOf(string member)
    {
        var words = Words(member);
        if (words.Count == 0 || words[^1] == "id")
        {
            return null;
        }

        return NeverNegative.FirstOrDefault(kind => words.Any(word => kind.Words.Contains(word))).Kind;
    }

    /// <summary>The words of a name in lower case, such as "x", "10", "gem" for "x10Gem" and "exp", "require" for "EXP_require".</summary>
    static List<string> Words(string name)
    {
        List<string> words = [];
        var start = 0;
        for (var at = 1; at <= name.Length; at++)
        {
            var ends = at == name.Length || name[at] == '_' || name[at - 1] == '_'
                || char.IsDigit(name[at]) != char.IsDigit(name[at - 1])
                || (char.IsUpper(name[at]) && (char.IsLower(name[at - 1]) || (at + 1 < name.Length && char.IsLower(name[at + 1]))));
            if (ends)
            {
                var word = name[start..at].Trim('_');
                if (word != "")
                {
                    words.Add(word.ToLowerInvariant());
                }

                start = at;
            }
        }

        return words;
    }
}
