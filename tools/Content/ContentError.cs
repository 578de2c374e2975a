using System.Text.Json;

namespace PellamContent;

/// <summary>A source file that cannot be turned into content, with the place in it and what is wrong there.</summary>
sealed class ContentError(string file, string reason, long line = 0, long column = 0) : Exception(reason)
{
    // The reader adds the place to its message in its own form, counted from 0.
    const string ReaderPlace = " | LineNumber:";

    public static ContentError Of(string file, JsonException error)
    {
        var reason = error.Message.Split(ReaderPlace)[0].TrimEnd('.') + ".";
        return error.LineNumber is { } line
            ? new ContentError(file, reason, line + 1, (error.BytePositionInLine ?? 0) + 1)
            : new ContentError(file, reason);
    }

    /// <summary>The error in the form that the build and editors show, and link to the place, as they do a compiler's.</summary>
    public string Line => line > 0 ? $"{file}({line},{column}): error: {Message}" : $"{file}: error: {Message}";
}
