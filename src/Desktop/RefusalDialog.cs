using System.Runtime.InteropServices;
using System.Text.Json;
using PellamGame;

namespace PellamDesktop;

/// <summary>
/// Tells a player why the game did not start, in a dialog of the desktop: one who started it from a menu or an icon sees
/// no terminal, and the game's own window is gone or was never made.
/// </summary>
internal static class RefusalDialog
{
    const string TitleEnding = "_title";
    const string RefusedKey = "launch_refused";
    const string CloseKey = "close";
    const string GameName = "Pellam Keep";
    const string EnglishClose = "OK";
    const int CloseId = 0;

    /// <summary>The last letter of the fonts' Latin range, which holds the accented letters of western languages.</summary>
    const char LastLatinLetter = '\u00FF';

    /// <summary>Shows the refusal and waits until the player closes it; with no display to show it on, does nothing.</summary>
    /// <param name="dataFolder">Whose settings may hold the player's language.</param>
    public static void Show(LaunchException refusal, string dataFolder)
    {
        var (title, text, close) = Words(refusal, StoredLanguage(dataFolder));
        nint[] texts = [Utf8(title), Utf8(text), Utf8(close)];
        var button = new Sdl.MessageBoxButton
        {
            Flags = Sdl.MessageBoxButton.ByReturn | Sdl.MessageBoxButton.ByEscape,
            Id = CloseId,
            Text = texts[2],
        };
        var buttons = GCHandle.Alloc(button, GCHandleType.Pinned);
        try
        {
            var box = new Sdl.MessageBox
            {
                Flags = Sdl.MessageBox.Error,
                Title = texts[0],
                Message = texts[1],
                ButtonCount = 1,
                Buttons = buttons.AddrOfPinnedObject(),
            };
            // Below 0 when there is no display for it, and then the terminal's line is all there is.
            _ = Sdl.ShowMessageBox(box, out _);
        }
        finally
        {
            buttons.Free();
            Array.ForEach(texts, Marshal.FreeCoTaskMem);
        }
    }

    /// <summary>The line that tells of a refusal in English, on the terminal.</summary>
    public static string InEnglish(string reason) => $"{GameName} cannot start. {reason}";

    /// <summary>The dialog's title, text and button in a language; in English, as on the terminal, where the language files have no words.</summary>
    static (string Title, string Text, string Close) Words(LaunchException refusal, string language)
    {
        Lang.FeedTranslation();
        Translation.Language = language;
        if (refusal.TextKey is { } reason && Has(reason, reason + TitleEnding, RefusedKey, CloseKey))
        {
            var text = Translation.Format(RefusedKey, Translation.Format(reason, [.. refusal.Details]));
            var words = (Translation.Get(reason + TitleEnding), text, Translation.Get(CloseKey));
            return Drawable(words) || language == Languages.English ? words : Words(refusal, Languages.English);
        }

        return (GameName, $"{GameName} cannot start.\n{refusal.Text}", EnglishClose);
    }

    /// <summary>
    /// Whether the desktop can draw the words. On Linux the dialog is drawn with the display server's own fonts, which
    /// commonly hold the Latin letters alone, and other scripts come out as rows of wrong letters; English can be read.
    /// </summary>
    static bool Drawable((string Title, string Text, string Close) words) =>
        !OperatingSystem.IsLinux() || $"{words.Title}{words.Text}{words.Close}".All(letter => letter <= LastLatinLetter);

    static bool Has(params string[] keys) => Array.TrueForAll(keys, Translation.Has);

    /// <summary>The language that the game would start in with this data folder's settings, read and never changed.</summary>
    /// <remarks>Another game may be using the file, so an unreadable one is left where it is, and the player told in English.</remarks>
    static string StoredLanguage(string dataFolder)
    {
        string? stored;
        try
        {
            var settings = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(Path.Combine(dataFolder, Prefs.FileName)));
            stored = settings?.GetValueOrDefault(LanguageChoice.Key);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException or JsonException)
        {
            stored = null;
        }

        return LanguageChoice.Of(stored, Machine.Language());
    }

    static nint Utf8(string text) => Marshal.StringToCoTaskMemUTF8(text);
}
