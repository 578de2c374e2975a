using System.Globalization;

namespace PellamDesktop;

/// <summary>The game cannot start here, for a reason that is shown to the player as it stands.</summary>
/// <param name="reason">The reason in English, which the terminal is given whatever the player's language.</param>
public sealed class LaunchException(string reason) : Exception(reason)
{
    LaunchException(string textKey, string english, params string[] details)
        : this(string.Format(CultureInfo.InvariantCulture, english, details).ReplaceLineEndings(" "))
    {
        Text = string.Format(CultureInfo.InvariantCulture, english, details);
        TextKey = textKey;
        Details = details;
    }

    /// <summary>The reason in English in the lines of a dialog, which does not wrap them; the terminal has them in one.</summary>
    public string Text { get; } = reason;

    /// <summary>The key of the reason in the language files, where the dialog finds its words; null for none.</summary>
    /// <remarks>The English text beside each key here is the one in the English file, kept for a game whose files are unreadable.</remarks>
    public string? TextKey { get; }

    /// <summary>What fills the placeholders of the reason's text, in order.</summary>
    public IReadOnlyList<string> Details { get; } = [];

    public static LaunchException FolderUnwritable(string folder) =>
        new("launch_unwritable", "The data folder {0} cannot be written to.\nChoose another with --data-dir.", folder);

    public static LaunchException FolderInUse(string folder) =>
        new("launch_in_use", "It is already running with the data folder {0}.", folder);

    public static LaunchException NoOpenGl() =>
        new("launch_no_opengl", "OpenGL is not available.\nInstall or update the graphics driver.");
}
