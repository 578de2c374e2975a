namespace PellamGame;

/// <summary>Tells the player when the save file or the settings file cannot be read or written.</summary>
public sealed class StorageWatch : Component
{
    static bool toldOfStorage;
    static string? shownFileKey;
    static string? shownFileText;
    static List<string> shownFilePaths = [];

    /// <summary>True while an alert about the save is up; the words it says are owed to the player until it is closed.</summary>
    bool alertUp;

    public static void Report(SaveException problem)
    {
        toldOfStorage = true;

        // The changes that the file refused are still held on the screens; loading the game again shows what it holds.
        // The splash loads from the file already, and would only meet the same refusal again.
        if (problem.NeedsReload && Scenes.Current != SceneNames.Splash)
        {
            MainController.GetInstance().goToScecen(SceneNames.Splash);
        }
        else if (problem.NeedsReload && PlayerManager._instance is { } store)
        {
            store.ds._connection.IsSuspended = false;
        }

        Tell(problem.TextKey, problem.FilePath);
    }

    protected override void OnStart()
    {
        DataService.WriteFailed += Report;
        DataService.FileNotice += ReportFile;
        Prefs.WriteFailed += ReportSettings;
        if (Prefs.DamagedCopy is { } copy)
        {
            Tell("settings_damaged", copy);
        }
    }

    protected override void OnUpdate()
    {
        ShowOwedSettings();
        if (saidOfSave)
        {
            (saidOfSave, alertUp) = (false, true);
        }
        else if (alertUp && !MainController.GetInstance().popupAlert.ActiveSelf)
        {
            alertUp = false;
            DataService.NoticesClosed();
        }
    }

    protected override void OnDestroy()
    {
        DataService.WriteFailed -= Report;
        DataService.FileNotice -= ReportFile;
        Prefs.WriteFailed -= ReportSettings;
    }

    /// <summary>
    /// A quit with the alert on the screen for a moment leaves nothing owed: the player has seen it. One cut off by a stop,
    /// or by a quit in the moment it came up, is said again.
    /// </summary>
    protected override void OnApplicationQuit()
    {
        if ((alertUp || saidOfSave) && MainController.GetInstance().popupAlert.ActiveSelf && (Clock.UtcNow - saidAt).Duration() >= ReadingTime)
        {
            saidOfSave = false;
            alertUp = false;
            DataService.NoticesClosed();
        }
    }

    // Several files taken away together are made again in one write, and each would replace the last one's alert.
    static void ReportFile(string key, string path)
    {
        toldOfStorage = true;
        if (key != shownFileKey || !StillShown(shownFileText))
        {
            (shownFileKey, shownFilePaths) = (key, []);
        }

        if (!shownFilePaths.Contains(path))
        {
            shownFilePaths.Add(path);
        }

        Tell(key, string.Join("\n", shownFilePaths));
        shownFileText = Translation.Format(key, string.Join("\n", shownFilePaths));
    }

    static bool StillShown(string? text) =>
        text != null && MainController.GetInstance().popupAlert is { ActiveSelf: true } alert &&
        alert.Require<AlertController>().lblContent.Text == text;

    static void Tell(string key, string detail)
    {
        (saidOfSave, saidAt) = (true, Clock.UtcNow);
        MainController.GetInstance().ShowAlert(Translation.Get("save_problem"), Translation.Format(key, detail));
    }

    /// <summary>Set when an alert about the save is shown; the watch then waits for it to be closed.</summary>
    static bool saidOfSave;

    /// <summary>When the last alert about the save came up.</summary>
    static DateTime saidAt;

    /// <summary>How long an alert must have been up before a quit takes it as read.</summary>
    static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(1);

    /// <summary>What the player is still to be told of the settings file: the text key and the file's path.</summary>
    static (string Key, string File)? settingsOwed;

    // The store says so once for each change it cannot write, however often it tries again. A refusal that the save met
    // too, such as a full disk, has been told already in the words about the save, which name what keeps both.
    static void ReportSettings(string file, WriteFault fault)
    {
        if (fault == WriteFault.Refused && toldOfStorage)
        {
            return;
        }

        settingsOwed = (fault switch
        {
            WriteFault.NewFileRefused => "settings_folder_refuses",
            WriteFault.DraftTaken => "settings_drafts_taken",
            _ => "settings_unwritable",
        }, file);
        ShowOwedSettings();
    }

    // Waits for the alert on the screen, which may be a graver one about the save, to be closed rather than replace it.
    static void ShowOwedSettings()
    {
        var main = MainController.GetInstance();
        if (settingsOwed is { } owed && !main.popupAlert.ActiveSelf)
        {
            settingsOwed = null;
            main.ShowAlert(Translation.Get("save_problem"), Translation.Format(owed.Key, owed.File));
        }
    }
}
