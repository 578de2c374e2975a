using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace PellamContent;

/// <summary>
/// Reads a data file against the record that the game maps it onto, and stops at the first value whose JSON kind its
/// field cannot take: a number written as text, a list where one record belongs, a name that its enumeration lacks.
/// The game would refuse the whole file at start; here the fault is named with its line and key. It also stops at a
/// value that the game would take and play wrong: an id given to two records of a list, and a price, count or rate
/// below 0 (<c>KindCheck.Values.cs</c>).
/// </summary>
sealed partial class KindCheck
{
    const string SpriteType = "PellamEngine.Sprite";

    readonly string file;
    readonly byte[] json;
    readonly Mapping mapping;
    readonly Func<string, Type> rowType;
    readonly bool everyKey;

    KindCheck(string file, byte[] json, Mapping mapping, Func<string, Type> rowType, bool everyKey) =>
        (this.file, this.json, this.mapping, this.rowType, this.everyKey) = (file, json, mapping, rowType, everyKey);

    /// <param name="everyKey">
    /// Whether the record reads every key of the file, so that one it lacks is a slip; not so where the generator reads a
    /// part of a file that the game reads whole.
    /// </param>
    /// <exception cref="ContentError">A value of the wrong kind, or text that is not JSON.</exception>
    public static void Run(string file, Type record, Mapping mapping, Func<string, Type> rowType, bool everyKey = true)
    {
        var bytes = File.ReadAllBytes(file);
        var json = bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes[3..] : bytes;
        var check = new KindCheck(file, json, mapping, rowType, everyKey);
        var reader = new Utf8JsonReader(json, new JsonReaderOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        });
        try
        {
            reader.Read();
            if (mapping == Mapping.TableRows)
            {
                check.Tables(ref reader);
            }
            else
            {
                check.Value(ref reader, record, "", "");
            }

            check.ThrowSlip();
        }
        catch (JsonException error)
        {
            throw ContentError.Of(file, error);
        }
    }

    /// <summary>An object whose keys name tables, each holding a list of rows of that table's row type.</summary>
    void Tables(ref Utf8JsonReader reader)
    {
        Expect(ref reader, JsonTokenType.StartObject, "an object of tables", "", "");
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var table = reader.GetString()!;
            Type row;
            try
            {
                row = rowType(table);
            }
            catch (ArgumentException)
            {
                var (line, column) = Place(reader.TokenStartIndex);
                throw new ContentError(file, $"\"{table}\" is no table of the save.", line, column);
            }

            reader.Read();
            Value(ref reader, row.MakeArrayType(), table, table);
        }
    }

    /// <summary>
    /// Checks the value at the reader against <paramref name="type"/>, and leaves the reader on its last token; the ids
    /// of a record, none for any other value. An <paramref name="amount"/> is a member marked as never below 0.
    /// </summary>
    List<RecordId> Value(ref Utf8JsonReader reader, Type type, string key, string path, bool amount = false)
    {
        var nullable = Nullable.GetUnderlyingType(type);
        if (reader.TokenType == JsonTokenType.Null)
        {
            if (type.IsValueType && nullable == null)
            {
                Refuse(ref reader, Expected(type), key, path);
            }

            return [];
        }

        type = nullable ?? type;
        if (type == typeof(object) || type == typeof(JsonElement) || type.Namespace == "System.Text.Json.Nodes")
        {
            reader.Skip();
        }
        else if (type == typeof(string) || type.FullName == SpriteType)
        {
            Expect(ref reader, JsonTokenType.String, Expected(type), key, path);
        }
        else if (type == typeof(bool))
        {
            if (reader.TokenType is not (JsonTokenType.True or JsonTokenType.False))
            {
                Refuse(ref reader, Expected(type), key, path);
            }
        }
        else if (type.IsEnum)
        {
            EnumValue(ref reader, type, key, path);
        }
        else if (IsNumber(type))
        {
            Expect(ref reader, JsonTokenType.Number, Expected(type), key, path);
            if (IsWhole(type) && !(reader.TryGetDecimal(out var number) && number == decimal.Truncate(number) && Fits(number, type)))
            {
                Refuse(ref reader, Expected(type), key, path, found: "a number it cannot hold");
            }

            Sign(ref reader, key, path, amount);
        }
        else if (DictionaryValue(type) is { } entries)
        {
            Expect(ref reader, JsonTokenType.StartObject, Expected(type), key, path);
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                reader.Read();
                Value(ref reader, entries, name, $"{path}.{name}".TrimStart('.'));
            }
        }
        else if (Element(type) is { } element)
        {
            Expect(ref reader, JsonTokenType.StartArray, Expected(type), key, path);
            var firstWith = new Dictionary<(string Member, string Value), string>();
            for (var index = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; index++)
            {
                var inner = $"{path}[{index}]";
                foreach (var id in Value(ref reader, element, key, inner, amount))
                {
                    if (!firstWith.TryAdd((id.Member, id.Value), inner))
                    {
                        Duplicate(id, inner, firstWith[(id.Member, id.Value)]);
                    }
                }
            }
        }
        else
        {
            return Record(ref reader, type, key, path);
        }

        return [];
    }

    List<RecordId> Record(ref Utf8JsonReader reader, Type type, string key, string path)
    {
        Expect(ref reader, JsonTokenType.StartObject, Expected(type), key, path);
        var members = Members(type);
        var keys = Marked(type, IdMarks);
        var amounts = Marked(type, AmountMarks);
        List<RecordId> ids = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            var keyAt = reader.TokenStartIndex;
            reader.Read();
            var inner = $"{path}.{name}".TrimStart('.');
            if (members.TryGetValue(name, out var member))
            {
                Value(ref reader, member, name, inner, amounts.Contains(name));
                if (keys.Contains(name) && IdOf(ref reader, name) is { } id)
                {
                    ids.Add(id);
                }
            }
            else
            {
                // The game passes over a key that its record lacks, and the member that was meant keeps its default.
                if (everyKey)
                {
                    Unknown(type, name, inner, keyAt, members.Keys);
                }

                reader.Skip();
            }
        }

        NameSlip(path, ids);
        return ids;
    }

    void EnumValue(ref Utf8JsonReader reader, Type type, string key, string path)
    {
        if (reader.TokenType == JsonTokenType.Number)
        {
            return;
        }

        Expect(ref reader, JsonTokenType.String, Expected(type), key, path);
        var names = reader.GetString()!.Split(',', StringSplitOptions.TrimEntries);
        if (!names.All(name => Enum.GetNames(type).Contains(name, StringComparer.OrdinalIgnoreCase)))
        {
            Refuse(ref reader, Expected(type), key, path, found: $"\"{reader.GetString()}\"");
        }
    }

    /// <summary>The members that the game's reader fills, by the name that the file gives them.</summary>
    Dictionary<string, Type> Members(Type type) =>
        Filled(type).GroupBy(member => member.Name, Names).ToDictionary(group => group.Key, group => group.First().Type, Names);

    /// <summary>How the reader matches a key to a member's name.</summary>
    StringComparer Names => mapping == Mapping.Design ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal;

    /// <summary>The members that the game's reader fills, by the name that the file gives them, in their order.</summary>
    IEnumerable<(string Name, Type Type, MemberInfo Member)> Filled(Type type)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        IEnumerable<MemberInfo> candidates = type.GetProperties(Public).Where(property => property.SetMethod is { IsPublic: true });
        if (mapping == Mapping.Catalogue)
        {
            candidates = candidates.Concat(type.GetFields(Public).Where(field => !field.IsInitOnly));
        }

        foreach (var member in candidates.Where(member => !Has(member, "JsonIgnoreAttribute")))
        {
            var name = member.CustomAttributes.FirstOrDefault(attribute => Named(attribute, "JsonPropertyNameAttribute"))
                ?.ConstructorArguments[0].Value as string ?? member.Name;
            yield return (name, member is PropertyInfo property ? property.PropertyType : ((FieldInfo)member).FieldType, member);
        }
    }

    static bool Has(MemberInfo member, string attribute) => member.CustomAttributes.Any(data => Named(data, attribute));

    static bool Named(CustomAttributeData data, string attribute) =>
        data.AttributeType.Namespace == "System.Text.Json.Serialization" && data.AttributeType.Name == attribute;

    void Expect(ref Utf8JsonReader reader, JsonTokenType kind, string expected, string key, string path)
    {
        if (reader.TokenType != kind)
        {
            Refuse(ref reader, expected, key, path);
        }
    }

    void Refuse(ref Utf8JsonReader reader, string expected, string key, string path, string? found = null)
    {
        var (line, column) = Place(reader.TokenStartIndex);
        var named = key == "" ? "The file" : $"\"{key}\"";
        var place = path == "" || path == key ? "" : $" (at {path})";
        throw new ContentError(file, $"{named}{place} holds {found ?? Found(reader.TokenType)}, where the game reads {expected}.", line, column);
    }

    /// <summary>The line and column of a byte of the file, from 1, as the build shows them.</summary>
    (long Line, long Column) Place(long at)
    {
        var before = json.AsSpan(0, (int)at);
        var lineStart = before.LastIndexOf((byte)'\n') + 1;
        return (before.Count((byte)'\n') + 1, at - lineStart + 1);
    }

    static string Found(JsonTokenType kind) => kind switch
    {
        JsonTokenType.String => "a text",
        JsonTokenType.Number => "a number",
        JsonTokenType.True or JsonTokenType.False => "true or false",
        JsonTokenType.Null => "null",
        JsonTokenType.StartArray => "a list",
        _ => "an object",
    };

    static string Expected(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type == typeof(string) ? "a text"
            : type.FullName == SpriteType ? "a picture's path as text"
            : type == typeof(bool) ? "true or false"
            : type.IsEnum ? $"one of the names of {type.Name} or its number"
            : IsWhole(type) ? $"a whole number ({type.Name})"
            : IsNumber(type) ? "a number"
            : DictionaryValue(type) != null ? "an object"
            : Element(type) != null ? "a list"
            : $"an object ({type.Name})";
    }

    static readonly Type[] WholeNumbers =
        [typeof(byte), typeof(sbyte), typeof(short), typeof(ushort), typeof(int), typeof(uint), typeof(long), typeof(ulong)];

    static bool IsWhole(Type type) => WholeNumbers.Contains(type);

    static bool IsNumber(Type type) => IsWhole(type) || type == typeof(float) || type == typeof(double) || type == typeof(decimal);

    static bool Fits(decimal number, Type type) =>
        number >= Convert.ToDecimal(type.GetField("MinValue")!.GetValue(null)) && number <= Convert.ToDecimal(type.GetField("MaxValue")!.GetValue(null));

    static Type? DictionaryValue(Type type) =>
        Generic(type, typeof(IDictionary<,>)) is { } dictionary ? dictionary.GetGenericArguments()[1] : null;

    static Type? Element(Type type) =>
        type.IsArray ? type.GetElementType()
        : typeof(IEnumerable).IsAssignableFrom(type) && Generic(type, typeof(IEnumerable<>)) is { } list ? list.GetGenericArguments()[0]
        : null;

    static Type? Generic(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition ? type
        : type.GetInterfaces().FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == definition);
}
