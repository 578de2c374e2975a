using System.Text.Json;

namespace PellamGame;

/// <summary>A data file that is there but cannot be read: the file and, as a translation key, what is wrong with it.</summary>
public sealed record DataDamage(string File, string ReasonKey, string Message)
{
    public const string NotPacked = "damage_not_packed";
    public const string CutShort = "damage_cut_short";
    public const string NotData = "damage_not_data";

    const string FileEntry = "damaged file";
    const string ReasonEntry = "damage";

    /// <summary>The error that a reader raises for a damaged file, from the error that the file's text gave.</summary>
    public static InvalidDataException Error(string file, Exception cause) =>
        new($"The data file \"{file}\" is damaged. {cause.Message}", cause)
        {
            Data = { [FileEntry] = file, [ReasonEntry] = ReasonOf(cause) },
        };

    /// <summary>The damage that an error tells of; none for an error of another kind.</summary>
    public static DataDamage? Of(Exception error) =>
        error is InvalidDataException && error.Data[FileEntry] is string file && error.Data[ReasonEntry] is string reason
            ? new DataDamage(file, reason, error.Message)
            : null;

    static string ReasonOf(Exception cause) => cause switch
    {
        FormatException => NotPacked,
        JsonException => NotData,
        _ => CutShort,
    };
}
