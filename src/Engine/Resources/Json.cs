using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PellamEngine;

/// <summary>
/// JSON mapped by the case-sensitive names of public fields and properties. Missing keys keep the constructor's values,
/// unknown keys are ignored, enums are read by name or number and written as numbers, and a sprite is its path.
/// </summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new SpriteConverter() },
    };

    public static readonly JsonSerializerOptions Indented = new(Options) { WriteIndented = true };

    static readonly JsonSerializerOptions Reading = new(Options) { Converters = { new JsonStringEnumConverter() } };

    /// <exception cref="JsonException">The text is not JSON, is null, or holds a value of the wrong type.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Reading) ?? throw new JsonException($"Expected {typeof(T).Name}, found null.");

    /// <summary>Works out how a type is read, which takes longer than reading most files. Safe on any thread.</summary>
    public static void Prepare(Type type)
    {
        Reading.MakeReadOnly(populateMissingResolver: true);
        Reading.GetTypeInfo(type);
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    sealed class SpriteConverter : JsonConverter<Sprite>
    {
        public override Sprite? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Sprite.Find(reader.GetString());

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Path);
    }
}
